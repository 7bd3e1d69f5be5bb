/*
 * Turns each ray or ball into the box's own axes, so that every side becomes a plain interval from
 * minus half to plus half. Scale is already in HalfSize and turning keeps lengths, so distances
 * hold in world units.
 */
namespace Vantor.Engine;

/// <summary>A box that turns and scales with its object. A side of 0 makes it a flat plate.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    Vector3 HalfSize => Vector3.Abs(Size * Owner.WorldScale) / 2;

    internal override float? Entry(Ray ray, float margin)
    {
        var upright = Quaternion.Inverse(Owner.Rotation);
        var origin = upright.Turn(ray.Origin - WorldCenter);
        var direction = upright.Turn(ray.Direction);
        var half = HalfSize + new Vector3(margin);

        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                // A ray parallel to these two faces never crosses them, so it misses unless it
                // already runs between them.
                if (MathF.Abs(origin[axis]) > half[axis]) return null;
                continue;
            }

            // With half 1, origin -5 and direction 1 the crossings lie at 4 and 6; a negative
            // direction swaps them, hence the sorting below.
            var low = (-half[axis] - origin[axis]) / direction[axis];
            var high = (half[axis] - origin[axis]) / direction[axis];
            entry = MathF.Max(entry, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }

        // A negative entry means that the ray starts inside or past the box; entry beyond exit
        // means that the axes are never all within bounds together.
        return entry >= 0 && entry <= exit ? entry : null;
    }

    internal override bool Touches(Vector3 point, float radius)
    {
        var local = Quaternion.Inverse(Owner.Rotation).Turn(point - WorldCenter);
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize)) <= radius;
    }
}
