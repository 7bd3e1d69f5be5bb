namespace Vantor;

/// <summary>What the round table says of one stage.</summary>
public sealed class RoundInfo
{
    public float healthAddFactor;

    /// <summary>The percentage of <see cref="WaveInfo.health"/> that the stage's creeps have.</summary>
    public float healthScaleFactor;

    /// <summary>The lobby gold that thirty clear points are worth.</summary>
    public float perRoundGold;
}
