/*
 * Turns the placement options of a line into matrices, one for each copy. Read combines the pose
 * with the results of Ring, Grid and Scatter, which fall back to a single neutral entry when their
 * options are absent. The spots taken and the count of scatters carry over from line to line, so a
 * line should be read once and in its turn.
 */
namespace Vantor.Engine;

/// <summary>
/// Works out where the copies of a line go: one pose, repeated in rings, rows and grids, or scattered.
/// </summary>
internal sealed class Placer(int mostCopies)
{
    const int TriesPerCopy = 30;

    // Scattered things keep their distance from those of earlier lines too.
    readonly List<(Vector2 Centre, float Radius)> taken = [];
    int scatters;

    public List<Matrix4x4> Read(RecipeLine line)
    {
        var form = Matrix4x4.CreateScale(line.Vector("scale", Vector3.One))
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(line.Vector("turn", default)));
        var at = line.Vector("at", default);
        // Reserved before scattering, so that the line's own scatter keeps away as well.
        if (line.Number("room", 0) is > 0 and var room) taken.Add((new(at.X, at.Z), room));

        var (ring, grid) = (Ring(line), Grid(line));
        var spots = line.Number("scatter", 0) is > 0 and var count
            ? Scatter(line, Math.Min((int)count, mostCopies))
            : [Matrix4x4.Identity];
        // Matrices apply from left to right: a copy is posed, set on its ring, moved along the
        // grid, scattered and then shifted. A ring of 3 in a row of 2 gives 6 copies.
        var copies =
            from turn in ring
            from step in grid
            from spot in spots
            select form * turn * Matrix4x4.CreateTranslation(step) * spot * Matrix4x4.CreateTranslation(at);
        return [.. copies.Take(mostCopies)];
    }

    static Matrix4x4[] Ring(RecipeLine line)
    {
        var (count, arc) = (Math.Max(1, (int)line.Number("ring", 1)), line.Number("arc", 0));
        var outward = Matrix4x4.CreateTranslation(0, 0, line.Number("radius", 0));
        // A full circle leaves out its end, which is its start: 4 copies lie at 0, 90, 180 and
        // 270. An arc includes both ends: 3 copies over 90 lie at -45, 0 and 45.
        var (first, step) = arc == 0 ? (0, 360f / count) : (-arc / 2, arc / Math.Max(1, count - 1));
        first += line.Number("start", 0);
        var angles = Enumerable.Range(0, count).Select(i => (first + step * i) * Maths.DegToRad);
        return [.. angles.Select(angle => outward * Matrix4x4.CreateRotationY(angle))];
    }

    static Vector3[] Grid(RecipeLine line)
    {
        var (step, across) = (line.Vector("step", default), line.Vector("across", default));
        var (columns, rows) = (Math.Max(1, (int)line.Number("row", 1)), Math.Max(1, (int)line.Number("rows", 1)));
        // With a row of 3 and 2 rows, copy 3 lies one step along and one across.
        return [.. Enumerable.Range(0, columns * rows).Select(i => step * (i / rows) + across * (i % rows))];
    }

    List<Matrix4x4> Scatter(RecipeLine line, int count)
    {
        var areas = Areas(line, "area");
        var keptClear = line.Text("clear") is null ? [] : Areas(line, "clear");
        var (sizes, gap) = (line.Pair("sizes", Vector2.One), line.Number("gap", 0));
        // The count rises even when the line names a seed, so naming one leaves the default seeds
        // of later lines unchanged.
        var rng = new Rng((ulong)line.Number("seed", ++scatters));

        List<Matrix4x4> spots = [];
        // The limit on tries ends the search in a crowded area, which then gets fewer copies than
        // asked for.
        for (var tries = count * TriesPerCopy; tries > 0 && spots.Count < count && areas.Length > 0; tries--)
        {
            var area = rng.Pick(areas);
            var point = area.Min + area.Size * new Vector2(rng.Value(), rng.Value());
            var size = rng.Range(sizes.X, sizes.Y);
            if (keptClear.Any(clear => clear.Contains(point))) continue;
            // With a gap of 0.5, two things of size 2 stay 2 apart. Without a gap, spots are
            // neither tested nor remembered.
            if (gap > 0 && taken.Any(other => Vector2.Distance(other.Centre, point) < other.Radius + gap * size))
                continue;

            if (gap > 0) taken.Add((point, gap * size));
            spots.Add(Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(rng.Range(0, MathF.Tau))
                * Matrix4x4.CreateTranslation(point.X, 0, point.Y));
        }

        return spots;
    }

    /// <summary>
    /// A row holds x and z of one corner, then of the opposite one.
    /// </summary>
    static Rect[] Areas(RecipeLine line, string key) =>
        Array.ConvertAll(line.Rows(key, 4, 1) ?? [], row => Rect.Between(new(row[0], row[1]), new(row[2], row[3])));
}
