/*
 * Records the app's analytics events and the player's consent choices in the shared EventLog,
 * under the service name "app". CollectsEvents gates LogEvent alone.
 */
using System.Text.Json.Nodes;

namespace Rookfall.Platform.Services;

public sealed record AppConsent(bool AnalyticsStorage, bool AdStorage, bool AdUserData, bool AdPersonalization);

public interface IAppAnalytics
{
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    bool CollectsEvents { get; set; }

    void LogEvent(string name, JsonObject parameters);

    void SetConsent(AppConsent consent);
}

public sealed class LocalAppAnalytics(EventLog events) : IAppAnalytics
{
    public bool CollectsEvents { get; set; } = true;

    /// <summary>
    /// An event that comes while collection is off is dropped, not held back for later.
    /// </summary>
    public void LogEvent(string name, JsonObject parameters)
    {
        if (CollectsEvents)
            events.Record("app", name, parameters);
    }

    /// <summary>
    /// Recorded even while CollectsEvents is false, so a refusal of consent leaves its line too.
    /// </summary>
    public void SetConsent(AppConsent consent) => events.Record("app", "consent", new()
    {
        ["analytics_storage"] = consent.AnalyticsStorage,
        ["ad_storage"] = consent.AdStorage,
        ["ad_user_data"] = consent.AdUserData,
        ["ad_personalization"] = consent.AdPersonalization,
    });
}
