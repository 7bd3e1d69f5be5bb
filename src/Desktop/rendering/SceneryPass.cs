using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws the places, with their baked shadows and their fog. A place stands at the world's origin.</summary>
sealed class SceneryPass(GL gl, DrawTally tally) : IDisposable
{
    const float Detail = 0.45f;

    readonly ShaderProgram program = new(gl, Shaders.Scenery);
    readonly Dictionary<string, (GpuMesh Mesh, uint ShadeMap)> places = [];

    public void Draw(WorldFrame frame, float inkWidth)
    {
        program.Use(frame);
        program.Set("inkWidth", inkWidth);
        foreach (var draw in frame.Models)
        {
            if (!draw.Model.IsScenery) continue;
            if (!places.TryGetValue(draw.Model.Name, out var place))
                place = places[draw.Model.Name] = Upload(draw.Model);

            program.Set("parts", frame.MatricesOf(draw));
            gl.BindTexture(TextureTarget.Texture2D, place.ShadeMap);
            place.Mesh.DrawVisible(frame.Viewpoint, tally);
        }
    }

    public void Dispose()
    {
        program.Dispose();
        foreach (var (mesh, shadeMap) in places.Values)
        {
            mesh.Dispose();
            gl.DeleteTexture(shadeMap);
        }
    }

    (GpuMesh, uint) Upload(Model model)
    {
        var mesh = Mesh.Of(model, Detail);
        using var shade = ShadeMap.Bake(mesh, model.Lighting!.ToSun);
        return (new(gl, mesh), Textures.Create(gl, shade.Width, PixelFormat.Red, shade.GetPixels(), mipLevels: 0));
    }
}
