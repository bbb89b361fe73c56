using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Ties a remote key to the field that holds it: the field gives the key its default, and takes the fetched value.</summary>
internal sealed record RemoteField(string Key, object Default, Action<RemoteValue> Store)
{
    public KeyValuePair<string, object> Registration => new(Key, Default);

    public static RemoteField Of(string key, bool current, Action<bool> store) => new(key, current, value => store(value.AsBoolean));

    public static RemoteField Of(string key, int current, Action<int> store) => new(key, current, value => store((int)value.AsLong));

    public static RemoteField Of(string key, long current, Action<long> store) => new(key, current, value => store(value.AsLong));

    public static RemoteField Of(string key, double current, Action<double> store) => new(key, current, value => store(value.AsDouble));
}
