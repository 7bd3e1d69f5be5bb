namespace Vantor;

// A wave sets its creeps' numbers for one life. The first override remembers the template's value.
public sealed partial class UnitCreep
{
    const float NothingCached = -1;

    float cachedHP = NothingCached;
    float cachedSH = NothingCached;
    float cachedSpd = NothingCached;
    List<int>? cachedRscOnDestroy;

    /// <summary>Sets the full hit points; 0 or less brings back the template's.</summary>
    public void SetHP(float value) => Override(ref BaseStats.hp, ref cachedHP, value);

    public void SetSH(float value) => Override(ref BaseStats.sh, ref cachedSH, value);

    public void SetSpeed(float value) => Override(ref BaseStats.speed, ref cachedSpd, value);

    /// <summary>Sets what a kill pays; null brings back the template's.</summary>
    public void SetRscGainOnDestroy(List<int>? list)
    {
        cachedRscOnDestroy ??= rscGainOnDestroyed;
        rscGainOnDestroyed = list ?? cachedRscOnDestroy;
    }

    public void ResetHP() => SetHP(-1);

    public void ResetSH() => SetSH(-1);

    public void ResetSpeed() => SetSpeed(-1);

    public void ResetRscGainOnDestroy() => SetRscGainOnDestroy(null);

    static void Override(ref float stat, ref float cached, float value)
    {
        if (cached < 0) cached = stat;
        stat = value > 0 ? value : cached;
    }
}
