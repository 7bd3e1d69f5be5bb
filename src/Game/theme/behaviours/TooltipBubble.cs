/*
 * Sources offer and withdraw themselves through static state, which the bubble polls each late
 * frame. Once a running source has gone 0.35 s without the primary key held, the bubble is filled,
 * measured and placed. The text is read only at that moment, so it does not change while the
 * bubble is up.
 */
namespace Vantor;

/// <summary>The one tooltip: it appears above or below the widget that the pointer has rested on.</summary>
public sealed class TooltipBubble : WidgetPart, IHasLayout
{
    const float RestSeconds = 0.35f;

    static TooltipSource? source;
    static float offeredAt;

    Widget bubble = null!;
    Label label = null!;

    public static void Offer(TooltipSource offered)
    {
        // Entering a widget also enters those around it, and the innermost has the say.
        if (source is { IsRunning: true } && source.Owner.IsWithin(offered.Owner)) return;
        (source, offeredAt) = (offered, Time.RealNow);
    }

    public static void Withdraw(TooltipSource withdrawn)
    {
        // The exit of an outer widget must not clear an inner source that has taken its place.
        if (source == withdrawn) source = null;
    }

    public SceneObject Layout() =>
        Stack(Box(Surface.Tooltip, Space.M, Label("Text", TextStyle.Body with { Size = 16 }).Ref(out label))
                .Named("Bubble").MaxWidth(340).Float(Anchor.BottomLeft).Ref(out bubble).Inactive())
            .Named("Tooltip").PassThrough();

    protected override void OnLateFrame()
    {
        if (Input.IsHeld(Key.Primary)) offeredAt = Time.RealNow;
        var due = source is { IsRunning: true } && Time.RealNow - offeredAt >= RestSeconds;
        if (due && !bubble.Owner.ActiveSelf) Show(source!);
        else if (!due) bubble.Owner.SetActive(false);
    }

    void Show(TooltipSource about)
    {
        label.Text = about.Text?.Invoke() ?? "";
        bubble.Owner.SetActive(true);
        // The bubble's size, read below, has to reflect the text just set.
        Canvas.LayOutAll();

        var target =
            Rect.Between(Widget.ToLocal(about.Widget.ScreenRect.Min), Widget.ToLocal(about.Widget.ScreenRect.Max));
        var farthest = Widget.Size - bubble.Size - new Vector2(Space.S);
        // Above the target if the bubble fits under the top edge, otherwise below it; Y grows
        // upwards.
        var y = target.Top + Space.S <= farthest.Y ? target.Top + Space.S : target.Y - Space.S - bubble.Size.Y;
        bubble.AnchoredPosition = Vector2.Clamp(new(target.Center.X - bubble.Size.X / 2, y), new(Space.S), farthest);
    }
}
