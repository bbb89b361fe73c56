namespace Rookfall.Platform;

/// <summary>Runs a world's delayed calls and routines, each kind in the order in which they were asked for.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(world.Time, isStarting: true);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void CallAfter(Component owner, float seconds, Action call) => calls.Add(new(owner, call, world.Time.Now, seconds));

    public void CancelCalls(Component owner, Action? call)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (call is null || calls[i].Call == call))
                calls[i] = default;
        }
    }

    public void Run()
    {
        // A call that is asked for by another waits for the next frame, so that a chain of them cannot hold this one up.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsPending && Wait.HasPassed(world.Time.Now - call.AskedAt, call.Seconds))
            {
                calls[i] = default;
                world.Guard(call.Call);
            }
        }

        calls.RemoveAll(static call => !call.IsPending);

        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume(world.Time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct DelayedCall(Component? Owner, Action Call, double AskedAt, float Seconds)
    {
        public bool IsPending => Owner is { IsDestroyed: false };
    }
}
