namespace Vantor.Engine;

/// <summary>Asks what lies along a line or around a point. A mask has one bit for each layer to look at.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static readonly List<Collider> colliders = [];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Finds the nearest collider along a ray. One that the ray starts inside does not count.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, int mask = AllLayers, float length = float.PositiveInfinity) =>
        SphereCast(ray, 0, out hit, mask, length);

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = AllLayers) =>
        Raycast(new(from, (to - from).Normalized()), out hit, mask, Vector3.Distance(from, to));

    /// <summary>As <see cref="Raycast"/> for a moving ball; the hit point is where its centre then is.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, int mask = AllLayers, float length = float.PositiveInfinity)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;
        foreach (var collider in colliders)
        {
            if (!IsOn(collider, mask) || collider.Entry(ray, radius) is not { } distance || distance > length) continue;
            hit = new(collider, ray.At(distance), distance);
            length = distance;
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether any collider touches a ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int mask = AllLayers)
    {
        using var found = Borrowed<Collider>.List();
        return OverlapSphere(center, radius, mask, found.Items).Count > 0;
    }

    /// <summary>Appends the colliders that touch a ball to a list, or to a new one.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, int mask = AllLayers, List<Collider>? into = null)
    {
        into ??= [];
        foreach (var collider in colliders)
        {
            if (IsOn(collider, mask) && collider.Touches(center, radius)) into.Add(collider);
        }

        return into;
    }

    /// <summary>For queries from a creation hook: takes in the colliders that are about to begin running.</summary>
    public static void IncludeNewcomers()
    {
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (collider.Enabled) Add(collider);
        }
    }

    internal static void Add(Collider collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    internal static void Remove(Collider collider) => colliders.Remove(collider);

    static bool IsOn(Collider collider, int mask) => (mask & (1 << collider.Owner.Layer)) != 0;
}
