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
        foreach (var game in moreGamePackages) game.itemBGTexture?.Release();
        var games = moreGamePackages = [];
        if (ListAddress == "") yield break;

        var deadline = new Deadline(RunSeconds);
        using var request = WebRequest.Get(ListAddress, RunSeconds);
        while (!request.IsDone && !deadline.IsOver) yield return Wait.NextFrame;

        request.Dispose();
        var isDenied = false;
        if (request.Text != "" && !PromoDocument.Read(request.Text, strict: true, Read)) games.Clear();
        if (isDenied) yield break;

        var budget = new PictureBudget();
        foreach (var (address, largest, keep) in Images(games))
        {
            if (deadline.IsOver) break;
            if (string.IsNullOrEmpty(address)) continue;

            using var loading = LoadImage(address, largest, keep, deadline, budget);
            while (loading.MoveNext()) yield return loading.Current;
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

    /// <summary>
    /// A picture of the cache, or else of the server; a cached file that is no image is deleted and fetched again.
    /// Nothing is read once the deadline has come.
    /// </summary>
    static IEnumerator<Wait> LoadImage(
        string address, Vector2 largest, Action<Sprite> keep, Deadline deadline, PictureBudget budget)
    {
        var path = $"{Common.PatchFileFullPathFromDisk}/{ImageCache.NameOf(address)}";
        var cached = ImageCache.Read(path);
        var size = cached is null ? Vector2.Zero : PictureReading.SizeOf(cached);
        if (cached is not null && size == Vector2.Zero)
        {
            ImageCache.Forget(path);
            cached = null;
        }

        using var download = cached is null ? WebRequest.Get($"{address}.png", RunSeconds) : null;
        if (download is null) Log.Info($"Load to{path}");
        while (download?.IsDone == false && !deadline.IsOver) yield return Wait.NextFrame;

        var bytes = cached ?? download!.Bytes;
        if (cached is null) size = PictureReading.SizeOf(bytes);
        using var reading = budget.Start(path, bytes, size, largest);
        while (reading?.IsDone == false && !deadline.IsOver) yield return Wait.NextFrame;
        if (reading is not { IsDone: true }) yield break;

        if (reading.Take() is not { } picture)
        {
            // Damaged past its header; it is fetched again by the next run.
            if (cached is not null) ImageCache.Forget(path);
            yield break;
        }

        keep(picture);
        if (cached is not null) yield break;

        while (!ImageCache.MayStoreNow()) yield return Wait.NextFrame;
        ImageCache.Store(path, bytes);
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

    static Sprite Replace(Sprite? old, Sprite picture)
    {
        old?.Release();
        return picture;
    }

    /// <summary>Each image with the most pixels that the popup ever shows it at.</summary>
    IEnumerable<(string? Address, Vector2 Largest, Action<Sprite> Keep)> Images(List<MoreGamePackage> games)
    {
        static Vector2 At(Vector2 units) => Canvas.LargestPixels(units);

        yield return (mainBG_URL, Canvas.LargestScreen, picture => mainBGTexture = Replace(mainBGTexture, picture));
        yield return (gotIt_URL, At(MoreGameItemContainer.GotItSize),
            picture => gotItTexture = Replace(gotItTexture, picture));
        yield return (itemBackBG_URL, At(MoreGameItemContainer.ItemSize),
            picture => itemBackBGTexture = Replace(itemBackBGTexture, picture));
        yield return (moreBG_URL, At(MoreGameContainer.MoreSize),
            picture => moreBGTexture = Replace(moreBGTexture, picture));
        yield return (startBG_URL, At(MoreGameContainer.StartSize),
            picture => startBGTexture = Replace(startBGTexture, picture));
        yield return (closeBG_URL, At(MoreGameContainer.CloseSize),
            picture => closeBGTexture = Replace(closeBGTexture, picture));
        foreach (var game in games)
        {
            yield return (game.imageURL, At(MoreGameItemContainer.IconSize),
                picture => game.itemBGTexture = Replace(game.itemBGTexture, picture));
        }
    }

    /// <summary>
    /// The end of a run's time. A run stops two of the longest frames that it has seen early: it still waits one
    /// before it ends, and its caller may see the end one later. A frame counts for no more than the engine's
    /// longest, so that one stall, such as a busy machine's start, does not end the run before its first picture.
    /// </summary>
    sealed class Deadline(float seconds)
    {
        readonly float endsAt = Time.RealNow + seconds;
        float seen = Time.RealNow;
        float longestFrame;

        public bool IsOver
        {
            get
            {
                if (Time.RealNow > seen)
                {
                    var frame = MathF.Min(Time.RealNow - seen, Time.LongestFrame);
                    (longestFrame, seen) = (MathF.Max(longestFrame, frame), Time.RealNow);
                }

                return Time.RealNow + 2 * longestFrame >= endsAt;
            }
        }
    }
}
