using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Draws the places, with their baked shadows and their fog. A place stands at the world's origin.</summary>
sealed class SceneryPass : IDisposable
{
    const float Detail = 0.45f;

    // Two places of 3 to 5 MB: the one shown and the one left, for a quick way back.
    const long PlaceBudgetBytes = 10 << 20;

    readonly GL gl;
    readonly DrawTally tally;

    // Places whose meshes and shadows are being worked out on other threads, ahead of their first frame.
    readonly Dictionary<Model, Task<(Mesh Mesh, SKBitmap Shade)>> ahead = [];
    readonly ShaderProgram program;
    readonly GpuCache<Model, Place> places;

    public SceneryPass(GL gl, DrawTally tally)
    {
        this.gl = gl;
        this.tally = tally;
        program = new(gl, Shaders.Scenery);
        places = new(PlaceBudgetBytes, model =>
        {
            var place = ahead.Remove(model, out var work)
                ? Place.Upload(gl, work.GetAwaiter().GetResult())
                : Place.Upload(gl, Place.Work(model));
            return (place, place.Bytes);
        });
    }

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

    /// <summary>
    /// Starts working out a place's mesh and shadows on another thread, for the first frame that shows it to take up.
    /// </summary>
    public void Prepare(Model model)
    {
        if (model.IsScenery && !ahead.ContainsKey(model)) ahead[model] = BackgroundWork.Run(() => Place.Work(model));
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
        foreach (var work in ahead.Values)
        {
            work.ContinueWith(
                done => done.Result.Shade.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <summary>A place's mesh and the shadows baked for it.</summary>
    sealed class Place(GL gl, GpuMesh mesh, uint shadeMap, long shadeBytes) : IDisposable
    {
        public GpuMesh Ground => mesh;

        public uint Shadows => shadeMap;

        public long Bytes => mesh.Bytes + shadeBytes;

        /// <summary>What can be worked out without the graphics card, and so on any thread.</summary>
        public static (Mesh Mesh, SKBitmap Shade) Work(Model model)
        {
            var mesh = Mesh.Of(model, Detail);
            return (mesh, ShadeMap.Bake(mesh, model.Lighting!.ToSun));
        }

        public static Place Upload(GL gl, (Mesh Mesh, SKBitmap Shade) work)
        {
            using var shade = work.Shade;
            var texture = Textures.Create(gl, shade.Width, PixelFormat.Red, shade.GetPixels(), mipLevels: 0);
            return new(gl, new(gl, work.Mesh), texture, shade.ByteCount);
        }

        public void Dispose()
        {
            mesh.Dispose();
            gl.DeleteTexture(shadeMap);
        }
    }
}
