/*
 * Keeps four bonuses on resource gains, one general and three for destroyed creeps, cleared waves
 * and resource towers. Perk.Accumulate fills them through the Add methods when a perk is applied.
 * The Apply methods then adjust a list of gains, whose index is the resource kind. ResetRscGains
 * has to run before perks are applied, since it replaces all four bonuses.
 */
namespace Vantor;

// The perks' bonuses on resource gains. The general one applies to every gain, on top of that of its source.
public sealed partial class PerkManager
{
    /// <summary>
    /// Built for zero resource kinds as a placeholder until ResetRscGains creates them for the real
    /// count.
    /// </summary>
    static RscGainBonus rscGain = new(0);
    static RscGainBonus rscGainCreepKilled = new(0), rscGainWaveCleared = new(0), rscGainRscTower = new(0);

    /// <summary>
    /// Each bonus takes a single value and a list, and Perk.Accumulate sends both for the same
    /// perk.
    /// </summary>
    public static void AddRscGainMod(int value) => rscGain.Add(value);
    public static void AddRscGainModList(List<float> list) => rscGain.Add(list);
    public static void AddRscGainMul(float value) => rscGain.Multiply(value);
    public static void AddRscGainMulList(List<float> list) => rscGain.Multiply(list);

    public static void AddRscGainModCreepKilled(int value) => rscGainCreepKilled.Add(value);
    public static void AddRscGainModCreepKilledList(List<float> list) => rscGainCreepKilled.Add(list);
    public static void AddRscGainMulCreepKilled(float value) => rscGainCreepKilled.Multiply(value);
    public static void AddRscGainMulCreepKilledList(List<float> list) => rscGainCreepKilled.Multiply(list);

    public static void AddRscGainModWaveCleared(int value) => rscGainWaveCleared.Add(value);
    public static void AddRscGainModWaveClearedList(List<float> list) => rscGainWaveCleared.Add(list);
    public static void AddRscGainMulWaveCleared(float value) => rscGainWaveCleared.Multiply(value);
    public static void AddRscGainMulWaveClearedList(List<float> list) => rscGainWaveCleared.Multiply(list);

    public static void AddRscGainModRscTower(int value) => rscGainRscTower.Add(value);
    public static void AddRscGainModRscTowerList(List<float> list) => rscGainRscTower.Add(list);
    public static void AddRscGainMulRscTower(float value) => rscGainRscTower.Multiply(value);
    public static void AddRscGainMulRscTowerList(List<float> list) => rscGainRscTower.Multiply(list);

    public static float GetGlobalRscGainMod(int kind) => rscGain.Mod(kind);

    public static float GetGlobalRscGainMul(int kind) => rscGain.Mul(kind);

    /// <summary>
    /// With no source, only the general bonus counts.
    /// </summary>
    public static List<float> ApplyRscGain(List<float> list) => ApplyGain(list, null);

    public static List<float> ApplyRscGainCreepKilled(List<float> list) => ApplyGain(list, rscGainCreepKilled);

    public static List<float> ApplyRscGainWaveCleared(List<float> list) => ApplyGain(list, rscGainWaveCleared);

    public static List<float> ApplyRscGainRscTower(List<float> list) => ApplyGain(list, rscGainRscTower);

    /// <summary>
    /// Changes the caller's list and returns that same list, so applying it twice to one list adds
    /// the bonus twice.
    /// </summary>
    static List<float> ApplyGain(List<float> list, RscGainBonus? source)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Both addends come before both factors. A gain of 10 with +2 and x1.5 in general and
            // +3 and x2 from its source becomes (10 + 5) x 3 = 45.
            list[i] += GetGlobalRscGainMod(i) + (source?.Mod(i) ?? 0);
            list[i] *= (source?.Mul(i) ?? 1) * GetGlobalRscGainMul(i);
        }

        return list;
    }

    static void ResetRscGains()
    {
        // The count is read at reset time, so the resources must be set up by then.
        var kinds = RscManager.GetResourceCount();
        rscGain = new(kinds);
        rscGainCreepKilled = new(kinds);
        rscGainWaveCleared = new(kinds);
        rscGainRscTower = new(kinds);
    }
}
