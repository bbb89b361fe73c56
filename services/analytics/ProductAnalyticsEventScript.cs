/*
 * Forwards design, progression, error and ad events to the product-analytics service. Each call
 * reads the start-up flag again through Service, so sending begins as soon as the flag is set,
 * with nothing to subscribe to. Events from before that are not queued.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Sends to the product-analytics service. Until that has started, events are dropped.</summary>
public static class ProductAnalyticsEventScript
{
    private static IProductAnalytics? Service => SDKManager.ProductAnalyticsInitialization ? App.Service<IProductAnalytics>() : null;

    public static void SendDesignEvent(string name) => Service?.SendDesignEvent(name);

    public static void SendProgression(ProgressionStatus status, string name) => Service?.SendProgressionEvent(status, name);

    public static void SendError(string message) => Service?.SendErrorEvent(ErrorSeverity.Critical, message);

    /// <summary>
    /// Only an interstitial is sent as shown; every other format takes the rewarded branch.
    /// </summary>
    internal static void SendAdEvent(AdImpression ad, string placement)
    {
        string network = ad.Source == AdsType.Direct ? "direct" : "mediation";
        if (ad.Format == AdFormat.Interstitial)
            Service?.SendAdEvent(AdAction.Show, ProductAdType.Interstitial, network, placement);
        else
            Service?.SendAdEvent(AdAction.RewardReceived, ProductAdType.RewardedVideo, network, placement);
    }
}
