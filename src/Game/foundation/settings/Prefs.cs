/*
 * Stores each preference as three entries: the value, a hash over its type, text and the settings'
 * private texts, and the slot number that the hash was made with. Setters pass through StoreCheck;
 * getters recompute the hash in CheckHolds and answer the default when it differs. Booleans travel
 * as strings. Initialize must run before the first read or write, since its texts go into the
 * hash.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantor;

/// <summary>The entries of <see cref="Prefs"/>; each is stored under its name.</summary>
public enum PrefsKeys
{
    /// <summary>
    /// The name is the storage key, so after a rename the value stored under the old name is no
    /// longer found; reordering changes nothing.
    /// </summary>
    isFirstPlay,
    userSuppotUUID,
    is_GDPR_EU_Country,
    isAgreeGDPR,
    isAgreeKoreanInfo,
    Size,
}

/// <summary>Preferences stored with a check text, so that an entry edited by hand reads as its default.</summary>
public static class Prefs
{
    const int KeyWordSlots = 5;

    public static bool init;

    static string privateText = "";
    static string keyWord = "";

    public static void Initialize()
    {
        if (init) return;
        privateText = Settings.Get("prefsPrivateText");
        keyWord = Settings.Get("prefsKeyWord");
        // Set last, so that if Get throws on a missing setting, the next call tries again.
        init = true;
    }

    public static int GetInt(PrefsKeys key, int defaultValue)
    {
        var value = PreferenceStore.GetInt($"{key}");
        return CheckHolds(key, "int", value.ToText()) ? value : defaultValue;
    }

    public static float GetFloat(PrefsKeys key, float defaultValue)
    {
        var value = PreferenceStore.GetFloat($"{key}");
        return CheckHolds(key, "float", value.ToText()) ? value : defaultValue;
    }

    public static string GetString(PrefsKeys key, string defaultValue)
    {
        var value = PreferenceStore.GetString($"{key}");
        return CheckHolds(key, "string", value) ? value : defaultValue;
    }

    /// <summary>An entry that is missing or fails its check is replaced by the default.</summary>
    public static bool GetBoolean(PrefsKeys key, bool defaultValue)
    {
        if (bool.TryParse(GetString(key, ""), out var value)) return value;
        // Storing the default makes it stick: after GetBoolean(key, false) on a missing entry,
        // GetBoolean(key, true) answers false.
        SetBoolean(key, defaultValue);
        return defaultValue;
    }

    /// <summary>
    /// Does not call Save, unlike SetString; a caller who needs the value on disk at once must do
    /// so.
    /// </summary>
    public static void SetInt(PrefsKeys key, int value)
    {
        PreferenceStore.SetInt($"{key}", value);
        StoreCheck(key, "int", value.ToText());
    }

    public static void SetFloat(PrefsKeys key, float value)
    {
        PreferenceStore.SetFloat($"{key}", value);
        StoreCheck(key, "float", value.ToText());
    }

    /// <summary>Also writes the store to disk, after the check: a value stored without it would read as lost.</summary>
    public static void SetString(PrefsKeys key, string value)
    {
        PreferenceStore.SetString($"{key}", value);
        StoreCheck(key, "string", value);
        PreferenceStore.Save();
    }

    public static void SetBoolean(PrefsKeys key, bool value) => SetString(key, value ? "True" : "False");

    /// <summary>
    /// The check and slot entries stay, but reads give the default because CheckHolds first asks
    /// for the value itself.
    /// </summary>
    public static void Delete(PrefsKeys key) => PreferenceStore.Delete($"{key}");

    public static int GetClientDataVersion(PrefsKeys key) => GetInt(key, 0);

    public static void SetClientDataVersion(PrefsKeys key, int version) => SetInt(key, version);

    static void StoreCheck(PrefsKeys key, string type, string valueText)
    {
        var slot = Rng.Looks.Range(0, KeyWordSlots);
        PreferenceStore.SetString(CheckKey(key), CheckText(type, slot, valueText));
        PreferenceStore.SetInt(SlotKey(key), slot);
    }

    static bool CheckHolds(PrefsKeys key, string type, string valueText) =>
        PreferenceStore.HasKey($"{key}")
        && PreferenceStore.GetInt(SlotKey(key)) is >= 0 and < KeyWordSlots and var slot
        && PreferenceStore.GetString(CheckKey(key)) == CheckText(type, slot, valueText);

    /// <summary>
    /// For type "int", slot 3 and value text "7", the hashed text is "int_", privateText and "__7";
    /// at slot 0, keyWord stands between the last two underscores. The type keeps an int's check
    /// from passing for a float with the same text.
    /// </summary>
    static string CheckText(string type, int slot, string valueText) => Convert.ToHexStringLower(
        MD5.HashData(Encoding.UTF8.GetBytes($"{type}_{privateText}_{(slot == 0 ? keyWord : "")}_{valueText}")));

    static string CheckKey(PrefsKeys key) => $"{key}_encryption_check";

    static string SlotKey(PrefsKeys key) => $"{key}_used_key";
}
