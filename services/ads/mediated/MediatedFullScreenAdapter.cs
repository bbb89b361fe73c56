/*
 * Runs the mediation's interstitial and rewarded slots on top of the shared full-screen adapter.
 * Load announces the attempt to the optimiser and then asks the mediation for an ad. Later answers
 * and payments go to the base or to analytics, and also to the optimiser if it is not serving this
 * user.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>
/// A full-screen slot of the mediation. For users whom the optimiser does not serve, it tells the optimiser how it fares.
/// </summary>
public abstract class MediatedFullScreenAdapter(AdKind kind) : ReusedAdAdapter
{
    protected override IFullScreenAd Ad => App.Service<IMediation>().Ad(kind, ADID);

    /// <summary>
    /// Read afresh at each event, because the optimiser's decision arrives only after start-up.
    /// </summary>
    private static bool IsHoldout => !OptimiserAdsManager.IsOptimiserAdsEnabled;

    public override void Load()
    {
        if (!SDKManager.MediationIsInitialized)
            return;

        // Announced before the load is requested, so the optimiser hears of the attempt ahead of
        // its result.
        OptimiserAdsManager.NotifyAdLoadAttempt(ADID);
        Ad.Load();
    }

    protected override void OnLoaded(AdInfo ad)
    {
        base.OnLoaded(ad);
        if (IsHoldout)
            OptimiserAdsManager.NotifyAdLoadSuccess(ad);
    }

    protected override void OnLoadFailed(AdError error)
    {
        base.OnLoadFailed(error);
        if (IsHoldout)
            OptimiserAdsManager.NotifyAdLoadFailed(ADID, error.Message);
    }

    /// <summary>
    /// Overrides must call this base method, or the optimiser no longer learns of showings to
    /// holdout users.
    /// </summary>
    protected override void OnPaid(AdInfo ad)
    {
        if (IsHoldout)
            OptimiserAdsManager.NotifyAdShowSuccess(ad);
    }
}

public sealed class MediatedIntersititialScript : MediatedFullScreenAdapter
{
    public MediatedIntersititialScript() : base(AdKind.Interstitial) => ADID = "9fa2d6e1c37b48a5";

    public int interstitialRetryAttempt => FailedLoads;

    protected override AdEventTexts Texts => AdEventTexts.Mediated;

    protected override void OnPaid(AdInfo ad)
    {
        base.OnPaid(ad);
        AnalyticsManager.InterstitialMediationEvent(ad, placement);
    }
}

public sealed class MediatedRewardedVideoScript : MediatedFullScreenAdapter
{
    public MediatedRewardedVideoScript() : base(AdKind.Rewarded) => ADID = "e1b7048c2a6f95d3";

    public int rewardedRetryAttempt => FailedLoads;
    public Action? RewardedVideoCallBack => PendingReward;

    protected override AdEventTexts Texts => AdEventTexts.MediatedRewarded;

    protected override void OnPaid(AdInfo ad)
    {
        // Analytics come first here and the optimiser second, the reverse of the interstitial.
        AnalyticsManager.RewardedMediationEvent(ad, placement);
        base.OnPaid(ad);
    }
}
