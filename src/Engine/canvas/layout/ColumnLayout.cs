/*
 * Settles widths first, since a child's height depends on its width, then heights, then positions.
 * HeightFor and Arrange both start from FindHeights, so measuring and placing agree on what each
 * child wants. Arrange then lets ShareOut replace the heights of children that grow.
 */
namespace Vantor.Engine;

/// <summary>Places children from top to bottom. When room is short, only those that grow give way.</summary>
public sealed class ColumnLayout() : LineLayout(Align.Stretch)
{
    public override float PreferredWidth(List<Widget> children) => AnchorLayout.Shared.PreferredWidth(children);

    public override float HeightFor(List<Widget> children, float width)
    {
        Span<float> heights = stackalloc float[children.Count];
        FindHeights(children, heights, width);
        return LengthFor(children, heights);
    }

    public override void Arrange(List<Widget> children, Rect area)
    {
        Span<float> heights = stackalloc float[children.Count];
        FindHeights(children, heights, area.Width);
        ShareOut(children, heights, area.Height);
        // Y points up, so the column starts at Top and counts down. Heights of 30 and 30 with a
        // gap of 10 in 100 leave 30 spare; Center starts 15 below the top.
        var top = area.Top - Spare(children, heights, area.Height) * Along.Lead();
        for (var i = 0; i < heights.Length; i++)
        {
            var width = WidthOf(children[i], area.Width);
            var x = area.X + (area.Width - width) * (children[i].AlignSelf ?? Across).Lead();
            children[i].Place(new(x, top - heights[i], width, heights[i]));
            top -= heights[i] + Gap;
        }
    }

    protected override float Clamp(Widget child, float length) => child.ClampHeight(length);

    void FindHeights(List<Widget> children, Span<float> heights, float room)
    {
        for (var i = 0; i < heights.Length; i++) heights[i] = children[i].HeightFor(WidthOf(children[i], room));
    }

    float WidthOf(Widget child, float room) => child.WidthWithin(room, (child.AlignSelf ?? Across) == Align.Stretch);
}
