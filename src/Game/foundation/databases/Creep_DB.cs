namespace Vantor;

/// <summary>
/// The five groups of creeps and bosses that stages cycle through, and the choice for the present battle.
/// </summary>
public sealed class Creep_DB : UnitCatalogue<Creep_DB, UnitCreep>
{
    /// <summary>The group that was asked for last.</summary>
    public static int curStage;

    /// <summary>The present battle's lists. They are a group's own lists, so readers must not change them.</summary>
    public List<UnitCreep> creepList = [], bossList = [];

    public List<UnitCreep> creepList1 = [], creepList2 = [], creepList3 = [], creepList4 = [], creepList5 = [];
    public List<UnitCreep> bossList1 = [], bossList2 = [], bossList3 = [], bossList4 = [], bossList5 = [];

    readonly List<UnitCreep> creepListInfi = [], bossListInfi = [];

    public (List<UnitCreep> Creeps, List<UnitCreep> Bosses)[] Groups =>
    [
        (creepList1, bossList1), (creepList2, bossList2), (creepList3, bossList3),
        (creepList4, bossList4), (creepList5, bossList5),
    ];

    protected internal override List<UnitCreep> Items { get => creepList; set => creepList = value; }

    public static List<UnitCreep> GetBossList() => Init().bossList;

    /// <summary>Chooses a group, from 0 to 4; any other number keeps the present lists.</summary>
    public static void InitStage(int stage)
    {
        curStage = stage;
        var database = Init();
        var groups = database.Groups;
        if ((uint)stage < groups.Length) (database.creepList, database.bossList) = groups[stage];
        UpdateLabel();
    }

    /// <summary>Chooses all groups together.</summary>
    public static void InitStageInfi()
    {
        var database = Init();
        (database.creepList, database.bossList) = (database.creepListInfi, database.bossListInfi);
        database.creepList.Clear();
        database.bossList.Clear();
        foreach (var (creeps, bosses) in database.Groups)
        {
            database.creepList.AddRange(creeps);
            database.bossList.AddRange(bosses);
        }
    }
}
