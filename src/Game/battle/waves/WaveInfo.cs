namespace Vantor;

/// <summary>What the wave table says of one wave index.</summary>
public sealed class WaveInfo
{
    /// <summary>A creep's hit points before the stage's scale.</summary>
    public float health;

    public float clearPoint;
    public int rewardFirstClearWeaponIdx;

    /// <summary>The level index of the hero that a present offers during this wave.</summary>
    public int randomUnitLv;
}
