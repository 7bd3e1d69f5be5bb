namespace Vantor;

/// <summary>
/// The kinds of text. Those that do not wrap shrink to fit, but never below <see cref="SmallestSize"/>.
/// </summary>
public static class TextStyle
{
    public const float SmallestSize = 14;

    /// <summary>A victory, a stage's number.</summary>
    public static readonly LabelStyle Display = Inked(48, 4.5f);

    public static readonly LabelStyle Title = Inked(30, 2.8f);

    public static readonly LabelStyle Heading = Inked(22, 2.2f);

    /// <summary>Names and numbers that must read on any ground, the battlefield too.</summary>
    public static readonly LabelStyle Strong = Inked(18, 1.9f);

    /// <summary>As <see cref="Strong"/>, for slots and badges.</summary>
    public static readonly LabelStyle Tag = Inked(15, 1.7f) with { Drop = 0 };

    /// <summary>Running text on a panel. It wraps.</summary>
    public static readonly LabelStyle Body =
        new(18, Palette.Text) { Bold = true, Wraps = true, MinSize = SmallestSize };

    /// <summary>Hints and details on a panel. It wraps.</summary>
    public static readonly LabelStyle Small = Body with { Size = 15, Color = Palette.Muted };

    static LabelStyle Inked(float size, float outline) => new(size, Palette.Text)
    {
        Bold = true,
        Heft = Math.Min(size / 560, 0.055f),
        MinSize = SmallestSize,
        Outline = Palette.Ink,
        OutlineWidth = outline,
        Drop = outline * 0.7f,
    };
}
