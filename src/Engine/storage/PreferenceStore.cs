using System.Text.Json.Nodes;

namespace Vantor.Engine;

/// <summary>
/// Small values by key. They are kept in memory and written when asked, on going to the background and at quit, to a
/// file and then its backup, so that damage to either loses nothing. A value that does not fit the type asked for
/// counts as absent.
/// </summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.dat";

    static readonly BackedUpFile file = new(FileName);

    static readonly List<Action> damageToSetAside = [];

    static JsonObject? loaded;
    static bool changed;

    /// <summary>Whether this run found no copy that it could read, though there was one, and so began empty.</summary>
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
            damageToSetAside.SetAllAside();
            file.WriteFileAndBackup(SealedJson.Seal(Values));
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
        if (Open("file", file.ReadFile, file.SetFileAside) is { } values) return values;
        if (Open("backup", file.ReadBackup, file.SetBackupAside) is { } kept)
        {
            // The next save puts a whole file back.
            changed = true;
            return kept;
        }

        WasDamaged = damageToSetAside.Count > 0;
        return [];
    }

    /// <summary>The values of one copy; null when it is missing or damaged.</summary>
    static JsonObject? Open(string copy, Func<string?> read, Action setAside)
    {
        try
        {
            return read() is { } text ? SealedJson.Open(text) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Warning($"The preferences' {copy} could not be read: {error.Message}");
            damageToSetAside.Add(setAside);
            return null;
        }
    }
}
