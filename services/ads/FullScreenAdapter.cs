using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Shows a full-screen ad, hands over its reward, and loads the next as soon as it is gone.</summary>
public abstract class FullScreenAdapter : AdAdapter
{
    private const float RewardDelay = 0.5f;
    private const float ShowingLingers = 1;

    /// <summary>The placement of the last show, for its revenue report.</summary>
    public string placement = "";

    /// <summary>The last show's reward, until it is given or the next show replaces it.</summary>
    protected Action? PendingReward { get; private set; }

    /// <summary>Tells the player who asked for the last show that it could not be shown after all.</summary>
    private Action? cannotShow;

    protected virtual string RewardErrorPrefix => "GiveReward_Mediated : ";

    /// <param name="onCannotShow">Called if the ad, though loaded, fails to show.</param>
    public abstract void Show(string placementName, Action? reward = null, Action? onCannotShow = null);

    public void DisableAdsShowingBool() => AdsManager.IsAdShowing = false;

    public void GiveReward()
    {
        var reward = PendingReward;
        PendingReward = null;
        try
        {
            reward?.Invoke();
        }
        catch (Exception exception)
        {
            AnalyticsManager.SendErrorsEvent(RewardErrorPrefix + exception.Message);
        }
    }

    protected void ListenTo(IFullScreenAd ad)
    {
        base.ListenTo(ad);
        ad.Closed += ThreadDispatcher.Queued(() => OnGone(Texts.Closed));
        ad.ShowFailed += ThreadDispatcher.Queued<AdError>(error =>
        {
            OnGone(Texts.ShowFailed, Texts.Describe(error));
            TellCannotShow();
        });
        ad.Rewarded += ThreadDispatcher.Queued<AdReward>(OnRewarded);
    }

    protected void Present(IFullScreenAd ad, string placementName, Action? reward, Action? onCannotShow)
    {
        Print.Debug(Print.AdsCall, adName, true);
        (placement, PendingReward, cannotShow) = (placementName, reward, onCannotShow);
        AdsManager.IsAdShowing = true;
        try
        {
            ad.Show();
        }
        catch
        {
            // No close will follow to clear the flag, and while it is set no ad can be shown.
            DisableAdsShowingBool();
            TellCannotShow();
            throw;
        }
    }

    protected override void OnLoadFailed(AdError error)
    {
        base.OnLoadFailed(error);
        RetryLater();
    }

    private void TellCannotShow()
    {
        var tell = cannotShow;
        cannotShow = null;
        tell?.Invoke();
    }

    private void OnGone(string? text, params ReadOnlySpan<object?> details)
    {
        PrintEvent(text, details);
        CallAfter(ShowingLingers, DisableAdsShowingBool);
        Load();
    }

    private void OnRewarded(AdReward reward)
    {
        PrintEvent(Texts.Rewarded, reward.Amount, reward.Type);
        CallAfter(RewardDelay, GiveReward);
        CallAfter(ShowingLingers, DisableAdsShowingBool);
    }
}
