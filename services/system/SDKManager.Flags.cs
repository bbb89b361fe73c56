/*
 * Keeps two kinds of state for the start-up code and its callers. The launch flags forward to one
 * LaunchFlags object fetched through PerLaunch, and the start-up steps write several of them as
 * they run. The other values are read from and written to Preferences directly, with no copy held
 * here.
 */
namespace VornhalMediation;

// What has started in this launch, and what is remembered between launches.
public sealed partial class SDKManager
{
    private const string SessionKey = "SeasionNumber";
    private const string TestingKey = "InTestingMode";
    private const string InternetDialogueKey = "InternetDialogueValue";

    public static bool AllSDKInitialized
    {
        get => Flags.AllSDKInitialized;
        set => Flags.AllSDKInitialized = value;
    }

    public static bool RemoteConfigInitialized
    {
        get => Flags.RemoteConfigInitialized;
        set => Flags.RemoteConfigInitialized = value;
    }

    public static bool DirectAdsIsInitialized
    {
        get => Flags.DirectAdsIsInitialized;
        set => Flags.DirectAdsIsInitialized = value;
    }

    public static bool MediationIsInitialized
    {
        get => Flags.MediationIsInitialized;
        set => Flags.MediationIsInitialized = value;
    }

    public static bool ProductAnalyticsInitialization
    {
        get => Flags.ProductAnalyticsInitialization;
        set => Flags.ProductAnalyticsInitialization = value;
    }

    public static bool AttributionInitialization
    {
        get => Flags.AttributionInitialization;
        set => Flags.AttributionInitialization = value;
    }

    public static bool SHOW_VERBOSE
    {
        get => Flags.SHOW_VERBOSE;
        set => Flags.SHOW_VERBOSE = value;
    }

    /// <summary>The number of this launch; the first is 1.</summary>
    public static int SeassionNumber
    {
        // A negative stored number reads as 0, so StartMediationPlugin, which adds 1, would then
        // store 1.
        get => Math.Max(0, Preferences.GetInt(SessionKey));
        private set => Preferences.SetInt(SessionKey, value);
    }

    public static bool InTestingMode
    {
        // StartMediationPlugin writes this before it starts the services, so StartAttribution
        // reads the value of the current launch.
        get => Preferences.GetInt(TestingKey) != 0;
        private set => Preferences.SetInt(TestingKey, value ? 1 : 0);
    }

    public bool ShowInternetDialogue
    {
        // Just 1 reads as true: a stored 2 is false here, while InTestingMode would take it as
        // true.
        get => Preferences.GetInt(InternetDialogueKey) == 1;
        set => Preferences.SetInt(InternetDialogueKey, value ? 1 : 0);
    }

    private static LaunchFlags Flags => PerLaunch<LaunchFlags>.Value;

    /// <summary>
    /// The fields start as false, so a service counts as not started until some code says
    /// otherwise.
    /// </summary>
    private sealed class LaunchFlags
    {
        public bool AllSDKInitialized;
        public bool RemoteConfigInitialized;
        public bool DirectAdsIsInitialized;
        public bool MediationIsInitialized;
        public bool ProductAnalyticsInitialization;
        public bool AttributionInitialization;
        public bool SHOW_VERBOSE;
    }
}
