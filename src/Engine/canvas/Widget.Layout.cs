namespace Vantor.Engine;

public sealed partial class Widget
{
    [NotCopied] readonly List<Widget> children = [];
    [NotCopied] readonly List<Widget> flow = [];
    [NotCopied] bool knowsChildren;
    [NotCopied] bool isArranged;
    [NotCopied] bool isPlaced;
    [NotCopied] float? preferredWidth;
    [NotCopied] (float Width, float Height)? preferredHeight;

    /// <summary>How many times any widget has laid out its children; it stands still while nothing changes.</summary>
    public static int LayoutCount { get; private set; }

    /// <summary>The active child widgets, from back to front.</summary>
    internal List<Widget> Children
    {
        get
        {
            if (!knowsChildren) FindChildren();
            return children;
        }
    }

    internal float PreferredWidth => preferredWidth ??= ClampWidth(Width ?? ContentWidth());

    IArrangement Arrangement => Owner.Get<IArrangement>() ?? AnchorLayout.Shared;

    List<Widget> Flow
    {
        get
        {
            if (!knowsChildren) FindChildren();
            return flow;
        }
    }

    /// <summary>
    /// Has this widget, and those whose size may depend on it, laid out again before the next drawing.
    /// </summary>
    public void Invalidate()
    {
        (isArranged, preferredWidth, preferredHeight) = (false, null, null);
        if (Owner is { ActiveSelf: true }) Parent?.Invalidate();
    }

    internal float HeightFor(float width)
    {
        if (preferredHeight?.Width != width) preferredHeight = (width, ClampHeight(Height ?? ContentHeight(width)));
        return preferredHeight.Value.Height;
    }

    /// <summary>The width taken of some room: all of it when stretched, else no more than the content needs.</summary>
    internal float WidthWithin(float room, bool stretch) =>
        ClampWidth(Width ?? (stretch ? room : MathF.Min(room, PreferredWidth)));

    internal float HeightWithin(float room, float width, bool stretch) =>
        ClampHeight(Height ?? (stretch ? room : MathF.Min(room, HeightFor(width))));

    internal float ClampWidth(float width) => MathF.Max(MathF.Min(width, MaxSize.X), MinSize.X);

    internal float ClampHeight(float height) => MathF.Max(MathF.Min(height, MaxSize.Y), MinSize.Y);

    internal void Place(Rect frame)
    {
        var keepsInside = isArranged && frame.Size == Size;
        (Frame, isPlaced, isArranged) = (frame, true, true);
        if (keepsInside) return;

        LayoutCount++;
        var whole = new Rect(0, 0, frame.Width, frame.Height);
        Arrangement.Arrange(Flow, Padding.Shrink(whole));
        foreach (var child in children)
        {
            if (child.Floats) AnchorLayout.Place(child, whole);
        }
    }

    internal override void OnChildrenChanged()
    {
        knowsChildren = false;
        Invalidate();
    }

    float ContentWidth() => Arrangement.PreferredWidth(Flow) + Padding.Across;

    float ContentHeight(float width) => Arrangement.HeightFor(Flow, width - Padding.Across) + Padding.Down;

    void FindChildren()
    {
        children.Clear();
        flow.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { ActiveSelf: true } active || active.Get<Widget>() is not { } child) continue;
            children.Add(child);
            if (!child.Floats) flow.Add(child);
        }

        knowsChildren = true;
    }
}
