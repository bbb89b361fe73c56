/*
 * Enters a mission with and without the menu before it, and checks that banners come up during a
 * pause but not in ten seconds of play nor one second after resuming.
 */
namespace Rookfall.Tests;

public sealed class VitalsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_banner_lies_over_them_during_play(bool skipsMenu)
    {
        using var game = TestGame.Launch(level: 1, remote: new { DirectInGame = skipsMenu });
        game.EnterMission();
        game.RunUntilInCover();
        game.Run(10);
        Assert.Empty(game.Banners);

        game.Tap(game.MissionUi.PauseBtn);
        game.RunUntil(() => game.Banners.Count > 0);
        game.TapWhenReady(game.MissionUi.PauseScreenResumeBtn);
        game.Run(1);
        Assert.Empty(game.Banners);
    }
}
