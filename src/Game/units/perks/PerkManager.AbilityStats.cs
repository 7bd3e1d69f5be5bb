/*
 * Totals the contributions of the perks listed in aPIDList to one ability template. Each method
 * names a stat getter of Perk and leaves the loop to Sum, Product, ListSum, ListProduct, Override
 * or Append. Additive and multiplying parts are separate queries, so the caller decides how to
 * combine them with the base stat. Nothing is cached: a perk counts from the moment its id is
 * listed.
 */
namespace Vantor;

// What all perks in force do to each stat of the ability template with a given id.
public sealed partial class PerkManager
{
    /// <summary>
    /// The value argument is where the sum starts. Passing a base limit of 3 with two perks of gain
    /// 1 returns 5; leaving it out returns the bonus 2 alone.
    /// </summary>
    public static float GetModAbilityUseLimit(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModUseLimit(id));
    public static float GetModAbilityCost(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModCost(id));
    public static float GetModAbilityDmgMin(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModDmgMin(id));
    public static float GetModAbilityDmgMax(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModDmgMax(id));
    public static float GetModAbilityAOE(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModAOE(id));
    /// <summary>
    /// Reductions are negative addends: -2 on a start of 10 gives 8. No lower bound is applied
    /// here.
    /// </summary>
    public static float GetModAbilityCD(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModCD(id));
    public static float GetModAbilityHit(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModHit(id));
    public static float GetModAbilityCrit(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModCrit(id));
    public static float GetModAbilityCritMul(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModCritMul(id));
    public static float GetModAbilityEffOnHitChance(int id, float value = 0) =>
        Sum(aPIDList, id, value, (perk, id) => perk.GetModEffOnHitChance(id));

    /// <summary>
    /// Factors compound instead of adding up: 0.9 and 0.8 give 0.72, not 0.7.
    /// </summary>
    public static float GetMulAbilityCost(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulCost(id));
    public static float GetMulAbilityDmgMin(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulDmgMin(id));
    public static float GetMulAbilityDmgMax(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulDmgMax(id));
    public static float GetMulAbilityAOE(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulAOE(id));
    public static float GetMulAbilityCD(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulCD(id));
    public static float GetMulAbilityHit(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulHit(id));
    public static float GetMulAbilityCrit(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulCrit(id));
    public static float GetMulAbilityCritMul(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulCritMul(id));
    public static float GetMulAbilityEffOnHitChance(int id, float value = 1) =>
        Product(aPIDList, id, value, (perk, id) => perk.GetMulEffOnHitChance(id));

    /// <summary>
    /// Returns a list with an entry per resource, starting from 0, while the product below starts
    /// from 1.
    /// </summary>
    public static List<float> GetModAbilityCostRsc(int id) =>
        ListSum(aPIDList, id, (perk, id) => perk.GetModCostRsc(id));
    public static List<float> GetMulAbilityCostRsc(int id) =>
        ListProduct(aPIDList, id, (perk, id) => perk.GetMulCostRsc(id));

    /// <summary>
    /// The last listed perk with an override wins; if none has one, the list passed in comes back.
    /// </summary>
    public static List<int>? GetAbilityOverrideOnHitEff(int id, List<int>? list = null) => Override(aPIDList, id, list);
    /// <summary>
    /// Effects are added to the list passed in, so pass a copy if the original must stay unchanged.
    /// </summary>
    public static List<int>? GetAbilityAppendOnHitEff(int id, List<int>? list = null) => Append(aPIDList, id, list);
}
