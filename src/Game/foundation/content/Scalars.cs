using System.Globalization;

namespace Vantor;

/// <summary>Reads single values, spelt alike in a table's cell and in a database.</summary>
static class Scalars
{
    /// <summary>The value, or null when the text is none of that type.</summary>
    public static object? Parse(Type type, string text)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string)) return text;
        if (type == typeof(int)) return int.TryParse(text, culture, out var whole) ? whole : null;
        if (type == typeof(bool)) return bool.TryParse(text, out var flag) ? flag : null;
        if (type == typeof(Color)) return Color.TryParse(text, out var color) ? color : null;
        if (type.IsEnum) return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type != typeof(float)) return null;
        return float.TryParse(text, NumberStyles.Float, culture, out var number) && !float.IsNaN(number)
            ? number
            : null;
    }

    /// <summary>The fault of a text that <see cref="Parse"/> refused.</summary>
    public static string Refusal(Type type, string text) => $"\"{text}\" is not " + (
        type == typeof(int) ? "a whole number"
        : type == typeof(float) ? "a number"
        : type == typeof(bool) ? "true or false"
        : type == typeof(Color) ? "a colour such as #ff8800"
        : type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : "what belongs here");
}
