/*
 * Plays tweens on one target and checks where they land, how they overlap, and that replaying is
 * free of garbage. The engine runs 60 frames a second, from which the frame counts below follow,
 * and it has to exist before the target is added to its scene.
 */
namespace Vantor.Tests;

public sealed class TweenTests
{
    readonly HeadlessEngine engine = new();
    readonly SceneObject target = Scene.Add(new SceneObject("target"));

    [Fact]
    public void Only_an_unscaled_tween_plays_while_time_stands_and_every_ease_lands_exactly()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            (Time.Scale, target.LocalPosition, target.LocalScale) = (0, Vector3.Zero, Vector3.One);
            var ended = false;
            Tween.Move(target, new(3), 0.5f).Eased(ease).Unscaled().Then(() => ended = true);
            Tween.Scale(target, new(2), 0.5f).Eased(ease);
            engine.RunFor(0.6f);
            // The move ignores the stopped clock and lands exactly, while the scale has not left
            // 1.
            Assert.Equal(
                (new Vector3(3), 1f, true), (target.LocalPosition, MathF.Round(target.LocalScale.X, 4), ended));

            // With time running, the waiting scale tween now plays to its end.
            Time.Scale = 1;
            engine.RunFor(0.6f);
            Assert.Equal(new(2), target.LocalScale);
        }
    }

    [Fact]
    public void Overlapping_punches_swell_once_and_leave_the_scale_as_it_was()
    {
        var largest = 0f;
        Scene.Add("watcher", new EveryFrame(() => largest = MathF.Max(largest, target.LocalScale.X)));
        // A punch starts every 0.1 seconds and lasts 0.3, so up to three overlap; added together
        // they would swell well past 1.2.
        for (var i = 0; i < 5; i++)
        {
            Tween.Punch(target, 0.2f, 0.3f);
            engine.Step(6);
        }

        engine.RunFor(1);
        Assert.Equal(1.2f, largest, 0.01f);
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [Fact]
    public void A_kept_tween_replays_from_where_its_object_is_once_a_frame_and_makes_no_garbage()
    {
        var move = Tween.Move(target, new(2), 0.5f).Eased(Ease.Linear);
        engine.RunFor(0.6f);
        target.LocalPosition = new(1);
        move.Replay(1);
        move.Replay(1);
        engine.RunFor(0.5f);
        // The replay starts from 1, not from 0, and takes one second, so half a second leads to
        // 1.5. Two replays in one frame count as one tween.
        Assert.Equal((1.5f, 1), (MathF.Round(target.LocalPosition.X, 2), Tween.PlayingCount));

        var punch = Tween.Punch(target, 0.2f, 0.3f);
        // The punch is already running when measuring begins, so what its creation allocates is
        // not counted.
        engine.Step(3);
        var bytes = Garbage.MadeBy(() =>
        {
            punch.Replay();
            engine.Step(30);
        });
        Assert.Equal((0, Vector3.One), (bytes, target.LocalScale));
    }

    [Fact]
    public void A_looped_sequence_repeats_until_its_object_is_gone()
    {
        Tween.Sequence(Tween.Pause(target, 1.5f), Tween.Punch(target, 0.2f, 0.5f)).Looped();
        for (var lap = 0; lap < 3; lap++)
        {
            // A lap is 1.5 seconds of pause and 0.5 of punch, 120 frames. Frame 60 lies in the
            // pause, frame 100 near the height of the punch, and the last 20 finish the lap.
            engine.Step(60);
            Assert.Equal(1, target.LocalScale.X);
            engine.Step(40);
            Assert.Equal(1.2f, target.LocalScale.X, 0.01f);
            engine.Step(20);
        }

        target.Destroy();
        engine.Step();
        Assert.Equal(0, Tween.PlayingCount);
    }
}
