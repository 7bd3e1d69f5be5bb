namespace Vantor;

/// <summary>Downloads the lobby's list of the maker's other games, and its images.</summary>
public sealed class MoreGameManager : Component
{
    /// <summary>The start-up waits for a run. Images that miss this time are fetched by a later run.</summary>
    const float RunSeconds = 5;

    public List<MoreGamePackage> moreGamePackages = [];
    public Sprite? mainBGTexture, gotItTexture, itemBackBGTexture, moreBGTexture, startBGTexture, closeBGTexture;
    public string? mainBG_URL, gotIt_URL, itemBackBG_URL, moreBG_URL, startBG_URL, closeBG_URL;

    /// <summary>Made on first use, unless the scene holds one; it then outlives scene loads.</summary>
    public static MoreGameManager Instance
    {
        get
        {
            if (Scene.Find<MoreGameManager>() is { } found) return found;

            var made = Scene.Add(nameof(MoreGameManager), new MoreGameManager());
            Scene.KeepAcrossLoads(made.Owner);
            return made;
        }
    }

    static string ListAddress => Settings.Address("contentServer", "/new_morelist/hard/morelist.json");

    public IEnumerator<Wait> Initialize()
    {
        var games = moreGamePackages = [];
        if (ListAddress == "") yield break;

        var deadline = Wait.RealSeconds(RunSeconds);
        using var request = WebRequest.Get(ListAddress, RunSeconds);
        while (!request.IsDone && !deadline.IsOver) yield return Wait.NextFrame;

        request.Dispose();
        var isDenied = false;
        if (request.Text != "" && !PromoDocument.Read(request.Text, strict: true, Read)) games.Clear();
        if (isDenied) yield break;

        foreach (var (address, keep) in Images(games))
        {
            if (string.IsNullOrEmpty(address)) continue;

            var loading = StartRoutine(LoadImage(address, keep, deadline));
            if (!loading.IsDone) yield return Wait.For(loading);
        }

        yield return Wait.NextFrame;

        void Read(PromoDocument list)
        {
            isDenied = list.Denies(Settings.Get("packageName"));
            if (!isDenied && PassesRate(list)) Take(list, games);
        }
    }

    static bool PassesRate(PromoDocument list) =>
        list.Rate >= (Common.isFirstShowMoreGame ? 0 : Rng.Looks.Range(1, 100));

    static bool IsThisProduct(MoreGamePackage game) =>
        game.aosPackage == Settings.Get("packageName")
        || (Settings.IsSet("iosAppId") && game.iosAppID == Settings.Get("iosAppId"));

    static IEnumerator<Wait> LoadImage(string address, Action<Sprite> keep, Wait deadline)
    {
        var path = $"{Common.PatchFileFullPathFromDisk}/{ImageCache.NameOf(address)}";
        if (ImageCache.Load(path) is { } cached)
        {
            Log.Info($"Load to{path}");
            keep(cached);
            yield break;
        }

        if (deadline.IsOver) yield break;

        using var download = WebRequest.Get($"{address}.png", RunSeconds);
        while (!download.IsDone && !deadline.IsOver) yield return Wait.NextFrame;
        if (Sprite.FromImage(path, download.Bytes) is not { } picture) yield break;

        keep(picture);
        ImageCache.Store(path, download.Bytes);
        Log.Info($"Load to{address}.png");
    }

    void Take(PromoDocument list, List<MoreGamePackage> games)
    {
        mainBG_URL = list["BG_IMG_URL_ROW"];
        gotIt_URL = list["GOTIT_IMG_URL"];
        itemBackBG_URL = list["ICONBACK_IMG_URL"];
        moreBG_URL = list["MORE_IMG_URL"];
        startBG_URL = list["START_IMG_URL"];
        closeBG_URL = list["X_IMG_URL"];
        foreach (var entry in list.Games)
        {
            var game = new MoreGamePackage(entry["AOS_PACKAGE"], entry["iOS_APPID"], entry["IMG_URL"]);
            if (IsThisProduct(game)) continue;

            var isAllowed = entry.Entries("AOS_ALLOW_CONTRY_CODE").Contains(Common.userCountryCode);
            var isDenied = entry.Entries("AOS_DENY_CONTRY_CODE").Contains(Common.userCountryCode);
            if (isAllowed || !isDenied) games.Add(game);
        }
    }

    IEnumerable<(string? Address, Action<Sprite> Keep)> Images(List<MoreGamePackage> games)
    {
        yield return (mainBG_URL, picture => mainBGTexture = picture);
        yield return (gotIt_URL, picture => gotItTexture = picture);
        yield return (itemBackBG_URL, picture => itemBackBGTexture = picture);
        yield return (moreBG_URL, picture => moreBGTexture = picture);
        yield return (startBG_URL, picture => startBGTexture = picture);
        yield return (closeBG_URL, picture => closeBGTexture = picture);
        foreach (var game in games) yield return (game.imageURL, picture => game.itemBGTexture = picture);
    }
}
