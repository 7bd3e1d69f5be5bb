namespace Vantor.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>One layer of a sound: an oscillator, a filter and an envelope. Times are seconds, pitches hertz.</summary>
internal sealed record Tone
{
    public Waveform Wave { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How long after the beginning of its note the layer sets in.</summary>
    public float At { get; init; }

    /// <summary>A pitch of its own; at 0 the layer sounds at <see cref="Ratio"/> times the pitch of its note.</summary>
    public float Hz { get; init; }

    public float Ratio { get; init; } = 1;

    /// <summary>The multiple of its first pitch that the layer reaches after <see cref="Glide"/>.</summary>
    public float Slide { get; init; } = 1;

    /// <summary>How long the slide and the filter's sweep take; at 0, as long as attack and decay together.</summary>
    public float Glide { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long the level takes to fall from full to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    /// <summary>The fade once the note ends; at 0 the layer rings out whatever the note's length.</summary>
    public float Release { get; init; }

    /// <summary>The depth of the vibrato, as a share of the pitch.</summary>
    public float Vibrato { get; init; }

    public float VibratoHz { get; init; } = 5.5f;

    /// <summary>How far a second sine bends the phase, in radians; it dies with the envelope.</summary>
    public float Fm { get; init; }

    public float FmRatio { get; init; } = 1;

    public FilterKind Filter { get; init; }

    public float Cutoff { get; init; } = 2000;

    /// <summary>The multiple of its first cutoff that the filter reaches after <see cref="Glide"/>.</summary>
    public float Sweep { get; init; } = 1;

    public float Resonance { get; init; } = 0.7f;

    /// <summary>Whether every figure is one that the synthesiser can play without clicking or blowing up.</summary>
    public bool IsPlayable =>
        this is
        {
            Attack: > 0, Decay: > 0, Ratio: > 0, Slide: > 0, Cutoff: > 0, Sweep: > 0, Resonance: > 0,
            At: >= 0, Hz: >= 0, Glide: >= 0, Release: >= 0, Pan: >= -1 and <= 1, Sustain: >= 0 and <= 1,
        }
        && (Sustain == 0 || Release > 0);

    /// <summary>How long the layer sounds for a note that is held for <paramref name="hold"/> seconds.</summary>
    public float Duration(float hold) =>
        Sustain > 0 ? hold + Release
        : Release > 0 ? MathF.Min(Attack + Decay, hold + Release)
        : Attack + Decay;
}
