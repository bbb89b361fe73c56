using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Starts the direct ad network, and routes calls to the adapters of its slots.</summary>
public sealed partial class DirectAdsManager : Component
{
    private const float AppOpenLoadDelay = 0.5f;

    public required DirectAppOpenScript appOpenScript;
    public required DirectBannerScript bannerScript;
    public required DirectSqaureBannerScript sqaureBannerScript;
    public required DirectIntersititialScript intersititialScript;
    public required DirectIntersititialScript splashInterstitialScript;
    public required DirectRewardedVideoScript rewardedVideoScript;
    public required DirectRewardedInterstitialScript rewardedInterstitialScript;

    public void InitializeDirectAds()
    {
        SDKManager.DirectAdsIsInitialized = false;
        SetAdIDs();

        var network = App.Service<IDirectAds>();
        network.RaisesEventsOnMainThread = false;
        AnalyticsManager.Guarded("Error On DirectAds.Initialize: ", () => network.Initialize(OnMobileSDKInitiazeComplete));
    }

    public void SetAdIDs()
    {
        if (!SDKManager.InTestingMode)
            return;

        bannerScript.UseTestUnit();
        sqaureBannerScript.UseTestUnit();
        appOpenScript.UseTestUnit();
        intersititialScript.UseTestUnit();
        splashInterstitialScript.UseTestUnit();
        rewardedVideoScript.UseTestUnit();
        rewardedInterstitialScript.UseTestUnit();
    }

    /// <summary>Called on the network's thread. Whatever the status, the network counts as started.</summary>
    public void OnMobileSDKInitiazeComplete(string ini) => ThreadDispatcher.Enqueue(LoadSplashAds);

    // These two are needed first; the other slots wait for the loading sequence.
    private void LoadSplashAds()
    {
        SDKManager.DirectAdsIsInitialized = true;
        if (AdsManager.IsAdsRemoved)
            return;

        splashInterstitialScript.IfUsed?.Load();
        CallAfter(AppOpenLoadDelay, LoadOpenAd);
    }
}
