using System.CommandLine;
using System.Diagnostics;

namespace Rookfall.Playtest;

internal sealed class CampaignCommand() : PlaytestCommand("campaign", "Lets the bot play through a run of levels.")
{
    private const int Megabyte = 1024 * 1024;

    /// <summary>The memory is read after this many missions, when all that every map and screen needs has been made once.</summary>
    private const int MissionsBeforeReading = 10;

    /// <summary>A window shows one frame in so many, so that a long campaign still ends in minutes. It draws all that a player sees.</summary>
    private const int FramesPerPicture = 6;

    private readonly Option<LevelRange> levels = new("--levels")
    {
        Description = "The stored level to start at, and the last to win",
        HelpName = "A-B",
        Required = true,
        CustomParser = LevelRange.Parse,
    };

    private readonly Option<string> skill =
        new Option<string>("--skill") { Description = "How well it plays", DefaultValueFactory = _ => "expert" }
            .AcceptOnlyFromAmong("expert", "average");

    private readonly Option<bool> window = new("--window") { Description = $"Shows one frame in {FramesPerPicture} in a window" };

    protected override IEnumerable<Option> Options => [levels, skill, window];

    protected override object Run(PlaytestRun run)
    {
        var watch = Stopwatch.StartNew();
        using var session = run.NewSession();
        using var shown = run.Value(window) ? new GameWindow(Stage.UsualSize) : null;
        if (shown is not null)
        {
            shown.SetWaitsForDisplay(false);
            session.Stepped += () => Show(session, shown);
        }

        var bot = new Bot(session, run.Value(skill) == "average" ? Skill.Average : Skill.Expert, run.Seed);
        var (first, last) = run.Value(levels);
        List<LevelResult> results = [];
        var campaign = new CampaignRun(session, bot);
        long? mbAfterTenth = null;
        foreach (var result in campaign.Play(first, last))
        {
            results.Add(result);
            if (results.Count == MissionsBeforeReading)
                mbAfterTenth = WorkingSetMb();
            if (result.IsWon)
                run.Progress(result.ToString());
            else
                run.Fail(result.ToString());
        }

        foreach (string fault in campaign.Books!.Faults().Concat(campaign.PayFaults))
            run.Fail(fault);

        run.Progress($"Used: {string.Join(", ", bot.Used.Select(use => $"{use.Value} {use.Key}"))}");
        long mbAtEnd = WorkingSetMb();
        session.Close();
        return new
        {
            Missions = results.Count,
            Won = results.Count(result => result.IsWon),
            Deaths = results.Sum(result => result.Deaths),
            Stuck = results.Count(result => !result.IsWon),
            Errors = run.FailOnExceptions(session),
            GameSeconds = Math.Round(session.Frames * FrameClock.FrameSeconds),
            WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            MemoryMbAfterTenth = mbAfterTenth,
            MemoryMbAtEnd = mbAtEnd,
        };
    }

    private static void Show(Session session, GameWindow window)
    {
        // As in the game, a scene that has only just loaded leaves the last picture up.
        if (session.Frames % FramesPerPicture != 0 || session.World.Scenes.HasJustLoaded)
            return;

        session.World.Guard(window, static shown => shown.Draw(World.Current));
        window.Present();
    }

    /// <summary>The process's working set once everything that can be collected has been, as the game leaves it between scenes.</summary>
    private static long WorkingSetMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Memory.GiveBack();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }
}
