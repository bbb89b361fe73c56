/*
 * Records custom events and ad revenue in the shared EventLog, each with its details packed into
 * one text payload.
 */
using System.Text.Json.Nodes;

namespace Rookfall.Platform.Services;

public enum CustomAdType { Banner, Mrec, Interstitial, Rewarded, Native, Other }

public sealed record CustomAdRevenue(double Revenue, string Currency, CustomAdType Type, string Network, string Unit, string? Placement);

public interface ICustomAnalytics
{
    void ReportEvent(string name, string payload);

    void ReportAdRevenue(CustomAdRevenue revenue);

    void SendBufferedEvents();
}

public sealed class LocalCustomAnalytics(EventLog events) : ICustomAnalytics
{
    /// <summary>
    /// The payload stays a text inside the event's data, so EventLog, which looks for a credit id
    /// among the data's own keys, finds none within it.
    /// </summary>
    public void ReportEvent(string name, string payload) => events.Record("custom", name, new() { ["payload"] = payload });

    public void ReportAdRevenue(CustomAdRevenue revenue)
    {
        var record = new JsonObject
        {
            ["revenue"] = revenue.Revenue,
            ["currency"] = revenue.Currency,
            ["ad_type"] = EventLog.Word(revenue.Type),
            ["network"] = revenue.Network,
            ["unit"] = revenue.Unit,
        };
        // Without a placement the key is left out, rather than written as null.
        if (revenue.Placement is not null)
            record["placement"] = revenue.Placement;
        ReportEvent("ad_revenue", record.ToJsonString());
    }

    /// <summary>
    /// Flushes the whole log, other services' lines included, and does not wait out the pause that
    /// EventLog.Run keeps after a refused write.
    /// </summary>
    public void SendBufferedEvents() => events.Flush();
}
