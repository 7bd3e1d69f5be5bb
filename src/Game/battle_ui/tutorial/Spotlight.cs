namespace Vantor;

/// <summary>Dims the screen around one thing, keeps the pointer off the rest, and holds a speech beside it.</summary>
public sealed class Spotlight : WidgetPart
{
    /// <summary>How far the shade reaches from the opening: beyond the edge of any screen.</summary>
    const float Reach = 4000;

    const float Rim = 6;
    const float PatienceSeconds = 0.5f;

    static readonly PanelStyle Shade = new(Color.Clear, Reach + Surface.Selection.Radius)
    {
        Outline = Surface.Dimmer.Fill.WithAlpha(0.6f),
        OutlineWidth = Reach,
    };

    Func<Rect> subject = null!;
    Action? onMissing;
    Widget opening = null!, speech = null!;
    float seenAt;

    /// <param name="subject">What is lit, in screen pixels; empty while it is not there.</param>
    /// <param name="onMissing">Is told when the subject stays away.</param>
    /// <param name="inside">They lie in the opening.</param>
    public static SceneObject Create(
        Func<Rect> subject, Action? onMissing, SceneObject speech, params SceneObject[] inside)
    {
        var light = new Spotlight { subject = subject, onMissing = onMissing };
        return Stack(
                Stack([
                        Shape("Shade", Shade).Cover(outset: Reach),
                        Wall(Anchor.Left), Wall(Anchor.Right), Wall(Anchor.Top), Wall(Anchor.Bottom),
                        .. inside,
                    ])
                    .Named("Opening").Float(Anchor.BottomLeft).Ref(out light.opening),
                speech.Float(Anchor.BottomLeft).Ref(out light.speech))
            .With(light);
    }

    protected override void OnEnable() => seenAt = Time.RealNow;

    protected override void OnLateFrame()
    {
        Canvas.LayOutAll();
        var target = subject();
        speech.Owner.GetOrAdd<CanvasGroup>().Alpha = target.IsEmpty ? 0 : 1;
        opening.Owner.GetOrAdd<CanvasGroup>().Interactable = !target.IsEmpty;
        if (target.IsEmpty)
        {
            Open(new(-Space.XL, -Space.XL, 0, 0));
            if (Time.RealNow - seenAt > PatienceSeconds) onMissing?.Invoke();
            return;
        }

        seenAt = Time.RealNow;
        var rim = new Vector2(Rim);
        var lit = Rect.Between(Widget.ToLocal(target.Min) - rim, Widget.ToLocal(target.Max) + rim);
        Open(lit);
        speech.AnchoredPosition = PlaceBeside(lit);
    }

    /// <summary>An unseen panel outside one side of the opening, which stops the pointer.</summary>
    static SceneObject Wall(Vector2 side) =>
        Node("Wall", new Panel { Color = Color.Clear }).Size(2 * Reach).Float(side).Pivot(Vector2.One - side);

    void Open(Rect area) =>
        (opening.AnchoredPosition, opening.Width, opening.Height) = (area.Min, area.Width, area.Height);

    // Below, left, right or above, whichever has the room first; failing all, over the foot of what is lit.
    // A control low on the screen mostly has what it acts on above it, which the speech should leave in view.
    Vector2 PlaceBeside(Rect lit)
    {
        var (nearest, farthest) = (new Vector2(Space.S), Widget.Size - speech.Size - new Vector2(Space.S));
        var (before, after) = (lit.Min - speech.Size - new Vector2(Space.L), lit.Max + new Vector2(Space.L));
        var place = lit.Center - speech.Size / 2;
        if (before.Y >= nearest.Y) place.Y = before.Y;
        else if (before.X >= nearest.X) place.X = before.X;
        else if (after.X <= farthest.X) place.X = after.X;
        else if (after.Y <= farthest.Y) place.Y = after.Y;
        else place.Y = nearest.Y;
        return Vector2.Clamp(place, nearest, farthest);
    }
}
