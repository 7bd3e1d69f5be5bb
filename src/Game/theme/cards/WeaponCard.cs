namespace Vantor;

/// <summary>The shapes in which a weapon is shown. <see cref="WeaponCardFilling"/> fills in any of them.</summary>
public static class WeaponCard
{
    // Still legible in a prize popup, which comes to rest below its full scale.
    const float DetailSize = 17;

    /// <summary>A column with the picture on top and all the details below.</summary>
    public static SceneObject Large(
        string name, bool withLevel = false, bool withFactors = false, float pictureSize = 124) =>
        Column([
                Stack(Showcase(pictureSize).Pin(Anchor.Center)),
                Label("Name", TextStyle.Heading).Centered(),
                Row([Label("Set", TextStyle.Small with { Size = DetailSize }), .. Level(withLevel)])
                    .Along(Align.Center),
                .. withFactors ? [Factors()] : (SceneObject[])[],
                Well(Description().Centered()).Named("Desc").MinHeight(116),
            ])
            .Named(name).MinWidth(240);

    /// <summary>A row with the picture on the left and the details beside it.</summary>
    public static SceneObject Wide(string name, bool withLevel = false) =>
        Row(Space.M,
                Showcase(104),
                Column(Space.XS,
                    Row([Label("Name", TextStyle.Heading).Grow(), .. Level(withLevel)]),
                    Stack(Description()).Named("Desc")).Grow())
            .Named(name).MinHeight(116);

    /// <summary>A cell of a list. Its marks "Merge", "Circle" (new) and "Highlight" start switched off.</summary>
    public static SceneObject Slot(string name, bool withLevel = false) =>
        Column([
                Stack(Frame("Icon", 76).Pin(Anchor.Center).WithChildren(Grade(TextStyle.Strong))),
                Label("Name", TextStyle.Tag).Centered().Wrapping().Height(38),
                .. Level(withLevel).Select(level => level.AlignSelf(Align.Center)),
                SelectionFrame(),
                Carrier(38).Float(Anchor.TopLeft, x: -2, y: 2),
                Icon("Merge", IconSize.M, "ui/arrow_up").Float(Anchor.TopRight, x: -2, y: -2).Inactive(),
                Badge("Circle", Palette.Red).Term("WeaponNew").Float(Anchor.Top, y: 6).Inactive(),
            ])
            .Gap(2).Named(name).On(Surface.Card).Pad(new Insets(Space.XS, Space.S, Space.XS, Space.S)).MinWidth(122);

    /// <summary>The weapon's "Image" in the frame of its grade, and no more.</summary>
    public static SceneObject Frame(string name, float size) =>
        Icon(name, size, "ui/grade_none").WithChildren(Picture("Image").Margin(size * 0.07f));

    static SceneObject Showcase(float size) =>
        Frame("Icon", size).WithChildren(Grade(TextStyle.Title), Carrier(48).Float(Anchor.TopLeft, x: -10, y: 6));

    static SceneObject Grade(LabelStyle style) => Label("Grade", style).Float(Anchor.BottomRight, x: Space.XS);

    static SceneObject Carrier(float size) =>
        Stack(Picture("Image").Margin(2)).Named("Equiped").Size(size).Inactive()
            .With(new Panel { Style = Surface.Badge, Color = Palette.Gold, BlocksPointer = false });

    static SceneObject[] Level(bool wanted) => wanted ? [Badge("Level", Palette.Blue)] : [];

    static SceneObject Description() => Label("Text", TextStyle.Body with { Size = DetailSize });

    static SceneObject Factors() =>
        Row(Space.XS,
            Factor("Info1", "ui/stat_damage", "StatsDamage"),
            Factor("Info2", "ui/stat_speed", "StatsSpeed"),
            Factor("Info3", "ui/stat_range", "StatsRange")).Named("InfoSlot");

    static SceneObject Factor(string name, string icon, string term) =>
        Row(Space.XS, Icon("Stat", IconSize.S, icon), Label("TextNumber", TextStyle.Strong))
            .Named(name).Along(Align.Center).On(Surface.Well).Pad(Space.XS).Height(36).Grow().Tooltip(term);
}
