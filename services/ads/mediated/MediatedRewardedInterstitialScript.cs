/*
 * Keeps a rewarded interstitial loaded and writes its events to the log. HookEvents subscribes and
 * starts the first load; after that, closing or failing to show loads the next ad, while a failed
 * load goes to RetryLater.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>
/// A slot that the game does not use: it keeps an ad loaded and logs its events, but pays no reward and reports no revenue.
/// </summary>
public sealed class MediatedRewardedInterstitialScript : AdAdapter
{
    public bool IsCallBackReceived => callbackreceived;
    public int rewardedInterstitialRetryAttempt => FailedLoads;

    protected override AdEventTexts Texts => AdEventTexts.Mediated;

    private IFullScreenAd Ad => App.Service<IMediation>().Ad(AdKind.RewardedInterstitial, ADID);

    /// <summary>
    /// Call it once, since each call adds the handlers again. Subscribing comes before Load so that
    /// no early answer is missed.
    /// </summary>
    public void HookEvents()
    {
        ListenTo(Ad);
        // The mediation is told not to raise events on the main thread, so the handlers are queued
        // through ThreadDispatcher.
        Ad.Displayed += ThreadDispatcher.Queued(() => Write("displayed"));
        Ad.Clicked += ThreadDispatcher.Queued(() => Write("clicked"));
        Ad.Rewarded += ThreadDispatcher.Queued<AdReward>(_ => Write("received reward"));
        Ad.Closed += ThreadDispatcher.Queued(() => OnGone("dismissed"));
        Ad.ShowFailed += ThreadDispatcher.Queued<AdError>(error => OnGone($"failed to display with error code: {error.Code}"));
        Load();
    }

    public override void Load() => Ad.Load();

    public override bool IsLoaded() => Ad.IsReady;

    public void Show()
    {
        if (IsLoaded())
            Ad.Show();
    }

    protected override void OnLoaded(AdInfo ad)
    {
        (callbackreceived, FailedLoads) = (true, 0);
        Write("loaded");
    }

    protected override void OnLoadFailed(AdError error)
    {
        // A failure also counts as an answer; only a good load resets FailedLoads.
        callbackreceived = true;
        Write($"failed to load with error code: {error.Code}");
        RetryLater();
    }

    protected override void OnPaid(AdInfo ad) => Write("revenue paid");

    private static void Write(string happening) => Log.Info("Rewarded interstitial ad " + happening);

    private void OnGone(string happening)
    {
        Write(happening);
        Load();
    }
}
