/*
 * Sizes and places children independently of one another, so the widest and the tallest child
 * decide what the parent wants. Anchors that differ on an axis stretch the child between them;
 * equal anchors let it take its own size around a point. The class holds no state, so one shared
 * instance serves other layouts too.
 */
namespace Vantor.Engine;

/// <summary>The arrangement of a plain widget: children lie on top of each other, each by its anchors.</summary>
[ProcessWide]
internal sealed class AnchorLayout : IArrangement
{
    public static AnchorLayout Shared { get; } = new();

    public static void Place(Widget child, Rect parentArea)
    {
        var area = child.Margin.Shrink(parentArea);
        var span = (child.AnchorMax - child.AnchorMin) * area.Size;
        var width = WidthOf(child, area.Width);
        // Height comes after width because HeightWithin depends on it. A floating child that does
        // not stretch gets unlimited room.
        var height = child.AnchorMax.Y > child.AnchorMin.Y
            ? child.HeightWithin(span.Y, width, stretch: true)
            : child.HeightWithin(child.Floats ? float.PositiveInfinity : area.Height, width, stretch: false);

        // With both anchors and the pivot at 0.5, a child 40 wide in an area of 200 starts at 100
        // - 20 = 80.
        var corner = area.Min + child.AnchorMin * area.Size + child.Pivot * (span - new Vector2(width, height));
        child.Place(new(corner.X, corner.Y, width, height));
    }

    public float PreferredWidth(List<Widget> children)
    {
        var widest = 0f;
        foreach (var child in children) widest = MathF.Max(widest, child.PreferredWidth + child.Margin.Across);
        return widest;
    }

    public float HeightFor(List<Widget> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children)
            tallest =
                MathF.Max(tallest, child.HeightFor(WidthOf(child, width - child.Margin.Across)) + child.Margin.Down);
        return tallest;
    }

    public void Arrange(List<Widget> children, Rect area)
    {
        foreach (var child in children) Place(child, area);
    }

    static float WidthOf(Widget child, float room) => child.AnchorMax.X > child.AnchorMin.X
        ? child.WidthWithin((child.AnchorMax.X - child.AnchorMin.X) * room, stretch: true)
        : child.WidthWithin(child.Floats ? float.PositiveInfinity : room, stretch: false);
}
