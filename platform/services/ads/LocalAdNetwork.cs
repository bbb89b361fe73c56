/*
 * Base of the local ad networks. LocalAd calls it to count a request, to learn whether the load
 * fails, to describe the ad and to raise events. Only NoFill, Fails and being offline make a load
 * fail here; the behaviours that concern showing let it succeed.
 */
namespace Rookfall.Platform.Services;

/// <summary>What the three local ad networks share: placeholder ads at fixed prices, served as the settings say.</summary>
public abstract class LocalAdNetwork(LocalServices local, string name)
{
    public bool RaisesEventsOnMainThread { get; set; }
    public bool IsVerbose { get; set; }

    /// <summary>The loads asked for so far, by ad unit.</summary>
    public Dictionary<string, int> Requests { get; } = [];

    internal string Name => name;
    internal LocalServices Local => local;
    internal abstract Behaviour Behaviour { get; }

    /// <summary>
    /// Both ways wait in the callbacks' queue for a few frames first. The flag is read when an
    /// event is raised, so changing it leaves queued events as they are.
    /// </summary>
    internal void Raise(Action raise)
    {
        if (RaisesEventsOnMainThread)
            local.Callbacks.OnMainThread(raise);
        else
            local.Callbacks.OnOwnThread(raise);
    }

    /// <summary>
    /// LocalAd counts before it checks for silence, so unanswered loads are included.
    /// </summary>
    internal void CountRequest(string unit)
    {
        Requests[unit] = Requests.GetValueOrDefault(unit) + 1;
        if (IsVerbose)
            local.World.Log.Info($"{name} is asked for an ad of unit {unit}");
    }

    /// <summary>Why a load would fail now, if it would.</summary>
    internal AdError? LoadError() =>
        local.IsOffline ? new(AdErrorCode.NetworkError, "There is no network.", name)
        : Behaviour is Behaviour.NoFill or Behaviour.Fails ? new(AdErrorCode.NoFill, "There is no ad to show.", name)
        : null;

    internal AdInfo InfoOf(AdKind kind, string unit) => new(name, unit, EventLog.Word(kind), new(PriceInMicros(kind)));

    /// <summary>
    /// Called before Paid is raised; does nothing unless a network overrides it.
    /// </summary>
    internal virtual void CountImpression(AdInfo ad) { }

    private protected void RefuseIfFailing()
    {
        if (Behaviour == Behaviour.Fails)
            throw new ServiceException($"{name} could not be started.");
    }

    /// <summary>
    /// In millionths of a dollar, so 12_000 is $0.012. Rewarded takes the last arm.
    /// </summary>
    private static long PriceInMicros(AdKind kind) => kind switch
    {
        AdKind.Banner => 400,
        AdKind.SquareBanner => 900,
        AdKind.AppOpen => 9_000,
        AdKind.Interstitial => 12_000,
        AdKind.RewardedInterstitial => 18_000,
        _ => 25_000,
    };
}
