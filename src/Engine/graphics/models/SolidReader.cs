/*
 * Turns the numbers and options of a recipe line into a delegate that builds the shape once a
 * level of detail is given. Read takes the size first and then the options of that kind, with
 * Outline supplying the smoothed point lists. All reading of the line happens before the delegate
 * is returned, so faults surface at once and the delegate works from captured values.
 */
namespace Vantor.Engine;

/// <summary>Reads the size and form of each kind of shape from its line.</summary>
internal static class SolidReader
{
    /// <summary>Null when the kind is unknown or the line is too faulty to give a solid.</summary>
    public static SolidMaker? Read(string kind, RecipeLine line)
    {
        // NextNumbers falls back to a single 1, so indexing is safe from emptiness; a lone "2"
        // serves as both first and second.
        var size = line.NextNumbers();
        var (first, second) = (size[0], size[Math.Min(1, size.Length - 1)]);
        // Two numbers are width and height: "2,3" gives (2, 3, 2), while "2" gives (2, 2, 2).
        var extent = size.Length == 2 ? new(first, second, first) : new Vector3(first, second, size[^1]);
        var across = MathF.Max(extent.X, extent.Z);
        var fixedSides = (int)line.Number("sides", 0);

        switch (kind)
        {
            case "sphere": return detail => RoundSolids.Sphere(extent, Sides((across + extent.Y) / 2, detail));
            case "dome": return detail => RoundSolids.Dome(extent, Sides(across, detail));
            case "capsule": return detail => RoundSolids.Capsule(first, second, Sides(first, detail));
            // Unlike the other kinds, a disc with one number gets 0 as its second, not a copy of
            // the first.
            case "disc": return detail => RoundSolids.Disc(first, size.Length > 1 ? second : 0, Sides(first, detail));
            case "torus":
                return detail =>
                    RoundSolids.Torus(first, second, Sides(first, detail), RoundSolids.SidesFor(second, detail));
            case "cone" or "cylinder":
                // Read here and not inside the delegate, or the line would report "top" as an
                // unread word.
                var top = line.Number("top", kind == "cone" ? 0 : first);
                return detail => RoundSolids.Cylinder(first, top, second, Sides(MathF.Max(first, top), detail));
            case "box":
                var (round, taper) = (line.Number("round", 0), line.Number("taper", 1));
                return _ => FlatSolids.Box(extent, round, taper);
            case "lathe":
                if (Outline(line, 2, closed: false) is not { } profile) return null;
                // Points are multiples of the size, and the widest scaled one then decides the
                // number of sides.
                profile = Array.ConvertAll(profile, point => point * first);
                return detail => RoundSolids.Lathe(profile, Sides(profile.Max(point => point.X), detail));
            case "tube":
                if (line.Rows("points", 3, 2)?.Select(row => new Vector3(row)).ToArray() is not { } path) return null;
                return detail => RoundSolids.Tube(path, size, Sides(size.Max(), detail), detail);
            case "plate":
                return Outline(line, 3, closed: true) is { } outline ? _ => FlatSolids.Plate(outline, first) : null;
            case "slab":
                return Outline(line, 3, closed: true) is { } plan
                    ? _ => FlatSolids.Slab(plan, -first, 0, closed: false)
                    : null;
            case "strip":
                var wobble = line.Number("wobble", 0);
                return Outline(line, 2, closed: false) is { } way ? _ => FlatSolids.Strip(way, first, wobble) : null;
            default: return line.Fault<SolidMaker?>(kind, "is not a kind of shape", null);
        }

        // The cast drops fractions, so "sides=6.9" gives 6; below 3 the radius and detail decide.
        int Sides(float radius, float detail) => fixedSides >= 3 ? fixedSides : RoundSolids.SidesFor(radius, detail);
    }

    static Vector2[]? Outline(RecipeLine line, int atLeast, bool closed)
    {
        // Read before the points, so that "smooth" counts as used even when the points are faulty.
        var smoothing = Math.Min((int)line.Number("smooth", 0), 4);
        return line.Rows("points", 2, atLeast) is { } rows
            ? Curve.Rounded(Array.ConvertAll(rows, row => new Vector2(row)), smoothing, closed)
            : null;
    }
}
