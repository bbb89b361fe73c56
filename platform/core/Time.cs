namespace Rookfall.Platform;

/// <summary>Time in the running launch. Game time follows <see cref="Scale"/>; real time only counts frames.</summary>
public static class Time
{
    /// <summary>Real seconds in a frame.</summary>
    public const float RealDelta = (float)FrameClock.FrameSeconds;

    /// <summary>Game seconds in this frame.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Game seconds in this physics step.</summary>
    public static float PhysicsDelta => World.Current.Time.PhysicsDelta;

    public static double Now => World.Current.Time.Now;

    public static double RealNow => World.Current.Time.RealNow;

    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}
