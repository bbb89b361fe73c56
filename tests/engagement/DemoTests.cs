/*
 * Plays the demo scenes through a shop purchase, a won and a lost level and a relaunch, and checks
 * that the demo's progress survives while the main game's level is untouched.
 */
using UserEngagementContent.TestDemo;

namespace Rookfall.Tests;

public sealed class DemoTests
{
    [Fact]
    public void The_demo_counts_its_level_and_shop_across_launches_under_its_own_keys()
    {
        using var game = new TestGame(adjust: launch => launch with { Scenes = DemoScenes.All });
        game.Run(3.5);
        var menu = TestMainMenuManager.instance!;
        Assert.Equal(("0", "0", 1), (menu.HeaderCurrency1.Text, menu.WeaponUpgradeText.Text, TestGameDataManager.instance!.LevelValue));
        game.Press(menu.WeaponUpgradeButton);
        TestGameDataManager.instance.AddCurrency2(7);

        foreach (string ending in (string[])["WIN", "LOSE"])
        {
            game.Tap("PLAY");
            var mission = game.Find<TestControllerManager>();
            game.Press(mission.HeadShotButton);
            // Reads 1 in both rounds, so the count starts again with each mission.
            Assert.Equal(("1", "0"), (mission.HeadShotText.Text, mission.KillBossText.Text));
            game.Tap(ending);
            game.Step();
        }

        game.Relaunch();
        game.Run(3.5);
        menu = TestMainMenuManager.instance!;
        // Only the win moves the level on, from 1 to 2.
        Assert.Equal(("7", "1", 2), (menu.HeaderCurrency2.Text, menu.WeaponUpgradeText.Text, TestGameDataManager.instance!.LevelValue));
        // The demo stands at level 2, yet the main game's level is still 0.
        Assert.Equal(0, game.Level);
    }
}
