namespace Rookfall.Platform;

/// <summary>
/// What a routine yields to pause. A wait never changes, so any number of routines may share one. None is shorter than a frame.
/// </summary>
public abstract class Wait
{
    private protected Wait() { }

    public static Wait NextFrame { get; } = Seconds(0);

    /// <summary>Waits for game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new Timed(seconds, isRealTime: true);

    /// <summary>Tests a condition once in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new Conditional(condition);

    /// <summary>Whether so much time has passed, forgiving the rounding that would otherwise make 0.1 s seven frames.</summary>
    internal static bool HasPassed(double elapsed, float seconds) => elapsed >= seconds * (1 - 1e-6);

    internal abstract bool IsOver(double gameSeconds, double realSeconds);

    private sealed class Timed(float seconds, bool isRealTime) : Wait
    {
        internal override bool IsOver(double gameSeconds, double realSeconds) => HasPassed(isRealTime ? realSeconds : gameSeconds, seconds);
    }

    private sealed class Conditional(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double gameSeconds, double realSeconds) => condition();
    }
}
