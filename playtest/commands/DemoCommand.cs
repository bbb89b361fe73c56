/*
 * Plays the demo scenes in a window: the game loop steps the session, and once it returns, the
 * exceptions let out become failures.
 */
namespace Rookfall.Playtest;

internal sealed class DemoCommand() : PlaytestCommand("demo", "Runs the engagement package's demo scenes until the window is closed.")
{
    protected override object Run(PlaytestRun run)
    {
        using var window = new GameWindow(null);
        using var session = run.NewSession(launch => launch with { Scenes = DemoScenes.All });
        new GameLoop(window, session.World).Run(session.Step);
        return new { Errors = run.FailOnExceptions(session) };
    }
}
