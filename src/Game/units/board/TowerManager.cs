namespace Vantor;

/// <summary>The board: the heroes that stand on it, and everything that puts them there or takes them off.</summary>
public sealed partial class TowerManager : Component
{
    /// <summary>The share of its size that a hero springs back from when it is placed or pressed.</summary>
    public const float PopScale = 0.7f;

    public static TowerManager instance = null!;

    public float gridSize = 1;
    public bool autoAdjustTextureToGrid = true;

    /// <summary>Heroes stand anywhere on the terrain, each on a tile of its own.</summary>
    public bool freeFormMode;

    /// <summary>In the order in which they were placed.</summary>
    public readonly List<UnitTower> activeTowerList = [];
    public readonly List<UnitTower> supportTowerList = [];

    /// <summary>The next hero's instance id.</summary>
    public int towerCounter;

    /// <summary>Heroes face the player.</summary>
    static Quaternion Facing => Rotations.Yaw(180);

    /// <summary>The platform that draws and rewards land on.</summary>
    public static BuildPlatform? MainPlatform => BuildPlatform.All.Count > 0 ? BuildPlatform.All[0] : null;

    public static bool IsFull => MainPlatform?.IsTowerFull() != false;

    /// <summary>Cuts every platform of the scene into tiles. It may run before the board is created.</summary>
    public static void Init()
    {
        instance = Scene.Find<TowerManager>() ?? throw new InvalidOperationException("The scene has no board.");
        var platforms = Scene.FindAll<BuildPlatform>(includeInactive: true);
        foreach (var platform in platforms) platform.Owner.Layer = Vantor.GetLayerPlatform();
        Physics.IncludeNewcomers();
        platforms.ForEach(FormatPlatform);
    }

    public static void FormatPlatform(BuildPlatform platform) =>
        platform.Format(instance.gridSize, instance.autoAdjustTextureToGrid);

    public static BuildPlatform AddPlatform(BuildPlatform template, Vector3 position, Quaternion rotation)
    {
        var platform = Template.Instantiate(template, position, rotation);
        FormatPlatform(platform);
        return platform;
    }

    public static float GetGridSize() => instance?.gridSize ?? 1;

    public static bool UseFreeFormMode() => instance.freeFormMode;

    public static List<UnitTower> GetActiveTowerList() => instance.activeTowerList;

    public static List<UnitTower> GetSupportTowerList() => instance.supportTowerList;

    public static List<Unit> GetActiveUnitList() => [.. instance.activeTowerList];

    /// <summary>How many heroes of a kind stand on the board.</summary>
    public static int CountTowers(int prefabID)
    {
        var count = 0;
        foreach (var hero in instance.activeTowerList) count += hero.prefabID == prefabID ? 1 : 0;
        return count;
    }

    /// <summary>Whether the board has room for another hero of a kind; a limit below 1 is none.</summary>
    public static bool CheckTowerCounterLimit(int prefabID, int limit) => limit <= 0 || CountTowers(prefabID) < limit;

    public static List<Unit> GetUnitsWithinRange(Unit unit, float range, List<Unit>? into = null) =>
        GetUnitsWithinRange(unit.Owner.Position, range, into);

    /// <summary>Appends the heroes whose bodies reach into a range to a list, or to a new one.</summary>
    public static List<Unit> GetUnitsWithinRange(Vector3 position, float range, List<Unit>? into = null)
    {
        into ??= [];
        foreach (var hero in instance.activeTowerList)
        {
            if (Vector3.Distance(position, hero.Owner.Position) < hero.unitRadius + range) into.Add(hero);
        }

        return into;
    }

    protected override void OnCreate()
    {
        instance = this;
        buildableList = Tower_DB.GetList().FindAll(hero => IsOffered(hero, unavailablePrefabIDList));
    }

    protected override void OnEnable() => Vantor.onGameOverE += OnGameOver;

    protected override void OnDisable() => Vantor.onGameOverE -= OnGameOver;

    static void OnGameOver(bool playerWon) => CancelDrag();
}
