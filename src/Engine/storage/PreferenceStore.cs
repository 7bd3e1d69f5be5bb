using System.Text.Json.Nodes;

namespace Vantor.Engine;

/// <summary>
/// Small values by key. They are kept in memory and written when asked, on going to the background and at quit. A
/// value that does not fit the type asked for counts as absent.
/// </summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.dat";

    static JsonObject? loaded;
    static bool changed;
    static bool fileIsDamaged;

    /// <summary>Whether this run found a file that it could not read, and so began with no values.</summary>
    public static bool WasDamaged
    {
        get
        {
            loaded ??= Load();
            return field;
        }
        private set;
    }

    static JsonObject Values => loaded ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= Values.Remove(key);

    /// <summary>Writes what has changed. A failure is logged, leaves the old file, and answers false.</summary>
    public static bool Save()
    {
        if (!changed) return true;
        try
        {
            if (fileIsDamaged) Device.Storage.SetAside(FileName);
            fileIsDamaged = false;
            Device.Storage.WriteText(FileName, SealedJson.Seal(Values));
            changed = false;
        }
        catch (IOException error)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }

        return !changed;
    }

    static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value)) return;
        Values[key] = value;
        changed = true;
    }

    static JsonObject Load()
    {
        try
        {
            return Device.Storage.ReadText(FileName) is { } text ? SealedJson.Open(text) : [];
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            WasDamaged = fileIsDamaged = true;
            return [];
        }
    }
}
