namespace Vantor;

/// <summary>The rules of winning heroes in the lobby.</summary>
public static class HeroDraw
{
    public static int Price => CollectionPrices.Current.randomHeroPrice;

    public static bool IsAffordable => Save.chestCount >= Price;

    static SaveDataManager Save => SaveDataManager.instance;

    /// <summary>Pays for a draw and answers the hero won; null, with nothing changed, when it cannot be made.</summary>
    public static UnitTower? TryDraw(bool free = false)
    {
        var bag = GoogleDataManager.instance.towerRandomList;
        if (bag.Count == 0 || !(free || Wallet.TrySpendRubies(Price))) return null;

        var hero = Pick(bag);
        Save.questList[(int)QuestDef.UnitBuy]++;
        Grant(hero);
        Save.OnUpdateDB();
        return hero;
    }

    /// <param name="bag">Roster indices, each as many times as its weight.</param>
    public static UnitTower Pick(List<int> bag) => Tower_DB.GetList()[bag[Rng.Rules.Range(0, bag.Count)]];

    /// <summary>Gives the player a copy of a hero, and answers how many there then are.</summary>
    public static int Grant(UnitTower hero)
    {
        // A save may be older than the hero.
        if (Save.GetTowerIndex(hero.key) < 0)
        {
            hero.dbidx = Save.towerList.Count;
            Save.towerList.Add(new() { key = hero.key, towerIdx = Tower_DB.GetPrefabIndex(hero), upgradeLevel = 1 });
        }

        while (Save.towerActiveList.Count < Save.towerList.Count) Save.towerActiveList.Add(true);
        return ++Save.towerList[Save.GetTowerIndex(hero.key)].level;
    }
}
