/*
 * Renders small scenes into a WorldFrame without a window and compares the recorded models,
 * particles and line quads with hand-computed values. The engine is given invented content, so
 * each expected number follows from the clip and effect text in the first field. Tests change the
 * scene, advance it through GameLoop or the engine, then call Draw, which refills the one shared
 * frame.
 */
namespace Vantor.Tests;

public sealed class WorldViewTests
{
    readonly HeadlessEngine engine = new(machine: new()
    {
        Content = new PatchedContent()
            .With("models/lift.json", """{ "rig": "lift", "shapes": ["box 1"] }""")
            .With("effects/pop.json", """["dot count=3 life=1"]""")
            .With("rigs/lift.json", """
                { "clips": {
                    "Attack": { "length": 1, "play": "once", "paced": true, "tracks": ["root move=0,1,0 steady"] },
                    "Die": { "length": 1, "play": "hold", "tracks": ["root move=1,0,0 steady"] } } }
                """),
    });

    readonly WorldFrame frame = new();
    /// <summary>
    /// Has to stay below the engine field: initializers run from top to bottom, and the camera
    /// joins the scene which that engine sets up.
    /// </summary>
    readonly Camera camera =
        Scene.Add(new SceneObject("Camera").At(new(0, 9, -9), Rotations.Euler(45, 0, 0))).Add<Camera>();

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Picking_and_drawing_agree_and_a_narrow_screen_keeps_the_width(int width, int height)
    {
        var point = new Vector3(4, 0, 1);
        // Measured before the resize, because the starting display size is the reference for the
        // width.
        var onDesignedScreen = camera.WorldToScreen(point).X / engine.Machine.Display.Width;
        engine.Machine.Display.Resize(width, height);

        var pixel = camera.WorldToScreen(point).AsVector2();
        var ray = camera.ScreenRay(pixel);
        var clip = Vector4.Transform(point, camera.ViewpointFor(width, height).ToClip);

        Assert.Equal(0, Maths.Angle(ray.Direction, point - ray.Origin), 0.05);
        // Takes the point through the drawing matrix by hand: dividing by W gives -1 to 1, which
        // is moved to 0 to 1 and then to pixels, so 0 on a 1366 wide screen becomes 683.
        Assert.Equal(0,
            Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * new Vector2(width, height)), 0.05);
        // Up to 1366 wide the point must keep its share of the width. The 2560 wide screen shows
        // more at the sides, so there the point may move towards the middle, at 0.5.
        Assert.InRange(pixel.X / width, width < 2000 ? onDesignedScreen - 0.001 : 0.5, onDesignedScreen + 0.001);
    }

    [Fact]
    public void Only_paced_clips_follow_the_speed_and_a_held_pose_lasts_until_the_object_is_reused()
    {
        var template = new SceneObject("Unit").With(new Animator(), new ModelView { Model = "lift" });
        var animator = Template.Instantiate(template, default, Quaternion.Identity).Require<Animator>();
        animator.Speed = 2;
        animator.SetTrigger("Attack");
        animator.SetTrigger("Die");

        GameLoop.Step(0.25f);
        // Attack is paced, so a quarter second at speed 2 moves it 0.5 up; Die ignores the speed
        // and moves 0.25 sideways. The two clips add up on the root.
        Assert.Equal(new(0.25f, 0.5f, 0), RootOffset());
        engine.RunFor(2);
        // Attack plays once and has let go of the root, while Die holds its last pose.
        Assert.Equal(Vector3.UnitX, RootOffset());
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal(Vector3.Zero, RootOffset());

        Vector3 RootOffset() => Draw().MatricesOf(Assert.Single(frame.Models))[0].Translation;
    }

    [Fact]
    public void An_effect_ends_by_itself_and_plays_anew_when_it_is_enabled()
    {
        var emitter = Scene.Add("Effect", new ParticleEmitter { Effect = "pop" });
        engine.RunFor(1.1f);
        Assert.Empty(Draw().Air);

        emitter.Enabled = false;
        emitter.Enabled = true;
        // No time passes after enabling, so the three dots must be there at once.
        Assert.Equal(3, Draw().Air.Count);
    }

    [Fact]
    public void A_scrolled_pattern_is_cut_where_it_repeats()
    {
        Scene.Add("Line",
            new LineView { Points = [default, new(2, 0, 0)], PatternLength = 1, PatternOffset = -0.25f, Flat = true });

        // The offset puts the pattern at 0.75 where the line begins, so it is cut at 0.25 and
        // 1.25, and the last piece stops at 0.75 because the line ends at 2.
        Assert.Equal(
            [(0, 0.75f, 1), (0.25f, 0, 1), (1.25f, 0, 0.75f)],
            Draw().Ground.Select(quad => (quad.Left.Top.X, quad.Left.U, quad.Right.U)));
    }

    [Fact]
    public void Drawing_makes_no_garbage()
    {
        Scene.Add(new SceneObject("All").With(
            new Animator(), new ModelView { Model = "places/meadow" }, new TrailView(),
            new ParticleEmitter { Effect = "pop" }, new LineView { Points = [default, Vector3.One] }));
        // A first draw outside the measurement keeps one-time allocations out of the count.
        Draw();

        Assert.Equal(0, Garbage.MadeBy(() => Draw()));
    }

    WorldFrame Draw()
    {
        frame.Begin(camera.ViewpointFor(1366, 768));
        WorldView.DrawAll(frame);
        return frame;
    }
}
