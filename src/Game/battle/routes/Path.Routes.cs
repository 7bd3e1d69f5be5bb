namespace Vantor;

// Linking the scene's paths into complete routes, each from a start to an end.
public sealed partial class Path
{
    /// <summary>The widest spread, in tiles, that keeps a creep on its own tile.</summary>
    const float WidestOffset = 0.45f;

    public static List<Path> individualPathList = [];
    public static List<List<Path>> completePathList = [];

    /// <summary>Sets up and links every path of the scene. The platforms must have their tiles by now.</summary>
    /// <exception cref="InvalidOperationException">Paths lead round in a circle that no looping path ends.</exception>
    public static void Init()
    {
        individualPathList = Scene.FindAll<Path>();
        completePathList = [];
        foreach (var path in individualPathList) path.Link();
        foreach (var path in individualPathList) path.MakeSections();

        // A circle that no start leads into has no route, and is as wrong as one that has.
        foreach (var path in individualPathList) path.FollowRoutes([], path.IsStart() ? completePathList : []);

        UpdateDistToEndOnAllPath();
        if (AStar.EnableFlyingBypass()) UpdateBypassRouteOnAllPath();
    }

    /// <summary>The first path of every route: one that leads to several routes is listed once for each.</summary>
    public static List<Path> GetAllStartingPath() => completePathList.ConvertAll(static route => route[0]);

    public static List<List<Path>> GetCompletePathList() => completePathList;

    /// <summary>The starts from which a path can be reached, added to <paramref name="pList"/>.</summary>
    public static List<Path> GetAllStartingPathOfPath(Path path, List<Path>? pList = null)
    {
        pList ??= [];
        if (path.IsStart() && !pList.Contains(path)) pList.Add(path);
        foreach (var previous in path.prevPath) GetAllStartingPathOfPath(previous, pList);
        return pList;
    }

    void Link()
    {
        dynamicOffset = MathF.Min(dynamicOffset, TowerManager.GetGridSize() * WidestOffset);
        waypointTList.RemoveAll(static waypoint => waypoint is not { IsAlive: true });
        if (loop) return;

        nextPath.RemoveAll(next => next is not { IsAlive: true } || next == this);
        foreach (var next in nextPath)
        {
            next.prevPath.Add(this);
            next.blockedEntryPoint.Add(false);
        }
    }

    void MakeSections()
    {
        for (var i = 0; i < waypointTList.Count; i++) wpSecList.Add(MakeSection(i));
        UpdateDistance(bypass: false);
        UpdateDistance(bypass: true);
    }

    WPSection MakeSection(int index)
    {
        var waypoint = waypointTList[index];
        var isLast = index == waypointTList.Count - 1;
        if (index == 0 || (isLast && IsEnd()) || waypoint.Get<BuildPlatform>() is not { } platform)
            return new(this, index, waypoint);

        platform.walkable = true;
        platform.AddPath(this);
        var exits = isLast ? nextPath.ConvertAll(next => next.GetFirstWP()) : [waypointTList[index + 1].Position];
        return new(this, index, platform, waypointTList[index - 1].Position, exits, branch: isLast);
    }

    void FollowRoutes(List<Path> before, List<List<Path>> found)
    {
        List<Path> route = [.. before, this];
        if (before.Contains(this))
        {
            var circle = string.Join(" > ", route.Skip(before.IndexOf(this)).Select(path => path.Owner.Name));
            throw new InvalidOperationException($"Paths form a circle, and none is marked as a loop: {circle}.");
        }

        if (IsEnd()) found.Add(route);
        else nextPath.ForEach(next => next.FollowRoutes(route, found));
    }
}
