/*
 * Covers what a finger or mouse does to the weapon: tapping, dragging, cancelling, reloading,
 * pausing, switching guns and setting the sensitivity. A press on the fire button brings the agent
 * out of cover, and lifting fires unless the pointer is over the cancel button. A touch elsewhere
 * only looks around while he is in cover, but fires while the weapon is up. Input is read as
 * frames run, so tests step or run the game between moves, and they judge by clip texts,
 * WeaponDrawn and the mission totals.
 */
namespace Rookfall.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void A_tap_from_cover_fires_once_the_weapon_is_up_and_the_agent_then_ducks_again()
    {
        using var game = new Drill().InCover();

        game.Tap(game.Agent.MainFireBtn);
        // The weapon needs time to come up: nothing is fired after 10 frames, and the shot has
        // gone by frame 13.
        game.RunFrames(10);
        Assert.Equal(0, game.Mission.TotalBulletFired);
        game.RunFrames(3);
        Assert.Equal("7/8", game.MissionUi.NumberOfBulletsText.Text);

        game.Tap(Screen.Center);
        // No wait here: the weapon is already up, so the second tap fires at once.
        Assert.Equal(2, game.Mission.TotalBulletFired);

        // The rest is counted in frames since the last shot. Two short of it the weapon is still
        // up, and half a second later it is down.
        game.RunFrames(game.Agent.ReleaseWeaponAfterWaitCheckValue - 2);
        Assert.True(game.Agent.WeaponDrawn);
        game.Run(0.5);
        Assert.False(game.Agent.WeaponDrawn);
        Assert.Equal(ShoulderView.FieldOfView, game.Agent.PlayerCamera.FieldOfView, tolerance: 0.01);
    }

    [Theory]
    [InlineData(0.8)]
    [InlineData(3)]
    public void A_press_after_a_pause_between_shots_still_fires(double pause)
    {
        using var game = new Drill().InCover();
        game.PressFire();
        game.Run(0.5);
        game.LiftFinger();

        game.Run(pause);
        // The centre is away from the fire button, so this counts as a shot only because the
        // weapon is still up after the pause.
        game.Tap(Screen.Center);
        Assert.Equal(2, game.Mission.TotalBulletFired);
    }

    [Fact]
    public void A_drag_beside_the_button_only_looks_around_within_the_limits()
    {
        using var game = new Drill().InCover();
        var view = game.Agent.PlayerCamera.Transform;

        game.Drag(Screen.Center, Screen.Center + new Vector2(100, 100));
        // 100 pixels turn the view 5.5 degrees. Screen heights grow upwards and pitch grows
        // downwards, so a drag up gives a negative pitch.
        Assert.Equal(5.5, view.Forward.Yaw, tolerance: 0.1);
        Assert.Equal(-5.5, view.Forward.Pitch, tolerance: 0.1);

        // A finger that rests at the screen's edge keeps turning.
        game.World.Input.Press(new(Screen.Width - 5, 1000));
        game.Run(3);
        // Three seconds of turning end at the sideways limit, a little over 32 degrees.
        Assert.InRange(view.Forward.Yaw, 32, 33);
        Assert.False(game.Agent.WeaponDrawn);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_aim_drag_from_the_button_goes_on_past_the_screens_edge_as_far_down_as_up_and_fires(int way)
    {
        using var game = new Drill().InCover();
        var pitch = game.Find<WeaponsCameraRotation>().RotationLocks.UpDownRotationLock;
        var fire = game.Agent.MainFireBtn.Require<UiRect>().ScreenRect.Center;

        // Two screen heights is further than the screen allows either way, so the drag has to go
        // on counting beyond the edge.
        game.Drag(fire, fire + new Vector2(0, way * 2 * Screen.Height), seconds: 1);

        // Down lowers the aim, to the limit on that side, or by the last step a little past it.
        float pastLimit = (pitch.Current - (way < 0 ? pitch.Max : pitch.Min)) * -way;
        // For a drag down this is Current - Max, for a drag up Min - Current. Either way zero
        // means exactly at the limit and a positive value past it.
        Assert.InRange(pastLimit, 0, 5);
        Assert.Equal(1, game.Mission.TotalBulletFired);
    }

    [Fact]
    public void The_pointer_of_a_mouse_kept_far_below_the_screen_shows_at_its_edge_and_comes_back_at_once_to_cancel()
    {
        using var game = new Drill().InCover();
        game.Equip(game.Agent.MainWeaponChangeBtn);
        game.PressFire();
        game.Slide(new(0, -2 * Screen.Height), seconds: 1);
        var mark = game.Find<PointerMark>().Mark;
        // The pointer is far below the screen, but its mark stays on the bottom edge, at height 0.
        Assert.Equal((true, 0), (mark.IsActive, mark.Transform.Position.Y));

        // Slide takes a distance, so the way to the cancel button is measured from where the input
        // puts the pointer now. One slide must be enough, without first making up the two screen
        // heights.
        game.Slide(game.Agent.CancelAim.Require<UiRect>().ScreenRect.Center - game.World.Input.Position);
        game.LiftFinger();
        game.Run(0.5);

        Assert.Equal(("4/4", false, false), (game.MissionUi.NumberOfBulletsText.Text, game.Agent.WeaponDrawn, mark.IsActive));
    }

    [Fact]
    public void The_pointer_mark_goes_with_the_mouse_even_while_an_overlay_holds_the_game_still()
    {
        using var game = new Drill().InCover();
        game.PressFire();
        game.Slide(new(0, -300));
        var mark = game.Find<PointerMark>().Mark;
        Assert.True(mark.IsActive);

        // As when the window is minimised mid-drag and an ad greets the player's return.
        game.World.Cover();
        game.World.Input.IsMouseKept = false;
        game.Run(0.2);
        // The mark has to go while the overlay is still up, so hiding it cannot wait for the game
        // to run on.
        Assert.False(mark.IsActive);
        game.World.Uncover();
    }

    [Fact]
    public void An_empty_clip_takes_the_agent_into_cover_for_two_seconds()
    {
        using var game = new Drill().InCover();
        game.PressFire();
        game.Run(0.5);
        game.LiftFinger();
        // Starts at 1 because the press above fired the first of the eight bullets.
        for (int i = 1; i < 8; i++)
            game.Tap(Screen.Center);
        Assert.Equal(("0/8", Color.Red), (game.MissionUi.NumberOfBulletsText.Text, game.MissionUi.NumberOfBulletsText.Color));

        game.Tap(Screen.Center);
        game.Run(1);
        game.Tap(game.Agent.MainFireBtn.Require<UiRect>().ScreenRect.Center);
        game.Run(0.8);
        // Reloading still shows after 1.8 s and is over by 2.1 s. The taps made meanwhile fire
        // nothing, so the total stays at eight.
        Assert.Contains("RELOADING", game.ShownTexts());
        Assert.Equal((8, false), (game.Mission.TotalBulletFired, game.Agent.WeaponDrawn));

        game.Run(0.3);
        Assert.Equal("8/8", game.MissionUi.NumberOfBulletsText.Text);
    }

    [Fact]
    public void The_scope_shows_while_the_rifle_is_up_and_lifting_over_cancel_saves_the_shot()
    {
        using var game = new Drill().InCover();
        game.Equip(game.Agent.MainWeaponChangeBtn);
        game.AimAt(Session.HeadOf(game.Enemies[0]));
        game.Run(0.2);
        Assert.True(game.Agent.SniperScopeBaseObject.IsActive);
        // The agent's own layer is not drawn while the camera looks through the scope.
        Assert.False(game.Agent.PlayerCamera.CullingMask.Contains(Layers.Player));
        Assert.Equal(EnemyDetectionEnums.Hitting, game.Find<EnemyDetectionSystem>().CurrentDetectionState);

        game.World.Input.Move(game.Agent.CancelAim.Require<UiRect>().ScreenRect.Center);
        // A frame must see the pointer over the cancel button before the finger lifts.
        game.Step();
        game.LiftFinger();
        game.Run(0.5);

        Assert.Equal(("4/4", false), (game.MissionUi.NumberOfBulletsText.Text, game.Agent.WeaponDrawn));
        Assert.False(game.Agent.SniperScopeBaseObject.IsActive);
    }

    [Fact]
    public void A_pause_holds_the_rifles_scope_up_and_its_rest_counts_on_only_in_play()
    {
        using var game = new Drill { Stops = [[-6, 6]] }.InCover();
        game.Equip(game.Agent.MainWeaponChangeBtn);
        game.PressFire();
        game.Run(0.5);
        game.LiftFinger();
        game.Run(1);

        game.Tap(game.MissionUi.PauseBtn);
        // Ten seconds would use up the rest three times over if it counted during a pause.
        game.Run(10);
        game.Tap(game.MissionUi.PauseScreenResumeBtn);

        // The rest before the agent ducks is 200 frames, about 3.3 s, of play.
        game.Run(1.5);
        Assert.True(game.Agent.SniperScopeBaseObject.IsActive);
        // One second before the pause and 1.5 after make 2.5 s, short of the 3.3. This brings it
        // to 4 s, so the scope must be down.
        game.Run(1.5);
        Assert.False(game.Agent.SniperScopeBaseObject.IsActive);
    }

    [Fact]
    public void A_press_held_through_a_pause_turns_nothing_and_counts_no_time_held()
    {
        using var game = new Drill().InCover();
        game.PressFire();
        game.PressKey(Key.Escape);
        game.Step();
        // Taken after a step, when the pause is in force, so that any later change comes from the
        // paused time.
        var (view, held) = (game.Agent.PlayerCamera.Transform.Forward, game.Agent.WeaponDrawnFor);

        for (int frame = 0; frame < 30; frame++)
        {
            game.World.Input.Move(game.World.Input.Position + new Vector2(20, 5));
            game.Step();
        }

        Assert.Equal((view, held), (game.Agent.PlayerCamera.Transform.Forward, game.Agent.WeaponDrawnFor));
        // Lifted during the pause, so this press must not fire, neither now nor in the second
        // after resuming.
        game.LiftFinger();
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, 0), (game.MissionUi.PauseScreen.IsActive, game.Mission.TotalBulletFired));
    }

    [Fact]
    public void The_first_switch_of_guns_costs_a_video_and_each_gun_keeps_its_clip()
    {
        using var game = new Drill { SwitchCostsVideo = true }.InCover();
        game.Shoot(game.Enemies[0].Transform);

        game.TapAndWatch(game.Agent.MainWeaponChangeBtn.Require<UiButton>());
        Assert.Equal(WeaponType.Sniper, game.Agent.ActiveWeapon);

        game.Equip(game.Agent.MainWeaponChangeBtn);
        // Only the first switch costs a video. Switching back is free and finds the pistol as it
        // was left, one bullet short.
        Assert.Null(game.Ad);
        Assert.Equal("7/8", game.MissionUi.NumberOfBulletsText.Text);
        Assert.Equal(1, game.World.Preferences.GetInt("WeaponSwitch"));
    }

    /// <summary>
    /// The choice 3 is in the lists and is kept. The choice 40 is beyond their end and falls back
    /// to the first item.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(40, 0)]
    public void The_agent_carries_what_was_chosen_in_the_shop(int stored, int expected)
    {
        using var game = new Drill
        {
            Stored = store => Array.ForEach(["Characters", "Pistols"], item => store.SetInt(item + "_Selected", stored)),
        }.InCover();

        Assert.Same(game.Find<CharacterInGameDataManager>().AllCharacters[expected], game.Agent.SelectedCharcterGfx);
        Assert.Same(PerLaunch<Items>.Value.Pistols[expected], game.Agent.PistolInUseData!.myInfo);
    }

    [Fact]
    public void A_sensitivity_set_on_the_pause_screen_is_used_and_stored()
    {
        using var game = new Drill().InCover();
        game.Tap(game.MissionUi.PauseBtn);
        game.Run(0.5);
        var slider = game.Find<WeaponsCameraRotation>().PistolSensitvitySlider;
        // Ending at the far corner pushes the slider to its maximum.
        game.Drag(slider.Rect.ScreenRect.Center, slider.Rect.ScreenRect.Max);
        game.Tap(game.MissionUi.PauseScreenResumeBtn);

        game.PressFire();
        // The press needs a frame of its own, so that the move after it counts as a drag.
        game.Step();
        game.World.Input.Move(game.World.Input.Position + new Vector2(100, 0));
        game.Step();

        Assert.Equal(slider.Max, game.World.Preferences.GetFloat("$$_SensitvityPistol"));
        // With the weapon up, 100 pixels turn 10 degrees times the sensitivity.
        Assert.Equal(10 * slider.Max, game.Agent.PlayerCamera.Transform.Forward.Yaw, tolerance: 0.1);
    }

    /// <summary>
    /// Only 0.8 lies within the slider's range. The values 0 and 1e9 lie outside it, so both give
    /// way to the default of 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.8f)]
    [InlineData(0, 0.4f)]
    [InlineData(1e9f, 0.4f)]
    public void A_stored_sensitivity_is_used_if_its_slider_could_have_set_it(float stored, float expected)
    {
        using var game = new Drill { Stored = Store }.InCover();

        Assert.Equal(expected, game.Find<WeaponsCameraRotation>().PistolSensitvity);

        void Store(PreferenceStore store)
        {
            store.SetInt("$$_SensitvityCheck", 1);
            store.SetFloat("$$_SensitvityPistol", stored);
        }
    }
}
