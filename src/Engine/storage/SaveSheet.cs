using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Engine;

/// <summary>A save's contents: under each key a basic value, a record's public fields, or a list of either.</summary>
public sealed class SaveSheet
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    readonly JsonObject values;

    public SaveSheet() : this([]) { }

    SaveSheet(JsonObject values) => this.values = values;

    /// <exception cref="InvalidDataException">The text is not a whole sheet.</exception>
    public static SaveSheet Parse(string text) => new(SealedJson.Open(text));

    public void Set<T>(string key, T value) => values[key] = JsonSerializer.SerializeToNode(value, options);

    public void Remove(string key) => values.Remove(key);

    /// <summary>The value under a key, or <paramref name="fallback"/> when the key is absent.</summary>
    /// <exception cref="InvalidDataException">The key holds another type.</exception>
    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetPropertyValue(key, out var stored)) return fallback;
        try
        {
            return stored.Deserialize<T>(options) ?? throw new InvalidDataException($"\"{key}\" holds nothing.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"\"{key}\" cannot be read: {error.Message}", error);
        }
    }

    public string ToText() => SealedJson.Seal(values);
}
