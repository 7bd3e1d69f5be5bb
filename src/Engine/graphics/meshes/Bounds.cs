namespace Vantor.Engine;

/// <summary>The upright box around some points.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The radius of the sphere around the box.</summary>
    public float Radius => Size.Length() / 2;

    /// <summary>An empty box at the origin when there are no points.</summary>
    public static Bounds Of(IEnumerable<Vector3> points)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X <= max.X ? new(min, max) : default;
    }
}
