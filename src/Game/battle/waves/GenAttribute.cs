namespace Vantor;

/// <summary>A value that grows with the wave index, with a random deviation and optional limits.</summary>
[Copied]
public sealed class GenAttribute
{
    public float startValue = 1;
    public float incrementRate = 1;
    public float deviation;

    /// <summary>A negative limit is no limit.</summary>
    public float limitMin = -1, limitMax = -1;

    public GenAttribute() { }

    public GenAttribute(bool disabled)
    {
        if (disabled) Disable();
    }

    /// <summary>Pads a list with disabled attributes, or shortens it from the end.</summary>
    public static void MatchCount(List<GenAttribute> attributes, int count)
    {
        while (attributes.Count < count) attributes.Add(new(disabled: true));
        attributes.RemoveRange(count, attributes.Count - count);
    }

    public void Disable() => startValue = incrementRate = deviation = 0;

    public float GetValue(int waveIdx)
    {
        var value = (startValue + incrementRate * waveIdx) * (1 + Rng.Rules.Range(-deviation, deviation));
        if (limitMin >= 0 && value < limitMin) return limitMin;
        return limitMax >= 0 && value > limitMax ? limitMax : value;
    }

    public int GetValueInt(int waveIdx) => Maths.RoundToInt(GetValue(waveIdx));
}
