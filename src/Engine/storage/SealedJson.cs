using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Engine;

/// <summary>
/// The form of everything that the engine stores: a line with a SHA-256 digest, then the JSON object that it covers.
/// The digest tells a damaged file from a whole one; it is no protection against editing.
/// </summary>
internal static class SealedJson
{
    public static string Seal(JsonObject values)
    {
        var json = values.ToJsonString();
        return $"{Digest(json)}\n{json}";
    }

    /// <exception cref="InvalidDataException">The text is not what was sealed.</exception>
    public static JsonObject Open(string text)
    {
        if (text.Split('\n', 2) is not [var digest, var json] || digest != Digest(json))
            throw new InvalidDataException("The contents do not match their digest.");

        try
        {
            return JsonSerializer.Deserialize<JsonObject>(json)
                ?? throw new InvalidDataException("There are no values.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static string Digest(string json) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
}
