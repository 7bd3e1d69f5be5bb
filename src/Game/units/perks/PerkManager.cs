namespace Vantor;

/// <summary>Holds the working copies of all perks and the perk points, and turns the saved perks into totals.</summary>
public sealed partial class PerkManager : Component
{
    /// <summary>The perk points that <see cref="TDSave"/> stores; none are carried between battles.</summary>
    public const int cachedRsc = 0;

    public static PerkManager instance = null!;

    /// <summary>Outside the game scene a purchase sets level and status, and applies nothing.</summary>
    public bool inGameScene = true;

    /// <summary>Whether perks are priced in battle resources and not in perk points.</summary>
    public bool useRscManagerForCost;

    /// <summary>The perk points.</summary>
    public int rsc;
    public List<int> unavailablePrefabIDList = [];
    public Sprite? gainlifeImg = Sprite.Load("ui/life");

    public readonly List<Perk> perkList = [];

    /// <summary>One record for each perk in force.</summary>
    public readonly List<UserSavePerkData> purchasedPrefabIDList = [];

    public static bool IsEnabled() => instance is { IsAlive: true };

    public static bool InGameScene() => instance.inGameScene;

    public static bool UseRscManagerForCost() => IsEnabled() && instance.useRscManagerForCost;

    public static int GetRsc() => instance.rsc;

    public static bool HasSufficientRsc(float value) => value <= instance.rsc;

    public static void GainRsc(int value)
    {
        if (!IsEnabled() || value == 0) return;
        instance.rsc += value;
        Vantor.OnPerkRscChanged(instance.rsc);
    }

    public static void SpendRsc(int value) => GainRsc(-value);

    public static List<Perk> GetPerkList() => instance.perkList;

    public static Perk GetPerkFromList(int idx) => instance.perkList[idx];

    public static Perk? GetPerk(int prefabID)
    {
        foreach (var perk in instance.perkList)
        {
            if (perk.prefabID == prefabID) return perk;
        }

        return null;
    }

    public static List<UserSavePerkData> GetPurchasedPrefabIDList() => instance.purchasedPrefabIDList;

    public static int GetPurchasedPerkCount() => instance.purchasedPrefabIDList.Count;

    /// <summary>A price scaled by the factors that the perks in force put on the perk with this id.</summary>
    public static float GetPerkCostMul(int prefabID, float value) =>
        Product(pPIDList, prefabID, value, (perk, id) => perk.GetCostMul(id));

    /// <summary>The factors on each resource of a perk's price; <paramref name="itemList"/> is not read.</summary>
    public static List<float> GetPerkCost(int prefabID, List<float>? itemList = null) =>
        ListProduct(pPIDList, prefabID, (perk, id) => perk.GetCost(id));

    /// <summary>Every prerequisite counts as unmet, so the list stays as it is.</summary>
    public static List<int> VerifyPerkPrereq(List<int> list) => list;

    /// <summary>A cache of the purchases that nothing fills, kept for the progress save.</summary>
    public static List<UserSavePerkData> GetCachedPurchasedIDList() => [];

    public static int GetCachedRsc() => cachedRsc;

    public static bool PurchasePerk(int idx, int lv) => instance._PurchasePerk(idx, lv, true);

    public bool _PurchasePerk(int idx, int lv, bool useRsc)
    {
        var perk = perkList[idx];
        if (useRsc && !perk.HasSufficientRsc())
        {
            GameControl.InvalidAction("Insufficient Resource");
            return false;
        }

        perk.Purchase(lv, useRsc);
        purchasedPrefabIDList.RemoveAll(record => record.prefabID == perk.prefabID);
        purchasedPrefabIDList.Add(new() { prefabID = perk.prefabID, level = lv, count = 1 });
        return true;
    }

    public void AddPerkItemWithID(int id)
    {
        foreach (var record in purchasedPrefabIDList.Where(record => record.prefabID == id)) record.count++;
    }

    /// <summary>Makes the totals what the saved perks give.</summary>
    public void UpdatePerkValue()
    {
        ResetTotals();
        purchasedPrefabIDList.Clear();
        foreach (var record in SaveDataManager.instance.perkList)
        {
            // A save may come from a version with more perks; it keeps the record, which does nothing here.
            if ((uint)record.prefabID < perkList.Count) _PurchasePerk(record.prefabID, record.level, false);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        ResetTotals();
        perkList.AddRange(Perk_DB.GetList()
            .Where(perk => !unavailablePrefabIDList.Contains(perk.prefabID))
            .Select(perk => perk.Clone()));
    }

    protected override void OnStart() => UpdatePerkValue();
}
