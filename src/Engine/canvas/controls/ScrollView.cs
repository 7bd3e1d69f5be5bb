namespace Vantor.Engine;

/// <summary>A clipped window on one child that may be larger than it, moved by wheel and drag.</summary>
public sealed class ScrollView : PointerHandler, IArrangement
{
    const float UnitsPerNotch = 90;

    /// <summary>The share of the remaining glide that is covered per second, as an exponent.</summary>
    const float GlideRate = 14;

    /// <summary>A flick glides on as far as the finger would have gone in this many seconds.</summary>
    const float FlickSeconds = 0.15f;

    [NotCopied] float offset;
    [NotCopied] float target;
    [NotCopied] float speed;

    public bool Horizontal { get; init; }

    public SceneObject Content => Owner.Children[0];

    /// <summary>How much of the content does not fit, in canvas units.</summary>
    [field: NotCopied]
    public float Range { get; private set; }

    /// <summary>How far the content is scrolled from its top or left. Setting it jumps there.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Canvas.LayOutAll();
            target = value;
            MoveTo(value);
        }
    }

    /// <summary>The offset as a share of the range: 0 at the top or left, 1 at the far end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, offset);
        set
        {
            Canvas.LayOutAll();
            Offset = value * Range;
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Range > 0 ? Along(Widget.Size) / (Along(Widget.Size) + Range) : 1;

    protected internal override bool WantsDrag => Range > 0;

    /// <summary>Jumps so that a widget of the content is as near the middle of the view as it can be.</summary>
    public void ScrollTo(Widget item)
    {
        Canvas.LayOutAll();
        var fromMiddle = Widget.ToLocal(item.ScreenRect.Center) - Widget.Size / 2;
        Offset += Horizontal ? fromMiddle.X : -fromMiddle.Y;
    }

    /// <summary>
    /// Glides as far as so many notches of the wheel ask; answers whether there is anything to scroll.
    /// </summary>
    public bool Turn(float notches)
    {
        target = Math.Clamp(target - notches * UnitsPerNotch, 0, Range);
        return Range > 0;
    }

    float IArrangement.PreferredWidth(List<Widget> children) => AnchorLayout.Shared.PreferredWidth(children);

    float IArrangement.HeightFor(List<Widget> children, float width) =>
        children.Count == 0 ? 0 : children[0].HeightFor(ContentWidth(children[0], width));

    void IArrangement.Arrange(List<Widget> children, Rect area)
    {
        if (children.Count == 0) return;
        var width = ContentWidth(children[0], area.Width);
        var height = Horizontal ? area.Height : MathF.Max(children[0].HeightFor(width), area.Height);
        children[0].Place(new(area.X, area.Top - height, width, height));
        Range = Along(children[0].Size - area.Size);
        MoveTo(offset);
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        var moved = Widget.ToLocal(delta) - Widget.ToLocal(Vector2.Zero);
        var step = Horizontal ? -moved.X : moved.Y;
        if (Time.RealDelta > 0) speed = Maths.Lerp(speed, step / Time.RealDelta, 0.5f);
        Offset += step;
    }

    protected internal override bool OnWheel(float notches) => Turn(notches);

    protected override void OnCreate() => Widget.Clips = true;

    protected override void OnFrame()
    {
        if (speed != 0 && !Input.IsHeld(Key.Primary)) (target, speed) = (target + speed * FlickSeconds, 0);
        if (target == offset) return;
        var next = Maths.Lerp(target, offset, MathF.Exp(-GlideRate * Time.RealDelta));
        MoveTo(MathF.Abs(next - target) < 0.5f ? target : next);
    }

    float ContentWidth(Widget content, float room) => Horizontal ? MathF.Max(content.PreferredWidth, room) : room;

    float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    void MoveTo(float wanted)
    {
        (offset, target) = (Math.Clamp(wanted, 0, Range), Math.Clamp(target, 0, Range));
        Widget.ContentShift = Horizontal ? new(-offset, 0) : new(0, offset);
        Pointer.LookAgain();
    }
}
