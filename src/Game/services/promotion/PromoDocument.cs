using System.Globalization;
using System.Text.Json;

namespace Vantor;

/// <summary>An object in one of the content server's cross-promotion documents: the index, a list, or a game.</summary>
public readonly struct PromoDocument(JsonElement json, bool strict)
{
    // Every game costs a download and a decoded image, so a list cannot be allowed to be endless.
    const int MostGames = 100;

    public IEnumerable<PromoDocument> Games =>
        json.GetProperty("PACKAGE").EnumerateArray().Take(MostGames).Select(Part);

    /// <summary>The chance in percent that the list is shown.</summary>
    public int Rate =>
        strict ? json.GetProperty("RATE").GetInt32() : int.Parse(this["RATE"], CultureInfo.InvariantCulture);

    public string this[string key] => json.GetProperty(key) switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { ValueKind: JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False } other when !strict =>
            other.GetRawText(),
        _ => throw new FormatException($"{key} is no text."),
    };

    /// <summary>
    /// Runs <paramref name="reading"/> on a document. A fault in the document ends it there, is logged, and answers
    /// false.
    /// </summary>
    /// <param name="strict">Whether texts must be JSON strings and the rate a JSON integer.</param>
    public static bool Read(string text, bool strict, Action<PromoDocument> reading)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.GetPropertyCount() == 0) throw new JsonException("The document is empty.");

            reading(new(document.RootElement, strict));
            return true;
        }
        catch (Exception fault) when (
            fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
                or OverflowException)
        {
            Log.Warning($"json parse failed: {fault.Message}");
            return false;
        }
    }

    public PromoDocument Section(string key) => Part(json.GetProperty(key));

    /// <summary>The entries of a bar-separated list.</summary>
    public string[] Entries(string key) => this[key].Split('|', StringSplitOptions.RemoveEmptyEntries);

    public bool Denies(string appId) => this["DENY_APPID"] != "empty" && Entries("DENY_APPID").Contains(appId);

    PromoDocument Part(JsonElement element) => new(element, strict);
}
