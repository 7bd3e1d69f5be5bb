/*
 * Creates, loads and shows the banner, the medium rectangle and the interstitial. Each create
 * method stores the placement and unit ids in fields first, because later reloads take them from
 * there. The two banners are built by HiddenBanner and then switched between shown and hidden,
 * while LoadFull makes a new interstitial for every load. adsView drives all three and skips any
 * that has not been created yet.
 */
using Vantor;

namespace Zelk;

// The banner, the medium rectangle ("middle") and the interstitial ("full").
public sealed partial class ServiceAdManager
{
    public LocalBanner? mBannerView;
    public AdPosition mBannerGravity;
    public string mBannerPrimaryUnitId = "";

    public LocalBanner? mMiddleView;
    public AdSize mMiddleSize = AdSize.MediumRectangle;
    public AdPosition mMiddleGravity;
    public string mMiddlePrimaryUnitId = "";

    /// <summary>The extra loads of the middle banner since it was made; there is at most one.</summary>
    public int mRequestCount;

    public bool mbMiddleLoaded;

    public LocalInterstitial? mFullView;
    public string mFullSecondaryUnitId = "";
    public string mFullPrimaryUnitId = "";
    public bool bInterAdReady;

    public void createBannerAd(AdPosition position, string primaryUnit)
    {
        (mBannerGravity, mBannerPrimaryUnitId) = (position, primaryUnit);
        createBannerPrimary();
    }

    public void createBannerPrimary() =>
        mBannerView = HiddenBanner(AdSize.Banner, mBannerGravity, mBannerPrimaryUnitId);

    public void PrimaryBannerLoadFailed() => createBannerPrimary();

    public void createMiddleAd(AdSize size, AdPosition position, string primaryUnit)
    {
        (mMiddleSize, mMiddleGravity, mMiddlePrimaryUnitId) = (size, position, primaryUnit);
        createMiddlePrimary();
    }

    /// <summary>
    /// The count and the flag describe the current view, so they are reset with it; the new view
    /// may then use its one extra load in middleOnlyView.
    /// </summary>
    public void createMiddlePrimary()
    {
        (mRequestCount, mbMiddleLoaded) = (0, false);
        mMiddleView = HiddenBanner(mMiddleSize, mMiddleGravity, mMiddlePrimaryUnitId);
    }

    public void OnMiddleAdLoadFailed() => createMiddlePrimary();

    public void OnMiddleAdLoaded() => mbMiddleLoaded = true;

    public void createFullAd(string secondaryUnit, string primaryUnit)
    {
        (mFullSecondaryUnitId, mFullPrimaryUnitId) = (secondaryUnit, primaryUnit);
        loadFullAdPrimary();
    }

    /// <summary>
    /// Passes itself as the closing handler, so closing one ad loads the next. A failure is only
    /// logged; the next attempt comes when fullOnlyView finds no ad ready.
    /// </summary>
    public void loadFullAdPrimary() =>
        LoadFull(mFullPrimaryUnitId, loadFullAdPrimary, message => log("OnInterAdFailedToLoad : {0}", message));

    public void createFullPrimary() => loadFullAdPrimary();

    public void loadFullAdSecondary() => LoadFull(mFullSecondaryUnitId, loadFullAdSecondary, _ => loadFullAdPrimary());

    public void bannerOnlyView(bool isVisible) => mBannerView?.IsShown = isVisible;

    public void middleOnlyView(bool isVisible)
    {
        if (mMiddleView is null) return;

        // Showing the view before its ad has loaded asks once more. With the count at 1, further
        // calls change only the visibility.
        if (isVisible && !mbMiddleLoaded && mRequestCount == 0)
        {
            mMiddleView.Load(getAdRequest(), mMiddlePrimaryUnitId);
            mRequestCount = 1;
        }

        mMiddleView.IsShown = isVisible;
    }

    public void fullOnlyView()
    {
        if (mFullView is null) return;

        if (bInterAdReady) mFullView.Show();
        else loadFullAdPrimary();
    }

    public void adsView(bool bBanner, bool bMiddle, bool bFull)
    {
        middleOnlyView(bMiddle);
        // False leaves the interstitial alone, whereas it hides the two banners.
        if (bFull) fullOnlyView();
        bannerOnlyView(bBanner);
    }

    static LocalBanner HiddenBanner(AdSize size, AdPosition position, string unit)
    {
        var banner = new LocalBanner(size, position);
        banner.Load(getAdRequest(), unit);
        return banner;
    }

    void LoadFull(string unit, Action onClosed, Action<string> onFailed)
    {
        // Left true from the previous ad, this would let fullOnlyView show the new one before it
        // has loaded.
        bInterAdReady = false;
        mFullView = new();
        mFullView.Closed += onClosed;
        mFullView.Loaded += () => bInterAdReady = true;
        mFullView.FailedToLoad += onFailed;
        mFullView.Load(getAdRequest(), unit);
    }
}
