namespace Rookfall.Platform;

/// <summary>The elements that wait to be placed. A frame in which none has changed costs nothing.</summary>
internal sealed class LayoutQueue : IFrameSystem
{
    private readonly Queue<UiRect> stale = new();
    private bool isRunning;

    public FramePhase Phase => FramePhase.Presentation;

    public void Add(UiRect rect) => stale.Enqueue(rect);

    public void Run()
    {
        if (stale.Count == 0 || isRunning)
            return;

        isRunning = true;
        try
        {
            while (stale.TryDequeue(out var rect))
                rect.PlaceIfStale();
        }
        finally
        {
            isRunning = false;
        }
    }
}
