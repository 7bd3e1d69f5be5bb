/*
 * Plays a real stage without a window and checks the camera through screen positions: what each
 * fixed view shows, what dragging, zooming and shaking do, and where a focus stands. The
 * constructor starts the stage and waits for the camera, and each test lets the game run after a
 * change so that the movement can settle before it measures.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public class CameraTests
{
    readonly HeadlessGame game = new();

    public CameraTests()
    {
        game.StartStage();
        game.WaitForCamera();
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1366, 768)]
    [InlineData(2560, 1080)]
    public void EveryViewFitsTheRoadBetweenTheHudAndPicksHeroesByTheirBodies(int width, int height)
    {
        game.Machine.Display.Resize(width, height);
        // The HUD shrinks by the tighter of the two ratios. At 1024 by 768 that is about 0.75, so
        // 190 pixels at the sides become about 142.
        var scale = MathF.Min(width / 1366f, height / 768f);
        var free = Rect.Between(new(190 * scale, 110 * scale), new(width - 190 * scale, height - 80 * scale));
        // The four corners of the road around a bend and a point one unit above it, so both the
        // ground and what walks there must fit.
        Vector3[] roadside =
            [new(-0.6f, 0, -0.6f), new(0.6f, 0, -0.6f), new(-0.6f, 0, 0.6f), new(0.6f, 0, 0.6f), new(0, 1, 0)];
        // Foot, head and four sides of a hero, relative to its tile.
        Vector3[] body =
            [new(), new(0, 0.95f, 0), new(-0.3f, 0.5f, 0), new(0.3f, 0.5f, 0), new(0, 0.5f, -0.3f), new(0, 0.5f, 0.3f)];

        List<Vector3> places = [];
        // The first value of the enum is left out.
        foreach (var view in Enum.GetValues<CameraPostionType>()[1..])
        {
            CameraMove.instance.SetCameraFixedPos(view);
            game.RunFor(2);

            foreach (var bend in Path.individualPathList[0].waypointTList)
                Assert.All(roadside, offset => Assert.True(free.Contains(OnScreen(bend.Position + offset)), $"{view}"));
            foreach (var tile in TowerManager.MainPlatform!.nodeGraph)
            {
                // A hero's upper body covers tiles behind it on screen, so each of these points
                // must still pick the tile the hero stands on.
                var picks = body.Select(part => TowerManager.GetSelectInfo(OnScreen(tile.pos + part)).nodeID);
                Assert.All(picks, picked => Assert.Equal((view, tile.ID), (view, picked)));
            }

            // Compares with the earlier views, so that no two of them stand within 3 units of each
            // other.
            Assert.All(places, other => Assert.True(Vector3.Distance(other, Camera.Main!.Owner.Position) > 3));
            places.Add(Camera.Main!.Owner.Position);
        }
    }

    [Theory]
    [InlineData(CameraPostionType.PlayView1)]
    [InlineData(CameraPostionType.PlayView4)]
    public void DraggingTheGroundPullsItAlongButDraggingAHeroDoesNot(CameraPostionType view)
    {
        CameraMove.instance.SetCameraFixedPos(view);
        game.RunFor(2);
        Build("orc1", 10);
        var before = OverTile(20);
        // Tile 20 serves as a landmark: dragging a hero must leave it where it is on screen.
        game.DragHero(10, 13);
        game.RunFor(1);
        Assert.True(Vector2.Distance(before, OverTile(20)) < 1);

        game.Drag(before, before + new Vector2(100, 60));
        game.RunFor(1);
        // Perspective keeps the ground from following the pointer pixel for pixel, so just the
        // direction and a minimum are asked for.
        Assert.True(OverTile(20) - before is { X: > 50, Y: > 15 });
    }

    [Fact]
    public void TheWheelZoomsWithinLimitsAndAShakeLeavesTheCameraWhereItWas()
    {
        var camera = Camera.Main!.Owner;
        Input.QueueMove(OverTile(20));
        // Far more than the zoom range, so the camera must stop at its nearest distance, which is
        // a negative local z.
        Input.QueueWheel(100);
        game.RunFor(4);
        Assert.Equal(-CameraControl.instance.minZoomDistance, camera.LocalPosition.Z, 0.01f);

        var before = camera.Position;
        CameraShake.instance!.SetShake(0.15f, 1, true);
        game.Step(3);
        Assert.True(Vector3.Distance(before, camera.Position) > 0.01f);
        game.RunFor(3);
        // Three seconds later the camera must be back, so shaking may not add up to a drift.
        Assert.True(Vector3.Distance(before, camera.Position) < 0.001f);
    }

    [Fact]
    public void A_focus_stands_beside_the_object_and_looks_down_on_it()
    {
        var target = Scene.Add(new SceneObject("Target"));
        target.Position = new(3, 0, 2);

        CameraMove.instance.SetFocus(target, 4, new(0, 0, 1));

        var focus = CameraMove.instance.focusTargetPos;
        var lookAt = target.Position + new Vector3(0, 3, 0);
        var beside = target.Position + target.Right * 4 + new Vector3(0, 7, 0);
        // The side point is 4 to the right of and 4 above the point looked at, about 5.66 away;
        // the focus must stand 1 closer, at about 4.66.
        Assert.Equal(Vector3.Distance(beside, lookAt) - 1, Vector3.Distance(focus.Position, lookAt), 0.001f);
        Assert.True(Vector3.Dot(focus.Forward, Vector3.Normalize(lookAt - focus.Position)) > 0.999f);
        Assert.True(CameraMove.instance.isfocusObj);
        CameraMove.instance.DisableFocus();
        Assert.False(CameraMove.instance.isfocusObj);
    }
}
