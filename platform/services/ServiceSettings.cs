using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rookfall.Platform.Services;

/// <summary>How a local service conducts itself. The last four mean something only to the services named with them.</summary>
public enum Behaviour
{
    Works,
    Fails,

    /// <summary>It takes requests and never answers them.</summary>
    Silent,

    /// <summary>An ad network has no ad to give.</summary>
    NoFill,

    /// <summary>An ad network's full-screen ads load, and then report that they could not be shown.</summary>
    FailsToShow,

    /// <summary>An ad network's full-screen ads load, and then throw when they are shown.</summary>
    ThrowsOnShow,

    /// <summary>Remote configuration refuses the fetch for an hour.</summary>
    Throttled,
}

/// <summary>The content of <c>services.json</c>: how the local services behave, and their keys and addresses.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public int MemoryMb { get; set; } = 6144;

    public Behaviour DirectAds { get; set; }
    public Behaviour Mediation { get; set; }
    public Behaviour Optimiser { get; set; }
    public Behaviour RemoteConfig { get; set; }
    public Behaviour Consent { get; set; }
    public Behaviour Analytics { get; set; }
    public Behaviour Notifications { get; set; }
    public Behaviour Review { get; set; }
    public Behaviour Dialogs { get; set; }
    public Behaviour Links { get; set; }

    public bool OptimiserEnabled { get; set; }
    public bool ConsentRequired { get; set; }

    public string EventToken { get; set; } = "p3kx7w";

    public string MediationSdkKey { get; set; } =
        "Wq3nRt8LxV2mZp6KcY9bHs4JdF7gNa1EuT5oPi0_wLk8Xr2Mv6Cy3Bn9Zs4Jh7Dg1Fa5Ue0Ot8-p2Rw6Lq3Vx9";

    public string PingAddress { get; set; } = "example.org";
    public string StoreAddress { get; set; } = "https://store.example.org";

    /// <summary>The settings in the data directory; the defaults if there are none, or if they cannot be read.</summary>
    public static ServiceSettings Load(World world)
    {
        string path = world.PathOf(FileName);
        if (!File.Exists(path))
            return new();

        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            // The place and not the content: the file may hold a key.
            long line = (exception.LineNumber ?? 0) + 1;
            world.Log.Error($"{FileName} is malformed at {exception.Path ?? "$"} (line {line}), so the defaults are used.");
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            world.Log.Error($"{FileName} cannot be read, so the defaults are used: {exception.Message}");
        }

        return new();
    }

    public void Save(string dataDirectory) =>
        File.WriteAllText(Path.Combine(dataDirectory, FileName), JsonSerializer.Serialize(this, Format));
}
