/*
 * Shows and hides the simple and the square banner, each on its own. ShowBanners applies the ad
 * gate and splits the request in two; each half hides its banner on both networks, then shows it
 * on one. AnchorOf turns the game's positions into the networks' anchors.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

// Each of the two banners takes the mediation's ad if that is loaded, and else the direct network's.
public sealed partial class AdsManager
{
    public BannerSize SimpleBannerSize;
    public bool UseSimpleBannerFixedPosition;
    public Vector2 SimpleBannerPosition;
    public bool UseSqaureBannerFixPosition;
    public Vector2 SqaureBannerPosition;

    public void ShowBanners(BannerType bannerType, BannerPosition bannerPosition, BannerPosition mrecPosition)
    {
        // A refused request becomes NONE instead of returning early, so it still takes down
        // banners that are already on the screen.
        var shown = AreAdsAllowed ? bannerType : BannerType.NONE;
        // The request states the whole wanted result: SimpleBanner shows the simple banner and
        // also hides the square one, and Both shows the two.
        ShowBanner(shown is BannerType.SimpleBanner or BannerType.Both, bannerPosition);
        ShowSqaureBanner(shown is BannerType.SqaureBanner or BannerType.Both, mrecPosition);
    }

    public void ShowBanner(bool status, BannerPosition adPosition)
    {
        // Hiding on both networks first keeps two banners from overlapping when the mediation's ad
        // has loaded since the direct one was shown. With a false status, this is all that
        // happens.
        HideBanner();
        if (status && mediatedAds.IsBannerLoaded())
            mediatedAds.ShowBanner(AnchorOf(adPosition, isMediated: true), UseSimpleBannerFixedPosition, SimpleBannerPosition);
        else if (status)
            DirectManager.ShowBanner(AnchorOf(adPosition, isMediated: false), UseSimpleBannerFixedPosition, SimpleBannerPosition);
    }

    public void ShowSqaureBanner(bool status, BannerPosition adPosition)
    {
        // The direct network is the fallback without a check that its ad is loaded, as with the
        // simple banner.
        HideSqaureBanner();
        if (status && mediatedAds.IsSqaureBannerLoaded())
            mediatedAds.ShowSquareBanner(AnchorOf(adPosition, isMediated: true), UseSqaureBannerFixPosition, SqaureBannerPosition);
        else if (status)
            DirectManager.ShowSquareBanner(AnchorOf(adPosition, isMediated: false), UseSqaureBannerFixPosition, SqaureBannerPosition);
    }

    public void HideBanner()
    {
        mediatedAds.HideBanner();
        DirectManager.HideBanner();
    }

    public void HideSqaureBanner()
    {
        mediatedAds.HideSquareBanner();
        DirectManager.HideSquareBanner();
    }

    /// <summary>The number of the network's own anchor. Both kinds of banner have the same anchors.</summary>
    public int ConvertBannerPosition(BannerPosition bannerPosition, bool IsSqaureBanner, bool IsMediationBanners) =>
        (int)AnchorOf(bannerPosition, IsMediationBanners);

    /// <summary>
    /// The networks differ only for a value outside the listed positions: the mediation then gets
    /// the top left, the direct network the top.
    /// </summary>
    private static AdAnchor AnchorOf(BannerPosition position, bool isMediated) => position switch
    {
        BannerPosition.TopCenter => AdAnchor.Top,
        BannerPosition.BottomCenter => AdAnchor.Bottom,
        BannerPosition.TopLeft => AdAnchor.TopLeft,
        BannerPosition.TopRight => AdAnchor.TopRight,
        BannerPosition.Center => AdAnchor.Center,
        _ => isMediated ? AdAnchor.TopLeft : AdAnchor.Top,
    };
}
