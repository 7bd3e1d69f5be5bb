namespace Vantor.Engine;

/// <summary>The geometry of one picture of the world.</summary>
/// <param name="Slope">Half the picture's height at a depth of 1.</param>
/// <param name="Size">The picture's size in pixels.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float Slope, Vector2 Size)
{
    const float Near = 1;
    const float Far = 200;

    public Vector3 Right { get; } = Rotation.Turn(Vector3.UnitX);

    public Vector3 Up { get; } = Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward { get; } = Rotation.Turn(Vector3.UnitZ);

    /// <summary>Takes row vectors from the world to clip space.</summary>
    public Matrix4x4 ToClip =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(Slope), Size.X / Size.Y, Near, Far);

    /// <summary>How many pixels a length of 1 covers at a depth of 1.</summary>
    public float FocalLength => Size.Y / (2 * Slope);

    /// <summary>Whether any of a box may be in the picture.</summary>
    public bool Sees(Bounds box)
    {
        var (side, top) = (Forward * Slope * Size.X / Size.Y, Forward * Slope);
        var offset = box.Centre - Position;
        return Reaches(side + Right) && Reaches(side - Right) && Reaches(top + Up) && Reaches(top - Up);

        bool Reaches(Vector3 inwards) =>
            Vector3.Dot(offset, inwards) + Vector3.Dot(box.Size / 2, Vector3.Abs(inwards)) > 0;
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel - Size / 2) / FocalLength;
        return new(Position, Vector3.Normalize(Forward + Right * offset.X + Up * offset.Y));
    }

    /// <summary>The pixel that shows a point, counted from the lower left, with the point's depth as Z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var offset = point - Position;
        var depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return new(Size / 2 + across * (depth == 0 ? 0 : FocalLength / depth), depth);
    }
}
