/*
 * Runs each named walk as its own test case and gathers layout faults from every screen it
 * reports, so one failure lists them all.
 */
namespace Rookfall.Tests;

public sealed class ScreenWalkTests
{
    private static readonly WalkStage[] Stages = [new MenuScreensStage(), new MissionScreensStage(), new EventScreensStage()];

    /// <summary>
    /// Passes names, not delegates, so each case is readable and looked up again in the test.
    /// </summary>
    public static IEnumerable<object[]> Walks => Stages.SelectMany(stage => stage.Walks.Keys, (stage, walk) => new[] { stage.Name, walk });

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_screen_is_reached_and_well_laid_out(string stage, string walk)
    {
        using var game = new TestGame();
        List<string> faults = [];
        var take = Stages.Single(each => each.Name == stage).Walks[walk];

        take(game, screen => faults.AddRange(game.LayoutFaults().Select(fault => $"{screen}: {fault}")));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
