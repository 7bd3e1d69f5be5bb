/*
 * Drives the clock, routines and input queue by hand and compares what happened on which frame.
 * Most tests collect entries in the journal; the last compares where an object ends up under a
 * given seed.
 */
namespace Vantor.Tests;

public sealed class TimingTests
{
    readonly HeadlessEngine engine = new();
    readonly List<string> journal = [];

    [Theory]
    [InlineData(1, 0.02f, 500, 500)]
    [InlineData(2, 0.01f, 100, 100)]
    [InlineData(0, 0.02f, 100, 0)]
    [InlineData(1, 30, 1, 12)]
    public void Fixed_steps_follow_scaled_time_and_a_long_frame_is_capped(
        float scale, float seconds, int frames, int steps)
    {
        // Steps follow seconds times scale: 100 frames of 0.01 at scale 2 make 100 steps of 0.02.
        // One frame of 30 seconds would owe 1500 but gets 12.
        Scene.Add(Probe.On<Probe>("a", journal));
        Time.Scale = scale;
        for (var i = 0; i < frames; i++) GameLoop.Step(seconds);

        Assert.Equal(steps, journal.Count(entry => entry == "a.fixed"));
    }

    [Fact]
    public void A_routine_waits_on_frames_real_time_game_time_and_other_routines()
    {
        var owner = Scene.Add("owner", new Probe());
        Time.Scale = 0;
        owner.StartRoutine(Outer());
        // Starting a routine runs it at once up to its first wait.
        Assert.Equal(["begun"], journal);

        engine.RunFor(5);
        // Frame and real-time waits pass while the scale is 0; the inner routine has begun, but
        // its game second stands still.
        Assert.Equal(["begun", "frame 2", "real"], journal);

        Time.Scale = 2;
        // At scale 2 the game second takes half a real one: it is still open after 0.45 and over
        // after 0.55.
        engine.RunFor(0.45f);
        Assert.Equal(3, journal.Count);
        engine.RunFor(0.1f);
        Assert.Equal(["game", "ended"], journal[3..]);

        IEnumerator<Wait> Outer()
        {
            journal.Add("begun");
            yield return Wait.Frames(2);
            journal.Add($"frame {Time.Frame}");
            yield return Wait.RealSeconds(1);
            journal.Add("real");
            yield return Wait.For(owner.StartRoutine(After(1, "game")));
            journal.Add("ended");
        }
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good()
    {
        var owner = Scene.Add("owner", new Probe());
        owner.StartRoutine(After(1, "too late"));
        owner.Owner.SetActive(false);
        // Started on an inactive owner, so not even a wait of zero seconds may complete once it is
        // active again.
        owner.StartRoutine(After(0, "never begun"));
        owner.Owner.SetActive(true);
        engine.RunFor(2);

        Assert.Empty(journal);
        Assert.Equal(0, Routine.RunningCount);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_are_seen_on_a_frame_each_where_they_happened()
    {
        Scene.Add("reader", new EveryFrame(() =>
            journal.Add($"{Input.WentDown(Key.Primary)} {Input.WentUp(Key.Primary)} {Input.Pointer.X}")));
        Input.QueueMove(new(5, 0));
        Input.QueueKey(Key.Primary, down: true);
        Input.QueueKey(Key.Primary, down: false);
        Input.QueueMove(new(9, 0));
        engine.Step(3);

        // Each key change gets a frame of its own, and the move queued behind the release waits,
        // so both are seen at 5 and the pointer reaches 9 on the third frame.
        Assert.Equal(["True False 5", "False True 5", "False False 9"], journal);
    }

    [Fact]
    public void One_seed_and_one_input_script_give_one_state()
    {
        static Vector3 Run(ulong seed)
        {
            var run = new HeadlessEngine(seed);
            var walker = new SceneObject("walker");
            Scene.Add(walker.With(new EveryFrame(() =>
            {
                if (Input.WentDown(Key.Primary))
                    Tween.Move(walker, walker.Position + Rng.Rules.InsideUnitSphere(), 0.2f);
            })));
            // Queues twenty presses and releases in turn; spread over frames, each press starts a
            // random move that overlaps the one before.
            for (var i = 0; i < 40; i++) Input.QueueKey(Key.Primary, down: i % 2 == 0);
            run.RunFor(2);
            return walker.Position;
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    /// <summary>
    /// Adds the entry once the given game seconds have passed, unless the routine is ended first.
    /// </summary>
    IEnumerator<Wait> After(float seconds, string entry)
    {
        yield return Wait.Seconds(seconds);
        journal.Add(entry);
    }
}
