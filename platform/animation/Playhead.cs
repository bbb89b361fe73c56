/*
 * Tracks how far a clip has played and which of its events are already reported. Start rewinds
 * both; Advance then moves the progress and has Report queue the events passed since the last
 * call.
 */
namespace Rookfall.Platform;

/// <summary>A place in a clip.</summary>
internal sealed class Playhead<T> where T : Motion
{
    /// <summary>
    /// Lies below 0 so that an event at 0 passes the strict comparison in Report.
    /// </summary>
    private const float BeforeTheStart = -1;

    private double progress;
    private double reportedUpTo;

    public T? Clip { get; private set; }

    public float Progress => (float)progress;

    public bool IsPlaying => Clip is not null && (Clip.Loops || progress < 1);

    public void Start(T? clip) => (Clip, progress, reportedUpTo) = (clip, 0, BeforeTheStart);

    /// <summary>Moves on, and adds the names of the events that were passed to <paramref name="events"/>.</summary>
    public void Advance(float seconds, Queue<string>? events = null)
    {
        if (Clip is null)
            return;

        progress += Clip.Length > 0 ? seconds / (double)Clip.Length : 1;
        // From 0.9, a step of 0.3 reports up to 1, then goes on from 0.2 in the next round.
        for (; Clip.Loops && progress >= 1; progress--)
        {
            Report(Clip, 1, events);
            reportedUpTo = BeforeTheStart;
        }

        progress = Math.Min(progress, 1);
        Report(Clip, progress, events);
    }

    private void Report(T clip, double upTo, Queue<string>? events)
    {
        foreach (var (at, name) in clip.Events)
        {
            if (at > reportedUpTo && at <= upTo)
                events?.Enqueue(name);
        }

        reportedUpTo = upTo;
    }
}
