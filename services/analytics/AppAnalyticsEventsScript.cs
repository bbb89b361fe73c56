/*
 * Logs level ends, consent, ad impressions and accumulated ad revenue to app analytics. The first
 * three go through ServiceIfReady and are dropped, not queued, until remote configuration is
 * initialised. TaichiAdImpressionEvent instead keeps a running sum in the preferences and logs it
 * when it is large enough.
 */
using System.Globalization;
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Sends to the app-analytics service, which comes up together with remote configuration.</summary>
public static class AppAnalyticsEventsScript
{
    private const string RevenueKey = "revenue_add";

    private static IAppAnalytics Service => App.Service<IAppAnalytics>();
    private static IAppAnalytics? ServiceIfReady => SDKManager.RemoteConfigInitialized ? Service : null;

    public static void SendLevelFinished(int level) => ServiceIfReady?.LogEvent("Level_Finished", new() { ["Complete"] = level });

    /// <summary>
    /// One choice answers all four of the service's consent settings.
    /// </summary>
    public static void SetConsent(bool isGranted) => ServiceIfReady?.SetConsent(new(isGranted, isGranted, isGranted, isGranted));

    public static void SendAdImpression(AdInfo ad) => ServiceIfReady?.LogEvent("ad_impression", new()
    {
        ["ad_platform"] = IMediation.PlatformName,
        ["ad_source"] = ad.Network,
        ["ad_unit_name"] = ad.Unit,
        ["ad_format"] = ad.Format,
        [IAppAnalytics.ValueParameter] = ad.Revenue,
        [IAppAnalytics.CurrencyParameter] = AnalyticsManager.Currency,
    });

    /// <summary>Saves ad revenue up, across launches, and reports it whole on reaching the threshold. Returns the sum reached.</summary>
    public static double TaichiAdImpressionEvent(double revenue)
    {
        // With a threshold of 0.01, 0.006 saved and 0.005 new, the sum 0.011 is sent whole and 0
        // is saved; nothing above the threshold carries over.
        double sum = SavedRevenue() + revenue;
        bool isDue = sum >= CustomAdsScript.CustomAdImpressionValue;
        if (isDue)
        {
            Service.LogEvent("custom_ad_impression", new()
            {
                [IAppAnalytics.ValueParameter] = sum,
                [IAppAnalytics.CurrencyParameter] = AnalyticsManager.Currency,
            });
        }

        // Written after the event is logged, so if logging throws, the old sum stays. The
        // invariant culture keeps it readable after a change of device language.
        Preferences.SetText(RevenueKey, (isDue ? 0 : sum).ToString(CultureInfo.InvariantCulture));
        return sum;
    }

    /// <summary>
    /// Missing, unreadable or non-finite text counts as 0; a saved NaN would otherwise spoil each
    /// later sum.
    /// </summary>
    private static double SavedRevenue() =>
        double.TryParse(Preferences.GetText(RevenueKey), NumberStyles.Float, CultureInfo.InvariantCulture, out double saved)
        && double.IsFinite(saved) ? saved : 0;
}
