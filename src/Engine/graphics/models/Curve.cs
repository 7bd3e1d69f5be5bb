namespace Vantor.Engine;

/// <summary>Curves through evenly spaced keys, followed from 0 to 1.</summary>
internal static class Curve
{
    /// <summary>Runs straight from key to key.</summary>
    public static float Sample(float[] keys, float t)
    {
        var place = t * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 1);
        return Maths.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    /// <summary>Runs smoothly through two or more points (a Catmull-Rom spline).</summary>
    public static Vector3 Through(Vector3[] points, float t)
    {
        var place = Maths.Clamp01(t) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        var (b, c, s) = (points[index], points[index + 1], place - index);
        var a = index > 0 ? points[index - 1] : 2 * b - c;
        var d = index + 2 < points.Length ? points[index + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary>Rounds the corners of an outline or a path by cutting them off, a number of times.</summary>
    public static Vector2[] Rounded(Vector2[] points, int times, bool closed)
    {
        for (var i = 0; i < times; i++)
        {
            var edges = points.Zip(closed ? [.. points[1..], points[0]] : points[1..]);
            var cut =
                edges.SelectMany(edge => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(edge.First, edge.Second, t)));
            points = closed ? [.. cut] : [points[0], .. cut, points[^1]];
        }

        return points;
    }
}
