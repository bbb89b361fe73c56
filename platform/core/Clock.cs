/*
 * Reads calendar time from the launch's own TimeProvider, so a launch can supply a different
 * clock.
 */
namespace Rookfall.Platform;

/// <summary>The calendar of the running launch.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Launch.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(World.Current.Launch.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
