/*
 * Measures the run of points, then walks it joint by joint, each segment starting from the joint
 * that ended the one before, so that neighbours meet without a gap. DrawSegment cuts a segment
 * into quads at the pattern's repeats, and EdgeBetween blends the two joints into each quad's
 * ends.
 */
namespace Vantor.Engine;

/// <summary>Turns a run of points into a band of quads. <see cref="LineView"/> describes the settings.</summary>
internal readonly record struct Ribbon(
    float StartWidth, float EndWidth, Color StartColor, Color EndColor,
    Sprite? Pattern, float PatternLength, float PatternOffset, bool Flat, float Glow)
{
    [ProcessWide] static readonly Sprite beam = Sprite.Load("fx/beam");

    public void Draw(WorldFrame frame, List<Vector3> points)
    {
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector3.Distance(points[i - 1], points[i]);
        // Covers empty lists, single points and coinciding points, and keeps the division by total
        // below from failing.
        if (total < 1e-4f) return;

        // A line of length 6 with a PatternLength of 2 has 3 repeats.
        var repeats = PatternLength > 0 ? total / PatternLength : 1;
        var from = JointAt(frame, points, 0, 0);
        for (var i = 1; i < points.Count; i++)
        {
            var to = JointAt(frame, points, i, from.Along + Vector3.Distance(points[i - 1], points[i]) / total);
            DrawSegment(Flat ? frame.Ground : frame.Air, from, to, repeats);
            from = to;
        }
    }

    // Patterns share a texture and cannot wrap there, so a segment is cut wherever its pattern begins again.
    void DrawSegment(QuadList quads, Joint from, Joint to, float repeats)
    {
        // Positions count in repeats: with 3 repeats, an offset of 0.25 and a segment over the
        // first half, start is 0.25 and end 1.75, which gives quads for 0.25 to 1 and 1 to 1.75.
        var start = from.Along * repeats + Maths.Repeat(PatternOffset, 1);
        var end = start + (to.Along - from.Along) * repeats;
        if (end <= start) return;

        for (var repeat = MathF.Floor(start); repeat < end; repeat++)
        {
            var (first, last) = (MathF.Max(start, repeat), MathF.Min(end, repeat + 1));
            quads.Add(new Quad(Pattern ?? beam, Glow,
                EdgeBetween(from, to, Maths.InverseLerp(start, end, first), first - repeat),
                EdgeBetween(from, to, Maths.InverseLerp(start, end, last), last - repeat)));
        }
    }

    Joint JointAt(WorldFrame frame, List<Vector3> points, int index, float along)
    {
        var point = points[index];
        var last = points.Count - 1;
        // A closed run repeats its first point at the end, so the neighbours across the seam are
        // last - 1 and 1, not the duplicate.
        var isLoop = last > 2 && Vector3.DistanceSquared(points[0], points[last]) < 1e-6f;
        var before = (point - points[index > 0 ? index - 1 : isLoop ? last - 1 : 0]).Normalized();
        var after = (points[index < last ? index + 1 : isLoop ? 1 : last] - point).Normalized();
        var direction = (before + after).Normalized();
        // Widens the joint to keep the band's width through a bend: a right angle has a dot of
        // about 0.71 and a mitre of 1.41. The floor of 0.7 stops sharper bends from growing
        // spikes.
        var mitre = 1 / MathF.Max(MathF.Max(Vector3.Dot(direction, before), Vector3.Dot(direction, after)), 0.7f);
        var left = Vector3.Cross(direction, Flat ? Vector3.UnitY : frame.Viewpoint.Position - point).Normalized();
        return new(point, left * mitre * Maths.Lerp(StartWidth, EndWidth, along) / 2, along);
    }

    QuadEdge EdgeBetween(Joint from, Joint to, float t, float u)
    {
        var (centre, left) = (Vector3.Lerp(from.Point, to.Point, t), Vector3.Lerp(from.Left, to.Left, t));

        // A corner's mitre would otherwise shear the pattern all along the straight that leads to it.
        var way = to.Point - from.Point;
        // With width 1 and a segment of length 4, t = 0.5 lies 2 from either joint and is squared
        // off, while t = 0.1 lies 0.4 away and keeps the mitred blend.
        if (Flat && StartWidth == EndWidth && MathF.Min(t, 1 - t) * way.Length() > StartWidth / 2)
            left = Vector3.Cross(way, Vector3.UnitY).Normalized() * StartWidth / 2;
        return new(centre + left, centre - left, u,
            Color.Lerp(StartColor, EndColor, Maths.Lerp(from.Along, to.Along, t)));
    }

    /// <param name="Along">The share of the line's length that lies before the point.</param>
    readonly record struct Joint(Vector3 Point, Vector3 Left, float Along);
}
