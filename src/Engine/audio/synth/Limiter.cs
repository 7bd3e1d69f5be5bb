namespace Vantor.Engine;

/// <summary>Keeps a mix below a ceiling. It runs a block late, to turn down smoothly ahead of a peak.</summary>
internal sealed class Limiter
{
    /// <summary>Just under -1 dB.</summary>
    const float Ceiling = 0.88f;

    const float RecoverySeconds = 0.3f;

    readonly float[] held = new float[2 * Bus.Block];
    float gain = 1;
    float heldLimit = 1;

    /// <summary>Takes in a block, and puts the one before it in its place.</summary>
    public void Process(Span<float> stereo, float boost)
    {
        var peak = Ceiling;
        foreach (var sample in stereo) peak = MathF.Max(peak, MathF.Abs(sample * boost));
        var limit = Ceiling / peak;
        var target = MathF.Min(MathF.Min(limit, heldLimit), gain + (1 - gain) * Bus.BlockSeconds / RecoverySeconds);

        for (var i = 0; i < held.Length; i++)
            (stereo[i], held[i]) = (held[i] * float.Lerp(gain, target, (i + 1f) / held.Length), stereo[i] * boost);

        (gain, heldLimit) = (target, limit);
    }
}
