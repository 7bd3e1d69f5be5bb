namespace Vantor.Engine;

/// <summary>The square that a picture of one model shows, and the way that the camera faces.</summary>
public readonly record struct Framing(Vector3 Centre, float Radius, Quaternion Rotation)
{
    const float Margin = 1.1f;

    /// <summary>Far enough for a big head not to bulge.</summary>
    const float DistanceInRadii = 7;

    /// <summary>Shows a whole mesh.</summary>
    public static Framing Around(Mesh mesh, Quaternion rotation)
    {
        var toView = Quaternion.Inverse(rotation);
        var seen = Bounds.Of(mesh.Vertices.Select(vertex => toView.Turn(vertex.Position)));
        return new(rotation.Turn(seen.Centre), MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y), 0.01f) / 2 * Margin,
            rotation);
    }

    public Viewpoint ViewpointFor(int pixels) =>
        new(Centre - Rotation.Turn(Vector3.UnitZ) * Radius * DistanceInRadii, Rotation, 1 / DistanceInRadii,
            new(pixels));
}
