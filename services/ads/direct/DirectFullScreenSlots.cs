/*
 * Fits the direct network's load and show cycle to three formats, each class naming its kind,
 * event texts and revenue report. The cycle is inherited: Load makes a new ad, Show presents it,
 * and its close or failure to show loads the next. In the two rewarded classes the reward waits in
 * PendingReward until it is given or another show replaces it.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>
/// Serves two slots of DirectAdsManager, the ordinary interstitial and the splash one, each
/// instance with its own ad.
/// </summary>
public sealed class DirectIntersititialScript() : DirectFullScreenAdapter(AdKind.Interstitial)
{
    public IFullScreenAd? interstitial => Ad;
    public int interstitialRetryAttempt => FailedLoads;

    protected override AdEventTexts Texts => AdEventTexts.Direct;

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.InterstitialDirectEvent(ad.Value, ADID, placement);
}

public sealed class DirectRewardedVideoScript() : DirectFullScreenAdapter(AdKind.Rewarded)
{
    public IFullScreenAd? rewardBasedVideo => Ad;
    public int rewardedRetryAttempt => FailedLoads;
    /// <summary>
    /// Null once the reward has been given, and after a show that asked for none.
    /// </summary>
    public Action? RewardedVideoCallBack => PendingReward;

    protected override AdEventTexts Texts => AdEventTexts.DirectRewarded;
    protected override string RewardErrorPrefix => "GiveReward_Direct : ";

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.RewardedDirectEvent(ad.Value, ADID, placement);
}

public sealed class DirectRewardedInterstitialScript() : DirectFullScreenAdapter(AdKind.RewardedInterstitial)
{
    public IFullScreenAd? rewardedInterstitialAd => Ad;
    public int rewardedInterstitialRetryAttempt => FailedLoads;
    public Action? RewardedIntersititialCallBack => PendingReward;

    protected override AdEventTexts Texts => AdEventTexts.DirectRewardedInterstitial;
    protected override string RewardErrorPrefix => "GiveRewardInterstitial_Direct : ";

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.RewardedInterstitialDirectEvent(ad.Value, ADID, placement);
}
