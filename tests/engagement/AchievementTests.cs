/*
 * Plays the achievements screen in a launched game whose stored progress is set beforehand, and
 * checks rows, badge, payments and what survives a new launch. Deeds come in through
 * Achievements.Report, claims through a row's plain or video button, and payments are read back
 * from the game's earnings under one source name. Rows are looked up by their text, so a row that
 * a claim removes cannot be looked up again.
 */
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;

namespace Rookfall.Tests;

public sealed class AchievementTests
{
    private const string Source = "achievement";
    /// <summary>
    /// The text both finds the row and ends the preference key under which its points are stored.
    /// </summary>
    internal const string TenKills = "Kill Enemies 10 Times";
    internal const string ManyWins = "Win Levels 25 Times";

    private static AchievementsManager Manager => AchievementsManager.instance!;

    [Fact]
    public void The_table_covers_every_kind_and_no_two_share_their_keys()
    {
        var all = AchievementTable.All();
        // Comparing with the full enum fails if any kind has no achievement; Distinct allows
        // several targets for one kind.
        Assert.Equal(Enum.GetValues<AchievementType>(), all.Select(each => each.AchievementTypeIs).Distinct().Order());
        Assert.Distinct(all.Select(each => each.GetInfoForEditor()));
    }

    [Fact]
    public void Reaching_a_target_raises_the_badge_and_its_row_and_further_deeds_are_not_counted()
    {
        // Starts one kill short of the target, so the first report reaches it and the second is
        // surplus.
        using var game = TestGame.Launch(level: 8, stored: saved => saved.Achieved(TenKills, 9));
        var button = game.Opener<AchievementBtn>();
        Assert.Equal(("9/10", 0.9f), (Row(TenKills).ProgressText.Text, Row(TenKills).ProgressFiller.FillAmount));
        Assert.False(button.NewAchievementIcon!.IsActive);

        Achievements.Report(AchievementType.KillEnemy);
        Achievements.Report(AchievementType.KillEnemy);
        Assert.Equal((true, "1"), (button.NewAchievementIcon.IsActive, button.NewAchievementText!.Text));
        // Stays at 10 after 9 + 2 reports, while the row for 150 kills, of the same kind, counts
        // both and reads 2/150.
        Assert.Equal(10, game.World.Preferences.GetInt("_#UEs_Achievement_CurrentPoints_Kill Enemies 10 Times"));

        game.Press(button);
        int[] targets = [.. Manager.AllAchievementInList.OrderByDescending(row => row.Transform.Position.Y)
            .Select(row => row.MyAchievementsScriptable.TotalAchievementPoints)];
        // The reached row stands at the top, and the others follow by rising target.
        Assert.Equal([10, .. targets[1..].Order()], targets);
        Assert.Equal("2/150", Row("Kill Enemies 150 Times").ProgressText.Text);
        // Only the reached row can be pressed, by its plain and its video button.
        Assert.Equal(2, game.PressableButtons().Count(each => each.Transform.IsWithin(Manager.AchievementBaseSpwanArea)));
        Assert.Empty(game.LayoutFaults(Manager.Object));
    }

    [Fact]
    public void A_reward_is_claimed_once_plain_or_doubled_by_a_video()
    {
        using var game = TestGame.Launch(level: 8, stored: saved =>
        {
            saved.Achieved(TenKills, 10, AchievementState.Available);
            saved.Achieved(ManyWins, 25, AchievementState.Available);
        });
        game.Press(game.Opener<AchievementBtn>());
        game.Press(Row(TenKills).CollectButton);
        game.PressAndSkip(Row(ManyWins).CollectRewardedButton);
        // The skipped video pays nothing and leaves this one reward still to claim.
        Assert.Equal(1, Manager.NewAchievementNumber);
        game.PressAndWatch(Row(ManyWins).CollectRewardedButton);
        // Answers a second time for a video already paid; the earnings below must hold no second
        // payment.
        Manager.userEngagementHandshake.OnCollectRewardedClicked_RewardGiven();

        game.LaunchAgain();
        Assert.Equal(["150 money free", "2000 money rewarded", "20 gold rewarded"], game.Earnings(Source));
        // Claimed rows are not listed after a new launch, which takes the thirty down by two.
        Assert.Equal((28, 0), (Manager.AllAchievementInList.Count, Manager.NewAchievementNumber));
        Assert.Contains($"AchievementsScreen/BtnClaim/{TenKills}", game.Actions());
    }

    [Fact]
    public void The_last_claim_ends_the_list_and_its_tokens_outlive_the_row()
    {
        using var game = TestGame.Launch(level: 8, stored: saved => saved.AchievedAllBut(TenKills));
        game.Press(game.Opener<AchievementBtn>());
        game.Tap(Row(TenKills).CollectButton);
        // With every other achievement already claimed, this claim empties the list, so the
        // closing message appears and the opener goes.
        Assert.True(Manager.AllCompletedBase.IsActive);
        Assert.False(game.Opener<AchievementBtn>().Object.IsActive);

        var tokens = game.FindAll<AchievementRewardiconAnim>().ToList();
        Assert.Equal(8, tokens.Count);
        var (last, counter) = (tokens[^1].Transform, Manager.userEngagementHandshake.Currency1IconFinalPos);
        // Waits for the last token to come near its counter, which shows that the tokens do not
        // vanish with the row that sent them.
        game.RunUntil(() => Vector3.Distance(last.Position, counter.Position) < 10, seconds: 2);
        game.Press(game.Closer<AchievementBtn>());
        Assert.Empty(game.FindAll<RewardToken>());
        Assert.False(Manager.AchievementsPanalBase.IsActive);
    }

    [Fact]
    public void A_list_that_keeps_claimed_rows_moves_them_to_its_end()
    {
        using var game = TestGame.Launch(level: 8, stored: saved => saved.Achieved(TenKills, 10, AchievementState.Available));
        Manager.CanShowUsedAchievement = true;
        // Held from before the claim, so that the same row can be followed to its new place.
        var row = Row(TenKills);
        game.Press(game.Opener<AchievementBtn>());
        game.Press(row.CollectButton);
        // Index 29 is the last of thirty rows; the row is marked as collected and can no longer be
        // claimed.
        Assert.Equal((29, true, false), (row.Transform.SiblingIndex, row.CollectedLabel.IsActive, row.CollectButton.IsRunning));
    }

    /// <summary>
    /// Single throws if no row, or more than one, has the text.
    /// </summary>
    private static AchievementBaseData Row(string text) =>
        Manager.AllAchievementInList.Single(row => row.MyAchievementsScriptable.GetInfoString() == text);
}
