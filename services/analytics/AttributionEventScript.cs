/*
 * Passes game events, consent and ad revenue to the attribution service, turning them into the
 * text pairs or revenue records it takes. Except for IsProvided, the members use the service
 * directly, so code that may run in a launch without it should ask IsProvided first.
 */
using System.Globalization;
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Sends to the attribution service.</summary>
public static class AttributionEventScript
{
    private static IAttribution Service => App.Service<IAttribution>();

    /// <summary>Whether the launch has the service at all: a tool's launch that only changes the save may not.</summary>
    public static bool IsProvided => World.Current.Find<IAttribution>() is not null;

    public static void TrackEvent(string token) => Service.TrackEvent(token, []);

    /// <summary>
    /// The event's name comes first, then the values in their given order. Null values send the
    /// name alone, and a null entry becomes empty text. Where the device writes decimals with a
    /// comma, 1.5 is sent as "1,5".
    /// </summary>
    public static void TrackGameEvent(string token, AttributionEventType type, OrderedDictionary<string, object>? values)
    {
        // The service expects numbers as the device writes them.
        List<(string Key, string Value)> parameters =
        [
            ("attribution_event_name", type.ToString()),
            .. (values ?? []).Select(each => (each.Key, Convert.ToString(each.Value, CultureInfo.CurrentCulture) ?? "")),
        ];
        Service.TrackEvent(token, parameters);
        // Tested first so that the text is not built when printing is off.
        if (Print.IsEnabled)
            Print.Message(Print.AnalyticsCall, $"{{{string.Join(", ", parameters.Select(each => $"{each.Key}: {each.Value}"))}}}");
    }

    public static string NewGame() => Service.NewGame();

    public static bool IsRecorded(string credit) => Service.IsRecorded(credit);

    public static IEnumerable<IReadOnlyDictionary<string, string>> RecordedCredits(Func<string, bool> isWanted) =>
        Service.RecordedCredits(isWanted);

    /// <summary>
    /// A regulated user who refuses personalised ads sends eea 1, ad_personalization 0 and
    /// ad_user_data 0.
    /// </summary>
    public static void SetConsent(bool isRegulated, bool isPersonalised) => Service.TrackDataSharing(
        IAttribution.DigitalMarketsPartner,
        [("eea", Digit(isRegulated)), ("ad_personalization", Digit(isPersonalised)), ("ad_user_data", Digit(isPersonalised))]);

    /// <summary>
    /// A mediated showing adds its network and a label such as Banner_ followed by the unit; a
    /// direct one sends just source, amount and currency.
    /// </summary>
    internal static void SendRevenue(AdImpression ad) => Service.TrackAdRevenue(ad.Mediated is { } mediated
        ? new(IAttribution.MediationRevenueSource, ad.Revenue, AnalyticsManager.Currency, mediated.Network, $"{ad.Format}_{ad.Unit}")
        : new(IAttribution.DirectRevenueSource, ad.Revenue, AnalyticsManager.Currency));

    private static string Digit(bool isSet) => isSet ? "1" : "0";
}
