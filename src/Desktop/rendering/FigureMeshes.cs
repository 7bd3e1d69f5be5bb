using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// The figures' meshes, all at one level of detail: the finest at which a frame's models fit its triangle budget.
/// Only that level goes on the card. A level weighed on the way to it is built only to be counted, and is let go at
/// the end of the frame unless the frame draws it.
/// </summary>
sealed class FigureMeshes<TMesh> : IDisposable
    where TMesh : IDisposable
{
    // A finer level needs this much room to spare, so that one creep more or less does not flip it to and fro.
    const float Headroom = 1.15f;

    static readonly float[] Details = [0.15f, 0.3f, 0.5f, 0.8f, 1.3f, 2.2f];

    readonly Dictionary<(Model Model, int Level), int> triangles = [];
    readonly Dictionary<(Model Model, int Level), Mesh> weighed = [];
    readonly GpuCache<(Model Model, int Level), TMesh> meshes;

    /// <param name="upload">Puts a mesh on the card, and tells what it takes up there.</param>
    public FigureMeshes(long budgetBytes, Func<Mesh, (TMesh Value, long Bytes)> upload) =>
        meshes = new(budgetBytes, key => upload(weighed.Remove(key, out var mesh) ? mesh : Build(key)));

    public int Level { get; private set; } = Details.Length - 1;

    /// <summary>The meshes on the card now.</summary>
    public int Count => meshes.Count;

    /// <summary>Steps to the finest level whose figures fit the budget; a finer one only with room to spare.</summary>
    public void ChooseLevel(List<ModelDraw> models, int triangleBudget)
    {
        while (Level > 0 && TrianglesAt(Level, models) > triangleBudget) Level--;
        if (Level < Details.Length - 1 && TrianglesAt(Level + 1, models) * Headroom < triangleBudget) Level++;
    }

    /// <summary>The model's mesh at the chosen level, put on the card if it is not there yet.</summary>
    public TMesh Use(Model model) => meshes.Use((model, Level));

    public void EndFrame()
    {
        weighed.Clear();
        meshes.EndFrame();
    }

    public void Dispose() => meshes.Dispose();

    static Mesh Build((Model Model, int Level) key) => Mesh.Of(key.Model, Details[key.Level]);

    int TrianglesAt(int level, List<ModelDraw> models)
    {
        var sum = 0;
        foreach (var draw in models)
        {
            if (draw.Model.IsScenery) continue;
            var key = (draw.Model, level);
            ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(triangles, key, out var isKnown);
            if (!isKnown)
            {
                var mesh = weighed[key] = Build(key);
                count = mesh.Triangles;
            }

            sum += count;
        }

        return sum;
    }
}
