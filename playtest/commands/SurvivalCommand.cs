/*
 * Has an expert bot clear survival waves, then checks that enough points reached the leaderboard.
 * Progress is stored before play, so that the tournament is on offer. Play ends early when a wave
 * is not cleared, so the last number it yielded tells whether the bot got stuck. Finish needs the
 * session open, and runs only if the bot did not get stuck.
 */
using System.CommandLine;

namespace Rookfall.Playtest;

internal sealed class SurvivalCommand() : PlaytestCommand("survival", "Lets the bot enter survival from the tournament screen and play.")
{
    /// <summary>
    /// Serves as a minimum: after 3 waves, 5 points fail the run and 6 or more pass.
    /// </summary>
    private const int PointsForAWave = 2;

    private readonly Option<int?> waves = CommandLine.WholeNumberOption("--waves", "How many waves to clear", least: 1, isRequired: true);

    protected override IEnumerable<Option> Options => [waves];

    protected override object Run(PlaytestRun run)
    {
        using var session = run.NewSession();
        session.StoreProgress(SurvivalRun.FirstLevel);
        var survival = new SurvivalRun(session, new Bot(session, Skill.Expert, run.Seed));

        int wanted = run.WholeNumber(waves);
        int cleared = 0;
        foreach (int wave in survival.Play(wanted))
        {
            cleared = wave;
            run.Progress($"Wave {wave} cleared, {ControllerManager.instance?.CurrentHealth:0} health, {session.MedKits} med kits");
        }

        bool isStuck = cleared < wanted;
        if (isStuck)
            run.Fail($"Wave {cleared + 1} was not cleared.");
        else if (survival.Finish() is var points && points < cleared * PointsForAWave)
            run.Fail($"Only {points} points have reached the leaderboard.");

        session.Close();
        return new { Waves = cleared, survival.Deaths, Stuck = isStuck ? 1 : 0, Errors = run.FailOnExceptions(session) };
    }
}
