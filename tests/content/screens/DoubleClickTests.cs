/*
 * Double-taps buttons whose first click changes what lies under the pointer, and checks that the
 * second click has no effect. Each test stores the progress it needs, taps twice, lets a second
 * pass and then looks at both the intended result and what the stray click could have set off.
 */
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;

namespace Rookfall.Tests;

/// <summary>A hurried player clicks twice where the game means one press; the second must not act on what the first put there.</summary>
public sealed class DoubleClickTests
{
    /// <summary>
    /// The money covers exactly one purchase. The button that appears in its place would start an
    /// ad or equip the weapon if the second click reached it.
    /// </summary>
    [Theory]
    [InlineData(400, "UPGRADE", "FREE UPGRADE", 0)]
    [InlineData(1500, "BUY", "EQUIP", 0)]
    public void A_shop_button_that_turns_into_another_buys_once(int money, string button, string offeredAfter, int moneyAfter)
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 8, money: money);
        game.TapWhenReady(game.Button("WEAPONS"));
        // A weapon has to be bought from its own entry, so this row selects it first; the upgrade
        // row uses the weapon already shown.
        if (button == "BUY")
            game.TapWhenReady(game.Button("Magpie"));
        game.Run(1);

        game.DoubleTap(game.Button(button));
        game.Run(1);

        Assert.Null(game.Ad);
        Assert.True(game.Button(offeredAfter).IsRunning);
        Assert.Equal(moneyAfter, game.Money);
        Assert.Equal(1, EventSteps.Counted(button == "BUY" ? AchievementType.UnlockWeapon : AchievementType.UpgradeWeapon));
    }

    [Fact]
    public void The_achievement_that_slides_up_under_a_claimed_one_waits_for_its_own_click()
    {
        using var game = TestGame.Launch(level: 8, stored: saved =>
        {
            saved.Achieved(AchievementTests.TenKills, 10, AchievementState.Available);
            saved.Achieved(AchievementTests.ManyWins, 25, AchievementState.Available);
        });
        var manager = AchievementsManager.instance!;
        game.Press(game.Opener<AchievementBtn>());
        // Sibling order is the order on screen, so the second row is the one that moves up when
        // the first is claimed.
        var rows = manager.AllAchievementInList.OrderBy(row => row.Transform.SiblingIndex).ToList();
        var (top, next) = (rows[0], rows[1]);
        // Taken before the tap, because the rows move afterwards.
        var spot = top.CollectButton.Rect.ScreenRect.Center;

        game.DoubleTap(top.CollectButton);
        game.Run(1);

        // Confirms that the next button really came to lie under the pointer; otherwise its
        // unclaimed state would prove nothing.
        Assert.Equal(spot, next.CollectButton.Rect.ScreenRect.Center);
        Assert.Equal((1, AchievementState.Available), (manager.NewAchievementNumber, next.MyAchievementsScriptable.AchievementIs));
        // A click of its own still claims it, so the protection does not outlast the double click.
        game.Press(next.CollectButton);
        Assert.Equal(0, manager.NewAchievementNumber);
    }

    [Fact]
    public void The_chest_closed_by_its_last_button_leaves_the_footer_beneath_untouched()
    {
        using var game = TestGame.Launch(level: 8, stored: saved => saved.HoldingKeys(3));
        var chests = ChestAndKeyManager.instance!;
        game.Run(1);
        foreach (int box in new[] { 0, 1, 2 })
            game.Tap(chests.ChestAndKeyButtonList[box].Transform.Position.XY);
        game.Run(1);
        var spot = chests.BtnNext.Rect.ScreenRect.Center;

        game.DoubleTap(chests.BtnNext);
        game.Run(1);

        Assert.False(chests.ChestAndKeyPopup.IsActive);
        // Were the mission button beneath, a click falling through would leave the mission screen
        // displayed and the last assertion could not notice it.
        Assert.NotEqual(FooterManager.instance!.BtnToMission, UiHitTest.ReceiverAt(spot)?.GetInParents<FooterBtnData>());
        Assert.Equal(MenuItemType.MissionScreen, MenuManager.instance!.DisplayedScreen);
    }
}
