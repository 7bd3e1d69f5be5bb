namespace Vantor.Engine;

/// <summary>
/// Places children in reading order in cells of equal width; each row is as tall as its tallest child.
/// </summary>
public sealed class GridLayout : WidgetPart, IArrangement
{
    // Keeps rounding from costing a column when the grid is exactly as wide as it asked to be.
    const float Tolerance = 0.01f;

    /// <summary>The number of columns; 0 for as many as fit the widest child.</summary>
    public int Columns { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    public float PreferredWidth(List<Widget> children) =>
        MathF.Max((Columns > 0 ? Columns : children.Count) * (Widest(children) + Gap) - Gap, 0);

    public float HeightFor(List<Widget> children, float width)
    {
        var (columns, cell) = Divide(children, width);
        var height = -Gap;
        for (var first = 0; first < children.Count; first += columns)
            height += RowHeight(children, first, columns, cell) + Gap;
        return MathF.Max(height, 0);
    }

    public void Arrange(List<Widget> children, Rect area)
    {
        var (columns, cell) = Divide(children, area.Width);
        var top = area.Top;
        for (var first = 0; first < children.Count; first += columns)
        {
            var height = RowHeight(children, first, columns, cell);
            for (var i = first; i < Math.Min(first + columns, children.Count); i++)
                AnchorLayout.Place(children[i], new(area.X + (i - first) * (cell + Gap), top - height, cell, height));
            top -= height + Gap;
        }
    }

    (int Columns, float Cell) Divide(List<Widget> children, float width)
    {
        var fitting = (width + Gap + Tolerance) / MathF.Max(Widest(children) + Gap, 1);
        var columns = Columns > 0 ? Columns : Math.Max((int)fitting, 1);
        return (columns, (width + Gap) / columns - Gap);
    }

    static float Widest(List<Widget> children) => AnchorLayout.Shared.PreferredWidth(children);

    static float RowHeight(List<Widget> children, int first, int columns, float cell)
    {
        var tallest = 0f;
        for (var i = first; i < Math.Min(first + columns, children.Count); i++)
            tallest = MathF.Max(tallest, children[i].HeightFor(children[i].WidthWithin(cell, stretch: true)));
        return tallest;
    }
}
