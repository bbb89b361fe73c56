namespace Rookfall.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_game_outlasts_the_monkey()
    {
        using var game = new TestGame();
        var monkey = new Monkey(game, seed: 1);

        while (monkey.Events < 1500)
            monkey.Act();

        Assert.Empty(monkey.DeadEnds.Concat(monkey.Overdrawn));
        Assert.True(game.Level > 1);
    }

    [Fact]
    public void A_screen_without_a_way_out_is_found()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1);
        var trap = Kit.Popup("NO WAY OUT");
        Kit.Canvas("Trap", order: 100, trap);
        trap.SetActive(true);
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayOn();

        Assert.Contains("NO WAY OUT", Assert.Single(monkey.DeadEnds));
    }
}
