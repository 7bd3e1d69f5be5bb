using System.Globalization;

namespace Vantor.Engine;

/// <summary>
/// One line of a recipe, such as "sphere .3 at=0,1,0 mirror": bare words, which are taken in order or by name as
/// flags, and options with values. A faulty value is reported and read as if it were absent.
/// </summary>
internal sealed class RecipeLine
{
    readonly string text;
    readonly RecipeFile file;
    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> read = [];

    public RecipeLine(string text, RecipeFile file)
    {
        (this.text, this.file) = (text, file);
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is [var key, var value]) options[key] = value;
            else words.Add(word);
        }
    }

    public IEnumerable<string> UnreadOptions => options.Keys.Where(key => !read.Contains(key));

    /// <summary>Takes the next bare word; empty when there is none.</summary>
    public string NextWord()
    {
        if (words.Count == 0) return Fault("", "ends too early", "");
        var word = words[0];
        words.RemoveAt(0);
        return word;
    }

    /// <summary>Takes the next bare word as numbers between commas; there is always at least one.</summary>
    public float[] NextNumbers() => Parse("size", NextWord()) ?? [1];

    public bool Flag(string name) => words.Remove(name);

    public string? Text(string key)
    {
        read.Add(key);
        return options.GetValueOrDefault(key);
    }

    public float[]? Numbers(string key) => Text(key) is { } value ? Parse(key, value) : null;

    public float Number(string key, float fallback) => Sized(key, 1)?[0] ?? fallback;

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vector2 Pair(string key, Vector2 fallback) => Sized(key, 2) is { } n ? new(n) : fallback;

    /// <summary>Three numbers, or one that stands for all.</summary>
    public Vector3 Vector(string key, Vector3 fallback) => Sized(key, 3) is { } n ? new(n) : fallback;

    /// <summary>Groups of numbers between semicolons, which must be there; null when they are faulty.</summary>
    public float[][]? Rows(string key, int width, int atLeast)
    {
        var rows = (Text(key) ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => Parse(key, row) ?? []).ToArray();
        return rows.Length >= atLeast && rows.All(row => row.Length == width)
            ? rows
            : Fault<float[][]?>(key, $"needs {atLeast} or more groups of {width} numbers", null);
    }

    public Color Color(string key, Color fallback) =>
        Text(key) is { } value ? RecipePalette.Empty.Resolve(value, this) : fallback;

    /// <summary>Reports a fault, and answers what to go on with.</summary>
    public T Fault<T>(string field, string problem, T fallback)
    {
        file.Report($"\"{text}\"", field, problem);
        return fallback;
    }

    public void ReportUnread()
    {
        foreach (var word in words.Concat(UnreadOptions)) Fault(word, "means nothing here", word);
    }

    float[]? Sized(string key, int count) => Numbers(key) switch
    {
        null => null,
        [var only] => [.. Enumerable.Repeat(only, count)],
        var numbers when numbers.Length == count => numbers,
        _ => Fault<float[]?>(key, $"takes {count} number(s)", null),
    };

    float[]? Parse(string key, string value)
    {
        var numbers = Array.ConvertAll(value.Split(','), item =>
            float.TryParse(item, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.All(float.IsFinite)
            ? numbers
            : Fault<float[]?>(key, $"\"{value}\" is not made of numbers", null);
    }
}
