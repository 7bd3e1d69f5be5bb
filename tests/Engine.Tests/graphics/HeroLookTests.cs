using SkiaSharp;

namespace Vantor.Tests;

/// <summary>
/// Heroes of one class stand on the same ring, so only their figures tell twins from strangers. Each is drawn as small
/// as on the board, and two of a class must differ in outline or in colours.
/// </summary>
public sealed class HeroLookTests
{
    /// <summary>About a hero's width on the board at the default view.</summary>
    const int Pixels = 24;

    /// <summary>Alike over this much, two heroes of a class are too easy to take for twins.</summary>
    const float MostAlike = 0.5f;

    [Fact]
    public void No_two_heroes_of_a_class_look_alike_on_the_board()
    {
        _ = new HeadlessEngine(machine: new() { Content = ContentFolder.Shipped });
        var looks = Model.NamesLike("heroes/").ToDictionary(name => name, Look.Of);

        var closest = looks.Keys.SelectMany(a => looks.Keys.Where(b => string.CompareOrdinal(a, b) < 0 && a[^1] == b[^1])
                .Select(b => (Pair: $"{a} {b}", Likeness: looks[a].Likeness(looks[b]))))
            .MaxBy(pair => pair.Likeness);
        Assert.True(closest.Likeness < MostAlike, $"{closest.Pair} are {closest.Likeness:f2} alike.");
    }

    [Fact]
    public void A_hero_that_differs_only_in_its_clothes_is_taken_for_a_twin()
    {
        var content = new PatchedContent().Edit("models/heroes/orc1.json", _ => """
            { "rig": "archer", "scale": 0.82, "colors": { "cloth": "#4878d0", "hair": "#ffd848", "iris": "#38b058" },
              "shapes": [ "use heroes/elf1" ] }
            """);
        _ = new HeadlessEngine(machine: new() { Content = content });

        Assert.InRange(Look.Of("heroes/elf1").Likeness(Look.Of("heroes/orc1")), MostAlike, 1);
        Assert.InRange(Look.Of("heroes/elf1").Likeness(Look.Of("heroes/mage1")), 0, MostAlike);
    }

    /// <summary>A small picture's outline, and the share of its colours in each of 64 bins.</summary>
    sealed record Look(bool[] Outline, float[] Colours)
    {
        public static Look Of(string name)
        {
            var model = Model.Load(name);
            var mesh = Mesh.Of(model, 0.8f);
            var rotation = Rotations.Euler(WorldFrame.SteepestViewOfFigures, 195, 0);
            using var image = ModelPainter.Paint(mesh, new(model, new PartMotion[model.Parts.Count]),
                Framing.Around(mesh, rotation).ViewpointFor(Pixels), Mesh.InkWidth);
            using var bitmap = SKBitmap.FromImage(image);

            var (outline, colours) = (new bool[bitmap.Width * bitmap.Height], new float[64]);
            for (var i = 0; i < outline.Length; i++)
            {
                var colour = bitmap.GetPixel(i % bitmap.Width, i / bitmap.Width);
                if (!(outline[i] = colour.Alpha > 128)) continue;
                colours[colour.Red / 64 * 16 + colour.Green / 64 * 4 + colour.Blue / 64]++;
            }

            var inside = outline.Count(static pixel => pixel);
            for (var bin = 0; bin < colours.Length; bin++) colours[bin] /= inside;
            return new(outline, colours);
        }

        /// <summary>1 for the same picture; the shared colours times the shared outline.</summary>
        public float Likeness(Look other)
        {
            var shared = Outline.Zip(other.Outline).Count(pair => pair is (true, true));
            var either = Outline.Zip(other.Outline).Count(pair => pair.First || pair.Second);
            return Colours.Zip(other.Colours, MathF.Min).Sum() * shared / either;
        }
    }
}
