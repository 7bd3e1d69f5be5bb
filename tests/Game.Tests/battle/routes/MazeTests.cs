/*
 * Checks that building in the maze never shuts the last route and that creeps cope when their way
 * changes. One test plays long random sequences and compares the game's verdicts and walks with
 * Steps, an independent search. The others stage single situations: a cut branch, closed exits, a
 * walled-in creep, a walk handed over. They move the game on through MazeFixture, whose watch runs
 * in the background throughout.
 */
using static Vantor.Harness.MazeScene;
using static Vantor.Tests.MazeFixture;

namespace Vantor.Tests;

public class MazeTests
{
    [Theory]
    [InlineData(1000, AStar._Smoothing.None, false)]
    [InlineData(60, AStar._Smoothing.None, true)]
    [InlineData(60, AStar._Smoothing.Diagonal, false)]
    [InlineData(60, AStar._Smoothing.Free, false)]
    public void RandomBuildingNeverCutsTheRoutesOrStrandsACreep(
        int sequences, AStar._Smoothing smoothing, bool diagonal)
    {
        // One game serves all sequences, so a failing seed can be replayed only together with the
        // seeds before it.
        var game = new MazeFixture(new() { pSmoothing = smoothing, diagonalNeighbour = diagonal });
        var (cutsRefused, turnedBack) = (0, 0);

        for (var seed = 1; seed <= sequences; seed++)
        {
            var dice = new Rng((ulong)seed);
            Thin(game, dice);
            for (var creep = 0; creep < 4; creep++)
            {
                game.Release(dice.Range(3f, 5f));
                game.RunFast(dice.Range(0, 5));
            }

            for (var move = 0; move < 12; move++)
            {
                var (platform, tile) = PickTile(dice);
                if (platform.GetNode(tile).IsOccupied()) game.Sell(platform, tile);
                else if (TryBuild(game, platform, tile, seed) == Verdict.CutsEveryRoute) cutsRefused++;

                // This adds up after each move, so a creep that stays turned back counts several
                // times.
                turnedBack += Creeps.Count(creep => creep.GetCreep()!.reverse);
                // Steps counts tiles along straight moves, so its numbers fit only walks without
                // diagonals or smoothing.
                if (smoothing == AStar._Smoothing.None && !diagonal) AssertWalksAreShortest();
                game.RunFast(dice.Range(0, 2));
            }

            game.RunUntilAllHaveArrived();
        }

        // Guards against a run that tests nothing: with 60 sequences, both events must occur more
        // than 6 times.
        Assert.True(cutsRefused > sequences / 10 && turnedBack > sequences / 10, $"{cutsRefused} cuts, {turnedBack} turned back");
    }

    [Fact]
    public void DrawsFillAMazeOnlyAsFarAsTheRoutesStayOpen()
    {
        var game = new MazeFixture();
        BattleShortcuts.SetGold(100_000);
        // Draws go on until one is turned down. The board then counts as full although free tiles
        // remain, since those must keep a route open.
        do UnitManager.instance.GenerateRandomUnit(false);
        while (UnitManager.instance.isGen);

        Assert.True(TowerManager.IsFull);
        Assert.Contains(Yard.nodeGraph, node => node.IsFree);
        game.Step(2);
        game.Release(speed: 3);
        game.RunUntilAllHaveArrived();
    }

    [Fact]
    public void CreepsTakeTheShorterBranchAndTurnBackWhenItIsCut()
    {
        var game = new MazeFixture();
        var (approach, north, east) = (PathNamed("Approach"), PathNamed("North"), PathNamed("East"));
        Assert.Equal([approach, approach], Path.GetAllStartingPath());
        Assert.Same(north, approach.GetNextShortestPath());

        var creep = game.Release(speed: 3);
        // The creep has chosen the north branch but is still short of the bridge, so it can turn
        // round when tiles 1 and 4 shut it.
        game.RunUntil(() => creep.path == north && creep.wpIdx == 1);
        game.Wall(Bridge, 1, 4);
        Assert.True(creep.reverse);
        Assert.Equal(float.PositiveInfinity, north.cachedDistToEnd);

        game.RunUntil(() => creep.path == east, withinSeconds: 10);
        Assert.Contains(east.GetFirstWP(), PathIndicator.instance.rend.Points);
        game.RunUntilAllHaveArrived();
    }

    [Fact]
    public void A_walk_that_is_handed_over_is_taken_once_in_a_maze_and_then_the_search_takes_over()
    {
        var game = new MazeFixture();
        var creep = game.Release(speed: 3);
        game.RunUntil(() => creep.path?.GetWpSec(creep.wpIdx) is { isPlatform: true } && creep.subWpIdx > 1);
        var here = creep.GetPos();
        List<Vector3> walk = [here, here + new Vector3(0, 0, 6), here + new Vector3(4, 0, 6)];

        creep.SetAlternatePath(walk);
        // Emptying the list shows that the creep doesn't depend on the caller's copy.
        walk.Clear();
        creep.ForceAltPath();

        Assert.Equal([here, here + new Vector3(0, 0, 6), here + new Vector3(4, 0, 6)], creep.subPath);
        Assert.Equal(here, creep.GetLastTargetPos());
        // The next corner is 6 away, yet the target is within one tile, so the creep follows the
        // long leg in short steps.
        Assert.True(Vector3.Distance(here, creep.GetTargetPos()) < TowerManager.GetGridSize());
        // The walk was used up by the first call, so this one falls back on the search and ends
        // elsewhere.
        creep.ForceAltPath();
        Assert.NotEqual(here + new Vector3(4, 0, 6), creep.subPath[^1]);
    }

    [Fact]
    public void WithNoWayOnACreepWaitsUntilOneOpensWhileAFlyerPasses()
    {
        var game = new MazeFixture(new() { flyingBypass = true });
        var (walker, flyer) = (game.Release(speed: 3), game.Release(speed: 3, flying: true));
        // The walker has to be in the yard before both exits close behind it.
        game.RunUntil(() => walker.GetPos().X > -3.4f);
        game.Wall(Yard, NorthExit, EastExit);
        Assert.Null(PathNamed("Approach").GetNextShortestPath());

        // A creep without a path has arrived and left the field.
        game.RunUntil(() => flyer.path is null, withinSeconds: 20);
        Assert.Equal([walker], Creeps);

        game.Sell(Yard, EastExit);
        game.RunUntilAllHaveArrived();
    }

    [Fact]
    public void AtABranchWithNoWayOnCreepsWaitAndGoOnWhenOneOpens()
    {
        var game = new MazeFixture();
        var (approach, north) = (PathNamed("Approach"), PathNamed("North"));
        var inside = game.Release(speed: 3);
        game.RunUntil(() => inside.wpIdx == 2 && inside.subWpIdx >= 2);
        // This shuts the north branch beyond the yard, while the yard's own north exit stays open.
        // The east exit is closed next.
        game.Wall(Bridge, 1, 4);
        game.Wall(Yard, EastExit);
        var outside = game.Release(speed: 3);

        // The yard can still be crossed, so nothing is blocked: only the ways on are shut.
        Assert.Equal((true, -1), (approach.hasValidDestination, approach.nextShortestIdx));
        // Eight seconds let both creeps reach their waiting places; the next four must not move
        // them.
        game.RunFor(8);
        var places = (inside.GetPos(), outside.GetPos());
        game.RunFor(4);
        Assert.Equal(places, (inside.GetPos(), outside.GetPos()));
        Assert.Equal((approach, approach, false, false), (inside.path, outside.path, inside.reverse, outside.reverse));

        game.Sell(Bridge, 1);
        game.RunUntil(() => inside.path == north && outside.path == north, withinSeconds: 20);
        game.RunUntilAllHaveArrived();
    }

    [Fact]
    public void ACreepThatDrawsWallInWaitsForAGap()
    {
        var game = new MazeFixture();
        var creep = game.Release(speed: 1);
        game.RunUntil(() => creep.subWpIdx == 3);
        var ring = Yard.GetNearestNode(creep.GetPos())!.neighbourNode.Select(node => node.ID).ToArray();
        // All neighbours but one are walled. Closing the last gap would trap the creep, so the
        // game refuses it when asked.
        game.Wall(Yard, ring[1..]);
        Assert.False(game.Accepts(Yard, ring[0]));

        // Wall builds without asking, as draws do, and so closes the ring all the same.
        game.Wall(Yard, ring[0]);
        game.RunFor(3);
        foreach (var tile in ring) game.Sell(Yard, tile);
        game.RunUntilAllHaveArrived();
    }

    /// <summary>
    /// HindersACreep is a refusal although a route stays open, which is allowed only while creeps
    /// are about.
    /// </summary>
    enum Verdict { Built, CutsEveryRoute, HindersACreep }

    // Each sequence inherits the last one's maze, opened up so that both branches stay in use.
    static void Thin(MazeFixture game, Rng dice)
    {
        // Selling changes the active list, so the loop runs over a copy.
        foreach (var hero in TowerManager.GetActiveTowerList().ToArray())
        {
            // Bridge heroes always go; those in the yard go with a chance of 0.3.
            if (hero.buildPlatform == Bridge || dice.Chance(0.3f)) game.Sell(hero.buildPlatform!, hero.nodeID);
        }
    }

    // Half of the moves fall close to a creep, where they do the most harm.
    static (BuildPlatform, int) PickTile(Rng dice)
    {
        var platform = dice.Chance(0.3f) ? Bridge : Yard;
        // The count is tested first because no creep can be picked from an empty list.
        if (Creeps.Count == 0 || dice.Chance(0.5f)) return (platform, dice.Pick(platform.nodeGraph).ID);
        return (platform, platform.GetNearestNode(dice.Pick(Creeps).GetPos() + dice.InsideUnitSphere() * 2.5f)!.ID);
    }

    static Verdict TryBuild(MazeFixture game, BuildPlatform platform, int tile, int seed)
    {
        var taken = platform.GetNode(tile);
        // A route is open if the yard leads to the east exit, or if it leads to the north exit and
        // the bridge can be crossed too. The tile in question counts as blocked, and only on its
        // own platform.
        var staysOpen = Steps(Yard, Entry, EastExit, taken) > 0
            || (Steps(Yard, Entry, NorthExit, taken) > 0 && Steps(Bridge, BridgeEntry, BridgeExit, taken) > 0);
        var accepted = game.Accepts(platform, tile);
        // A cut must be refused in any case. An open route must be accepted only when no creep is
        // about, since one may be in the way.
        if (!staysOpen || Creeps.Count == 0) Assert.True(accepted == staysOpen, $"seed {seed}, tile {tile}");
        if (accepted) game.Wall(platform, tile);
        return accepted ? Verdict.Built : staysOpen ? Verdict.HindersACreep : Verdict.CutsEveryRoute;
    }

    static void AssertWalksAreShortest()
    {
        // The last section of the approach holds one walk per exit, north first and then east. A
        // closed exit gives 0 on both sides.
        var yard = PathNamed("Approach").wpSecList[^1].wpListList;
        Assert.Equal(Steps(Yard, Entry, NorthExit), yard[0].Count);
        Assert.Equal(Steps(Yard, Entry, EastExit), yard[1].Count);
        Assert.Equal(Steps(Bridge, BridgeEntry, BridgeExit), PathNamed("North").GetWP(2).Count);
    }

    /// <summary>The tiles on the shortest walk by a plain breadth-first search; 0 without one.</summary>
    static int Steps(BuildPlatform platform, int from, int to, NodeTD? taken = null)
    {
        var columns = (int)platform.size.X;
        // Counts include the starting tile, so 0 can mean both not visited and out of reach.
        var steps = new int[platform.nodeGraph.Length];
        Queue<int> front = [];
        Visit(from, 1);
        while (front.TryDequeue(out var tile))
        {
            // The column checks stop a step from wrapping into the next row: with three columns,
            // tiles 2 and 3 don't touch. Steps off the top or bottom are caught in Visit.
            if (tile % columns > 0) Visit(tile - 1, steps[tile] + 1);
            if (tile % columns < columns - 1) Visit(tile + 1, steps[tile] + 1);
            Visit(tile - columns, steps[tile] + 1);
            Visit(tile + columns, steps[tile] + 1);
        }

        return steps[to];

        void Visit(int tile, int count)
        {
            // The queue yields tiles in order of distance, so the first count a tile gets is its
            // lowest and later visits are dropped.
            if (tile < 0 || tile >= steps.Length || steps[tile] > 0) return;
            if (platform.GetNode(tile) == taken || platform.GetNode(tile).IsOccupied()) return;
            steps[tile] = count;
            front.Enqueue(tile);
        }
    }
}
