namespace Vantor;

public sealed partial class UnitTower
{
    public const int NoUpgrade = -1, UpgradeByLevel = 0, UpgradeByReplacement = 1;

    /// <summary>The templates that the hero can turn into once it has reached its last level.</summary>
    public List<UnitTower> upgradeTowerList = [];

    bool HasNextLevel => level < statsList.Count - 1;

    public int GetUpgradeType() =>
        HasNextLevel ? UpgradeByLevel : upgradeTowerList.Count > 0 ? UpgradeByReplacement : NoUpgrade;

    public bool CanUpgrade() => GetUpgradeType() != NoUpgrade;

    public int GetUpgradeOptionCount() => HasNextLevel ? 1 : upgradeTowerList.Count;

    public UnitTower? GetUpgradeTower(int idx) => upgradeTowerList.ElementAtOrDefault(idx);

    public List<float> GetUpgradeCost(int upgradeIdx = 0)
    {
        if (!HasNextLevel) return upgradeTowerList[upgradeIdx].GetCost();

        List<float> cost = [.. statsList[level + 1].cost];
        RscManager.ApplyModifier(cost, PerkManager.GetModUnitCost(prefabID));
        return RscManager.ApplyMultiplier(cost, PerkManager.GetMulUnitCost(prefabID));
    }

    /// <summary>Pays for an upgrade and carries it out. One that cannot be paid for changes nothing.</summary>
    public void Upgrade(int upgradeIdx = 0)
    {
        if (!CanUpgrade() || !RscManager.HasSufficientRsc(GetUpgradeCost(upgradeIdx))) return;
        if (HasNextLevel)
        {
            RscManager.SpendRsc(GetUpgradeCost());
            Build(isUpgrade: true);
        }
        else
        {
            ReplaceWith(upgradeTowerList[upgradeIdx], pay: true);
        }
    }
}
