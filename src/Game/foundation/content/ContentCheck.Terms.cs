/*
 * Compares the texts of all languages and lets the other checks ask whether a term exists.
 * CheckLanguages reads the default language into defaultTerms first, then holds each other file
 * against it in both directions. NeedTerm answers from that same dictionary, so it is of use only
 * after CheckLanguages has run.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantor;

public sealed partial class ContentCheck
{
    static string DefaultTexts => Localization.FileOf(Localization.DefaultLanguage);

    Dictionary<string, string> defaultTerms = [];

    /// <summary>
    /// Takes just the digits after a brace, so "{0}" and "{0:N0}" count as the same placeholder.
    /// PlaceholdersOf also sorts them and drops repeats, which lets a translation reorder them:
    /// "{1}: {0}" matches "{0} {1}".
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Placeholder { get; }

    /// <summary>The placeholders of a text, as in "{0} {1}".</summary>
    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => $"{{{match.Value}}}").Distinct().Order());

    /// <summary>Holds every language against the default one: the same terms, with the same placeholders.</summary>
    void CheckLanguages()
    {
        defaultTerms = ReadTerms(DefaultTexts);
        foreach (var file in Localization.Languages.Select(Localization.FileOf).Where(file => file != DefaultTexts))
        {
            var terms = ReadTerms(file);
            // The file is read before this test, so its own faults are reported even when there is
            // nothing to compare it with.
            if (!IsReadable(file) || !IsReadable(DefaultTexts)) continue;
            foreach (var term in terms.Keys.Except(defaultTerms.Keys))
                loader.Fault(new(DefaultTexts, term), $"the term is missing, though {file} has it");
            foreach (var (term, original) in defaultTerms)
            {
                if (terms.TryGetValue(term, out var text))
                    NeedPlaceholders(text, PlaceholdersOf(original), new(file, term));
                else loader.Fault(new(file, term), "the term is missing");
            }
        }
    }

    Dictionary<string, string> ReadTerms(string file)
    {
        Dictionary<string, string> terms = [];
        if (loader.ReadJson(file) is not { } root) return terms;
        foreach (var term in root.EnumerateObject())
        {
            // A value that is no string is kept as an empty text, so the term is reported once as
            // faulty and not again as missing.
            var text = terms[term.Name] = term.Value.ValueKind == JsonValueKind.String ? term.Value.GetString()! : "";
            if (text == "") loader.Fault(new(file, term.Name), "must be a text, and not empty");
            try
            {
                // Only the exception matters, not the result: "{0" or a lone "}" throws.
                CompositeFormat.Parse(text);
            }
            catch (FormatException)
            {
                loader.Fault(new(file, term.Name), "has a brace that belongs to no placeholder");
            }
        }

        return terms;
    }

    void NeedPlaceholders(string text, string wanted, Place place)
    {
        if (PlaceholdersOf(text) != wanted)
            loader.Fault(place, wanted == "" ? "must have no placeholder" : $"must have the placeholders {wanted}");
    }

    void NeedTerm(string term, object record, string field, int placeholders = 0)
    {
        // Builds the same form as PlaceholdersOf, so that strings can be compared: 2 gives "{0}
        // {1}", and 0 gives an empty string, meaning none allowed.
        var wanted = string.Join(' ', Enumerable.Range(0, placeholders).Select(i => $"{{{i}}}"));
        if (defaultTerms.TryGetValue(term, out var text)) NeedPlaceholders(text, wanted, new(DefaultTexts, term));
        else Need(!IsReadable(DefaultTexts), record, field, $"{DefaultTexts} has no term \"{term}\"");
    }
}
