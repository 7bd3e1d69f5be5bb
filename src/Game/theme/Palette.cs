/*
 * Names the interface's colours by role or hue and derives shades from them. Each property makes
 * its colour anew when read, but Surface reads them once for its static styles, so those keep the
 * values they were built with.
 */
namespace Vantor;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static Color Ink => Color.Hex(0x1a1433);

    public static Color Night => Color.Hex(0x211b4d);
    public static Color Indigo => Color.Hex(0x352e7a);
    public static Color Iris => Color.Hex(0x544cb0);

    public static Color Text => Color.White;

    /// <summary>Secondary text.</summary>
    public static Color Muted => Color.Hex(0xc2bdf2);

    /// <summary>Text about something that is not reached yet.</summary>
    public static Color Faint => Color.Hex(0x8f89cc);

    /// <summary>Numbers and names that matter.</summary>
    public static Color Gold => Color.Hex(0xffd95a);

    public static Color Good => Color.Hex(0x86f08f);
    public static Color Bad => Color.Hex(0xff8585);

    public static Color Amber => Color.Hex(0xffb524);
    public static Color Green => Color.Hex(0x52d162);
    public static Color Blue => Color.Hex(0x4d9bff);
    public static Color Red => Color.Hex(0xf7555f);
    public static Color Purple => Color.Hex(0xac6bff);
    public static Color Cyan => Color.Hex(0x5fdcf5);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>
    /// Blends towards Ink instead of black, so shades lean to the colour of the outlines: 0 leaves
    /// the colour unchanged and 1 gives Ink.
    /// </summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}
