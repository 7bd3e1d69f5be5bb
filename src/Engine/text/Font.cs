using SkiaSharp;

namespace Vantor.Engine;

/// <summary>One weight of the interface's typeface, with the widths of its letters at size 1.</summary>
[ProcessWide]
internal sealed class Font
{
    const float MeasuringSize = 1000;
    const float ItalicSlant = -0.2f;

    readonly Dictionary<char, (ushort Glyph, float Advance)> letters = [];
    readonly SKFont font;

    Font(string path)
    {
        var typeface = SKTypeface.FromData(SKData.CreateCopy(Device.Content.Read(path)));
        font = new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    static Font Regular => field ??= new("fonts/NanumSquareRoundR.ttf");

    static Font Bold => field ??= new("fonts/NanumSquareRoundB.ttf");

    public static Font Of(bool bold) => bold ? Bold : Regular;

    /// <summary>A character's glyph, 0 when the font lacks it, and how far it moves the pen.</summary>
    public (ushort Glyph, float Advance) Look(char character)
    {
        if (letters.TryGetValue(character, out var known)) return known;
        var glyph = font.GetGlyph(character);
        ReadOnlySpan<ushort> alone = [glyph];
        return letters[character] = (glyph, At(MeasuringSize, italic: false).MeasureText(alone) / MeasuringSize);
    }

    /// <summary>The shared native font, set to a size and slant until the next call.</summary>
    public SKFont At(float size, bool italic)
    {
        font.Size = size;
        font.SkewX = italic ? ItalicSlant : 0;
        return font;
    }
}
