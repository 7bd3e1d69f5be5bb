namespace Vantor;

/// <summary>
/// The words that layouts are written in. Each makes a dormant widget tree; all of Game sees them unqualified.
/// </summary>
public static partial class Theme
{
    /// <summary>A component's layout, with the component on its root.</summary>
    public static SceneObject Build<T>() where T : Component, IHasLayout, new()
    {
        var component = new T();
        return component.Layout().With(component);
    }

    /// <summary>
    /// Children on top of each other. Each fills the stack unless it is anchored or has a fixed size.
    /// </summary>
    public static SceneObject Stack(params SceneObject[] children) => Node("Stack").WithChildren(children);

    public static SceneObject Row(params SceneObject[] children) => Row(Space.S, children);

    public static SceneObject Row(float gap, params SceneObject[] children) =>
        Node("Row", new RowLayout { Gap = gap }).WithChildren(children);

    public static SceneObject Column(params SceneObject[] children) => Column(Space.S, children);

    public static SceneObject Column(float gap, params SceneObject[] children) =>
        Node("Column", new ColumnLayout { Gap = gap }).WithChildren(children);

    /// <param name="columns">0 for as many as fit.</param>
    public static SceneObject Grid(int columns, float gap, params SceneObject[] children) =>
        Node("Grid", new GridLayout { Columns = columns, Gap = gap }).WithChildren(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => Node("Spacer").Grow();

    /// <summary>A thin line between the parts of a column.</summary>
    public static SceneObject Divider() => Shape("Divider", Surface.Flat).Tint(Surface.Shine(0.12f)).Height(2);

    /// <summary>A panel without content, which lets the pointer through.</summary>
    public static SceneObject Shape(string name, PanelStyle style) =>
        Node(name, new Panel { Style = style, BlocksPointer = false });

    public static SceneObject Window(params SceneObject[] children) =>
        Box(Surface.Window, Space.L, children).Named("Window");

    public static SceneObject Card(params SceneObject[] children) => Box(Surface.Card, Space.M, children).Named("Card");

    public static SceneObject Well(params SceneObject[] children) => Box(Surface.Well, Space.M, children).Named("Well");

    /// <summary>A padded panel. One child fills it; several form a column.</summary>
    public static SceneObject Box(PanelStyle style, float padding, params SceneObject[] children)
    {
        var isColumn = children.Count(child => !child.Require<Widget>().Floats) > 1;
        return (isColumn ? Column(MathF.Max(padding - Space.XS, Space.XS), children) : Stack(children))
            .Named("Box").On(style).Pad(new Insets(padding, padding, padding, padding + style.Lip));
    }

    /// <summary>An object with a widget and further components.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<Component> parts) =>
        new SceneObject(name).With(new Widget()).With(parts);

    /// <summary>The root of a tree of widgets, fitted to the screen.</summary>
    public static SceneObject CanvasRoot(string name, int sortOrder, params SceneObject[] children) =>
        Node(name, new Canvas { SortOrder = sortOrder }).WithChildren(children);
}
