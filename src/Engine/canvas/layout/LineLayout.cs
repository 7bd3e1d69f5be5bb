namespace Vantor.Engine;

/// <summary>What rows and columns have in common.</summary>
public abstract class LineLayout(Align across) : WidgetPart, IArrangement
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather along the line when none of them grows.</summary>
    public Align Along { get; set => Change(ref field, value); }

    public Align Across { get; set => Change(ref field, value); } = across;

    public abstract float PreferredWidth(List<Widget> children);

    public abstract float HeightFor(List<Widget> children, float width);

    public abstract void Arrange(List<Widget> children, Rect area);

    protected float Gaps(List<Widget> children) => Gap * Math.Max(children.Count - 1, 0);

    /// <summary>
    /// The length at which every child gets what it wants, although those that grow keep their ratio.
    /// </summary>
    protected float LengthFor(List<Widget> children, ReadOnlySpan<float> wanted)
    {
        float length = Gaps(children), shares = 0, perShare = 0;
        for (var i = 0; i < children.Count; i++)
        {
            shares += children[i].Grow;
            if (children[i].Grow > 0) perShare = MathF.Max(perShare, wanted[i] / children[i].Grow);
            else length += wanted[i];
        }

        return length + shares * perShare;
    }

    /// <summary>Gives the children that grow their shares of what the others leave.</summary>
    protected void ShareOut(List<Widget> children, Span<float> lengths, float room)
    {
        float left = room - Gaps(children), shares = 0;
        for (var i = 0; i < children.Count; i++)
        {
            shares += children[i].Grow;
            if (children[i].Grow <= 0) left -= lengths[i];
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Grow <= 0) continue;
            lengths[i] = Clamp(children[i], left * children[i].Grow / shares);
            left -= lengths[i];
            shares -= children[i].Grow;
        }
    }

    /// <summary>The room that the children leave unused; negative when they overflow.</summary>
    protected float Spare(List<Widget> children, ReadOnlySpan<float> lengths, float room)
    {
        foreach (var length in lengths) room -= length;
        return room - Gaps(children);
    }

    protected abstract float Clamp(Widget child, float length);
}
