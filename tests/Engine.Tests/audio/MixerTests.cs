/*
 * Feeds a Mixer with three small test sounds and judges it by the samples it returns: pitch,
 * jumps, peaks and loudness. Play starts a sound on a channel, and Listen then pulls the next
 * stretch of output. The mixer keeps its position between calls, so successive Listen calls hear
 * successive stretches and their order matters.
 */
namespace Vantor.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    readonly SoundLibrary library = SoundLibrary.Load(new PatchedContent().With("sound/x.json", """
        {
          "hum": { "reverb": 0, "gap": 0, "tones": [{ "hz": 100, "attack": 0.02, "decay": 5 }] },
          "shot": { "reverb": 0, "gap": 0.1, "tones": [{ "hz": 800, "decay": 0.1 }] },
          "scale": { "reverb": 0, "tempo": 15, "lines": { "flute": "A4 A5" } }
        }
        """), new());

    [Fact]
    public void NotesSoundAtTheirPitchAndTimeAndLoop()
    {
        Play(1, "scale", 0.3f, loop: true);

        // A4 is 440 Hz and A5 880 Hz, and each fills one second here; the third second is back
        // near 440 because the line loops.
        Assert.InRange(Cycles(Listen(1)), 435, 445);
        Assert.InRange(Cycles(Listen(1)), 860, 890);
        Assert.InRange(Cycles(Listen(1)), 420, 480);
    }

    [Fact]
    public void CuttingOffMutingAndStoppingNeverClick()
    {
        Action[] changes =
        [
            () => Play(1, "hum", 0.5f), () => Play(1, "hum", 0.3f), () => mixer.SetVolume(1, 0),
            () => mixer.SetVolume(1, 0.5f), () => mixer.Stop(1),
        ];
        var heard = changes.SelectMany(change =>
        {
            change();
            // 0.1125 s holds 11.25 periods of the 100 Hz hum, so a tone just started is changed a
            // quarter period past a full cycle, where a hard cut would show as a jump.
            return Listen(0.1125f);
        }).ToArray();

        // A steady 100 Hz wave of full height moves by 0.014 from one sample to the next.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.005f, 0.02f);
        Assert.InRange(Listen(0.1f).Max(MathF.Abs), 0, 1e-6f);
    }

    [Fact]
    public void TheLimiterHoldsAnOverloadBelowTheCeiling()
    {
        for (var channel = 0; channel < 18; channel++) Play(channel, "hum", 1);

        // The lower bound matters too: a limiter that simply silenced the overload would fail.
        Assert.InRange(Listen(1).Max(MathF.Abs), 0.8f, 0.891f);
    }

    [Fact]
    public void AVolleyIsNoLouderThanOneShotAndSteadyFireGrowsSofter()
    {
        Play(0, "shot", 0.1f);
        var alone = Listen(5).Max();

        var volleys = Enumerable.Range(0, 10).Select(_ =>
        {
            // Eight shots land on each of the five channels at once. The 0.12 s heard between
            // volleys outlasts the recipe's gap of 0.1.
            for (var hero = 0; hero < 40; hero++) Play(hero % 5, "shot", 0.1f);
            return Listen(0.12f).Max();
        }).ToArray();

        Assert.Equal(alone, volleys[0], 0.005f);
        Assert.InRange(volleys[^1] / alone, 0.4f, 0.7f);
    }

    /// <summary>
    /// Counts upward zero crossings, one per period, so a second of 440 Hz gives about 440.
    /// </summary>
    static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));

    void Play(int channel, string name, float volume, bool loop = false) =>
        mixer.Play(channel, library.Find(name)!, volume, loop);

    /// <summary>What the left ear hears next.</summary>
    float[] Listen(float seconds)
    {
        // Samples are interleaved, left at even indexes. The cast comes before the doubling, so
        // the length stays even.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
