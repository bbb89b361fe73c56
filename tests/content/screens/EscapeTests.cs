/*
 * Presses Escape over popups, menu screens, missions, ads and dialogs, and checks what closes and
 * what stays. OpenInMenu brings up a named menu screen and returns the screens to watch, so the
 * theory can compare what is active afterwards. Deadly.InCover supplies a running mission for the
 * pause and lose tests. PressAndSeeNothingChange serves the screens that must wait for an answer.
 * Many tests also compare the logged actions, since a key press could trigger something without
 * changing the visible screen.
 */
using Rookfall.Platform.Services;
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Tests;

/// <summary>Escape as a desktop player expects it: it takes back the topmost screen, and leaves a question to its answers.</summary>
public sealed class EscapeTests
{
    private static readonly Drill Deadly = new() { Stops = [[3]], Damage = 60 };

    [Fact]
    public void The_topmost_answer_is_pressed_and_a_cover_over_the_screen_keeps_the_key_from_what_lies_below()
    {
        using var game = TestGame.Empty();
        var pressed = new List<string>();
        // Each cross records its name when pressed, which shows whose button Escape reached.
        UiButton Cross(string name) => Kit.CloseButton().Doing(() => pressed.Add(name));
        var (lower, upperCross) = (Kit.Popup("LOWER", Cross("lower")), Cross("upper"));
        var (upper, question) = (Kit.Popup("UPPER", upperCross), Kit.Popup("QUESTION", Kit.Button("YES", Tone.Go)));
        // The higher canvas is created first, so its order value, not its creation, must put it on
        // top. The question shares the lower canvas and follows the lower popup in it.
        Kit.Canvas("High", order: 20, upper);
        Kit.Canvas("Low", order: 10, lower, question);
        lower.SetActive(true);
        upper.SetActive(true);
        game.Run(1);

        // Clearing first limits the record to this key press. An empty expectation means that no
        // cross was pressed, and two presses would show as two names.
        void Press(string expected)
        {
            pressed.Clear();
            game.PressKey(Key.Escape);
            Assert.Equal(expected, string.Join(' ', pressed));
        }

        Press("upper");
        // A disabled cross must still shield the popup below: Escape does nothing rather than pass
        // through.
        upperCross.Interactable = false;
        Press("");
        upper.SetActive(false);
        Press("lower");
        // The question has no close button, so it holds the key back from the lower popup's cross.
        question.SetActive(true);
        Press("");
        question.SetActive(false);
        // The popup stays active while its panel is off, so a cross that is not showing must not
        // be pressed.
        lower.Transform.Find("Panel")!.Object.SetActive(false);
        Press("");
    }

    /// <summary>
    /// The second value names what is active after the key: empty for nothing, and the same name
    /// where Escape must leave the screen alone.
    /// </summary>
    [Theory]
    [InlineData("nothing open", "LEAVING?")]
    [InlineData("LEAVING?", "")]
    [InlineData("SETTINGS", "")]
    [InlineData("First visit", "Tournament")]
    [InlineData("Tournament", "")]
    [InlineData("LEADERBOARD", "Tournament")]
    [InlineData("League start", "League start")]
    [InlineData("League table", "")]
    [InlineData("League chest", "League table")]
    [InlineData("DAILY REWARDS", "")]
    [InlineData("ACHIEVEMENTS", "")]
    [InlineData("TREASURE VAULT", "TREASURE VAULT")]
    public void In_the_menu_Escape_closes_the_topmost_screen_and_asks_before_leaving(string screen, string shownAfter)
    {
        using var game = new TestGame();
        var shown = OpenInMenu(game, screen);
        var before = game.Actions().Count;

        game.PressKey(Key.Escape);
        game.Run(1);

        // Joins the names of the active screens, so one left open by mistake shows up beside the
        // expected one.
        Assert.Equal(shownAfter, string.Join(' ', shown.Where(each => each.Value.IsActive).Select(each => each.Key)));
        Assert.Equal(SceneNames.MainMenu, game.Scene);
        Assert.False(game.World.IsQuitRequested);
        // Where the screen stays, the action log must stay too, which rules out a press that
        // merely had no visible result.
        if (shownAfter == screen)
            Assert.Equal(before, game.Actions().Count);
    }

    [Fact]
    public void Escape_closes_the_settings_as_their_cross_does()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 2);
        var settings = game.Find<HeaderManager>().headerUiItems.HeaderBase.Transform.Find("Gear")!.Object;

        // Opens the settings, then returns the actions logged from the closing step on; the tap on
        // the gear comes before the count and is left out.
        List<string> Close(Action close)
        {
            game.Tap(settings);
            game.Run(1);
            int before = game.Actions().Count;
            close();
            game.Run(1);
            return game.Actions()[before..];
        }

        // The cross is looked up inside the lambda, after the settings have opened, and Single
        // demands that exactly one is running.
        var byCross = Close(() => game.Tap(game.FindAll<UiButton>().Single(button => button.IsRunning && button.Object.Name == "Xmark")));
        var byKey = Close(() => game.PressKey(Key.Escape));

        Assert.Equal("Close", Assert.Single(byKey).Split('/')[^1]);
        Assert.Equal(byCross, byKey);
        Assert.DoesNotContain("LEAVING?", game.ShownTexts());
    }

    [Fact]
    public void In_a_mission_Escape_pauses_and_resumes()
    {
        using var game = Deadly.InCover();
        var ui = game.MissionUi;

        game.PressKey(Key.Escape);
        // Checked straight after the key, with no time run in between, so the pause must take
        // effect at once.
        Assert.Equal((true, 0f), (ui.PauseScreen.IsActive, Time.Scale));
        game.Run(1);
        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.Equal((false, 1f, true), (ui.PauseScreen.IsActive, Time.Scale, game.Mission.PlayerHudCanves.IsActive));
        // Cuts each action after its first slash, so the comparison starts at the level; an action
        // without a slash stays whole, as -1 + 1 is 0.
        Assert.Contains("Level_1/PauseDialogue/Resume", game.Actions().Select(action => action[(action.IndexOf('/') + 1)..]));
    }

    /// <summary>
    /// Each game is disposed at the end of its block, before the next one starts.
    /// </summary>
    [Fact]
    public void The_lose_screen_the_extra_gold_and_the_win_screen_wait_for_their_answers()
    {
        using (var game = Deadly.InCover())
        {
            game.StandExposedUntil(() => game.Mission.gameplayState == GameplayState.Lose);
            // Waits until the screen's own button can be tapped; otherwise the key might do
            // nothing just because the screen was not ready.
            game.RunUntil(() => game.CanTap(game.MissionUi.BtnLoseNextNormal));
            PressAndSeeNothingChange(game, game.MissionUi.LoseScreen);
        }

        using (var game = new Drill { Style = MissionStyleType.Boss, Stops = [[4]], Health = 30 }.InCover())
        {
            game.Shoot(Session.ChestOf(game.Find<BossAi>()));
            game.RunUntilCanTap(game.Mission.BtnExtraGoldCollect);
            PressAndSeeNothingChange(game, game.Mission.ExtraGoldScreen);
        }

        using (var game = WinTests.Won(new() { Level = 7 }))
        {
            game.RunUntilCanTap(game.MissionUi.BtnWinNext);
            PressAndSeeNothingChange(game, game.MissionUi.WinScreen);
        }
    }

    [Fact]
    public void Escape_while_the_weapon_is_up_pauses_and_the_release_fires_no_shot_meanwhile()
    {
        using var game = Deadly.InCover();
        var ui = game.MissionUi;
        game.PressFire();
        game.Run(0.5);
        // Counted while fire is still held, so any shot from the release would raise the number.
        int shots = game.Mission.TotalBulletFired;

        game.PressKey(Key.Escape);
        game.LiftFinger();
        game.Run(1);
        Assert.Equal((true, shots), (ui.PauseScreen.IsActive, game.Mission.TotalBulletFired));

        // Resuming must not fire either: the release during the pause may not be kept and carried
        // out later.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((false, shots), (ui.PauseScreen.IsActive, game.Mission.TotalBulletFired));
    }

    [Fact]
    public void Behind_the_loading_screen_Escape_does_nothing()
    {
        using var game = Deadly.InCover();
        var ui = game.MissionUi;
        game.PressKey(Key.Escape);
        game.Tap(ui.PauseScreenHomeBtn);

        // No time is run since the tap on home, so the key arrives as the loading begins.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(ui.PauseScreen.IsActive);
        Assert.False(game.Mission.PlayerHudCanves.IsActive);

        // The return to the menu must still complete after the ignored key.
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
    }

    [Fact]
    public void Escape_closes_an_ad_as_its_cross_and_nothing_beneath()
    {
        using var game = new TestGame();
        // Remote values are stored before the menu opens, so that the PLAY tap below leads to an
        // ad and no tutorial or league start gets in the way.
        game.StoreRemoteValues(new { PlayBtnMod = 7, MainMenuTut = false, ShowPointCountLeague = false });
        game.OpenMenu(level: 7);
        game.Run(90);
        game.Tap(game.Button("PLAY"));
        game.RunUntil(() => game.Ad is not null, seconds: 2.5);

        game.PressKey(Key.Escape);

        Assert.Null(game.Ad);
        Assert.DoesNotContain("LEAVING?", game.ShownTexts());
        // Closing the ad must let the mission go on loading, which the appearance of GameManager
        // shows.
        game.RunUntil(() => GameManager.instance is not null);
    }

    [Fact]
    public void Escape_leaves_the_consent_form_to_its_choices()
    {
        using var game = new TestGame(adjust: TestGame.ManagersOnly);
        game.StoreServices(new() { ConsentRequired = true });
        // Waits until the form can be answered, so the key meets a form that is ready.
        game.RunUntil(() => game.CanTap("REFUSE"));

        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.Equal("Your Privacy", game.Dialog?.Title);
        // The form must still work after the ignored key, and a choice closes it.
        game.Tap("REFUSE");
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void Escape_dismisses_a_notice_as_its_one_button_and_leaves_the_settings_beneath_it_open()
    {
        using var game = new TestGame();
        // Links that fail make RATE US bring up a notice, which then lies over the open settings.
        game.StoreServices(new() { Links = Behaviour.Fails });
        game.OpenQuietMenu(level: 1);
        game.Tap(game.Button("Gear"));
        game.Run(0.7);
        game.Tap("RATE US");
        game.RunUntil(() => game.Dialog is not null, seconds: 1);
        game.Run(1);

        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.Null(game.Dialog);
        Assert.Contains("SETTINGS", game.ShownTexts());
        Assert.DoesNotContain("LEAVING?", game.ShownTexts());
    }

    private static void PressAndSeeNothingChange(TestGame game, SceneObject screen)
    {
        // Taken before the key, so both the pressable buttons and the log can be compared with the
        // state the player was in.
        var (pressable, actions) = (game.PressableButtons(), game.Actions().Count);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(screen.IsActive);
        Assert.Equal(pressable, game.PressableButtons());
        Assert.Equal(actions, game.Actions().Count);
    }

    /// <summary>Opens a screen of the menu as a player would, and names the screens that the test looks at.</summary>
    private static Dictionary<string, SceneObject> OpenInMenu(TestGame game, string screen)
    {
        // The ordinal comparison is case-sensitive, so LEADERBOARD is not taken for a league
        // screen.
        bool isLeague = screen.StartsWith("League", StringComparison.Ordinal);
        // The table and the chest need a league already under way; the start screen needs none
        // stored.
        if (isLeague && screen != "League start")
            game.Store(saved => saved.InLeague(points: 38, left: TimeSpan.FromHours(14.5)));
        if (screen == "TREASURE VAULT")
            game.Store(saved => saved.HoldingKeys(3));
        // League screens open at level 9, tournament screens at 6 and the others at 8. Progress
        // and remote values are stored first, as the menu opens with them.
        int level = isLeague ? 9 : screen is "First visit" or "Tournament" or "LEADERBOARD" ? 6 : 8;
        game.StoreRemoteValues(new { MainMenuTut = false });
        game.OpenMenu(level);

        var (tournament, league) = (game.Find<TournamentManager>(), PointCountLeagueManager.instance!);
        var popups = game.FindAll<UiCanvas>().Single(canvas => canvas.Object.Name == "Popups").Transform;
        // The order of entries is the order in which the test joins the names of active screens.
        var shown = new Dictionary<string, SceneObject>
        {
            ["LEAVING?"] = popups.Find("LEAVING?")!.Object,
            ["SETTINGS"] = popups.Find("SETTINGS")!.Object,
            ["First visit"] = tournament.tournamentTutorialScreen,
            ["Tournament"] = tournament.tournamentScreen,
            ["LEADERBOARD"] = tournament.leaderboardPopup,
            ["League start"] = league.PointCountLeagueStartPanalBase,
            ["League table"] = league.PointCountLeaguePanalBase,
            ["League chest"] = league.ChestBoxInfoBase,
            ["DAILY REWARDS"] = DailyRewardsManager.instance!.DailyRewardsPanalBase,
            ["ACHIEVEMENTS"] = AchievementsManager.instance!.AchievementsPanalBase,
            ["TREASURE VAULT"] = ChestAndKeyManager.instance!.ChestAndKeyPopup,
        };

        // Screens without steps, such as the league start and the vault, must come up by
        // themselves when the menu opens. The lambdas delay each button lookup until the steps
        // before it have run.
        Action[] steps = screen switch
        {
            "LEAVING?" => [() => game.PressKey(Key.Escape)],
            "SETTINGS" => [() => game.Tap(game.Button("Gear"))],
            "First visit" => [() => game.Tap(game.Button("Tournament button"))],
            "Tournament" => [() => game.Tap(game.Button("Tournament button")), () => game.Tap(game.Button("LET'S GO"))],
            "LEADERBOARD" =>
            [
                () => game.Tap(game.Button("Tournament button")),
                () => game.Tap(game.Button("LET'S GO")),
                () => game.Tap(game.Button("LEADERBOARD")),

                // Its cross waits for the rows to have scrolled, and so does the key.
                () => game.RunUntil(() => game.CanTap(tournament.closeLeaderBoardBtn)),
            ],
            "League table" => [() => game.Tap(game.Opener<PointCountLeagueBtn>())],
            "League chest" => [() => game.Tap(game.Opener<PointCountLeagueBtn>()), () => game.Tap(league.ChestBox1stInfoBtn)],
            "DAILY REWARDS" => [() => game.Tap(game.Opener<DailyRewardIBtn>())],
            "ACHIEVEMENTS" => [() => game.Tap(game.Opener<AchievementBtn>())],
            _ => [],
        };
        // The second after each step lets a screen open before the next step looks for a button on
        // it.
        foreach (var step in steps)
        {
            step();
            game.Run(1);
        }

        // A listed screen must now be active. For a name not in the table, such as "nothing open",
        // the lookup gives null and no watched screen may be active.
        Assert.True(shown.GetValueOrDefault(screen)?.IsActive ?? !shown.Values.Any(each => each.IsActive), screen);
        return shown;
    }
}
