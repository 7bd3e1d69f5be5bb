/*
 * Works out an ability's effective numbers from its authored fields and the perk changes that
 * PerkManager gives for its prefabID. The results are not stored here, so each call asks for the
 * perks afresh. IsReady and Activate both take their price from these getters.
 */
using static Vantor.PerkManager;

namespace Vantor;

// Each stat is (the authored value + what perks add) x what perks multiply.
public sealed partial class Ability
{
    public int GetDamageType() => stats.damageType;

    public float GetDamageMin() => (stats.damageMin + GetModAbilityDmgMin(prefabID)) * GetMulAbilityDmgMin(prefabID);

    public float GetDamageMax() => (stats.damageMax + GetModAbilityDmgMax(prefabID)) * GetMulAbilityDmgMax(prefabID);

    public float GetAOERange() => (stats.aoeRange + GetModAbilityAOE(prefabID)) * GetMulAbilityAOE(prefabID);

    public float GetCooldown() => (stats.cooldown + GetModAbilityCD(prefabID)) * GetMulAbilityCD(prefabID);

    public float GetHit() => (stats.hit + GetModAbilityHit(prefabID)) * GetMulAbilityHit(prefabID);

    public float GetCrit() => (stats.critChance + GetModAbilityCrit(prefabID)) * GetMulAbilityCrit(prefabID);

    public float GetCritMultiplier() =>
        (stats.critMultiplier + GetModAbilityCritMul(prefabID)) * GetMulAbilityCritMul(prefabID);

    public float GetEffectOnHitChance() =>
        (stats.effectOnHitChance + GetModAbilityEffOnHitChance(prefabID)) * GetMulAbilityEffOnHitChance(prefabID);

    public int GetCost() => Maths.RoundToInt((cost + GetModAbilityCost(prefabID)) * GetMulAbilityCost(prefabID));

    /// <summary>
    /// The authored costs are copied first, so stats.cost keeps its values whatever RscManager does
    /// to the list.
    /// </summary>
    public List<float> GetCostRsc() => RscManager.ApplyMultiplier(
        RscManager.ApplyModifier(new List<float>(stats.cost), GetModAbilityCostRsc(prefabID)),
        GetMulAbilityCostRsc(prefabID));

    /// <summary>
    /// Perks only add here. An authored -1 with a perk of 2 gives 1, so the result counts only
    /// where useLimit itself is above 0, which UseLimitReached tests first.
    /// </summary>
    public int GetUseLimit() => Maths.RoundToInt(useLimit + GetModAbilityUseLimit(prefabID));

    public List<Effect> GetEffectOnHit()
    {
        // An override list replaces the authored effects; only without one are perk effects joined
        // to a copy of them.
        var ids = GetAbilityOverrideOnHitEff(prefabID)
            ?? GetAbilityAppendOnHitEff(prefabID, [.. stats.effectOnHitIDList])!;
        return ids.ConvertAll(id => Effect_DB.GetPrefab(id)!.ModifyWithPerk());
    }
}
