/*
 * Checks what watching videos and winning missions pays: the shop's video packs, the free money
 * and the box that fills up with each win. The tests write counters and fill levels into the save
 * before the game opens, because the game picks them up from there. They then watch, break off or
 * fail a video and compare balances, counters and saved values. The box tests share a helper that
 * plays a mission up to the moment of winning, from where the box and then the win screen follow.
 */
using Rookfall.Platform.Services;
using UserEngagementContent;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_pack_counts_its_videos_across_launches_and_pays_on_the_last()
    {
        const string Pack = "shop_OnGoldProPack01";
        using var game = new TestGame();
        game.Store(saved =>
        {
            saved.SetInt("$%_Counter_CashPack01", 0);
            saved.SetInt("$%_Counter_GoldProPack01", 3);
        });

        // The saved count of 3 becomes 4 after the first video and pays nothing. The second video
        // is the fifth: it pays 100 gold and sets the counter back to 0. The menu is opened anew
        // for each pass, so the count has to survive in the save.
        foreach (var (counter, gold) in new[] { ("4/5", 0), ("0/5", 100) })
        {
            game.OpenQuietMenu(level: 1);
            int before = game.Gold;
            game.Tap(game.Button("SHOP"));
            game.ScrollTo(game.Button(Pack));
            game.TapAndWatch(game.Button(Pack));

            Assert.Equal((counter, before + gold), (RewardsCallings.instance!.CounterText_GoldProPack01.Text, game.Gold));
        }

        Assert.Contains("Shop/OnGoldProPack01_Reward", game.Actions());
        Assert.Contains($"{game.Gold}", game.ShownTexts());
    }

    [Fact]
    public void Free_money_is_one_of_its_amounts_and_only_for_a_whole_video()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        game.Tap(game.Button("SHOP"));

        game.TapAndWatch(game.Button("FREE MONEY"));
        // The balance began at 0, so it equals the amount paid.
        int paid = game.Money;
        game.Run(10);
        game.Tap(game.Button("FREE MONEY"));
        // This second video is closed before its end, so the balance must stay at what the first
        // one paid.
        game.CloseAd();

        Assert.Contains(paid, RewardsCallings.instance!.FreeCoinRewardsAmmounts);
        Assert.Equal(paid, game.Money);
    }

    [Theory]
    [InlineData(Behaviour.FailsToShow)]
    [InlineData(Behaviour.ThrowsOnShow)]
    public void A_video_that_cannot_be_shown_says_so_and_changes_nothing(Behaviour failure)
    {
        using var game = new TestGame();
        // Both ad sources fail alike, so neither can step in for the other.
        game.StoreServices(new() { DirectAds = failure, Mediation = failure });
        game.ExpectsReportedErrors = true;
        game.OpenQuietMenu(level: 1, money: 100);
        game.Tap(game.Button("SHOP"));
        // The video must count as loaded first, so that it fails on being shown and not for want
        // of a video.
        game.RunUntil(CustomAdsScript.Instance!.IsRewardedVideoLoaded);
        string counters = RewardsCallings.instance!.CounterText_CashPack01.Text;

        foreach (string button in new[] { "FREE MONEY", "shop_OnCashPack01" })
        {
            game.Tap(game.Button(button));
            game.RunUntil(() => game.Toast is not null, seconds: 1);
            Assert.Equal(("No Video Available", null), (game.Toast, game.Ad));
            // The old message has to be gone before the next button is tried, or it would pass for
            // the new one. The next video must be loaded again for the same reason as the first.
            game.RunUntil(() => game.Toast is null && CustomAdsScript.Instance.IsRewardedVideoLoaded());
        }

        Assert.Equal((100, counters), (game.Money, RewardsCallings.instance.CounterText_CashPack01.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_filler_box_offers_its_item_once(bool isTaken)
    {
        // A win adds 0.25, so 0.8 comes to 1.05, which is full and shown as 100%.
        using var game = Won(fill: 0.8f, reward: 0);
        var box = game.Mission.winScreenRewards;
        game.RunUntilCanTap(box.BtnUnlock);
        Assert.Equal("100%", box.BoxPercentageText.Text);

        if (isTaken)
            game.TapAndWatch(box.BtnUnlock);
        else
            game.Tap(box.BtnNoThanksUnlock);
        game.RunUntil(() => game.MissionUi.WinScreen.IsActive);

        int taken = isTaken ? 1 : 0;
        Assert.Equal((taken, taken), (Preferences.GetInt("Characters_Selected"), EventSteps.Counted(AchievementType.UnlockCharacter)));
        // Taken or refused, the offer is used up: the list moves on to reward 1 and the box starts
        // empty. The default of -1 tells a stored 0 from a value that was never saved.
        Assert.Equal((1, 0f), (Preferences.GetInt("_$RewardsListValue"), Preferences.GetFloat("_$FillUpValue", -1)));
    }

    [Fact]
    public void A_reward_is_only_a_dark_silhouette_until_its_box_is_full()
    {
        const float Dark = 0.25f;
        using var game = Won(fill: 0.8f, reward: 0);
        var box = game.Mission.winScreenRewards;
        var picture = box.BoxFillerBase.Object;
        List<UiImage> Shown() => [.. picture.GetAllInTree<UiImage>().Where(image => image.Object.IsActive && image.FillAmount > 0)];

        // The fill is animated from 0.8 upwards, so 0.85 catches the box while it is still
        // filling.
        game.RunUntil(() => box.FillAmountValue > 0.85f);
        Assert.Equal(2, Shown().Count);
        // Both visible images must be drawn as shapes in a dark grey, so that neither gives away
        // the reward's colours.
        Assert.All(Shown(), image => Assert.True(image.IsShape && UiBrush.GreyOf(image.Color.R, image.Color.G, image.Color.B) < Dark));

        game.RunUntilCanTap(box.BtnUnlock);
        // A white tint leaves the picture's own colours as they are.
        Assert.Contains(Shown(), image => !image.IsShape && image.Color == Color.White && image.Sprite == box.CurrentReward!.RewardImage);
    }

    /// <summary>
    /// Reward 0 is still to be won, so the fill goes from 0.25 to 0.5. Index 99 lies past the end
    /// of the rewards, so the fill stays at 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(99, 0.25f)]
    public void A_box_that_is_not_full_or_has_nothing_left_gives_way_to_the_win_screen(int reward, float fillAfter)
    {
        using var game = Won(fill: 0.25f, reward);

        game.RunUntil(() => game.MissionUi.WinScreen.IsActive);
        game.RunUntil(() => ProgressBarManager.instance!.CurrnetPointIndex == 1);

        Assert.Equal(fillAfter, Preferences.GetFloat("_$FillUpValue"), 0.001f);
        Assert.Equal(ProgressPointType.Filled, ProgressBarManager.instance!.ProgressPoints[0].PointState);
        game.RunUntil(() => HeaderManager.instance!.headerUiItems.HeaderCashText[0].Text == $"{game.Money + game.Mission.TotalEarning}");
    }

    /// <summary>
    /// Saves the fill and the reward's index before the mission starts, then lets the bot play
    /// until it is won. It returns before the box has been dealt with. The caller owns the game and
    /// must dispose of it.
    /// </summary>
    private static TestGame Won(float fill, int reward)
    {
        var game = new TestGame();
        game.Store(saved =>
        {
            saved.SetFloat("_$FillUpValue", fill);
            saved.SetInt("_$RewardsListValue", reward);
        });
        game.EnterMission();
        new Bot(game, Skill.Expert).PlayUntil(() => game.Mission.gameplayState == GameplayState.Won);
        return game;
    }
}
