namespace Vantor;

/// <summary>One waypoint of a <see cref="Path"/>: a plain point, or a platform to find a way across.</summary>
public sealed partial class WPSection
{
    public readonly Path parentPath;
    public readonly int index;
    public readonly SceneObject wpT;
    public readonly BuildPlatform? platform;

    /// <summary>The platform ends its path, and has an exit for each next path.</summary>
    public readonly bool branch;

    public readonly int entryNodeID;
    public readonly List<int> exitNodeIDList = [];

    /// <summary>The walk from the entry to each exit; empty where there is none.</summary>
    public readonly List<List<Vector3>> wpListList = [];

    /// <summary>The straight way of creeps that fly over the maze.</summary>
    public readonly List<Vector3> wpListBypass = [];

    public WPSection(Path path, int index, SceneObject waypoint)
    {
        (parentPath, this.index, wpT) = (path, index, waypoint);
        wpListList.Add([waypoint.Position]);
    }

    /// <summary>A crossing between the platform's tiles nearest to the points before and after it.</summary>
    public WPSection(Path path, int index, BuildPlatform platform, Vector3 entry, List<Vector3> exits, bool branch)
    {
        (parentPath, this.index, wpT, this.platform, this.branch) = (path, index, platform.Owner, platform, branch);
        entryNodeID = NearestTile(entry).ID;
        exitNodeIDList = exits.ConvertAll(exit => NearestTile(exit).ID);
        wpListList = exitNodeIDList.ConvertAll(exit => platform.searchPath(entryNodeID, exit));

        var start = GetEntryPoint();
        var ends = exitNodeIDList.Select(exit => platform.GetNode(exit).pos);
        wpListBypass = [start, ends.MinBy(end => Vector3.Distance(start, end))];
    }

    public bool isPlatform => platform is not null;

    public int exitNodeID => exitNodeIDList[0];

    public List<Vector3> wpList => wpListList[0];

    /// <summary>The points to walk towards a next path. The list is shared: do not change it.</summary>
    public List<Vector3> GetWaypointList(int nextPathIdx, bool bypass)
    {
        if (!isPlatform) wpList[0] = wpT.Position;
        else if (bypass) return wpListBypass;

        if (!branch) return wpList;
        return nextPathIdx >= 0 ? wpListList[nextPathIdx] : [];
    }

    public Vector3 GetEntryPoint() => platform?.GetNode(entryNodeID).pos ?? wpT.Position;

    public Vector3 GetExitPoint(int i = 0) => platform?.GetNode(exitNodeIDList[branch ? i : 0]).pos ?? wpT.Position;

    NodeTD NearestTile(Vector3 point) =>
        platform!.GetNearestNode(point, NodeFilter.Walkable)
        ?? throw new InvalidOperationException($"A path crosses {wpT.Path}, which has no walkable tile.");
}
