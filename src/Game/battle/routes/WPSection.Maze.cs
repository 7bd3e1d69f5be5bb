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
        // A straightened walk crosses tiles that none of its points lies on.
        var place = unit.Owner.Position;
        if (AStar.EnableFreeSmoothing() && NearestTile(place) is var under && !under.IsBlocked()) return under.ID;

        var (ahead, behind) = (NearestTile(unit.targetPos), NearestTile(unit.lastTargetPos));
        if (ahead.IsBlocked() != behind.IsBlocked()) return (ahead.IsBlocked() ? behind : ahead).ID;
        return (Vector3.Distance(place, behind.pos) < Vector3.Distance(place, ahead.pos) ? behind : ahead).ID;
    }

    /// <summary>A fresh walk from a creep's tile to the exit or back to the entry; empty without a way.</summary>
    public List<Vector3> GetPathForUnit(UnitCreep unit, bool toExit, int blockIdx = -1) =>
        isPlatform ? GetPathFrom(GetUnitNearestNodeID(unit), toExit, blockIdx) : [];

    /// <summary>As <see cref="GetPathForUnit"/>. A tile that is cut off from the exit in use takes another.</summary>
    public List<Vector3> GetPathFrom(int tile, bool toExit, int blockIdx = -1) => toExit
        ? OpenExits().Select(exit => platform!.searchPath(tile, exitNodeIDList[exit], blockIdx))
            .FirstOrDefault(walk => walk.Count > 0, [])
        : platform!.searchPath(tile, entryNodeID, blockIdx);

    /// <summary>Which of the open exits a creep stands on, or -1.</summary>
    public int ExitUnder(UnitCreep unit)
    {
        var tile = GetUnitNearestNodeID(unit);
        return OpenExits().FirstOrDefault(exit => exitNodeIDList[exit] == tile, -1);
    }

    /// <summary>Whether there is a walk between two tiles while another, of any platform, is taken.</summary>
    public bool Connects(int from, int to, NodeTD? taken)
    {
        var (start, end) = (platform!.GetNode(from), platform.GetNode(to));
        return start != taken && AStar.Search(start, end, platform.nodeGraph, taken, smoothing: false).Count > 0;
    }

    public bool HasExitPath(UnitCreep unit, int blockIdx) =>
        branch || CanWalk(unit, toExit: false, blockIdx) || CanWalk(unit, toExit: true, blockIdx);

    /// <summary>Whether the section can still be crossed with a hero on a tile.</summary>
    public bool CheckForNode(int nodeIdx) => exitNodeIDList
        .Where((_, exit) => LeadsOn(exit))
        .Any(tile => Connects(entryNodeID, tile, platform!.GetNode(nodeIdx)));

    /// <summary>Whether a hero may cut the section: another route avoids it, and no creep is caught.</summary>
    public bool CheckForNodeAlt(int nodeIdx, List<Path> ignoreList)
    {
        if (!Path.HasAlternatePath(parentPath, ignoreList)) return false;
        if (!parentPath.IsBlocked()) return true;

        var (first, last) = (parentPath.blockedSec.Min(), parentPath.blockedSec.Max());
        if (first < index && index < last) return true;
        var blocked = parentPath.wpSecList[first < index ? last : first];
        return parentPath.creepOnPath.TrueForAll(creep => !IsCaught(creep, blocked, nodeIdx));
    }

    /// <summary>Whether a hero at a place stands in the way of a walk.</summary>
    public static bool Touches(Vector3 place, List<Vector3> walk)
    {
        var slants = AStar.EnableDiagonal() || AStar.EnableSmoothing();
        var reach = TowerManager.GetGridSize() * (AStar.EnableFreeSmoothing() ? FreeTouch : DiagonalTouch);
        for (var i = 0; i < walk.Count; i++)
        {
            var distance = Vector3.Distance(place, walk[i]);
            if (distance < 1e-5f) return true;
            if (!slants || distance >= reach || i + 1 == walk.Count) continue;

            // The points of a straightened walk miss the tile centres, also where it runs along a row.
            if (AStar.IsDiagonal(walk[i], walk[i + 1]) || AStar.Grazes(place, walk[i], walk[i + 1])) return true;
        }

        return false;
    }

    bool LeadsOn(int exit) => !branch || parentPath.nextPath[exit].hasValidDestination;

    /// <summary>The exit in use, and then the others that lead on.</summary>
    IEnumerable<int> OpenExits()
    {
        var inUse = branch ? parentPath.nextShortestIdx : 0;
        if (inUse >= 0) yield return inUse;
        for (var exit = 0; exit < exitNodeIDList.Count; exit++)
        {
            if (exit != inUse && LeadsOn(exit)) yield return exit;
        }
    }

    bool CanWalk(UnitCreep unit, bool toExit, int blockIdx) => GetPathForUnit(unit, toExit, blockIdx).Count > 0;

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
