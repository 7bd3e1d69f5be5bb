/*
 * Settles widths along the row before heights, because a child's height depends on its final
 * width. FindWidths does this for both HeightFor and Arrange, so the height asked for matches the
 * widths used in placing. Growing children share what is left first; only a remaining shortage
 * shrinks the others.
 */
namespace Vantor.Engine;

/// <summary>Places children from left to right. When room is short, those without a fixed width give way.</summary>
public sealed class RowLayout() : LineLayout(Align.Center)
{
    public override float PreferredWidth(List<Widget> children)
    {
        Span<float> widths = stackalloc float[children.Count];
        for (var i = 0; i < widths.Length; i++) widths[i] = children[i].PreferredWidth;
        return LengthFor(children, widths);
    }

    public override float HeightFor(List<Widget> children, float width)
    {
        Span<float> widths = stackalloc float[children.Count];
        FindWidths(children, widths, width);
        var tallest = 0f;
        for (var i = 0; i < widths.Length; i++) tallest = MathF.Max(tallest, children[i].HeightFor(widths[i]));
        return tallest;
    }

    public override void Arrange(List<Widget> children, Rect area)
    {
        Span<float> widths = stackalloc float[children.Count];
        FindWidths(children, widths, area.Width);
        var x = area.X + Spare(children, widths, area.Width) * Along.Lead();
        for (var i = 0; i < widths.Length; i++)
        {
            var align = children[i].AlignSelf ?? Across;
            var height = children[i].HeightWithin(area.Height, widths[i], align == Align.Stretch);
            // The rectangle wants its bottom edge, so the child's height is taken off the top
            // along with the leading share of spare height.
            children[i].Place(new(x, area.Top - height - (area.Height - height) * align.Lead(), widths[i], height));
            x += widths[i] + Gap;
        }
    }

    protected override float Clamp(Widget child, float length) => child.ClampWidth(length);

    void FindWidths(List<Widget> children, Span<float> widths, float room)
    {
        for (var i = 0; i < widths.Length; i++) widths[i] = children[i].PreferredWidth;
        ShareOut(children, widths, room);

        var lacking = -Spare(children, widths, room);
        var yielding = 0f;
        for (var i = 0; i < widths.Length; i++) yielding += Slack(children[i], widths[i]);
        if (lacking <= 0 || yielding <= 0) return;
        // Children give way in proportion to their slack. Widths 100 and 60, both with a minimum
        // of 40, in room for 120 without gaps lack 40 of 80 slack, so they become 70 and 50. The
        // cap of 1 keeps them from shrinking past the minimum.
        for (var i = 0; i < widths.Length; i++)
            widths[i] -= Slack(children[i], widths[i]) * MathF.Min(lacking / yielding, 1);
    }

    static float Slack(Widget child, float width) => child.Width is null ? width - child.MinSize.X : 0;
}
