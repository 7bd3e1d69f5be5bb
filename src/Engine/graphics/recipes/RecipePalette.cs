using System.Globalization;

namespace Vantor.Engine;

/// <summary>Colours by name, and the ways in which a recipe may spell a colour.</summary>
internal sealed class RecipePalette(Dictionary<string, Color> colors)
{
    [field: ProcessWide]
    public static RecipePalette Empty { get; } = new([]);

    /// <summary>A palette with one more colour, or with another under a known name.</summary>
    public RecipePalette With(string name, Color color) => new(new(colors) { [name] = color });

    public bool Has(string name) => colors.ContainsKey(name);

    /// <summary>
    /// Reads "#rrggbb" or a name, made darker by a suffix such as "-30" or lighter by "+30" (percent).
    /// </summary>
    public Color Resolve(string text, RecipeLine line)
    {
        var sign = text.IndexOfAny(['+', '-']);
        if (sign > 0 && float.TryParse(text.AsSpan(sign), CultureInfo.InvariantCulture, out var percent))
        {
            // Shading towards violet keeps dark colours from going muddy.
            var plain = Resolve(text[..sign], line);
            var extreme = percent > 0 ? Color.White : Color.Hex(0x140a28);
            return Color.Lerp(plain, extreme.WithAlpha(plain.A), MathF.Abs(percent) / 100);
        }

        return colors.TryGetValue(text, out var color) || Color.TryParse(text, out color)
            ? color
            : line.Fault("color", $"\"{text}\" is not a colour", Color.Hex(0xff00ff));
    }

    /// <summary>Reads the line's colour: one, or two with ".." between them.</summary>
    public (Color From, Color To) Gradient(RecipeLine line)
    {
        var ends = (line.Text("color") ?? "#ffffff").Split("..", 2);
        return (Resolve(ends[0], line), Resolve(ends[^1], line));
    }
}
