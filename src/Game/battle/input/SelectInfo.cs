namespace Vantor;

/// <summary>What a pick of the battlefield found: a tile, a free point of the terrain, or nothing of use.</summary>
public sealed class SelectInfo
{
    public readonly BuildPlatform? platform;
    public readonly int nodeID = -1;
    public readonly bool invalidPoint;
    public readonly string invalidText = "";

    /// <summary>The point is invalid, but <see cref="buildPoint"/> still says where it lies.</summary>
    public readonly bool hasWorldPoint;
    public readonly Vector3 buildPoint;

    /// <summary>The kinds of hero that may be built on the tile.</summary>
    public readonly List<UnitTower> buildableList = [];

    public SelectInfo(string invalidText) => (invalidPoint, this.invalidText) = (true, invalidText);

    public SelectInfo(string invalidText, Vector3 point) : this(invalidText) =>
        (hasWorldPoint, buildPoint) = (true, point);

    public SelectInfo(Vector3 point) => buildPoint = point;

    public SelectInfo(BuildPlatform platform, int nodeID)
    {
        (this.platform, this.nodeID, buildPoint) = (platform, nodeID, platform.GetNode(nodeID).pos);
        if (!AvailableForBuild()) return;

        var minesOnly = PathBlocked();
        buildableList = TowerManager.GetBuildableList().FindAll(kind =>
            TowerManager.CheckTowerCounterLimit(kind.prefabID, kind.limitInScene)
            && !platform.unavailablePrefabIDList.Contains(kind.prefabID)
            && (!minesOnly || kind.IsMine()));
    }

    public NodeTD? Node => platform?.GetNode(nodeID);

    public bool HasValidPoint() => !invalidPoint;

    public bool HasWorldPoint() => !invalidPoint || hasWorldPoint;

    public UnitTower? GetTower() => Node?.occupiedTower;

    public Vector3 GetPos() => buildPoint;

    public Quaternion GetRot() =>
        platform is null || TowerManager.UseFreeFormMode() ? Quaternion.Identity : platform.Heading;

    public bool AvailableForBuild() => TowerManager.UseFreeFormMode()
        ? HasValidPoint()
        : Node is { } node && !node.IsBlockedForTower() && !node.IsOccupied();

    /// <summary>Whether a hero on the tile would cut the creeps' routes.</summary>
    public bool PathBlocked() => platform?.CheckForNode(nodeID) == false;

    public bool AvailableForMerge(int towerPID) =>
        GetTower() is { } hero && !Node!.IsBlockedForTower()
        && (int)hero.towerLevel < UnitManager.TopLevel && hero.prefabID == towerPID;

    public bool CanBuildTower(int towerPID) =>
        TowerManager.UseFreeFormMode() || buildableList.Exists(kind => kind.prefabID == towerPID);

    public List<UnitTower> GetBuildableList() => buildableList;
}
