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

    /// <summary>The ad of the last show while it is on screen, whose close is still to come.</summary>
    private IFullScreenAd? onScreen;

    /// <summary>Counts the shows, so that what is late from one leaves the next alone.</summary>
    private int shows;

    private bool holdsPresses;
    private bool isRewardOnItsWay;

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

        LetPressesThrough();
    }

    protected override void OnDisable() => LetPressesThrough();

    protected void ListenTo(IFullScreenAd ad)
    {
        base.ListenTo(ad);
        ad.Closed += ThreadDispatcher.Queued(() =>
        {
            OnGone(Texts.Closed);
            if (holdsPresses)
                Start(LetPressesThroughSoon(shows));
        });
        ad.ShowFailed += ThreadDispatcher.Queued<AdError>(error =>
        {
            OnGone(Texts.ShowFailed, Texts.Describe(error));
            LetPressesThrough();
            TellCannotShow();
        });
        ad.Rewarded += ThreadDispatcher.Queued<AdReward>(OnRewarded);
    }

    protected void Present(IFullScreenAd ad, string placementName, Action? reward, Action? onCannotShow)
    {
        Print.Debug(Print.AdsCall, adName, true);
        (placement, PendingReward, cannotShow) = (placementName, reward, onCannotShow);
        AdsManager.IsAdShowing = true;
        (onScreen, isRewardOnItsWay) = (ad, false);
        shows++;

        // Until a video's outcome is known, a press on the screen that asked for it would act without that outcome. A hold that an
        // earlier show left ends here.
        LetPressesThrough();
        if (reward is not null)
            HoldPresses();

        try
        {
            ad.Show();
        }
        catch
        {
            // No close will follow to clear the flag, and while it is set no ad can be shown.
            Abandon(ad);
            TellCannotShow();
            throw;
        }
    }

    /// <summary>For an ad that is dropped while it is on screen, so that its close will never be heard.</summary>
    protected void Abandon(IFullScreenAd? ad)
    {
        if (ad is null || ad != onScreen)
            return;

        onScreen = null;
        DisableAdsShowingBool();
        LetPressesThrough();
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
        onScreen = null;
        PrintEvent(text, details);
        CallAfter(ShowingLingers, DisableAdsShowingBool);
        Load();
    }

    private void OnRewarded(AdReward reward)
    {
        PrintEvent(Texts.Rewarded, reward.Amount, reward.Type);
        isRewardOnItsWay = true;
        Start(GiveRewardSoon());
        CallAfter(ShowingLingers, DisableAdsShowingBool);
    }

    // In real time, so that a video watched over a paused mission, as the one offered on coming back is, pays while the mission
    // waits, and is not lost to a quit before it is resumed.
    private IEnumerator<Wait> GiveRewardSoon()
    {
        yield return Wait.RealSeconds(RewardDelay);
        GiveReward();
    }

    private void HoldPresses()
    {
        holdsPresses = true;
        App.Service<ISystemUi>().HoldPresses();
    }

    private void LetPressesThrough()
    {
        if (!holdsPresses)
            return;

        holdsPresses = false;
        App.Service<ISystemUi>().ReleasePresses();
    }

    // A network may report the reward a little after the close. The waits are in real time, as the reward's own is, so that a game
    // that stands still meanwhile, as under a pause, cannot keep its screen from taking presses.
    private IEnumerator<Wait> LetPressesThroughSoon(int show)
    {
        yield return Wait.RealSeconds(ShowingLingers);
        if (isRewardOnItsWay)
            yield return Wait.RealSeconds(ShowingLingers);
        if (show == shows)
            LetPressesThrough();
    }
}
