/*
 * Checks how Path joins routes into a network and measures them. Tests lay named routes, link them
 * through nextPath and then call Path.Init, after which lists and distances can be read. xUnit
 * builds the class anew for each test, so the constructor gives each its own engine before Lay
 * adds to the scene.
 */
namespace Vantor.Tests;

public class PathTests
{
    public PathTests() => _ = new HeadlessEngine();

    [Fact]
    public void RoutesAreMeasuredAndEqualBranchesGoToTheFirst()
    {
        // Start is 3 + 4 = 7 long. Either branch adds a gap of 1, its own 2, another gap of 1 and
        // End's 3, hence 14 in all; right wins the tie because nextPath lists it first.
        var start = Lay("Start", new(0, 0, 0), new(3, 0, 0), new(3, 0, 4));
        var left = Lay("Left", new(2, 0, 4), new(2, 0, 6));
        var right = Lay("Right", new(4, 0, 4), new(4, 0, 6));
        var end = Lay("End", new(3, 0, 6), new(3, 0, 9));
        (start.nextPath, left.nextPath, right.nextPath, start.dynamicOffset) = ([right, left], [end], [end], 1);
        Path.Init();

        Assert.Equal([[start, right, end], [start, left, end]], Path.GetCompletePathList());
        Assert.Same(right, start.GetNextShortestPath());
        Assert.Equal((7, 7, 14), (start.cachedDistance, start.cachedDistanceBypass, start.GetDistanceToEnd()));
        Assert.Equal(0.45f, start.dynamicOffset);
    }

    [Fact]
    public void ACircleIsRefusedByNameUnlessALoopEndsIt()
    {
        var (one, two) = (Lay("One", Vector3.Zero, Vector3.UnitX), Lay("Two", Vector3.UnitZ, Vector3.One));
        (one.nextPath, two.nextPath) = ([two], [one]);
        Assert.Contains("One > Two > One", Assert.Throws<InvalidOperationException>(Path.Init).Message);

        // The same circle passes once two.loop is set before Init, and the drawn line closes by
        // returning to Two's first point, UnitZ.
        _ = new HeadlessEngine();
        (one, two) = (Lay("One", Vector3.Zero, Vector3.UnitX), Lay("Two", Vector3.UnitZ, Vector3.One));
        (one.nextPath, two.nextPath, two.loop) = ([two], [one], true);
        Path.Init();
        var line = Scene.Add(BattlefieldScene.RouteLine(one.Owner)).Require<PathIndicator>().rend;
        for (var frame = 0; frame < 3; frame++) GameLoop.Step(Driver.FrameSeconds);
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.One, Vector3.UnitZ], line.Points);
    }

    [Fact]
    public void The_starts_of_a_path_are_found_up_every_branch_and_listed_once()
    {
        // B reaches End both directly and through Middle, yet must be listed once.
        var (a, b) = (Lay("A", new(0, 0, 0), new(0, 0, 2)), Lay("B", new(4, 0, 0), new(4, 0, 2)));
        var (middle, end) = (Lay("Middle", new(2, 0, 2), new(2, 0, 4)), Lay("End", new(2, 0, 4), new(2, 0, 6)));
        (a.nextPath, b.nextPath, middle.nextPath) = ([middle], [middle, end], [end]);
        Path.Init();

        Assert.Equal(["A", "B"], Path.GetAllStartingPathOfPath(end).Select(path => path.Owner.Name).Order());
        Assert.Equal([a], Path.GetAllStartingPathOfPath(a));
        // A list passed in is kept and extended: b stays in front and a is appended.
        var known = Path.GetAllStartingPathOfPath(middle, [b]);
        Assert.Equal([b, a], known);
    }

    static Path Lay(string name, params Vector3[] points) =>
        Scene.Add(BattlefieldScene.Route(name, points).Owner).Require<Path>();
}
