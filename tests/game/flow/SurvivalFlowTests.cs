/*
 * Plays survival runs through cleared waves, skill cards, healing and revival by video, and the
 * result screen, and checks the texts shown and the counts kept by TournamentManager. A late wave
 * is reached by storing the number of waves already played before the game starts: 29 makes the
 * next wave the thirtieth and last. The tests share one drill and copy it where they need other
 * enemies or stored values.
 */
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class SurvivalFlowTests
{
    private static readonly Drill Waves = new() { Style = MissionStyleType.Survival };

    [Fact]
    public void A_cleared_wave_deals_one_free_card_and_feeds_the_tournament()
    {
        using var game = Waves.InCover();
        var ui = game.MissionUi;
        game.Kill(0, 1);
        game.RunUntilCanTap(ui.skillBtns[1].normalClaimBtn);
        Assert.Equal("Wave 1/30 Cleared", ui.skillsScreenTitle.Text);
        Assert.False(game.CanTap(ui.skillsScreenNextBtn));

        game.Tap(ui.skillBtns[1].normalClaimBtn);
        // With the free card taken, another one costs a video. The third is left alone and so must
        // still be in its rewarded state.
        game.TapAndWatch(ui.skillBtns[0].rewardedClaimBtn);
        Assert.Equal([SkillBtnState.claimed, SkillBtnState.claimed, SkillBtnState.rewarded], ui.skillBtns.Select(button => button.state));
        Assert.Equal([1, 1], game.Mission.skillManager.equippedSkillsLevels);

        game.Tap(ui.skillsScreenNextBtn);
        Assert.Equal("Wave 2-30", ui.wavesCountDisplay.Text);
        game.Kill(0, 1);
        game.RunUntilCanTap(ui.skillsScreen_claimAllBtn);
        // Two waves of two kills each are cleared by now, but the count of waves played is still 1
        // while the second wave's cards are on screen.
        Assert.Equal((4, 1), (TournamentManager.PlayerPendingScoreBuffer, TournamentManager.WavesPlayedCurrent));
    }

    [Fact]
    public void The_last_wave_raises_the_stage_and_continue_pays_once()
    {
        using var game = (Waves with { Stored = store => store.SetInt(TournamentManager.WavesCountPrefsKey, 29) }).InCover();
        game.Kill(0, 1);
        game.RunUntil(() => game.MissionUi.surpassedLabel.Object.IsActive);
        // Superset takes the required texts first, so whatever else is on screen does not matter.
        Assert.Superset(new HashSet<string> { "Wave Completed", "30/30", "You beat 99% of players!" }, game.ShownTexts().ToHashSet());

        game.TapWhenReady(game.MissionUi.survivalResultContinueBtn);
        // The handler is called again directly, as a second press would do. Paying twice would
        // give 560 below in place of 280.
        game.Mission.OnClickSurvivalResultContinueBtn();
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.Equal(200 + 50 + 2 * 10 + 2 * 5, game.Money);
        Assert.Equal((2, 0), (TournamentManager.CurrentStageNumber, TournamentManager.WavesPlayedCurrent));
        Assert.False(CustomAdsScript.islevelcomplete);
    }

    [Fact]
    public void Videos_heal_and_revive_and_declining_ends_the_run()
    {
        // With 11 waves stored the run is in its twelfth, and the result counts that wave as 12/30
        // although the agent falls in it.
        using var game =
            (Waves with { Stops = [[3]], Damage = 30, Stored = store => store.SetInt(TournamentManager.WavesCountPrefsKey, 11) }).InCover();
        var ui = game.MissionUi;
        game.StandExposedUntil(() => ui.Survival_HealthBtn.Object.IsActive);
        game.TapAndWatch(ui.Survival_HealthBtn);
        // The healing video can lift health above 100, whereas the revive below brings it to
        // exactly 100.
        Assert.Equal(120, game.Agent.CurrentHealth);

        game.StandExposedUntil(() => ui.survivalReviveScreen.IsActive);
        game.TapAndWatch(ui.survivalReviveYesBtn);
        Assert.Equal(100, game.Agent.CurrentHealth);

        // The revive screen has to come up again after a revive has been used, or this wait would
        // not end.
        game.StandExposedUntil(() => ui.survivalReviveScreen.IsActive);
        game.TapWhenReady(ui.survivalReviveNoBtn);
        game.RunUntil(() => ui.surpassedLabel.Object.IsActive);
        Assert.Superset(new HashSet<string> { "Game Over", "12/30", "You beat 70% of players!" }, game.ShownTexts().ToHashSet());
    }
}
