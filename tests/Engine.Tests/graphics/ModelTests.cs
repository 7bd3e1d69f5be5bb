/*
 * Turns model descriptions into meshes and checks their geometry, their colours and parts, and the
 * faults reported for bad content. The constructor hands the shared content to the engine, and
 * tests patch files into it afterwards, before they load or check anything. Load writes a one-line
 * description to a test file and reads it back as a model.
 */
namespace Vantor.Tests;

public sealed class ModelTests
{
    readonly PatchedContent content = new();

    public ModelTests() => _ = new HeadlessEngine(machine: new() { Content = content });

    /// <summary>
    /// Volumes follow from the usual formulas: the sphere has 4/3 π = 4.19, and the L-shaped plate
    /// an area of 3 times a thickness of 2. That plate appears with its points in both directions,
    /// since winding must not turn it inside out.
    /// </summary>
    [Theory]
    [InlineData("sphere 1", 4.19)]
    [InlineData("dome 1,2", 4.19)]
    [InlineData("box 1,2,3", 6)]
    [InlineData("box 1,2,3 round=.02", 6)]
    [InlineData("cone 1,3", 3.14)]
    [InlineData("capsule 1,3", 7.33)]
    [InlineData("torus 2,.5", 9.87)]
    [InlineData("lathe 2 points=0,0;.5,0;.5,1;0,1", 6.28)]
    [InlineData("tube .2 points=0,0,0;10,0,0", 1.29)]
    [InlineData("plate 2 points=0,0;2,0;2,1;1,1;1,2;0,2", 6)]
    [InlineData("plate 2 points=0,2;1,2;1,1;2,1;2,0;0,0", 6)]
    [InlineData("box 1 at=2,0,0 mirror", 2)]
    [InlineData("box 1 ring=3 radius=2 row=2 step=0,2,0", 6)]
    public void A_shape_is_closed_and_faces_outwards_and_its_outline_inwards(string line, double volume)
    {
        var mesh = Mesh.Of(Load($"{{ 'shapes': ['{line}'] }}"), detail: 10);

        Assert.InRange(VolumeOf(mesh, Material.Matte) / volume, 0.97, 1.03);
        // The ink shell is wound the other way round, so its signed volume is the same size but
        // negative.
        Assert.InRange(VolumeOf(mesh, Material.Ink) / volume, -1.03, -0.97);
    }

    [Fact]
    public void A_used_file_takes_its_users_colours_and_its_mirror_image_joins_the_twin_part()
    {
        content.With("models/glove.json",
            """{ "colors": { "skin": "#0000ff" }, "shapes": ["box .1 color=skin bare"] }""");
        var model =
            Load("{ 'colors': { 'skin': '#ff0000' }, 'shapes': ['part armR at=1,0,0', 'use glove at=1,0,0 mirror'] }");

        // The user's red replaces the glove's own blue. The mirrored box at x = -1 belongs to
        // armL, though only armR is written down.
        Assert.All(Mesh.Of(model, 1).Vertices, vertex =>
            Assert.Equal((vertex.Position.X > 0 ? "armR" : "armL", Vector3.UnitX),
                (model.Parts[vertex.Part].Name, vertex.Color)));
    }

    [Fact]
    public void Every_fault_is_reported_once_with_its_file_and_field()
    {
        content.With("models/test.json", """
            { "rig": "test",
                "shapes": ["blob 1", "box 1 at=1,2 colour=red", "box 1 color=red", "use nothing", "tube 1"] }
            """);
        content.With("models/loop.json", """{ "shapes": ["use loop"] }""");
        content.With("rigs/test.json", """{ "base": "test", "clips": { "Idle": { "length": 0 } } }""");
        content.With("effects/test.json", """["nothing life=soon"]""");
        var faults = new ContentFaults();

        Model.CheckAll(faults);

        // One line can hold several faults: the first box gives both at and colour. A file that
        // uses itself is reported instead of being followed forever.
        Assert.Equal(
            [
                "effects:", "effects:life", "models/loop.json:loop",
                "models:at", "models:blob", "models:color", "models:colour", "models:nothing",
                "models:points", "rigs:base", "rigs:length",
            ],
            faults.All.Select(fault => $"{fault.File.Replace("/test.json", "")}:{fault.Field}")
                .Order(StringComparer.Ordinal));
    }

    Model Load(string json)
    {
        // Single quotes stand for double ones, which keeps the descriptions readable inside C#
        // strings; a description can therefore hold no apostrophe.
        content.With("models/test.json", json.Replace('\'', '"'));
        return Model.Load("test");
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, of signed volume a · (b × c) / 6. Over a
    /// closed surface these add up to the enclosed volume, wherever the solid stands. Filtering
    /// vertices before the chunking relies on a triangle's three corners sharing one material.
    /// </summary>
    static double VolumeOf(Mesh mesh, Material material) => mesh.Indices.Select(index => mesh.Vertices[index])
        .Where(vertex => vertex.Material == material).Select(vertex => vertex.Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
