namespace Vantor.Engine;

/// <summary>
/// The solids that are round about an axis or a curve. Profiles hold a radius as X and a height as Y.
/// </summary>
internal static class RoundSolids
{
    const float SharpestSmoothCorner = 0.6f;

    /// <summary>How many sides keep a circle within an even distance of round, whatever its size.</summary>
    public static int SidesFor(float radius, float detail) =>
        Math.Clamp((int)MathF.Round(22 * MathF.Sqrt(MathF.Abs(radius) * detail)), 4, 48);

    public static Solid Sphere(Vector3 radii, int sides) =>
        Stretched(Lathe(Arc(1, 0, -90, 90, Math.Max(3, (sides + 1) / 2)), sides, smooth: true), radii);

    public static Solid Dome(Vector3 radii, int sides)
    {
        Vector2[] profile = [default, .. Arc(1, 0, 0, 90, Math.Max(2, (sides + 2) / 4))];
        return Stretched(Lathe(profile, sides), radii);
    }

    public static Solid Cylinder(float bottom, float top, float height, int sides) =>
        Lathe([default, new(bottom, 0), new(top, height), new(0, height)], sides);

    public static Solid Capsule(float radius, float height, int sides)
    {
        var (half, steps) = (MathF.Max(height / 2 - radius, 0.001f), Math.Max(2, sides / 4));
        return Lathe([.. Arc(radius, -half, -90, 0, steps), .. Arc(radius, half, 0, 90, steps)], sides, smooth: true);
    }

    public static Solid Torus(float radius, float thickness, int sides, int tubeSides) =>
        Lathe([.. Arc(thickness, 0, -180, 180, tubeSides).Select(point => point + new Vector2(radius, 0))], sides,
            smooth: true);

    /// <summary>A level, one-sided circle or ring, whose gradient runs from the rim inwards.</summary>
    public static Solid Disc(float outer, float inner, int sides)
    {
        var solid = Lathe([new(outer, 0), new(inner, 0)], sides);
        solid.Blend.AddRange(solid.Points.Select((_, index) => index < sides ? 0f : 1));
        return solid;
    }

    /// <summary>Turns a profile, given from the bottom up, about the y axis.</summary>
    public static Solid Lathe(Vector2[] profile, int sides, bool smooth = false)
    {
        var solid = new Solid();
        profile = [.. profile.Where((point, index) => index == 0 || point != profile[index - 1])];
        var loops = Array.ConvertAll(profile, point =>
            solid.AddLoop(Circle(new(0, point.Y, 0), Vector3.UnitX * point.X, Vector3.UnitZ * point.X, sides)));

        for (int i = 1, group = 0; i < profile.Length; i++)
        {
            if (!smooth && i > 1 && IsCorner(profile[i - 2], profile[i - 1], profile[i])) group++;
            solid.Join(loops[i - 1], loops[i], group);
        }

        return solid;
    }

    /// <summary>
    /// A limb, horn or tail along a curve through some points, with its radii spread evenly along it.
    /// </summary>
    public static Solid Tube(Vector3[] path, float[] radii, int sides, float detail)
    {
        var solid = new Solid();
        var steps = path.Length == 2
            ? Math.Max(1, radii.Length - 1)
            : (int)((path.Length - 1) * (0.6f + MathF.Sqrt(detail)));
        var across = Vector3.Normalize(new(0.9f, 0.1f, 0.3f));
        int[]? previous = null;

        for (var step = -1; step <= steps + 1; step++)
        {
            var t = Maths.Clamp01((float)step / steps);
            var direction = (Curve.Through(path, t + 0.01f) - Curve.Through(path, t - 0.01f)).Normalized();
            across = (across - direction * Vector3.Dot(across, direction)).Normalized();

            // One step beyond each end lies the tip of a blunt cap.
            var (radius, beyond) = (Curve.Sample(radii, t), step - Math.Clamp(step, 0, steps));
            var centre = Curve.Through(path, t) + direction * beyond * radius * 0.6f;
            if (beyond != 0) radius = 0;
            var loop = solid.AddLoop(Circle(centre, across * radius, Vector3.Cross(across, direction) * radius, sides));
            solid.Blend.AddRange(Enumerable.Repeat(t, solid.Points.Count - solid.Blend.Count));
            if (previous is not null) solid.Join(previous, loop, 0);
            previous = loop;
        }

        return solid;
    }

    static bool IsCorner(Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Dot(Vector2.Normalize(b - a), Vector2.Normalize(c - b)) < SharpestSmoothCorner;

    static IEnumerable<Vector3> Circle(Vector3 centre, Vector3 x, Vector3 z, int sides) =>
        Enumerable.Range(0, sides).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
            .Select(angle => centre + x * angle.Sin + z * angle.Cos);

    static Vector2[] Arc(float radius, float height, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos((from + (to - from) * i / steps) * Maths.DegToRad))
            .Select(angle => new Vector2(angle.Cos * radius, height + angle.Sin * radius)),
    ];

    static Solid Stretched(Solid solid, Vector3 factors)
    {
        for (var i = 0; i < solid.Points.Count; i++) solid.Points[i] *= factors;
        return solid;
    }
}
