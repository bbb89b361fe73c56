/*
 * StartTimer arms a countdown that OnFrame lowers by the frame's time; the frame that brings it to
 * zero or below clears the flag, then invokes the handlers.
 */
namespace VornhalMediation;

/// <summary>Counts game time down once, makes its call, and destroys its object.</summary>
public sealed class RequestTimeOut : Component
{
    public float TimeOut;
    public bool StartTime;
    public Action? TimerFinished;

    public void StartTimer(float seconds, Action callback)
    {
        TimeOut = seconds;
        StartTime = true;
        TimerFinished += callback;
        // Added after the callback, so the callback runs while the object still exists.
        TimerFinished += Object.Destroy;
    }

    protected override void OnFirstFrame() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!StartTime || (TimeOut -= Time.Delta) > 0)
            return;

        StartTime = false;
        TimerFinished?.Invoke();
    }
}
