/*
 * Keeps the battle's one selected unit and its one marked tile. Static methods change them through
 * the single instance, so they need OnCreate to have run. Selecting a unit also decides whether
 * the range ring shows, and the tile marker moves independently of it.
 */
namespace Vantor;

/// <summary>The selected unit with its range ring, and the marker on the selected tile.</summary>
public sealed class SelectControl : Component
{
    public static SelectControl instance = null!;

    public RangeIndicator rIndicator = null!;
    public SceneObject nIndicator = null!;

    static LifeRef<Unit> selected;

    /// <summary>None once the unit is gone.</summary>
    public static Unit? selectedUnit => selected.Current;

    public static Unit? GetSelectedUnit() => selectedUnit;

    public static void SelectUnit(Unit? unit)
    {
        selected = unit;
        // Null, a creep, or a hero of no listed kind hides the ring.
        if (unit is UnitTower && (unit.IsTurret() || unit.IsAOE() || unit.IsSupport())) instance.rIndicator.Show(unit);
        else instance.rIndicator.Hide();
    }

    /// <summary>
    /// Selecting the same unit again lays its ring out anew, which picks up a changed attack range.
    /// </summary>
    public static void RefreshUnit() => SelectUnit(selectedUnit);

    public static void ClearUnit() => SelectUnit(null);

    public static void SelectNode(BuildPlatform platform, int nodeID)
    {
        ClearNode();
        instance.nIndicator.Position = platform.GetNode(nodeID).pos;
        instance.nIndicator.Rotation = platform.Heading;
        instance.nIndicator.SetActive(true);
    }

    public static void ClearNode() => instance.nIndicator.SetActive(false);

    public static void ClearAll()
    {
        ClearUnit();
        ClearNode();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        nIndicator.LocalScale = new(TowerManager.GetGridSize());
        ClearAll();
    }
}
