using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Engine;

/// <summary>Reads the names of pitches and chords. A pitch is a number of semitones; middle C is 60.</summary>
internal static partial class Notation
{
    const string Semitones = "C D EF G A B";

    /// <summary>Third, fifth and seventh in semitones above the root; a triad's seventh is its octave.</summary>
    static readonly Dictionary<string, (int, int, int)> qualities = new()
    {
        [""] = (4, 7, 12),
        ["m"] = (3, 7, 12),
        ["7"] = (4, 7, 10),
        ["m7"] = (3, 7, 10),
        ["maj7"] = (4, 7, 11),
        ["sus"] = (5, 7, 12),
    };

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>Reads "C4", "F#5" or "Bb2".</summary>
    public static int Pitch(string word) =>
        Root(word, out var rest) is { } root && rest is [>= '0' and <= '8']
            ? root + 12 * (rest[0] - '0' + 1)
            : throw new FormatException($"'{word}' is not a note");

    /// <summary>Reads "C", "F#m" or "Bbmaj7".</summary>
    public static Chord Chord(string word) =>
        Root(word, out var rest) is { } root && qualities.TryGetValue(rest, out var tones)
            ? new(root, tones.Item1, tones.Item2, tones.Item3)
            : throw new FormatException($"'{word}' is not a chord");

    /// <summary>Splits "verse+2" into the name and its shift in semitones.</summary>
    public static (string Name, int Shift) Shifted(string word) =>
        ShiftSuffix().Match(word) is { Success: true } shift
            ? (word[..shift.Index], int.Parse(shift.Value, CultureInfo.InvariantCulture))
            : (word, 0);

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static int? Root(string word, out string rest)
    {
        rest = "";
        if (word is not [>= 'A' and <= 'G', ..]) return null;
        var accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = word[(accidental == 0 ? 1 : 2)..];
        return Semitones.IndexOf(word[0]) + accidental;
    }

    [GeneratedRegex("[+-][0-9]{1,2}$")]
    private static partial Regex ShiftSuffix();
}

/// <summary>A chord's root within the octave, and its other tones in semitones above that.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth, int Seventh)
{
    /// <summary>All tones folded into one octave, which keeps a change of chord close in every voice.</summary>
    public int[] Voicing(int low) =>
        [.. new[] { Root, Root + Third, Root + Fifth, Root + Seventh }.Select(tone => Fold(tone, low)).Distinct()];

    /// <summary>The 1, 3, 5, 7, 8, 10 or 12 of the chord, rooted at or above <paramref name="low"/>.</summary>
    public int Degree(string degree, int low) => Fold(Root, low) + degree switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "7" => Seventh,
        "8" => 12,
        "10" => 12 + Third,
        "12" => 12 + Fifth,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord"),
    };

    static int Fold(int tone, int low) => low + ((tone - low) % 12 + 12) % 12;
}
