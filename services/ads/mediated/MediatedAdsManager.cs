using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Starts the mediation once the optimiser has decided on this user, and routes calls to the adapters of its slots.</summary>
public sealed partial class MediatedAdsManager : Component
{
    private const string StartErrorPrefix = "Error On MediationSdk.InitializeSdk: ";

    public required OptimiserAdsManager optimiserManager;
    public required MediatedBannerScript mediatedBannerScript;
    public required MediatedSqaureBannerScript mediatedSqaureBannerScript;
    public required MediatedIntersititialScript mediatedIntersititialScript;
    public required MediatedRewardedVideoScript mediatedRewardedVideoScript;
    public SceneObject? MediationDebuggerCanvas;
    public bool ShowMediationDebugger;

    /// <summary>A secret: it must never reach a log or an event.</summary>
    private static string MediationSdkKey => App.Service<ServiceSettings>().MediationSdkKey;

    private static IMediation Sdk => App.Service<IMediation>();

    /// <summary>The slot that serves this user's interstitials: the optimiser's if it has taken them over, else the mediation's.</summary>
    internal ReusedAdAdapter ServingInterstitial =>
        OptimiserAdsManager.IsOptimiserAdsEnabled ? optimiserManager.optimiserInterstitialScript : mediatedIntersititialScript;

    internal ReusedAdAdapter ServingVideo =>
        OptimiserAdsManager.IsOptimiserAdsEnabled ? optimiserManager.optimiserRewardedVideoScript : mediatedRewardedVideoScript;

    public void InitializeMediation()
    {
        SDKManager.MediationIsInitialized = false;
        Sdk.Initialized += OnSdkInitializedCallBack;
        optimiserManager.Initialize().Then(decision => AnalyticsManager.Guarded(StartErrorPrefix, () =>
        {
            decision.ThrowIfFailed();
            StartSdk();
        }));
    }

    /// <summary>Called on the mediation's thread.</summary>
    public void OnSdkInitializedCallBack(MediationConfiguration sdkConfig) => ThreadDispatcher.Enqueue(HookAdapters);

    /// <summary>Empty if the device does not give it.</summary>
    public string GetAndroidAdvertiserId()
    {
        try
        {
            return App.Service<IDevice>().AdvertisingId;
        }
        catch (Exception exception)
        {
            Print.Debug(Print.ErrorIn, nameof(GetAndroidAdvertiserId), exception);
            return "";
        }
    }

    public void OpenMediationDebbuger()
    {
        if (ShowMediationDebugger)
            Sdk.ShowDebugger();
    }

    private void StartSdk()
    {
        string advertisingId = GetAndroidAdvertiserId();
        Print.Debug(Print.AnalyticsCall, "gadId", advertisingId);
        if (SDKManager.InTestingMode && advertisingId != "")
            Sdk.TestDevices = [advertisingId];

        Sdk.RaisesEventsOnMainThread = false;
        Sdk.Initialize(MediationSdkKey);
    }

    private void HookAdapters()
    {
        SDKManager.MediationIsInitialized = true;
        if (!AdsManager.IsAdsRemoved)
        {
            mediatedBannerScript.IfUsed?.HookCallBacks();
            mediatedSqaureBannerScript.IfUsed?.HookCallBacks();
            if (IsUsingInterstitial())
                ServingInterstitial.HookCallBacks();
        }

        if (IsUsingRewardedVideo())
            ServingVideo.HookCallBacks();

        MediationDebuggerCanvas?.SetActive(ShowMediationDebugger);
        OpenMediationDebbuger();
    }
}
