namespace Rookfall.Platform;

/// <summary>A method that runs across frames, pausing at each <see cref="Wait"/> it yields. Yielding a routine waits for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private Wait waitingFor = NextFrame;
    private int pausedInFrame;
    private double pausedAt;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        hasEnded = !owner.Object.IsActive;
    }

    public bool IsRunning => !hasEnded && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    public void Stop() => hasEnded = true;

    internal override bool IsOver(double gameSeconds, double realSeconds) => !IsRunning;

    /// <summary>Runs on to the next wait, unless the present one still holds.</summary>
    internal void Resume(FrameClock time, bool isStarting = false)
    {
        if (!IsRunning)
            return;

        try
        {
            int frames = time.Frame - pausedInFrame;
            if (!isStarting && (frames == 0 || !waitingFor.IsOver(time.Now - pausedAt, frames * FrameClock.FrameSeconds)))
                return;

            if (steps.MoveNext())
                (waitingFor, pausedInFrame, pausedAt) = (steps.Current, time.Frame, time.Now);
            else
                hasEnded = true;
        }
        catch (Exception exception)
        {
            hasEnded = true;
            owner.World.Log.Exception(exception);
        }
    }
}
