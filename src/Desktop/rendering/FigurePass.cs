using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>
/// Draws every model but the scenery, one call each, as finely as the frame's triangle budget allows.
/// </summary>
sealed class FigurePass(GL gl, DrawTally tally) : IDisposable
{
    // Room for more than a frame draws: the meshes of the levels drawn lately stay, so that a level that comes back
    // as the road fills and empties is not built again.
    const long MeshBudgetBytes = 12 << 20;

    readonly ShaderProgram program = new(gl, Shaders.Figure);
    readonly FigureMeshes<GpuMesh> meshes = new(MeshBudgetBytes, mesh =>
    {
        var onCard = new GpuMesh(gl, mesh);
        return (onCard, onCard.Bytes);
    });

    // The solid models of a frame by their place in it, nearest the eye first: what they hide then fails the depth
    // test before it is shaded, and the picture is the same in any order.
    float[] distances = new float[64];
    int[] nearestFirst = new int[64];
    int solids;

    public void Draw(WorldFrame frame, float inkWidth, int triangleBudget)
    {
        meshes.ChooseLevel(frame.Models, triangleBudget);

        program.Use(frame);
        gl.Disable(EnableCap.Blend);
        SortSolids(frame);
        for (var i = 0; i < solids; i++) DrawOne(frame, frame.Models[nearestFirst[i]], inkWidth);

        // Fading models blend with what lies behind them, so they keep the frame's order.
        gl.Enable(EnableCap.Blend);
        foreach (var draw in frame.Models)
            if (!draw.Model.IsScenery && draw.Tint.A < 1) DrawOne(frame, draw, inkWidth);
        meshes.EndFrame();
    }

    /// <summary>
    /// The models of the last <see cref="Draw"/> again, in the same order and at the same level of detail, in another
    /// program.
    /// </summary>
    public void DrawBare(WorldFrame frame, ShaderProgram bare)
    {
        for (var i = 0; i < solids; i++) DrawBare(frame, frame.Models[nearestFirst[i]], bare);
        foreach (var draw in frame.Models)
            if (!draw.Model.IsScenery && draw.Tint.A < 1) DrawBare(frame, draw, bare);
    }

    public void Dispose()
    {
        program.Dispose();
        meshes.Dispose();
    }

    void SortSolids(WorldFrame frame)
    {
        var eye = frame.Viewpoint.Position;
        solids = 0;
        for (var i = 0; i < frame.Models.Count; i++)
        {
            var draw = frame.Models[i];
            if (draw.Model.IsScenery || draw.Tint.A < 1) continue;
            if (solids == nearestFirst.Length)
            {
                Array.Resize(ref nearestFirst, 2 * solids);
                Array.Resize(ref distances, 2 * solids);
            }

            distances[solids] = Vector3.DistanceSquared(eye, frame.MatricesOf(draw)[0].Translation);
            nearestFirst[solids++] = i;
        }

        Array.Sort(distances, nearestFirst, 0, solids);
    }

    void DrawBare(WorldFrame frame, ModelDraw draw, ShaderProgram bare)
    {
        bare.Set("parts", frame.MatricesOf(draw));
        meshes.Use(draw.Model).Draw(tally);
    }

    void DrawOne(WorldFrame frame, ModelDraw draw, float inkWidth)
    {
        program.Set("parts", frame.MatricesOf(draw));
        program.Set("tint", draw.Tint);
        program.Set("emission", draw.Emission.Rgb);

        // White emission, as on a hero that can be merged, also swells the outline into an amber halo.
        var whiteness = MathF.Min(draw.Emission.R, MathF.Min(draw.Emission.G, draw.Emission.B));
        var halo = Maths.InverseLerp(0.15f, 0.45f, whiteness);
        program.Set("halo", halo);
        program.Set("inkWidth", inkWidth * (1 + 1.6f * halo));
        meshes.Use(draw.Model).Draw(tally);
    }
}
