namespace VornhalMediation;

// The ads manager owns every gate: an ad that may not be shown, or is not loaded, simply does not appear.
public sealed partial class CustomAdsScript
{
    /// <summary>The seconds left of the interstitials' cool-down; zero or less once it has run out.</summary>
    public float AdTimerLeft => (float)Ads.AdTimeExtraForUse;

    public bool CanShowAdNow => Ads.CanShowAdNow;

    private AdsManager Ads => sDKManager.adsManager;

    public bool CanShowAd() => CanShowAdNow;

    public bool IsInterstitialLoaded() => Ads.IsInterstitialLoaded();

    public bool IsRewardedVideoLoaded() => Ads.IsVideoLoaded();

    public bool IsAdsRemoved() => AdsManager.IsAdsRemoved;

    public void ShowBanner(BannerType bannerType, BannerPosition bannerPosition, BannerPosition mrecPosition) =>
        Ads.ShowBanners(bannerType, bannerPosition, mrecPosition);

    public void ShowIntersitial(string placement, InterstitialType type, bool WithTimer, bool ResetTimer) =>
        Ads.ShowIntersitial(placement, type, WithTimer, ResetTimer);

    /// <summary>Plays a video under a placement name. The callback runs once, and only if the video is watched to its end.</summary>
    public void ShowRewardedVideo(string EventTextToSend, Action RewardCallBack) => Ads.ShowRewardedVideo(EventTextToSend, RewardCallBack);

    /// <summary>Ends all ads but rewarded videos, for good.</summary>
    public void RemoveAds()
    {
        if (AdsManager.IsAdsRemoved)
            return;

        Preferences.SetInt(AdsManager.RemoveAdsKey, 1);
        ShowBanner(BannerType.NONE, BannerPosition.BottomCenter, BannerPosition.BottomCenter);
    }

    /// <summary>
    /// Shows an interstitial, cool-down or not, if the remote switch names this win as the first or second. Says whether it did.
    /// </summary>
    public bool ShowForcedFirstAds(string placement, int LevelCompleted)
    {
        if (SHOW_FORCED_ADS_ON_STARTING_LEVEL is not (1 or 2) || LevelCompleted != SHOW_FORCED_ADS_ON_STARTING_LEVEL)
            return false;

        ShowIntersitial(placement, InterstitialType.Mediation, WithTimer: false, ResetTimer: false);
        SendLevelActions(StringsScript.NormalMode, LevelCompleted, "Interstitial", "InterstitialOnBtnWinNext");
        return true;
    }
}
