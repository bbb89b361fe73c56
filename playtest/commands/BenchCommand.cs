/*
 * Measures times in a window that does not wait for the display, and returns them as the command's
 * figures. Run times the launch, then one plain surface as the floor, and last the benchmark
 * scenes, whose medians it reports as multiples of that floor. The launch has to come first, since
 * its figure counts from the start of the process. The window is shared throughout, while the
 * launch and the floor each have a Bench of their own, which keeps their timings out of the
 * scenes' list.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rookfall.Playtest;

internal sealed class BenchCommand() : PlaytestCommand("bench", "Times the menu and the heaviest fights at 540x960, uncapped.")
{
    private const int Megabyte = 1024 * 1024;

    private static readonly TimeSpan ShortestSplash = TimeSpan.FromSeconds(1.5);

    private readonly Option<string> only =
        new("--only") { Description = "Times only the scenes whose names begin so", HelpName = "PREFIX" };

    protected override IEnumerable<Option> Options => [only];

    protected override object Run(PlaytestRun run)
    {
        using var window = new GameWindow(Stage.UsualSize);
        window.SetWaitsForDisplay(false);
        double firstFrameMs = TimeFirstFrame(run, window);
        double floorMs = TimeFloor(run, window);
        run.Progress($"first frame {firstFrameMs:0} ms, floor {floorMs} ms");

        using var bench = new Bench(run, window);
        PrepareAsAtLaunch(bench);
        string prefix = run.Value(only) ?? "";
        foreach (var scene in Every.Kind<IBenchScene>().Where(scene => scene.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            // The timings of every scene gather in one list, so the count beforehand marks where
            // this scene's own begin. With a floor of 0.5 ms, a median of 2 ms is reported as 4.0
            // times the floor.
            int timedBefore = bench.Timings.Count;
            bench.Attempt(scene.Name, () => scene.Run(bench));
            foreach (var timing in bench.Timings.Skip(timedBefore))
                run.Progress($"{timing.Name}: {timing.MedianMs} ms, {timing.MedianMs / floorMs:0.0} times the floor");
        }

        using var process = Process.GetCurrentProcess();
        return new
        {
            floorMs,
            FirstFrameMs = Math.Round(firstFrameMs),
            SlowestLoadMs = Math.Round(bench.SlowestLoadMs),
            PeakMb = process.PeakWorkingSet64 / Megabyte,
            Scenes = bench.Timings,
        };
    }

    /// <summary>From the start of the process to the game's first picture.</summary>
    private static double TimeFirstFrame(PlaytestRun run, GameWindow window)
    {
        using var bench = new Bench(run, window);
        bench.OpenGame().Step();
        using var process = Process.GetCurrentProcess();
        // StartTime is a local DateTime and converts to a DateTimeOffset with the local offset, so
        // the subtraction from UTC holds in any time zone.
        return (TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds;
    }

    /// <summary>The scenes hurry through the splash, so the work that the game does behind it is given that time here.</summary>
    private static void PrepareAsAtLaunch(Bench bench)
    {
        Preparation.Start(bench.OpenGame().World);
        Thread.Sleep(ShortestSplash);
    }

    private static double TimeFloor(PlaytestRun run, GameWindow window)
    {
        using var bench = new Bench(run, window);
        var surface = Model.Mesh(m => m.Paint(Color.Grey).Tile(40, 40));
        bench.OpenScene(() => new SceneObject("Surface").Add(new MeshRenderer { Mesh = surface }));
        bench.Look(from: new(0, 5, -0.1f), at: Vector3.Zero);
        bench.Measure("floor");
        return bench.Timings[0].MedianMs;
    }
}
