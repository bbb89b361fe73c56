/*
 * Brings missions to the ends that are not a win: death, a VIP who escapes, a restart and leaving
 * for the menu. Each test puts the agent in cover, acts mostly through the player's own buttons,
 * and then checks the health, the buttons on offer and the level_finish event. Waits are mostly on
 * a condition and not on a time, so the state is read in the frame where it first holds.
 */
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class LoseTests
{
    /// <summary>
    /// One hit takes health from 100 to 40 and a second would empty it, so there is one critical
    /// state to look at before death. A test that needs a variation makes a copy with "with" and
    /// leaves this shared one unchanged.
    /// </summary>
    private static readonly Drill Deadly = new() { Stops = [[3]], Damage = 60 };

    [Fact]
    public void Cover_protects_and_a_med_kit_is_spent_before_the_mission_is_lost()
    {
        using var game = (Deadly with { MedKits = 1 }).InCover();
        // Without the alert, full health after 15 seconds could merely mean that no enemy was
        // shooting.
        game.Mission.AlertAll();
        game.Run(15);
        Assert.Equal(100, game.Agent.CurrentHealth);

        game.PressFire();
        game.RunUntil(() => game.Agent.CurrentHealth < 100);
        // Read in the very frame of the hit: the fill is already at 40 of 100 while the delayed
        // bar is still full. Another frame before this line could change the second figure.
        Assert.Equal((0.4f, 1f), (game.Agent.HealthFill.FillAmount, game.Agent.HealthFillDelayer.FillAmount));
        Assert.Equal(game.Agent.HealthColor_cirtical, game.Agent.HealthFill.Color);

        // The next hit would take 40 below zero. The kit is spent instead, which puts health back
        // to 100 and shields the agent while the mission goes on.
        game.RunUntil(() => game.MedKits == 0);
        Assert.Equal(
            (100f, true, GameplayState.OnGoing), (game.Agent.CurrentHealth, game.Agent.DontTakeDamage, game.Mission.gameplayState));

        game.RunUntil(() => game.MissionUi.LoseScreen.IsActive);
        Assert.False(game.CanTap(game.MissionUi.BtnLoseSkip));
    }

    [Fact]
    public void A_revived_agent_fights_on_and_a_retry_reports_both_deaths()
    {
        using var game = Deadly.InCover();
        var firstTry = game.Mission;
        game.StandExposedUntil(() => firstTry.gameplayState == GameplayState.Lose);
        game.TapAndWatch(game.MissionUi.BtnLoseRevive);
        Assert.Equal((100f, GameplayState.OnGoing), (game.Agent.CurrentHealth, firstTry.gameplayState));

        // This second death happens in the same mission, so a death_count of 2 shows that the
        // revive did not start the count again. The one video watched makes rewarded_count 1.
        game.StandExposedUntil(() => firstTry.gameplayState == GameplayState.Lose);
        game.TapWhenReady(game.MissionUi.BtnLoseNextNormal);
        game.RunUntil(() => firstTry.IsDestroyed);
        game.RunUntilInCover();

        // Single fails on two records as well as on none, so the death that was revived must not
        // have sent one of its own.
        var record = game.Events(AttributionEventType.level_finish).Single();
        Assert.Equal(
            ("fail", "health", "2", "1"), (record["level_status"], record["reason"], record["death_count"], record["rewarded_count"]));
        Assert.Equal((1, 100f), (game.Level, game.Agent.CurrentHealth));
    }

    [Fact]
    public void A_vip_who_gets_away_loses_the_mission_and_a_video_skips_it()
    {
        using var game = new Drill { Style = MissionStyleType.VIP, Level = 9, Stops = [[3]] }.InCover();
        Assert.Equal(WeaponType.Sniper, game.Agent.ActiveWeapon);
        Assert.Equal([game.MissionUi.PauseBtn], game.PressableButtons());

        // The loss follows from this kill and not from the agent's death, so a skip is offered but
        // no revive.
        game.Kill(0);
        game.RunUntilCanTap(game.MissionUi.BtnLoseSkip);
        Assert.False(game.CanTap(game.MissionUi.BtnLoseRevive));
        game.TapAndWatch(game.MissionUi.BtnLoseSkip);
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);

        var record = game.Events(AttributionEventType.level_finish).Single();
        Assert.Equal(("9", "success", "skip"), (record["level"], record["level_status"], record["reason"]));
        // A skip is recorded as a success and moves level 9 on to 10, yet it pays nothing.
        Assert.Equal((10, 0), (game.Level, game.Money));
    }

    [Theory]
    [InlineData(MissionStyleType.Normal)]
    [InlineData(MissionStyleType.Survival)]
    public void Restart_reloads_the_same_mission_at_full_speed_without_a_record(MissionStyleType style)
    {
        using var game = new Drill { Style = style }.InCover();
        var (firstTry, map) = (game.Mission, game.Scene);

        game.Tap(game.MissionUi.PauseBtn);
        game.TapWhenReady(game.MissionUi.PauseScreenRestartBtn);
        game.RunUntil(() => firstTry.IsDestroyed);
        game.RunUntilInCover();

        // Time.Scale is static, so a value left over from the pause would outlast the reload and
        // slow or stop the new try.
        Assert.Equal((map, 1f), (game.Scene, Time.Scale));
        Assert.Empty(game.Events(AttributionEventType.level_finish));
    }

    [Theory]
    [InlineData(MissionStyleType.Normal, "homebuttonpressed")]
    [InlineData(MissionStyleType.Survival, null)]
    public void Home_leaves_for_the_menu(MissionStyleType style, string? reason)
    {
        using var game = new Drill { Style = style }.InCover();

        game.Tap(game.MissionUi.PauseBtn);
        game.TapWhenReady(game.MissionUi.PauseScreenHomeBtn);
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);

        // With no record the lookup yields null, which is what the Survival row expects. More than
        // one record fails in either row.
        Assert.Equal(reason, game.Events(AttributionEventType.level_finish).SingleOrDefault()?["reason"]);
    }
}
