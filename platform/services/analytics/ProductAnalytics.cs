/*
 * Records design, progression, ad, error and impression events in the shared EventLog under the
 * service name "product". The public senders shape the data and pass it to Send, which adds the
 * category. Initialize has to come first, since Send drops whatever arrives before it.
 * FollowImpressions links this service to a mediation, whose impressions then take the same path.
 */
using System.Text.Json.Nodes;

namespace Rookfall.Platform.Services;

public enum ProgressionStatus { Start, Complete, Fail }

public enum ErrorSeverity { Warning, Error, Critical }

public enum AdAction { Show, RewardReceived }

public enum ProductAdType { Interstitial, RewardedVideo }

public sealed record ProductSettings(string Platform, string Organisation, string Studio, string Game, string Build);

public interface IProductAnalytics : IVerboseService
{
    ProductSettings Settings { get; }

    void Initialize();

    /// <summary>From now on every impression that the mediation reports becomes an event.</summary>
    void FollowImpressions(IMediation mediation);

    void SendDesignEvent(string name);

    void SendProgressionEvent(ProgressionStatus status, string name);

    void SendAdEvent(AdAction action, ProductAdType type, string network, string placement);

    void SendErrorEvent(ErrorSeverity severity, string message);
}

public sealed class LocalProductAnalytics(EventLog events) : IProductAnalytics
{
    private bool isInitialized;

    public bool IsVerbose { get; set; }

    public ProductSettings Settings => new("Desktop", "Vornhal", "Vornhal", App.Name, App.Version);

    public void Initialize() => isInitialized = true;

    /// <summary>
    /// Each call adds another handler and nothing removes it, so following the same mediation twice
    /// records its impressions twice. Following may begin before Initialize, as Send checks at each
    /// impression.
    /// </summary>
    public void FollowImpressions(IMediation mediation) => mediation.Impression += ad => Send("impression", "impression", new()
    {
        ["network"] = ad.Network,
        ["unit"] = ad.Unit,
        ["format"] = ad.Format,
        ["revenue"] = ad.Revenue,
    });

    /// <summary>
    /// The empty object must be a new one each time, because Send writes the category into it.
    /// </summary>
    public void SendDesignEvent(string name) => Send("design", name, []);

    /// <summary>
    /// Completing "level_1" records an event named "level_1" with the category "progression" and
    /// the status "complete".
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus status, string name) =>
        Send("progression", name, new() { ["status"] = EventLog.Word(status) });

    public void SendAdEvent(AdAction action, ProductAdType type, string network, string placement) => Send("ad", "ad", new()
    {
        ["action"] = EventLog.Word(action),
        ["ad_type"] = EventLog.Word(type),
        ["network"] = network,
        ["placement"] = placement,
    });

    public void SendErrorEvent(ErrorSeverity severity, string message) =>
        Send("error", "error", new() { ["severity"] = EventLog.Word(severity), ["message"] = message });

    private void Send(string category, string name, JsonObject data)
    {
        if (!isInitialized)
            return;

        // Inserted at the front, so the category leads the data in the written line. Insert throws
        // if the key is there already, so no sender may set "category" itself.
        data.Insert(0, "category", category);
        events.Record("product", name, data, IsVerbose);
    }
}
