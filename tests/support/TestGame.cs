using System.Runtime.ExceptionServices;

namespace Rookfall.Tests;

/// <summary>A headless game in which an exception from any callback fails the test.</summary>
public sealed partial class TestGame(int seed = 1, Func<Launch, Launch>? adjust = null) : Session(seed, adjust: adjust)
{
    /// <summary>A launch of small scenes made for one test, in place of the game's. The first is loaded.</summary>
    public static TestGame WithScenes(params Action[] scenes)
    {
        var game = new TestGame(adjust: launch => launch with { Scenes = [.. scenes.Select(build => new SceneDefinition("Test", build))] });
        game.Step();
        return game;
    }

    /// <summary>A launch with one empty scene, for a test that makes its objects as it goes.</summary>
    public static TestGame Empty() => WithScenes(() => { });

    public override void Step()
    {
        base.Step();
        while (Exceptions.TryDequeue(out var exception))
        {
            if (exception is not ReportedErrorException || !ExpectsReportedErrors)
                ExceptionDispatchInfo.Throw(exception);
        }
    }
}
