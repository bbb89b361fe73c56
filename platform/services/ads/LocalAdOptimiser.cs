/*
 * Simulates an ad network that says whether a player gets optimised ads or is in the holdout, and
 * offers one interstitial and one rewarded ad. The Notify methods feed Count, whose tallies by
 * report and unit can be read through HoldoutReports.
 */
namespace Rookfall.Platform.Services;

public sealed class LocalAdOptimiser(LocalServices local) : LocalAdNetwork(local, "Optimised Network"), IAdOptimiser
{
    private readonly Dictionary<(string Report, string Unit), int> holdoutReports = [];

    /// <summary>
    /// Made on first use and then kept, so callers share one ad and its event handlers.
    /// </summary>
    public IFullScreenAd Interstitial => field ??= new LocalFullScreenAd(this, AdKind.Interstitial, "optimised-interstitial");
    public IFullScreenAd Rewarded => field ??= new LocalFullScreenAd(this, AdKind.Rewarded, "optimised-rewarded");

    /// <summary>How often the game has reported an "attempt", "success", "failure" or "impression" of a unit.</summary>
    public IReadOnlyDictionary<(string Report, string Unit), int> HoldoutReports => holdoutReports;

    internal override Behaviour Behaviour => Local.Settings.Optimiser;

    /// <summary>
    /// The user id has no say: OptimiserEnabled alone decides the assignment.
    /// </summary>
    public Pending<OptimiserAssignment> Initialize(string userId) => Local.Callbacks.Answer(() =>
    {
        RefuseIfFailing();
        return Local.Settings.OptimiserEnabled ? OptimiserAssignment.Enabled : OptimiserAssignment.Holdout;
    });

    public void NotifyLoadAttempt(string unit) => Count("attempt", unit);

    public void NotifyLoadSuccess(AdInfo ad) => Count("success", ad.Unit);

    public void NotifyLoadFailure(string unit, string message) => Count("failure", unit);

    public void NotifyShowSuccess(AdInfo ad) => Count("impression", ad.Unit);

    /// <summary>
    /// A pair not seen before counts as 0, so its first report stores 1; two attempts for unit "a"
    /// leave ("attempt", "a") at 2.
    /// </summary>
    private void Count(string report, string unit) => holdoutReports[(report, unit)] = holdoutReports.GetValueOrDefault((report, unit)) + 1;
}
