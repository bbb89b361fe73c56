/*
 * Serves configuration values in three layers: defaults set by the game, the set last fetched from
 * a JSON file, and the active set that reads go to first. A fetch fills only the fetched set, and
 * its values reach readers once they are activated. Defaults also decide which types a fetch
 * accepts, so they must be set before it.
 */
using System.Globalization;
using System.Text.Json;

namespace Rookfall.Platform.Services;

/// <summary>Remote configuration whose server is <c>remote-config.json</c>: one flat object that is laid over the defaults.</summary>
public sealed class LocalRemoteConfig(LocalServices local) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan ThrottleLength = TimeSpan.FromHours(1);

    private Dictionary<string, object> defaults = [];
    private Dictionary<string, RemoteValue> fetched = [];
    private Dictionary<string, RemoteValue> active = [];

    public bool IsVerbose { get; set; }

    private Behaviour Behaviour => local.Settings.RemoteConfig;

    public Pending<DependencyStatus> CheckDependencies() =>
        local.Callbacks.Answer(() => Behaviour == Behaviour.Fails ? DependencyStatus.Unavailable : DependencyStatus.Available);

    public Pending<bool> SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults = new(values);
        return local.Callbacks.Answer(() => true);
    }

    public Pending<FetchResult> Fetch() => local.Callbacks.Answer(FetchNow, Behaviour);

    public Pending<bool> Activate()
    {
        // Both fields now share one dictionary. A later fetch leaves the active values alone
        // because it assigns a new dictionary instead of changing this one.
        active = fetched;
        return local.Callbacks.Answer(() => true);
    }

    public RemoteValue Get(string key)
    {
        // A default is turned into text in the invariant culture, so 0.5 reads "0.5" even where
        // the decimal sign is a comma. A key found in neither set reads as empty text.
        if (!active.TryGetValue(key, out var value))
            value = new(Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "");
        if (IsVerbose)
            local.World.Log.Info($"Remote value {key} reads {value.Text}");
        return value;
    }

    private FetchResult FetchNow()
    {
        if (local.IsOffline)
            return new(FetchStatus.Failure, FetchFailure.Error, "There is no network.");
        if (Behaviour == Behaviour.Throttled)
            return new(FetchStatus.Failure, FetchFailure.Throttled, "Too many fetches.", Clock.UtcNow + ThrottleLength);

        try
        {
            string path = local.World.PathOf(FileName);
            // The assignment comes after parsing, so a file that fails keeps the earlier fetched
            // set. A missing file counts as success with no values, and activating that brings
            // back the defaults.
            fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            return new(FetchStatus.Success);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure)
        {
            local.World.Log.Error($"{FileName} is malformed, so the shipped values are used: {exception.Message.ReplaceLineEndings(" ")}");
            return new(FetchStatus.Failure, FetchFailure.Error, exception.Message);
        }
    }

    private Dictionary<string, RemoteValue> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object.");

        var values = new Dictionary<string, RemoteValue>();
        foreach (var property in document.RootElement.EnumerateObject())
            values[property.Name] = Checked(property);
        return values;
    }

    private RemoteValue Checked(JsonProperty property)
    {
        if (property.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
            throw new JsonException($"{property.Name} must be a plain value.");

        var value = new RemoteValue(property.Value.ToString());
        // The default's type picks the check. A bool default accepts true, false, 0 or 1; a string
        // default, or no default, accepts any plain value.
        return defaults.GetValueOrDefault(property.Name) switch
        {
            bool when !bool.TryParse(value.Text, out _) && value.AsNumber is not (0 or 1) =>
                throw new JsonException($"{property.Name} must be true or false."),

            // A number that is out of range, NaN included, is for the one who reads it to refuse.
            int or long or double when !value.IsNumber(out _) => throw new JsonException($"{property.Name} must be a number."),
            _ => value,
        };
    }
}
