/*
 * Turns one paid ad showing into reports for the analytics services. The public methods fix the
 * format and go to SendDirect for the direct network or SendMediated for the mediation; both build
 * an AdImpression and share SendRevenue. A placement, which only full-screen formats other than
 * app-open pass, adds the product-analytics event and the game's own attribution event.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

public static partial class AnalyticsManager
{
    public const string Currency = "USD";

    public static void AppOpenDirectEvent(AdValue? value, string unit) => SendDirect(AdFormat.AppOpen, value, unit);

    public static void BannerDirectEvent(AdValue? value, string unit) => SendDirect(AdFormat.Banner, value, unit);

    public static void SqaureBannerDirectEvent(AdValue? value, string unit) => SendDirect(AdFormat.SqaureBanner, value, unit);

    public static void InterstitialDirectEvent(AdValue? value, string unit, string placement) =>
        SendDirect(AdFormat.Interstitial, value, unit, placement);

    public static void RewardedDirectEvent(AdValue? value, string unit, string placement) =>
        SendDirect(AdFormat.Rewarded, value, unit, placement);

    public static void RewardedInterstitialDirectEvent(AdValue? value, string unit, string placement) =>
        SendDirect(AdFormat.RewardedIntersititial, value, unit, placement);

    public static void AppOpenMediationEvent(AdInfo? info) => SendMediated(AdFormat.AppOpen, info);

    public static void BannerMediationEvent(AdInfo? info) => SendMediated(AdFormat.Banner, info);

    public static void MrecMediationEvent(AdInfo? info) => SendMediated(AdFormat.SqaureBanner, info);

    public static void InterstitialMediationEvent(AdInfo? info, string placement) => SendMediated(AdFormat.Interstitial, info, placement);

    public static void RewardedMediationEvent(AdInfo? info, string placement) => SendMediated(AdFormat.Rewarded, info, placement);

    private static void SendDirect(AdFormat format, AdValue? value, string unit, string? placement = null)
    {
        // Without a value there is no revenue to report, so nothing is sent at all.
        if (value is null)
            return;

        var ad = new AdImpression(format, value, unit, placement);
        SendRevenue(ad);
        // A banner has no placement and skips this, yet its value still goes to
        // TaichiDirectAdsEvent below.
        if (placement is not null)
            CustomAdsScript.Instance?.DirectAdImpressionAttributionGameEvent(value, unit, DirectFormatWord(format), placement);
        CustomAdsScript.Instance?.TaichiDirectAdsEvent(value);
        PrintPaid(ad);
    }

    private static void SendMediated(AdFormat format, AdInfo? info, string? placement = null)
    {
        if (info is null)
            return;

        var ad = new AdImpression(format, info.Value, info.Unit, placement, info);
        // The app-analytics impression goes out before the revenue for all formats but app-open,
        // for which it follows. The two tests exclude each other, so it is sent once per showing.
        if (format != AdFormat.AppOpen)
            AppAnalyticsEventsScript.SendAdImpression(info);
        SendRevenue(ad);
        if (format == AdFormat.AppOpen)
            AppAnalyticsEventsScript.SendAdImpression(info);

        if (placement is not null)
            CustomAdsScript.Instance?.MediationAdImpressionAttributionGameEvent(info, placement);
        CustomAdsScript.Instance?.TaichiMediationEvent(info);
        PrintPaid(ad);
    }

    /// <summary>
    /// For a banner this reaches the attribution and custom services only; an interstitial with its
    /// placement also reaches product analytics.
    /// </summary>
    private static void SendRevenue(AdImpression ad)
    {
        AttributionEventScript.SendRevenue(ad);
        CustomEventAnalyticsScript.SendRevenue(ad);
        if (ad.Placement is { } placement)
            ProductAnalyticsEventScript.SendAdEvent(ad, placement);
    }

    /// <summary>
    /// Called only when there is a placement, so the last arm stands for the rewarded interstitial
    /// alone. Another direct format with a placement needs its own arm, or it would be reported
    /// under that word.
    /// </summary>
    private static string DirectFormatWord(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "direct_interstitial",
        AdFormat.Rewarded => "direct_rewarded_video",
        _ => "direct_rewarded_interstitial",
    };

    private static void PrintPaid(AdImpression ad) => Print.Debug(Print.OnPaid, $"{ad.Source} {ad.Format} On Paid Event Sent");
}
