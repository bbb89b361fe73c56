/*
 * Turns event paths and ad revenue into calls on the custom-event service, which is looked up anew
 * for each call. An event path becomes one JSON text that is built here by hand. Revenue has its
 * format mapped to the service's own ad types and is sent in the currency that AnalyticsManager
 * gives. No state is kept here.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Rookfall.Platform.Services;
using VornhalMediation;

/// <summary>The formats of the custom-event service.</summary>
public static class CustomEventAnalytics
{
    public enum AdFormat { Banner, MREC, Interstitial, Rewarded, AppOpen, NativeAd, RewardedInterstitial }

    private static ICustomAnalytics Service => App.Service<ICustomAnalytics>();

    /// <summary>Sends a path of words as nested records: Skins, Gun, rifle becomes <c>{"Skins":{"Gun":"rifle"}}</c>.</summary>
    public static void ReportCustomEvent(AnalyticsType type, IReadOnlyList<string>? path)
    {
        if (path is null or [])
            return;

        // The last word is the innermost value, so the loop wraps from the end outwards: "rifle",
        // then {"Gun":"rifle"}, then the Skins record. A path of one word skips the loop and is
        // sent as a bare JSON string.
        string payload = Quoted(path[^1]);
        for (int i = path.Count - 2; i >= 0; i--)
            payload = $"{{{Quoted(path[i])}:{payload}}}";

        Service.ReportEvent(type.ToString(), payload);
        Print.Debug(Print.AnalyticsCall, "CustomEvents Call", payload);
    }

    public static void ReportAdRevenue(AdFormat format, double revenue, string network, string unit, string? placement)
    {
        // A placement is sent in lower case for interstitial and rewarded ads, and only if it has
        // text; in all other cases it is null.
        bool hasPlacement = format is AdFormat.Interstitial or AdFormat.Rewarded && !string.IsNullOrEmpty(placement);
        placement = hasPlacement ? placement!.ToLowerInvariant() : null;
        Service.ReportAdRevenue(new(revenue, AnalyticsManager.Currency, TypeOf(format), network, unit, placement));
    }

    public static void SendBufferedEvents() => Service.SendBufferedEvents();

    /// <summary>
    /// Quotes, backslashes and control characters in a word are escaped, since a raw one would
    /// break the payload.
    /// </summary>
    private static string Quoted(string word) => $"\"{JsonEncodedText.Encode(word, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    /// <summary>
    /// AppOpen and RewardedInterstitial have no case here and are sent as Other.
    /// </summary>
    private static CustomAdType TypeOf(AdFormat format) => format switch
    {
        AdFormat.Banner => CustomAdType.Banner,
        AdFormat.MREC => CustomAdType.Mrec,
        AdFormat.Interstitial => CustomAdType.Interstitial,
        AdFormat.Rewarded => CustomAdType.Rewarded,
        AdFormat.NativeAd => CustomAdType.Native,
        _ => CustomAdType.Other,
    };
}
