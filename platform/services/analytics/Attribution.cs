using System.Globalization;
using System.Text.Json.Nodes;

namespace Rookfall.Platform.Services;

public enum AttributionEnvironment { Sandbox, Production }

public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string? Network = null, string? Unit = null);

public interface IAttribution : IVerboseService
{
    const string DirectRevenueSource = "direct_sdk";
    const string MediationRevenueSource = "mediation_sdk";
    const string DigitalMarketsPartner = "digital_markets";

    /// <summary>Events that come before the start are held back until it.</summary>
    void Start(string appToken, AttributionEnvironment environment);

    void TrackEvent(string token, IEnumerable<(string Key, string Value)> parameters);

    void TrackAdRevenue(AttributionAdRevenue revenue);

    /// <summary>Says what may be shared with one partner.</summary>
    void TrackDataSharing(string partner, IEnumerable<(string Key, string Value)> options);

    /// <summary>
    /// Whether the event that carries a credit id (the parameter <see cref="EventLog.CreditKey"/>) has been recorded for good. An
    /// event whose credit has been tracked before is dropped, so a credit may be sent again until it has been recorded.
    /// </summary>
    bool IsRecorded(string credit);

    /// <summary>The parameters of the recorded events whose credits are wanted, oldest first.</summary>
    IEnumerable<IReadOnlyDictionary<string, string>> RecordedCredits(Func<string, bool> isWanted);

    /// <summary>
    /// A name for the credits of a new game, which no recorded credit carries. A credit id is this name, a colon and the game's count.
    /// </summary>
    string NewGame();
}

public sealed class LocalAttribution(EventLog events) : IAttribution
{
    private readonly Queue<(string Name, JsonObject Data)> unsent = new();
    private AttributionEnvironment? startedIn;

    public bool IsVerbose { get; set; }

    public void Start(string appToken, AttributionEnvironment environment)
    {
        startedIn = environment;
        SendAll();
    }

    public void TrackEvent(string token, IEnumerable<(string Key, string Value)> parameters)
    {
        var data = new JsonObject();
        foreach (var (key, value) in parameters)
            data[key] = value;
        unsent.Enqueue((token, data));
        SendAll();
    }

    public void TrackAdRevenue(AttributionAdRevenue revenue)
    {
        string amount = revenue.Revenue.ToString(CultureInfo.InvariantCulture);
        List<(string, string)> record = [("source", revenue.Source), ("revenue", amount), ("currency", revenue.Currency)];
        if (revenue.Network is not null)
            record.Add(("network", revenue.Network));
        if (revenue.Unit is not null)
            record.Add(("unit", revenue.Unit));
        TrackEvent("ad_revenue", record);
    }

    public void TrackDataSharing(string partner, IEnumerable<(string Key, string Value)> options) =>
        TrackEvent("data_sharing", options.Prepend(("partner", partner)));

    public bool IsRecorded(string credit) => events.IsSettled(credit);

    public string NewGame() => events.NewGame();

    public IEnumerable<IReadOnlyDictionary<string, string>> RecordedCredits(Func<string, bool> isWanted) =>
        from recorded in events.CreditsOnDisk(isWanted)
        where recorded.Service == "attribution"
        select recorded.Data.ToDictionary(each => each.Key, each => each.Value?.ToString() ?? "");

    private void SendAll()
    {
        while (startedIn is not null && unsent.TryDequeue(out var next))
            events.Record("attribution", next.Name, next.Data, IsVerbose);
    }
}
