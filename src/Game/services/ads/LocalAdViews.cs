namespace Vantor;

/// <summary>The sizes of banner.</summary>
public enum AdSize { Banner, MediumRectangle }

/// <summary>Where on the screen a banner belongs.</summary>
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>A banner of <see cref="LocalAds"/>; it keeps its state and draws nothing.</summary>
public sealed class LocalBanner(AdSize size, AdPosition position) : LocalAd
{
    public AdSize Size => size;
    public AdPosition Position => position;
    public bool IsShown { get; set; }
}

/// <summary>An interstitial of <see cref="LocalAds"/>; it is over as soon as it is shown.</summary>
public sealed class LocalInterstitial : LocalAd
{
    public event Action? Closed;

    public void Show()
    {
        if (!IsLoaded) return;

        IsLoaded = false;
        LocalAds.Answer(() => Closed?.Invoke());
    }
}
