/*
 * Pins down the order in which components get their hooks, and how scenes load, objects die, poses
 * combine and errors surface. Probes write their hooks into the shared journal, the tests drive
 * GameLoop frame by frame, and AssertJournal compares the whole sequence, so an extra hook fails
 * as surely as a missing one.
 */
namespace Vantor.Tests;

public sealed class LifecycleTests
{
    readonly HeadlessEngine engine = new();
    readonly List<string> journal = [];

    [Fact]
    public void A_scene_creates_everything_before_it_starts_anything_in_its_own_order()
    {
        Scene.Register(new("S", () =>
            [
                Probe.On<Probe>("a", journal),
                Probe.On<Probe>("off", journal).Inactive(),
                Probe.On<EarlyProbe>("b", journal),
            ],
            typeof(EarlyProbe)));
        Scene.Load("S");
        // One fixed delta gives exactly one fixed step, which the journal shows before the frame
        // hook.
        GameLoop.Step(Time.FixedDelta);

        // The type named at registration goes first in each phase, so b leads although it is
        // listed last. The inactive object is created but neither enabled nor started.
        AssertJournal("b.create a.create off.create b.enable a.enable b.start a.start b.fixed a.fixed b.frame a.frame");
    }

    [Fact]
    public void A_child_follows_its_parent_through_deactivation_background_and_destruction()
    {
        var parent = Scene.Add(new SceneObject("p").WithChildren(Probe.On<Probe>("c", journal)));
        var child = parent.Require("c");
        GameLoop.Step(0);
        // Drops the entries of the first frame; a step of zero seconds still runs start and frame
        // hooks.
        journal.Clear();

        parent.SetActive(false);
        GameLoop.Step(0);
        parent.SetActive(true);
        GameLoop.Step(0);
        GameLoop.SetBackground(true);
        GameLoop.SetBackground(false);
        parent.Destroy();
        GameLoop.Quit();

        // The steps while the parent is inactive leave no frame entry, the second enable brings no
        // second start, and quitting after the destruction reaches nobody.
        AssertJournal("c.disable c.enable c.frame c.away c.back c.disable c.destroy");
        Assert.False(child.IsAlive);
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void An_object_destroyed_earlier_in_the_frame_gets_no_more_hooks()
    {
        var victim = Probe.On<Probe>("v", journal);
        // Added before the victim, so its frame hook runs first. The victim has started by then
        // but must not get its own frame.
        Scene.Add("killer", new EveryFrame(victim.Destroy));
        Scene.Add(victim);
        GameLoop.Step(0);

        AssertJournal("v.create v.enable v.start v.disable v.destroy");
    }

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_only_kept_objects_survive_it()
    {
        Scene.Register(new("Next", () => [new SceneObject("new")], typeof(Probe)));
        var old = Scene.Add(new SceneObject("old"));
        Scene.KeepAcrossLoads(Scene.Add(Probe.On<Probe>("kept", journal)));

        var load = Scene.LoadAsync("Next");
        engine.Step(5);
        // Five frames are enough to load, yet without permission the progress stops at 0.9 and the
        // old scene lives on.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.IsAlive));

        journal.Clear();
        load.AllowActivation = true;
        GameLoop.Step(0);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
        // The kept object is neither disabled nor created again; it just gets its frame.
        AssertJournal("kept.frame");
    }

    [Fact]
    public void A_failing_hook_fails_a_test_but_in_the_game_is_logged_and_the_frame_goes_on()
    {
        static EveryFrame Failing() => new(() => throw new FormatException("boom"));
        Scene.Add("bad", Failing());
        Assert.Throws<FormatException>(() => engine.Step());

        // This engine replaces the first, whose failing object is gone with it, so a single error
        // is expected below.
        var game = new HeadlessEngine(machine: new() { Log = { ExpectsErrors = true } }, surviveErrors: true);
        Scene.Add("bad", Failing());
        Scene.Add(Probe.On<Probe>("good", journal));
        game.Step();

        Assert.Contains("good.frame", journal);
        Assert.Matches("(?s)EveryFrame on bad.*boom.*at Vantor", Assert.Single(game.Machine.Log.Errors));
    }

    [Fact]
    public void World_poses_follow_parents_and_yaw_runs_clockwise()
    {
        var child = new SceneObject("c").At(Vector3.UnitZ);
        var parent = Scene.Add(new SceneObject("p") { LocalScale = new(2) }.WithChildren(child));
        Assert.Equal(new(0, 0, 2), child.Position);

        // The child's local (0, 0, 1) is doubled to (0, 0, 2), turned clockwise to (2, 0, 0) and
        // raised by 1, which gives the (2, 1, 0) expected below.
        parent.At(Vector3.UnitY, Rotations.Yaw(90));
        child.SetParent(null, keepWorldPose: true);
        // Moving the former parent shows that the child no longer follows it.
        parent.Position = new(50);

        Assert.True(Vector3.Distance(new(2, 1, 0), child.Position) < 1e-5f);
        Assert.Equal(90, child.Rotation.ToEuler().Y, 0.01f);
        Assert.True(Vector3.Distance(new(30, 200, 10), Rotations.Euler(30, 200, 10).ToEuler()) < 0.01f);
    }

    [Fact]
    public void A_new_engine_forgets_the_last_one()
    {
        Scene.Add(new SceneObject("left over"));
        Time.Scale = 0;
        Localization.SetLanguage("Korea");

        _ = new HeadlessEngine();

        Assert.Equal((0, 1f, Localization.DefaultLanguage), (Scene.ObjectCount, Time.Scale, Localization.Language));
    }

    void AssertJournal(string expected) => Assert.Equal(expected, string.Join(' ', journal));
}
