/*
 * Carries a colour as four floats, with the blending and tinting that drawing needs and a round
 * trip through hex text. Arithmetic leaves the channels unclamped; only ToHex brings them into
 * range, and TryParse can read its text back.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // For "#ff000080", the shift leaves 0xff0000 as the colour, and the low byte 0x80 gives an
        // alpha of 128/255.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#rrggbbaa".</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Without the clamp, a channel of 1.2 would become 306, whose three hex digits would break the
    /// text's fixed length.
    /// </summary>
    static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
