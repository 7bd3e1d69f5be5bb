/*
 * Exercises ServiceAdManager on a bare engine: set-up, rewarded video, interstitial and banners.
 * Each create method starts a load that finishes some frames later, so the tests step the engine
 * before they look at the result. An empty unit name makes a load fail.
 */
using Zelk;

namespace Vantor.Tests;

public sealed class ServiceAdManagerTests
{
    readonly HeadlessEngine game = new();

    static ServiceAdManager Ads => ServiceAdManager.Instance;

    [Fact]
    public void It_is_idle_until_it_is_set_up_and_then_loads_a_video()
    {
        var button = Ads.buttons.adAutoBtn = Theme.Button("Auto", Tone.Blue, term: null).Require<Button>();
        button.Interactable = false;
        Ads.UpdateButton(true);
        // Calls made before initAds must pass without an exception or an effect.
        Ads.adsView(true, true, true);
        game.Step(3);
        // The last operand adds a second manager, which must not outlive being added.
        Assert.False(Ads.IsAdLoaded() || button.Interactable || Scene.Add("Second", new ServiceAdManager()).IsAlive);

        Ads.initAds();
        game.Step(3);
        Assert.True(Ads.IsAdLoaded() && button.Interactable);
    }

    [Fact]
    public void A_failed_video_is_tried_once_more_after_ten_seconds()
    {
        var failures = 0;
        LocalAds.RewardedVideo.FailedToLoad += _ => failures++;
        Ads.createRewardAd(primaryUnit: "");
        game.RunFor(9.9f);
        Assert.Equal(1, failures);

        // A full minute adds one failure only, so the retry is not repeated.
        game.RunFor(60);
        Assert.Equal(2, failures);
    }

    [Fact]
    public void A_failed_secondary_interstitial_gives_way_to_the_primary_which_reloads_after_each_showing()
    {
        Ads.createFullAd(secondaryUnit: "", primaryUnit: "full");
        game.Step(2);
        Ads.loadFullAdSecondary();
        game.Step(3);
        // The view is kept for comparison, because a showing must end with a new view in its
        // place.
        var first = Ads.mFullView!;
        Assert.Equal((true, "full"), (Ads.bInterAdReady, first.Asked?.Unit));

        Ads.fullOnlyView();
        game.Step(3);
        Assert.True(Ads.bInterAdReady && Ads.mFullView != first);
    }

    [Fact]
    public void Banners_begin_hidden_and_the_middle_one_is_loaded_again_only_once()
    {
        var loads = 0;
        Ads.createBannerAd(AdPosition.Top, "banner");
        Ads.createMiddleAd(AdSize.MediumRectangle, AdPosition.Center, "middle");
        // The handler still sees the first load, which is not finished when createMiddleAd
        // returns. The first adsView loads the view again and the second does not, hence two
        // loads.
        Ads.mMiddleView!.Loaded += () => loads++;
        Assert.False(Ads.mBannerView!.IsShown || Ads.mMiddleView.IsShown);

        Ads.adsView(bBanner: true, bMiddle: true, bFull: false);
        Ads.adsView(bBanner: false, bMiddle: true, bFull: false);
        game.Step(2);
        Assert.Equal((false, true, 2), (Ads.mBannerView.IsShown, Ads.mMiddleView.IsShown, loads));
    }
}
