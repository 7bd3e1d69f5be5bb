/*
 * Totals the contributions of the perks listed in uPIDList to one unit template, in the same way
 * as the ability queries do for theirs. The GetMod methods add up the perks of the adding kind,
 * the GetMul methods multiply those of the other kind. A perk that does not cover the id supplies
 * 0 or 1 and so drops out. Costs and resource gains come as lists per resource, and on-hit effects
 * as lists of ids.
 */
namespace Vantor;

// What all perks in force do to each stat of the unit template with a given id.
public sealed partial class PerkManager
{
    /// <summary>
    /// With no matching perk the start value comes back unchanged, so the default of 0 yields just
    /// the bonus.
    /// </summary>
    public static float GetModUnitBuildDur(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModBuildDur(id));
    public static float GetModUnitSellDur(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModSellDur(id));
    /// <summary>
    /// Each perk counts once per entry in uPIDList: two perks with hp 50 and 30 give 80, whatever
    /// their levels.
    /// </summary>
    public static float GetModUnitHP(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModHP(id));
    public static float GetModUnitSH(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModSH(id));
    public static float GetModUnitSHRegen(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModSHRegen(id));
    public static float GetModUnitSHStagger(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModSHStagger(id));
    /// <summary>
    /// Minimum and maximum are summed independently. A perk that should lift the whole span needs
    /// both stats: +5 on the minimum alone turns 10 to 20 into 15 to 20.
    /// </summary>
    public static float GetModUnitDmgMin(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModDmgMin(id));
    public static float GetModUnitDmgMax(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModDmgMax(id));
    /// <summary>
    /// Reads attackRange, while the area query below reads aoeRange; a perk can change one without
    /// the other.
    /// </summary>
    public static float GetModUnitAttackRange(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModRange(id));
    public static float GetModUnitAOE(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModAOE(id));
    /// <summary>
    /// Negative addends shorten the cooldown, and the sum is not limited here.
    /// </summary>
    public static float GetModUnitCD(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModCD(id));
    public static float GetModUnitHit(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModHit(id));
    public static float GetModUnitDodge(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModDodge(id));
    /// <summary>
    /// The sum is not capped, so several perks can add up to a chance above 1.
    /// </summary>
    public static float GetModUnitCrit(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModCrit(id));
    public static float GetModUnitCritMul(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModCritMul(id));
    public static float GetModUnitDmgReduc(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModDmgReduc(id));
    public static float GetModUnitCritReduc(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModCritReduc(id));
    public static float GetModUnitEffOnHitChance(int id, float value = 0) =>
        Sum(uPIDList, id, value, (perk, id) => perk.GetModEffOnHitChance(id));

    /// <summary>
    /// A start value of 200 with factors 1.1 and 1.5 gives 330. The default of 1 returns the
    /// combined factor, 1.65, for the caller to apply.
    /// </summary>
    public static float GetMulUnitBuildDur(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulBuildDur(id));
    public static float GetMulUnitSellDur(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulSellDur(id));
    /// <summary>
    /// One factor of 0 makes the whole product 0, and no other perk can raise it again.
    /// </summary>
    public static float GetMulUnitHP(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulHP(id));
    public static float GetMulUnitSH(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulSH(id));
    public static float GetMulUnitSHRegen(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulSHRegen(id));
    public static float GetMulUnitSHStagger(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulSHStagger(id));
    /// <summary>
    /// As with the sums, both ends of the damage span have their own factor; equal factors keep
    /// their ratio.
    /// </summary>
    public static float GetMulUnitDmgMin(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulDmgMin(id));
    public static float GetMulUnitDmgMax(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulDmgMax(id));
    public static float GetMulUnitAttackRange(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulRange(id));
    public static float GetMulUnitAOE(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulAOE(id));
    /// <summary>
    /// Factors below 1 shorten the cooldown and compound: two perks of 0.5 leave a quarter, not
    /// zero.
    /// </summary>
    public static float GetMulUnitCD(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulCD(id));
    public static float GetMulUnitHit(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulHit(id));
    public static float GetMulUnitDodge(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulDodge(id));
    public static float GetMulUnitCrit(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulCrit(id));
    public static float GetMulUnitCritMul(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulCritMul(id));
    /// <summary>
    /// Multiplies the stat itself, so a unit whose own reduction is 0 gains nothing from a factor;
    /// that takes an adding perk.
    /// </summary>
    public static float GetMulUnitDmgReduc(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulDmgReduc(id));
    public static float GetMulUnitCritReduc(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulCritReduc(id));
    public static float GetMulUnitEffOnHitChance(int id, float value = 1) =>
        Product(uPIDList, id, value, (perk, id) => perk.GetMulEffOnHitChance(id));

    /// <summary>
    /// Unit prices have only this form per resource; the single-number costMul slots are used for
    /// abilities.
    /// </summary>
    public static List<float> GetModUnitCost(int id) =>
        ListSum(uPIDList, id, (perk, id) => perk.GetModCostRsc(id));
    /// <summary>
    /// The list is newly made for each call, so the caller may change it without touching a perk.
    /// </summary>
    public static List<float> GetMulUnitCost(int id) =>
        ListProduct(uPIDList, id, (perk, id) => perk.GetMulCostRsc(id));
    /// <summary>
    /// Covers the resource gain in the unit's stats, apart from the bonuses that
    /// ApplyRscGainRscTower puts on a list of gains.
    /// </summary>
    public static List<float> GetModUnitRscGain(int id) =>
        ListSum(uPIDList, id, (perk, id) => perk.GetModRscGain(id));
    public static List<float> GetMulUnitRscGain(int id) =>
        ListProduct(uPIDList, id, (perk, id) => perk.GetMulRscGain(id));

    /// <summary>
    /// Later entries in uPIDList take precedence. The result can be a perk's own list, so it must
    /// not be edited.
    /// </summary>
    public static List<int>? GetUnitOverrideOnHitEff(int id, List<int>? list = null) => Override(uPIDList, id, list);
    /// <summary>
    /// Collects from all matching perks and keeps duplicates. To have both kinds count, a caller
    /// has to pass a copy of the override result in here, because the list is extended in place.
    /// </summary>
    public static List<int>? GetUnitAppendOnHitEff(int id, List<int>? list = null) => Append(uPIDList, id, list);
}
