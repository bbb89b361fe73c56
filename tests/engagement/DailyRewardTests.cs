/*
 * Follows the daily rewards through launches at chosen times, checking slot states, payments and
 * the stored table index. Each table has one free reward and a chain of four that is opened place
 * by place with videos. Collect opens the screen and takes what a test asks for, and the Slots
 * string then shows all five states at once, the free one first. A new day resets the slots, but
 * only a finished chain moves on to the next table.
 */
using UserEngagementContent.DailyRewardSystem;

namespace Rookfall.Tests;

public sealed class DailyRewardTests
{
    private const string Source = "dailyreward";
    /// <summary>
    /// Tests read and overwrite this stored time directly to see how a day is begun.
    /// </summary>
    private const string ResetKey = DailyRewardsManager.KeyStem + "DateTime_";

    private static DailyRewardsManager Daily => DailyRewardsManager.instance!;

    /// <summary>The first letters of the slots' states, the free one first.</summary>
    private static string Slots => string.Concat(Daily.AllItems.Prepend(Daily.FreeItem).Select(slot => $"{slot.ItemStateIs}"[0]));

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Days_follow_one_another_across_launches_and_each_reward_is_paid_once(string culture) => EventSteps.InCulture(culture, () =>
    {
        using var game = TestGame.Launch(level: 8);
        // The text must be the same under both cultures, or a time saved under one could be
        // misread under another.
        Assert.Equal("03/02/2027 09:00:00", game.World.Preferences.GetText(ResetKey));
        Collect(game, free: true, 0, 1);
        Assert.Empty(game.LayoutFaults(Daily.Object));

        game.LaunchAgain(TimeSpan.FromHours(23));
        // At 23 hours the day still holds: the free reward and two places are taken, the third can
        // be taken and the last waits.
        Assert.Equal("CCCAL", Slots);
        Assert.Equal("Used Used Available Next", string.Join(' ', Daily.AllPoints.Select(dot => dot.PointTypeIs)));
        // Four dots have three gaps between them, and the third dot lies two gaps along.
        Assert.Equal(2 / 3f, Daily.PointsFiller.FillAmount);
        Assert.Equal(["200 money free", "300 money rewarded", "1 health rewarded"], game.Earnings(Source));

        // An unfinished chain starts over on the same table.
        game.LaunchAgain(TimeSpan.FromHours(1));
        // The 24th hour begins a new day. The index stays 0 because two places of the chain were
        // not taken.
        Assert.Equal(("AALLL", 0), (Slots, Daily.DataIndex));
        Collect(game, free: true, 0, 1, 2, 3);
        // With all five rewards taken nothing is left to collect, so the opener is hidden, and two
        // hours later it still is.
        Assert.False(game.Opener<DailyRewardIBtn>().Object.IsActive);
        game.LaunchAgain(TimeSpan.FromHours(2));
        Assert.False(game.Opener<DailyRewardIBtn>().Object.IsActive);

        game.LaunchAgain(TimeSpan.FromDays(9));
        Collect(game, free: true);
        // Skips the three payments checked earlier. The last entry, 5 gold in place of 200 money,
        // shows that the finished chain brought another table.
        Assert.Equal(
            ["200 money free", "300 money rewarded", "1 health rewarded", "5 gold rewarded", "800 money rewarded", "5 gold free"],
            game.Earnings(Source)[3..]);
    });

    [Fact]
    public void The_rotation_wraps_and_a_finished_chain_leaves_the_free_reward_to_take()
    {
        // Index 6 is the last table, so finishing its chain has to bring the index back to 0.
        using var game = TestGame.Launch(level: 8, stored: saved => saved.SetInt(DailyRewardsManager.KeyStem + "DataIndex_", 6));
        Collect(game, free: false, 0, 1, 2, 3);
        game.LaunchAgain();
        // The index has already moved on, yet the day's slots stay as they were: chain taken, free
        // reward still open.
        Assert.Equal(("ACCCC", 0), (Slots, Daily.DataIndex));
        Assert.True(game.Opener<DailyRewardIBtn>().Object.IsActive);
    }

    [Fact]
    public void A_skipped_video_and_a_late_answer_pay_nothing()
    {
        using var game = TestGame.Launch(level: 8);
        game.Press(game.Opener<DailyRewardIBtn>());
        game.PressAndSkip(Daily.AllItems[0].AvailableButton);
        Assert.Equal("AALLL", Slots);

        game.PressAndWatch(Daily.AllItems[0].AvailableButton);
        // A second answer after the video has been paid; one taken place and one payment show that
        // it is ignored.
        Daily.userEngagementHandshake.OnCollectRewardedClicked_RewardGiven();
        game.Press(game.Closer<DailyRewardIBtn>());
        Assert.Equal("ACALL", Slots);
        Assert.Single(game.Earnings(Source));
        // Place 0 is recorded as 1, and only once although its button was pressed twice, so the
        // skipped video leaves no entry.
        Assert.Equal(
            ["MissionScreen/DailyRewardsBtn", "DailyRewardsScreen/BtnCollectReward_1", "DailyRewardsScreen/BtnClose"],
            game.Actions().Where(action => action.Contains("DailyRewards")));
    }

    [Fact]
    public void An_unreadable_reset_time_begins_a_day_and_an_unknown_table_is_the_first()
    {
        using var game = TestGame.Launch(level: 8);
        Collect(game, free: true, 0);
        game.Store(saved =>
        {
            // This text is no date, and index 7 is one past the last table. The rewards taken
            // above become available again, from table 0.
            saved.SetText(ResetKey, "NULL");
            saved.SetInt(DailyRewardsManager.KeyStem + "DataIndex_", 7);
        });
        game.RunThroughSplash();
        Assert.Equal(("AALLL", 0), (Slots, Daily.DataIndex));
    }

    private static void Collect(TestGame game, bool free, params int[] chain)
    {
        game.Press(game.Opener<DailyRewardIBtn>());
        if (free)
            game.Press(Daily.FreeItem.AvailableButton);
        // Places count from 0 and must be given in order, since each opens only once the one
        // before it is taken.
        foreach (int place in chain)
            game.PressAndWatch(Daily.AllItems[place].AvailableButton);
    }
}
