/*
 * Asks the optimiser service whether it serves this user and keeps the answer for the launch.
 * Initialize must finish before the answer means anything: MediatedAdsManager waits for it, then
 * picks the serving slots by IsOptimiserAdsEnabled. The static Notify methods carry the mediated
 * slots' results to the service, and the instance methods forward to the optimiser's own slots.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Starts the optimiser, which decides whether it serves this user's interstitials and videos in the mediation's place.</summary>
public sealed class OptimiserAdsManager : Component
{
    public required OptimiserInterstitialScript optimiserInterstitialScript;
    public required OptimiserRewardedVideoScript optimiserRewardedVideoScript;
    /// <summary>
    /// Null until the optimiser has answered; then the assignment's name as text.
    /// </summary>
    public string? AssignmentStatus;

    public static bool IsOptimiserAdsEnabled
    {
        // Starts as false, so until the decision arrives the mediation counts as the one serving.
        get => PerLaunch<Decision>.Value.IsEnabled;
        private set => PerLaunch<Decision>.Value.IsEnabled = value;
    }

    private static IAdOptimiser Sdk => App.Service<IAdOptimiser>();

    public static void NotifyAdLoadAttempt(string adUnit) => Sdk.NotifyLoadAttempt(adUnit);

    public static void NotifyAdLoadSuccess(AdInfo adInfo) => Sdk.NotifyLoadSuccess(adInfo);

    public static void NotifyAdLoadFailed(string adUnit, string errorMessage) => Sdk.NotifyLoadFailure(adUnit, errorMessage);

    public static void NotifyAdShowSuccess(AdInfo adInfo) => Sdk.NotifyShowSuccess(adInfo);

    /// <summary>Answers with <see cref="IsOptimiserAdsEnabled"/> once that is settled.</summary>
    public Pending<bool> Initialize()
    {
        string userId = SDKManager.InTestingMode ? IAdOptimiser.TestUserId : App.Service<IDevice>().UniqueId;
        Print.Message($"{Print.Optimiser}, Initializing with user identifier {userId}");
        // The flag is set inside Select, before the result is passed on, so whoever waits on the
        // returned Pending can already read IsOptimiserAdsEnabled.
        return Sdk.Initialize(userId).Select(assignment =>
        {
            // Only Enabled hands the slots over; any other assignment leaves the user with the
            // mediation.
            IsOptimiserAdsEnabled = assignment == OptimiserAssignment.Enabled;
            AssignmentStatus = assignment.ToString();
            Print.Message(
                $"{Print.Optimiser}, IsOptimiserAdsEnabled: {IsOptimiserAdsEnabled}, Status: {AssignmentStatus}, UserID: {userId} ");
            return IsOptimiserAdsEnabled;
        });
    }

    public void LoadInterstitial() => optimiserInterstitialScript.Load();

    public void ShowInterstitial(string placement) => optimiserInterstitialScript.Show(placement);

    public bool IsInterstitialLoaded() => optimiserInterstitialScript.IsLoaded();

    public bool IsAnyInterstitialCallBackReceived() => optimiserInterstitialScript.IsAnyCallBackReceived;

    public void LoadRewardedVideo() => optimiserRewardedVideoScript.Load();

    public void ShowRewardedVideo(string _placment, Action _action) => optimiserRewardedVideoScript.Show(_placment, _action);

    public bool IsVideoLoaded() => optimiserRewardedVideoScript.IsLoaded();

    public bool IsAnyRewardedCallBackReceived() => optimiserRewardedVideoScript.IsAnyCallBackReceived;

    /// <summary>
    /// A class rather than a struct, so the setter changes the same object that the getter reads.
    /// </summary>
    private sealed class Decision
    {
        public bool IsEnabled;
    }
}
