using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws the places, with their baked shadows and their fog. A place stands at the world's origin.</summary>
sealed class SceneryPass(GL gl, DrawTally tally) : IDisposable
{
    const float Detail = 0.45f;

    // Two places of 3 to 5 MB: the one shown and the one left, for a quick way back.
    const long PlaceBudgetBytes = 10 << 20;

    readonly ShaderProgram program = new(gl, Shaders.Scenery);
    readonly GpuCache<Model, Place> places = new(PlaceBudgetBytes, model =>
    {
        var place = Place.Upload(gl, model);
        return (place, place.Bytes);
    });

    /// <summary>The place that the last frame showed, if any.</summary>
    public Model? Shown { get; private set; }

    public void Draw(WorldFrame frame, float inkWidth)
    {
        Shown = null;
        program.Use(frame);
        program.Set("inkWidth", inkWidth);
        foreach (var draw in frame.Models)
        {
            if (!draw.Model.IsScenery) continue;
            var place = places.Use(draw.Model);
            Shown ??= draw.Model;
            program.Set("parts", frame.MatricesOf(draw));
            gl.BindTexture(TextureTarget.Texture2D, place.Shadows);
            place.Ground.DrawVisible(frame.Viewpoint, tally);
        }

        places.EndFrame();
    }

    /// <summary>The places of the last <see cref="Draw"/> again, with the same sections, in another program.</summary>
    public void DrawBare(WorldFrame frame, ShaderProgram bare)
    {
        foreach (var draw in frame.Models)
        {
            if (!draw.Model.IsScenery) continue;
            bare.Set("parts", frame.MatricesOf(draw));
            places.Use(draw.Model).Ground.DrawVisible(frame.Viewpoint, tally);
        }
    }

    public void Dispose()
    {
        program.Dispose();
        places.Dispose();
    }

    /// <summary>A place's mesh and the shadows baked for it.</summary>
    sealed class Place(GL gl, GpuMesh mesh, uint shadeMap, long shadeBytes) : IDisposable
    {
        public GpuMesh Ground => mesh;

        public uint Shadows => shadeMap;

        public long Bytes => mesh.Bytes + shadeBytes;

        public static Place Upload(GL gl, Model model)
        {
            var mesh = Mesh.Of(model, Detail);
            using var shade = ShadeMap.Bake(mesh, model.Lighting!.ToSun);
            var texture = Textures.Create(gl, shade.Width, PixelFormat.Red, shade.GetPixels(), mipLevels: 0);
            return new(gl, new(gl, mesh), texture, shade.ByteCount);
        }

        public void Dispose()
        {
            mesh.Dispose();
            gl.DeleteTexture(shadeMap);
        }
    }
}
