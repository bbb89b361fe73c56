using VornhalMediation;

/// <summary>Carries the callbacks of the ad and consent services from their own threads to the main one, once in each frame.</summary>
public sealed class ThreadDispatcher : Component
{
    private static State Shared => PerLaunch<State>.Value;

    public static void Initialize()
    {
        if (Shared.isInitialized)
            return;

        Shared.isInitialized = true;
        var host = new SceneObject("Thread Dispatcher");
        host.KeepAcrossScenes();
        host.Add<ThreadDispatcher>();
    }

    /// <summary>Any thread may call this.</summary>
    public static void Enqueue(Action? action)
    {
        var state = Shared;
        lock (state.adEventsQueue)
        {
            state.adEventsQueue.Enqueue(action);
            state.adEventsQueueEmpty = false;
        }
    }

    /// <summary>A listener for any thread, which has <paramref name="handler"/> run on the main one.</summary>
    public static Action Queued(Action handler) => () => Enqueue(handler);

    /// <inheritdoc cref="Queued(Action)"/>
    public static Action<T> Queued<T>(Action<T> handler) => argument => Enqueue(() => handler(argument));

    protected override void OnAfterFrame()
    {
        var state = Shared;
        if (state.adEventsQueueEmpty)
            return;

        lock (state.adEventsQueue)
        {
            while (state.adEventsQueue.TryDequeue(out var action))
            {
                Run(action);
                state.adEventsQueueEmpty = true;
            }
        }
    }

    protected override void OnDisable() => Shared.isInitialized = false;

    private static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            AnalyticsManager.SendErrorsEvent(exception.Message);
        }
    }

    private sealed class State
    {
        public readonly Queue<Action?> adEventsQueue = new();
        public volatile bool adEventsQueueEmpty = true;
        public bool isInitialized;
    }
}
