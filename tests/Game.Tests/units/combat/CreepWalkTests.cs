/*
 * Checks how creeps follow paths: lanes beside the road, sprite frames by heading, loops, and
 * branches that open and close. The tests lay a path, make it the arena's road with Reroute before
 * spawning, and let a creep walk for a time worked out from its speed and the path's length. Fork
 * and SetBlocked serve the branch tests.
 */
using static Vantor.CreepSpriteAnimation;

namespace Vantor.Tests;

public sealed class CreepWalkTests
{
    readonly Arena arena = new();

    [Fact]
    public void ACreepKeepsItsLaneRoundACorner()
    {
        var road = Arena.MakePath(new(0, 0, 0), new(0, 0, 4), new(4, 0, 4));
        road.dynamicOffset = 0.4f;
        arena.Reroute(road);
        var kind = arena.CreepKind(speed: 2);
        kind.pathOffsetMode = UnitCreep._PathOffsetMode.AlignToPath;
        var creep = arena.Spawn(kind);
        // A lane of zero would let the position checks below pass without proving anything.
        Assert.NotEqual(0, creep.pathOffset);

        arena.RunFor(1);
        Assert.Equal(-creep.pathOffset, creep.GetPos().X, 0.01f);
        // Three seconds at speed 2 make 6 units: 4 up the first leg and 2 along the second.
        // Heading +Z the lane shows as -offset in X, and heading +X as +offset in Z, which is the
        // same side of the road.
        arena.RunFor(2);
        Assert.Equal(4 + creep.pathOffset, creep.GetPos().Z, 0.05f);
        Assert.Equal(90, creep.GetMoveAngle(), 6f);
    }

    [Fact]
    public void ASpriteCreepWithASimpleOffsetKeepsItAndLoopsTheFramesOfItsHeading()
    {
        var road = Arena.MakePath(new(0, 0, 0), new(9, 0, 0), new(9, 0, 9));
        road.dynamicOffset = 0.4f;
        arena.Reroute(road);
        var kind = arena.CreepKind(speed: 2);
        kind.pathOffsetMode = UnitCreep._PathOffsetMode.Simple;
        List<Sprite> east = [Sprite.Load("ui/coin"), Sprite.Load("ui/ruby")];
        kind.Owner.With(new SpriteView(), new CreepSpriteAnimation { spriteList_E = east });
        var creep = arena.Spawn(kind);
        var offset = creep.pathOffsetV;

        HashSet<Sprite?> shown = [];
        arena.RunFor(0.5f);
        // About one second at speed 2 covers 2 of the 9 units before the corner, so the heading
        // stays east and only the two east frames may appear.
        for (var frame = 0; frame < 30; frame++)
        {
            arena.Step();
            shown.Add(creep.Owner.Require<SpriteView>().Sprite);
        }

        Assert.Equal([.. east], shown);
        Assert.NotEqual(0, offset.Z);
        Assert.Equal(offset.Z, creep.GetPos().Z, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLapOfALoopCostsLifeAndBeginsAtTheFirstWaypoint(bool warps)
    {
        var track = Arena.MakePath(new(0, 0, 0), new(0, 0, 2), new(2, 0, 2));
        (track.loop, track.warpToStart) = (true, warps);
        arena.Reroute(track);
        var life = GameControl.GetLife();
        var creep = arena.Spawn(arena.CreepKind(speed: 4));

        arena.RunUntil(() => GameControl.GetLife() == life - 1, withinSeconds: 2);
        // With a warp the creep is back at the start as soon as the life is lost. Without one it
        // is still near the end and has to walk back.
        Assert.Equal(warps, creep.GetPos().Length() < 0.1f);
        // Index 1 means that waypoint 0 has just been reached, so the creep must be close to the
        // origin in both cases.
        arena.RunUntil(() => creep.wpIdx == 1, withinSeconds: 1);
        Assert.InRange(creep.GetPos().Length(), 0, 0.15f);
        arena.RunUntil(() => GameControl.GetLife() == life - 2, withinSeconds: 2);
        Assert.False(SpawnManager.instance.waveList[0].clean);
    }

    [Fact]
    public void AtABranchWithNoOpenWayACreepWaitsUntilOneOpens()
    {
        var (stem, near, far) = Fork();
        SetBlocked(near, true);
        SetBlocked(far, true);
        var creep = arena.Spawn(arena.CreepKind(speed: 4));
        // The stem takes half a second at this speed, so for most of this time the creep stands at
        // its end.
        arena.RunFor(3);
        Assert.Same(stem, creep.path);
        Assert.Equal(2, creep.GetPos().Z, 0.05f);

        SetBlocked(far, false);
        arena.RunFor(0.2f);
        Assert.Equal([creep], far.creepOnPath);
        Assert.Empty(stem.creepOnPath);
    }

    [Fact]
    public void ACreepThatIsTurnedBackTakesTheOtherBranch()
    {
        var (_, near, far) = Fork();
        var creep = arena.Spawn(arena.CreepKind(speed: 4));
        // The creep must be inside the near branch before it is blocked, or it would not have to
        // turn back.
        arena.RunUntil(() => creep.path == near && creep.wpIdx == 1, withinSeconds: 2);

        SetBlocked(near, true);
        creep.Reverse();
        arena.RunUntil(() => creep.path == far, withinSeconds: 2);
        Assert.False(creep.reverse);
        Assert.Empty(near.creepOnPath);
    }

    [Theory]
    [InlineData(0, _2DDir.N)]
    [InlineData(22.5f, _2DDir.N)]
    [InlineData(22.6f, _2DDir.NE)]
    [InlineData(135, _2DDir.SE)]
    [InlineData(337.5f, _2DDir.NW)]
    [InlineData(359, _2DDir.N)]
    public void ASpriteSectorIncludesItsUpperEdge(float angle, _2DDir heading) =>
        Assert.Equal(heading, DirectionOf(angle));

    (Path Stem, Path Near, Path Far) Fork()
    {
        var stem = Arena.MakePath(new(0, 0, 0), new(0, 0, 2));
        var near = Arena.MakePath(new(1, 0, 2), new(3, 0, 2));
        var far = Arena.MakePath(new(-1, 0, 2), new(-9, 0, 2));
        // The near branch is 2 long and the far one 8. The far one is listed first, so a creep
        // that takes the near one is not just taking the first entry.
        stem.nextPath = [far, near];
        arena.Reroute(stem);
        return (stem, near, far);
    }

    static void SetBlocked(Path path, bool blocked)
    {
        path.SetSecBlocked(1, blocked);
        // The distances are worked out after the flag is set; done before, they would come from
        // the old state.
        Path.UpdateDistToEndOnAllPath();
    }
}
