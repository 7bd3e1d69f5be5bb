namespace Vantor.Engine;

/// <summary>Says how much room a widget's content wants, and places its children. Widths are settled first.</summary>
public interface IArrangement
{
    float PreferredWidth(List<Widget> children);

    float HeightFor(List<Widget> children, float width);

    void Arrange(List<Widget> children, Rect area);
}
