using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The square pictures of models that the interface shows.</summary>
public static class Portrait
{
    const int Pixels = 256;
    const float Detail = 6;
    const float FieldOfView = 18;
    const float InkPerRadius = 0.02f;

    [ProcessWide] static readonly Dictionary<string, SKImage> painted = [];

    /// <summary>The portrait of a model such as "heroes/orc1". It is painted once and kept.</summary>
    public static SKImage Of(string name)
    {
        if (painted.TryGetValue(name, out var known)) return known;
        var model = Model.Load(name);
        var mesh = Mesh.Of(model, Detail);
        var rotation = Rotations.Euler(10, 200, 0);
        var (centre, radius) = model.PortraitFrame ?? Frame(mesh, rotation);
        var distance = radius / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        var viewpoint = Viewpoint.Orbit(centre, rotation, distance, FieldOfView, new(Pixels));
        return painted[name] = ModelPainter.Paint(mesh, new(model, new PartMotion[model.Parts.Count]), viewpoint, radius * InkPerRadius);
    }

    /// <summary>The centre and radius of a square that shows a whole mesh from some side.</summary>
    public static (Vector3 Centre, float Radius) Frame(Mesh mesh, Quaternion rotation)
    {
        const float margin = 1.1f;
        var toView = Quaternion.Inverse(rotation);
        var seen = Bounds.Of(mesh.Vertices.Select(vertex => toView.Turn(vertex.Position)));
        return (rotation.Turn(seen.Centre), MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y), 0.01f) / 2 * margin);
    }
}
