using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws what the main camera sees into the bound framebuffer.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>Models are drawn more coarsely when a frame would have more triangles than this.</summary>
    public const int TriangleBudget = 120_000;

    const float ThinnestInkPixels = 1.1f;

    readonly GL gl;
    readonly WorldFrame frame = new();
    readonly DrawTally tally = new();
    readonly SceneryPass scenery;
    readonly FigurePass figures;
    readonly QuadPass quads;
    ShaderProgram? bare;

    public WorldRenderer(GL gl) =>
        (this.gl, scenery, figures, quads) = (gl, new(gl, tally), new(gl, tally), new(gl, tally));

    /// <summary>The triangles of the last frame, outlines included.</summary>
    public int Triangles => tally.Triangles;

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => tally.Calls;

    /// <summary>The place that the last frame showed, such as a battle's; null when it showed none.</summary>
    public Model? Place { get; private set; }

    /// <summary>Told the name of each pass of a frame as it is done, so that a bench can time the passes apart.</summary>
    public Action<string>? PassDone { get; set; }

    public void Draw(int width, int height)
    {
        tally.Triangles = tally.Calls = 0;
        Place = null;
        frame.Begin(Camera.Main?.ViewpointFor(width, height) ?? default);
        if (Camera.Main is not null) WorldView.DrawAll(frame);

        var fog = frame.Lighting.Fog;
        gl.ClearColor(fog.R, fog.G, fog.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        PassDone?.Invoke("scene");
        if (Camera.Main is not null) DrawPasses();
    }

    /// <summary>Begins to ready a place on other threads, for the first frame that shows it.</summary>
    public void Prepare(Model place) => scenery.Prepare(place);

    /// <summary>
    /// Draws the models of the last frame again, the very triangles that it drew of them, in one flat grey: no
    /// light, fog, outline, shadow, effect or interface. What a frame costs beyond this is what its look costs.
    /// </summary>
    public void DrawBare()
    {
        tally.Triangles = tally.Calls = 0;
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (Camera.Main is null) return;

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.DepthTest);
        SetSolid(true);
        bare ??= new(gl, Shaders.Bare);
        PassDone?.Invoke("bare: scene");
        bare.Use(frame);
        scenery.DrawBare(frame, bare);
        gl.Flush();
        PassDone?.Invoke("bare: scenery");
        figures.DrawBare(frame, bare);
        gl.BindVertexArray(0);
        PassDone?.Invoke("bare: figures");
    }

    public void Dispose()
    {
        scenery.Dispose();
        figures.Dispose();
        quads.Dispose();
        bare?.Dispose();
    }

    void DrawPasses()
    {
        var view = frame.Viewpoint;
        var inkWidth = MathF.Max(Mesh.InkWidth, ThinnestInkPixels * view.Position.Length() / view.FocalLength);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Less);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.DepthTest);

        // Each pass is handed to the driver as soon as it is given: a driver that draws on threads of its own, as
        // a software one does, then draws it while this thread works out the next pass and the interface.
        SetSolid(true);
        scenery.Draw(frame, inkWidth);
        Place = scenery.Shown;
        gl.Flush();
        PassDone?.Invoke("scenery");

        SetSolid(false);
        quads.Draw(frame, frame.Ground);
        quads.Draw(frame, frame.Shadows);
        gl.Flush();
        PassDone?.Invoke("ground and shadows");

        SetSolid(true);
        figures.Draw(frame, inkWidth, TriangleBudget - tally.Triangles - 2 * frame.Air.Count);
        gl.Flush();
        PassDone?.Invoke("figures");

        SetSolid(false);
        gl.Disable(EnableCap.DepthTest);
        quads.Draw(frame, frame.Air);
        gl.BindVertexArray(0);
        gl.Flush();
        PassDone?.Invoke("air");
    }

    void SetSolid(bool solid)
    {
        gl.DepthMask(solid);
        gl.Enable(solid ? EnableCap.CullFace : EnableCap.Blend);
        gl.Disable(solid ? EnableCap.Blend : EnableCap.CullFace);
    }
}
