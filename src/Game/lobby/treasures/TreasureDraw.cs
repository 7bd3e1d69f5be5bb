namespace Vantor;

/// <summary>The rules of buying treasures: each draw is a level of any perk that can still grow.</summary>
public static class TreasureDraw
{
    /// <summary>The price rises by a diamond for every so many levels owned.</summary>
    public const int LevelsPerPriceStep = 15;

    const int NoMaximum = -1;

    public static int LevelsOwned => All.Sum(LevelOf);

    public static int Price => CollectionPrices.Current.diamondCount + LevelsOwned / LevelsPerPriceStep;

    /// <summary>How many treasures a draw may still give.</summary>
    public static int Available => All.Count(CanGrow);

    static IEnumerable<int> All => Enumerable.Range(0, PerkManager.GetPerkList().Count);

    /// <summary>0 for a treasure that is not owned.</summary>
    public static int LevelOf(int treasure) => Math.Max(SaveDataManager.instance.GetPerkLevel(treasure), 0);

    public static bool CanGrow(int treasure) =>
        PerkManager.GetPerkFromList(treasure).maxLevel is var most
        && (most == NoMaximum || SaveDataManager.instance.GetPerkLevel(treasure) < most);

    /// <summary>Pays for a draw and answers the treasure won; null, with nothing changed, if there is none.</summary>
    public static int? TryDraw()
    {
        if (Available == 0 || !Wallet.TrySpendDiamonds(Price)) return null;

        int treasure;
        do treasure = Rng.Rules.Range(0, PerkManager.GetPerkList().Count);
        while (!CanGrow(treasure));

        SaveDataManager.instance.AddPerkItem(treasure);
        SaveDataManager.instance.OnUpdateDB();
        return treasure;
    }
}
