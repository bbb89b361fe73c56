using System.Diagnostics;

namespace Rookfall.Playtest;

/// <summary>Something that the benchmark times. Every class that is one is run.</summary>
public interface IBenchScene
{
    string Name { get; }

    /// <summary>Opens a session, brings it to the moment that matters, and calls <see cref="Bench.Measure"/>.</summary>
    void Run(Bench bench);
}

public sealed record SceneTiming(string Name, double MedianMs, double P99Ms, int DrawCalls, int Triangles, long BytesPerFrame);

/// <summary>Times whole frames: the game's step, the drawing and the showing. A bot's thinking lies between them.</summary>
public sealed class Bench(PlaytestRun run, GameWindow window) : Stage(run, window)
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 300;

    private readonly List<(double Ms, DrawCounts Counts, long Bytes)> frames = new(10 * TimedFrames);
    private Scene? newestScene;
    private int framesSinceLoad;
    private double loadMs;
    private bool isTiming;
    private long frameStart;
    private long bytesAtFrameStart;

    public List<SceneTiming> Timings { get; } = [];

    /// <summary>The longest wait for a scene and those that it adds, up to the picture of their first frame.</summary>
    public double SlowestLoadMs { get; private set; }

    public override Session OpenGame(Func<Launch, Launch>? adjust = null)
    {
        var session = base.OpenGame(adjust);
        session.Stepping += BeginFrame;
        session.Stepped += EndFrame;
        loadMs = 0;
        return session;
    }

    /// <summary>Times the frames that <paramref name="play"/> runs, or else a few seconds in which the player does nothing.</summary>
    public void Measure(string name, Action? play = null)
    {
        // The first pictures of anything compile shaders and upload meshes, and a fight must not run on meanwhile.
        for (int i = 0; i < WarmUpFrames; i++)
            Show();

        isTiming = true;
        frames.Clear();
        (play ?? (() => Session.RunFrames(TimedFrames)))();
        isTiming = false;

        var times = frames.Select(frame => Math.Round(frame.Ms, 2)).Order().ToList();
        Timings.Add(new(
            name,
            times[times.Count / 2],
            times[times.Count * 99 / 100],
            frames.Max(frame => frame.Counts.Calls),
            frames.Max(frame => frame.Counts.Triangles),
            frames.Sum(frame => frame.Bytes) / frames.Count));
    }

    private DrawCounts Show()
    {
        var counts = Window.Draw(Session.World);
        Window.Present();
        return counts;
    }

    private void BeginFrame() => (frameStart, bytesAtFrameStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndFrame()
    {
        var newest = Session.World.Scenes.Loaded[^1];
        framesSinceLoad = newest == newestScene ? framesSinceLoad + 1 : 0;
        newestScene = newest;
        bool isLoading = framesSinceLoad <= 1;
        var counts = isLoading || isTiming ? Show() : default;
        double ms = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        bool isNewLoad = framesSinceLoad == 0 && newest == Session.World.Scenes.Main;
        loadMs = !isLoading ? 0 : isNewLoad ? ms : loadMs + ms;
        SlowestLoadMs = Math.Max(SlowestLoadMs, loadMs);
        if (isTiming && !isLoading)
            frames.Add((ms, counts, GC.GetAllocatedBytesForCurrentThread() - bytesAtFrameStart));
    }
}
