/*
 * Runs a chain of asynchronous steps: check dependencies, install defaults, fetch, activate, and
 * then raise OnServerFetchedValues. Each step starts the next from its callback, and a failed
 * dependency check or fetch ends the chain without a retry. The list from PackageFields serves
 * both ends, giving the defaults at the start and storing the fetched values at the finish.
 * RemoteConfigInitialized turns true only when the whole chain has succeeded.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Fetches the remote values once in each launch. If any step fails, every field keeps its local default.</summary>
public sealed class RemoteValuesScript : Component
{
    public SDKManager sDKManager = null!;

    /// <summary>Raised once, when the fetched values can be read.</summary>
    public event Action? OnServerFetchedValues;

    /// <summary>The defaults, and later what was read back, for the debug listing.</summary>
    public Dictionary<string, object> RemoteConfigValues { get; } = [];

    private static IRemoteConfig Service => App.Service<IRemoteConfig>();

    /// <exception cref="ArgumentException">A key has been registered before.</exception>
    public void AddRemotevalues(IEnumerable<KeyValuePair<string, object>> defaults)
    {
        // Add is used rather than the indexer so that a key claimed twice throws instead of
        // silently replacing the first default. Defaults of other callers must be in before
        // InstallDefaults hands the dictionary to the service.
        foreach (var (key, value) in defaults)
            RemoteConfigValues.Add(key, value);
    }

    /// <summary>
    /// Call it once for each component: a second call would register the package's keys again and
    /// throw.
    /// </summary>
    public void ConfigRemoteService()
    {
        SDKManager.RemoteConfigInitialized = false;
        AddRemotevalues(PackageFields().Select(each => each.Registration));
        // Handlers run in the order of subscription, so one that was added before this call runs
        // before the package's fields are filled.
        OnServerFetchedValues += GetPluginServerValues;
        Service.CheckDependencies().Then(check => InstallDefaults(check.Result));
    }

    /// <summary>
    /// Reading a key also replaces its entry in RemoteConfigValues, which is how the listing
    /// printed after the fetch shows fetched values in place of the defaults.
    /// </summary>
    public RemoteValue GetKey(string key)
    {
        var value = Service.Get(key);
        RemoteConfigValues[key] = value.Text == "" ? value.AsBoolean : value.Text;
        return value;
    }

    public void GetPluginServerValues() => Fill(PackageFields());

    /// <summary>
    /// Each value is read and stored in turn, so a field later in the array is still at its old
    /// value while an earlier one is stored.
    /// </summary>
    internal void Fill(RemoteField[] fields)
    {
        foreach (var each in fields)
            each.Store(GetKey(each.Key));
    }

    /// <summary>
    /// The current values are captured when the array is built. The first call therefore registers
    /// the local defaults, and the second, made before any store, gives RemoteField the same fields
    /// to fall back on when a fetched number is not finite. A new remote value needs just one entry
    /// here, with a key that is not yet in use. RANDOM_ADS_TIMER also passes through
    /// RandomAdsScript.Spaced before it is stored.
    /// </summary>
    private RemoteField[] PackageFields()
    {
        var sdk = sDKManager;
        return
        [
            RemoteField.Of("Reviewbool", sdk.REVIEW_BOOL, value => sdk.REVIEW_BOOL = value),
            RemoteField.Of("ShowVerbose", SDKManager.SHOW_VERBOSE, value => SDKManager.SHOW_VERBOSE = value),
            RemoteField.Of("StartAdTime", sdk.START_AD_TIME, value => sdk.START_AD_TIME = value),
            RemoteField.Of("AdTime", sdk.AD_TIME, value => sdk.AD_TIME = value),
            RemoteField.Of("RandomsAdsTimer", sdk.RANDOM_ADS_TIMER, value => sdk.RANDOM_ADS_TIMER = value, RandomAdsScript.Spaced),
            RemoteField.Of("AdsLoadingStrategy", sdk.ADS_LOADING_STRATEGY, value => sdk.ADS_LOADING_STRATEGY = value),
            RemoteField.Of("DirectInterOnStart", sdk.DirectInterOnStart, value => sdk.DirectInterOnStart = value),
            RemoteField.Of("RewardedInterTimer", sdk.RewardedInterTimer, value => sdk.RewardedInterTimer = value),
            RemoteField.Of("ShowInternetDialogue", sdk.ShowInternetDialogue, value => sdk.ShowInternetDialogue = value),
            RemoteField.Of(
                "EnableMediationApplicationAds", sdk.EnableMediationApplicationAds, value => sdk.EnableMediationApplicationAds = value),
        ];
    }

    private void InstallDefaults(DependencyStatus dependencies)
    {
        // Without its dependencies the service is not touched again: the failure is reported, the
        // flag stays false and the event is not raised.
        if (dependencies != DependencyStatus.Available)
        {
            AnalyticsManager.SendErrorsEvent(
                "ConfigRemoteService : Could not resolve all remote configuration dependencies: " + dependencies);
            return;
        }

        App.Service<IAppAnalytics>().CollectsEvents = true;
        Service.SetDefaults(RemoteConfigValues).Then(_ =>
        {
            PrintValues();
            Service.Fetch().Then(fetch => Activate(fetch.Result));
        });
    }

    private void Activate(FetchResult fetch)
    {
        // Fetched values are read only after activation, so the fields are filled from its
        // callback and not from here.
        if (fetch.Status == FetchStatus.Success)
            Service.Activate().Then(_ => InitializeRemoteVariables());
        else
            PrintFailure(fetch);
    }

    private void InitializeRemoteVariables()
    {
        Print.Debug(Print.RemoteConfig, "Remote data loaded and ready in", Time.Now - sDKManager.startloadtime);
        // The flag is set before the event, so handlers already see the values as ready. The
        // listing and SetVerbose come after it, because the handlers are what update
        // RemoteConfigValues and SHOW_VERBOSE.
        SDKManager.RemoteConfigInitialized = true;
        OnServerFetchedValues?.Invoke();
        PrintValues();
        sDKManager.SetVerbose(SDKManager.SHOW_VERBOSE);
    }

    private void PrintValues()
    {
        Print.Debug(Print.RemoteConfig, RemoteConfigValues.Count);
        foreach (var (key, value) in RemoteConfigValues)
            Print.Debug(Print.RemoteConfig, key, value);
    }

    private static void PrintFailure(FetchResult fetch)
    {
        Print.Debug(Print.RemoteConfig, "Fetch Failed", fetch.Message);
        // Pending is a status of its own, so it is tested before the failure reasons.
        if (fetch.Status == FetchStatus.Pending)
            Print.Debug(Print.RemoteConfig, "Latest Fetch call still pending.");
        else if (fetch.Failure == FetchFailure.Throttled)
            Print.Debug(Print.RemoteConfig, "Fetch throttled until ", fetch.ThrottledUntil);
        else if (fetch.Failure == FetchFailure.Error)
            Print.Debug(Print.RemoteConfig, "Fetch failed for unknown reason");
    }
}
