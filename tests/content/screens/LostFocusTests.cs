/*
 * Plays missions in a simulated game, takes the window's focus away at a chosen moment, and
 * compares the pause screen, the clock and the mission's state before and after. Focus goes in two
 * ways: LoseFocus tells the world and runs the frame that notices it, while LeaveFor takes the
 * player away for a time and is followed by an ad or an offer. A test that gives focus back still
 * expects the pause, and resumes by Escape or the resume button. Most then play on, since a pause
 * that froze the mission for good would pass the earlier checks.
 */
namespace Rookfall.Tests;

/// <summary>
/// A window behind another, or minimised, is what an app sent to the background is: from its first frame to its win or lose screen, a
/// mission pauses, as Escape pauses it, and waits on the pause screen until the player resumes it.
/// </summary>
public sealed class LostFocusTests
{
    /// <summary>
    /// Searched for in the campaign's own order, so the tests keep up when missions move; First
    /// throws if no mission has a VIP.
    /// </summary>
    private static int FirstVipLevel => Campaign.Missions.First(mission => mission.Plan.HasVip).Level;

    [Theory]
    [InlineData(MissionStyleType.Normal)]
    [InlineData(MissionStyleType.Survival)]
    public void Losing_focus_pauses_as_Escape_does_and_focus_back_leaves_the_game_paused_with_no_ad(MissionStyleType style)
    {
        using var game = new Drill { Style = style }.InCover();
        var ui = game.MissionUi;

        LoseFocus(game);
        Assert.Equal((true, 0f, false), (ui.PauseScreen.IsActive, Time.Scale, game.Mission.ControllerCanves.IsActive));

        game.World.SetFocus(true);
        game.Run(5);
        // Focus is lost a second time with the pause screen already up. If the loss merely toggled
        // the pause, as a second Escape does, this one would resume the mission.
        LoseFocus(game);
        game.World.SetFocus(true);
        game.Run(1);
        Assert.Equal((true, 0f), (ui.PauseScreen.IsActive, Time.Scale));
        Assert.Null(game.Ad);

        // Escape now has to resume, which proves that the two losses left one pause to undo and
        // not two. The second that follows lets the controls come back.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, 1f, true), (ui.PauseScreen.IsActive, Time.Scale, game.Mission.ControllerCanves.IsActive));
    }

    [Fact]
    public void The_intro_waits_behind_another_window_and_goes_on_from_the_pause_screen()
    {
        using var game = TestGame.Launch(level: FirstVipLevel);
        game.EnterMission();
        var ui = game.MissionUi;
        game.RunUntil(() => ui.VipShowBase.IsActive, seconds: 5);

        LoseFocus(game);
        // Taken after the frame that LoseFocus runs, so whatever moved in that frame is not held
        // against the pause.
        var standing = Positions(game);
        game.Run(10);
        game.World.SetFocus(true);
        game.Run(5);
        // The HUD and the pause button are read by their own flags, which the intro has not yet
        // turned on. Pausing must not turn them on early.
        Assert.Equal((true, false, false), (ui.PauseScreen.IsActive, ui.PlayerHud.IsActiveSelf, ui.PauseBtn.Object.IsActiveSelf));
        Assert.Equal(standing, Positions(game));

        // The badge comes back where it was, and the intro runs its course.
        game.Tap(ui.PauseScreenResumeBtn);
        // Resuming must restore what the intro had, not what normal play has: the badge is back,
        // but the controls stay off until the intro hands them over.
        Assert.Equal((false, true, false), (ui.PauseScreen.IsActive, ui.VipShowBase.IsActive, game.Mission.ControllerCanves.IsActive));
        game.RunUntil(() => ui.PlayerHud.IsActive, seconds: 4);
        game.RunUntilInCover();
    }

    [Fact]
    public void A_mission_that_opens_behind_another_window_waits_paused_from_its_first_frame()
    {
        using var game = TestGame.Launch(level: 1);
        // Focus goes before the mission exists, so no change of focus happens during it. It has to
        // pause on the state it finds, not only on hearing of a loss.
        game.World.SetFocus(false);
        game.EnterMission();
        game.Run(10);
        game.World.SetFocus(true);
        // An agent who neither moves nor has left index 0 shows that the ten seconds behind the
        // other window did not start the run to cover.
        Assert.Equal((true, false, 0), (game.MissionUi.PauseScreen.IsActive, game.Agent.Moving, game.Agent.MoveIndex));

        game.Tap(game.MissionUi.PauseScreenResumeBtn);
        game.RunUntilInCover();
    }

    [Fact]
    public void The_hard_targets_offer_waits_behind_another_window_under_the_pause_screen()
    {
        using var game = new Drill { Style = MissionStyleType.Hard }.Begin();
        var free = game.Mission.HardTargetPopup_ClaimBtn_Free;
        game.RunUntil(() => game.CanTap(free), seconds: 3);

        LoseFocus(game);
        game.World.SetFocus(true);
        game.Run(5);
        // The offer is still open, but its button cannot be tapped through the pause screen.
        Assert.Equal((true, false), (game.MissionUi.PauseScreen.IsActive, game.CanTap(free)));

        game.Tap(game.MissionUi.PauseScreenResumeBtn);
        // Tapped straight after the resume, with no wait for the offer to open again. The one med
        // kit checked at the end shows that the claim still pays, and pays once.
        game.Tap(free);
        game.RunUntilInCover();
        Assert.Equal(1, game.MedKits);
    }

    [Fact]
    public void A_mission_minimised_comes_back_under_the_resume_ad_and_then_waits_paused()
    {
        using var game = new Drill { Damage = 10 }.InCover();
        game.Mission.AlertAll();
        game.PressFire();
        game.Run(0.5);
        // Read while the button is held and the gunmen are alerted, so any shot or wound that
        // comes during the absence, the ad or the pause shows as a difference.
        var (shots, health) = (game.Mission.TotalBulletFired, game.Agent.CurrentHealth);

        // The press is let go of while the window is minimised, and the weapon stays up before the gunmen.
        game.LeaveFor(TimeSpan.FromSeconds(2));
        Assert.NotNull(game.Ad);
        game.WatchAd();
        // Half a minute under alerted gunmen would cost health if the mission ran on behind the
        // pause screen once the ad closed.
        game.Run(30);
        Assert.Equal((true, 0f), (game.MissionUi.PauseScreen.IsActive, Time.Scale));
        Assert.Equal((shots, health, true), (game.Mission.TotalBulletFired, game.Agent.CurrentHealth, game.Agent.WeaponDrawn));

        game.Tap(game.MissionUi.PauseScreenResumeBtn);
        game.Run(1);
        // The count is compared again after the resume, because a release remembered during the
        // pause would only fire once the clock runs.
        Assert.Equal((false, 1f, shots), (game.MissionUi.PauseScreen.IsActive, Time.Scale, game.Mission.TotalBulletFired));
    }

    [Fact]
    public void The_video_offered_on_coming_back_to_a_mission_plays_while_it_waits_paused()
    {
        using var game = TestGame.Launch(level: 1, remote: new { EnableMediationApplicationAds = true, RewardedInterTimer = 120 });
        game.LaunchAgain();
        game.EnterMission();
        game.RunUntilInCover();
        // Read once the agent is in cover, so that the only gold to come is the video's.
        int gold = game.Gold;

        game.LeaveFor(TimeSpan.FromMinutes(1));
        // The greeting and then the ad must arrive within these limits although the mission is
        // paused, so neither may wait for the mission's clock to run.
        game.RunUntil(() => game.ShownTexts().Contains("WELCOME BACK!"), seconds: 1);
        game.RunUntil(() => game.Ad is not null, seconds: 3);
        game.WatchAd();
        game.Run(5);
        // The two gold are paid while the pause still holds, and closing the ad must not resume
        // the mission.
        Assert.Equal((true, 0f, gold + 2), (game.MissionUi.PauseScreen.IsActive, Time.Scale, game.Gold));

        // Paid before the resume, it is not lost to a quit from the pause.
        game.LaunchAgain();
        Assert.Equal(gold + 2, game.Gold);
    }

    [Theory]
    [InlineData("as the window lets go of a kept mouse")]
    [InlineData("a second after focus went")]
    [InlineData("while the window is minimised")]
    public void A_press_let_go_of_while_the_window_lacks_focus_fires_no_shot(string when)
    {
        using var game = new Drill().InCover();
        game.PressFire();
        game.Run(0.5);
        // Counted with the button still down, so a shot fired by letting go would raise it.
        int shots = game.Mission.TotalBulletFired;

        switch (when)
        {
            case "as the window lets go of a kept mouse":
                // The release follows the loss at once, without the frame that LoseFocus would
                // run, so the game may meet both together.
                game.World.SetFocus(false);
                game.LiftFinger();
                game.World.SetFocus(true);
                break;
            case "a second after focus went":
                // Here a frame has already noticed the loss, and a second has gone by, before the
                // release arrives.
                LoseFocus(game);
                game.Run(1);
                game.LiftFinger();
                game.World.SetFocus(true);
                break;
            // LeaveFor also lets go of the press, and the ad it brings has to be watched before
            // the pause screen can be checked.
            default:
                game.LeaveFor(TimeSpan.FromSeconds(2));
                game.WatchAd();
                break;
        }

        game.Run(1);
        Assert.Equal((true, shots), (game.MissionUi.PauseScreen.IsActive, game.Mission.TotalBulletFired));

        // Checked a second time after the resume, since a shot that was only held back by the
        // pause would be fired now.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, shots), (game.MissionUi.PauseScreen.IsActive, game.Mission.TotalBulletFired));
    }

    [Fact]
    public void A_fleeing_vip_waits_behind_another_window()
    {
        using var game = TestGame.Launch(level: FirstVipLevel);
        game.EnterMission();
        game.RunUntilInCover();
        var vip = game.Find<VipAi>();
        game.Shoot(Session.ChestOf(vip));
        game.RunUntil(() => game.Mission.VipIsRunningObject.IsActive, seconds: 1);

        LoseFocus(game);
        // Taken after the frame that noticed the loss, with the VIP already in flight, so an exact
        // match later means that no step was run while paused.
        var runningFrom = vip.Transform.Position;
        game.Run(30);
        game.World.SetFocus(true);
        game.Run(1);

        // The state is checked as well as the position, because half a minute of flight could
        // otherwise have ended the mission.
        Assert.Equal((GameplayState.OnGoing, true), (game.Mission.gameplayState, game.MissionUi.PauseScreen.IsActive));
        Assert.Equal(runningFrom, vip.Transform.Position);
    }

    [Fact]
    public void A_pause_in_the_very_frame_that_the_agent_takes_cover_gives_the_controls_back_on_resume()
    {
        using var game = new Drill().Begin();
        game.RunUntil(() => game.Agent.Moving);
        // The agent has stopped here but MoveIndex is still 0, so cover is not yet taken: this is
        // the gap that the loop walks through frame by frame.
        game.RunUntil(() => !game.Agent.Moving);

        // Each pause comes in a frame that still runs, and each resume in one that stands still, so cover is taken under a pause.
        while (game.Agent.MoveIndex == 0)
        {
            game.PressKey(Key.Escape);
            Assert.True(game.MissionUi.PauseScreen.IsActive);
            // Resumes only while cover is still to be taken. When the pausing frame itself raises
            // MoveIndex, this press is skipped and the loop ends with the pause screen up.
            if (game.Agent.MoveIndex == 0)
                game.PressKey(Key.Escape);
        }

        // One press must resume. Had cover been taken outside a pause, this press would open the
        // pause screen instead and the check below would fail.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, true), (game.MissionUi.PauseScreen.IsActive, game.Mission.ControllerCanves.IsActive));
    }

    [Theory]
    [InlineData(GameplayState.Lose)]
    [InlineData(GameplayState.Won)]
    public void Between_the_outcome_and_its_screen_the_mission_waits_paused_with_only_the_resume_offered(GameplayState outcome)
    {
        using var game = new Drill { Stops = [[3]], Damage = 60 }.InCover();
        var ui = game.MissionUi;
        if (outcome == GameplayState.Lose)
            game.StandExposedUntil(() => game.Mission.gameplayState == outcome);
        else
            game.Kill(0);
        // A loss has already been waited for above, so this wait matters for the win, which comes
        // some time after the kill.
        game.RunUntil(() => game.Mission.gameplayState == outcome, seconds: 3);

        LoseFocus(game);
        game.World.SetFocus(true);
        game.Run(10);
        // Covers both outcomes, so the same check serves before the resume, when neither screen
        // may show, and after it, when one must.
        bool IsOutcomeShown() => ui.LoseScreen.IsActive || game.Mission.winScreenRewards.Object.IsActive;
        Assert.Equal(
            (true, false, false, false),
            (game.CanTap(ui.PauseScreenResumeBtn), game.CanTap(ui.PauseScreenHomeBtn), game.CanTap(ui.PauseScreenRestartBtn), IsOutcomeShown()));

        game.Tap(ui.PauseScreenResumeBtn);
        game.RunUntil(IsOutcomeShown, seconds: 3);
    }

    [Theory]
    [InlineData("the menu")]
    [InlineData("the lose screen")]
    [InlineData("survival's revive")]
    public void Out_of_a_mission_in_play_losing_focus_does_nothing(string where)
    {
        // The menu needs no mission, so it starts from a bare game. The other two differ in style:
        // only Survival offers the revive, and Normal goes to the lose screen.
        using var game = where == "the menu" ? new TestGame() : new Drill
        {
            Style = where == "the lose screen" ? MissionStyleType.Normal : MissionStyleType.Survival,
            Stops = [[3]],
            Damage = 60,
        }.InCover();
        switch (where)
        {
            case "the menu":
                game.OpenQuietMenu(level: 2);
                break;
            case "the lose screen":
                game.StandExposedUntil(() => game.Mission.gameplayState == GameplayState.Lose);
                // Waits for a button that can be tapped, so that the screen has settled; otherwise
                // the list of pressable buttons could change by itself between the two readings.
                game.RunUntil(() => game.CanTap(game.MissionUi.BtnLoseNextNormal));
                break;
            default:
                game.StandExposedUntil(() => game.MissionUi.survivalReviveScreen.IsActive);
                game.RunUntil(() => game.CanTap(game.MissionUi.survivalReviveNoBtn));
                break;
        }

        // The reference for the checks below: the same buttons must be pressable and no new action
        // recorded a second after focus has gone.
        var (pressable, actions) = (game.PressableButtons(), game.Actions().Count);
        LoseFocus(game);
        game.Run(1);
        Assert.DoesNotContain("LEAVING?", game.ShownTexts());
        Assert.DoesNotContain("PAUSED", game.ShownTexts());
        Assert.Equal(pressable, game.PressableButtons());
        Assert.Equal(actions, game.Actions().Count);
    }

    /// <summary>
    /// Copied into a list at once. A lazy query would be read only when compared, and would give
    /// the later positions for both sides.
    /// </summary>
    private static List<Vector3> Positions(TestGame game) => [.. game.FindAll<AiScriptBase>().Select(ai => ai.Transform.Position)];

    /// <summary>What the window tells the world when another window takes the focus, and the frame that hears it.</summary>
    private static void LoseFocus(TestGame game)
    {
        game.World.SetFocus(false);
        // Returns with focus still lost; a caller that wants it back sets it.
        game.Step();
    }
}
