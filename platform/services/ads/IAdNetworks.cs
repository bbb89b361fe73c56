namespace Rookfall.Platform.Services;

public interface IDirectAds
{
    bool RaisesEventsOnMainThread { get; set; }

    void Initialize(Action<string> onComplete);

    /// <summary>The unit that serves test ads of a kind.</summary>
    string TestUnitOf(AdKind kind);

    IFullScreenAd CreateAd(AdKind kind, string unit);

    IBannerAd CreateBanner(AdKind kind, string unit, AdAnchor anchor);
}

public sealed record MediationConfiguration(bool IsTestDevice);

/// <summary>Serves the ads of several networks as one.</summary>
public interface IMediation : IVerboseService
{
    const string PlatformName = "mediation_sdk";

    event Action<MediationConfiguration>? Initialized;

    /// <summary>Raised on the main thread for each impression, of whatever format.</summary>
    event Action<AdInfo>? Impression;

    bool RaisesEventsOnMainThread { get; set; }
    IReadOnlyList<string> TestDevices { get; set; }
    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }

    void Initialize(string sdkKey);

    /// <summary>The ad of a unit: the same one at every call.</summary>
    IFullScreenAd Ad(AdKind kind, string unit);

    /// <inheritdoc cref="Ad"/>
    IBannerAd Banner(AdKind kind, string unit);

    void ShowDebugger();
}

public enum OptimiserAssignment { Enabled, Holdout }

/// <summary>
/// Decides for each user whether it serves their interstitials and videos. For the others it is told what the mediation did.
/// </summary>
public interface IAdOptimiser
{
    const string TestUserId = "optimiser-test-user";

    IFullScreenAd Interstitial { get; }
    IFullScreenAd Rewarded { get; }

    Pending<OptimiserAssignment> Initialize(string userId);

    void NotifyLoadAttempt(string unit);

    void NotifyLoadSuccess(AdInfo ad);

    void NotifyLoadFailure(string unit, string message);

    void NotifyShowSuccess(AdInfo ad);
}
