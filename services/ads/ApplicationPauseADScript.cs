namespace VornhalMediation;

/// <summary>
/// Greets a player who returns to the game with the best ad at hand: a rewarded one, else an interstitial, else an app-open ad.
/// </summary>
public sealed class ApplicationPauseADScript : Component
{
    public const int RewardGold = 2;

    // In real time: a player who comes back to a mission finds it paused, and the offer must not wait for the resume.
    private static readonly Wait NoticeTime = Wait.RealSeconds(2);

    // Any launch but the first, which has no splash ad.
    private const int LaterLaunch = 3;

    public SDKManager? sDKManager;
    public required SceneObject BeforeRIPanel;
    public required SceneObject AfterRIPanel;

    /// <summary>The game time until the next rewarded offer may be made.</summary>
    public double RITimer;

    public bool CanShowRI;

    private SDKManager Sdk => sDKManager!;
    private AdsManager Ads => Sdk.adsManager;

    private bool IsOptimiserVideoLoaded => OptimiserAdsManager.IsOptimiserAdsEnabled && Ads.optimiserManager.IsVideoLoaded();

    private bool IsRewardedAdLoaded => OptimiserAdsManager.IsOptimiserAdsEnabled
        ? IsOptimiserVideoLoaded
        : Ads.IsRewardedInterstitialLoaded() || Ads.mediatedAds.IsVideoLoaded();

    private bool AreMediatedAdsDue =>
        Sdk is { EnableMediationApplicationAds: true, RewardedInterTimer: >= 0 }
        && CanShowRI && SDKManager.SeassionNumber > 1 && !AdsManager.IsAdsRemoved;

    public void ResetAdTimer() => RITimer = Sdk.RewardedInterTimer;

    public void ShowRewardedInterstitial()
    {
        BeforeRIPanel.SetActive(false);
        if (Sdk.EnableMediationApplicationAds && (IsOptimiserVideoLoaded || Ads.mediatedAds.IsVideoLoaded()))
            Ads.ShowOnlyMediatedRewardedVideoForApplicationPauseAD("OnAppPauseMediationReward", RIReward);
        else
            Ads.ShowRewardedInterstitial("OnAppPauseReward", RIReward);
        ResetAdTimer();
    }

    public void RIReward()
    {
        GameDataHandler.instance?.AddGoldProValue(RewardGold, "on_application_pause", StringsScript.Rewarded, Islevelcomplete: false);
        HeaderManager.instance?.SetGoldProTextValues();
        Start(Notice(AfterRIPanel, then: null));
    }

    protected override void OnFrame()
    {
        RITimer -= Time.Delta;
        CanShowRI = RITimer <= 0;
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused || AdsManager.IsAdShowing || sDKManager is null)
            return;

        if (AreMediatedAdsDue && IsRewardedAdLoaded)
            AnnounceRewardedAd();
        else if (AreMediatedAdsDue && Ads.IsMediatedInterstitialLoaded)
            Ads.ShowOnlyMediatedInterstitialForApplicationPauseAD("OnApplicationPauseMediationInter");
        else if (Ads.IsSplashInterstitialLoaded())
            Ads.ShowSplashAd(LaterLaunch, serverValue: true);
        else
            Ads.ShowAppOpen();
    }

    private void AnnounceRewardedAd() => Start(Notice(BeforeRIPanel, then: ShowRewardedInterstitial));

    private IEnumerator<Wait> Notice(SceneObject notice, Action? then)
    {
        notice.SetActive(true);
        yield return NoticeTime;
        notice.SetActive(false);
        then?.Invoke();
    }
}
