namespace Vantor;

// How a creep answers when heroes change the maze that it is crossing.
public sealed partial class UnitCreep
{
    /// <summary>The creep walks the route backwards, in search of an open branch.</summary>
    public bool reverse;

    /// <summary>The walk that the next <see cref="ForceAltPath"/> takes, in place of searching for one.</summary>
    public List<Vector3> altPath = [];

    /// <summary>The platform section that the creep has to find its way through, if it is in one.</summary>
    WPSection? Maze => path?.GetWpSec(wpIdx) is { isPlatform: true } section && !EnableBypass() ? section : null;

    public void SetAlternatePath(List<Vector3> list) => altPath = [.. list];

    public void Reverse()
    {
        if (path is null) return;
        var turns = !reverse;
        reverse = true;
        if (turns) pathOffset = -pathOffset;

        if (Maze is not null)
        {
            ForceAltPath();
        }
        else if (turns)
        {
            if (subWpIdx < subPath.Count) lastTargetPos = subPath[subWpIdx];
            MoveReverseReachWaypoint(path);
        }
    }

    public void ClearReverse()
    {
        reverse = false;
        ForceAltPath();
        ResetPathOffset();
    }

    /// <summary>Plans the walk through the present platform anew. Without a way, the creep waits where it is.</summary>
    public void ForceAltPath()
    {
        if (Maze is not { } maze) return;
        var walk = altPath.Count > 0 ? altPath : maze.GetPathForUnit(this, !reverse);
        altPath = [];

        var skipsFirstPoint = !reverse && subWpIdx > 1 && walk.Count > 1
            && Vector3.Distance(GetPos(), walk[1]) <= TowerManager.GetGridSize();
        Follow(walk.Count > 0 ? walk : [GetPos() - pathOffsetV], skipsFirstPoint ? 1 : 0);
    }

    void Follow(List<Vector3> walk, int firstPoint)
    {
        (lastTargetPos, targetPos) = (walk[0], walk[firstPoint] + pathOffsetV);

        // A creep in reverse counts its points down.
        if (reverse) walk.Reverse();
        (subPath, subWpIdx) = (walk, reverse ? walk.Count - 1 - firstPoint : firstPoint);
    }

    /// <summary>For a creep whose walk has ended inside the maze. Answers false: it takes no step this time.</summary>
    bool LookForWayOut()
    {
        ForceAltPath();
        return false;
    }

    /// <summary>Takes aim at the point before; false at the route's start, or with the way back cut.</summary>
    bool MoveReverseReachWaypoint(Path current)
    {
        if (subWpIdx > 0)
        {
            subWpIdx--;
            return true;
        }

        if (Maze is { } maze && maze.GetUnitNearestNodeID(this) != maze.entryNodeID) return LookForWayOut();
        if (wpIdx > 0) return TryReturnTo(current, wpIdx - 1, current);
        if (prevPathList is not [.., var previous] || !TryReturnTo(previous, previous.GetWPCount() - 1, current))
            return false;

        prevPathList.RemoveAt(prevPathList.Count - 1);
        current.OnCreepExit(this);
        Enter(previous);
        return true;
    }

    bool TryReturnTo(Path route, int section, Path from)
    {
        // Where the route is open again the creep turns round at once, so it needs a way on instead of one back.
        List<Vector3> walk = route.GetWpSec(section) is { isPlatform: true } maze && !EnableBypass()
            ? maze.GetPathFrom(route.ExitTile(section, from), toExit: route.hasValidDestination)
            : [.. Enumerable.Reverse(PointsOf(route, section))];
        if (walk.Count == 0) return false;

        wpIdx = section;
        Follow(walk, 0);
        return true;
    }
}
