namespace Vantor;

/// <summary>The device's country and language: the system's, unless the settings name others.</summary>
public static class Region
{
    public static string Country => SettingOr("country", Device.Locale.Country);

    public static string Language => SettingOr("language", Device.Locale.Language);

    public static bool IsKorean => Language.ToLowerInvariant().Split('-', '_')[0] is "ko" or "korea" or "korean";

    static string SettingOr(string key, string systemValue) =>
        Settings.Get(key) is { Length: > 0 } set ? set : systemValue;
}
