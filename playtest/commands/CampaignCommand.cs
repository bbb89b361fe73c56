using System.CommandLine;
using System.Diagnostics;

namespace Rookfall.Playtest;

internal sealed class CampaignCommand() : PlaytestCommand("campaign", "Lets the bot play through a run of levels.")
{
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

    protected override IEnumerable<Option> Options => [levels, skill];

    protected override object Run(PlaytestRun run)
    {
        var watch = Stopwatch.StartNew();
        using var session = run.NewSession();
        var bot = new Bot(session, run.Value(skill) == "average" ? Skill.Average : Skill.Expert, run.Seed);
        var (first, last) = run.Value(levels);
        List<LevelResult> results = [];
        var campaign = new CampaignRun(session, bot);
        foreach (var result in campaign.Play(first, last))
        {
            results.Add(result);
            if (result.IsWon)
                run.Progress(result.ToString());
            else
                run.Fail(result.ToString());
        }

        foreach (string fault in campaign.Books!.Faults())
            run.Fail(fault);

        run.Progress($"Used: {string.Join(", ", bot.Used.Select(use => $"{use.Value} {use.Key}"))}");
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
        };
    }
}
