using System.Globalization;

namespace Rookfall.Platform.Services;

public enum DependencyStatus { Available, Unavailable }

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailure { None, Throttled, Error }

public sealed record FetchResult(
    FetchStatus Status, FetchFailure Failure = default, string Message = "", DateTimeOffset ThrottledUntil = default);

/// <summary>A remote value. It travels as text, and is read as whatever its user expects.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool AsBoolean => bool.TryParse(Text, out bool value) ? value : AsDouble != 0;
    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out long value) ? value : (long)AsDouble;
    public double AsDouble => AsNumber ?? 0;

    /// <summary>Null unless the text is a finite number.</summary>
    public double? AsNumber => IsNumber(out double value) && double.IsFinite(value) ? value : null;

    /// <summary>Whether the text is a number, even one too large for a double or not a number at all, such as <c>NaN</c>.</summary>
    internal bool IsNumber(out double value) => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}

public interface IRemoteConfig : IVerboseService
{
    Pending<DependencyStatus> CheckDependencies();

    Pending<bool> SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, never a cache. The values stay out of sight until they are activated.</summary>
    Pending<FetchResult> Fetch();

    Pending<bool> Activate();

    /// <summary>The activated value, else the default, else an empty text.</summary>
    RemoteValue Get(string key);
}
