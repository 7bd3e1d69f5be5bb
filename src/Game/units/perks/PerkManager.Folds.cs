/*
 * Holds the loops behind the stat queries, plus ModifyEffect, which folds whole effects instead of
 * single stats. The helpers take a list of perk ids and a getter, and look up each perk anew. Each
 * listed id must therefore resolve to a perk.
 */
namespace Vantor;

public sealed partial class PerkManager
{
    /// <summary>Folds the effect perks into an effect, in place: first all that add, then all that multiply.</summary>
    public static Effect ModifyEffect(Effect eff)
    {
        if (ePIDList.Count == 0) return eff;

        // Collecting both kinds separately makes the purchase order irrelevant: 10 with +5 and x2
        // becomes 30 whichever perk came first.
        Effect added = new(), multiplied = new();
        added.SetAsModifier(true);
        multiplied.SetAsMultiplier(true);
        foreach (var perkID in ePIDList)
        {
            var perk = GetPerk(perkID)!;
            // The perk's effect is read directly below, not through the slots, so the id has to be
            // checked here.
            if (!perk.CheckID(eff.prefabID)) continue;
            if (perk.IsMultiplier()) multiplied.ApplyMultiplier(perk.effect);
            else added.ApplyModifier(perk.effect);
        }

        eff.ApplyModifier(added);
        eff.ApplyMultiplier(multiplied);
        return eff;
    }

    static float Sum(List<int> perkIDs, int id, float value, Func<Perk, int, float> slot)
    {
        foreach (var perkID in perkIDs) value += slot(GetPerk(perkID)!, id);
        return value;
    }

    static float Product(List<int> perkIDs, int id, float value, Func<Perk, int, float> slot)
    {
        foreach (var perkID in perkIDs) value *= slot(GetPerk(perkID)!, id);
        return value;
    }

    static List<float> ListSum(List<int> perkIDs, int id, Func<Perk, int, List<float>?> slot)
    {
        var sum = RscManager.MatchRscList([], 0f);
        foreach (var perkID in perkIDs) RscManager.ApplyModifier(sum, slot(GetPerk(perkID)!, id));
        return sum;
    }

    static List<float> ListProduct(List<int> perkIDs, int id, Func<Perk, int, List<float>?> slot)
    {
        var product = RscManager.MatchRscList([], 1f);
        foreach (var perkID in perkIDs) RscManager.ApplyMultiplier(product, slot(GetPerk(perkID)!, id));
        return product;
    }

    static List<int>? Override(List<int> perkIDs, int id, List<int>? list)
    {
        // A null answer keeps the earlier result.
        foreach (var perkID in perkIDs) list = GetPerk(perkID)!.GetOverrideOnHitEff(id) ?? list;
        return list;
    }

    static List<int>? Append(List<int> perkIDs, int id, List<int>? list)
    {
        foreach (var perkID in perkIDs)
        {
            // A missing list is created only when there is something to add, so null still means
            // no effects.
            if (GetPerk(perkID)!.GetAppendOnHitEff(id) is { } effects) (list ??= []).AddRange(effects);
        }

        return list;
    }
}
