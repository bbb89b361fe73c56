/*
 * Gives callers the mediation's banner, square banner, interstitial and rewarded slots through one
 * class. Loads, shows and hides pass through IfUsed and do nothing for an unused slot. The loaded
 * queries share IsReady, which also demands that the mediation has started. The show calls do not
 * check this themselves, so ask the matching query first.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

// Each call reaches its slot's adapter only if that slot is in use.
public sealed partial class MediatedAdsManager
{
    public bool IsUsingBanner() => mediatedBannerScript.IsUsing;

    public void LoadBanner(BannerSize _bs) => mediatedBannerScript.IfUsed?.Load(_bs);

    public void ShowBanner(AdAnchor bannerPosition, bool usefixedposition, Vector2 fixedposition) =>
        mediatedBannerScript.IfUsed?.Show(bannerPosition, usefixedposition, fixedposition);

    public void HideBanner() => mediatedBannerScript.IfUsed?.Hide();

    public bool IsBannerLoaded() => IsReady(mediatedBannerScript);

    /// <summary>
    /// IsSettled is asked without the checks of IsReady, so nothing here ties the answer to the
    /// mediation having started.
    /// </summary>
    public bool IsAnyBannerCallBackReceived() => mediatedBannerScript.IsSettled;

    public bool IsUsingSqaureBanner() => mediatedSqaureBannerScript.IsUsing;

    public void LoadMRecAds() => mediatedSqaureBannerScript.IfUsed?.Load();

    public void ShowSquareBanner(AdAnchor MrecPosition, bool usefixedposition, Vector2 fixedposition) =>
        mediatedSqaureBannerScript.IfUsed?.Show(MrecPosition, usefixedposition, fixedposition);

    public void HideSquareBanner() => mediatedSqaureBannerScript.IfUsed?.Hide();

    public bool IsSqaureBannerLoaded() => IsReady(mediatedSqaureBannerScript);

    public bool IsAnySqaureBannerCallBackReceived() => mediatedSqaureBannerScript.IsSettled;

    public bool IsUsingInterstitial() => mediatedIntersititialScript.IsUsing;

    public void LoadInterstitial() => mediatedIntersititialScript.IfUsed?.Load();

    public void ShowInterstitial(string placement) => mediatedIntersititialScript.IfUsed?.Show(placement);

    public bool IsInterstitialLoaded() => IsReady(mediatedIntersititialScript);

    public bool IsAnyInterstitialCallBackReceived() => mediatedIntersititialScript.IsSettled;

    public bool IsUsingRewardedVideo() => mediatedRewardedVideoScript.IsUsing;

    public void LoadRewardedAd() => mediatedRewardedVideoScript.IfUsed?.Load();

    /// <summary>
    /// Takes no callback for a failed show, so the caller cannot learn of one from this call.
    /// </summary>
    public void ShowRewardedAd(string placement, Action _action) => mediatedRewardedVideoScript.IfUsed?.Show(placement, _action);

    public bool IsVideoLoaded() => IsReady(mediatedRewardedVideoScript);

    public bool IsAnyRewardedVideoCallBackReceived() => mediatedRewardedVideoScript.IsSettled;

    /// <summary>
    /// The checks stop at the first false, so the adapter is asked only when the slot is in use and
    /// the mediation has started. Before that start a slot in use answers false, whatever its
    /// adapter would say.
    /// </summary>
    private static bool IsReady(AdAdapter slot) => slot.IsUsing && SDKManager.MediationIsInitialized && slot.IsLoaded();
}
