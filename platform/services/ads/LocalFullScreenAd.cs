/*
 * Shows a full-screen ad as an overlay and reports its course through events. Show either raises
 * ShowFailed, or opens the overlay, raises Displayed and makes the impression. The overlay is
 * handed End, which raises Closed after any reward.
 */
namespace Rookfall.Platform.Services;

internal sealed class LocalFullScreenAd(LocalAdNetwork network, AdKind kind, string unit) : LocalAd(network, kind, unit), IFullScreenAd
{
    private static readonly AdReward Reward = new(1, "reward");

    public event Action? Displayed;
    public event Action<AdError>? ShowFailed;
    public event Action<AdReward>? Rewarded;
    public event Action? Closed;

    // A placeholder advertises nothing, so there is nothing to click.
    public event Action? Clicked { add { } remove { } }

    public void Show()
    {
        if (Network.Behaviour == Behaviour.ThrowsOnShow)
            throw new ServiceException($"{Network.Name} has broken down while showing an ad.");

        if (!IsReady || Network.Behaviour == Behaviour.FailsToShow)
        {
            // A failed show uses the ad up too: it must become ready again before another Show can
            // succeed.
            IsReady = false;
            Raise(() => ShowFailed?.Invoke(new(AdErrorCode.DisplayFailed, "The ad could not be shown.", Network.Name)));
            return;
        }

        Network.Local.Overlays.ShowAd(Kind, Network.Name, End);
        Raise(() => Displayed?.Invoke());
        MakeImpression();
    }

    private void End(bool ranToItsEnd)
    {
        // The "or" is part of the pattern, so both rewarded kinds need ranToItsEnd; one that is
        // cut short raises Closed alone.
        if (ranToItsEnd && Kind is AdKind.Rewarded or AdKind.RewardedInterstitial)
            Raise(() => Rewarded?.Invoke(Reward));
        Raise(() => Closed?.Invoke());
    }
}
