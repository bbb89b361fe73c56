/*
 * Fetches a review ticket on the first frame, so that RequestReview can later show the store's
 * prompt without delay. LaunchReview uses that ticket or fetches one, and goes to the store page
 * if the prompt reports failure. Both ways end in Finish, which records the request and raises
 * OnUserRated later. The record lives in Preferences and so outlasts the launch.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation.RateUSAPI;

/// <summary>Asks for a review once in an installation's life: through the store's prompt or, failing that, its page.</summary>
public sealed class RateUsAPIScript : Component
{
    private const string AskedKey = "VornhalMediation.RateUSAPI";

    private IStoreReview? _reviewManager;
    private ReviewTicket? _playReviewInfo;
    private Routine? _routine;

    /// <summary>Raised a second after the prompt has been handled.</summary>
    public event Action? OnUserRated;

    public static RateUsAPIScript? Instance
    {
        get => SingleInstance<RateUsAPIScript>.Value;
        private set => SingleInstance<RateUsAPIScript>.Value = value;
    }

    /// <summary>
    /// True once the player has been asked; it does not tell whether a review was written.
    /// </summary>
    public bool UserRated
    {
        get => Preferences.GetInt(AskedKey) == 1;
        set => Preferences.SetInt(AskedKey, value ? 1 : 0);
    }

    private IStoreReview Store => _reviewManager ??= App.Service<IStoreReview>();

    public void RequestReview()
    {
        if (UserRated)
            return;

        // Set before the routine starts, so a second request while the prompt is open is dropped.
        UserRated = true;
        Start(LaunchReview());
    }

    /// <summary>Fetches a ticket ahead of need. It always fetches anew, whatever <paramref name="force"/> says.</summary>
    public IEnumerator<Wait> InitReview(bool force)
    {
        var request = Store.RequestTicket();
        yield return Wait.Until(() => request.IsDone);
        // A request that brings no ticket leaves an earlier one in place.
        _playReviewInfo = request.Result ?? _playReviewInfo;
    }

    public IEnumerator<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // A first-frame fetch that is still running is stopped, so that two fetches do not
            // compete for the same field.
            _routine?.Stop();
            yield return _routine = Start(InitReview(force: true));
        }

        var launch = Store.Launch(_playReviewInfo);
        yield return Wait.Until(() => launch.IsDone);
        // A ticket serves for one launch, so the next one has to fetch its own.
        _playReviewInfo = null;
        if (launch.Result)
            Finish();
        else
            DirectlyOpen();
    }

    public void DirectlyOpen()
    {
        Log.Info("Opening Directly");
        // Trimming the slash makes the link come out the same whether or not the configured
        // address ends in one.
        CustomAdsScript.OpenLink($"{App.Service<ServiceSettings>().StoreAddress.TrimEnd('/')}/store/apps/details?id={App.Identifier}");
        Finish();
    }

    public void InvokeCallBack() => CallAfter(1, () => OnUserRated?.Invoke());

    protected override void OnCreate()
    {
        // The first component stays the Instance; a later one does not replace it.
        Instance ??= this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => _routine = Start(InitReview(force: false));

    private void Finish()
    {
        // Repeated here for callers that start LaunchReview or DirectlyOpen without RequestReview.
        UserRated = true;
        InvokeCallBack();
    }
}
