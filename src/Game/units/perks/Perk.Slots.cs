/*
 * Answers, stat by stat, what this perk contributes to one template. Each getter passes a stat of
 * the effect through Mod or Mul, which return it only if the perk is active, is of the matching
 * effect type and covers the id. PerkManager calls these getters for each listed perk and folds
 * the answers into sums and products. The values are raw: the perk's level plays no part.
 */
namespace Vantor;

// What the perk adds to, or multiplies into, each stat of the template with a given id. Until the perk is in force,
// and for templates that it does not apply to, every answer is neutral.
public sealed partial class Perk
{
    /// <summary>
    /// Starts false and is not carried over to a clone, so a copy of an active perk is neutral
    /// until it is purchased itself.
    /// </summary>
    [NotCopied] bool answersSlots;

    /// <summary>
    /// One-way: nothing in the class switches the slots off again.
    /// </summary>
    public void SetupCallback() => answersSlots = true;

    /// <summary>
    /// Takes the perk's own gain, not a stat of the effect, and without the level factor that
    /// Purchase applies.
    /// </summary>
    public float GetModUseLimit(int id) => Mod(id, gain);
    /// <summary>
    /// The same costMul field serves as an addend here and as a factor in GetMulCost; effType
    /// decides which of the two is live.
    /// </summary>
    public float GetModCost(int id) => Mod(id, costMul);
    public float GetModBuildDur(int id) => Mod(id, effect.stats.buildDuration);
    public float GetModSellDur(int id) => Mod(id, effect.stats.sellDuration);
    public float GetModHP(int id) => Mod(id, effect.stats.hp);
    public float GetModSH(int id) => Mod(id, effect.stats.sh);
    public float GetModSHRegen(int id) => Mod(id, effect.stats.shRegen);
    public float GetModSHStagger(int id) => Mod(id, effect.stats.shStagger);
    public float GetModDmgMin(int id) => Mod(id, effect.stats.damageMin);
    public float GetModDmgMax(int id) => Mod(id, effect.stats.damageMax);
    public float GetModRange(int id) => Mod(id, effect.stats.attackRange);
    public float GetModAOE(int id) => Mod(id, effect.stats.aoeRange);
    public float GetModCD(int id) => Mod(id, effect.stats.cooldown);
    public float GetModHit(int id) => Mod(id, effect.stats.hit);
    public float GetModDodge(int id) => Mod(id, effect.stats.dodge);
    public float GetModCrit(int id) => Mod(id, effect.stats.critChance);
    public float GetModCritMul(int id) => Mod(id, effect.stats.critMultiplier);
    public float GetModDmgReduc(int id) => Mod(id, effect.stats.dmgReduc);
    public float GetModCritReduc(int id) => Mod(id, effect.stats.critReduc);
    public float GetModEffOnHitChance(int id) => Mod(id, effect.stats.effectOnHitChance);
    /// <summary>
    /// Hands out the perk's own list, not a copy, so callers must only read it. Null means no
    /// contribution.
    /// </summary>
    public List<float>? GetModCostRsc(int id) => Adds(id) ? effect.stats.cost : null;
    public List<float>? GetModRscGain(int id) => Adds(id) ? effect.stats.rscGain : null;

    /// <summary>
    /// A multiplier perk answers for all its stats at once, so a stat it should leave alone must be
    /// authored as 1, and for an adding perk as 0.
    /// </summary>
    public float GetMulCost(int id) => Mul(id, costMul);
    public float GetMulBuildDur(int id) => Mul(id, effect.stats.buildDuration);
    public float GetMulSellDur(int id) => Mul(id, effect.stats.sellDuration);
    public float GetMulHP(int id) => Mul(id, effect.stats.hp);
    public float GetMulSH(int id) => Mul(id, effect.stats.sh);
    public float GetMulSHRegen(int id) => Mul(id, effect.stats.shRegen);
    public float GetMulSHStagger(int id) => Mul(id, effect.stats.shStagger);
    public float GetMulDmgMin(int id) => Mul(id, effect.stats.damageMin);
    public float GetMulDmgMax(int id) => Mul(id, effect.stats.damageMax);
    public float GetMulRange(int id) => Mul(id, effect.stats.attackRange);
    public float GetMulAOE(int id) => Mul(id, effect.stats.aoeRange);
    public float GetMulCD(int id) => Mul(id, effect.stats.cooldown);
    public float GetMulHit(int id) => Mul(id, effect.stats.hit);
    public float GetMulDodge(int id) => Mul(id, effect.stats.dodge);
    public float GetMulCrit(int id) => Mul(id, effect.stats.critChance);
    public float GetMulCritMul(int id) => Mul(id, effect.stats.critMultiplier);
    public float GetMulDmgReduc(int id) => Mul(id, effect.stats.dmgReduc);
    public float GetMulCritReduc(int id) => Mul(id, effect.stats.critReduc);
    public float GetMulEffOnHitChance(int id) => Mul(id, effect.stats.effectOnHitChance);
    public List<float>? GetMulCostRsc(int id) => Multiplies(id) ? effect.stats.cost : null;
    public List<float>? GetMulRscGain(int id) => Multiplies(id) ? effect.stats.rscGain : null;

    /// <summary>
    /// The override flag sends the effects to just one of these two getters, so the other returns
    /// null. Adding and multiplying perks are treated alike here.
    /// </summary>
    public List<int>? GetOverrideOnHitEff(int id) => effect.stats.overrideExistingEffect ? OnHitEffects(id) : null;
    public List<int>? GetAppendOnHitEff(int id) => effect.stats.overrideExistingEffect ? null : OnHitEffects(id);

    bool AppliesTo(int id) => answersSlots && CheckID(id);

    /// <summary>
    /// Adds and Multiplies exclude each other: an adding perk with hp 50 answers 50 to GetModHP and
    /// 1 to GetMulHP.
    /// </summary>
    bool Adds(int id) => !IsMultiplier() && AppliesTo(id);

    bool Multiplies(int id) => IsMultiplier() && AppliesTo(id);

    float Mod(int id, float value) => Adds(id) ? value : 0;

    float Mul(int id, float value) => Multiplies(id) ? value : 1;

    /// <summary>
    /// An empty list is reported as null, so that an override without effects does not displace the
    /// list found so far.
    /// </summary>
    List<int>? OnHitEffects(int id) =>
        AppliesTo(id) && effect.stats.effectOnHitIDList is { Count: > 0 } effects ? effects : null;
}
