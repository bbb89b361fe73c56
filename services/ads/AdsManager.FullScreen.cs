namespace VornhalMediation;

// The optimiser, or else the mediation, is asked first; the direct network fills in when it has nothing.
public sealed partial class AdsManager
{
    private const string InterstitialError = "Error On ShowMediationAd: ";
    private const string VideoError = "Error On ShowRewardedVideo: ";

    /// <summary>Whether the optimiser, if it serves this user, or else the mediation has an interstitial.</summary>
    public bool IsMediatedInterstitialLoaded =>
        UsesOptimiser ? optimiserManager.IsInterstitialLoaded() : mediatedAds.IsInterstitialLoaded();

    private static bool UsesOptimiser => OptimiserAdsManager.IsOptimiserAdsEnabled;

    private bool IsMediatedVideoLoaded => UsesOptimiser ? optimiserManager.IsVideoLoaded() : mediatedAds.IsVideoLoaded();
    private bool MayInterrupt => AreAdsAllowed && !IsAdShowing;

    // A video is the player's own wish, so removing ads does not remove it.
    private bool MayPlayVideo => !IsReviewboolEnabled() && IsDeviceValid && !IsAdShowing;

    public bool IsAppOpenLoaded() => DirectManager.IsAppOpenLoaded();

    public bool IsSplashInterstitialLoaded() => DirectManager.IsSplashInterstitialLoaded();

    public bool IsInterstitialLoaded() => DirectManager.IsInterstitialLoaded() || IsMediatedInterstitialLoaded;

    public bool IsVideoLoaded() => DirectManager.IsVideoLoaded() || IsMediatedVideoLoaded;

    public bool IsRewardedInterstitialLoaded() => DirectManager.IsRewardedInterstitialLoaded();

    /// <param name="sessionnumber">The first launch has no splash ad.</param>
    /// <param name="serverValue">Whether the splash interstitial is preferred to the app-open ad.</param>
    public void ShowSplashAd(int sessionnumber, bool serverValue)
    {
        if (sessionnumber == 1 || !AreAdsAllowed)
        {
            SplashAdIsShown();
            return;
        }

        CallAfter(1, SplashAdIsShown);
        if (serverValue && IsSplashInterstitialLoaded())
            AnalyticsManager.Guarded(InterstitialError, () => DirectManager.ShowSplashInterstitial("DirectSplashIntersitial"));
        else
            ShowAppOpen();
    }

    public void SplashAdIsShown() => IsSplashAdShown = true;

    public void ShowAppOpen()
    {
        if (MayInterrupt && IsAppOpenLoaded())
            AnalyticsManager.Guarded(InterstitialError, DirectManager.ShowOpenAd);
    }

    /// <summary>A request that passes the gates restarts the cool-down if asked to, whether or not any network had an ad.</summary>
    public void ShowIntersitial(string placement, InterstitialType type, bool withtimer, bool resettimer) =>
        Request(MayInterrupt && (!withtimer || CanShowAdNow), "Interstitial", placement, InterstitialError, () =>
        {
            if (IsMediatedInterstitialLoaded)
                mediatedAds.ServingInterstitial.Show(placement);
            else if (DirectManager.IsInterstitialLoaded())
                DirectManager.ShowInterstitial(placement);

            if (resettimer)
                ResetAdTimer();
        });

    public void ShowOnlyMediatedInterstitialForApplicationPauseAD(string placement) =>
        Request(MayInterrupt, "Interstitial", placement, InterstitialError, () =>
        {
            if (UsesOptimiser && optimiserManager.IsInterstitialLoaded())
                optimiserManager.ShowInterstitial(placement);
            else if (mediatedAds.IsInterstitialLoaded())
                mediatedAds.ShowInterstitial(placement);
        });

    /// <summary>A video that is loaded but then fails to show is, to the player, as if there had been none.</summary>
    public void ShowRewardedVideo(string Placement, Action RewardCallBack) =>
        Request(MayPlayVideo, "Video", Placement, VideoError, () =>
        {
            if (IsMediatedVideoLoaded)
                mediatedAds.ServingVideo.Show(Placement, RewardCallBack, NoVideo);
            else if (DirectManager.IsVideoLoaded())
                DirectManager.ShowRewardBasedVideo(Placement, RewardCallBack, NoVideo);
            else
                NoVideo();
        });

    public void ShowOnlyMediatedRewardedVideoForApplicationPauseAD(string Placement, Action RewardCallBack) =>
        Request(MayPlayVideo, "Video", Placement, VideoError, () =>
        {
            if (UsesOptimiser && optimiserManager.IsVideoLoaded())
                optimiserManager.ShowRewardedVideo(Placement, RewardCallBack);
            else if (mediatedAds.IsVideoLoaded())
                mediatedAds.ShowRewardedAd(Placement, RewardCallBack);
        });

    public void ShowRewardedInterstitial(string Placement, Action RewardCallBack) =>
        Request(MayInterrupt, "RewardedInterstitial", Placement, "Error On ShowRewardedInterstitial: ", () =>
        {
            if (IsRewardedInterstitialLoaded())
                DirectManager.ShowRewardedInterstitial(Placement, RewardCallBack);
        });

    private void NoVideo() => sDKManager.ShowToast("No Video Available", NoVideoToast);

    private static void Request(bool isAllowed, string format, string placement, string errorPrefix, Action show)
    {
        if (!isAllowed)
            return;

        Print.Debug(Print.AdsCall, format + " Placement", placement);
        AnalyticsManager.Guarded(errorPrefix, show);
    }
}
