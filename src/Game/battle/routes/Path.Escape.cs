namespace Vantor;

// Whether the creeps that are under way can all still reach an end, if need be by going back to another branch.
public sealed partial class Path
{
    /// <summary>How near, in tiles, to a tile's centre a creep counts as standing on it.</summary>
    const float TileReach = 0.72f;

    /// <summary>Whether a hero on a tile would stand on a walking creep, or take its last way out.</summary>
    public static bool WouldTrapCreep(NodeTD tile) => individualPathList.Exists(path => path.creepOnPath.Exists(creep =>
        IsWalking(creep)
        && (AStar.GetHorizontalDistance(creep.GetPos(), tile.pos) < TileReach * TowerManager.GetGridSize()
            || (!path.CanGetOut(creep, tile) && path.CanGetOut(creep, null)))));

    /// <summary>The tile by which creeps leave a section for a path, or come back into it from there.</summary>
    public int ExitTile(int section, Path towards) =>
        wpSecList[section] is { isPlatform: true } crossing
            ? crossing.exitNodeIDList[crossing.branch ? nextPath.IndexOf(towards) : 0]
            : -1;

    static bool IsWalking(UnitCreep creep) => creep.IsAlive && !creep.EnableBypass();

    bool CanGetOut(UnitCreep creep, NodeTD? taken)
    {
        var (path, at, behind) = (this, creep.wpIdx, creep.prevPathList.Count);
        var tile = wpSecList[at].isPlatform ? wpSecList[at].GetUnitNearestNodeID(creep) : -1;
        while (!path.CanGoOn(at, tile, taken))
        {
            var (left, section) = (path, path.wpSecList[at]);
            if (section.isPlatform && !section.Connects(tile, section.entryNodeID, taken)) return false;
            if (--at < 0)
            {
                if (--behind < 0) return false;
                path = creep.prevPathList[behind];
                at = path.wpSecList.Count - 1;
            }

            tile = path.ExitTile(at, left);
        }

        return true;
    }

    bool CanGoOn(int at, int tile, NodeTD? taken)
    {
        var section = wpSecList[at];
        if (at + 1 < wpSecList.Count) return CanLeave(this) && CanGoOn(at + 1, wpSecList[at + 1].entryNodeID, taken);
        return IsEnd() || nextPath.Exists(next => CanLeave(next) && next.CanGoOn(0, -1, taken));

        bool CanLeave(Path towards) => !section.isPlatform || section.Connects(tile, ExitTile(at, towards), taken);
    }
}
