using System.Collections.Concurrent;

namespace Rookfall.Platform.Services;

/// <summary>
/// Delivers the local services' answers a few frames after the request, as a server's would come. Those that belong on a service's own
/// thread run there, except in a repeatable launch, where nothing may depend on how threads are scheduled.
/// </summary>
internal sealed class ServiceCallbacks(World world) : IFrameSystem, IDisposable
{
    private const int RoundTripFrames = 4;

    private readonly Queue<(long Frame, Action Call)> awaited = new();
    private readonly BlockingCollection<Action> forOwnThread = [];
    private Thread? ownThread;
    private long frame;

    public FramePhase Phase => FramePhase.Services;

    public void OnMainThread(Action call) => awaited.Enqueue((frame + RoundTripFrames, call));

    public void OnOwnThread(Action call) => OnMainThread(world.Launch.IsRepeatable ? call : () => HandOver(call));

    /// <summary>Answers on the main thread, unless the service is one that stays silent.</summary>
    public Pending<T> Answer<T>(Func<T> work, Behaviour behaviour = Behaviour.Works)
    {
        var answer = new Pending<T>();
        if (behaviour != Behaviour.Silent)
            OnMainThread(() => answer.Settle(work));
        return answer;
    }

    public void Run()
    {
        frame++;
        while (awaited.TryPeek(out var next) && next.Frame <= frame)
            world.Guard(awaited.Dequeue().Call);
    }

    public void Dispose()
    {
        forOwnThread.CompleteAdding();
        ownThread?.Join();
        forOwnThread.Dispose();
    }

    private void HandOver(Action call)
    {
        if (ownThread is null)
        {
            ownThread = new Thread(Serve) { Name = "Services", IsBackground = true };
            ownThread.Start();
        }

        forOwnThread.Add(call);
    }

    private void Serve()
    {
        world.MakeCurrent();
        foreach (var call in forOwnThread.GetConsumingEnumerable())
            world.Guard(call);
    }
}
