/*
 * Requests the shared rewarded video and passes each outcome on to the ad buttons. OnStart
 * subscribes to the video and asks for the first load; the handlers then clear the pending flag,
 * update the buttons and, after a failure, ask again. All requests go through LoadAd, which lets
 * only one be pending.
 */
namespace Vantor;

/// <summary>Keeps one rewarded video loaded, tries again after a failure, and keeps the ad buttons' states.</summary>
public sealed class AdRewardManager : Component
{
    const float RetrySeconds = 5;

    public static AdRewardManager instance = null!;

    public readonly AdButtons buttons = new();

    /// <summary>Whether ordinary loads ask for the primary unit, and not the secondary one.</summary>
    public bool isOpenBiding = true;

    public bool isTest;

    LocalAd? rewardBasedVideo;
    bool isRequest, isPrimaryCur;

    public bool IsAdLoaded() => rewardBasedVideo is { IsLoaded: true };

    /// <summary>
    /// Does nothing before OnStart, while a video is loaded or requested, or when the device is
    /// offline.
    /// </summary>
    public void LoadAd(bool isPrimary)
    {
        if (rewardBasedVideo is null || IsAdLoaded() || isRequest || !Device.Web.IsReachable) return;
        isPrimaryCur = isPrimary;
        RequestRewardBasedVideo(isPrimary);
        // Setting the flag after the request is in time, since LocalAds answers on a later frame.
        isRequest = true;
    }

    public void UpdateButton(bool stats)
    {
        if (rewardBasedVideo is not null) buttons.Update(stats);
    }

    protected override void OnCreate()
    {
        // A living instance keeps its place and the newcomer's whole object goes; a destroyed one
        // left in the static field is replaced.
        if (instance is { IsAlive: true }) Owner.Destroy();
        else instance = this;
    }

    protected override void OnStart()
    {
        LocalAds.Initialize(Settings.Get("adAppId"));
        rewardBasedVideo = LocalAds.RewardedVideo;
        rewardBasedVideo.Loaded += HandleRewardBasedVideoLoaded;
        rewardBasedVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        LoadAd(isOpenBiding);
    }

    protected override void OnDestroy()
    {
        // The video belongs to LocalAds, which is kept across scene loads, so handlers left on it
        // would still be called after this component is gone.
        rewardBasedVideo?.Loaded -= HandleRewardBasedVideoLoaded;
        rewardBasedVideo?.FailedToLoad -= HandleRewardBasedVideoFailedToLoad;
    }

    void RequestRewardBasedVideo(bool isPrimary)
    {
        var request = isTest ? new AdRequest(AdRequest.Simulator, Settings.Get("adTestDevice")) : new();
        rewardBasedVideo?.Load(request, Settings.Get((isPrimary, isTest) switch
        {
            (true, false) => "adPrimaryUnit",
            (true, true) => "adPrimaryTestUnit",
            (false, false) => "adSecondaryUnit",
            (false, true) => "adSecondaryTestUnit",
        }));
    }

    void HandleRewardBasedVideoLoaded()
    {
        Log.Info("The rewarded video has loaded.");
        isRequest = false;
        UpdateButton(true);
    }

    void HandleRewardBasedVideoFailedToLoad(string message)
    {
        Log.Warning($"The rewarded video failed to load: {message}");
        // Must be cleared before the retry, or LoadAd would return at once.
        isRequest = false;
        UpdateButton(false);
        // A failed secondary unit falls back to the primary immediately, and a failed primary
        // waits. With isOpenBiding false the cycle is secondary, primary, 5 seconds, secondary;
        // with true it is primary every 5 seconds.
        if (isPrimaryCur) StartRoutine(DelayedCall());
        else LoadAd(isPrimary: true);
    }

    IEnumerator<Wait> DelayedCall()
    {
        yield return Wait.Seconds(RetrySeconds);
        LoadAd(isOpenBiding);
    }
}
