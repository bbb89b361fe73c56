/*
 * Lets the package send events and ad revenue without knowing how CustomEventAnalytics takes them,
 * translating the package's own AdFormat into the nested one of that class.
 */
namespace VornhalMediation;

/// <summary>Sends to the custom-event service.</summary>
public static class CustomEventAnalyticsScript
{
    private const string DirectNetwork = "Direct_Native";

    public static void SendEvent(AnalyticsType type, params string[] path) => CustomEventAnalytics.ReportCustomEvent(type, path);

    /// <summary>
    /// An ad without mediation data has no network name, so its revenue is filed under
    /// DirectNetwork.
    /// </summary>
    internal static void SendRevenue(AdImpression ad) =>
        CustomEventAnalytics.ReportAdRevenue(FormatOf(ad.Format), ad.Revenue, ad.Mediated?.Network ?? DirectNetwork, ad.Unit, ad.Placement);

    /// <summary>
    /// A format that is not listed becomes RewardedInterstitial, which CustomEventAnalytics then
    /// sends as Other.
    /// </summary>
    private static CustomEventAnalytics.AdFormat FormatOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => CustomEventAnalytics.AdFormat.AppOpen,
        AdFormat.Banner => CustomEventAnalytics.AdFormat.Banner,
        AdFormat.SqaureBanner => CustomEventAnalytics.AdFormat.MREC,
        AdFormat.Interstitial => CustomEventAnalytics.AdFormat.Interstitial,
        AdFormat.Rewarded => CustomEventAnalytics.AdFormat.Rewarded,
        _ => CustomEventAnalytics.AdFormat.RewardedInterstitial,
    };
}
