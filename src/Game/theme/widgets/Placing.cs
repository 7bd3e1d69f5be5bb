namespace Vantor;

/// <summary>The layout words that say how large a widget is and where it goes. Each answers the widget.</summary>
public static class Placing
{
    /// <summary>Takes a share of the room that is left along the row or column.</summary>
    public static SceneObject Grow(this SceneObject it, float share = 1) => it.Set<Widget>(w => w.Grow = share);

    public static SceneObject Size(this SceneObject it, float side) => it.Size(side, side);

    public static SceneObject Size(this SceneObject it, float width, float height) => it.Width(width).Height(height);

    public static SceneObject Size(this SceneObject it, Vector2 size) => it.Size(size.X, size.Y);

    public static SceneObject Width(this SceneObject it, float width) =>
        it.Set<Widget>(w => (w.Width, w.MinSize) = (width, w.MinSize with { X = 0 }));

    public static SceneObject Height(this SceneObject it, float height) =>
        it.Set<Widget>(w => (w.Height, w.MinSize) = (height, w.MinSize with { Y = 0 }));

    public static SceneObject MinWidth(this SceneObject it, float width) =>
        it.Set<Widget>(w => w.MinSize = w.MinSize with { X = width });

    public static SceneObject MinHeight(this SceneObject it, float height) =>
        it.Set<Widget>(w => w.MinSize = w.MinSize with { Y = height });

    public static SceneObject MaxWidth(this SceneObject it, float width) =>
        it.Set<Widget>(w => w.MaxSize = w.MaxSize with { X = width });

    public static SceneObject MaxHeight(this SceneObject it, float height) =>
        it.Set<Widget>(w => w.MaxSize = w.MaxSize with { Y = height });

    public static SceneObject Pad(this SceneObject it, Insets padding) => it.Set<Widget>(w => w.Padding = padding);

    public static SceneObject Pad(this SceneObject it, float sides, float ends) =>
        it.Pad(new Insets(sides, ends, sides, ends));

    /// <summary>Keeps a distance from the edges of a stack or grid cell; rows and columns have gaps instead.</summary>
    public static SceneObject Margin(this SceneObject it, Insets margin) => it.Set<Widget>(w => w.Margin = margin);

    public static SceneObject Gap(this SceneObject it, float gap) => it.Set<LineLayout>(line => line.Gap = gap);

    /// <summary>Where the children of a row or column gather along it.</summary>
    public static SceneObject Along(this SceneObject it, Align align) => it.Set<LineLayout>(line => line.Along = align);

    /// <summary>How they lie across it. Rows centre and columns stretch unless told otherwise.</summary>
    public static SceneObject Across(this SceneObject it, Align align) =>
        it.Set<LineLayout>(line => line.Across = align);

    public static SceneObject AlignSelf(this SceneObject it, Align align) => it.Set<Widget>(w => w.AlignSelf = align);

    public static SceneObject Pivot(this SceneObject it, Vector2 pivot) => it.Set<Widget>(w => w.Pivot = pivot);

    /// <summary>
    /// In a stack: keeps its own size and sits at an <see cref="Anchor"/>, a margin away from the edges.
    /// </summary>
    public static SceneObject Pin(this SceneObject it, Vector2 anchor, Insets margin = default) =>
        it.Set<Widget>(w => w.AnchorAt(anchor)).Margin(margin);

    /// <summary>In any parent: sits at an <see cref="Anchor"/>, shifted right and up, and takes up no room.</summary>
    public static SceneObject Float(this SceneObject it, Vector2 anchor, float x = 0, float y = 0) =>
        it.Pin(anchor).Set<Widget>(w => (w.Floats, w.AnchoredPosition) = (true, new(x, y)));

    /// <summary>In any parent: covers all of it, padding too, and takes up no room.</summary>
    public static SceneObject Cover(this SceneObject it, float outset = 0) =>
        it.Margin(-outset).Set<Widget>(w => w.Floats = true);

    /// <summary>Centres the widget on its local position, which counts from the parent's lower left corner.</summary>
    public static SceneObject Free(this SceneObject it) => it.Float(Anchor.BottomLeft).Pivot(Anchor.Center);
}
