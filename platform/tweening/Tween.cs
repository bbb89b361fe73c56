namespace Rookfall.Platform;

/// <summary>
/// A change over time. It runs from the moment it is made, on game time and easing out unless told otherwise, takes its starting
/// value when its delay is over, and ends with its owner.
/// </summary>
public class Tween
{
    private readonly Action? begin;
    private readonly Action<float>? show;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float delay;
    private double elapsed;
    private bool isRealTime;
    private bool hasBegun;
    private bool hasEnded;

    private protected Tween(Component owner, float seconds, Action? begin = null, Action<float>? show = null)
    {
        Owner = owner;
        Seconds = seconds;
        this.begin = begin;
        this.show = show;
        owner.World.Use<TweenSystem>().Add(this);
    }

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    internal Component Owner { get; }

    /// <summary>Whether a timeline, and no longer the world, moves this tween on.</summary>
    internal bool IsInTimeline { get; set; }

    internal float TotalSeconds => delay + Seconds;

    private protected float Seconds { get; set; }

    public static Tween Number(Component owner, Func<float> from, float to, float seconds, Action<float> show) =>
        Between(owner, from, to, seconds, float.Lerp, show);

    /// <summary>Blends any kind of value. <paramref name="blend"/> must allow for a progress beyond 0 and 1.</summary>
    public static Tween Between<T>(Component owner, Func<T> from, T to, float seconds, Func<T, T, float, T> blend, Action<T> show)
    {
        var start = to;
        return new(owner, seconds, () => start = from(), t => show(t == 1 ? to : blend(start, to, t)));
    }

    /// <summary>Plays around a resting value at an even pace, as a shake does.</summary>
    public static Tween Around(Component owner, Func<Vector3> rest, float seconds, Action<Vector3, float> show)
    {
        Vector3 start = default;
        return new Tween(owner, seconds, () => start = rest(), t => show(start, t)).Eased(Ease.Linear);
    }

    /// <summary>A call that, unlike a component's delayed call, can wait on real time or stand in a timeline.</summary>
    public static Tween Call(Component owner, float delay, Action call) => new Tween(owner, delay).OnComplete(call);

    public static Timeline Timeline(Component owner) => new(owner);

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => hasEnded = true;

    internal void Advance(FrameClock time) => Seek(elapsed += isRealTime ? FrameClock.FrameSeconds : time.Delta);

    internal void Seek(double time)
    {
        if (!IsRunning || !Wait.HasPassed(time, delay))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }

        if (Wait.HasPassed(time, TotalSeconds))
        {
            hasEnded = true;
            Show(Seconds);
            completed?.Invoke();
        }
        else
        {
            Show(Math.Max(0, time - delay));
        }
    }

    private protected virtual void Show(double played) => show?.Invoke(ease.At(Seconds > 0 ? (float)(played / Seconds) : 1));
}
