/*
 * Loads sound recipes through SoundLibrary and checks both sides of the contract. The shipped ones
 * load without faults and, once rendered, are audible, below the ceiling and silent at the end. A
 * faulty one yields a single fault and is left out, while the rest of the library stays usable.
 */
namespace Vantor.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryShippedSoundIsAudibleLeavesHeadroomAndEndsInSilence()
    {
        var faults = new ContentFaults();
        var library = SoundLibrary.Load(ContentFolder.Shipped, faults);

        Assert.Empty(faults.All);
        Assert.True(library.All.Count(score => score.Length > 60) >= 3);
        // Rendering runs in parallel; the assertions then go through the finished samples.
        Assert.All(library.All.AsParallel().Select(score => (score.Name, Samples: Recording.Of(score))), sound =>
        {
            Assert.InRange(sound.Samples.Max(MathF.Abs), 0.03f, 0.891f);
            Assert.InRange(sound.Samples[^200..].Max(MathF.Abs), 0, 0.002f);
        });
    }

    /// <summary>
    /// A misspelt property is reported by its JSON path from the file's root, other faults by the
    /// field within the recipe, or by an empty field when the recipe as a whole is at fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "lines": { "kazoo": "C4" } }""", "lines.kazoo", "no such instrument")]
    [InlineData("""{ "lines": { "bell": "H4" } }""", "lines.bell", "not a note")]
    [InlineData("""{ "lines": { "bell": "C4:15 | D4" } }""", "lines.bell", "step 15")]
    [InlineData("""{ "lines": { "bell": "@a" }, "phrases": { "a": "@a" } }""", "lines.bell", "not a note")]
    [InlineData("""{ "form": "a", "sections": { "a": { "chords": "C", "bass": "1:5" } } }""", "a.bass", "fills 20")]
    [InlineData("""{ "form": "b" }""", "", "no section")]
    [InlineData("""{ "tones": [{ "attack": 0 }] }""", "", "out of range")]
    [InlineData("""{ "tones": [{ "atack": 1 }] }""", "$.bad.tones[0].atack", "atack")]
    public void AFaultyRecipeIsReportedAndLeftOut(string recipe, string field, string problem)
    {
        var faults = new ContentFaults();
        // With two dollar signs only doubled braces interpolate, so the single ones stay part of
        // the JSON.
        var content = new PatchedContent().With("sound/x.json", $$"""{ "bad": {{recipe}} }""");
        var library = SoundLibrary.Load(content, faults);

        var fault = Assert.Single(faults.All);
        Assert.Equal(("sound/x.json", field), (fault.File, fault.Field));
        Assert.Contains(problem, fault.Problem);
        Assert.False(library.Contains("bad"));
        // A shipped sound must survive the faulty neighbour.
        Assert.True(library.Contains("buttonClick"));
    }
}
