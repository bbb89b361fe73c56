namespace Rookfall.Tests;

/// <summary>A window behind another is what an app sent to the background is: a running mission pauses, as Escape pauses it.</summary>
public sealed class LostFocusTests
{
    [Theory]
    [InlineData(MissionStyleType.Normal)]
    [InlineData(MissionStyleType.Survival)]
    public void Losing_focus_pauses_as_Escape_does_and_focus_back_leaves_the_game_paused_with_no_ad(MissionStyleType style)
    {
        using var game = new Drill { Style = style }.InCover();
        var ui = game.MissionUi;
        int actions = game.Actions().Count;

        LoseFocus(game);
        Assert.Equal((true, 0f, false), (ui.PauseScreen.IsActive, Time.Scale, game.Mission.ControllerCanves.IsActive));
        Assert.EndsWith("/Pausebutton", Assert.Single(game.Actions()[actions..]));

        game.World.Input.SetFocus(true);
        game.Run(5);
        LoseFocus(game);
        game.World.Input.SetFocus(true);
        game.Run(1);
        Assert.Equal((true, 0f), (ui.PauseScreen.IsActive, Time.Scale));
        Assert.Null(game.Ad);

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, 1f), (ui.PauseScreen.IsActive, Time.Scale));
    }

    [Fact]
    public void An_aim_drag_that_the_window_lets_go_of_as_it_loses_focus_fires_no_shot()
    {
        using var game = new Drill().InCover();
        game.PressFire();
        game.Run(0.5);
        int shots = game.Mission.TotalBulletFired;

        // A window that keeps the mouse for the drag lets go of it in the same breath.
        game.World.Input.SetFocus(false);
        game.LiftFinger();
        game.World.Input.SetFocus(true);
        game.Run(1);
        Assert.Equal((true, shots), (game.MissionUi.PauseScreen.IsActive, game.Mission.TotalBulletFired));

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, shots), (game.MissionUi.PauseScreen.IsActive, game.Mission.TotalBulletFired));
    }

    [Fact]
    public void A_fleeing_vip_waits_behind_another_window()
    {
        using var game = TestGame.Launch(level: Campaign.Missions.First(mission => mission.Plan.HasVip).Level);
        game.EnterMission();
        game.RunUntilInCover();
        var vip = game.Find<VipAi>();
        game.Shoot(Session.ChestOf(vip));
        game.RunUntil(() => game.Mission.VipIsRunningObject.IsActive, seconds: 1);

        LoseFocus(game);
        var runningFrom = vip.Transform.Position;
        game.Run(30);
        game.World.Input.SetFocus(true);
        game.Run(1);

        Assert.Equal((GameplayState.OnGoing, true), (game.Mission.gameplayState, game.MissionUi.PauseScreen.IsActive));
        Assert.Equal(runningFrom, vip.Transform.Position);
    }

    [Fact]
    public void Where_Escape_would_not_pause_losing_focus_does_nothing()
    {
        using (var game = new TestGame())
        {
            game.OpenQuietMenu(level: 2);
            int actions = game.Actions().Count;
            LoseFocus(game);
            Assert.DoesNotContain("LEAVING?", game.ShownTexts());
            Assert.Equal(actions, game.Actions().Count);
        }

        using (var game = new Drill { Stops = [[3]], Damage = 60 }.InCover())
        {
            game.StandExposedUntil(() => game.Mission.gameplayState == GameplayState.Lose);
            game.RunUntil(() => game.CanTap(game.MissionUi.BtnLoseNextNormal));
            var (pressable, actions) = (game.PressableButtons(), game.Actions().Count);
            LoseFocus(game);
            game.Run(1);
            Assert.True(game.MissionUi.LoseScreen.IsActive);
            Assert.False(game.MissionUi.PauseScreen.IsActive);
            Assert.Equal(pressable, game.PressableButtons());
            Assert.Equal(actions, game.Actions().Count);
        }
    }

    /// <summary>What the window tells the world when another window takes the focus, and the frame that hears it.</summary>
    private static void LoseFocus(TestGame game)
    {
        game.World.Input.SetFocus(false);
        game.Step();
    }
}
