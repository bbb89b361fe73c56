using System.Buffers;
using System.Text;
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
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A value of the event's data, as text.</summary>
    public string? this[string key] => Data[key]?.ToString();

    /// <summary>The event that a line holds, or null for a line that is not a whole event: one cut off, or run into the next.</summary>
    public static AnalyticsEvent? TryParse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<AnalyticsEvent>(line, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() =>
        new JsonObject { ["time"] = Time, ["service"] = Service, ["name"] = Name, ["data"] = Data.DeepClone() }.ToJsonString(Format);
}

/// <summary>
/// Where the local analytics services send their events: <c>events.jsonl</c>, written once a frame. Nothing leaves the machine.
/// An event that carries a credit id (<see cref="CreditKey"/>) is written once: one sent again, such as a credit that a save still
/// holds as untold, is dropped. Only a whole line records its credit. While the file refuses lines, the events of credits are kept and
/// tried again every second, and the others are lost; the log says once that the file refuses them, and once that it takes them again.
/// </summary>
public sealed class EventLog : IFrameSystem, IDisposable
{
    public const string FileName = "events.jsonl";

    /// <summary>The key of the data value that names one earning or spending of a balance.</summary>
    public const string CreditKey = "credit_id";

    private const int FramesBetweenRetries = FrameClock.FramesPerSecond;

    private static readonly string CreditMark = $"\"{CreditKey}\":\"";

    private readonly World world;
    private readonly ServiceSettings settings;
    private readonly RollingFile file;
    private readonly List<(string Line, string? Credit)> unwritten = [];

    // The credits that have been sent, and those of them that are on disk or lost for good by a failing service.
    private readonly HashSet<string> told;
    private readonly HashSet<string> settled;

    // Why the file refused the last lines, until it takes them again.
    private Exception? refusal;
    private int framesSinceRefusal;

    public EventLog(World world, ServiceSettings settings)
    {
        (this.world, this.settings) = (world, settings);
        file = new(world.PathOf(FileName));
        file.Stuck += world.Log.Error;
        settled = [.. CreditsRecorded().Select(recorded => recorded.Credit)];
        told = [.. settled];
    }

    /// <summary>The file behind the log, whose writes a test can make fail.</summary>
    internal RollingFile File => file;

    /// <summary>Raised for each event, also for one that a failing service loses.</summary>
    public event Action<AnalyticsEvent>? Recorded;

    public FramePhase Phase => FramePhase.Presentation;

    public void Run()
    {
        if (refusal is null || ++framesSinceRefusal >= FramesBetweenRetries)
            Flush();
    }

    public void Flush()
    {
        if (unwritten.Count == 0)
            return;

        // The lines go in one piece, so a full disk takes all of them or none. Those of credits are flushed to the disk before their
        // credits count as recorded: the save, which then lets them go, would outlast a power cut that took the lines.
        framesSinceRefusal = 0;
        var credits = unwritten.Select(each => each.Credit).OfType<string>().ToList();
        if (!file.AppendLine(string.Join('\n', unwritten.Select(each => each.Line)), isLasting: credits.Count > 0, out var refused))
        {
            if (refusal is null)
            {
                world.Log.Error(
                    $"{FileName} cannot be written: {refused.AsSaveFailure.Reason}. The events of credits are kept and tried again every "
                    + $"second; the others are lost. ({refused.Message})");
            }

            refusal = refused;
            unwritten.RemoveAll(each => each.Credit is null);
            return;
        }

        settled.UnionWith(credits);
        unwritten.Clear();
        if (refusal is not null)
        {
            string kept = credits.Count switch { 0 => "no credit", 1 => "the 1 credit", int count => $"the {count} credits" };
            world.Log.Error(
                $"{FileName} can be written again, and has {kept} kept meanwhile; it could not be written because "
                + $"{refusal.AsSaveFailure.Reason}.");
        }

        refusal = null;
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    /// <summary>Whether the event of a credit is on disk, or lost for good by a failing service, and so is never to be sent again.</summary>
    public bool IsSettled(string credit) => settled.Contains(credit);

    /// <summary>A name for the credits of a new game that no credit on disk carries, so that the new game's ids are its own.</summary>
    public string NewGame()
    {
        var games = told.Select(GameOf).ToHashSet();
        string game;
        do
            game = NewId().ToString("N")[..16];
        while (games.Contains(game));
        return game;
    }

    /// <summary>The events on disk whose credits are wanted, oldest first.</summary>
    public IEnumerable<AnalyticsEvent> CreditsOnDisk(Func<string, bool> isWanted)
    {
        // Every launch asks, and mostly for none: the files are read again only for a credit that has been told.
        if (!told.Any(isWanted))
            yield break;

        foreach (var (credit, line) in CreditsRecorded())
        {
            if (isWanted(credit) && AnalyticsEvent.TryParse(line) is { } recorded)
                yield return recorded;
        }
    }

    internal void Record(string service, string name, JsonObject data, bool isVerbose = false)
    {
        string? credit = data[CreditKey]?.ToString();
        if (credit is not null && !told.Add(credit))
            return;

        var recorded = new AnalyticsEvent(world.Launch.Clock.GetUtcNow(), service, name, data);
        if (settings.Analytics is not (Behaviour.Fails or Behaviour.Silent))
            unwritten.Add((recorded.ToJson(), credit));
        else if (credit is not null)
            settled.Add(credit);
        if (isVerbose)
            world.Log.Info($"The {service} service was sent {name}");
        Recorded?.Invoke(recorded);
    }

    /// <summary>The game that a credit id belongs to: what stands before its last colon.</summary>
    public static string GameOf(string credit) => credit[..Math.Max(0, credit.LastIndexOf(':'))];

    /// <summary>A value of an enumeration as the services spell it.</summary>
    internal static string Word(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());

    private Guid NewId()
    {
        if (!world.Launch.IsRepeatable)
            return Guid.NewGuid();

        var random = world.VisualRandom;
        return new([.. Enumerable.Range(0, 16).Select(_ => (byte)random.Range(0, byte.MaxValue + 1))]);
    }

    // Only a whole line records its credit: not one that a kill cut off, nor one that ran into such a part. Only the lines of credits are
    // read whole: the rest of a file of ten megabytes is passed over.
    private IEnumerable<(string Credit, string Line)> CreditsRecorded()
    {
        foreach (string path in (string[])[world.PathOf(FileName) + ".1", world.PathOf(FileName)])
        {
            if (!System.IO.File.Exists(path))
                continue;

            IEnumerable<string> lines;
            try
            {
                using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                lines = [.. ReadLines(reader).Where(line => line.Contains(CreditMark, StringComparison.Ordinal))];
            }
            catch (Exception exception) when (exception.IsFileFailure)
            {
                world.Log.Error($"{Path.GetFileName(path)} could not be read for the credits it has told: {exception.Message}");
                continue;
            }

            foreach (string line in lines)
            {
                if (CreditOfWhole(line) is { } credit)
                    yield return (credit, line);
            }
        }
    }

    // The credit of a line that is a whole event, read as AnalyticsEvent.TryParse would take it, but without building the event: a
    // launch reads tens of thousands.
    internal static string? CreditOfWhole(string line)
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(line.Length));
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(0, Encoding.UTF8.GetBytes(line, bytes)));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            var (hasTime, hasService, hasName, hasData) = (false, false, false, false);
            string? credit = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isTime = reader.ValueTextEquals("time"u8), isService = reader.ValueTextEquals("service"u8);
                bool isName = reader.ValueTextEquals("name"u8), isData = reader.ValueTextEquals("data"u8);
                reader.Read();
                bool isText = reader.TokenType == JsonTokenType.String;
                hasTime |= isTime && isText && reader.TryGetDateTimeOffset(out _);
                hasService |= isService && isText;
                hasName |= isName && isText;
                if (!isData || reader.TokenType != JsonTokenType.StartObject)
                {
                    reader.Skip();
                    continue;
                }

                hasData = true;
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    bool isCredit = reader.ValueTextEquals(CreditKey);
                    reader.Read();
                    if (isCredit && reader.TokenType == JsonTokenType.String)
                        credit = reader.GetString();
                    else
                        reader.Skip();
                }
            }

            // Nothing may follow the event's end.
            bool isWhole = reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == 0 && !reader.Read();
            return isWhole && hasTime && hasService && hasName && hasData ? credit : null;
        }
        catch (JsonException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static IEnumerable<string> ReadLines(StreamReader reader)
    {
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
