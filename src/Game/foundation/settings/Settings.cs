using System.Text.Json;

namespace Vantor;

/// <summary>
/// Addresses, identifiers and keys: those that ship in the content, overridden by the same file in the data folder.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static Dictionary<string, string>? values;

    /// <summary>The setting's text, which is empty when it is not set.</summary>
    /// <exception cref="KeyNotFoundException">The content ships no such setting.</exception>
    public static string Get(string key) => (values ??= Load())[key];

    public static bool IsSet(string key) => Get(key) != "";

    /// <summary>A path on the server that a setting names with its scheme; empty while no server is set.</summary>
    public static string Address(string serverKey, string path) =>
        IsSet(serverKey) ? Get(serverKey).TrimEnd('/') + path : "";

    static Dictionary<string, string> Load()
    {
        var settings = Parse(Device.Content.Read(FileName));
        foreach (var (key, value) in ReadOverrides())
        {
            if (settings.ContainsKey(key)) settings[key] = value ?? "";
            else Log.Warning($"{FileName} in the data folder: there is no setting \"{key}\".");
        }

        return settings;
    }

    static Dictionary<string, string> ReadOverrides()
    {
        try
        {
            return Device.Storage.Read(FileName) is { } bytes ? Parse(bytes) : [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{FileName} in the data folder is ignored: {error.Message}");
            return [];
        }
    }

    // Read through a stream, which skips the byte order mark that some editors write.
    static Dictionary<string, string> Parse(byte[] json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(new MemoryStream(json)) ?? [];
}
