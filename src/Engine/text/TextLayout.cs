namespace Vantor.Engine;

/// <summary>A text broken into lines at a font size. It is reused from one text to the next without garbage.</summary>
internal sealed class TextLayout
{
    /// <summary>The distance between lines, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    const float Tolerance = 0.5f;

    bool cutsWord;

    public List<Letter> Letters { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public void Read(string text, bool bold, float tracking)
    {
        Letters.Clear();
        RichText.Read(text, bold, tracking, Letters);
    }

    public bool FitsIn(Vector2 room) =>
        Letters.Count == 0 || (!cutsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance);

    /// <summary>Breaks the text at the largest size of a range at which it fits, or else at the smallest.</summary>
    public void Fit(Vector2 room, float size, float minSize, bool wrap)
    {
        var width = wrap ? room.X : float.PositiveInfinity;
        Break(size, width);
        while (FontSize > minSize && !FitsIn(room)) Break(MathF.Max(FontSize - 1, minSize), width);
    }

    /// <summary>Breaks the text into lines no longer than a width, and answers the room that they cover.</summary>
    public Vector2 Break(float size, float width)
    {
        Lines.Clear();
        (FontSize, cutsWord) = (size, false);
        var widest = 0f;
        for (var start = 0; start <= Letters.Count;)
        {
            start = AddLine(start, width + Tolerance);
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        return Size = new(widest, Lines.Count * size * LineHeight);
    }

    /// <summary>Adds the line that begins at a letter, and answers where the next one begins.</summary>
    int AddLine(int start, float room)
    {
        float width = 0, widthAtSpace = 0;
        int space = -1, end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            var isSpace = Letters[end].Character == ' ';
            if (isSpace) (space, widthAtSpace) = (end, width);
            var advance = Letters[end].Advance * FontSize;
            if (!isSpace && end > start && width + advance > room)
            {
                cutsWord |= space < 0;
                Lines.Add(space < 0 ? (start, end, width) : (start, space, widthAtSpace));
                return space < 0 ? end : space + 1;
            }

            width += advance;
        }

        Lines.Add((start, end, width));
        return end + 1;
    }
}
