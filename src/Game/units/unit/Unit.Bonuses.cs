/*
 * Supplies the adjustments to a unit's stats: the GetMod methods give amounts to add, the GetMul
 * methods factors. Most ask PerkManager by prefabID, passing 0 for an amount and 1 for a factor,
 * the values that change nothing. Nothing is stored here, so each call reflects the current perks,
 * sets and synergies, the weapon fields, and the effect totals that UpdateActiveEffect last built.
 */
namespace Vantor;

// What effects, perks, weapons, weapon sets and synergies add to each stat, and what they multiply it by.
public abstract partial class Unit
{
    public float GetModHP() => PerkManager.GetModUnitHP(prefabID, 0);
    public float GetModSH() => PerkManager.GetModUnitSH(prefabID, 0);
    public float GetModSHRegen() => activeEffectMod.stats.shRegen + PerkManager.GetModUnitSHRegen(prefabID, 0);
    public float GetModSHStagger() => activeEffectMod.stats.shStagger + PerkManager.GetModUnitSHStagger(prefabID, 0);
    /// <summary>
    /// Speed comes from effects alone, here and in GetMulSpeed; perks, weapons and sets have no
    /// part in it.
    /// </summary>
    public float GetModSpeed() => activeEffectMod.stats.speed;
    public float GetModDmgMin() => PerkManager.GetModUnitDmgMin(prefabID, 0);
    public float GetModDmgMax() => PerkManager.GetModUnitDmgMax(prefabID, 0);
    public float GetModAttackRange() => PerkManager.GetModUnitAttackRange(prefabID, 0);
    public float GetModAOE() => PerkManager.GetModUnitAOE(prefabID, 0) + weaponAOERange + Synergy(SynergyType.MageArea);
    public float GetModCD() => PerkManager.GetModUnitCD(prefabID, 0);
    public float GetModHit() => PerkManager.GetModUnitHit(prefabID, 0);
    public float GetModDodge() => PerkManager.GetModUnitDodge(prefabID, 0);
    public float GetModCritChance() => PerkManager.GetModUnitCrit(prefabID, 0) + weaponCriticalChange;
    public float GetModCritMul() => PerkManager.GetModUnitCritMul(prefabID, 0) + weaponCriticalDmg;
    public float GetModDmgReduc() => PerkManager.GetModUnitDmgReduc(prefabID, 0);
    public float GetModCritReduc() => PerkManager.GetModUnitCritReduc(prefabID, 0);

    public float GetModEffectOnHitC() =>
        activeEffectMod.stats.effectOnHitChance + PerkManager.GetModUnitEffOnHitChance(prefabID, 0);

    public float GetMulHP() => PerkManager.GetMulUnitHP(prefabID, 1);
    public float GetMulSH() => PerkManager.GetMulUnitSH(prefabID, 1);
    public float GetMulSHRegen() => PerkManager.GetMulUnitSHRegen(prefabID, 1);
    public float GetMulSHStagger() => PerkManager.GetMulUnitSHStagger(prefabID, 1);
    public float GetMulSpeed() => activeEffectMul.stats.speed;
    /// <summary>
    /// The set bonus is added to the weapon's factor before the perk multiplies the sum:
    /// weaponDamage 1.5, a set bonus of 0.2 and a perk factor of 2 give 2 × 1.7 = 3.4.
    /// </summary>
    public float GetMulDmgMin() => PerkManager.GetMulUnitDmgMin(prefabID, 1) * (weaponDamage + Sets.setAllDamage);
    public float GetMulAOE() => PerkManager.GetMulUnitAOE(prefabID, 1);
    public float GetMulHit() => PerkManager.GetMulUnitHit(prefabID, 1);
    public float GetMulDodge() => PerkManager.GetMulUnitDodge(prefabID, 1);
    public float GetMulCritChance() => PerkManager.GetMulUnitCrit(prefabID, 1);
    public float GetMulCritMul() => PerkManager.GetMulUnitCritMul(prefabID, 1);
    public float GetMulDmgReduc() => PerkManager.GetMulUnitDmgReduc(prefabID, 1);
    public float GetMulCritReduc() => PerkManager.GetMulUnitCritReduc(prefabID, 1);

    public float GetMulEffectOnHitC() =>
        activeEffectMul.stats.effectOnHitChance * PerkManager.GetMulUnitEffOnHitChance(prefabID, 1);

    /// <summary>
    /// With bOrigin, a plain 1 takes the place of weaponDamage and spare copies are left out. For
    /// weaponDamage 1.5, a set bonus of 0.2 and a synergy of 0.1, that gives 1.3 instead of 1.8
    /// plus the share for copies.
    /// </summary>
    public float GetMulDmgMax(bool bOrigin = false) => bOrigin
        ? 1 + Sets.setAllDamage + Synergy(SynergyType.AllDamage)
        : weaponDamage + Sets.setAllDamage + Synergy(SynergyType.AllDamage) + DamagePerCopy * SpareCopies;

    /// <summary>
    /// Bonuses to range add up among themselves and only then meet the perk: 1.1 × (1 + 0.2 + 0.1)
    /// = 1.43.
    /// </summary>
    public float GetMulAttackRange() => PerkManager.GetMulUnitAttackRange(prefabID, 1)
        * (weaponAttackRange + Sets.setAllRange + Synergy(SynergyType.AllRange));

    /// <summary>
    /// Speed divides because a faster unit waits less: a speed of 1.25 with a perk factor of 1
    /// shortens the cooldown to 0.8 of its length. A unit with a negative dbidx gets 1, past both
    /// perks and speed. The speed must stay above 0, since a float division by 0 yields infinity
    /// instead of throwing.
    /// </summary>
    public float GetMulCD() => dbidx < 0 ? 1 : PerkManager.GetMulUnitCD(prefabID, 1) / AttackSpeed;

    float AttackSpeed =>
        weaponAttackSpeed + Sets.setAllSpeed + Synergy(SynergyType.AngelSpeed) + Synergy(SynergyType.AllSpeed);
}
