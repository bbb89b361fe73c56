/*
 * Runs the start-up as two coroutines. StartServices works through an ordered list of steps with a
 * pause after each, raises AllSDKInitialized, and hands over to FinishStartUp, which brings in the
 * ads, the internet check and the plugin report. The ad steps first ask adsManager whether the
 * device is fit, and the steps leave their outcome in the static flags.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

public sealed partial class SDKManager
{
    // No step waits for the result of an earlier one, so a service that fails or never answers cannot hold the game up.
    private IEnumerator<Wait> StartServices()
    {
        startloadtime = (float)Time.Now;
        AllSDKInitialized = false;
        Print.Debug(Print.Initialization, "Initializing.......");

        // Order matters for analytics and mediation: StartProductAnalytics hands the mediation
        // service to FollowImpressions before StartMediation initializes it.
        Action[] steps =
        [
            remotevaluesManager.ConfigRemoteService,
            gDPRConsentHandler.StartGDPRConsentInitialization,
            StartDirectAds,
            StartProductAnalytics,
            StartMediation,
            StartAttribution,
        ];
        foreach (var step in steps)
        {
            World.Guard(step);
            yield return YieldWaitSecondsScript.waitForSeconds1;
        }

        // Means that the steps have been run, not that the services have answered.
        AllSDKInitialized = true;
        Start(FinishStartUp());
        OptimizationHelper.CollectEverything();
    }

    private void StartDirectAds()
    {
        // Only the refusal is recorded here; this method does not set the flag to true after the
        // call.
        if (adsManager.IsDeviceValid)
            adsManager.DirectManager.InitializeDirectAds();
        else
            DirectAdsIsInitialized = false;
    }

    private static void StartProductAnalytics()
    {
        var analytics = App.Service<IProductAnalytics>();
        analytics.Initialize();
        analytics.FollowImpressions(App.Service<IMediation>());
        ProductAnalyticsInitialization = true;
    }

    private void StartMediation()
    {
        if (adsManager.IsDeviceValid && adsManager.IsDeviceAbove2GB)
            adsManager.mediatedAds.InitializeMediation();
        else
            MediationIsInitialized = false;
    }

    private void StartAttribution()
    {
        attribution.environment = InTestingMode ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        App.Service<IAttribution>().Start(attribution.appToken, attribution.environment);
        Print.Debug(Print.Initialization, "Attribution", attribution.environment);
        AttributionInitialization = true;
    }

    private IEnumerator<Wait> FinishStartUp()
    {
        // Read once, so exactly one of the two waits that depend on it runs: before the ad timer
        // is reset with a loading bar, or after the splash ad without one. A missing LoadingScript
        // counts as no bar.
        bool hasLoadingBar = LoadingScript.Instance is { IsUsingLoading: true };
        if (hasLoadingBar)
            yield return Wait.RealSeconds(1);

        adsManager.ResetTimerOnStartAdTime();
        if (gDPRConsentHandler.initialized)
            AnalyticsManager.ConsentCallBack();
        PrintStatus();
        yield return YieldWaitSecondsScript.waitForSeconds0_5;

        // StartMediationPlugin has already raised the number, so the first launch passes 1.
        adsManager.ShowSplashAd(SeassionNumber, DirectInterOnStart);
        InternetChecker.StartCheckingInternetConnection = true;
        finishloadtime = (float)Time.Now;
        if (!hasLoadingBar)
            yield return Wait.RealSeconds(0.5f);

        randomAds.StartTimerFunction();
        AnalyticsManager.Guarded("Erron_In_PluginConfigsSendEvent_", PluginReport.Send);
    }

    private static void PrintStatus()
    {
        Print.Debug(Print.Initialization, "All Plugins", AllSDKInitialized);
        Print.Debug(Print.Initialization, "Session Number", SeassionNumber);
        AnalyticsManager.PrintProductAnalyticsConfigValues();
    }
}
