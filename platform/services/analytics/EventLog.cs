using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rookfall.Platform.Services;

/// <summary>One line of <c>events.jsonl</c>.</summary>
public sealed record AnalyticsEvent(DateTimeOffset Time, string Service, string Name, JsonObject Data)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A value of the event's data, as text.</summary>
    public string? this[string key] => Data[key]?.ToString();

    public static AnalyticsEvent Parse(string line) => JsonSerializer.Deserialize<AnalyticsEvent>(line, Format)!;

    public string ToJson() =>
        new JsonObject { ["time"] = Time, ["service"] = Service, ["name"] = Name, ["data"] = Data.DeepClone() }.ToJsonString(Format);
}

/// <summary>
/// Where the local analytics services send their events: <c>events.jsonl</c>, written once a frame. Nothing leaves the machine.
/// </summary>
public sealed class EventLog(World world, ServiceSettings settings) : IFrameSystem, IDisposable
{
    public const string FileName = "events.jsonl";

    private readonly RollingFile file = new(world.PathOf(FileName));
    private readonly List<string> unwritten = [];

    /// <summary>Raised for each event, also for one that a failing service loses.</summary>
    public event Action<AnalyticsEvent>? Recorded;

    public FramePhase Phase => FramePhase.Presentation;

    public void Run() => Flush();

    public void Flush()
    {
        if (unwritten.Count == 0)
            return;

        file.AppendLine(string.Join('\n', unwritten));
        unwritten.Clear();
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    internal void Record(string service, string name, JsonObject data, bool isVerbose = false)
    {
        var recorded = new AnalyticsEvent(world.Launch.Clock.GetUtcNow(), service, name, data);
        if (settings.Analytics is not (Behaviour.Fails or Behaviour.Silent))
            unwritten.Add(recorded.ToJson());
        if (isVerbose)
            world.Log.Info($"The {service} service was sent {name}");
        Recorded?.Invoke(recorded);
    }

    /// <summary>A value of an enumeration as the services spell it.</summary>
    internal static string Word(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());
}
