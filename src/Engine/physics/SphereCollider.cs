/*
 * Answers ray and ball queries by comparing distances from the ball's world centre, using the
 * largest scale axis as its radius.
 */
namespace Vantor.Engine;

/// <summary>A ball that grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Owner.WorldScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override float? Entry(Ray ray, float margin)
    {
        var toCenter = WorldCenter - ray.Origin;
        var radius = WorldRadius + margin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        // Pythagoras, which relies on a direction of length 1. A centre 5 ahead and 3 aside with
        // radius 5 gives 25 - 9 = 16, so the ray enters at 5 - 4 = 1.
        var halfChordSquared = radius * radius - (toCenter - ray.Direction * along).LengthSquared();
        if (halfChordSquared < 0) return null;
        var entry = along - MathF.Sqrt(halfChordSquared);
        return entry >= 0 ? entry : null;
    }

    internal override bool Touches(Vector3 point, float radius) =>
        Vector3.Distance(point, WorldCenter) <= WorldRadius + radius;
}
