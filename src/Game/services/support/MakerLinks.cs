namespace Vantor;

/// <summary>The addresses of the maker's pages. Each is empty while its host is not set.</summary>
public static class MakerLinks
{
    public static string SocialPage => Settings.Get("socialPage");

    public static string VideoChannel =>
        Settings.Address("videoHost", $"/user/{Escaped(Settings.Get("videoChannel"))}");

    public static string DeveloperPage =>
        Settings.Address("storeHost", $"/store/apps/dev?id={Escaped(Settings.Get("developerId"))}");

    public static string StorePage(string packageName) =>
        Settings.Address("storeHost", $"/store/apps/details?id={Escaped(packageName)}");

    public static string HelpCentre(bool korean) => Settings.Address("helpHost", korean ? "/hc/ko" : "/hc/en-us");

    static string Escaped(string text) => Uri.EscapeDataString(text);
}
