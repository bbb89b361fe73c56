/*
 * Measures round trips in the background behind an object that the caller polls. Send decides
 * whether the network may be used, Measure pings on the thread pool, and Echo reads the resulting
 * task. Refusals and failures both end as null, so they look alike: never done.
 */
using System.Net;
using System.Net.NetworkInformation;

namespace Rookfall.Platform.Services;

public interface IPinger
{
    IPing Send(string address);
}

/// <summary>One echo request. If no answer comes it is never done.</summary>
public interface IPing
{
    bool IsDone { get; }
    long Milliseconds { get; }
}

/// <summary>Sends real pings. A repeatable launch reaches no further than this machine.</summary>
public sealed class LocalPinger(LocalServices local) : IPinger
{
    public IPing Send(string address)
    {
        bool isLoopback = IPAddress.TryParse(address, out var parsed) && IPAddress.IsLoopback(parsed);
        bool isRepeatable = local.World.Launch.IsRepeatable;
        if (!isLoopback && (isRepeatable || local.IsOffline))
            return new Echo(Task.FromResult<long?>(null));

        var roundTrip = Task.Run(() => Measure(address));
        // Blocks until the result is in, so that a repeatable launch does not depend on when the
        // answer arrives.
        if (isRepeatable)
            roundTrip.Wait();
        return new Echo(roundTrip);
    }

    private async Task<long?> Measure(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : null;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException or ArgumentException)
        {
            local.World.Log.Warning($"{address} could not be pinged: {exception.GetBaseException().Message}");
            return null;
        }
    }

    private sealed class Echo(Task<long?> roundTrip) : IPing
    {
        /// <summary>
        /// Completion is tested first, so reading Result neither blocks nor throws.
        /// </summary>
        public bool IsDone => roundTrip is { IsCompletedSuccessfully: true, Result: not null };
        public long Milliseconds => IsDone ? roundTrip.Result!.Value : -1;
    }
}
