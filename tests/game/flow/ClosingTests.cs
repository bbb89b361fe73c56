/*
 * Wins a mission, a boss fight or a survival run, plays on to a chosen moment of the result
 * screens, and then launches the game again. Every test ends in AssertKeptOverTwoLaunches, which
 * compares level, money, gold and med kits with what the win should have paid. The event log is
 * checked after that, so a payment reported twice is caught even where the balance looks right.
 */
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>A game closed after a win, before the press that would have left its screens.</summary>
public sealed class ClosingTests
{
    // As in the win tests: 3 of 4 shots hit, 1 of 2 kills is a head shot, and the agent is unhurt.
    private const int Earning = 200 + 37 + 25 + 50;
    /// <summary>
    /// The part of the reward box that one win fills when it starts empty.
    /// </summary>
    private const float FirstRewardsShare = 0.25f;

    /// <summary>
    /// Each test uses only the moments that its own kind of result screen can reach.
    /// </summary>
    public enum Moment { Won, Filling, BoxFull, WinScreen, AfterNext, ExtraGold, AfterDoubling, Result, AfterContinue }

    /// <summary>
    /// From 0 the box rises to 0.25. From 0.8 the win fills it, so the fill starts again at 0 and
    /// the stored reward value becomes 1, even when the game closes before the box is unlocked.
    /// </summary>
    [Theory]
    [InlineData(Moment.Won, 0, FirstRewardsShare, 0)]
    [InlineData(Moment.Filling, 0, FirstRewardsShare, 0)]
    [InlineData(Moment.Filling, 0.8f, 0, 1)]
    [InlineData(Moment.BoxFull, 0.8f, 0, 1)]
    [InlineData(Moment.WinScreen, 0, FirstRewardsShare, 0)]
    [InlineData(Moment.AfterNext, 0, FirstRewardsShare, 0)]
    public void What_next_pays_is_paid_once_and_the_box_keeps_the_win(Moment closedAt, float fill, float fillAfter, int rewardAfter)
    {
        using var game = WinTests.Won(new() { Stored = saved => saved.SetFloat("_$FillUpValue", fill) });
        var box = game.Mission.winScreenRewards;
        switch (closedAt)
        {
            case Moment.Won:
                Assert.False(box.Object.IsActive);
                break;
            case Moment.Filling:
                // Waits until the bar has visibly moved but is short of its goal, so that the game
                // closes in mid-animation.
                game.RunUntil(() => box.IsRunning && box.FillAmountValue > fill + 0.05f);
                Assert.True(box.FillAmountValue < box.FillAmountValueNew);
                break;
            case Moment.BoxFull:
                game.RunUntilCanTap(box.BtnUnlock);
                break;
            default:
                game.RunUntilCanTap(game.MissionUi.BtnWinNext);
                game.Run(4);
                // WinScreen and AfterNext share this branch and differ only in the press.
                if (closedAt == Moment.AfterNext)
                    game.Tap(game.MissionUi.BtnWinNext);
                break;
        }

        // The same result is expected at each moment, so level 2 and the pay cannot depend on Next
        // being pressed.
        AssertKeptOverTwoLaunches(game, (Level: 2, Money: Earning, Gold: 0, MedKits: 0));
        Assert.Equal(fillAfter, Preferences.GetFloat("_$FillUpValue"), 0.001f);
        Assert.Equal(rewardAfter, Preferences.GetInt("_$RewardsListValue"));
        Assert.Equal($"{Earning} money free", Assert.Single(game.Earnings("level_complete_screen")));

        // Only a press leaves the mission with its record; a closed game sends none.
        Assert.Equal(closedAt == Moment.AfterNext ? 1 : 0, game.Events(AttributionEventType.level_finish).Count);
    }

    /// <summary>
    /// Watching the ad doubles 54 gold to 108. Closing before that, even with the offer on screen,
    /// still pays the 54.
    /// </summary>
    [Theory]
    [InlineData(Moment.Won, 54)]
    [InlineData(Moment.ExtraGold, 54)]
    [InlineData(Moment.AfterDoubling, 108)]
    public void A_bosss_extra_gold_is_paid_once_with_the_earning(Moment closedAt, int gold)
    {
        // With 30 health the boss falls to a single chest shot.
        using var game = new Drill { Style = MissionStyleType.Boss, Stops = [[4]], Health = 30 }.InCover();
        game.Shoot(Session.ChestOf(game.Find<BossAi>()));
        game.RunUntilWon();
        // Read now, because the relaunch below replaces the mission that holds it.
        int earning = game.Mission.TotalEarning;
        if (closedAt != Moment.Won)
            game.RunUntilCanTap(game.Mission.BtnExtraGoldCollect);
        if (closedAt == Moment.AfterDoubling)
        {
            game.TapAndWatch(game.Mission.BtnExtraGoldCollectReward);
            game.RunUntilCanTap(game.MissionUi.BtnWinNext);
        }

        AssertKeptOverTwoLaunches(game, (Level: 2, Money: earning, gold, MedKits: 5));
        // Two earnings are recorded whether or not the gold was doubled, so doubling must not add
        // a third.
        Assert.Equal(2, game.Earnings("level_complete").Length);
    }

    [Theory]
    [InlineData(Moment.Result)]
    [InlineData(Moment.AfterContinue)]
    public void What_continue_pays_for_a_survival_run_is_paid_once(Moment closedAt)
    {
        // With 29 waves stored, the one played here completes the stage, which is why the stage
        // ends at 2 and the wave count at 0.
        var run = new Drill { Style = MissionStyleType.Survival, Stored = saved => saved.SetInt(TournamentManager.WavesCountPrefsKey, 29) };
        using var game = run.InCover();
        game.Kill(0, 1);
        game.RunUntilCanTap(game.MissionUi.survivalResultContinueBtn);
        if (closedAt == Moment.AfterContinue)
            game.Tap(game.MissionUi.survivalResultContinueBtn);

        // The pay comes to 280, and a survival run leaves the campaign level at 1.
        AssertKeptOverTwoLaunches(game, (Level: 1, Money: 200 + 50 + 2 * 10 + 2 * 5, Gold: 0, MedKits: 0));
        Assert.Equal((2, 0), (TournamentManager.CurrentStageNumber, TournamentManager.WavesPlayedCurrent));
    }

    // The second launch shows that the first paid nothing a second time.
    private static void AssertKeptOverTwoLaunches(TestGame game, (int Level, int Money, int Gold, int MedKits) expected)
    {
        // The first pass catches a win that was lost with the closed screens.
        for (int launch = 0; launch < 2; launch++)
        {
            game.LaunchAgain();
            Assert.Equal(expected, (game.Level, game.Money, game.Gold, game.MedKits));
        }
    }
}
