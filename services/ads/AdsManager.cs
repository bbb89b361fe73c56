using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Decides whether an ad is shown, where, and through which network.</summary>
public sealed partial class AdsManager : Component
{
    public const string RemoveAdsKey = "RemoveAds";

    private const int OneGigabyte = 1024;

    public SDKManager sDKManager = null!;
    public required MediatedAdsManager mediatedAds;
    public required DirectAdsManager DirectManager;
    public required OptimiserAdsManager optimiserManager;
    public SceneObject? NoVideoToast;

    /// <summary>Whether the mediation and the optimiser are kept from devices with 2 GB of memory or less.</summary>
    public bool DeviceAbove2GB = true;

    /// <summary>What is left of the interstitials' cool-down. It goes on below zero.</summary>
    public double AdTimeExtra;

    public bool CanShowAdNow;

    /// <summary>Whether the splash ad has been shown, or decided against.</summary>
    public static bool IsSplashAdShown
    {
        get => PerLaunch<Flags>.Value.IsSplashAdShown;
        private set => PerLaunch<Flags>.Value.IsSplashAdShown = value;
    }

    /// <summary>Set from the start of a full-screen ad until a second after its end.</summary>
    public static bool IsAdShowing
    {
        get => PerLaunch<Flags>.Value.IsAdShowing;
        internal set => PerLaunch<Flags>.Value.IsAdShowing = value;
    }

    public static bool IsAdsRemoved => Preferences.GetInt(RemoveAdsKey) != 0;

    public bool IsDeviceValid => MemoryMb > OneGigabyte;
    public bool IsDeviceAbove2GB => !DeviceAbove2GB || MemoryMb > 2 * OneGigabyte;
    public double AdTimeExtraForUse => AdTimeExtra;

    private static int MemoryMb => App.Service<IDevice>().SystemMemoryMb;

    /// <summary>Whether ads that the player has not asked for may be shown at all.</summary>
    private bool AreAdsAllowed => !IsAdsAreRemovedOrReviewboolEnabled() && IsDeviceValid;

    public bool IsReviewboolEnabled() => sDKManager.REVIEW_BOOL;

    public bool IsAdsAreRemovedOrReviewboolEnabled() => IsAdsRemoved || IsReviewboolEnabled();

    public void ResetAdTimer() => AdTimeExtra = sDKManager.AD_TIME;

    public void ResetTimerOnStartAdTime() =>
        AdTimeExtra = sDKManager.START_AD_TIME > 0 && SDKManager.SeassionNumber == 1 ? sDKManager.START_AD_TIME : sDKManager.AD_TIME;

    protected override void OnFrame()
    {
        AdTimeExtra -= Time.Delta;
        CanShowAdNow = AdTimeExtra <= 0;
    }

    private sealed class Flags
    {
        public bool IsSplashAdShown;
        public bool IsAdShowing;
    }
}
