namespace Vantor;

/// <summary>A stretch of the creeps' way: waypoints in walking order, and the paths that may follow.</summary>
public sealed partial class Path : Component
{
    /// <summary>A waypoint that is a <see cref="BuildPlatform"/> is crossed tile by tile.</summary>
    public List<SceneObject> waypointTList = [];
    public List<Path> nextPath = [];

    /// <summary>How far creeps stray to either side.</summary>
    public float dynamicOffset;

    /// <summary>The path ends its route, and creeps walk it again and again.</summary>
    public bool loop;
    public bool warpToStart;

    public List<WPSection> wpSecList = [];
    public List<Path> prevPath = [];
    public List<UnitCreep> creepOnPath = [];

    /// <summary>The entry of <see cref="nextPath"/> that walking creeps take; -1 while no way on is open.</summary>
    public int nextShortestIdx;
    public int nextShortestIdxBypass;
    public bool hasValidDestination = true;

    public bool IsStart() => prevPath.Count == 0;

    public bool IsEnd() => loop || nextPath.Count == 0;

    /// <summary>The path that walking creeps take next; null while no way on is open.</summary>
    public Path? GetNextShortestPath() => nextPath.ElementAtOrDefault(nextShortestIdx);

    public Path? GetNextShortestPathFlying() => nextPath.ElementAtOrDefault(nextShortestIdxBypass);

    public Vector3 GetFirstWP() => waypointTList[0].Position;

    /// <summary>Where the path ends; at a branching platform, at its exit towards a next path.</summary>
    public Vector3 GetLastWP(int idx = 0) =>
        HasBranchingPlatformEnd() ? wpSecList[^1].GetExitPoint(idx) : waypointTList[^1].Position;

    public Vector3 GetSpawnPoint() => wpSecList[0].GetEntryPoint();

    public int GetWPCount() => wpSecList.Count;

    public WPSection GetWpSec(int idx) => wpSecList[idx];

    /// <summary>The points of a section, towards the present way on. The list is shared: do not change it.</summary>
    public List<Vector3> GetWP(int idx, bool bypass = false) => wpSecList[idx].GetWaypointList(nextShortestIdx, bypass);

    public bool HasBranchingPlatformEnd() => wpSecList is [.., { branch: true }];

    public void OnCreepEnter(UnitCreep unit) => creepOnPath.Add(unit);

    public void OnCreepExit(UnitCreep unit) => creepOnPath.Remove(unit);

    /// <summary>Every point of the way that walking creeps take now, for drawing.</summary>
    public List<Vector3> GetAllWaypointList()
    {
        List<Vector3> points = [wpSecList[0].GetExitPoint()];
        for (var i = 1; i < wpSecList.Count; i++)
        {
            points.Add(wpSecList[i].GetEntryPoint());
            if (wpSecList[i].isPlatform) points.AddRange(GetWP(i));
        }

        return points;
    }
}
