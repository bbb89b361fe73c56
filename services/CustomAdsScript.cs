/*
 * Starts the services, fills the remote switches and holds the values that live for one launch.
 * OnCreate publishes the instance and keeps its object across scenes. StartMediationPlugin then
 * registers the switches and listens for the server's values before it starts the SDK manager, and
 * OnServerFetchedValues writes what arrives into the same fields. Static properties share one
 * LaunchValues object, so they can be used without an instance.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>The one door through which the game reaches the services: their start-up, remote switches, ads, events and links.</summary>
public sealed partial class CustomAdsScript : Component
{
    public SDKManager sDKManager = null!;

    // Remote switches. What the scene sets is their default.
    public bool DIRECT_IN_GAME;
    public int PLAY_BTN_MOD;
    public bool MAIN_MENU_TUT;
    public int RATE_US_LEVEL;
    public int SHOW_FORCED_ADS_ON_STARTING_LEVEL;
    public bool SHOW_POINT_COUNT_LEAGUE;
    public bool SHOW_SWITCHWEAPON_REWARDED;
    public int ShowTournamentLevel = -1;

    /// <summary>
    /// It captures nothing and reads both flags at each call, so a caller can keep it and poll it.
    /// The splash flag is also set when no splash ad is due, as on the first launch, so the test
    /// does not hang there.
    /// </summary>
    private readonly Func<bool> isReady = static () => SDKManager.AllSDKInitialized && AdsManager.IsSplashAdShown;

    public static CustomAdsScript? Instance
    {
        get => SingleInstance<CustomAdsScript>.Value;
        private set => SingleInstance<CustomAdsScript>.Value = value;
    }

    /// <summary>The ad revenue, in US dollars, that is saved up before it is reported.</summary>
    public static double CustomAdImpressionValue
    {
        get => Shared.CustomAdImpressionValue;
        set => Shared.CustomAdImpressionValue = value;
    }

    public float SeassionNumber => SDKManager.SeassionNumber;

    private static LaunchValues Shared => PerLaunch<LaunchValues>.Value;
    private RemoteValuesScript Remote => sDKManager.remotevaluesManager;

    public void StartMediationPlugin()
    {
        // Registration reads the fields as they stand, so it has to run while they still hold the
        // scene's defaults. Subscribing before the start means that no fetched values can arrive
        // unheard.
        Remote.AddRemotevalues(RemoteFields().Select(each => each.Registration));
        Remote.OnServerFetchedValues += OnServerFetchedValues;
        sDKManager.StartMediationPlugin();
    }

    /// <summary>A test that turns true once every service has been started and the splash ad has been handled.</summary>
    public Func<bool> IsPluginInitialized() => isReady;

    public RemoteValue GetKey(string key) => Remote.GetKey(key);

    public void OnServerFetchedValues() => Remote.Fill(RemoteFields());

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }

    /// <summary>
    /// One table serves both registering and filling, so a new switch needs a field and a row here.
    /// Each call builds it afresh with the fields' present values. The key is what the server uses
    /// and may differ from the field: "ShowForcedFirstAds" fills SHOW_FORCED_ADS_ON_STARTING_LEVEL.
    /// </summary>
    private RemoteField[] RemoteFields() =>
    [
        RemoteField.Of("DirectInGame", DIRECT_IN_GAME, value => DIRECT_IN_GAME = value),
        RemoteField.Of("PlayBtnMod", PLAY_BTN_MOD, value => PLAY_BTN_MOD = value),
        RemoteField.Of("MainMenuTut", MAIN_MENU_TUT, value => MAIN_MENU_TUT = value),
        RemoteField.Of("RateUsLevel", RATE_US_LEVEL, value => RATE_US_LEVEL = value),
        RemoteField.Of("ShowForcedFirstAds", SHOW_FORCED_ADS_ON_STARTING_LEVEL, value => SHOW_FORCED_ADS_ON_STARTING_LEVEL = value),
        RemoteField.Of("ShowPointCountLeague", SHOW_POINT_COUNT_LEAGUE, value => SHOW_POINT_COUNT_LEAGUE = value),
        RemoteField.Of("ShowSwitchWeaponRewarded", SHOW_SWITCHWEAPON_REWARDED, value => SHOW_SWITCHWEAPON_REWARDED = value),
        RemoteField.Of("CustomAdImpressionValue", CustomAdImpressionValue, value => CustomAdImpressionValue = value),
        RemoteField.Of("ShowTournamentLevel", ShowTournamentLevel, value => ShowTournamentLevel = value),
    ];

    private sealed class LaunchValues
    {
        /// <summary>
        /// The float literal is widened to double, so the default is about 0.300000012 and does not
        /// equal 0.3 exactly.
        /// </summary>
        public double CustomAdImpressionValue = 0.3f;
        public float LevelStartTime;
        public float LevelEndTime;
        public bool IsLevelComplete;
    }
}
