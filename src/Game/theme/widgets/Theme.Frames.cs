namespace Vantor;

public static partial class Theme
{
    /// <summary>A scrolling column that takes the room it is given; see <see cref="ListView"/>.</summary>
    /// <param name="emptyTerm">What the list says while it has no rows.</param>
    public static SceneObject ScrollList(string name, string? emptyTerm, params SceneObject[] rows) =>
        Scrolling(name, emptyTerm, Column(rows));

    /// <param name="columns">0 for as many as fit.</param>
    public static SceneObject ScrollGrid(string name, int columns, string? emptyTerm, params SceneObject[] cells) =>
        Scrolling(name, emptyTerm, Grid(columns, Space.S, cells));

    /// <summary>
    /// A dimmer over the whole screen with a "Window" on it, under a ribbon with the "Title". It starts switched off.
    /// </summary>
    /// <param name="titleTerm">Null when code fills in the title.</param>
    /// <param name="onClose">
    /// What the "Close" button does; null for a popup that asks for a choice and has none.
    /// </param>
    public static SceneObject Popup(
        string name, string? titleTerm, Action? onClose, float width, params SceneObject[] content)
    {
        const float RibbonRise = 26;
        var window = Column(Space.L, content).Named("Window").On(Surface.Window).Width(width)
            .Pad(new Insets(Space.L + Space.XS, Space.XL + Space.L + Space.XS, Space.L + Space.XS, Space.XL))
            .Pin(Anchor.Center, new Insets(Top: RibbonRise + Space.M, Bottom: Space.M))
            .With(new OpeningPunch())
            .WithChildren(Ribbon(titleTerm).MaxWidth(width - 4 * Space.XL).Float(Anchor.Top, y: RibbonRise));
        if (onClose is not null)
            window.WithChildren(CloseButton(onClose).Float(Anchor.TopRight, x: Space.M, y: Space.M));
        return Stack(window).Named(name).On(Surface.Dimmer).Inactive();
    }

    /// <summary>
    /// A full lobby page, switched off at first. Its top bar has a "Close" button and the "Title" on the left and
    /// leaves the rest to the currencies; <paramref name="body"/> fills all below.
    /// </summary>
    public static SceneObject Page(
        string name, string titleTerm, Action? onClose, SceneObject body, params SceneObject[] popups) =>
        Stack([
                Stack(body).Pad(Space.L).Margin(new(Top: Space.TopBar)).MaxWidth(1500),
                Row(Space.M,
                        IconButton("Close", Tone.Blue, "ui/back").OnClick(onClose),
                        Label("Title", TextStyle.Title).Term(titleTerm).MaxWidth(340))
                    .Named("TopBar").On(Surface.TopBar).Pad(new Insets(Left: Space.L, Bottom: Space.XS))
                    .Height(Space.TopBar).Pivot(Anchor.Top),
                .. popups,
            ])
            .Named(name).On(Surface.Backdrop).Inactive();

    /// <summary>A banner with a "Title".</summary>
    public static SceneObject Ribbon(string? term) =>
        Stack(
                Shape("Tails", Surface.RibbonTails).Cover().Margin(new(-Space.L, Space.L, -Space.L, Space.XS)),
                Shape("Band", Tone.Purple),
                Label("Title", TextStyle.Title).Term(term).Centered()
                    .Margin(new(Space.XL, 0, Space.XL, Tone.Purple.Lip - 2)))
            .Named("Ribbon").Height(62).MinWidth(260);

    /// <summary>The buttons at the foot of a popup: side by side, equally wide.</summary>
    public static SceneObject ButtonRow(params SceneObject[] buttons) =>
        Row(Space.M, [.. buttons.Select(button => button.Grow().MaxWidth(280))]).Along(Align.Center)
            .Across(Align.Stretch);

    static SceneObject Scrolling(string name, string? emptyTerm, SceneObject content)
    {
        const float BarWidth = 16;
        var view = new ScrollView();
        var root = Stack(
            Node("View", view)
                .WithChildren(content.Named("Content").Pad(new Insets(Space.S, Space.S, BarWidth, Space.S))),
            Column(
                    Icon("Icon", IconSize.XL, "ui/empty"),
                    Label("Text", TextStyle.Body).Term(emptyTerm).Tint(Palette.Muted).Centered())
                .Named("Empty").Along(Align.Center).Pad(Space.L).Ref(out SceneObject empty).Inactive(),
            Stack(Shape("Thumb", Surface.Flat).Tint(Palette.Faint).Margin(Space.XS).Ref(out Widget thumb))
                .Named("ScrollBar").Width(BarWidth).Cover().Pivot(Anchor.Right)
                .Margin(new(Top: Space.XS, Bottom: Space.XS))
                .With(new ScrollBar { View = view, Thumb = thumb }));
        return root.Named(name).On(Surface.Well).Pad(2).Grow()
            .With(new ListView { View = view, WhenEmpty = emptyTerm is null ? null : empty });
    }
}
