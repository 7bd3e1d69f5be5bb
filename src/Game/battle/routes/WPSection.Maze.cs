namespace Vantor;

// The searches of a platform section: its own walks, a creep's walk, and what a hero on a tile would do to them.
public sealed partial class WPSection
{
    /// <summary>How near, in tiles, a hero must stand to a slanting step to disturb it.</summary>
    const float DiagonalTouch = 1.15f, FreeTouch = 1.75f;

    /// <summary>Searches every walk again, and records on the paths which are cut.</summary>
    public void UpdatePlatformPath()
    {
        for (var i = 0; i < exitNodeIDList.Count; i++)
        {
            wpListList[i] = platform!.searchPath(entryNodeID, exitNodeIDList[i]);
            if (branch) parentPath.nextPath[i].SetEntryBlocked(parentPath, wpListList[i].Count == 0);
        }

        parentPath.SetSecBlocked(index, wpListList.TrueForAll(static walk => walk.Count == 0));
        parentPath.UpdateDistance(bypass: false);
    }

    /// <summary>Whether a hero at a place stands in the way of one of the section's walks.</summary>
    public bool IsTouchedBy(Vector3 place) => wpListList.Exists(walk => Touches(place, walk));

    /// <summary>The tile that a creep is on: the nearer of the one it walks to and the one it came from.</summary>
    public int GetUnitNearestNodeID(UnitCreep unit)
    {
        var (ahead, behind) = (NearestTile(unit.targetPos), NearestTile(unit.lastTargetPos));
        var place = unit.Owner.Position;
        return (Vector3.Distance(place, behind.pos) < Vector3.Distance(place, ahead.pos) ? behind : ahead).ID;
    }

    /// <summary>A fresh walk from a creep's tile to the exit in use or back to the entry; empty without a way.</summary>
    public List<Vector3> GetPathForUnit(UnitCreep unit, bool toExit, int blockIdx = -1)
    {
        var exit = branch ? parentPath.nextShortestIdx : 0;
        if (platform is null || (toExit && exit < 0)) return [];
        return platform.searchPath(GetUnitNearestNodeID(unit), toExit ? exitNodeIDList[exit] : entryNodeID, blockIdx);
    }

    public bool HasExitPath(UnitCreep unit, int blockIdx) =>
        branch || CanWalk(unit, toExit: false, blockIdx) || CanWalk(unit, toExit: true, blockIdx);

    /// <summary>Whether the section can still be crossed with a hero on a tile.</summary>
    public bool CheckForNode(int nodeIdx)
    {
        if (nodeIdx == entryNodeID) return false;
        for (var i = 0; i < exitNodeIDList.Count; i++)
        {
            if (LeadsOn(i) && Connects(entryNodeID, exitNodeIDList[i], nodeIdx)) return true;
        }

        return false;
    }

    /// <summary>Whether a hero may cut the section: another route avoids it, and no creep is caught between cuts.</summary>
    public bool CheckForNodeAlt(int nodeIdx, List<Path> ignoreList)
    {
        if (!Path.HasAlternatePath(parentPath, ignoreList)) return false;
        if (!parentPath.IsBlocked()) return true;

        var (first, last) = (parentPath.blockedSec.Min(), parentPath.blockedSec.Max());
        if (first < index && index < last) return true;
        var blocked = parentPath.wpSecList[first < index ? last : first];
        return parentPath.creepOnPath.TrueForAll(creep => !IsCaught(creep, blocked, nodeIdx));
    }

    /// <summary>Whether a hero on a tile would stand on a creep in this section, or take its last way out.</summary>
    public bool WouldTrap(UnitCreep unit, int nodeIdx)
    {
        var tile = GetUnitNearestNodeID(unit);
        return tile == nodeIdx || (!HasWayOut(tile, nodeIdx) && HasWayOut(tile, -1));
    }

    static bool Touches(Vector3 place, List<Vector3> walk)
    {
        var slants = AStar.EnableDiagonal() || AStar.EnableSmoothing();
        var reach = TowerManager.GetGridSize() * (AStar.EnableFreeSmoothing() ? FreeTouch : DiagonalTouch);
        for (var i = 0; i < walk.Count; i++)
        {
            var distance = Vector3.Distance(place, walk[i]);
            if (distance < 1e-5f) return true;
            if (slants && distance < reach && i + 1 < walk.Count && AStar.IsDiagonal(walk[i], walk[i + 1])) return true;
        }

        return false;
    }

    bool LeadsOn(int exit) => !branch || parentPath.nextPath[exit].hasValidDestination;

    bool Connects(int from, int to, int blockIdx) =>
        to != blockIdx && platform!.searchPath(from, to, blockIdx, smooth: false).Count > 0;

    bool CanWalk(UnitCreep unit, bool toExit, int blockIdx) => GetPathForUnit(unit, toExit, blockIdx).Count > 0;

    bool HasWayOut(int tile, int blockIdx) =>
        Connects(tile, entryNodeID, blockIdx)
        || exitNodeIDList.Where((_, i) => LeadsOn(i)).Any(exit => Connects(tile, exit, blockIdx));

    bool IsCaught(UnitCreep creep, WPSection blocked, int nodeIdx)
    {
        var at = creep.wpIdx;
        if (blocked == this) return at == index && !HasExitPath(creep, nodeIdx);

        var cutLiesBehind = blocked.index < index;
        if (at == index) return !CanWalk(creep, toExit: cutLiesBehind, nodeIdx);
        if (at == blocked.index) return !blocked.CanWalk(creep, toExit: !cutLiesBehind, -1);
        return Math.Min(blocked.index, index) < at && at < Math.Max(blocked.index, index);
    }
}
