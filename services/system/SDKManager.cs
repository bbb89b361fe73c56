using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Starts the services one after another, a second apart, and holds the package's own remote values.</summary>
public sealed partial class SDKManager : Component
{
    private const float ProbeSeconds = 1;
    private const long ProbeLimitMilliseconds = 120;

    public AdsManager adsManager = null!;
    public GDPRConsentHandler gDPRConsentHandler = null!;
    public RemoteValuesScript remotevaluesManager = null!;
    public LowMemoryScript lowMemoryScript = null!;
    public RandomAdsScript randomAds = null!;
    public AttributionConfiguration attribution = null!;

    public bool tempInTestingMode;
    public string rateus = "";
    public string moregames = "";
    public string privacypolicy = "";

    /// <summary>Set while a store reviews the game: no ads are shown.</summary>
    public bool REVIEW_BOOL;

    /// <summary>The first cool-down of the first launch, if above 0.</summary>
    public double START_AD_TIME = -1;

    /// <summary>The cool-down between interstitials.</summary>
    public double AD_TIME = 20;

    /// <summary>The period of the periodic ad; -1 switches it off.</summary>
    public double RANDOM_ADS_TIMER = -1;

    public long ADS_LOADING_STRATEGY;
    public bool DirectInterOnStart;

    /// <summary>The pause between rewarded offers on returning to the game; below 0 there are none.</summary>
    public double RewardedInterTimer = -1;

    public bool EnableMediationApplicationAds;

    public float startloadtime;
    public float finishloadtime;

    public void StartMediationPlugin()
    {
        SeassionNumber = Amounts.Add(SeassionNumber, 1);
        InTestingMode = tempInTestingMode;
        Start(StartServices());
        Start(adsManager.StartLoadingAds());
    }

    /// <param name="message">The toast's text.</param>
    /// <param name="toastObject">Not used: the system draws the toast.</param>
    public void ShowToast(string message, SceneObject? toastObject)
    {
        try
        {
            App.Service<ISystemUi>().ShowToast(message);
        }
        catch (Exception exception)
        {
            Print.Debug(Print.ErrorIn, "Toast", exception);
        }
    }

    public void SetVerbose(bool value)
    {
        World.Log.IsVerbose = value;
        App.Service<IMediation>().IsVerbose = value;
        App.Service<IProductAnalytics>().IsVerbose = value;
        App.Service<IAttribution>().IsVerbose = value;
        App.Service<IRemoteConfig>().IsVerbose = value;
    }

    public void StartRequestTimeOut(string timerName, float seconds, Action callback) =>
        new SceneObject(timerName).Add<RequestTimeOut>().StartTimer(seconds, callback);

    public void CheckInternetPing(string objectName, Action<bool, IPing> callback) =>
        new SceneObject(objectName).Add<InternetConnectivity>().CheckInternetConnection(ProbeSeconds, ProbeLimitMilliseconds, callback);

    protected override void OnCreate() => ThreadDispatcher.Initialize();

    protected override void OnAppPause(bool isPaused) => CustomEventAnalytics.SendBufferedEvents();

    protected override void OnDestroy() => CustomEventAnalytics.SendBufferedEvents();
}
