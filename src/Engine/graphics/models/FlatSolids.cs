/*
 * Builds solids by adding loops of points to a Solid, joining neighbouring loops with walls and
 * capping the ends. Loops run from +z towards +x, and Slab reverses an outline that runs the other
 * way. Plate is a Slab turned upright, while Strip writes its points and faces directly. The last
 * number given to Join, Cap and Face is the group, and faces that share one shade as one surface.
 */
namespace Vantor.Engine;

/// <summary>The solids that are made of flat faces.</summary>
internal static class FlatSolids
{
    /// <summary>
    /// A box about the origin. Its edges are cut by <paramref name="round"/> and shade as if rounded.
    /// </summary>
    public static Solid Box(Vector3 size, float round, float taper)
    {
        var (solid, half) = (new Solid(), size / 2);
        // Kept below half the smallest side, so that the levels stay in order and no loop crosses
        // itself. A box of 2 by 2 by 0.4 is cut by 0.19 at most.
        round = MathF.Min(round, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        (float Y, float Inset)[] levels = round > 0
            ? [(-half.Y, round), (round - half.Y, 0), (half.Y - round, 0), (half.Y, round)]
            : [(-half.Y, 0), (half.Y, 0)];

        var loops = Array.ConvertAll(levels, level =>
        {
            // Runs from 1 at the bottom to the taper at the top. On the end levels the inset
            // equals the cut: a box 2 wide, cut by 0.2, has x = 0.8 and cut = 0.1 there, but 1 and
            // 0.2 in between.
            var narrowing = float.Lerp(1, taper, level.Y / size.Y + 0.5f);
            var (x, z, cut) = (half.X - level.Inset, half.Z - level.Inset, round - level.Inset / 2);
            Vector2[] side = round > 0
                ? [new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)]
                : [new(x, z), new(x, -z)];
            return solid.AddLoop(side.Concat(side.Select(p => -p))
                .Select(p => new Vector3(p.X * narrowing, level.Y, p.Y * narrowing)));
        });

        for (var i = 1; i < loops.Length; i++) solid.Join(loops[i - 1], loops[i], 0);
        solid.Cap(loops[0], facesUp: false, 0);
        solid.Cap(loops[^1], facesUp: true, 0);
        // Comes after the caps, so that they get groups of their own too and the uncut edges stay
        // sharp.
        if (round <= 0) GiveEachFaceItsOwnGroup(solid);
        return solid;
    }

    /// <summary>An outline in the x-y plane, given a thickness along z.</summary>
    public static Solid Plate(Vector2[] outline, float thickness)
    {
        var solid = Slab(outline, -thickness / 2, thickness / 2, closed: true);
        // Takes (x, y, z) to (x, z, -y). This is a quarter turn and not a mirror image, so the
        // faces stay right side out.
        for (var i = 0; i < solid.Points.Count; i++)
            solid.Points[i] = new(solid.Points[i].X, solid.Points[i].Z, -solid.Points[i].Y);
        return solid;
    }

    /// <summary>An outline on the ground, raised between two heights. An open one has no underside.</summary>
    public static Solid Slab(Vector2[] outline, float bottom, float top, bool closed)
    {
        // Twice the signed area, of which only the sign counts: (0, 0), (1, 0), (1, 1) gives 1 and
        // is reversed.
        var area = outline.Select((p, i) => (p, next: outline[(i + 1) % outline.Length]))
            .Sum(e => e.p.X * e.next.Y - e.next.X * e.p.Y);
        var clockwise = area > 0 ? [.. Enumerable.Reverse(outline)] : outline;
        var solid = new Solid();
        var upper = solid.AddLoop(clockwise.Select(p => new Vector3(p.X, top, p.Y)));
        solid.Cap(upper, facesUp: true, 0);
        if (top == bottom) return solid;

        var lower = solid.AddLoop(clockwise.Select(p => new Vector3(p.X, bottom, p.Y)));
        solid.Join(lower, upper, 1);
        if (closed) solid.Cap(lower, facesUp: false, 2);
        return solid;
    }

    /// <summary>
    /// A level band along a path on the ground, whose edges stray by up to <paramref name="wobble"/>.
    /// </summary>
    public static Solid Strip(Vector2[] path, float width, float wobble)
    {
        const float stepLength = 0.3f;
        List<Vector2> points = [path[0]];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // Only a wobbling edge needs points between the corners: a stretch of length 1 gets 3
            // steps.
            var steps = wobble > 0 ? Math.Max(1, (int)(Vector2.Distance(from, to) / stepLength)) : 1;
            points.AddRange(Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps)));
        }

        var solid = new Solid();
        for (var i = 0; i < points.Count; i++)
        {
            var along = Vector2.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The mean of two sines stays within -1 and 1, and depends only on index and side,
                // so a strip comes out the same every time.
                var stray = (MathF.Sin(i * 0.9f + side) + MathF.Sin(i * 0.37f + side * 2)) / 2 * wobble;
                var point = points[i] + new Vector2(along.Y, -along.X) * side * (width / 2 + stray);
                solid.Points.Add(new(point.X, 0, point.Y));
            }

            // Path point i owns points 2i and 2i + 1, so the first face is 0, 2, 3, 1, which looks
            // up.
            if (i > 0) solid.Faces.Add(new(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 1, 0));
        }

        return solid;
    }

    static void GiveEachFaceItsOwnGroup(Solid solid)
    {
        for (var i = 0; i < solid.Faces.Count; i++) solid.Faces[i] = solid.Faces[i] with { Group = i };
    }
}
