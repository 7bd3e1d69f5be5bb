namespace Vantor;

/// <summary>The kinds of panel.</summary>
public static class Surface
{
    const float Round = 999;

    /// <summary>The body of a popup, or a main area of a page.</summary>
    public static readonly PanelStyle Window = new(Palette.Indigo.Lighter(0.04f), 24)
    {
        FillBottom = Palette.Indigo.Darker(0.25f),
        Outline = Palette.Ink,
        OutlineWidth = 3,
        Rim = Shine(0.16f),
        Lip = 7,
        LipColor = Palette.Night,
        Shadow = Shade(0.4f),
        ShadowBlur = 10,
        ShadowDrop = 8,
    };

    /// <summary>What the tutorials' guide says, which must stand out from the windows behind it.</summary>
    public static readonly PanelStyle Speech =
        Window with { Fill = Palette.Iris, FillBottom = Palette.Indigo, Outline = Palette.Muted };

    /// <summary>One item of a list or grid.</summary>
    public static readonly PanelStyle Card = new(Palette.Iris, 16)
    {
        FillBottom = Palette.Iris.Darker(0.2f),
        Outline = Palette.Ink,
        OutlineWidth = 2,
        Rim = Shine(0.13f),
        Lip = 5,
        LipColor = Palette.Iris.Darker(0.55f),
    };

    /// <summary>A card in shades of white, to be tinted with a grade's or class's colour.</summary>
    public static readonly PanelStyle Tintable = Card with
    {
        Fill = Color.White,
        FillBottom = Color.White.Darker(0.32f),
        LipColor = Color.White.Darker(0.6f),
        Rim = Shine(0.3f),
    };

    /// <summary>A sunken area that holds lists, pictures and figures.</summary>
    public static readonly PanelStyle Well = new(Palette.Ink.WithAlpha(0.55f), 14)
    {
        Outline = Palette.Ink.WithAlpha(0.35f),
        OutlineWidth = 2,
    };

    /// <summary>A see-through panel over the world.</summary>
    public static readonly PanelStyle Glass = new(Palette.Indigo.Darker(0.2f).WithAlpha(0.9f), 16)
    {
        FillBottom = Palette.Night.WithAlpha(0.9f),
        Outline = Palette.Ink,
        OutlineWidth = 2,
        Rim = Shine(0.13f),
    };

    public static readonly PanelStyle Pill = Glass with { Radius = Round };

    public static readonly PanelStyle Tooltip = new(Palette.Ink, 12) { Outline = Palette.Faint, OutlineWidth = 2 };

    /// <summary>A glowing frame around what is selected.</summary>
    public static readonly PanelStyle Selection =
        new(Color.Clear, 18) { Outline = Palette.Gold, OutlineWidth = 4, Rim = Shine(0.6f) };

    /// <summary>The groove of a bar, slider or switch.</summary>
    public static readonly PanelStyle Track =
        new(Palette.Ink.Lighter(0.04f), Round) { Outline = Palette.Ink, OutlineWidth = 2 };

    /// <summary>What fills a track; white, to be tinted.</summary>
    public static readonly PanelStyle Bar =
        new(Color.White, Round) { FillBottom = Color.White.Darker(0.2f), Gloss = 0.25f };

    /// <summary>A small outlined pill; white, to be tinted.</summary>
    public static readonly PanelStyle Badge =
        Bar with { Outline = Palette.Ink, OutlineWidth = 2, Gloss = 0, Rim = Shine(0.25f) };

    public static readonly PanelStyle Knob =
        Badge with { Lip = 4, LipColor = Palette.Faint, FillBottom = Palette.Muted.Lighter(0.5f) };

    /// <summary>A plain white pill, to be tinted.</summary>
    public static readonly PanelStyle Flat = new(Color.White, Round);

    public static readonly PanelStyle RibbonTails =
        new(Color.Hex(0x5128ab), 8) { Outline = Palette.Ink, OutlineWidth = 2.5f };

    public static readonly PanelStyle Dimmer = new(Color.Hex(0x0b0820).WithAlpha(0.72f));

    public static readonly PanelStyle Backdrop = new(Color.Hex(0x463ca6)) { FillBottom = Palette.Night };

    public static readonly PanelStyle TopBar =
        new(Palette.Night) { Lip = 3, LipColor = Palette.Ink, Shadow = Shade(0.18f), ShadowDrop = 5 };

    internal static Color Shine(float strength) => Color.White.WithAlpha(strength);

    internal static Color Shade(float strength) => Color.Black.WithAlpha(strength);
}
