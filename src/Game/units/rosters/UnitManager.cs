namespace Vantor;

/// <summary>The heroes that a battle can bring, class by class, and every random choice among them.</summary>
public sealed partial class UnitManager : Component
{
    /// <summary>The index of the highest class.</summary>
    public const int TopLevel = 5;

    public static UnitManager instance = null!;

    public List<int> unavailablePrefabIDList = [];

    /// <summary>The build effect of heroes above the first class that have none of their own.</summary>
    public SceneObject? defaultTowerEffect;

    /// <summary>By class, every kind that takes part in battles.</summary>
    public List<List<UnitTower>> genEnableUnit = [];

    /// <summary>By class, the kinds that the player owns and has switched on, as of the start of the battle.</summary>
    public List<List<UnitTower>> genUnlockUnit = [];

    public static UnitManager GetInstance() => instance;

    public static List<List<UnitTower>> GetGenEnableList() => instance.genEnableUnit;

    public UnitTower GetUnitTower(int lv, int idx) => genUnlockUnit[lv][idx];

    /// <summary>Makes up the rosters of a new battle.</summary>
    public void OnStartRound()
    {
        var save = SaveDataManager.instance;
        genUnlockUnit = genEnableUnit.ConvertAll(kinds =>
            kinds.FindAll(kind => save.GetTowerLv(kind.key) > 0 && save.GetTowerActive(kind.key)));
    }

    /// <summary>Keeps the selection in step with a board that has changed.</summary>
    public void UpdateSelectScreen()
    {
        if (SelectControl.GetSelectedUnit() is null)
        {
            SelectControl.ClearUnit();
            UITowerSelect.Hide(false);
        }
        else if (UITowerSelect.instance.Hero is { } shown)
        {
            SelectControl.SelectUnit(shown);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        for (var level = 0; level <= TopLevel; level++)
        {
            genEnableUnit.Add(Tower_DB.GetList().FindAll(kind =>
                (int)kind.towerLevel == level && TowerManager.IsOffered(kind, unavailablePrefabIDList)));
            genUnlockUnit.Add([]);
        }
    }

    bool HasRoster(int level) => level is >= 0 and <= TopLevel && genUnlockUnit[level].Count > 0;
}
