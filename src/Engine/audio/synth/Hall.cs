namespace Vantor.Engine;

/// <summary>Reverberation for one ear: parallel damped echoes, smeared by a chain of all-pass delays.</summary>
/// <param name="spread">Samples added to every delay, so that the two ears hear different echoes.</param>
internal sealed class Hall(int spread)
{
    const float Feedback = 0.83f;
    const float Damping = 0.35f;
    const float Level = 0.04f;

    // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-15f;

    readonly Delay[] echoes = Delays(spread, 1109, 1201, 1283, 1361, 1429, 1499, 1571, 1637);
    readonly Delay[] smears = Delays(spread, 557, 433, 337, 223);

    public float Echo(float input)
    {
        var sum = 0f;
        foreach (ref var echo in echoes.AsSpan())
        {
            var heard = echo.Oldest;
            echo.Dulled = heard + (echo.Dulled - heard) * Damping;
            echo.Push(input * Level + Floor + echo.Dulled * Feedback);
            sum += heard;
        }

        foreach (ref var smear in smears.AsSpan())
        {
            var heard = smear.Oldest;
            smear.Push(sum + heard / 2);
            sum = heard - sum;
        }

        return sum;
    }

    static Delay[] Delays(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new Delay(length + spread))];

    struct Delay(int length)
    {
        readonly float[] samples = new float[length];
        int at;

        public float Dulled;

        public readonly float Oldest => samples[at];

        public void Push(float sample)
        {
            samples[at] = sample;
            if (++at == samples.Length) at = 0;
        }
    }
}
