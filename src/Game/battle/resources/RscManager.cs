/*
 * Keeps one amount per kind in rscList, whose index is also the kind in rscItemList and the
 * regeneration lists. OnCreate and OnGameStart both go through SetStartAmounts, which lines these
 * lists up before anything indexes them. During play OnFixedStep adds regeneration and AfterRound
 * adds interest and set gold, and both report through Vantor.OnRscChanged. CachedRsc copies the
 * amounts to a static list, which outlives the component and feeds a later SetStartAmounts.
 */
using System.Runtime.InteropServices;

namespace Vantor;

/// <summary>The player's resources within a battle, one amount per kind. Kind 0 is the gold that buys heroes.</summary>
public sealed partial class RscManager : Component
{
    const int InterestCap = 10;
    /// <summary>
    /// Holds the place of a kind that is not carried, so that indexes in cachedList still match the
    /// kinds. SetStartAmounts tests enableCarry and so skips it.
    /// </summary>
    const int NotCarried = -1;

    public static RscManager instance = null!;
    public static List<RscItem> rscItemList = [];

    /// <summary>What the last won battle left to carry over.</summary>
    public static List<int> cachedList = [];

    public List<int> rscList = [100];
    public int goldAtStart;
    public bool carryOver;
    public float sellValueMultiplier = 1;

    public bool regenerateRsc;

    /// <summary>Each kind's regeneration per second, and its multiplier.</summary>
    public List<float> regenModList = [], regenMulList = [];

    public float interestFactor = 0.1f;

    /// <summary>The least gold that earns interest.</summary>
    public float interestBound = 10;

    public Sprite? interestMsg;

    readonly List<float> regenCachedList = [];

    public static int Gold => instance.rscList[0];

    public static float GetSellMultiplier() => instance.sellValueMultiplier;

    public static List<int> GetResourceList() => instance.rscList;

    public static int GetResourceCount() => instance?.rscList.Count ?? Rsc_DB.GetCount();

    public static List<int> GetCachedList() => cachedList;

    public static string GetRscName(int idx) => idx < rscItemList.Count ? rscItemList[idx].name : "";

    public static Sprite? GetRscIcon(int idx) => idx < rscItemList.Count ? rscItemList[idx].icon : null;

    public static void ModifyRegenModRate(List<float> list) => ApplyModifier(instance.regenModList, list);

    public static void ModifyRegenMulRate(List<float> list) => ApplyModifier(instance.regenMulList, list);

    /// <summary>Keeps the amounts that are carried into the next battle.</summary>
    public static void CachedRsc()
    {
        if (instance.carryOver)
            cachedList = [.. instance.rscList.Select((amount, i) => rscItemList[i].enableCarry ? amount : NotCarried)];
    }

    public void OnGameStart()
    {
        SetStartAmounts();
        Vantor.OnRscChanged(rscList);
    }

    /// <summary>Pays the interest and the weapon-set gold of a cleared wave.</summary>
    public void AfterRound()
    {
        if (Gold >= interestBound)
        {
            // The cast drops the fraction, and the cap comes last: at a factor of 0.1, 57 gold
            // earns 5, and 250 earns 10 instead of 25.
            var interest = Math.Min((int)(interestFactor * Gold), InterestCap);
            rscList[0] += interest;
            Vantor.PopupMessage(Localization.Format("interestmsg", interest), interestMsg, false);
        }

        if (GameManager.instance.setAllGoldGain > 0) rscList[0] += (int)GameManager.instance.setAllGoldGain;
        Vantor.OnRscChanged(rscList);
        UnitManager.instance.UpdateGenButton();
    }

    protected override void OnCreate()
    {
        // A living instance stays in charge; a null or dead one is replaced, since the static
        // field outlives the component.
        if (instance is { IsAlive: true }) return;
        SetStartAmounts();
        instance = this;
    }

    protected override void OnFixedStep()
    {
        if (!regenerateRsc) return;
        // The span writes straight into the list's storage, so the list must not change its length
        // while the span is in use.
        var unpaid = CollectionsMarshal.AsSpan(regenCachedList);
        var anyPaid = false;
        for (var i = 0; i < rscList.Count; i++)
        {
            var whole = Regeneration.Step(ref unpaid[i], regenModList[i] * regenMulList[i]);
            rscList[i] += whole;
            anyPaid |= whole > 0;
        }

        if (anyPaid) Vantor.OnRscChanged(rscList);
    }

    void SetStartAmounts()
    {
        rscItemList = [.. Rsc_DB.GetList()];
        MatchRscList(rscList, 0);
        MatchRscList(regenModList, 0);
        MatchRscList(regenMulList, 1);
        MatchRscList(regenCachedList, 0);

        // The count check skips an empty cache, or one with another number of kinds, whose indexes
        // would not match.
        if (carryOver && cachedList.Count == rscList.Count)
        {
            for (var i = 0; i < rscList.Count; i++)
            {
                if (rscItemList[i].enableCarry) rscList[i] = cachedList[i];
            }
        }

        // Set after the carry-over, so kind 0 starts from these two values whatever cachedList
        // holds.
        rscList[0] = goldAtStart + PerkManager.rscGainGoldAtStart;
    }
}
