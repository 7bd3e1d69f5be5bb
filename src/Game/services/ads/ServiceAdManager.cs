/*
 * Keeps one ad component alive across scene loads and runs the rewarded video's loading. initAds
 * starts the ad library, whose callback leads to createRewardAd, which subscribes to the shared
 * rewarded ad and loads it. Success enables the buttons and marks the reward ready; failure
 * disables them and starts DelayedCall, which tries again after RetrySeconds. Ad requests, here
 * and for the banners and interstitial, come from getAdRequest.
 */
using System.Globalization;
using Vantor;

namespace Zelk;

/// <summary>
/// The service layer's ads: two banners, an interstitial and a rewarded video. It is idle until it is set up, which
/// the game, having <see cref="AdRewardManager"/>, never does.
/// </summary>
public sealed partial class ServiceAdManager : Component
{
    const float RetrySeconds = 10;

    static ServiceAdManager? _instance;

    public readonly AdButtons buttons = new();

    public LocalAd? rewardBasedVideo;
    public LocalAd? mRewardedVideoAd;
    public string mRewardPrimaryUnitId = "";
    public bool isRewardReady;

    public static ServiceAdManager Instance
    {
        get
        {
            init();
            return _instance!;
        }
    }

    public static void init()
    {
        if (_instance is { IsAlive: true }) return;
        _instance = Scene.Find<ServiceAdManager>() ?? Scene.Add(nameof(ServiceAdManager), new ServiceAdManager());
    }

    public static void log(string format, params object?[] args) =>
        Log.Info($"{nameof(ServiceAdManager)} - {string.Format(CultureInfo.InvariantCulture, format, args)}");

    public static AdRequest getAdRequest() => new(Settings.Get("adTestDevice"));

    public void initAds()
    {
        LocalAds.Initialize(Settings.Get("adAppId"), () => createRewardAd(Settings.Get("adPrimaryTestUnit")));
        rewardBasedVideo = LocalAds.RewardedVideo;
    }

    public void createRewardAd(string primaryUnit)
    {
        // Without this a second call would subscribe the handlers twice, and one failure would
        // start two retries. Subscribing afresh also restores the failure handler that a retry has
        // removed.
        StopListening();
        mRewardPrimaryUnitId = primaryUnit;
        mRewardedVideoAd = LocalAds.RewardedVideo;
        mRewardedVideoAd.Loaded += OnRewardLoaded;
        mRewardedVideoAd.FailedToLoad += OnRewardFailed;
        loadRewardedVideoAd();
    }

    public void loadRewardedVideoAd() => mRewardedVideoAd?.Load(getAdRequest(), mRewardPrimaryUnitId);

    /// <summary>The one retry: a failure after it goes unheard.</summary>
    public void createPrimaryRewardAd()
    {
        // Only the failure handler goes, so a retry that succeeds is still reported through
        // OnRewardLoaded.
        mRewardedVideoAd?.FailedToLoad -= OnRewardFailed;
        loadRewardedVideoAd();
    }

    public bool IsAdLoaded() => isRewardReady;

    public void UpdateButton(bool stats)
    {
        // The buttons stay untouched until initAds has set the rewarded video.
        if (rewardBasedVideo is not null) buttons.Update(stats);
    }

    protected override void OnCreate()
    {
        // A second component, such as one placed in a newly loaded scene, removes itself and
        // leaves the first registered.
        if (_instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Scene.KeepAcrossLoads(Owner);
    }

    protected override void OnDestroy() => StopListening();

    void StopListening()
    {
        mRewardedVideoAd?.Loaded -= OnRewardLoaded;
        mRewardedVideoAd?.FailedToLoad -= OnRewardFailed;
    }

    void OnRewardLoaded()
    {
        UpdateButton(true);
        isRewardReady = true;
    }

    void OnRewardFailed(string message)
    {
        UpdateButton(false);
        StartRoutine(DelayedCall());
    }

    IEnumerator<Wait> DelayedCall()
    {
        yield return Wait.Seconds(RetrySeconds);
        createPrimaryRewardAd();
    }
}
