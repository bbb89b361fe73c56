/*
 * Gives callers one set of calls for the direct network's slots, so that they need not know the
 * adapters. Loads, shows and hides go through IfUsed and end silently when the slot is not in use,
 * while the loaded queries then answer false. A show that did nothing gives its caller no sign, so
 * ask the matching query first. The splash interstitial has no load call here, because
 * LoadSplashAds requests it once the network has started.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

// Each call reaches its slot's adapter only if that slot is in use.
public sealed partial class DirectAdsManager
{
    public bool IsUsingAppOpen() => appOpenScript.IsUsing;

    public void LoadOpenAd() => appOpenScript.IfUsed?.Load();

    public void ShowOpenAd() => appOpenScript.IfUsed?.Show();

    /// <summary>
    /// Asks only whether the ad is ready, not how old it is, so it can be true for an ad that
    /// ShowOpenAd declines, such as one delivered five hours ago.
    /// </summary>
    public bool IsAppOpenLoaded() => appOpenScript.IsUsing && appOpenScript.IsLoaded();

    public bool IsUsingBanner() => bannerScript.IsUsing;

    public void LoadBanner(BannerSize _bs) => bannerScript.IfUsed?.Load(_bs);

    public void ShowBanner(AdAnchor adPosition, bool usefixedposition, Vector2 fixedposition) =>
        bannerScript.IfUsed?.Show(adPosition, usefixedposition, fixedposition);

    public void HideBanner() => bannerScript.IfUsed?.Hide();

    /// <summary>
    /// Already true between the request and the delivery, because the adapter counts a banner as
    /// loaded once its view exists.
    /// </summary>
    public bool IsBannerLoaded() => bannerScript.IsUsing && bannerScript.IsLoaded();

    /// <summary>
    /// Asks the adapter without the IsUsing check that the loaded queries make, so the answer for
    /// an unused slot is left to IsSettled.
    /// </summary>
    public bool IsAnyBannerCallBackReceived() => bannerScript.IsSettled;

    public bool IsUsingSqaureBanner() => sqaureBannerScript.IsUsing;

    public void LoadSqaureBanners() => sqaureBannerScript.IfUsed?.Load();

    public void ShowSquareBanner(AdAnchor adPosition, bool usefixedposition, Vector2 fixedposition) =>
        sqaureBannerScript.IfUsed?.Show(adPosition, usefixedposition, fixedposition);

    public void HideSquareBanner() => sqaureBannerScript.IfUsed?.Hide();

    public bool IsSqaureBannerLoaded() => sqaureBannerScript.IsUsing && sqaureBannerScript.IsLoaded();

    public bool IsAnySqaureBannerCallBackReceived() => sqaureBannerScript.IsSettled;

    public bool IsUsingInterstitial() => intersititialScript.IsUsing;

    public void RequestInterstitial() => intersititialScript.IfUsed?.Load();

    public void ShowInterstitial(string placement) => intersititialScript.IfUsed?.Show(placement);

    public bool IsInterstitialLoaded() => intersititialScript.IsUsing && intersititialScript.IsLoaded();

    public bool IsAnyInterstitialCallBackReceived() => intersititialScript.IsSettled;

    public bool IsUsingSplashInterstitial() => splashInterstitialScript.IsUsing;

    public void ShowSplashInterstitial(string placement) => splashInterstitialScript.IfUsed?.Show(placement);

    public bool IsSplashInterstitialLoaded() => splashInterstitialScript.IsUsing && splashInterstitialScript.IsLoaded();

    public bool IsUsingRewardedVideo() => rewardedVideoScript.IsUsing;

    public void RequestRewardBasedVideo() => rewardedVideoScript.IfUsed?.Load();

    /// <param name="cannotShow">Called if the loaded video fails to show.</param>
    public void ShowRewardBasedVideo(string placement, Action _action, Action? cannotShow = null) =>
        rewardedVideoScript.IfUsed?.Show(placement, _action, cannotShow);

    public bool IsVideoLoaded() => rewardedVideoScript.IsUsing && rewardedVideoScript.IsLoaded();

    public bool IsAnyRewardedVideoCallBackReceived() => rewardedVideoScript.IsSettled;

    public bool IsUsingRewardedIntersitial() => rewardedInterstitialScript.IsUsing;

    public void LoadRewardedInterstitial() => rewardedInterstitialScript.IfUsed?.Load();

    /// <summary>
    /// Passes no callback for a failed show, unlike ShowRewardBasedVideo, so the caller is not told
    /// when a loaded ad fails to show.
    /// </summary>
    public void ShowRewardedInterstitial(string placement, Action _action) => rewardedInterstitialScript.IfUsed?.Show(placement, _action);

    public bool IsRewardedInterstitialLoaded() => rewardedInterstitialScript.IsUsing && rewardedInterstitialScript.IsLoaded();

    public bool IsAnyRewardedInterstitialCallBackReceived() => rewardedInterstitialScript.IsSettled;
}
