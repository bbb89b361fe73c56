/*
 * Checks the hints that lead a new player: the hand in the menu that points at the first upgrades
 * and at the tournament, and the hints inside the first missions. A test stores progress first, as
 * the manager decides from the level and the saved number of the last finished tutorial what to
 * show. It then follows the hint like a player and checks that it goes away. Closing and reopening
 * the game shows whether a hint is really done with or only held back for one visit.
 */
namespace Rookfall.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Read anew at each use, so it follows the current manager after the game was closed and
    /// opened again.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.instance!;

    /// <summary>
    /// The saved number is the level of the tutorial finished last: the weapon one takes it from 0
    /// to 4, the agent one from 4 to 8.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "WEAPONS", 4)]
    [InlineData(8, 4, "AGENTS", 8)]
    public void The_hand_leads_to_the_first_upgrade_once(int level, int finishedBefore, string tab, int finishedAfter)
    {
        using var game = new TestGame();
        game.Store(saved => saved.SetInt("Tutorial_Level_Number_", finishedBefore));
        game.OpenMenu(level);

        foreach (string button in new[] { tab, "UPGRADE" })
        {
            // The tap goes to where the hand points and not to the button itself, so a hand in the
            // wrong place fails the test. The type check also fails when there is no hand.
            game.Tap(Assert.IsType<Transform>(Target()).Position.XY);
            game.Run(0.5);
            // Opening the tab must cost nothing; only the upgrade takes the balance below 500.
            Assert.Equal(button == "UPGRADE", game.Money < 500);
        }

        Assert.Null(Target());
        Assert.Equal(finishedAfter, Preferences.GetInt("Tutorial_Level_Number_"));
        game.Close();
        // A fresh start has only the saved number to tell it that the tutorial is over.
        game.OpenMenu();
        Assert.Null(Target());

        static Transform? Target() => Tutorial.WeaponUpgradeTutorial_1_Points_Active ?? Tutorial.AgentUpgradeTutorial_1_Points_Active;
    }

    /// <summary>
    /// The last hand points at the tournament button, which is offered from level 5 on, so level 4
    /// would be too early for this test.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "WEAPONS")]
    [InlineData(9, 4, "AGENTS")]
    public void One_hand_shows_at_a_time_and_leaves_the_words_of_what_it_points_at_clear(int level, int finishedBefore, string tab)
    {
        using var game = new TestGame();
        game.Store(saved => saved.SetInt("Tutorial_Level_Number_", finishedBefore));
        game.StoreRemoteValues(new { ShowPointCountLeague = false });
        game.OpenMenu(level);

        foreach (string button in new[] { tab, "UPGRADE" })
        {
            var step = Assert.IsType<Transform>(Tutorial.WeaponUpgradeTutorial_1_Points_Active ?? Tutorial.AgentUpgradeTutorial_1_Points_Active);
            // The first hand is checked against the tab's own words, the second against those of
            // everything under the step's parent.
            AssertClear(OnlyHand(game), button == tab ? game.Button(tab).Object : step.Parent!.Object);
            if (button == tab)
            {
                // Over another screen the room beside Play is that screen's content, so the hand waits for the mission tab.
                game.TapWhenReady(game.Button("SHOP"));
                game.Run(1);
                Assert.DoesNotContain(game.FindAll<UiImage>(), image => image.Sprite == Icons.Hand && image.IsRunning);
                game.TapWhenReady(game.Button("MISSION"));
                game.Run(1);
                // Called for its assertion alone: it fails if the hand has not come back or if
                // there are two.
                OnlyHand(game);
            }

            game.TapWhenReady(game.Button(button));
            game.Run(1);
        }

        game.TapWhenReady(game.Button("MISSION"));
        game.Run(1);
        // With the upgrade done, the hand moves on to the tournament.
        AssertClear(OnlyHand(game), game.Find<TournamentManager>().tournamentMenuBtn.Object);

        static UiImage OnlyHand(TestGame game) => Assert.Single(game.FindAll<UiImage>(), image => image.Sprite == Icons.Hand && image.IsRunning);

        // Its middle half, as the hand does not fill the corners of its picture.
        static void AssertClear(UiImage hand, SceneObject control)
        {
            var middle = hand.Rect.ScreenRect.Center;
            // A quarter of the size to each side of the centre: a picture 200 wide around 500
            // gives a core from 450 to 550.
            var core = Rect.Between(middle - hand.Rect.Size / 4, middle + hand.Rect.Size / 4);
            foreach (var words in control.GetAllInTree<UiText>().Where(text => text.IsRunning && text.Text != ""))
                Assert.True(core.Intersect(words.Rect.ScreenRect).IsEmpty, $"The hand lies over \"{words.Text}\".");
        }
    }

    [Fact]
    public void A_visit_back_from_survival_brings_no_hand_and_the_next_one_does()
    {
        using var game = new TestGame();
        game.StoreRemoteValues(new { ShowPointCountLeague = false, MainMenuTut = true });
        game.OpenMenu(SurvivalRun.FirstLevel);
        Assert.True(Tutorial.IsWeaponUpgradeTutorialStarted);

        var tournament = game.Find<TournamentManager>();
        game.Tap(tournament.tournamentMenuBtn);
        game.TapWhenReady(game.Button("LET'S GO"));
        game.TapWhenReady(tournament.survivalModeBtn);
        game.RunUntilInCover();
        game.Tap(game.MissionUi.PauseBtn);
        game.TapWhenReady(game.MissionUi.PauseScreenHomeBtn);
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        game.Run(1);
        // The survival mission must not stay selected after the return, or Play would start it
        // again.
        Assert.NotEqual(MissionStyleType.Survival, MissionDataManager.instance!.CurrentMissionSet.LevelData.MissionIs);
        Assert.False(Tutorial.IsWeaponUpgradeTutorialStarted);

        // The tutorial was only held back and never finished, so a new launch starts it again.
        game.Close();
        game.OpenMenu();
        Assert.True(Tutorial.IsWeaponUpgradeTutorialStarted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_missions_hint_shows_until_the_player_has_done_it(int level)
    {
        using var game = new TestGame();
        game.EnterMission(level);
        var hint = (level switch { 1 => Tutorial.AimBtnTutorial_1, 2 => Tutorial.WeaponBtnTutorial_1, _ => Tutorial.ravenTutorial })!;
        // The bot is kept off the arsenal, as the hint must still be open when the test itself
        // does what it asks for.
        var bot = new Bot(game, Skill.Expert) { UsesArsenal = false };

        // On level 4 the hint alone is not enough to go on: the Raven button must also take a tap,
        // or the step below would miss.
        bot.PlayUntil(() => hint.IsActive && (level != 4 || game.CanTap(game.Button("Raven"))));
        if (level == 1)
            bot.PlayUntil(() => game.Mission.TotalBulletFired > 0);
        else if (level == 2)
            game.TapAndWatch(game.Button("Switch weapon"));
        else
            game.Tap(game.Button("Raven"));

        game.Run(0.1);
        // The hint's own flag is read, so a hidden parent cannot pass for a hint that was switched
        // off.
        Assert.False(hint.IsActiveSelf);
    }
}
