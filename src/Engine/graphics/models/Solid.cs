namespace Vantor.Engine;

/// <summary>
/// Four corners that run clockwise seen from outside; a triangle has one corner twice. Faces of one group shade as a
/// single smooth surface.
/// </summary>
internal readonly record struct Face(int A, int B, int C, int D, int Group);

/// <summary>The bare surface of a shape: points, and faces that share them.</summary>
internal sealed class Solid
{
    public List<Vector3> Points { get; } = [];

    public List<Face> Faces { get; } = [];

    /// <summary>Each point's place in the colour gradient; when empty, height decides.</summary>
    public List<float> Blend { get; } = [];

    /// <summary>Adds a loop of points, or a single one when they all coincide, and answers their indices.</summary>
    public int[] AddLoop(IEnumerable<Vector3> loop)
    {
        Vector3[] points = [.. loop];
        var first = Points.Count;
        var isTip = points.All(point => Vector3.DistanceSquared(point, points[0]) < 1e-10f);
        Points.AddRange(isTip ? points[..1] : points);
        return [.. points.Select((_, index) => isTip ? first : first + index)];
    }

    /// <summary>Joins two loops, which run clockwise seen from the upper one's side.</summary>
    public void Join(int[] lower, int[] upper, int group)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Faces.Add(new(lower[i], lower[next], upper[next], upper[i], group));
        }
    }

    /// <summary>Fills a level loop that runs clockwise seen from above, whether it is convex or not.</summary>
    public void Cap(int[] loop, bool facesUp, int group)
    {
        List<int> left = [.. loop];
        while (left.Count >= 3)
        {
            var ear = Math.Max(0, left.FindIndex(corner => IsEar(left, left.IndexOf(corner))));
            var (a, b, c) = CornersAround(left, ear);
            Faces.Add(facesUp ? new(a, b, c, c, group) : new(c, b, a, a, group));
            left.RemoveAt(ear);
        }
    }

    static (int, int, int) CornersAround(List<int> loop, int index) =>
        (loop[(index + loop.Count - 1) % loop.Count], loop[index], loop[(index + 1) % loop.Count]);

    bool IsEar(List<int> loop, int index)
    {
        var (a, b, c) = CornersAround(loop, index);
        return TurnsRight(a, b, c) && !loop.Any(p => TurnsRight(a, b, p) && TurnsRight(b, c, p) && TurnsRight(c, a, p));
    }

    bool TurnsRight(int a, int b, int c) => Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]).Y > 1e-9f;
}
