using System.Globalization;
using System.Text.Json.Nodes;
using UserEngagementContent;

namespace Rookfall.Tests;

public sealed class TournamentTests : IDisposable
{
    private readonly TestGame game = new();

    private TournamentManager Tournament => game.Find<TournamentManager>();
    private List<LeaderboardData> Table => Tournament.tournamentState.participantDatas;
    private int Score => Table.Single(each => each.isPlayer).score;
    private int BotsTotal => Table.Where(each => !each.isPlayer).Sum(each => each.score);

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_is_offered_from_its_level_and_stores_its_record_in_a_fixed_form()
    {
        game.OpenQuietMenu(level: 4);
        Assert.False(Tournament.tournamentMenuBtn.IsRunning || Preferences.Has("Tournament_JSON"));

        game.OpenQuietMenu(level: 5);

        const string Bot = """\{"name":"[A-Z]+","score":\d\d,"avatarIndex":\d+,"isPlayer":false\},""";
        const string Player = """\{"name":"YOU","score":0,"avatarIndex":\d+,"isPlayer":true\}""";
        long start = Session.FirstMorning.UtcDateTime.Date.Ticks;
        Assert.Matches(
            $$"""^\{"startUtc":{{start}},"currentDayIndex":0,"participantDatas":\[({{Bot}}){9}{{Player}}\]\}$""",
            Preferences.GetText("Tournament_JSON"));
        Assert.Contains("06D 14H 59M", game.ShownTexts());
    }

    // The first day at 00:49 has 6 days, 23 hours and 11 minutes left: six whole days after today, and today's hours and minutes.
    [Theory]
    [InlineData(0, "00:49", "06D 23H 10M", "23:10")]
    [InlineData(3, "12:00", "03D 11H 59M", "11:59")]
    [InlineData(6, "23:59", "00D 00H 00M", "00:00")]
    public void The_button_counts_down_the_time_that_is_really_left(int day, string time, string button, string today)
    {
        game.OpenQuietMenu(level: 5);
        ComeBackAt(Session.FirstMorning.UtcDateTime.Date.AddDays(day) + TimeSpan.Parse(time, CultureInfo.InvariantCulture));

        Assert.Equal(day, Tournament.tournamentState.currentDayIndex);
        Assert.Equal((button, today), (Tournament.tournamentMenuBtn_TimerText.Text, Tournament.dayTimerText.Text[..5]));
    }

    // Coming back at noon on the last day, six missed days are caught up one a second; meanwhile the button shows the 12 hours left.
    [Fact]
    public void While_missed_days_are_caught_up_the_button_shows_no_more_than_is_left()
    {
        game.OpenQuietMenu(level: 5);
        game.Close();
        game.Clock.AdjustTime(new(Session.FirstMorning.UtcDateTime.Date.AddDays(6).AddHours(12)));
        game.OpenMenu();

        var shown = new HashSet<string>();
        for (int second = 0; second < 8; second++)
        {
            game.Run(1);
            shown.Add(Tournament.tournamentMenuBtn_TimerText.Text);
        }

        Assert.Equal(6, Tournament.tournamentState.currentDayIndex);
        Assert.All(shown, text => Assert.StartsWith("00D 11H 5", text));
    }

    // After the clock goes back by less than a day, today ends as late as it did: at 00:05 on the third day, 15 minutes back leave 24:10
    // of today and five days in all; at 01:00, 20 hours back leave 43 hours. The timers then count down with the clock, 30 s into a minute.
    [Theory]
    [InlineData(5, 15, false, 0, "24:09", "05D 00H 09M")]
    [InlineData(5, 15, true, 60, "23:09", "04D 23H 09M")]
    [InlineData(5, 15, false, 24 * 60, "00:09", "04D 00H 09M")]
    [InlineData(60, 20 * 60, true, 0, "42:59", "05D 18H 59M")]
    [InlineData(60, 20 * 60, false, 19 * 60, "23:59", "04D 23H 59M")]
    [InlineData(60, 20 * 60, false, 30 * 60, "12:59", "04D 12H 59M")]
    public void After_a_clock_set_back_by_less_than_a_day_the_timers_count_the_whole_of_today_down(
        int minutesIntoTheDay, int minutesBack, bool isSetBackBetweenLaunches, int minutesLater, string today, string button)
    {
        game.OpenQuietMenu(level: 5);
        var thirdMorning = Session.FirstMorning.UtcDateTime.Date.AddDays(2);
        ComeBackAt(thirdMorning.AddMinutes(minutesIntoTheDay));
        long start = Tournament.tournamentState.startUtc;

        var setBack = thirdMorning.AddMinutes(minutesIntoTheDay - minutesBack);
        if (isSetBackBetweenLaunches)
        {
            ComeBackAt(setBack);
        }
        else
        {
            game.Clock.AdjustTime(new(setBack));
            game.Run(1.1);
        }

        game.Clock.AdjustTime(new(setBack.AddMinutes(minutesLater).AddSeconds(30)));
        game.Run(1.1);

        Assert.Equal((2, start), (Tournament.tournamentState.currentDayIndex, Tournament.tournamentState.startUtc));
        Assert.Equal(
            (today, today, button),
            (Tournament.dayTimerText.Text[..5], Tournament.leaderboardBtn_dayTimerText.Text[..5], Tournament.tournamentMenuBtn_TimerText.Text));
        Assert.Empty(game.LayoutFaults());
    }

    // At 01:00 on the third day the button shows "04D 22H 59M". A clock set back leaves the start where it was, so the timers count
    // down to the same end, today's in hours beyond a day, and once the clock is put right they show what they showed before. A week
    // back once cost five days, three days back two.
    [Theory]
    [InlineData(7, true, "11D 22H 59M", "190:59")]
    [InlineData(7, false, "11D 22H 59M", "190:59")]
    [InlineData(3, true, "07D 22H 59M", "94:59")]
    [InlineData(3, false, "07D 22H 59M", "94:59")]
    public void A_clock_set_back_and_put_right_leaves_the_tournament_as_it_was(int daysBack, bool isBetweenLaunches, string button, string today)
    {
        game.OpenQuietMenu(level: 5);
        var thirdDay = Session.FirstMorning.UtcDateTime.Date.AddDays(2).AddHours(1);
        ComeBackAt(thirdDay);
        string record = Preferences.GetText("Tournament_JSON");
        Assert.Equal(("04D 22H 59M", "22:59"), Timers());

        MoveTo(thirdDay.AddDays(-daysBack));
        Assert.Equal((button, today), Timers());
        Assert.Equal(record, Preferences.GetText("Tournament_JSON"));
        Assert.Empty(game.LayoutFaults());

        MoveTo(thirdDay);
        Assert.Equal(("04D 22H 59M", "22:59"), Timers());
        Assert.Equal(record, Preferences.GetText("Tournament_JSON"));

        void MoveTo(DateTime utc)
        {
            if (isBetweenLaunches)
            {
                ComeBackAt(utc);
            }
            else
            {
                game.Clock.AdjustTime(new(utc.AddSeconds(8)));
                game.Run(1.1);
            }
        }
    }

    // Each step moves the clock by so many hours, and the player comes back to the menu or is in it; the first once cost a day: back
    // across the second day's start, and then six days back and 20 minutes on. The button shows the time to the same end throughout.
    [Theory]
    [InlineData(true, new[] { 30.0, -17, -143.66 })]
    [InlineData(false, new[] { 51.0, -72, -20, -50, 30 })]
    [InlineData(true, new[] { 39.1, -0.25, -30, 10, -100 })]
    public void However_the_clock_goes_before_the_end_the_start_stays(bool isBetweenLaunches, double[] hours)
    {
        game.OpenQuietMenu(level: 5);
        long start = Tournament.tournamentState.startUtc;
        var end = new DateTime(start, DateTimeKind.Utc).AddDays(Tournament.tournamentDuration);
        foreach (double step in hours)
        {
            var moved = game.Clock.GetUtcNow().UtcDateTime.AddHours(step);
            if (isBetweenLaunches)
            {
                ComeBackAt(moved);
            }
            else
            {
                game.Clock.AdjustTime(new(moved));
                game.Run(1.1);
            }

            var left = end - Clock.UtcNow;
            Assert.Equal(start, Tournament.tournamentState.startUtc);
            Assert.Equal($"{left.Days:00}D {left.Hours:00}H {left.Minutes:00}M", Tournament.tournamentMenuBtn_TimerText.Text);
        }
    }

    // The tournament ends as its seventh day ends by the clock, however the clock went meanwhile.
    [Fact]
    public void After_a_clock_set_back_the_tournament_ends_when_its_seventh_day_ends()
    {
        game.OpenQuietMenu(level: 5);
        var end = Session.FirstMorning.UtcDateTime.Date.AddDays(7);
        long start = Tournament.tournamentState.startUtc;
        ComeBackAt(end.AddDays(-10));
        ComeBackAt(end.AddMinutes(-1));
        Assert.Equal((6, start, "00D 00H 00M"), (Tournament.tournamentState.currentDayIndex, Tournament.tournamentState.startUtc, Tournament.tournamentMenuBtn_TimerText.Text));

        game.Run(60);
        Assert.Equal((0, end.Ticks), (Tournament.tournamentState.currentDayIndex, Tournament.tournamentState.startUtc));
    }

    // A save from when a clock set back moved the start holds the clock that it last saw. That clock now stands days ahead: the record
    // is read as it is, and a record that cannot be read starts a tournament at today's midnight.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_holds_the_clock_last_seen_keeps_its_start(bool isRecordDamaged)
    {
        game.OpenQuietMenu(level: 5);
        long start = Tournament.tournamentState.startUtc;
        long seen = game.Clock.GetUtcNow().AddDays(2.5).Ticks;
        game.Store(saved =>
        {
            saved.SetText("Tournament_ClockSeen", seen.ToString(CultureInfo.InvariantCulture));
            if (isRecordDamaged)
                saved.SetText("Tournament_JSON", "{\"startUtc\":");
        });
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.OpenMenu();
        game.Run(2);

        Assert.Equal(
            (isRecordDamaged ? 0 : 1, isRecordDamaged ? Clock.UtcNow.Date.Ticks : start),
            (Tournament.tournamentState.currentDayIndex, Tournament.tournamentState.startUtc));
    }

    // Set back by years, to the first day there is, or from the last year there is to the first, each timer still counts down to the
    // stored end in full, every second, and fits its place.
    [Theory]
    [InlineData(null, "2022-03-01T09:00:00", "1832D 14H 59M", "43838:59:")]
    [InlineData(null, "1970-01-01T00:00:00", "20884D 23H 59M", "501095:59:")]
    [InlineData(null, "0001-01-01T00:00:00", "740046D 23H 59M", "17760983:59:")]
    [InlineData("9999-12-20T12:00:00", "0001-01-01T00:00:00", "3652053D 23H 59M", "87649151:59:")]
    public void Set_back_by_years_every_timer_counts_down_in_full_and_fits(string? started, string setBack, string button, string today)
    {
        if (started is not null)
            game.Clock.AdjustTime(DateTimeOffset.Parse(started + "Z", CultureInfo.InvariantCulture));
        game.OpenQuietMenu(level: 5);
        game.Close();
        game.Clock.AdjustTime(DateTimeOffset.Parse(setBack + "Z", CultureInfo.InvariantCulture));
        game.OpenMenu();

        var shown = new List<string>();
        Look();
        game.Tap(Tournament.tournamentMenuBtn);
        game.Run(1.5);
        Look();
        game.Tap(game.Button("LET'S GO"));
        game.Run(1);
        Look();
        game.Tap(Tournament.leaderBoardBtn);
        game.Run(4);
        Look();
        string before = Tournament.dayTimerText.Text;
        game.Run(1);

        Assert.Empty(shown);
        Assert.NotEqual(before, Tournament.dayTimerText.Text);
        Assert.All(
            (UiText[])[Tournament.tournamentMenuBtn_TimerText, Tournament.tournamentTutorialScreen_TimerText],
            timer => Assert.StartsWith(button, timer.Text));
        Assert.All(
            (UiText[])[Tournament.dayTimerText, Tournament.leaderboardBtn_dayTimerText],
            timer => Assert.StartsWith(today, timer.Text));

        void Look() => shown.AddRange(game.LayoutFaults());
    }

    // A tournament begun in the calendar's last week ends with it, and its clock runs on meanwhile.
    [Fact]
    public void In_the_calendars_last_week_the_day_clock_runs_on()
    {
        game.Clock.AdjustTime(new(9999, 12, 28, 9, 0, 0, TimeSpan.Zero));
        game.OpenQuietMenu(level: 5);
        game.Run(2);

        Assert.Equal(("03D 14H 59M", "14:59"), Timers());
    }

    // The faces that the player wears are those that the league shows on the player's row, one for each agent.
    [Fact]
    public void No_bot_wears_an_agents_face()
    {
        game.OpenMenu(level: 9);
        var agents = UserEngagementHandshake_PointCountLeagueManager.instance!.PlayerSprites.Select(face => new Face(face)).ToList();

        Assert.Equal(PerLaunch<Items>.Value.Agents.Length, agents.Count);
        Assert.All(Tournament.avatarSprites.Index(), bot => Assert.False(agents.Exists(new Face(bot.Item).LooksLike), $"Face {bot.Index}"));
    }

    [Fact]
    public void A_face_outside_the_list_is_the_same_at_every_redraw()
    {
        game.OpenQuietMenu(level: 5);
        var record = JsonNode.Parse(Preferences.GetText("Tournament_JSON"))!;
        var participants = record["participantDatas"]!.AsArray();
        int[] stored = [1000, -7, 3];
        foreach (var (i, index) in stored.Index())
            participants[i]!["avatarIndex"] = index;
        game.Store(saved =>
        {
            saved.SetText("Tournament_JSON", record.ToJsonString());
            saved.SetInt(TournamentManager.TutorialPrefsKey, 1);
        });
        game.OpenMenu();
        string[] names = [.. participants.Take(stored.Length).Select(each => (string)each!["name"]!)];

        var drawn = new List<int[]> { FacesOf(names) };
        game.Tap(Tournament.tournamentMenuBtn);
        for (int redraw = 0; redraw < 3; redraw++)
        {
            game.Tap(Tournament.leaderBoardBtn);
            drawn.Add(FacesOf(names));
            game.Run(4);
            game.Tap(Tournament.closeLeaderBoardBtn);
            game.Run(0.5);
        }

        Assert.All(drawn, faces => Assert.Equal(drawn[0], faces));
        Assert.Equal(3, drawn[0][2]);
        Assert.All(drawn[0], face => Assert.InRange(face, 0, Tournament.avatarSprites.Length - 1));
    }

    [Theory]
    [InlineData("CLAIM", 100)]
    [InlineData("CLAIM x2", 200)]
    public void It_runs_seven_days_across_launches_and_missed_days_and_pays_once(string claim, int prize)
    {
        game.Store(saved => saved.SetInt(TournamentManager.PendingScoreBufferPrefsKey, 5000));
        game.OpenQuietMenu(level: 5, gold: 0);
        int botsBefore = BotsTotal;

        ComeBack(days: 3);
        Assert.Equal((3, 5000), (Tournament.tournamentState.currentDayIndex, Score));
        Assert.InRange(BotsTotal - botsBefore, 9 * 3 * 25, 9 * 3 * 99);

        ComeBack(days: 6);
        Assert.Equal(
            (0, 0, Clock.UtcNow.Date.Ticks),
            (Tournament.tournamentState.currentDayIndex, Score, Tournament.tournamentState.startUtc));

        // A whole further tournament without a point must not cost the standing that is still unclaimed.
        ComeBack(days: 7);
        Assert.Contains("#1", game.ShownTexts());
        game.Tap(game.Button(claim));
        if (prize == 200)
            game.WatchAd();
        Tournament.OnClaimBtn();
        game.RunUntil(() => Tournament.rewardClaimAnimation.amountLabel.Text == $"{prize}");

        ComeBack(days: 0);
        Assert.Equal((prize, false), (game.Gold, Tournament.rewardPanel.IsActive));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("too few")]
    [InlineData("no player")]
    [InlineData("no such day")]
    public void An_unreadable_record_starts_a_new_tournament_and_keeps_the_waiting_points(string damage)
    {
        game.OpenQuietMenu(level: 5);
        var record = JsonNode.Parse(Preferences.GetText("Tournament_JSON"))!;
        var participants = record["participantDatas"]!.AsArray();
        participants[9]!["score"] = 77;
        if (damage == "too few")
            participants.RemoveAt(0);
        participants[^1]!["isPlayer"] = damage != "no player";
        record["currentDayIndex"] = damage == "no such day" ? int.MaxValue : 2;
        game.Store(saved =>
        {
            saved.SetText("Tournament_JSON", damage == "garbage" ? "{\"startUtc\":" : record.ToJsonString());
            saved.SetInt(TournamentManager.PendingScoreBufferPrefsKey, 6);
        });

        game.OpenMenu();

        Assert.Equal((0, 6, 10), (Tournament.tournamentState.currentDayIndex, Score, Table.Count));
    }

    [Fact]
    public void The_player_loses_a_tie()
    {
        game.OpenQuietMenu(level: 5);
        TournamentManager.PlayerPendingScoreBuffer = Table[0].score;

        Tournament.AddPlayerScore();

        Assert.Equal(Table.Count(each => each.score == Score) - 1, Tournament.GetPlayerStandingInTournament());
    }

    [Fact]
    public void Waves_cleared_in_survival_reach_the_leaderboard_and_a_run_that_was_left_resumes()
    {
        game.StoreProgress(SurvivalRun.FirstLevel);
        var survival = new SurvivalRun(game, new Bot(game, Skill.Expert));

        Assert.Equal([1, 2, 3], survival.Play(waves: 3).ToList());
        Assert.Equal(6, survival.Finish());

        game.Close();
        game.OpenMenu();
        game.Tap(Tournament.tournamentMenuBtn);
        Assert.Contains("Wave 4/30", game.ShownTexts());
        game.Tap(Tournament.survivalModeBtn);
        game.RunUntil(() => GameManager.instance is not null);
        Assert.Equal(3, LevelDataHandler.instance!.CurrentMissionNumber);
    }

    [Fact]
    public void Every_post_of_every_wave_can_be_played()
    {
        game.EnterSurvival();
        var waves = LevelDataHandler.instance!.MissionDatas;
        Assert.Equal(LevelDataHandler.TotalWaves, waves.Length);
        Assert.True(game.Mission.skillManager.allSkills.Distinct().Count() >= 3);

        foreach (var wave in waves)
        {
            wave.Object.SetActive(true);
            Assert.Empty(new DataSetCheck(wave, Maps.Rooftop.Geometry).Faults());
            Assert.True(
                wave.survivalModeHelper!.allEnemyDatas.Length >= wave.survivalModeEnemyCount,
                $"{wave.Object.Name} has too few posts.");
        }
    }

    /// <summary>Where in the list each participant's face is.</summary>
    private int[] FacesOf(string[] names) =>
        [.. names.Select(name => Array.IndexOf(Tournament.avatarSprites, Tournament.leaderboardRows.Single(row => row.nameText.Text == name).avatarImage.Sprite))];

    private (string Button, string Today) Timers() =>
        (Tournament.tournamentMenuBtn_TimerText.Text, Tournament.dayTimerText.Text[..^3]);

    private void ComeBackAt(DateTime utc)
    {
        game.Close();
        game.Clock.AdjustTime(new(utc));
        game.OpenMenu();
        game.Run(8);
    }

    private void ComeBack(int days)
    {
        game.Close();
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.OpenMenu();
        game.Run(8);
    }
}
