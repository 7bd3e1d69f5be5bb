namespace Vantor;

public sealed partial class SpawnGenerator
{
    /// <summary>The ordinary creeps, and the bosses, of the present battle.</summary>
    public static List<GenItem> genItemList = [], genBossItemList = [];

    public static void UpdateStageUnitList(int stage)
    {
        Creep_DB.InitStage(stage % Stages.PerChapter);
        ListCurrentCreeps();
    }

    public static void UpdateInfiStageUnitList()
    {
        Creep_DB.InitStageInfi();
        ListCurrentCreeps();
    }

    /// <summary>Lists the creep database's present creeps anew; one that is listed already keeps its item.</summary>
    public static void UpdateUnitList() => genItemList =
    [
        .. Creep_DB.GetList()
            .Select(creep => genItemList.Find(item => item.unitPrefabID == creep.prefabID) ?? new GenItem(creep)),
    ];

    public static int ChooseOption(int count) => Rng.Rules.Range(0, count);

    /// <summary>Draws an index in proportion to its odds; -1 when all odds are 0.</summary>
    public static int ChooseOption(List<float> odds)
    {
        var draw = Rng.Rules.Range(0, odds.Sum());
        var runningSum = 0f;
        return odds.FindIndex(share => (runningSum += share) > draw);
    }

    static void ListCurrentCreeps()
    {
        genItemList = [.. Creep_DB.GetList().Select(creep => new GenItem(creep))];
        genBossItemList = [.. Creep_DB.GetBossList().Select(boss => new GenItem(boss))];
    }
}
