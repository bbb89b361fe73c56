namespace Rookfall.Desktop;

/// <summary>Turns the time that really passes into whole frames of the game.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this slows the game down, and a hitch is not raced through.</summary>
    public const int MostFramesPerPicture = 6;

    // A 60 Hz display never keeps quite the game's time. Without some play, pictures would get now no frame and now two.
    private const double Play = 0.2;

    private double framesOwed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - framesOwed) * FrameClock.FrameSeconds);

    public int FramesFor(TimeSpan passed)
    {
        framesOwed = Math.Min(framesOwed + passed.TotalSeconds * FrameClock.FramesPerSecond, MostFramesPerPicture);
        int frames = framesOwed < 1 - Play ? 0 : Math.Max(1, (int)(framesOwed - Play / 2));
        framesOwed -= frames;
        return frames;
    }
}
