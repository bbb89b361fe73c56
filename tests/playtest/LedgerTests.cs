using Rookfall.Platform.Services;
using VornhalMediation;
using static Rookfall.Tests.KillTests;

namespace Rookfall.Tests;

/// <summary>The books of a run whose events roll over, as a long run's do at ten megabytes.</summary>
public sealed class LedgerTests
{
    [Fact]
    public void The_books_count_what_the_events_rolled_away()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        var books = new Ledger(game);

        // Each earning's file is rolled over before the next, so that the last roll-over loses the first two.
        for (int earning = 0; earning < 3; earning++)
        {
            EarnInTheShop(game);
            RollOver(game);
            game.LaunchAgain();
            Assert.Empty(books.Faults());
        }

        Assert.Single(game.Events(AttributionEventType.earn_asset).Concat(Rolled(game)));
        Assert.True(game.Money > 0);
    }

    [Fact]
    public void A_roll_over_that_the_books_did_not_see_is_a_fault()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        var books = new Ledger(game);
        EarnInTheShop(game);
        RollOver(game);
        File.WriteAllText(PathOf(game, EventLog.FileName), "{}\n");
        RollOver(game);
        game.LaunchAgain();

        Assert.Contains(books.Faults(), fault => fault.Contains("rolled over more than once"));
    }

    private static void EarnInTheShop(TestGame game)
    {
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button("FREE MONEY"));
        TellAll(game);
    }

    // As the game's own file does at its limit, while the game is closed.
    private static void RollOver(TestGame game)
    {
        game.Close();
        File.Move(PathOf(game, EventLog.FileName), PathOf(game, EventLog.FileName + ".1"), overwrite: true);
    }

    private static IEnumerable<AnalyticsEvent> Rolled(TestGame game) =>
        File.ReadAllLines(PathOf(game, EventLog.FileName + ".1")).Select(AnalyticsEvent.TryParse).OfType<AnalyticsEvent>()
            .Where(each => each["attribution_event_name"] == "earn_asset");
}
