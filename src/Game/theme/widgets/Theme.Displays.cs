namespace Vantor;

public static partial class Theme
{
    /// <summary>A text that code fills in.</summary>
    public static SceneObject Label(string name, LabelStyle style) => Node(name, new Label { Style = style });

    /// <summary>A term's text, in whatever language is chosen. It is named after the term.</summary>
    public static SceneObject Caption(string term, LabelStyle style) => Label(term, style).Term(term);

    /// <summary>A picture that fills whatever room it is given.</summary>
    public static SceneObject Picture(string name, string? sprite = null) =>
        Node(name, new Image { Sprite = sprite is null ? null : Sprite.Load(sprite) });

    /// <summary>A square picture; without a sprite, code fills it in.</summary>
    public static SceneObject Icon(string name, float size, string? sprite = null) => Picture(name, sprite).Size(size);

    /// <summary>
    /// A pill with an icon "Image" over its left end and an amount "Text", for currencies and counters.
    /// </summary>
    public static SceneObject Chip(string name, string? icon, params SceneObject[] trailing) =>
        Row([
                Label("Text", TextStyle.Heading).Centered().Grow(),
                .. trailing,
                Icon("Image", 46, icon).Float(Anchor.Left, x: -Space.XS),
            ])
            .Named(name).On(Surface.Pill).Pad(new Insets(Left: 46, Right: trailing.Length > 0 ? Space.XS : Space.L))
            .Height(42).MinWidth(124);

    /// <summary>An icon "Image" and a number "Text" side by side, without a ground.</summary>
    public static SceneObject Amount(string name, string? icon, LabelStyle? style = null) =>
        Row(Space.XS,
                Icon("Image", MathF.Round((style ?? TextStyle.Strong).Size * 1.45f), icon),
                Label("Text", style ?? TextStyle.Strong))
            .Named(name).Along(Align.Center);

    /// <summary>A small coloured pill with a "Text": a level, a count, "New".</summary>
    public static SceneObject Badge(string name, Color color) =>
        Stack(Label("Text", TextStyle.Tag).Centered())
            .Named(name).With(new Panel { Style = Surface.Badge, Color = color, BlocksPointer = false })
            .Pad(Space.S, 0).Height(26).MinWidth(26);

    /// <summary>The red dot on the corner of something that has news.</summary>
    public static SceneObject Dot(string name) =>
        Shape(name, Surface.Badge).Tint(Palette.Red).Size(20).Float(Anchor.TopRight, x: 6, y: 6);

    /// <summary>A gold frame around its parent, switched off until that is selected.</summary>
    public static SceneObject SelectionFrame(string name = "Highlight") =>
        Shape(name, Surface.Selection).Cover(outset: 3).Inactive();

    /// <summary>
    /// A gauge: set the value of its <see cref="Engine.Slider"/>. Overlays, such as a label, are centred on it.
    /// </summary>
    public static SceneObject ProgressBar(string name, Color color, params SceneObject[] overlays) =>
        Stack([TrackFill(color).Ref(out Panel fill), .. overlays.Select(CenteredIfText)])
            .Named(name).With(new Panel { Style = Surface.Track, BlocksPointer = false }, new Slider { Fill = fill })
            .Height(overlays.Length > 0 ? 24 : 14).MinWidth(40);

    public static SceneObject ProgressBar(string name, params SceneObject[] overlays) =>
        ProgressBar(name, Palette.Green, overlays);

    /// <summary>A term on the left and, on the right, a value of that name which code fills in.</summary>
    public static SceneObject StatLine(string name, string term, string? icon = null)
    {
        SceneObject[] texts = [Caption(term, TextStyle.Small).Grow(), Label(name, TextStyle.Strong)];
        return Row(icon is null ? texts : [Icon("Icon", IconSize.S, icon), .. texts]);
    }

    /// <summary>A heading between two lines, which divides a list or panel.</summary>
    public static SceneObject Section(string term) =>
        Row(Space.M, Divider().Grow(), Caption(term, TextStyle.Strong).Tint(Palette.Gold), Divider().Grow());

    /// <summary>Turning rays in the middle of their parent, for behind a prize. They take a tint and no room.</summary>
    public static SceneObject PrizeRays(string name, float size) =>
        Icon(name, size, "ui/rays").Float(Anchor.Center).With(new Spinner());

    static SceneObject TrackFill(Color color) => Shape("Fill", Surface.Bar).Tint(color).Cover(outset: -2);

    static SceneObject CenteredIfText(SceneObject widget) => widget.Get<Label>() is null ? widget : widget.Centered();
}
