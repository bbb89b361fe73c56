using System.Globalization;
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>
/// Ties a remote key to the field that holds it: the field gives the key its default, and takes the fetched value. A number outside its
/// range is not taken: the field keeps its shipped value, and the log says so.
/// </summary>
internal sealed record RemoteField(string Key, object Default, Action<RemoteValue> Store)
{
    public KeyValuePair<string, object> Registration => new(Key, Default);

    public static RemoteField Of(string key, bool current, Action<bool> store) => new(key, current, value => store(value.AsBoolean));

    public static RemoteField Of(string key, int current, Action<int> store, RemoteRange range) =>
        new(key, current, value => store((int)Checked(key, value, current, range).AsLong));

    public static RemoteField Of(string key, long current, Action<long> store, RemoteRange range) =>
        new(key, current, value => store(Checked(key, value, current, range).AsLong));

    public static RemoteField Of(string key, double current, Action<double> store, RemoteRange range) =>
        new(key, current, value => store(Checked(key, value, current, range).AsDouble));

    private static RemoteValue Checked(string key, RemoteValue value, IConvertible shipped, RemoteRange range)
    {
        if (value.AsNumber is { } number && range.Holds(number))
            return value;

        string kept = shipped.ToString(CultureInfo.InvariantCulture);
        World.Current.Log.Warning($"The remote value {key} = {value.Text} is not {range}, so {kept} is used.");
        return new(kept);
    }
}

/// <summary>The numbers that a remote value may be, from <paramref name="Least"/> to <paramref name="Most"/>, or else the one that means off.</summary>
internal sealed record RemoteRange(double Least, double Most, double? Off = null)
{
    private const double Day = 24 * 60 * 60;

    // Levels beyond this are never reached.
    public const int HighestLevel = 10_000;

    public static readonly RemoteRange Level = new(1, HighestLevel);

    /// <summary>A level to open something at, where 0 and -1 are never.</summary>
    public static readonly RemoteRange LevelOrNever = new(0, HighestLevel, -1);

    /// <summary>Every n-th level, where 0 is none.</summary>
    public static readonly RemoteRange EveryNthLevel = new(0, HighestLevel);

    /// <summary>The first or the second win, where 0 is neither.</summary>
    public static readonly RemoteRange EarlyWin = new(0, 2);

    /// <summary>In US dollars.</summary>
    public static readonly RemoteRange Revenue = new(0.001, 100);

    public static readonly RemoteRange CoolDown = new(1, Day);

    public static readonly RemoteRange CoolDownOrOff = CoolDown with { Off = -1 };

    // A shorter period leaves no time to play between the ads, each of which takes about seven seconds with its notice.
    public static readonly RemoteRange PeriodOrOff = new(30, Day, -1);

    /// <summary>A pause that may be none at all, since only the player's return brings what it holds back.</summary>
    public static readonly RemoteRange PauseOrOff = new(0, Day, -1);

    public static readonly RemoteRange Strategy = new(0, 100);

    public bool Holds(double number) => number == Off || (number >= Least && number <= Most);

    public override string ToString() => Off is { } off
        ? FormattableString.Invariant($"{off}, or from {Least} to {Most}")
        : FormattableString.Invariant($"from {Least} to {Most}");
}
