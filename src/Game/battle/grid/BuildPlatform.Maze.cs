namespace Vantor;

// Where a route crosses the platform, the heroes on it form a maze.
public sealed partial class BuildPlatform
{
    /// <summary>Whether a creep route crosses the platform.</summary>
    public bool walkable;

    /// <summary>The paths that have a section here.</summary>
    [NotCopied] public List<Path> pathList = [];

    public void AddPath(Path path) => pathList.Add(path);

    /// <summary>The walk between two tiles, with tile <paramref name="blockIdx"/> taken; empty without a way.</summary>
    public List<Vector3> searchPath(int entryID, int exitID, int blockIdx = -1, bool smooth = true) =>
        AStar.Search(GetNode(entryID), GetNode(exitID), nodeGraph, nodeGraph.ElementAtOrDefault(blockIdx), smooth);

    /// <summary>Has the routes searched again on the next frame.</summary>
    /// <param name="tower">The hero that was placed, or null after a removal.</param>
    public void UpdatePath(UnitTower? tower)
    {
        // The board runs the routine: it stays active when the platform is put away at the end of a battle.
        if (walkable) TowerManager.instance.StartRoutine(Repath(tower));
    }

    /// <summary>Whether a hero may stand on a tile without cutting the routes or walling a creep in.</summary>
    public bool CheckForNode(int nodeIdx)
    {
        if (!walkable) return true;
        var cut = pathList.FindAll(path => !path.CheckForNode(this, nodeIdx));
        return cut.TrueForAll(path => path.CheckForNodeAltPath(this, nodeIdx, cut))
            && !Path.WouldTrapCreep(nodeGraph[nodeIdx]);
    }

    IEnumerator<Wait> Repath(UnitTower? tower)
    {
        yield return Wait.NextFrame;
        foreach (var path in pathList) path.UpdatePlatformPath(this, tower);
        Path.UpdateDistToEndOnAllPath();
    }
}
