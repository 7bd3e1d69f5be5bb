namespace Vantor.Engine;

/// <summary>One short block of sound that voices add to, and the hall that echoes what they send it.</summary>
internal sealed class Bus
{
    public const int SampleRate = Mixer.SampleRate;

    /// <summary>Samples in a block, for each side.</summary>
    public const int Block = 64;

    public const float BlockSeconds = (float)Block / SampleRate;

    readonly Hall leftHall = new(spread: 0);
    readonly Hall rightHall = new(spread: 23);

    public float[] Left { get; } = new float[Block];

    public float[] Right { get; } = new float[Block];

    public float[] Send { get; } = new float[Block];

    /// <summary>Writes the block out with its echo, left and right by turns, and begins an empty one.</summary>
    public void Drain(Span<float> stereo)
    {
        for (var i = 0; i < Block; i++)
        {
            stereo[2 * i] = Left[i] + leftHall.Echo(Send[i]);
            stereo[2 * i + 1] = Right[i] + rightHall.Echo(Send[i]);
            Left[i] = Right[i] = Send[i] = 0;
        }
    }
}
