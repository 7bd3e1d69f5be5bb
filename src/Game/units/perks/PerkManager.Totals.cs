namespace Vantor;

// The totals that perks add to and that the rules of battle and lobby read.
public sealed partial class PerkManager
{
    /// <summary>So many lives after every so many waves.</summary>
    public readonly record struct GainPerWave(int gain, int wave);

    /// <summary>The template ids of the perks in force that modify units, abilities, effects and perks.</summary>
    public static readonly List<int> uPIDList = [], aPIDList = [], ePIDList = [], pPIDList = [];

    public static readonly List<GainPerWave> lifeGainPerWave = [];

    /// <summary>Applies to every gain, on top of the bonus of its source.</summary>
    public static RscGainBonus rscGain = new(0);
    public static RscGainBonus rscGainCreepKilled = new(0), rscGainWaveCleared = new(0), rscGainRscTower = new(0);

    public static int rscGainGoldAtStart, RandomGoldAfterWave, lifeGainAtStart, abRscGainOnWaveClearedMod;
    public static int countRandomUnit, countRandomMision, countRandomWeapon, weaponEquipCount;
    public static float AdRewardEnergy, RoundGoldReward, MissionReward, BossReward;
    public static float LevelUpPercent, RandomLevelUpPercent, MergeLevelUpPercent, weaponUpgradePercent;
    public static float StunTime, SlowPercent, CriticalDmg, BossDmg;
    public static float RedPreasentPercent, BluePreasentPercent;
    public static float lifeGainOnWaveClearedMod;
    public static float lifeGainOnWaveClearedMul = 1, abRscGainOnWaveClearedMul = 1;

    public static float GetGlobalRscGainMod(int kind) => rscGain.Mod(kind);

    public static float GetGlobalRscGainMul(int kind) => rscGain.Mul(kind);

    public static List<float> ApplyRscGain(List<float> list) => ApplyGain(list, null);

    public static List<float> ApplyRscGainCreepKilled(List<float> list) => ApplyGain(list, rscGainCreepKilled);

    public static List<float> ApplyRscGainWaveCleared(List<float> list) => ApplyGain(list, rscGainWaveCleared);

    public static List<float> ApplyRscGainRscTower(List<float> list) => ApplyGain(list, rscGainRscTower);

    /// <summary>The life that the wave just cleared gives, from its own <paramref name="gain"/> and the perks.</summary>
    public static int GetLifeGainOnWaveCleared(int gain)
    {
        var total = Maths.RoundToInt(lifeGainOnWaveClearedMod + lifeGainOnWaveClearedMul * gain);
        foreach (var entry in lifeGainPerWave)
        {
            var waveIdx = SpawnManager.GetCurrentWaveIndex();
            if (waveIdx == 0 || (waveIdx + 1) % entry.wave != 0) continue;
            total += entry.gain;
            Vantor.PopupMessage($"Gain {total} life", instance.gainlifeImg, false);
        }

        return total;
    }

    public static int GetAbRscGainOnWaveCleared(int gain) =>
        abRscGainOnWaveClearedMod + Maths.RoundToInt(abRscGainOnWaveClearedMul * gain);

    static List<float> ApplyGain(List<float> list, RscGainBonus? source)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] += GetGlobalRscGainMod(i) + (source?.Mod(i) ?? 0);
            list[i] *= (source?.Mul(i) ?? 1) * GetGlobalRscGainMul(i);
        }

        return list;
    }

    static void ResetTotals()
    {
        foreach (var ids in new[] { uPIDList, aPIDList, ePIDList, pPIDList }) ids.Clear();
        lifeGainPerWave.Clear();

        var kinds = RscManager.GetResourceCount();
        (rscGain, rscGainCreepKilled, rscGainWaveCleared, rscGainRscTower) = (new(kinds), new(kinds), new(kinds), new(kinds));

        rscGainGoldAtStart = RandomGoldAfterWave = lifeGainAtStart = abRscGainOnWaveClearedMod = 0;
        countRandomUnit = countRandomMision = countRandomWeapon = weaponEquipCount = 0;
        AdRewardEnergy = RoundGoldReward = MissionReward = BossReward = 0;
        LevelUpPercent = RandomLevelUpPercent = MergeLevelUpPercent = weaponUpgradePercent = 0;
        StunTime = SlowPercent = CriticalDmg = BossDmg = 0;
        RedPreasentPercent = BluePreasentPercent = 0;
        lifeGainOnWaveClearedMod = 0;
        lifeGainOnWaveClearedMul = abRscGainOnWaveClearedMul = 1;
    }
}
