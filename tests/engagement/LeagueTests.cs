/*
 * Drives the points league through the menu, from joining to its result and the next start, and
 * checks ranks, timers, prizes and logged actions. Most tests begin from a saved league made by
 * InLeague, with chosen points and time left, and then press the same buttons a player would. The
 * league ends when its time is up or when the player reaches 95 points, and the menu then shows
 * the result. Rivals gain points in proportion to the time gone, so moving the clock moves the
 * table. The manager is reached through its static instance, which needs a running game.
 */
using System.Globalization;
using UserEngagementContent;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Tests;

public sealed class LeagueTests
{
    private const string Source = "headshotevent";

    private static PointCountLeagueManager League => PointCountLeagueManager.instance!;
    /// <summary>
    /// In the order of the table's rows, not of RankedList.
    /// </summary>
    private static int[] RivalPoints => [.. League.PointCountFillAis.Select(row => row.GetPointCountData())];
    private static string[] Rivals => [.. League.PointCounterAisActive.Select(bot => bot.AiName)];
    /// <summary>
    /// Single throws unless exactly one continue button is running, so each use also checks that
    /// one result screen is up.
    /// </summary>
    private static UiButton Continue => League.WinRewardContinueBtns.Single(button => button.IsRunning);

    [Fact]
    public void No_bot_wears_a_face_that_the_player_may_wear_or_another_bots()
    {
        using var game = TestGame.Launch(level: 9);
        var playerFaces = League.userEngagementHandshake.PlayerSprites.Select(face => new Face(face)).ToList();
        var bots = League.AllPointCounterAis.Select(bot => (Name: bot.AiName, Face: new Face(bot.AiAvaterImage!))).ToList();

        Assert.NotEmpty(playerFaces);
        Assert.All(bots.Index(), each =>
        {
            Assert.False(playerFaces.Exists(each.Item.Face.LooksLike), each.Item.Name);
            // Looks only at the bots further down the list, so each pair is compared once and no
            // bot is compared with itself.
            Assert.False(bots.Skip(each.Index + 1).Any(other => other.Face.LooksLike(each.Item.Face)), each.Item.Name);
        });
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_league_runs_its_whole_cycle_across_launches_and_pays_once(string culture) => EventSteps.InCulture(culture, () =>
    {
        using var game = TestGame.Launch(level: 9);
        game.Press(League.PointCountLeagueStartBtn);
        // All stand at zero and the player is first, since a tie goes to the player. The timer
        // drops seconds, so a little under two days reads 1D 23H 59M.
        Assert.Equal((1, "1D 23H 59M"), (League.PointCountFillPlayer.GetRank(), League.PointCountLeaguePanalBaseTimerText.Text));
        Assert.False(game.CanTap(League.PointCountLeagueCatchupBtn));
        string[] rivals = Rivals;
        Assert.Equal(4, rivals.Distinct().Count());

        game.LaunchAgain(TimeSpan.FromDays(1));
        Assert.Equal(rivals, Rivals);
        // One of the two days has gone, so each rival has half of its final points, rounded down.
        Assert.Equal(League.PointCounterAisActive.Select(bot => bot.PointToAddOverTime / 2), RivalPoints);
        // One point short of 95, so this league ends by its time and not by its points.
        League.AddPoint(94, AddIconValueX: false);

        // Closed on the result screen, the game shows it again.
        game.LaunchAgain(TimeSpan.FromDays(1));
        Assert.True(League.WinRewardBase_123.IsActive);
        game.LaunchAgain(TimeSpan.FromHours(5));
        // The result screen is left open for an hour before the press. The next end must still lie
        // two days from when the screen was shown; counted from the press it would be about 2.04
        // days away. The lower bound of 1.999 allows some 86 seconds for the launch before this
        // reading.
        var shownAt = Clock.Now;
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Press(Continue);
        // The end is stored as text in the current culture's format, so it is parsed with the same
        // culture.
        var nextEnd = DateTime.Parse(game.World.Preferences.GetText(EventSaves.LeagueEndKey), CultureInfo.CurrentCulture);
        Assert.InRange((nextEnd - shownAt).TotalDays, 1.999, 2);

        game.LaunchAgain();
        // Exactly one money and one gold entry, even though the result was shown in two launches
        // and the game has been started again since.
        Assert.Equal(["3000 money free", "60 gold free"], game.Earnings(Source));
        Assert.True(game.HasEquipped("Snipers", 3));
        Assert.True(League.PointCountLeagueStartPanalBase.IsActive);
        Assert.Equal(0, League.CurrentLeaguePoints);
    });

    /// <summary>
    /// The points are each rival's final score times the share of the 2880 minutes that has gone,
    /// rounded down. The final scores are 84, 60, 44 and 24. With 187.9 minutes left the share is
    /// 0.935, which gives 78, 56, 41 and 22; with 0.9 minutes left each rival is still one point
    /// short of its final score.
    /// </summary>
    [Theory]
    [InlineData(24 * 60 + 5.9, "1D 0H 5M", new[] { 41, 29, 21, 11 })]
    [InlineData(3 * 60 + 7.9, "3H 7M", new[] { 78, 56, 41, 22 })]
    [InlineData(0.9, "0H 0M", new[] { 83, 59, 43, 23 })]
    public void The_timer_and_the_rivals_follow_the_clock(double minutesLeft, string timer, int[] points)
    {
        using var game = InLeague(points: 42, TimeSpan.FromMinutes(minutesLeft));
        Assert.Equal(timer, game.Opener<PointCountLeagueBtn>().TimerToShowText!.Text);

        game.Press(game.Opener<PointCountLeagueBtn>());
        Assert.Equal(points, RivalPoints);
        // Sorting the rows by height must leave the ranking as it is, so the best rank is drawn at
        // the top.
        Assert.Equal(League.RankedList, League.RankedList.OrderByDescending(row => row.Transform.Position.Y));
        Assert.Equal(42, League.PointCountFillPlayer.AvatarPointCounterFill.Value);
        Assert.Empty(game.LayoutFaults(League.Object));
    }

    /// <summary>
    /// The rivals finish on 84, 60, 44 and 24, and the player wins ties: 84 is first and 83 second,
    /// 44 third and 43 fourth. In the first case a whole day is left, but 95 points end the league
    /// at once. Ranks four and five pay nothing.
    /// </summary>
    [Theory]
    [InlineData(95, 24, "1<size=7>st</size> Rank", 3000, 60)]
    [InlineData(84, 0, "1<size=7>st</size> Rank", 3000, 60)]
    [InlineData(83, 0, "2<size=7>nd</size> Rank", 1500, 30)]
    [InlineData(44, 0, "3<size=7>rd</size> Rank", 750, 15)]
    [InlineData(43, 0, "4<size=7>th</size> Rank", 0, 0)]
    [InlineData(0, 0, "5<size=7>th</size> Rank", 0, 0)]
    public void The_result_pays_by_rank(int points, int hoursLeft, string rank, int money, int gold)
    {
        using var game = InLeague(points, TimeSpan.FromHours(hoursLeft));
        game.Run(1);
        Assert.Contains(rank, game.ShownTexts());
        // The menu button shows the same rank without the last word, so that is cut from the
        // expected text.
        Assert.Equal(rank[..^" Rank".Length], game.Opener<PointCountLeagueBtn>().CurrentRank!.Text);
        Assert.Empty(game.LayoutFaults(League.Object));

        game.Press(Continue);
        Assert.Equal((money, gold), (game.Money, game.Gold));
        Assert.False(League.WinRewardBaseMainBase.IsActive);
        Assert.False(game.Opener<PointCountLeagueBtn>().Object.IsActive);
    }

    [Fact]
    public void Only_a_finished_video_doubles_the_chest_and_only_once()
    {
        // With 70 points the player is second behind 84, a prize of 1500 money and 30 gold, so the
        // doubled chest pays 3000 and 60.
        using var game = InLeague(points: 70, TimeSpan.Zero);
        game.PressAndSkip(League.BoostRewardContinueBtn);
        Assert.Empty(game.Earnings(Source));

        game.PressAndWatch(League.BoostRewardContinueBtn);
        // Gives the reward a second time without a video; the earnings below must not grow.
        League.userEngagementHandshake.OnBoostRewardedClicked_RewardGiven();
        Assert.Equal(["3000 money rewarded", "60 gold rewarded"], game.Earnings(Source));
        Assert.True(game.HasEquipped("Pistols", 3));
        Assert.Equal(["HeadshotHavoc/RewardScreen/BtnContinue", "HeadshotHavoc/RewardScreen/Boost_Reward"], LeagueActions(game));
    }

    [Fact]
    public void A_chest_whose_prize_is_a_character_unlocks_and_selects_it()
    {
        using var game = InLeague(points: 94, TimeSpan.FromDays(1));
        // The prize has to be swapped before the next point, which is the 95th and ends the league
        // with the player first.
        League._1stRewardChestBox = League._1stRewardChestBox with { WeaponRewardType = ShopItemTypes.Character, WeaponRewardIndex = 4 };
        League.AddPoint(1, AddIconValueX: false);
        game.ReloadMenu();
        game.Press(Continue);
        Assert.True(game.HasEquipped("Characters", 4));
    }

    [Fact]
    public void Catching_up_puts_the_player_one_point_ahead_and_can_end_the_league()
    {
        // Half the time has gone, so the leader has 42 of its 84 points and catching up sets the
        // player to 43.
        using var game = InLeague(points: 25, TimeSpan.FromDays(1));
        game.Press(game.Opener<PointCountLeagueBtn>());
        game.PressAndWatch(League.PointCountLeagueCatchupBtn);
        // Repeated while the player already leads, this must leave the points at 43.
        League.userEngagementHandshake.OnCatchupRewardedClicked_RewardGiven();
        Assert.Equal((43, 1), (game.World.Preferences.GetInt(PointCountLeagueManager.PointsKey), League.PointCountFillPlayer.GetRank()));
        Assert.False(League.PointCountLeagueCatchupBase.IsActive);

        // With half the time gone, a final score of 190 puts this rival on 95. The player falls
        // behind, so the offer returns, and one point more than 95 is enough to end the league.
        // The panel is closed and opened again to show the new standing.
        League.PointCounterAisActive[0].PointToAddOverTime = 190;
        game.Press(game.Closer<PointCountLeagueBtn>());
        game.Press(game.Opener<PointCountLeagueBtn>());
        game.PressAndWatch(League.PointCountLeagueCatchupBtn);
        Assert.True(League.WinRewardBase_123.IsActive);
        Assert.False(League.PointCountLeaguePanalBase.IsActive);
    }

    [Fact]
    public void A_second_league_in_one_run_starts_afresh_and_no_button_answers_twice()
    {
        using var game = InLeague(points: 95, TimeSpan.FromDays(1));
        game.ReloadMenu();
        game.Press(Continue);
        game.ReloadMenu();
        // The first league is paid and the menu loaded anew, so the start panel is laid out again
        // in the same run.
        Assert.Empty(game.LayoutFaults(League.Object));
        game.Press(League.PointCountLeagueStartBtn);
        game.Press(League.ChestBox2ndInfoBtn);
        Assert.Equal(("1500", "30"), (League.ChestBoxInfoCashValue.Text, League.ChestBoxInfoGoldValue.Text));
        game.Press(League.ChestBoxInfoCloseBtn);
        game.Press(game.Closer<PointCountLeagueBtn>());
        Assert.True(game.CanTap(game.Opener<PointCountLeagueBtn>()));

        League.userEngagementHandshake.AddPoint(50);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.ReloadMenu();
        game.Press(Continue);
        // First place paid 3000 in the first league. In the second, 50 points lie between 60 and
        // 44, which is third place and pays 750.
        Assert.Equal(3000 + 750, game.Money);
        // The menu has been loaded several times in this run, so a button handler that was added
        // twice would show here as a repeated action.
        Assert.Equal(
            [
                "RewardScreen/BtnContinue", "StartScreen/StartBtn", "MainScreen/BtnViewChestInfo_2", "ChestInfoScreen/BtnClose",
                "MainScreen/BtnClose", "RewardScreen/BtnContinue",
            ],
            LeagueActions(game).Select(action => action["HeadshotHavoc/".Length..]));
    }

    [Fact]
    public void The_queue_waits_for_the_start_button_only_when_the_league_is_joined()
    {
        using var game = TestGame.Launch(level: 9, managersOnly: true);
        int continued = 0;
        // Not yet joined: the callback is held until the start button is pressed. Once the league
        // is joined, the same call below runs its callback at once, which takes the count from 1
        // to 2.
        League.userEngagementHandshake.ShowPointCountLeagueStartPanalBase(() => continued++);
        Assert.Equal(0, continued);

        game.Press(League.PointCountLeagueStartBtn);
        Assert.Equal(1, continued);
        League.userEngagementHandshake.ShowPointCountLeagueStartPanalBase(() => continued++);
        Assert.Equal(2, continued);
    }

    [Fact]
    public void An_unreadable_end_counts_as_passed_and_an_unknown_bot_is_drawn_again()
    {
        using var game = TestGame.Launch(level: 9, stored: saved =>
        {
            saved.InLeague(points: 10, TimeSpan.FromDays(1));
            // There is no month 31, so the text is no date whichever way day and month are read.
            // With 10 points the player is last, hence the screen for ranks four and five.
            saved.SetText(EventSaves.LeagueEndKey, "31.31.2027");
            // Only slots 0 and 2 get an unknown bot. Slots 1 and 3 must keep their stored names,
            // the new draws must not repeat a bot already in the league, and the relaunch below
            // shows that the draws were saved.
            saved.SetInt(PointCountLeagueManager.BotKey + 0, 10);
            saved.SetInt(PointCountLeagueManager.BotKey + 2, -1);
        });
        Assert.Equal("Invalid Time", League.GetTimerStringToShow());
        Assert.True(League.WinRewardBase_45.IsActive);
        string[] rivals = Rivals;
        Assert.Equal((4, "OneTap Tom", "Old Hat"), (rivals.Distinct().Count(), rivals[1], rivals[3]));

        game.LaunchAgain();
        Assert.Equal(rivals, Rivals);
    }

    [Fact]
    public void Head_shots_of_a_mission_reach_the_table()
    {
        using var game = InLeague(points: 40, TimeSpan.FromDays(1), level: 10);
        game.EnterMission();
        var (mission, bot) = (GameManager.instance!, new Bot(game, Skill.Expert));
        bot.PlayUntilInCover();
        var counter = mission.pointCounterInGameplayHelper!;
        Assert.Equal((true, "40"), (counter.PointCounterBase.IsActive, counter.PointCounterText.Text));

        bot.PlayUntil(() => mission.gameplayState == GameplayState.Won);
        int points = 40 + mission.TotalHeadShot;
        // Without at least one head shot the comparisons around it would prove nothing.
        Assert.True(points > 40);
        Assert.Equal($"{points}", counter.PointCounterText.Text);

        bot.PlayUntil(() => game.Scene == SceneNames.MainMenu);
        game.Step();
        Assert.Equal(points, League.PointCountFillPlayer.GetPointCountData());
        // The icons that carry the new points are in flight right after the return to the menu and
        // are gone two seconds later.
        Assert.Equal(10, game.FindAll<PointCountLeagueIconAnim>().Count());
        game.Run(2);
        Assert.Empty(game.FindAll<PointCountLeagueIconAnim>());
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(10, false)]
    public void Below_its_level_or_switched_off_nothing_of_the_league_shows_or_counts(int level, bool isOn)
    {
        // The saved league has 95 points and no time left, so its result would appear at once if
        // the league were live.
        using var game = TestGame.Launch(
            level, remote: new { ShowPointCountLeague = isOn }, stored: saved => saved.InLeague(points: 95, TimeSpan.Zero));
        game.Run(1);
        // The remote switch decides whether the manager exists at all; at level 8 it exists but
        // keeps everything hidden.
        Assert.Equal(isOn, UserEngagementHandshake_PointCountLeagueManager.instance is not null);
        Assert.DoesNotContain("HEADSHOT HAVOC", game.ShownTexts());
        Assert.False(game.Opener<PointCountLeagueBtn>().Object.IsActive);

        game.EnterMission();
        new Bot(game, Skill.Expert).PlayUntil(() => GameManager.instance!.TotalHeadShot > 0);
        Assert.False(GameManager.instance!.pointCounterInGameplayHelper!.PointCounterBase.IsActiveSelf);
        // The head shot above must not add to the saved points.
        Assert.Equal(95, game.World.Preferences.GetInt(PointCountLeagueManager.PointsKey));
    }

    /// <summary>
    /// Money and gold start at zero, so tests can compare the player's whole balance with the
    /// prize.
    /// </summary>
    private static TestGame InLeague(int points, TimeSpan left, int level = 9) =>
        TestGame.Launch(level, money: 0, gold: 0, stored: saved => saved.InLeague(points, left));

    private static List<string> LeagueActions(TestGame game) => game.Actions().FindAll(action => action.StartsWith("HeadshotHavoc/"));
}
