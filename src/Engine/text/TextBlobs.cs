using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A laid-out text as native glyph runs, which are only made when it is drawn.</summary>
internal sealed class TextBlobs
{
    /// <summary>
    /// The baseline's distance from the top of its line, in font sizes; it centres capitals and Hangul.
    /// </summary>
    const float Baseline = 0.97f;

    [ProcessWide] static readonly SKTextBlobBuilder builder = new();

    public List<(SKTextBlob Blob, Color? Color)> Runs { get; } = [];

    /// <param name="leadX">The share of the spare width that lies left of each line.</param>
    /// <param name="leadY">The share of the spare height that lies above the text.</param>
    public void Shape(TextLayout layout, Vector2 room, float leadX, float leadY)
    {
        Clear();
        var y = (room.Y - layout.Size.Y) * leadY + Baseline * layout.FontSize;
        foreach (var (start, end, width) in layout.Lines)
        {
            var x = (room.X - width) * leadX;
            for (var first = start; first < end;) first = AddRun(layout, first, end, ref x, y);
            y += TextLayout.LineHeight * layout.FontSize;
        }
    }

    public void Clear()
    {
        foreach (var run in Runs) run.Blob.Dispose();
        Runs.Clear();
    }

    int AddRun(TextLayout layout, int first, int lineEnd, ref float x, float y)
    {
        var emphasis = layout.Letters[first].Emphasis;
        var count = 1;
        while (first + count < lineEnd && layout.Letters[first + count].Emphasis == emphasis) count++;

        Span<ushort> glyphs = stackalloc ushort[count];
        Span<float> places = stackalloc float[count];
        for (var i = 0; i < count; i++)
        {
            (glyphs[i], places[i]) = (layout.Letters[first + i].Glyph, x);
            x += layout.Letters[first + i].Advance * layout.FontSize;
        }

        builder.AddHorizontalRun(glyphs, Font.Of(emphasis.Bold).At(layout.FontSize, emphasis.Italic), places, y);
        if (builder.Build() is { } blob) Runs.Add((blob, emphasis.Color));
        return first + count;
    }
}
