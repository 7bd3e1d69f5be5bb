namespace Vantor.Engine;

/// <summary>Synthesises one <see cref="Note"/>. Pitch, filter and envelope are worked out once a block.</summary>
internal struct Voice(Note note, float pitch, int delay, uint seed)
{
    const float SampleSeconds = 1f / Bus.SampleRate;

    /// <summary>How sharply a decay bends: it falls by this many powers of e before it is drawn to zero.</summary>
    const float Bend = 4.5f;

    const float VibratoOnset = 0.25f;

    readonly float duration = note.Tone.Duration(note.Hold);
    readonly float left = MathF.Sqrt((1 - note.Pan) / 2);
    readonly float right = MathF.Sqrt((1 + note.Pan) / 2);
    int age = -delay;
    uint noise = seed | 1;
    float phase, fmPhase, level, band, low;

    public readonly bool IsDone => age * SampleSeconds >= duration;

    /// <summary>Adds the next block to the bus, at a volume that moves evenly from one figure to the other.</summary>
    public void AddTo(Bus bus, float fromVolume, float toVolume)
    {
        var tone = note.Tone;
        var first = Math.Max(-age, 0);
        age += Bus.Block;
        var time = age * SampleSeconds;
        var glide = MathF.Min(time / (tone.Glide > 0 ? tone.Glide : tone.Attack + tone.Decay), 1);
        var vibrato = tone.Vibrato * MathF.Min(time / VibratoOnset, 1) * Sine(time * tone.VibratoHz);
        var step = MathF.Min(note.Hz * pitch * MathF.Pow(tone.Slide, glide) * (1 + vibrato) * SampleSeconds, 0.45f);
        var (fmStep, fmDepth) = (step * tone.FmRatio, tone.Fm / MathF.Tau);

        // A state-variable filter, which stays stable however fast its cutoff moves.
        var cutoff = MathF.Min(tone.Cutoff * pitch * MathF.Pow(tone.Sweep, glide) * SampleSeconds, 0.45f);
        var (warp, damping) = (MathF.Tan(MathF.PI * cutoff), 1 / tone.Resonance);
        var scale = 1 / (1 + warp * (warp + damping));

        var levelStep = (Envelope(time) - level) / (Bus.Block - first);
        var (gain, gainStep) = (fromVolume * note.Gain, (toVolume - fromVolume) * note.Gain / Bus.Block);
        for (var i = first; i < Bus.Block; i++)
        {
            level += levelStep;
            gain += gainStep;
            phase += step;
            if (phase >= 1) phase--;
            var bent = phase;
            if (fmDepth != 0)
            {
                fmPhase = Wrap(fmPhase + fmStep);
                bent = Wrap(phase + fmDepth * level * Sine(fmPhase));
            }

            var sample = Oscillate(tone.Wave, bent, step);
            if (tone.Filter != FilterKind.None)
            {
                var high = (sample - (damping + warp) * band - low) * scale;
                var middle = warp * high + band;
                var bottom = warp * middle + low;
                band = warp * high + middle;
                low = warp * middle + bottom;
                sample = tone.Filter switch
                {
                    FilterKind.Low => bottom,
                    FilterKind.Band => middle * damping,
                    _ => high,
                };
            }

            sample *= level * gain;
            bus.Left[i] += sample * left;
            bus.Right[i] += sample * right;
            bus.Send[i] += sample * note.Reverb;
        }
    }

    readonly float Envelope(float time)
    {
        var tone = note.Tone;
        if (time >= duration) return 0;
        var shape = time < tone.Attack
            ? time / tone.Attack
            : tone.Sustain + (1 - tone.Sustain) * Fall((time - tone.Attack) / tone.Decay);
        return tone.Release > 0 && time > note.Hold ? shape * Fall((time - note.Hold) / tone.Release) : shape;
    }

    float Oscillate(Waveform wave, float at, float step)
    {
        switch (wave)
        {
            case Waveform.Sine: return Sine(at);
            case Waveform.Triangle: return 4 * MathF.Abs(Wrap(at + 0.75f) - 0.5f) - 1;
            case Waveform.Saw: return 2 * at - 1 - Rounding(at, step);
            case Waveform.Square: return (at < 0.5f ? 1 : -1) + Rounding(at, step) - Rounding(Wrap(at + 0.5f), step);
            default:
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return (int)noise / (float)int.MaxValue;
        }
    }

    /// <summary>Falls from 1 at 0 to exactly 0 at 1.</summary>
    static float Fall(float t) => t >= 1 ? 0 : (MathF.Exp(-Bend * t) - MathF.Exp(-Bend)) / (1 - MathF.Exp(-Bend));

    /// <summary>Rounds off the jump of a saw or square, which would otherwise fold back as a harsh whistle.</summary>
    static float Rounding(float at, float step) =>
        at < step ? -Square(1 - at / step) : at > 1 - step ? Square(1 - (1 - at) / step) : 0;

    /// <summary>The sine of a number of turns, by a polynomial that is true to a part in a thousand.</summary>
    static float Sine(float turns)
    {
        var x = 1 - 2 * Wrap(turns);
        var parabola = 4 * x * (1 - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    static float Wrap(float turns) => turns - MathF.Floor(turns);

    static float Square(float value) => value * value;
}
