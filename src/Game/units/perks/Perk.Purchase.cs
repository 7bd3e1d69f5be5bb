/*
 * Puts a perk into force at a given level. Purchase takes the price if asked, records level and
 * status, and inside a game scene passes gain times level to Apply. Apply routes that amount by
 * perk type into the static lists and totals of PerkManager, which the rest of the game queries
 * later. Perks that modify units, abilities, effects or perks only register their id there, and
 * their stats are looked up at query time.
 */
using static Vantor.PerkManager;

namespace Vantor;

public sealed partial class Perk
{
    /// <summary>Pays if asked to, without checking the funds, and adds the perk at a level to the totals.</summary>
    public _Status Purchase(int lv, bool useRsc)
    {
        // The funds must have been checked beforehand, for instance with HasSufficientRsc.
        // UseRscManagerForCost picks the currency: a list of battle resources, or else one rounded
        // number of perk points.
        if (useRsc && UseRscManagerForCost()) RscManager.SpendRsc(GetPurchaseCostRsc());
        else if (useRsc) SpendRsc(GetPurchaseCost());

        // The level must be set before Apply, because the amount is computed from it: a gain of
        // 0.05 at level 3 passes on 0.15.
        level = lv;
        status = _Status.Purchased;
        // Outside a game scene the perk still counts as purchased, but no total changes.
        if (InGameScene()) Apply(gain * level);
        return status;
    }

    /// <summary>
    /// Adds to what is already there, so a second call for the same perk counts it twice until
    /// ResetTotals clears the totals. The integer totals drop the fraction: 2.7 adds 2.
    /// </summary>
    void Apply(float amount)
    {
        // Opens the stat slots of this perk. Without it the id would be listed, yet each slot
        // would still answer neutrally.
        if (UseStats()) SetupCallback();
        switch (type)
        {
            case _PerkType.ModifyTower: AddUnitPerkID(prefabID); break;
            case _PerkType.ModifyAbility: AddAbilityPerkID(prefabID); break;
            case _PerkType.ModifyEffect: AddEffectPerkID(prefabID); break;
            case _PerkType.ModifyPerkCost: AddPerkPerkID(prefabID); break;

            case _PerkType.LifeCap:
                lifeGainAtStart += (int)amount;
                GameControl.ModifyLifeCap();
                break;
            // The guarded case has to stand before the plain one of the same type. The factor
            // includes the level: a gain of 1.5 at level 2 multiplies by 3.
            case _PerkType.LifeGainWaveCleared when IsMultiplier(): lifeGainOnWaveClearedMul *= amount; break;
            case _PerkType.LifeGainWaveCleared: lifeGainOnWaveClearedMod += amount; break;
            case _PerkType.LifeGainWaveClearedPerWave: lifeGainPerWave.Add(new((int)amount, perWave)); break;

            case _PerkType.RscGain:
                Accumulate(amount, AddRscGainMod, AddRscGainModList, AddRscGainMul, AddRscGainMulList);
                break;
            case _PerkType.RscGainCreepDestroyed:
                Accumulate(amount, AddRscGainModCreepKilled, AddRscGainModCreepKilledList,
                    AddRscGainMulCreepKilled, AddRscGainMulCreepKilledList);
                break;
            case _PerkType.RscGainWaveCleared:
                Accumulate(amount, AddRscGainModWaveCleared, AddRscGainModWaveClearedList,
                    AddRscGainMulWaveCleared, AddRscGainMulWaveClearedList);
                break;
            case _PerkType.RscGainResourceTower:
                Accumulate(amount, AddRscGainModRscTower, AddRscGainModRscTowerList,
                    AddRscGainMulRscTower, AddRscGainMulRscTowerList);
                break;

            case _PerkType.AbilityRscGainWaveCleared when IsMultiplier(): abRscGainOnWaveClearedMul *= amount; break;
            // Rounded, unlike the casts around it, so 2.7 adds 3.
            case _PerkType.AbilityRscGainWaveCleared: abRscGainOnWaveClearedMod += Maths.RoundToInt(amount); break;

            case _PerkType.GainRscAtStart: rscGainGoldAtStart += (int)amount; break;
            case _PerkType.CountRandomUnit: countRandomUnit += (int)amount; break;
            case _PerkType.CountRandomWeapon: countRandomWeapon += (int)amount; break;
            case _PerkType.CountRandomMission: countRandomMision += (int)amount; break;
            case _PerkType.RandomGoldAfterWave: RandomGoldAfterWave += (int)amount; break;
            case _PerkType.WeaponCount: weaponEquipCount += (int)amount; break;

            case _PerkType.AdRewardEnergy: AdRewardEnergy += amount; break;
            case _PerkType.RoundGoldReward: RoundGoldReward += amount; break;
            case _PerkType.MissionReward: MissionReward += amount; break;
            case _PerkType.LevelUpPercent: LevelUpPercent += amount; break;
            case _PerkType.RandomLevelUpPercent: RandomLevelUpPercent += amount; break;
            case _PerkType.MergeLevelUpPercent: MergeLevelUpPercent += amount; break;
            case _PerkType.StunTime: StunTime += amount; break;
            case _PerkType.SlowPercent: SlowPercent += amount; break;
            case _PerkType.CriticalDmg: CriticalDmg += amount; break;
            case _PerkType.BossDmg: BossDmg += amount; break;
            case _PerkType.RedPreasentPercent: RedPreasentPercent += amount; break;
            case _PerkType.BluePreasentPercent: BluePreasentPercent += amount; break;
            case _PerkType.BossReward: BossReward += amount; break;
            case _PerkType.WeaponUpgradePercent: weaponUpgradePercent += amount; break;
        }
    }

    /// <summary>
    /// Feeds one bonus both the single amount, meant for all resources, and gainList with a value
    /// per resource. Only the amount carries the level; gainList goes in as authored.
    /// </summary>
    void Accumulate(
        float amount, Action<int> add, Action<List<float>> addEach, Action<float> mul, Action<List<float>> mulEach)
    {
        if (IsMultiplier()) mul(amount);
        else add((int)amount);
        (IsMultiplier() ? mulEach : addEach)(gainList);
    }
}
