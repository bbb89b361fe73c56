using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rookfall.Desktop;

/// <summary>Plays a world in a window, in real time, until the window is closed or the process is told to end.</summary>
public sealed class GameLoop(GameWindow window, World world)
{
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(100);

    private volatile bool isToldToEnd;

    /// <param name="step">Runs one frame of the world.</param>
    public void Run(Action step)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        var pacer = new FramePacer();
        long last = Stopwatch.GetTimestamp();
        while (!isToldToEnd && !world.IsQuitRequested)
        {
            window.DeliverEvents(world);
            long now = Stopwatch.GetTimestamp();
            int frames = world.IsAppPaused ? 0 : pacer.FramesFor(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (frames > 0)
                Advance(frames, step);
            else if (world.IsAppPaused)
                window.WaitForEvent(NapWhileMinimised);
            else
                Thread.Sleep(pacer.UntilNextFrame);
        }
    }

    /// <summary>Ends the launch, which saves once more. Progress that still cannot be saved is told in one line, and the exit fails.</summary>
    public static int Close(World world, TextWriter error)
    {
        world.Dispose();
        if (world.Preferences.Unsaved is not { } failure)
            return 0;

        error.WriteLine($"Progress was not saved: {failure.Reason}.");
        return CommandLine.Failure;
    }

    private void Advance(int frames, Action step)
    {
        for (int i = 0; i < frames; i++)
            step();

        // Before its first frame a scene has not filled its labels or hidden its panels. The last picture stays up until it has.
        if (world.Scenes.HasJustLoaded)
            return;

        world.Guard(window, static shown => shown.Draw(World.Current));
        window.Present();
    }

    private void End(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isToldToEnd = true;
    }
}
