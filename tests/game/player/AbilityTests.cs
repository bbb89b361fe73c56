/*
 * Plays the grenade, the ravens and the fire bullets through the same buttons a player uses, and
 * checks stock, reach and what counts towards winning. A Drill describes the mission, with Stops
 * giving the gunmen's places at each stop, and InCover starts it with the agent ready to act.
 * Tests then tap or aim, run frames until something happens, and read the agent, the mission
 * totals and the texts on screen.
 */
namespace Rookfall.Tests;

public sealed class AbilityTests
{
    [Fact]
    public void A_grenade_lands_where_it_was_aimed_and_can_win_the_mission()
    {
        using var game = new Drill { Stops = [[1, 3]], Barrels = [5] }.InCover();
        game.Equip(game.Agent.dynamiteButton);
        game.AimAt(game.Enemies[0].Transform);
        // The last point of the drawn arc must meet the target closely. The grenade itself is
        // given more room below, 2 instead of 0.05.
        Near.Equal(game.Agent.targetPoint, game.Agent.lineRenderer.Points[^1], within: 0.05f);

        game.LiftFinger();
        game.RunUntil(() => game.Enemies[0].IsDead, seconds: 3);

        Near.Equal(game.Agent.targetPoint, game.Agent.grenadeInHand.Transform.Position, within: 2);
        Assert.True(game.Find<ExplosiveScript>().IsUsed);
        game.RunUntilWon();
        // No gun is fired, and accuracy still comes out at 100.
        Assert.Equal((100f, 1), (game.Mission.TotalAccuracy, game.World.Preferences.GetInt("TotalGrenadeCalls")));
    }

    [Fact]
    public void A_throw_needs_a_grenade_in_stock_and_none_in_flight()
    {
        using var game = new Drill { Stops = [[-12, 12]] }.InCover();
        game.Equip(game.Agent.dynamiteButton);
        game.Tap(game.Agent.MainFireBtn);
        game.RunUntil(() => game.Agent.grenadeInHand.isPinOut);

        // Tapping on and on keeps the weapon drawn.
        TapFor(1.5);
        Assert.Equal(1, Thrown());
        // The first grenade is far out by now and the count is still one, so the taps made during
        // its flight threw nothing.
        Assert.True(game.Agent.grenadeInHand.Transform.Position.Z > 20);

        TapFor(8);
        // Eighty more taps bring just one more throw, because the stock was two.
        Assert.Equal(2, Thrown());

        // The switch back to the rifle is checked only once the weapon is down. The stock is now
        // empty, so the grenade button leads to a video, which refills it to two.
        game.RunUntil(() => !game.Agent.WeaponDrawn);
        Assert.Equal(WeaponType.Sniper, game.Agent.ActiveWeapon);
        game.TapAndWatch(game.Agent.dynamiteButton.Require<UiButton>());
        Assert.Equal("2", game.Agent.totalGrenadeText.Text);

        int Thrown() => game.Actions().Count(action => action.EndsWith("DynamiteUsed"));

        // Ten taps for each second asked for: 1.5 gives 15 taps, 8 gives 80.
        void TapFor(double seconds)
        {
            for (int i = 0; i < seconds * 10; i++)
            {
                game.Tap(Screen.Center);
                game.RunFrames(4);
            }
        }
    }

    [Fact]
    public void A_levels_own_zooms_leave_the_grenade_its_zoom()
    {
        // The level's own values are 22 and 11. The gun must zoom to about 22, while the grenade
        // must stay near 42 in spite of them.
        using var game = new Drill { Adjust = set => (set.OverRideZoomValue, set.ZoomInCameraFovValue) = (true, [22, 11]) }.InCover();
        game.PressFire();
        game.Run(0.5);
        Assert.InRange(game.Agent.PlayerCamera.FieldOfView, 20, 22);
        game.LiftFinger();

        game.Equip(game.Agent.dynamiteButton);
        game.PressFire();
        game.Run(0.5);

        Assert.InRange(game.Agent.PlayerCamera.FieldOfView, 42, 44);
    }

    [Fact]
    public void Ravens_are_locked_before_level_four()
    {
        using var game = new Drill { Level = 3 }.InCover();

        Assert.False(game.CanTap(game.Agent.ravenButton));
        Assert.Contains("LEVEL 4", game.ShownTexts());
    }

    [Fact]
    public void Ravens_reach_only_this_stops_gunmen_and_can_win_the_mission()
    {
        using var game = new Drill { Level = 5, Stops = [[-2, 2], [0]], Stored = store => store.SetInt("TotalRavenCalls", 1) }.InCover();

        game.Tap(game.Agent.ravenButton);
        game.RunUntilInCover(1);
        // Enemies are numbered across the stops, so the third one is the gunman of the second stop
        // and must survive.
        Assert.Equal([true, true, false], game.Enemies.Select(enemy => enemy.IsDead));

        // The one stored call is spent, so this tap plays a video for a new one and the next tap
        // uses it.
        game.TapAndWatch(game.Agent.ravenButton);
        Assert.Equal("1", game.Agent.totalRavenText.Text);
        game.Tap(game.Agent.ravenButton);
        game.RunUntilWon();
    }

    [Fact]
    public void Ravens_that_finish_the_boss_at_the_first_stop_end_the_mission()
    {
        // With nobody at the first stop, the boss is the only one the ravens can reach there.
        using var game = new Drill { Level = 5, Style = MissionStyleType.Boss, Stops = [[], [-2], [2]], Health = 10 }.InCover();

        game.Tap(game.Agent.ravenButton);
        game.RunUntilWon();

        Assert.Equal("1/1", game.MissionUi.NumberOfBoss.Text);
        // The boss alone decides this style of mission: it is won with both gunmen still alive.
        Assert.DoesNotContain(game.Enemies, enemy => enemy.IsDead);
    }

    [Fact]
    public void A_gunman_who_falls_just_after_the_boss_counts_as_one_kill()
    {
        using var game = new Drill { Style = MissionStyleType.Boss, Stops = [[-4, 4]], Health = 30 }.InCover();

        game.Shoot(Session.ChestOf(game.Find<BossAi>()));
        // The damage equals the gunman's full health, so one hit kills. The boss must not show up
        // in the count of gunmen, nor this death be counted twice.
        Yard.Hit(game.Enemies[0], damage: 30);

        Assert.Equal(("1/1", "1/2"), (game.MissionUi.NumberOfBoss.Text, game.MissionUi.NumberOfEnemies.Text));
    }

    [Fact]
    public void Burning_can_win_the_mission_but_cannot_lift_accuracy_past_a_hundred()
    {
        using var game = new Drill { Level = 4, Stops = [[0]] }.InCover();
        game.TapWhenReady(game.Agent.perkBulletManagerScript.PerkBullet_Fire);

        game.Shoot(Session.ChestOf(game.Enemies[0]));
        game.RunUntilWon();

        // One bullet is fired, but the burning adds hits, so hits divided by shots would exceed
        // 100 percent without a cap.
        Assert.True(game.Mission.TotalBulletHit > game.Mission.TotalBulletFired);
        Assert.Equal((100f, 50), (game.Mission.TotalAccuracy, game.Mission.TotalEarning_Accuracy));
    }
}
