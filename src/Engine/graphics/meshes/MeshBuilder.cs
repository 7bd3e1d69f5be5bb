/*
 * Build turns each shape into a PlacedSolid, sorts the solids into sections and appends their
 * triangles to lists that the whole mesh shares. Add writes a solid's surface, merging corners
 * through a dictionary that is cleared for every solid, and then its outline if it has one. The
 * vertex and index lists are not cleared, so one builder serves for one Build.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Merges the shapes of a model into one <see cref="Mesh"/>.</summary>
internal sealed class MeshBuilder(Model model)
{
    const float SectionSize = 2;
    const float RoomToMove = 0.3f;
    const float SmallestOutlinedRadius = 0.085f;
    const float ColorInInk = 0.16f;

    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<(int Point, int Group), int> corners = [];

    static Vector3 Ink => Color.Hex(0x1c1230).Rgb;

    public Mesh Build(float detail)
    {
        var solids = model.Shapes.Select((shape, index) => new PlacedSolid(shape, detail, index));

        // High things come first and the wide ground last, so that the depth test spares most hidden pixels.
        var groups = solids.OrderByDescending(solid => solid.Bounds.Max.Y)
            .GroupBy(solid => model.IsScenery ? CellOf(solid.Bounds) : default)
            .OrderBy(group => group.Key);
        // The query is lazy, and running it is what fills the lists. It must therefore be spread
        // into an array before vertices and indices are copied.
        MeshSection[] sections = [.. groups.Select(AddSection)];
        return new([.. vertices], [.. indices], sections);
    }

    /// <summary>
    /// Solids too big for a cell share one last section. Others go by their centre: Z = 5 and X =
    /// -1 give the cell (2, -1).
    /// </summary>
    static (float Z, float X) CellOf(Bounds bounds) => bounds.Radius > SectionSize
        ? (float.MaxValue, 0)
        : (MathF.Floor(bounds.Centre.Z / SectionSize), MathF.Floor(bounds.Centre.X / SectionSize));

    MeshSection AddSection(IEnumerable<PlacedSolid> solids)
    {
        var first = indices.Count;
        foreach (var solid in solids) Add(solid);
        var bounds = Bounds.Of(solids.SelectMany(solid => solid.Points));
        // The points are those of the model at rest, so the box gets a margin for parts that move
        // and for the outline. Without it, a section could be skipped while still partly in sight.
        return new(first, indices.Count - first,
            new(bounds.Min - new Vector3(RoomToMove), bounds.Max + new Vector3(RoomToMove)));
    }

    void Add(PlacedSolid solid)
    {
        var finish = solid.Shape.Finish;
        corners.Clear();
        for (var i = 0; i < solid.Faces.Count; i++)
        {
            var face = solid.Faces[i];
            if (IsNeverSeen(solid, solid.AreaNormal(face))) continue;

            // Faces of one group share a vertex at a point and look smooth there; different groups
            // get separate vertices and a hard edge. A faceted finish makes every face its own
            // group.
            var (group, normal) = (finish.Faceted ? i : face.Group, solid.AreaNormal(face));
            AddFace(Corner(face.A), Corner(face.B), Corner(face.C), Corner(face.D));

            int Corner(int point) => AddCorner(solid, point, group, normal);
        }

        // Sums the normals of a point over its groups, so that the outline has a single direction
        // there and does not tear open at hard edges.
        var outwards = new Vector3[solid.Points.Length];
        foreach (var ((point, _), index) in corners)
        {
            var normal = Direction(vertices[index].Normal);
            vertices[index] = vertices[index] with { Normal = normal };
            outwards[point] += normal;
        }

        if (finish.Outlined ?? solid.Bounds.Radius >= SmallestOutlinedRadius) AddOutline(solid, outwards);
    }

    int AddCorner(PlacedSolid solid, int point, int group, Vector3 faceNormal)
    {
        // The reference points into the dictionary, so nothing may be added to corners while it is
        // in use.
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(corners, (point, group), out var isKnown);
        if (!isKnown)
        {
            index = vertices.Count;
            vertices.Add(new(solid.Points[point], default, solid.Colors[point], (byte)solid.Shape.Part,
                solid.Shape.Finish.Material));
        }

        // Area normals are summed before they are normalized, so larger faces count for more.
        vertices[index] = vertices[index] with { Normal = vertices[index].Normal + faceNormal };
        return index;
    }

    /// <summary>
    /// Adds one vertex for each point in order, so first + point finds it. The faces run the other
    /// way round, which leaves only the far side of the shell visible around the surface.
    /// </summary>
    void AddOutline(PlacedSolid solid, Vector3[] outwards)
    {
        var first = vertices.Count;
        for (var i = 0; i < outwards.Length; i++)
        {
            var color = Vector3.Lerp(Ink, solid.Colors[i], ColorInInk);
            vertices.Add(new(solid.Points[i], Direction(outwards[i]), color, (byte)solid.Shape.Part, Material.Ink));
        }

        foreach (var face in solid.Faces)
        {
            if (IsNeverSeen(solid, -solid.AreaNormal(face))) continue;
            AddFace(first + face.A, first + face.D, first + face.C, first + face.B);
        }
    }

    // No camera looks at scenery from below.
    bool IsNeverSeen(PlacedSolid solid, Vector3 normal) =>
        model.IsScenery && solid.Shape.Part == 0 && Direction(normal).Y < -0.9f;

    /// <summary>
    /// Splits a quad along a-c and drops a half whose corners coincide. A triangle given as (0, 1,
    /// 2, 2) thus yields just (0, 1, 2).
    /// </summary>
    void AddFace(int a, int b, int c, int d)
    {
        if (a != b && b != c && c != a) indices.AddRange(a, b, c);
        if (a != c && c != d && d != a) indices.AddRange(a, c, d);
    }

    // The faces of an eye are so small that Maths.Normalized would take their normals for zero.
    static Vector3 Direction(Vector3 sum) => sum.LengthSquared() > 1e-24f ? Vector3.Normalize(sum) : Vector3.UnitY;
}
