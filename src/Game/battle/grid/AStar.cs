using static Vantor.NodeTD;

namespace Vantor;

/// <summary>Which tiles a search for the nearest one considers.</summary>
public enum NodeFilter { All, Walkable, Unwalkable }

/// <summary>The search for the shortest walk across a platform. The scene's instance holds its settings.</summary>
public sealed partial class AStar : Component
{
    public enum _Smoothing { None, Diagonal, Free }

    /// <summary>A distance, in tiles, that takes in a side-by-side neighbour and leaves out a diagonal one.</summary>
    const float StraightReach = 1.1f;

    public static AStar? instance;

    /// <summary>Flying creeps cross a maze in a straight line.</summary>
    public bool flyingBypass;
    public bool diagonalNeighbour;
    public _Smoothing pSmoothing;

    public static bool EnableFlyingBypass() => instance?.flyingBypass ?? true;

    public static bool EnableDiagonal() => instance is { diagonalNeighbour: true };

    public static bool EnableSmoothing() => instance is { pSmoothing: not _Smoothing.None };

    public static bool EnableDiagonalSmoothing() => instance is { pSmoothing: _Smoothing.Diagonal };

    public static bool EnableFreeSmoothing() => instance is { pSmoothing: _Smoothing.Free };

    /// <summary>Takes the scene's settings, or the default ones when it has none.</summary>
    public static void Init() => instance ??= Scene.Find<AStar>() ?? Scene.Add("AStar", new AStar());

    public static float GetHorizontalDistance(Vector3 p1, Vector3 p2) => (p1 - p2).Flattened().Length();

    /// <summary>Whether a step changes both x and z.</summary>
    public static bool IsDiagonal(Vector3 from, Vector3 to) =>
        MathF.Abs(to.X - from.X) > 1e-4f && MathF.Abs(to.Z - from.Z) > 1e-4f;

    /// <summary>The nearest node that passes the filter; the first of equally near ones.</summary>
    public static NodeTD? GetNearestNode(Vector3 point, NodeTD[] graph, NodeFilter searchMode = NodeFilter.All)
    {
        NodeTD? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var node in graph)
        {
            var kind = node.walkable ? NodeFilter.Walkable : NodeFilter.Unwalkable;
            if (searchMode != NodeFilter.All && searchMode != kind) continue;
            var distance = Vector3.Distance(point, node.pos);
            if (distance < least) (nearest, least) = (node, distance);
        }

        return nearest;
    }

    /// <summary>The points of the shortest walk, start first; empty when there is no way.</summary>
    /// <param name="blockN">A tile to treat as taken.</param>
    public static List<Vector3> Search(
        NodeTD startN, NodeTD endN, NodeTD[] graph, NodeTD? blockN = null, bool smoothing = true)
    {
        Init();
        if (startN.IsBlocked()) return [];

        var wasWalkable = blockN is { walkable: true };
        blockN?.walkable = false;
        var walk = Explore(startN, endN) ? Trace(endN, smoothing) : [];
        blockN?.walkable = wasWalkable;
        ResetGraph(graph);
        return walk;
    }

    public static void ResetGraph(NodeTD[] nodeGraph)
    {
        foreach (var node in nodeGraph) (node.listState, node.parent) = (_ListStateTD.Unassigned, null);
    }

    /// <summary>Whether a diagonal step would cut the corner of a blocked tile.</summary>
    public static bool IsDiagonallyBlocked(NodeTD srcN, NodeTD tgtN)
    {
        if (!EnableDiagonal() || !IsDiagonal(srcN.pos, tgtN.pos)) return false;
        var reach = StraightReach * TowerManager.GetGridSize();
        foreach (var other in srcN.neighbourNode)
        {
            if (other != tgtN && other.IsBlocked() && Vector3.Distance(other.pos, tgtN.pos) < reach) return true;
        }

        return false;
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // The open set is a row of slots, reused oldest first and scanned in order: that decides between equal walks.
    static bool Explore(NodeTD start, NodeTD end)
    {
        using var slots = Borrowed<NodeTD?>.List();
        using var freed = Borrowed<int>.List();
        var open = slots.Items;
        var reused = 0;

        start.scoreG = 0;
        for (var current = start; current != end;)
        {
            current.listState = _ListStateTD.Close;
            current.ProcessNeighbour(end.pos);
            foreach (var next in current.neighbourNode)
            {
                if (next.listState != _ListStateTD.Unassigned || next.IsBlocked()) continue;
                if (IsDiagonallyBlocked(current, next)) continue;
                next.listState = _ListStateTD.Open;
                if (reused < freed.Items.Count) open[freed.Items[reused++]] = next;
                else open.Add(next);
            }

            var best = CheapestSlot(open);
            if (best < 0) return false;
            (current, open[best]) = (open[best]!, null);
            freed.Items.Add(best);
        }

        return true;
    }

    static int CheapestSlot(List<NodeTD?> open)
    {
        var (best, lowest) = (-1, float.PositiveInfinity);
        for (var i = 0; i < open.Count; i++)
        {
            if (open[i] is { } node && node.scoreF < lowest) (best, lowest) = (i, node.scoreF);
        }

        return best;
    }

    static List<Vector3> Trace(NodeTD end, bool smoothing)
    {
        using var nodes = Borrowed<NodeTD>.List();
        for (var node = end; node is not null; node = node.parent) nodes.Items.Add(node);

        var cutCorners = smoothing && EnableDiagonalSmoothing() && !EnableDiagonal();
        var walk = cutCorners ? PathSmoothing(nodes.Items) : nodes.Items.ConvertAll(static node => node.pos);
        if (smoothing && EnableFreeSmoothing()) walk = PathSmoothingFree(walk);
        walk.Reverse();
        return walk;
    }
}
