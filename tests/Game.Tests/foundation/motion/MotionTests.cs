/*
 * Runs the small motion components and the scroll view on a headless engine and reads their
 * transforms after set times. RunFor moves the clock by seconds and Step by frames, so the checks
 * depend on the time added up since the component entered the scene.
 */
namespace Vantor.Tests;

public sealed class MotionTests
{
    readonly HeadlessEngine engine = new();

    [Fact]
    public void A_swing_waits_half_a_second_goes_half_way_pauses_and_comes_all_the_way_back()
    {
        var swing = Scene.Add("swing", new OscillateRotate { axis = _Axis.Y }).Owner;
        // Brings the angle into the range -180 to 180, so that the two ends differ only in sign:
        // 300 becomes 480, wraps to 120 and ends as -60.
        float Turned() => Maths.Repeat(swing.Rotation.ToEuler().Y + 180, 360) - 180;

        engine.RunFor(0.45f);
        Assert.Equal(0, Turned());
        // The readings fall at 0.45, 1.95 and 4.95 seconds: still waiting, at the first end, and
        // at the opposite end.
        engine.RunFor(1.5f);
        var firstEnd = Turned();
        engine.RunFor(3);

        Assert.Equal(60, MathF.Abs(firstEnd), 3f);
        Assert.Equal(-firstEnd, Turned(), 5f);
    }

    [Fact]
    public void Only_the_pulse_goes_on_while_time_stands_and_a_slow_flash_holds_its_end()
    {
        var shared = Scene.Add(new SceneObject("shared")
            .With(new OscillateMove(), new RotateYAxis(), new UI_AnimateScale(), new UI_Flashing { frequency = 0.5f }));
        engine.RunFor(1.5f);
        Assert.Equal(0, shared.Require<CanvasGroup>().Alpha);
        Assert.Equal(262.5f, shared.Rotation.ToEuler().Y, 3f);

        Time.Scale = 0;
        // Frames still run at scale 0, so whatever changes after this point does not depend on
        // scaled time.
        var (position, scale) = (shared.LocalPosition, shared.LocalScale);
        engine.Step(5);
        Assert.Equal(position, shared.LocalPosition);
        Assert.NotEqual(scale, shared.LocalScale);
    }

    [Fact]
    public void A_scroll_view_starts_at_its_top_and_its_content_can_be_shrunk_to_fit()
    {
        var view = new ScrollView();
        var window = new SceneObject("view").With(new Widget { Width = 200, Height = 200 }, view).Pin(Anchor.Center)
            .WithChildren(new SceneObject("content").With(new Widget { Height = 900 }));
        Scene.Add(Theme.CanvasRoot("Canvas", 0, window));
        view.Progress = 1;
        // Content of 900 in a window of 200 can move by 700. Starting at the bottom makes the
        // later return to 0 visible.
        Assert.Equal(700, view.Offset);

        window.With(new ScrollRectNormalize(), new UIScrollViewPractice());
        engine.Step();
        Assert.Equal(0, view.Offset);

        window.Require<UIScrollViewPractice>().SetContentSize();
        engine.Step();
        Assert.Equal(0, view.Range);
    }
}
