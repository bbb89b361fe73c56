/*
 * Follows the keys from the chest targets shot in missions to the vault in the menu, where each
 * key opens one box. Some tests earn the keys with a bot, others start from a save that already
 * holds them. They check when a target is due, what each box pays, how a video refills the keys
 * and how the vault takes its turn before a league result. Open taps boxes by their place in the
 * button list.
 */
using UserEngagementContent;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Indexed by the numeric value of BestItemType, so the order must match that enum.
    /// </summary>
    private static readonly string[] Families = ["Characters", "Pistols", "Snipers"];

    private static ChestAndKeyManager Chests => ChestAndKeyManager.instance!;

    /// <summary>
    /// After a key at level 10, level 12 is too early and 13 is due. With no key found yet, level 3
    /// is still too early and 4 is the first due. At level 40 the distance is ample, but three keys
    /// are already held.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, false)]
    [InlineData(4, 0, 0, true)]
    [InlineData(12, 1, 10, false)]
    [InlineData(13, 2, 10, true)]
    [InlineData(40, 3, 10, false)]
    public void A_target_is_due_every_third_level_until_three_keys_are_held(int level, int keys, int lastKeyLevel, bool isDue)
    {
        using var game = TestGame.Launch(managersOnly: true, stored: saved => saved.HoldingKeys(keys, lastKeyLevel));
        Assert.Equal(isDue, Chests.CanSpawnTarget(level));
    }

    [Fact]
    public void Three_shot_chests_lead_to_the_vault_and_its_best_item()
    {
        using var game = TestGame.Launch(level: 4, medKits: 20);
        var (bot, keyLevels) = (new Bot(game, Skill.Expert), new List<int>());
        Assert.False(Chests.KeyInGameShowBase.IsActive);
        for (int level = 4; level <= 10; level++)
        {
            game.EnterMission();
            var mission = GameManager.instance!;
            bot.PlayUntil(() => mission.IsDestroyed);
            game.Step();
            if (mission.ChestShot)
                keyLevels.Add(level);
            Assert.Equal(keyLevels.Count, Chests.KeysInGamePlay.Count(key => key.IsActiveSelf));
        }

        Assert.Equal([4, 7, 10], keyLevels);
        Assert.Contains("normal/Level_7/ChestAndKey", game.Actions());
        var set = Chests.ToUseChestAndKeyRewards!;
        // Three keys open three boxes, and each of the two videos brings three more, so all nine
        // are opened. The last one is box 5.
        Open(game, 8, 4, 0);
        game.PressAndWatch(Chests.BtnClaimExtraKeys);
        Open(game, 1, 2, 3);
        game.PressAndWatch(Chests.BtnClaimExtraKeys);
        Open(game, 7, 6, 5);

        string[] assets = ["money", "gold", "health"];
        // Items follow the order of opening, not the place of the box. Integer division raises the
        // amount by group: the first three pay once, the next three double and the last three
        // triple, so the fifth item, with i = 4, pays 2 times its amount.
        var rewards = set.Items.Select((box, i) => $"{box.ItemAmount * (1 + i / 3)} {assets[(int)box.ItemType]} free");
        Assert.Equal(rewards, game.Earnings("chestandkkey"));
        Assert.Equal("NICE", Chests.ChestAndKeyButtonList[5].AmmountText.Text);
        Assert.True(game.HasEquipped(Families[(int)set.BestItemType], set.BestItemIndex));
        // Keys from videos are not counted as shot: three were shot, though nine were spent.
        Assert.Equal((3, 9), (EventSteps.Counted(AchievementType.ShootChestBoxKey), EventSteps.Counted(AchievementType.OpenChestBox)));

        // Kept from before the press, to show that leaving the empty vault destroys this menu.
        var menu = MenuManager.instance!;
        Assert.Equal([Chests.BtnNext_OnChestEmpty], game.PressableButtons());
        game.Press(Chests.BtnNext_OnChestEmpty);
        Assert.True(menu.IsDestroyed && !Chests.ChestActive);
    }

    // Keys are found with the weapon up, so in a mission the bar keeps to the band under the pause button.
    [Fact]
    public void A_key_found_in_a_mission_shows_above_the_scope_and_clear_of_the_counters()
    {
        using var game = TestGame.Launch(level: 7, medKits: 20, stored: saved => saved.HoldingKeys(1));
        game.EnterMission();
        new Bot(game, Skill.Expert).PlayUntil(() => GameManager.instance!.ChestShot);
        game.Run(1.2);

        var bar = Chests.KeyInGameShowBase.Require<UiRect>().ScreenRect;
        var ui = GameManager.instance!.AllGameplayUiRefrences;
        Assert.True(Chests.KeyInGameShowBase.IsActive);
        // The intersection with the screen equals the bar only if the bar lies wholly inside it.
        Assert.Equal(bar, Screen.Bounds.Intersect(bar));
        Rect[] clear = [CharacterInGameDataManager.instance!.RiflesCrossHairsBase.Require<UiRect>().ScreenRect, ui.PauseBtn.Rect.ScreenRect];
        // Rectangles that merely touch have an overlap of zero width or height and are allowed.
        Assert.All(clear, place => Assert.False(place.Intersect(bar) is { Width: > 0, Height: > 0 }, $"{bar} meets {place}"));
    }

    [Fact]
    public void A_box_takes_one_key_and_running_out_raises_the_rest_once()
    {
        using var game = TestGame.Launch(level: 8, stored: saved => saved.HoldingKeys(3));
        // Five taps on three keys: the second tap on box 4 takes no key, and box 2 comes too late.
        // Three boxes are open, and the other six then show the doubled amount.
        Open(game, 4, 4, 0, 1, 2);
        Assert.Equal(3, game.Earnings("chestandkkey").Length);
        Assert.Equal(6, game.ShownTexts().Count(text => text == "<size=10>x</size>2"));
        Assert.Empty(game.LayoutFaults(Chests.Object));

        game.PressAndSkip(Chests.BtnClaimExtraKeys);
        Assert.Equal(0, Chests.CurrnetNumberOfKeys);
        game.PressAndWatch(Chests.BtnClaimExtraKeys);
        // A second call for the same video must not add three more keys.
        Chests.ExtraRewards_Process();
        Assert.Equal(3, game.World.Preferences.GetInt(ChestAndKeyManager.KeysKey));

        Open(game, 2, 3, 5);
        game.Press(Chests.BtnNext);
        Assert.True(Chests.KeyInGameShowBase.IsActive);
        game.LaunchAgain();
        Assert.False(Chests.ChestAndKeyPopup.IsActive);
    }

    [Fact]
    public void An_empty_chest_can_be_left_with_keys_to_spare()
    {
        using var game = TestGame.Launch(level: 8, stored: saved => saved.HoldingKeys(10));
        Open(game, [.. Enumerable.Range(0, ChestAndKeyManager.Boxes)]);
        game.Press(Chests.BtnNext_OnChestEmpty);
        // Ten keys less nine boxes leaves one, and the vault still closes.
        Assert.Equal((false, 1), (Chests.ChestAndKeyPopup.IsActive, Chests.CurrnetNumberOfKeys));
    }

    [Fact]
    public void The_vault_comes_before_a_league_result_that_opens_with_it()
    {
        using var game = TestGame.Launch(level: 10, stored: saved =>
        {
            saved.HoldingKeys(3);
            saved.InLeague(points: 95, TimeSpan.FromDays(1));
        });
        game.Run(1);
        // The league has 95 points and its result is due too, but only the boxes can be pressed
        // while the vault is open.
        Assert.Equal(Chests.ChestAndKeyButtonList.Select(box => box.myButton), game.PressableButtons());

        Open(game, 0, 1, 2);
        game.Press(Chests.BtnNext);
        game.Press(PointCountLeagueManager.instance!.WinRewardContinueBtns[0]);
        // One entry for money and one for gold: the result was held back, not lost.
        Assert.Equal(2, game.Earnings("headshotevent").Length);
    }

    /// <summary>Taps boxes as fast as a finger can, and waits for them to open.</summary>
    private static void Open(TestGame game, params int[] boxes)
    {
        game.Run(1);
        foreach (int box in boxes)
            game.Tap(Chests.ChestAndKeyButtonList[box].Transform.Position.XY);
        game.Run(1);
    }
}
