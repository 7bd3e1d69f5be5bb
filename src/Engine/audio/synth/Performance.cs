using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>One playing of a score: it starts each note's voice on time, and fades so that no change clicks.</summary>
internal sealed class Performance
{
    /// <summary>The time that the volume takes to move all the way between silent and full.</summary>
    const float FadeSeconds = 0.06f;

    readonly List<Voice> voices = [];
    Score score = null!;
    bool loop;
    float pitch, volume, fadeStep;
    int position, nextNote;
    uint seed = 1;

    /// <summary>The volume that the performance is moving to.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            fadeStep = MathF.Max(value, volume) * Bus.BlockSeconds / FadeSeconds;
        }
    }

    public bool IsStopping { get; private set; }

    public bool IsDone => IsStopping ? volume == 0 : !loop && nextNote == score.Notes.Length && voices.Count == 0;

    public void Begin(Score played, float startVolume, float pitchFactor, bool repeats)
    {
        (score, pitch, loop) = (played, pitchFactor, repeats);
        Volume = volume = startVolume;
        position = nextNote = 0;
        IsStopping = false;
        voices.Clear();
    }

    public void FadeOut()
    {
        Volume = 0;
        IsStopping = true;
    }

    /// <summary>Adds the next block to the bus.</summary>
    public void AddTo(Bus bus)
    {
        if (loop && nextNote == score.Notes.Length && position >= Samples(score.Length)) position = nextNote = 0;
        StartDueNotes();
        position += Bus.Block;

        var from = volume;
        volume = MathF.Abs(Volume - volume) <= fadeStep ? Volume : volume + MathF.CopySign(fadeStep, Volume - volume);
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices)) voice.AddTo(bus, from, volume);
        voices.RemoveAll(static voice => voice.IsDone);
    }

    void StartDueNotes()
    {
        for (; nextNote < score.Notes.Length; nextNote++)
        {
            var delay = Samples(score.Notes[nextNote].Start) - position;
            if (delay >= Bus.Block) return;
            seed = seed * 1664525 + 1013904223;
            voices.Add(new(score.Notes[nextNote], pitch, delay, seed));
        }
    }

    static int Samples(float seconds) => (int)(seconds * Bus.SampleRate);
}
