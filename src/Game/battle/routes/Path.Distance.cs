/*
 * Measures paths and picks, at each branch, the next path of the shortest complete route.
 * UpdateDistance fills the cached lengths from the sections, and must run before LengthFrom adds
 * them up along a route. UpdateDistToEndOnAllPath then turns these sums into nextShortestIdx,
 * hasValidDestination and cachedDistToEnd. Walking lengths depend on the mazes and their blocks;
 * bypass lengths ignore both.
 */
namespace Vantor;

// Lengths, and the choice of the shortest open way on.
public sealed partial class Path
{
    /// <summary>
    /// With a branching platform at the end, this reaches only to the platform's entry;
    /// cachedDistList holds the full lengths.
    /// </summary>
    public float cachedDistance;
    public float cachedDistanceBypass;

    /// <summary>At a branching platform, the length up to each of its exits.</summary>
    public List<float> cachedDistList = [];

    /// <summary>From this path's start to the end of the route; infinite while no way is open.</summary>
    public float cachedDistToEnd;

    /// <summary>Chooses the way on at every branch, and measures every path's distance to the end.</summary>
    public static void UpdateDistToEndOnAllPath()
    {
        foreach (var path in individualPathList)
        {
            // Without a choice the index keeps its value, so a single next path stays selected
            // even while it is blocked.
            if (path.nextPath.Count <= 1) continue;
            var shortest = path.ShortestWayOn(bypass: false);
            if (shortest == path.nextShortestIdx) continue;
            path.nextShortestIdx = shortest;
            if (path.HasBranchingPlatformEnd()) path.RerouteCreepsIn(path.wpSecList[^1]);
        }

        // These passes stay apart because UpdateDistToEnd follows the chosen branches and reads
        // the flag of each path on the way, so both must be settled for all paths first.
        foreach (var path in individualPathList) path.hasValidDestination = HasValidDestination(path);
        foreach (var path in individualPathList) path.UpdateDistToEnd();
    }

    public static void UpdateBypassRouteOnAllPath()
    {
        foreach (var path in individualPathList)
        {
            if (path.nextPath.Count > 1) path.nextShortestIdxBypass = path.ShortestWayOn(bypass: true);
        }
    }

    /// <summary>The path after <paramref name="path"/> in the shortest open route; the first of equal routes.</summary>
    public static Path? GetNextShortestPath(Path path, bool bypass)
    {
        Path? best = null;
        var least = float.PositiveInfinity;
        foreach (var route in completePathList)
        {
            var place = route.IndexOf(path);
            if (place < 0 || place == route.Count - 1) continue;
            var length = LengthFrom(route, place, bypass);
            // A blocked route is infinitely long and so never less than the starting bound; with
            // no open route the result stays null.
            if (length < least) (best, least) = (route[place + 1], length);
        }

        return best;
    }

    /// <param name="nextPathIdx">At a branching platform, the exit to measure to; negative for the one in use.</param>
    public float GetDistance(bool recalculate = false, int nextPathIdx = -1, bool bypass = false)
    {
        if (recalculate) UpdateDistance(bypass);
        if (bypass) return cachedDistanceBypass;
        if (!HasBranchingPlatformEnd()) return cachedDistance;

        var exit = nextPathIdx < 0 ? nextShortestIdx : nextPathIdx;
        return exit < 0 ? float.PositiveInfinity : cachedDistList[exit];
    }

    public float GetDistanceToEnd(bool recalculate = false)
    {
        if (recalculate) UpdateDistToEnd();
        return cachedDistToEnd;
    }

    public void UpdateDistToEnd() => cachedDistToEnd = CalculateDistToEnd(0);

    public void UpdateDistance(bool bypass)
    {
        var length = 0f;
        for (var i = 1; i < wpSecList.Count; i++)
        {
            var section = wpSecList[i];
            length += Vector3.Distance(wpSecList[i - 1].GetExitPoint(), section.GetEntryPoint());
            if (bypass || !section.isPlatform) continue;

            // The gaps so far are added to each exit's walk: 6 up to the platform and walks of 4
            // and 7 give 10 and 13, while length stays 6.
            if (section.branch) cachedDistList = section.wpListList.ConvertAll(walk => length + LengthOf(walk));
            else length += LengthOf(section.wpList);
        }

        if (bypass) cachedDistanceBypass = length;
        else cachedDistance = length;
    }

    /// <summary>
    /// An empty walk also sums to 0, so a length cannot show that a way is cut; the block records
    /// must be asked.
    /// </summary>
    static float LengthOf(List<Vector3> walk) => walk.Zip(walk.Skip(1), Vector3.Distance).Sum();

    static float LengthFrom(List<Path> route, int start, bool bypass)
    {
        var total = 0f;
        for (var i = start; i + 1 < route.Count; i++)
        {
            var (from, to) = (route[i], route[i + 1]);
            // Without this test a cut exit, whose walk measures 0, would look like the shortest
            // way.
            if (!bypass && (to.IsBlocked() || to.IsEntryBlocked(from))) return float.PositiveInfinity;

            if (from.HasBranchingPlatformEnd()) total += from.GetDistance(false, ExitOf(i), bypass);
            total += Vector3.Distance(from.GetLastWP(ExitOf(i)), to.GetFirstWP());
            total += to.GetDistance(false, ExitOf(i + 1), bypass);
        }

        return total;

        // Exits are in the order of nextPath, so the next path's place there is its exit. The
        // route's last path has no successor and gives 0.
        int ExitOf(int i) => i + 1 < route.Count ? route[i].nextPath.IndexOf(route[i + 1]) : 0;
    }

    int ShortestWayOn(bool bypass) => GetNextShortestPath(this, bypass) is { } next ? nextPath.IndexOf(next) : -1;

    /// <summary>
    /// The length walked so far is handed down: a plain path of 12, a gap of 1 and an end path of 8
    /// give 21.
    /// </summary>
    float CalculateDistToEnd(float before)
    {
        if (!hasValidDestination) return float.PositiveInfinity;
        var total = before + GetDistance(false, 0);
        if (IsEnd()) return total;
        return GetNextShortestPath() is { } next
            ? next.CalculateDistToEnd(total + Vector3.Distance(GetLastWP(), next.GetFirstWP()))
            : float.PositiveInfinity;
    }
}
