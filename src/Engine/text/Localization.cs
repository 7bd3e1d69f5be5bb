using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>The texts of the game in the current language, from "text/LANGUAGE.json" of the content.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    const string Folder = "text";

    [ProcessWide]
    static readonly ConditionalWeakTable<IContent, Dictionary<string, Dictionary<string, string>>> read = [];

    public static string Language { get; private set; } = DefaultLanguage;

    /// <summary>Grows with every change of language, so that a cached text can tell that it is stale.</summary>
    public static int Version { get; private set; }

    public static IReadOnlyList<string> Languages =>
        [.. Device.Content.List(Folder).Select(file => Path.GetFileNameWithoutExtension(file))];

    public static string FileOf(string language) => $"{Folder}/{language}.json";

    public static bool HasLanguage(string language) => Languages.Contains(language);

    /// <summary>Switches to a language that the content holds; any other name changes nothing.</summary>
    public static void SetLanguage(string language)
    {
        if (language == Language || !HasLanguage(language)) return;
        Language = language;
        Version++;
    }

    public static bool Has(string term) => TermsOf(Language).ContainsKey(term);

    /// <summary>A term's text. One that the language lacks is logged as a fault, and shown as it stands.</summary>
    public static string Get(string term)
    {
        if (TermsOf(Language).TryGetValue(term, out var text)) return text;
        Log.Error($"{FileOf(Language)} has no term \"{term}\".");
        return term;
    }

    /// <summary>A term's text with its placeholders {0}, {1}, … filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <exception cref="JsonException">The language's file is not a map from terms to texts.</exception>
    public static IReadOnlyDictionary<string, string> TermsOf(string language)
    {
        var languages = read.GetOrCreateValue(Device.Content);
        if (languages.TryGetValue(language, out var terms)) return terms;
        return languages[language] =
            JsonSerializer.Deserialize<Dictionary<string, string>>(Device.Content.Read(FileOf(language))) ?? [];
    }
}
