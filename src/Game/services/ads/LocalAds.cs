namespace Vantor;

/// <summary>What an ad is asked for with.</summary>
public sealed record AdRequest(params string[] TestDevices)
{
    public const string Simulator = "SIMULATOR";
}

/// <summary>The ad layer. It answers every request on a later frame, and never fetches or shows anything.</summary>
public sealed class LocalAds : Component
{
    static LocalAds? host;

    /// <summary>The one rewarded video that all callers share.</summary>
    public static LocalAd RewardedVideo => Host.rewardedVideo;

    readonly LocalAd rewardedVideo = new();

    public static string AppId { get; private set; } = "";

    static LocalAds Host
    {
        get
        {
            if (host is null) Scene.KeepAcrossLoads((host = Scene.Add("Ads", new LocalAds())).Owner);
            return host;
        }
    }

    public static void Initialize(string appId, Action? onDone = null)
    {
        AppId = appId;
        if (onDone is not null) Answer(onDone);
    }

    internal static void Answer(Action answer) => Host.StartRoutine(NextFrame(answer));

    static IEnumerator<Wait> NextFrame(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}

/// <summary>One ad of <see cref="LocalAds"/>. Loading it succeeds for any unit that has a name.</summary>
public class LocalAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public bool IsLoaded { get; protected set; }

    /// <summary>What was asked for last.</summary>
    public (AdRequest Request, string Unit)? Asked { get; private set; }

    public void Load(AdRequest request, string unit)
    {
        Asked = (request, unit);
        LocalAds.Answer(() =>
        {
            IsLoaded = unit != "";
            if (IsLoaded) Loaded?.Invoke();
            else FailedToLoad?.Invoke("no ad unit is set");
        });
    }
}
