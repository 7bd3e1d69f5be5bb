using Vantor;

namespace Zelk;

/// <summary>Support and social links, ready for any screen that offers them.</summary>
public static class SupportTools
{
    public static bool isKorLan => getLanguageCode().StartsWith("ko", StringComparison.Ordinal);

    public static string getNationalCode() => Region.Country;

    public static string getLanguageCode()
    {
        Log.Info($"language code : {Region.Language}");
        return Region.Language;
    }

    /// <summary>Copies the game's store page to the clipboard, which has no place for the title.</summary>
    public static void share(string title, string packageName)
    {
        if (MakerLinks.StorePage(packageName) is { Length: > 0 } page) Device.Links.CopyToClipboard(page);
    }

    public static void zendesk() => Links.Open(MakerLinks.HelpCentre(isKorLan));

    public static void openFacebookPage() => Links.Open(MakerLinks.SocialPage);

    public static void openYoutubePage() => Links.Open(MakerLinks.VideoChannel);

    public static string UUID_LONG() => "";

    public static string UUID_SHORT() => SupportDesk.ShortId(UUID_LONG());
}
