namespace Rookfall.Tests;

public class MonkeyTests
{
    [Fact]
    public void TheGameOutlastsTheMonkey()
    {
        using var game = new TestGame();
        var monkey = new Monkey(game, seed: 1);

        while (monkey.Events < 1500)
            monkey.Act();

        Assert.Empty(monkey.DeadEnds.Concat(monkey.Overdrawn));
        Assert.True(game.Level > 1);
    }

    [Fact]
    public void AScreenWithoutAWayOutIsFound()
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
