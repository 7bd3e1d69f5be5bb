namespace Vantor.Engine;

/// <summary>How a stretch of text differs from the rest; no colour means the label's own.</summary>
internal readonly record struct Emphasis(bool Bold, bool Italic, Color? Color);

/// <summary>A character ready to be set; its advance is at size 1.</summary>
internal readonly record struct Letter(char Character, ushort Glyph, float Advance, Emphasis Emphasis)
{
    public bool IsMissing => Glyph == 0 && !char.IsWhiteSpace(Character);
}

/// <summary>
/// Reads the b, i and color=#rrggbb[aa] tags, in either case. Anything else in angle brackets is text.
/// </summary>
internal static class RichText
{
    public static void Read(string text, bool bold, float tracking, List<Letter> into)
    {
        using var colors = Borrowed<Color>.List();
        int bolds = bold ? 1 : 0, italics = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' ? text.AsSpan(i).IndexOf('>') : -1;
            if (length > 0 && Apply(text.AsSpan(i + 1, length - 1), ref bolds, ref italics, colors.Items))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                var emphasis = new Emphasis(bolds > 0, italics > 0, colors.Items is [.., var color] ? color : null);
                var (glyph, advance) = Font.Of(emphasis.Bold).Look(char.IsWhiteSpace(text[i]) ? ' ' : text[i]);
                into.Add(new(text[i], glyph, advance + tracking, emphasis));
            }
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, ref int bolds, ref int italics, List<Color> colors)
    {
        const string ColorTag = "color=";
        if (tag is "b" or "B") bolds++;
        else if (tag is "/b" or "/B") bolds = Math.Max(bolds - 1, 0);
        else if (tag is "i" or "I") italics++;
        else if (tag is "/i" or "/I") italics = Math.Max(italics - 1, 0);
        else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) DropLast(colors);
        else if (!tag.StartsWith(ColorTag, StringComparison.OrdinalIgnoreCase)) return false;
        else if (Color.TryParse(tag[ColorTag.Length..], out var color)) colors.Add(color);
        else return false;
        return true;
    }

    static void DropLast(List<Color> colors)
    {
        if (colors.Count > 0) colors.RemoveAt(colors.Count - 1);
    }
}
