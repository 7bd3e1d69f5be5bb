namespace Vantor.Harness;

public abstract partial class Driver
{
    /// <summary>
    /// Clicks a widget as a player would: waits until it stands still, scrolls it into view, presses and releases.
    /// Of several that fit the path (see <see cref="Widgets"/>), the first that the pointer can reach is taken.
    /// </summary>
    /// <exception cref="InvalidOperationException">It is not shown, or something covers it.</exception>
    public void Tap(string path) => TapAt(Reach(path));

    public void Tap(SceneObject widget) => TapAt(Reach(widget));

    public void TapAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    /// <summary>Whether the widget is shown and nothing covers it. It may scroll, but takes no time.</summary>
    public bool CanTap(string path) => Widgets.Shown(path).Any(widget => Widgets.PointOn(widget) is not null);

    public void Hover(string path) => MoveTo(Reach(path));

    public void MoveTo(Vector2 screenPoint)
    {
        Pointing.Move(screenPoint);
        Step();
    }

    public void PressAt(Vector2 screenPoint)
    {
        Pointing.Move(screenPoint);
        Pointing.Press(Key.Primary, down: true);
        Step();
    }

    public void Release()
    {
        Pointing.Press(Key.Primary, down: false);
        StepUntilScreensHaveChanged();
    }

    /// <summary>Presses at one screen point, moves to another over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        PressAt(from);
        for (var i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    /// <summary>Drags from a widget by so many pixels, right and up.</summary>
    public void Drag(string path, Vector2 by)
    {
        var from = Reach(path);
        Drag(from, from + by);
    }

    /// <summary>Turns the wheel over a widget and lets the glide end; negative notches scroll down.</summary>
    public void Wheel(string path, float notches)
    {
        Pointing.Move(Widgets.Require(path).Require<Widget>().VisibleRect.Center);
        Pointing.Turn(notches);
        RunFor(0.75f);
    }

    public void PressKey(Key key)
    {
        Pointing.Press(key, down: true);
        Pointing.Press(key, down: false);
        StepUntilScreensHaveChanged();
    }

    public void Back() => PressKey(Key.Back);

    // A screen appears or goes on the frame after the one that asked for it.
    void StepUntilScreensHaveChanged() => Step(2);

    Vector2 Reach(string path)
    {
        Step();
        return Reach(path, () => Widgets.Shown(path));
    }

    Vector2 Reach(SceneObject widget)
    {
        Step();
        return Reach(widget.Path, () => widget.Require<Widget>().Opacity > 0 ? [widget.Require<Widget>()] : []);
    }

    Vector2 Reach(string what, Func<IEnumerable<Widget>> candidates)
    {
        const int LongestWait = 60;
        Vector2? last = null;
        for (var frame = 0; frame < LongestWait; frame++, Step())
        {
            var point = candidates().Select(Widgets.PointOn).FirstOrDefault(found => found is not null);
            if (point is { } still && Vector2.Distance(still, last ?? Vector2.NaN) < 0.01f) return still;
            if (point is null && !candidates().Any(Widgets.IsArriving)) break;
            last = point;
        }

        if (candidates().FirstOrDefault() is not { } first)
            throw new InvalidOperationException($"\"{what}\" is not shown.");
        var cover = Pointer.HitTest(first.ScreenRect.Center)?.Owner.Path ?? "nothing";
        return Widgets.PointOn(first)
            ?? throw new InvalidOperationException(
                $"{first.Owner.Path} cannot be pressed: the pointer there is on {cover}.");
    }
}
