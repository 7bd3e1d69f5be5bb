namespace Vantor;

/// <summary>
/// The raised faces of buttons: amber is a screen's one main action, green goes on, blue is all else.
/// </summary>
public static class Tone
{
    public static readonly PanelStyle Amber = Raised(0xffd84d, 0xffa114, 0xc4620a);
    public static readonly PanelStyle Green = Raised(0x86e860, 0x35b84a, 0x1d7a3c);
    public static readonly PanelStyle Blue = Raised(0x62b8ff, 0x3b7df2, 0x2a4bb5);

    /// <summary>Closes, sells, gives up.</summary>
    public static readonly PanelStyle Red = Raised(0xff8078, 0xe83c50, 0x9e2242);

    /// <summary>Title ribbons, and rare things.</summary>
    public static readonly PanelStyle Purple = Raised(0xb583ff, 0x7f4be8, 0x5128ab);

    /// <summary>A choice that is not taken.</summary>
    public static readonly PanelStyle Quiet =
        Raised(0x5a52b8, 0x463e9c, 0x2c2668) with { Gloss = 0, Rim = Surface.Shine(0.12f) };

    static PanelStyle Raised(uint top, uint bottom, uint lip) => new(Color.Hex(top), 15)
    {
        FillBottom = Color.Hex(bottom),
        Outline = Palette.Ink,
        OutlineWidth = 2.5f,
        Rim = Surface.Shine(0.3f),
        Lip = 7,
        LipColor = Color.Hex(lip),
        Gloss = 0.14f,
        Shadow = Surface.Shade(0.22f),
        ShadowDrop = 3,
    };
}
