using System.Globalization;
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>
/// Ties a remote key to the field that holds it: the field gives the key its default, and takes the fetched value as it stands, since
/// every number means something to its reader, "never" and "none" included. Only a number that the field cannot hold is not taken as it
/// is, and the log says so: one that is not finite keeps the shipped value, and a whole number that does not fit becomes the nearest
/// that does. Cutting its high bits off instead could turn a level that is never reached into the first.
/// </summary>
internal sealed record RemoteField(string Key, object Default, Action<RemoteValue> Store)
{
    public KeyValuePair<string, object> Registration => new(Key, Default);

    public static RemoteField Of(string key, bool current, Action<bool> store) => new(key, current, value => store(value.AsBoolean));

    public static RemoteField Of(string key, int current, Action<int> store) =>
        new(key, current, value => store((int)Whole(key, value, current, int.MinValue, int.MaxValue)));

    public static RemoteField Of(string key, long current, Action<long> store) =>
        new(key, current, value => store(Whole(key, value, current, long.MinValue, long.MaxValue)));

    /// <param name="harmless">Bounds a number that would harm the player to the nearest that does not, and says so in the log.</param>
    public static RemoteField Of(string key, double current, Action<double> store, Func<double, double>? harmless = null) =>
        new(key, current, value => store(Finite(key, value, current) is { } number ? harmless?.Invoke(number) ?? number : current));

    private static long Whole(string key, RemoteValue value, long shipped, long least, long most)
    {
        if (Finite(key, value, shipped) is not { } number)
            return shipped;
        if (number >= least && number <= most)
            return value.AsLong;

        long nearest = number < least ? least : most;
        int bits = most == int.MaxValue ? 32 : 64;
        Warn($"The remote value {key} = {value.Text} does not fit in {bits} bits, so {nearest} is used.");
        return nearest;
    }

    private static double? Finite(string key, RemoteValue value, IConvertible shipped)
    {
        if (value.AsNumber is { } number)
            return number;

        Warn($"The remote value {key} = {value.Text} is not a finite number, so {shipped} is used.");
        return null;
    }

    private static void Warn(FormattableString line) => World.Current.Log.Warning(line.ToString(CultureInfo.InvariantCulture));
}
