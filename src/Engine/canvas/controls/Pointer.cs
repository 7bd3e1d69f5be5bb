/*
 * Turns the pointer's state into calls on handlers. Dispatch settles the layout, hit-tests the
 * canvases when something may have changed, then handles press or drag, release and wheel in that
 * order. Hover keeps the handlers from the hit widget up to the root in entered, nearest first.
 * Press picks both pressed and dragged from that list, so Hover must run before it. EndPress
 * empties pressed, whether by release or because a drag took over.
 */
namespace Vantor.Engine;

/// <summary>Finds the widget under the pointer and tells the <see cref="PointerHandler"/>s what happens.</summary>
public static class Pointer
{
    /// <summary>How far a press may wander, in pixels, before it is a drag.</summary>
    const float DragThreshold = 10;

    static readonly List<PointerHandler> entered = [];
    static readonly List<PointerHandler> pressed = [];
    static PointerHandler? dragged;
    static bool isDragging;
    static Vector2 pressPoint;
    static Vector2 lastPoint;
    static int seenLayout = -1;

    /// <summary>The widget under the pointer as this frame began, before any handler changed the interface.</summary>
    public static Widget? Hovered { get; private set; }

    public static bool IsOverInterface => Hovered is not null;

    /// <summary>The frontmost widget that stops the pointer at a screen point.</summary>
    public static Widget? HitTest(Vector2 screenPoint)
    {
        // Runs backwards because CanvasPainter draws Shown in rising order, which puts the last
        // canvas in front.
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Shown[i];
            if (Hit(canvas.Widget, canvas.ToCanvas(screenPoint)) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>The object whose handlers hear a press on a widget.</summary>
    public static SceneObject? ReceiverOf(Widget? hit)
    {
        using var handlers = HandlersAbove(hit);
        return handlers.Items.Find(static handler => handler.TakesPress)?.Owner;
    }

    /// <summary>
    /// Makes the next Dispatch hit-test again under a still pointer, as ScrollView needs after
    /// shifting its content.
    /// </summary>
    internal static void LookAgain() => seenLayout = -1;

    internal static void Dispatch()
    {
        Canvas.LayOutAll();
        var point = Input.Pointer;
        var (down, up) = (Input.WentDown(Key.Primary), Input.WentUp(Key.Primary));
        // Layout can move widgets under a still pointer, so a changed LayoutCount also calls for a
        // hit test.
        if (down || up || point != lastPoint || Input.Wheel != 0 || seenLayout != Widget.LayoutCount)
            Hover(HitTest(point));

        // Press comes before Release, so a press and release seen in the same call still make a
        // click.
        if (down) Press(point);
        else if (dragged is not null) Drag(point);
        if (up) Release(click: true);
        if (Input.Wheel != 0) Turn(Input.Wheel);
        lastPoint = point;
    }

    /// <summary>Ends the press and any drag; without a click when the window has lost the pointer.</summary>
    internal static void Release(bool click)
    {
        dragged = null;
        EndPress(click);
    }

    static Widget? Hit(Widget widget, Vector2 pointInParent)
    {
        if (widget.Owner.Get<CanvasGroup>() is { BlocksPointer: false }) return null;
        if (!Matrix3x2.Invert(widget.ToParent, out var toLocal)) return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = Rect.Between(Vector2.Zero, widget.Size).Contains(point);
        // Children may stick out of their parent, so a miss here rules them out only if the widget
        // clips.
        if (widget.Clips && !inside) return null;

        var children = widget.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Hit(children[i], point) is { } hit) return hit;
        }

        return inside && Blocks(widget.Owner.Components) ? widget : null;
    }

    static bool Blocks(IReadOnlyList<Component> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Graphic { Enabled: true, BlocksPointer: true } or PointerHandler { Listens: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Lists the listening handlers from the widget upwards, nearest first; the caller must dispose
    /// of the borrowed list.
    /// </summary>
    static Borrowed<PointerHandler> HandlersAbove(Widget? widget)
    {
        var handlers = Borrowed<PointerHandler>.List();
        for (var at = widget?.Owner; at is not null; at = at.Parent)
        {
            for (var i = 0; i < at.Components.Count; i++)
            {
                if (at.Components[i] is PointerHandler { Listens: true } handler) handlers.Items.Add(handler);
            }
        }

        return handlers;
    }

    /// <summary>
    /// Compares the old chain with the new, so a shared ancestor hears nothing when the pointer
    /// moves between its children.
    /// </summary>
    static void Hover(Widget? widget)
    {
        (Hovered, seenLayout) = (widget, Widget.LayoutCount);
        using var now = HandlersAbove(widget);
        foreach (var handler in entered)
        {
            if (!now.Items.Contains(handler)) Tell(handler, static it => it.OnPointerExit());
        }

        foreach (var handler in now.Items)
        {
            if (!entered.Contains(handler)) Tell(handler, static it => it.OnPointerEnter());
        }

        entered.Clear();
        entered.AddRange(now.Items);
    }

    /// <summary>
    /// Press and drag may go to different handlers: on a Button inside a ScrollView that has
    /// something to scroll, the button is pressed and the view becomes dragged.
    /// </summary>
    static void Press(Vector2 point)
    {
        (pressPoint, isDragging, dragged) = (point, false, entered.Find(static handler => handler.WantsDrag));
        var receiver = ReceiverOf(Hovered);
        foreach (var handler in entered)
        {
            if (handler.Owner == receiver) pressed.Add(handler);
        }

        foreach (var handler in pressed) Tell(handler, static it => it.OnPointerDown());
    }

    static void Drag(Vector2 point)
    {
        if (dragged is not { IsRunning: true }) return;
        // A dragged handler that also holds the press, such as a Slider, moves at once. Another
        // waits for the threshold, then ends the press without a click.
        if (!isDragging && !pressed.Contains(dragged))
        {
            if (Vector2.Distance(point, pressPoint) < DragThreshold) return;
            EndPress(click: false);
        }

        // The first step counts from the press point, so no travel is lost: after a press at x
        // 100, 106 does nothing, 112 gives 12, and then 115 gives 3.
        var delta = point - (isDragging ? lastPoint : pressPoint);
        isDragging = true;
        Tell(dragged, delta, static (it, moved) => it.OnDrag(moved));
    }

    static void EndPress(bool click)
    {
        foreach (var handler in pressed)
        {
            Tell(handler, static it => it.OnPointerUp());
            // Checked after OnPointerUp, which may have stopped the handler; a click also needs
            // the pointer to be still over it.
            if (click && handler.IsRunning && entered.Contains(handler)) Tell(handler, static it => it.OnClick());
        }

        pressed.Clear();
    }

    static void Turn(float notches)
    {
        foreach (var handler in entered)
        {
            if (handler.IsRunning && handler.OnWheel(notches)) return;
        }
    }

    static void Tell(PointerHandler handler, Action<PointerHandler> news) =>
        Tell(handler, news, static (it, call) => call(it));

    /// <summary>
    /// An earlier call may have destroyed the handler, hence IsAlive. When SurvivesErrors is false,
    /// the exception passes on to the caller.
    /// </summary>
    static void Tell<T>(PointerHandler handler, T detail, Action<PointerHandler, T> news)
    {
        try
        {
            if (handler.IsAlive) news(handler, detail);
        }
        catch (Exception error) when (GameLoop.SurvivesErrors)
        {
            Log.Exception(error, $"a pointer event of {handler}");
        }
    }
}
