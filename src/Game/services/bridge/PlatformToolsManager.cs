namespace Vantor;

/// <summary>The bridge to what only the device can answer, with a desktop's answers.</summary>
public sealed class PlatformToolsManager : Component
{
    static PlatformToolsManager? instance;

    /// <summary>The package names of the phone apps on this device, of which a desktop has none.</summary>
    public readonly List<string> installedApps = [];

    public string clientVersion = "";

    /// <summary>Made on first use; it outlives scene loads.</summary>
    public static PlatformToolsManager Instance
    {
        get
        {
            if (instance is { IsAlive: true }) return instance;
            instance = Scene.Add(nameof(PlatformToolsManager), new PlatformToolsManager());
            Scene.KeepAcrossLoads(instance.Owner);
            return instance;
        }
    }

    public void Initialize() => clientVersion = GetAppBundleVersion();

    public string GetAppBundleVersion() => Product.Version;

    public bool IsAppInstalled(string bundleID) => installedApps.Contains(bundleID);

    /// <summary>Opens the maker's page on the store's web site.</summary>
    public void OpenMoregame() => Links.Open(MakerLinks.DeveloperPage);

    /// <summary>A new random identifier at every call: nothing ties it to the device.</summary>
    public string GetDeviceUUID() => Guid.NewGuid().ToString().ToUpperInvariant();

    public string GetGDPRCountryCode() => Region.Country;
}
