namespace Vantor.Playtest;

/// <summary>
/// What the player buys between battles, by pointer through the lobby's screens, with a fixed share of what each
/// currency brought in since the last visit: rubies go half to hero summons and half to weapon draws; gold 70 % to
/// hero levels and 30 % to the shop; diamonds 60 % to treasures and 40 % to equip slots and room for weapons.
/// </summary>
sealed partial class Campaign
{
    const double SummonShare = 0.5, HeroLevelShare = 0.7, TreasureShare = 0.6;

    /// <summary>Enough to end any loop of taps that the screens would not end by themselves.</summary>
    const int MostTapsAVisit = 60;

    readonly Spending spent = new();

    // What each budget holds; and each currency as the player left it, less what it has paid since.
    double heroRubies, weaponRubies, levelGold, shopGold, treasureDiamonds, roomDiamonds;
    double lastRubies, lastGold, lastDiamonds;

    /// <summary>What the player has spent on each, in the currency that each takes.</summary>
    public sealed class Spending
    {
        public int HeroSummons, HeroLevels, WeaponDraws, WeaponRoom, Treasures, Farm, Shop;
        public int FarmLevels, WeaponsDrawn, WeaponsMerged, MergesFailed, WeaponsSold, Equipped, TreasuresDrawn;
        public int PacksBought;
    }

    /// <summary>Shares out what came in since the last visit, then spends in the order a player would.</summary>
    void Spend()
    {
        var rubies = Math.Max(Save.chestCount - lastRubies, 0);
        var gold = Math.Max(Save.goldCount - lastGold, 0);
        var diamonds = Math.Max(Save.diamondCount - lastDiamonds, 0);
        (heroRubies, weaponRubies) = (heroRubies + rubies * SummonShare, weaponRubies + rubies * (1 - SummonShare));
        (levelGold, shopGold) = (levelGold + gold * HeroLevelShare, shopGold + gold * (1 - HeroLevelShare));
        (treasureDiamonds, roomDiamonds) =
            (treasureDiamonds + diamonds * TreasureShare, roomDiamonds + diamonds * (1 - TreasureShare));
        (lastRubies, lastGold, lastDiamonds) = (Save.chestCount, Save.goldCount, Save.diamondCount);

        SpendOnWeapons();
        SpendOnHeroes();
        SpendOnTreasures();
        SpendInShop();
    }

    static double Within(double budget, int balance) => Math.Min(budget, balance);

    int PayRubies(Action action, ref double budget) => Pay(() => Save.chestCount, action, ref budget, ref lastRubies);

    int PayGold(Action action, ref double budget) => Pay(() => Save.goldCount, action, ref budget, ref lastGold);

    int PayDiamonds(Action action, ref double budget) =>
        Pay(() => Save.diamondCount, action, ref budget, ref lastDiamonds);

    /// <summary>Runs what may cost a currency, and books what it cost against a budget.</summary>
    static int Pay(Func<int> balance, Action action, ref double budget, ref double last)
    {
        var before = balance();
        action();
        var paid = Math.Max(before - balance(), 0);
        (budget, last) = (budget - paid, last - paid);
        return paid;
    }
}
