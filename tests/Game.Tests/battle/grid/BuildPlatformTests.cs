/*
 * Checks how a BuildPlatform turns its scale into tiles, which tiles the scene blocks, and how
 * neighbours and searched walks come out of the tile graph. Most cases lay a bare platform in a
 * HeadlessEngine through Lay, and two need the scene of a HeadlessGame. An AStar that should shape
 * the neighbours is added to the scene before Lay formats the platform.
 */
namespace Vantor.Tests;

public class BuildPlatformTests
{
    [Theory]
    [InlineData(2.5f, 3.5f, 0, 2, 4)]
    [InlineData(0.4f, 0.4f, 0, 1, 1)]
    [InlineData(3, 4, 30, 3, 4)]
    public void APlatformRoundsToTilesAndPointsSnapToThem(float width, float depth, float yaw, int columns, int rows)
    {
        _ = new HeadlessEngine();
        var platform = Lay(width, depth, yaw);

        // Halves round to even, so 2.5 by 3.5 gives 2 by 4, and 0.4 is raised to the minimum of
        // one tile.
        Assert.Equal(new(columns, rows), platform.size);
        foreach (var node in platform.nodeGraph)
        {
            // The offset of 0.45 stays within half a tile on both axes, and the height of 2 must
            // not show in the result.
            var snapped = platform.GetTilePos(node.pos + platform.Heading.Turn(new(0.45f, 2, -0.45f)), 1);
            Assert.True(Vector3.Distance(node.pos, snapped) < 1e-4f);
        }
    }

    [Fact]
    public void TheScenesObstaclesAndNoBuildAreasMarkTheTilesUnderThem()
    {
        new HeadlessGame().LoadMaze(roots => roots.AddRange(
            Ball(new(-3.5f, 0, -2), Vantor.GetLayerObstacle()), Ball(new(-2.5f, 0, -2), Vantor.GetLayerNoBuild())));

        var tiles = MazeScene.Yard.nodeGraph;
        Assert.Equal([0], tiles.Where(tile => !tile.walkable).Select(tile => tile.ID));
        // Tile 1 lies under the no-build ball: it can be walked on but not built on, whereas the
        // obstacle on tile 0 prevents both.
        Assert.Equal([0, 1], Enumerable.Range(0, 40).Where(id => !new SelectInfo(MazeScene.Yard, id).AvailableForBuild()));

        static SceneObject Ball(Vector3 place, int layer) =>
            new SceneObject("Ball") { Layer = layer }.At(place).With(new SphereCollider { Radius = 0.5f });
    }

    // The order of the neighbours decides between equally short walks.
    [Theory]
    [InlineData(3, false, 4, new[] { 1, 3, 5, 7 })]
    [InlineData(3, true, 4, new[] { 0, 1, 2, 3, 5, 6, 7, 8 })]
    [InlineData(3, true, 0, new[] { 1, 3, 4 })]
    [InlineData(3, true, 6, new[] { 7, 3, 4 })]
    [InlineData(3, true, 8, new[] { 7, 4, 5 })]
    [InlineData(1, false, 0, new[] { 1, 0, 1 })]
    public void TilesListTheirNeighboursInTheOrderThatBreaksTies(int columns, bool diagonal, int tile, int[] expected)
    {
        _ = new HeadlessEngine();
        Scene.Add("Search", new AStar { diagonalNeighbour = diagonal });
        var node = Lay(columns, 3).GetNode(tile);

        // Tile numbers run along a row first, so with three columns the straight neighbours of
        // tile 4 are 1, 3, 5 and 7.
        Assert.Equal(expected, node.neighbourNode.Select(neighbour => neighbour.ID));
        Assert.All(node.neighbourNode.Zip(node.neighbourCost), pair =>
            Assert.Equal(AStar.GetHorizontalDistance(node.pos, pair.First.pos), pair.Second, 1e-4f));
        Assert.Equal(diagonal ? MathF.Sqrt(2) : 1, node.neighbourCost.Max(), 1e-4f);
    }

    [Fact]
    public void ADiagonalStepNeverCutsTheCornerOfABlockedTile()
    {
        _ = new HeadlessEngine();
        Scene.Add("Search", new AStar { diagonalNeighbour = true });
        var platform = Lay(2, 2);

        Assert.Equal(2, platform.searchPath(0, 3).Count);
        // With tile 1 blocked the walk is 0, 2, 3 instead of the direct step 0, 3. The block
        // counts for that search alone, so the tile is still walkable afterwards.
        Assert.Equal(3, platform.searchPath(0, 3, blockIdx: 1).Count);
        Assert.True(platform.GetNode(1).walkable);
    }

    [Fact]
    public void FreeSmoothingResamplesFromTheEnd()
    {
        _ = new HeadlessGame();
        var walk = AStar.PathSmoothingFree(TowerManager.MainPlatform!.searchPath(0, 5));
        // Points lie 1.1 apart counted back from the end, which leaves a shorter first stretch of
        // 0.6 from 5 to 4.4.
        Assert.Equal([5, 4.4, 3.3, 2.2, 1.1, 0], walk.Select(point => Math.Round(walk[^1].X - point.X, 3)));
    }

    static BuildPlatform Lay(float width, float depth, float yaw = 0)
    {
        var platform = new BuildPlatform();
        Scene.Add(new SceneObject("Platform") { LocalScale = new(width, depth, 1) }
            .At(new(5, 0, 1), Rotations.Yaw(yaw)).With(platform));
        platform.Format(1, autoAdjustTextureToGrid: false);
        return platform;
    }
}
