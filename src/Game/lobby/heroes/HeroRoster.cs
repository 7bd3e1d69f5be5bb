namespace Vantor;

/// <summary>The rules of raising the player's heroes and of choosing which of them join battles.</summary>
public static class HeroRoster
{
    /// <summary>A hero may be rested only if so many of its class stay active.</summary>
    public const int FewestActive = 5;

    static SaveDataManager Save => SaveDataManager.instance;

    public static bool Owns(UnitTower hero) => Save.GetTowerLv(hero.key) > 0;

    /// <summary>The owned heroes of a class that join battles.</summary>
    public static int CountActive(UnitTower._TowerLevel heroClass) =>
        Tower_DB.GetList().Count(hero => hero.towerLevel == heroClass && Owns(hero) && Save.GetTowerActive(hero.key));

    public static int LevelUpPrice(UnitTower hero) =>
        GoogleDataManager.instance.GetUnitLevelUpCost(Save.GetUpgradeTowerLv(hero.key));

    public static bool TryLevelUp(UnitTower hero, bool free = false)
    {
        if (!Owns(hero) || !Wallet.TrySpendGold(free ? 0 : LevelUpPrice(hero))) return false;

        Save.questList[(int)QuestDef.UpgradeUnit]++;
        Save.towerList[Save.GetTowerIndex(hero.key)].upgradeLevel++;
        Save.OnUpdateDB();
        return true;
    }

    /// <summary>Rests an active hero, or calls a resting one back.</summary>
    public static bool TryToggleActive(UnitTower hero)
    {
        var wasActive = Save.GetTowerActive(hero.key);
        if (!Owns(hero) || (wasActive && CountActive(hero.towerLevel) <= FewestActive)) return false;

        var index = Save.GetTowerIndex(hero.key);
        while (Save.towerActiveList.Count <= index) Save.towerActiveList.Add(false);
        Save.towerActiveList[index] = !wasActive;
        return true;
    }
}
