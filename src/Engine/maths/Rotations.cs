namespace Vantor.Engine;

/// <summary>
/// Rotations in degrees, for a world with x right, y up and z forward. Yaw runs clockwise seen from above and a
/// positive pitch looks down. In <c>a * b</c>, b turns first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegToRad);

    /// <summary>The upright rotation that faces along a direction; none for the zero vector.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, direction.Flattened().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>The angle in degrees that turns one rotation into the other.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var right = rotation.Turn(Vector3.UnitX);
        var level = forward.Flattened().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll turn about one axis: call all of it yaw.
        return level < 1e-4f
            ? new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
            : new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)),
                Wrap(MathF.Atan2(right.Y, rotation.Turn(Vector3.UnitY).Y)));
    }

    static float Wrap(float radians)
    {
        var degrees = Maths.Repeat(radians * Maths.RadToDeg, 360);
        return degrees > 359.9999f ? 0 : degrees;
    }
}
