/*
 * Gives the optimiser's two full-screen slots their ads, texts and revenue reports. Each subclass
 * picks its ad from the optimiser service, and the shared Load asks for it only when this user is
 * assigned to the optimiser.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>A slot of the optimiser. Analytics see its impressions as the mediation's.</summary>
public abstract class OptimiserAdapter : ReusedAdAdapter
{
    protected override AdEventTexts Texts => AdEventTexts.Optimiser;

    public override void Load()
    {
        // False until the optimiser has answered, so an earlier call loads nothing and must be
        // repeated later.
        if (OptimiserAdsManager.IsOptimiserAdsEnabled)
            Ad.Load();
    }
}

public sealed class OptimiserInterstitialScript : OptimiserAdapter
{
    public int interstitialRetryAttempt => FailedLoads;

    protected override IFullScreenAd Ad => App.Service<IAdOptimiser>().Interstitial;

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.InterstitialMediationEvent(ad, placement);
}

public sealed class OptimiserRewardedVideoScript : OptimiserAdapter
{
    public int rewardedRetryAttempt => FailedLoads;
    public Action? RewardedVideoCallBack => PendingReward;

    protected override IFullScreenAd Ad => App.Service<IAdOptimiser>().Rewarded;

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.RewardedMediationEvent(ad, placement);
}
