namespace Vantor;

/// <summary>
/// Shows where a vertical scroll view stands, and moves it when dragged. It hides while all is in view.
/// </summary>
public sealed class ScrollBar : PointerHandler
{
    const float SmallestThumb = 0.12f;

    float grip;

    public ScrollView View { get; init; } = null!;

    public Widget Thumb { get; init; } = null!;

    protected override bool Listens => View.Range > 0;

    protected override bool WantsDrag => true;

    float ThumbShare => MathF.Max(View.VisibleShare, SmallestThumb);

    float ThumbTop => View.Progress * (1 - ThumbShare);

    /// <summary>How far down the bar the pointer is, from 0 to 1.</summary>
    float PointerDepth => 1 - Widget.ToLocal(Input.Pointer).Y / Widget.Size.Y;

    protected override void OnPointerDown()
    {
        grip = PointerDepth - ThumbTop;
        if (grip < 0 || grip > ThumbShare) grip = ThumbShare / 2;
        OnDrag(Vector2.Zero);
    }

    protected override void OnDrag(Vector2 delta) =>
        View.Progress = Maths.InverseLerp(0, 1 - ThumbShare, PointerDepth - grip);

    protected override bool OnWheel(float notches) => View.Turn(notches);

    protected override void OnLateFrame()
    {
        Thumb.Owner.SetActive(Listens);
        Thumb.AnchorMin = new(0, 1 - ThumbShare);
        Thumb.AnchoredPosition = new(0, -ThumbTop * Widget.Size.Y);
    }
}
