namespace Vantor;

/// <summary>The country codes, and the few other values that the platform services share.</summary>
public static class Common
{
    public const string NoCountry = "none";

    /// <summary>The folder of the cross-promotion's cached images, within the data folder.</summary>
    public const string PatchFileFullPathFromDisk = "attachments";

    public const string PrePatchFileFullPathFromDisk = "preattachments";

    /// <summary>Filters the cross-promotion lists.</summary>
    public static string userCountryCode = NoCountry;

    /// <summary>The country as the device reports it, which may be empty; it decides about the consent.</summary>
    public static string gdprCountryCode = NoCountry;

    public static bool isGDPRCountry;
    public static bool isFirstShowMoreGame;

    public static string quorvelDoor_URL => Settings.Address("supportDoorServer", "/real_morelist/morelist.json");

    public static string quorvelGameID => Settings.Get("gameId");

    /// <summary>Readies the typed preferences, the bridge and the country codes.</summary>
    public static void PrepareDevice()
    {
        Prefs.Initialize();
        PlatformToolsManager.Instance.Initialize();
        GetCountryCode();
        GetGDPRCountryCode();
    }

    public static void GetCountryCode() => userCountryCode = "kr";

    public static void GetGDPRCountryCode()
    {
        gdprCountryCode = PlatformToolsManager.Instance.GetGDPRCountryCode();
        userCountryCode = gdprCountryCode == "" ? NoCountry : gdprCountryCode;
    }

    public static Sprite ResourceLoad(string filePath) => Sprite.Load(filePath);
}
