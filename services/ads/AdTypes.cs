/*
 * Lists the choices that ad settings and calls share: the slot to load, the banner's kind, place
 * and size, and the interstitial's source.
 */
namespace VornhalMediation;

/// <summary>
/// Mediated slots must stay last, because the loading sequence treats every value from
/// MediatedBanner on as mediated.
/// </summary>
public enum AdsLoadingOrder
{
    DirectBanner, DirectSqaureBanner, DirectInterstitial, DirectRewardedVideo, DirectRewardedInterstitial,
    MediatedBanner, MediatedSqaureBanner, MediatedInterstitial, MediatedRewardedVideo,
}

public enum BannerType { NONE, SimpleBanner, SqaureBanner, Both }

public enum BannerPosition { TopCenter, BottomCenter, TopLeft, TopRight, Center }

public enum BannerSize { Adaptive, Simple_320x50 }

public enum InterstitialType { Direct, Mediation }
