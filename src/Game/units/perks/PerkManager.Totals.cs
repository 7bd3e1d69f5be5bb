/*
 * Stores what active perks have accumulated, as static state shared by the whole program.
 * Perk.Apply writes it, and ResetTotals returns it to neutral so that perks can be applied afresh.
 * The id lists drive the stat queries, while the plain totals are read directly or through the two
 * wave methods here.
 */
namespace Vantor;

// The totals that perks add to and that the rules of battle and lobby read.
public sealed partial class PerkManager
{
    /// <summary>So many lives after every so many waves.</summary>
    public readonly record struct GainPerWave(int gain, int wave);

    /// <summary>The template ids of the perks in force that modify units, abilities, effects and perks.</summary>
    public static readonly List<int> uPIDList = [], aPIDList = [], ePIDList = [], pPIDList = [];

    /// <summary>
    /// Kept as separate entries, because each has its own interval and cannot be merged into one
    /// sum.
    /// </summary>
    public static readonly List<GainPerWave> lifeGainPerWave = [];

    public static int rscGainGoldAtStart, RandomGoldAfterWave, lifeGainAtStart, abRscGainOnWaveClearedMod;
    public static int countRandomUnit, countRandomMision, countRandomWeapon, weaponEquipCount;
    public static float AdRewardEnergy, RoundGoldReward, MissionReward, BossReward;
    public static float LevelUpPercent, RandomLevelUpPercent, MergeLevelUpPercent, weaponUpgradePercent;
    public static float StunTime, SlowPercent, CriticalDmg, BossDmg;
    public static float RedPreasentPercent, BluePreasentPercent;
    public static float lifeGainOnWaveClearedMod;
    /// <summary>
    /// Factors are neutral at 1; a 0 here would wipe out the wave's own gain.
    /// </summary>
    public static float lifeGainOnWaveClearedMul = 1, abRscGainOnWaveClearedMul = 1;

    public static void AddUnitPerkID(int prefabID) => uPIDList.Add(prefabID);
    public static void AddAbilityPerkID(int prefabID) => aPIDList.Add(prefabID);
    public static void AddEffectPerkID(int prefabID) => ePIDList.Add(prefabID);
    public static void AddPerkPerkID(int prefabID) => pPIDList.Add(prefabID);

    /// <summary>The life that the wave just cleared gives, from its own gain and the perks.</summary>
    public static int GetLifeGainOnWaveCleared(int gain)
    {
        // Only the wave's own gain is multiplied, and rounding comes last: a gain of 10 with x1.5
        // and +2 gives 17.
        var total = Maths.RoundToInt(lifeGainOnWaveClearedMod + lifeGainOnWaveClearedMul * gain);
        foreach (var entry in lifeGainPerWave)
        {
            var waveIdx = SpawnManager.GetCurrentWaveIndex();
            // The index counts from 0, so an interval of 5 pays at index 4, the fifth wave. The
            // first wave never pays, even with an interval of 1. The interval must not be 0, as it
            // is a divisor.
            if (waveIdx == 0 || (waveIdx + 1) % entry.wave != 0) continue;
            total += entry.gain;
            Vantor.PopupMessage($"Gain {total} life", instance.gainlifeImg, false);
        }

        return total;
    }

    /// <summary>
    /// The addend is already whole, so only the product is rounded.
    /// </summary>
    public static int GetAbRscGainOnWaveCleared(int gain) =>
        abRscGainOnWaveClearedMod + Maths.RoundToInt(abRscGainOnWaveClearedMul * gain);

    /// <summary>
    /// Leaves the perks' own level and status alone. A new total needs a line here, or it would
    /// carry over.
    /// </summary>
    static void ResetTotals()
    {
        foreach (var ids in new[] { uPIDList, aPIDList, ePIDList, pPIDList }) ids.Clear();
        lifeGainPerWave.Clear();
        ResetRscGains();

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
