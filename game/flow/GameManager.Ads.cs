/*
 * Wraps the ad calls of the game flow, so that callers need not check whether Services exists:
 * without it, nothing is shown and no reward is paid. OfferVideo hands its reward to the video as
 * a callback, and CountRewardedVideo is left to the reward itself.
 */
using System.Runtime.CompilerServices;
using Rookfall.Platform.Services;
using VornhalMediation;

public sealed partial class GameManager
{
    private static bool IsOnline => App.Service<IDevice>().Reachability != Reachability.NotReachable;

    private static void CountRewardedVideo() => Services?.rewardedcountinlevel += 1;

    private static void ShowInterstitial(string placement) => Services?.ShowIntersitial(placement, InterstitialType.Mediation, true, true);

    private static void ShowInterstitial(string placement, string action, int level)
    {
        ShowInterstitial(placement);
        if (Services is { CanShowAdNow: true } services)
            services.SendLevelActions(StringsScript.NormalMode, level, "Interstitial", action);
    }

    /// <summary>Plays a rewarded video. A reward that arrives once the mission is being left is dropped.</summary>
    private void OfferVideo(string placement, Action reward, [CallerArgumentExpression(nameof(reward))] string rewardName = "") =>
        Services?.ShowRewardedVideo(placement, () =>
        {
            // Tested when the reward arrives, not when the video is offered, because the mission
            // may have been left in between.
            if (!isLeaving && !IsDestroyed)
                AnalyticsManager.Guarded($"{rewardName}: ", reward);
        });
}
