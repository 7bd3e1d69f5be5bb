namespace Vantor;

public sealed partial class AStar
{
    const float DiagonalReach = 1.5f;

    /// <summary>Less than half a tile, so that what stands on one tile does not block the next.</summary>
    const float ProbeRadius = 0.45f;

    /// <summary>A platform's tiles, row by row from its near left corner, linked to their neighbours.</summary>
    public static NodeTD[] GenerateNode(BuildPlatform platform, float gridSize, float heightOffset = 0)
    {
        // A platform can be formatted before the scene's settings have registered themselves.
        instance ??= Scene.Find<AStar>();

        var (columns, rows) = ((int)platform.size.X, (int)platform.size.Y);
        var scale = platform.Owner.WorldScale;
        var first = new Vector3((gridSize - scale.X) / 2, heightOffset, (gridSize - scale.Y) / 2);
        var graph = new NodeTD[columns * rows];
        for (var i = 0; i < graph.Length; i++)
        {
            var offset = first + new Vector3(i % columns, 0, i / columns) * gridSize;
            graph[i] = new(i, platform.GetPos() + platform.Heading.Turn(offset));
            Probe(graph[i], gridSize * ProbeRadius);
        }

        var reach = gridSize * (EnableDiagonal() ? DiagonalReach : StraightReach);
        foreach (var node in graph.Where(node => node.walkable))
        {
            var neighbours = Surrounding(node.ID, columns, rows)
                .Where(index => index >= 0 && index < graph.Length)
                .Select(index => graph[index])
                .Where(other => GetHorizontalDistance(node.pos, other.pos) < reach)
                .ToList();
            node.SetNeighbour(neighbours, neighbours.Select(other => GetHorizontalDistance(node.pos, other.pos)));
        }

        return graph;
    }

    static void Probe(NodeTD node, float radius)
    {
        var noBuild = Physics.Mask(Vantor.GetLayerNoBuild());
        var harmless = Physics.Mask(Vantor.GetLayerPlatform(), Vantor.GetLayerTower(), Vantor.GetLayerTerrain());
        node.walkable = !Physics.CheckSphere(node.pos, radius, ~(harmless | noBuild));
        node.blockedForTower = Physics.CheckSphere(node.pos, radius, noBuild);
    }

    // The order decides which of several equally short walks the search finds.
    static int[] Surrounding(int i, int columns, int rows)
    {
        int[] before = [i - columns - 1, i - columns, i - columns + 1];
        int[] beside = [i - 1, i + 1];
        int[] after = [i + columns - 1, i + columns, i + columns + 1];
        if (i < columns) return [.. beside, .. after];
        return i < (rows - 1) * columns ? [.. before, .. beside, .. after] : [.. beside, .. before];
    }
}
