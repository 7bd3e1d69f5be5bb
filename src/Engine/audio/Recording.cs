namespace Vantor.Engine;

/// <summary>A score performed alone at full volume, with no limiter, for export and measurement.</summary>
public static class Recording
{
    const float EchoSeconds = 1.2f;

    /// <summary>The samples, left and right by turns, until the hall has fallen silent.</summary>
    public static float[] Of(Score score)
    {
        var stereo = new float[(int)((score.Length + EchoSeconds) / Bus.BlockSeconds) * 2 * Bus.Block];
        var bus = new Bus();
        var performance = new Performance();
        performance.Begin(score, startVolume: 1, pitchFactor: 1, repeats: false);
        for (var at = 0; at < stereo.Length; at += 2 * Bus.Block)
        {
            performance.AddTo(bus);
            bus.Drain(stereo.AsSpan(at));
        }

        return stereo;
    }

    /// <summary>Writes samples as a 16-bit stereo WAV file.</summary>
    public static void WriteWav(string path, ReadOnlySpan<float> stereo)
    {
        const short Pcm = 1, Sides = 2, FrameBytes = Sides * sizeof(short);
        var dataBytes = stereo.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Sides);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in stereo) file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
