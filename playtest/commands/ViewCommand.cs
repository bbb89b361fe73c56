/*
 * Shows one mission in a window by running a session whose only scene is built from it, then
 * reports the level and any errors.
 */
using System.CommandLine;

namespace Rookfall.Playtest;

internal sealed class ViewCommand() : PlaytestCommand(
    "view", "Shows a level's map and markers. Hold the right mouse button to look around, and fly with W, A, S, D and Shift.")
{
    private readonly Option<int?> level =
        CommandLine.WholeNumberOption("--level", "The level to show", least: 1, most: Campaign.Missions.Count, isRequired: true);

    protected override IEnumerable<Option> Options => [level];

    protected override object Run(PlaytestRun run)
    {
        // Levels count from 1, so level 1 is Missions[0]; the option's bounds keep the index in
        // range.
        var mission = Campaign.Missions[run.WholeNumber(level) - 1];
        using var window = new GameWindow(null) { Markers = new() };
        using var session = run.NewSession(launch => launch with { Scenes = [new("View", () => LevelViewScene.Build(mission))] });
        // Stepping through the session also advances its manual clock.
        new GameLoop(window, session.World).Run(session.Step);
        return new { mission.Level, Errors = run.FailOnExceptions(session) };
    }
}
