using System.Globalization;
using System.Text.Json.Nodes;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_game_outlasts_the_monkey()
    {
        using var game = new TestGame();
        using var monkey = new Monkey(game, seed: 1);

        while (monkey.Events < 1500)
            monkey.Act();

        Assert.Empty(monkey.DeadEnds.Concat(monkey.Overdrawn).Concat(monkey.Watch.Faults));
        Assert.True(game.Level > 1);
    }

    [Fact]
    public void A_screen_without_a_way_out_is_found()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1);
        var trap = Kit.Popup("NO WAY OUT");
        Kit.Canvas("Trap", order: 100, trap);
        trap.SetActive(true);
        using var monkey = new Monkey(game, seed: 1);

        monkey.PlayOn();

        Assert.Contains("NO WAY OUT", Assert.Single(monkey.DeadEnds));
    }

    [Fact]
    public void Each_escape_is_noted_by_the_screen_in_front_with_the_screen_it_leaves_in_front()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 6);
        var escapes = new EscapeLog(game);

        escapes.Press();
        escapes.Press();
        game.Tap(game.Button("Tournament button"));
        game.Run(1);
        escapes.Press();
        escapes.Press();

        Assert.Equal(
            [
                "Frame/Balances: closes Screens/Tournament; opens Screens/MissionScreen",
                "Frame/Balances: to Popups/LEAVING?",
                "Popups/First visit: to Frame/Balances",
                "Popups/LEAVING?: to Frame/Balances",
            ],
            escapes.Seen.SelectMany(each => each.Value.Select(outcome => $"{each.Key}: {outcome}")));
    }

    // The end is written anew though no result was taken, and the league then ends before that end, at the one that the game still holds.
    [Fact]
    public void A_league_end_that_moves_and_a_league_cut_short_are_found()
    {
        using var game = TestGame.Launch(level: 9);
        using var monkey = new Monkey(game, seed: 1);
        game.Tap(PointCountLeagueManager.instance!.PointCountLeagueStartBtn);
        game.Run(1);

        game.World.Preferences.SetText(EventSaves.LeagueEndKey, Clock.Now.AddDays(3).ToString(CultureInfo.CurrentCulture));
        game.Run(1);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.ReloadMenu();

        Assert.True(PointCountLeagueManager.instance.IsResultShown);
        Assert.Equal(2, monkey.Watch.Faults.Count);
        Assert.Contains(monkey.Watch.Faults, fault => fault.StartsWith("The league's end moved to 2027-03-04T09:00:"));
        Assert.Contains(monkey.Watch.Faults, fault => fault.StartsWith("The league ended at 2027-03-03T09:00:"));
    }

    // Just after the start, 1D 23H 59M are left; the panel's timer is made to show other than that.
    [Theory]
    [InlineData("2D 0H 0M", "shows more than the 1.23:59:5")]
    [InlineData("1D 23H 58M", "shows less than the 1.23:59:5")]
    [InlineData("47H 59M", "shows a whole day in its hours")]
    [InlineData("Ended", "has ended, though 1.23:59:5")]
    [InlineData("Invalid Time", "shows no time left")]
    public void A_league_timer_that_shows_other_than_is_left_is_found(string text, string fault)
    {
        using var game = TestGame.Launch(level: 9);
        using var monkey = new Monkey(game, seed: 1);
        var league = PointCountLeagueManager.instance!;
        game.Tap(league.PointCountLeagueStartBtn);
        game.Run(1);
        monkey.Watch.LookAtTheTimers();

        league.PointCountLeaguePanalBaseTimerText.Text = text;
        monkey.Watch.Follow();

        Assert.Contains($"(\"{text}\") {fault}", Assert.Single(monkey.Watch.Faults));
    }

    // A week back within the run the menu is entered again, and again once the clock is put right: the league runs on to the end that
    // it gave, and its timers show all that is left, 8D and then 1D.
    [Fact]
    public void A_league_a_week_back_and_then_right_runs_on_to_its_end()
    {
        using var game = TestGame.Launch(level: 9);
        using var monkey = new Monkey(game, seed: 1);
        var league = PointCountLeagueManager.instance!;
        game.Tap(league.PointCountLeagueStartBtn);
        game.Run(1);
        game.Tap(game.Closer<PointCountLeagueBtn>());

        foreach (var (days, timer) in ((int, string)[])[(-7, "8D 23H 59M"), (7, "1D 23H 59M")])
        {
            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(days));
            game.ReloadMenu();
            monkey.Watch.LookAtTheTimers();
            game.Tap(game.Opener<PointCountLeagueBtn>());
            game.Run(1);
            Assert.Equal(timer, league.PointCountLeaguePanalBaseTimerText.Text);
            game.Tap(game.Closer<PointCountLeagueBtn>());
        }

        Assert.False(league.IsResultShown);
        Assert.Empty(monkey.Watch.Faults);
    }

    // Ten minutes after the second day began the clock goes back across it, which leaves 6 days and 5 minutes in all and 24:05 of today.
    // The record is then made to begin its day a day early, as the tournament once did, and a timer is made to show too much, too
    // little, as when it stood still, or a whole day in its hours.
    [Theory]
    [InlineData("Tournament button", "06D 00H 06M", "shows more than the 6.00:04:57 that are left")]
    [InlineData("Tournament button", "05D 23H 59M", "shows less than the 6.00:04:57 that are left")]
    [InlineData("Tournament button", "05D 24H 00M", "shows a whole day in its hours")]
    [InlineData("Day timer", "24:00:00", "shows less than the 1.00:04:57 that are left")]
    public void A_tournament_timer_that_shows_other_than_is_left_and_a_day_cut_short_are_found(string timer, string text, string fault)
    {
        using var game = TestGame.Launch(level: 5);
        using var monkey = new Monkey(game, seed: 1);
        var tournament = game.Find<TournamentManager>();
        monkey.Watch.LookAtTheTimers();
        game.Clock.AdjustTime(Session.FirstMorning.Date.AddDays(1).AddMinutes(5));
        game.Run(1.1);
        Assert.Equal(1, tournament.tournamentState.currentDayIndex);

        SetTheClockBack(game, TimeSpan.FromMinutes(10));
        game.Run(1.1);
        Assert.Empty(monkey.Watch.Faults);
        (timer == "Day timer" ? tournament.dayTimerText : tournament.tournamentMenuBtn_TimerText).Text = text;
        EditTheRecord(game, record => record["startUtc"] = record["startUtc"]!.GetValue<long>() - TimeSpan.TicksPerDay);
        monkey.Watch.Follow();

        Assert.Equal(2, monkey.Watch.Faults.Count);
        Assert.Contains(monkey.Watch.Faults, each => each.StartsWith("The tournament's start moved back"));
        Assert.Contains(monkey.Watch.Faults, each => each.Contains($"(\"{text}\") {fault}"));
    }

    // At 01:00 on the third day the clock goes back a week and is put right, which leaves the tournament as it was. One that then ends
    // at once, as one did when a set-back moved its start, ends five days early; and the next, once it has ended, may not be dated
    // two days back.
    [Theory]
    [InlineData(false, "The tournament ended at 2027-03-03T01:00:03, though it was to run until 2027-03-08T00:00:00.")]
    [InlineData(true, "The tournament that began at 2027-03-08T00:00:30 starts at 2027-03-06T00:00:00, not at that day's midnight.")]
    public void A_tournament_that_ends_before_the_time_it_gave_is_found_after_the_clock_was_put_right(bool isBackDated, string fault)
    {
        using var game = TestGame.Launch(level: 5);
        using var monkey = new Monkey(game, seed: 1);
        var tournament = game.Find<TournamentManager>();
        game.Clock.AdjustTime(Session.FirstMorning.Date.AddDays(2).AddHours(1));
        game.Run(2.5);
        Assert.Equal(2, tournament.tournamentState.currentDayIndex);
        SetTheClockBack(game, TimeSpan.FromDays(7));
        game.Run(0.5);
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(7));
        game.Run(0.5);
        Assert.Empty(monkey.Watch.Faults);

        if (isBackDated)
        {
            game.Clock.AdjustTime(Session.FirstMorning.Date.AddDays(7).AddSeconds(30));
            EditTheRecord(game, record => record["startUtc"] = Session.FirstMorning.Date.AddDays(5).Ticks);
        }
        else
        {
            tournament.EndTournament();
            tournament.LoadTournamentData(forceRestartTournament: true);
        }

        monkey.Watch.Follow();
        Assert.Contains(fault, monkey.Watch.Faults);
    }

    private static void SetTheClockBack(TestGame game, TimeSpan by) => game.Clock.AdjustTime(game.Clock.GetUtcNow() - by);

    private static void EditTheRecord(TestGame game, Action<JsonNode> edit)
    {
        var record = JsonNode.Parse(game.World.Preferences.GetText(TournamentManager.Tournament_JSON_Key))!;
        edit(record);
        game.World.Preferences.SetText(TournamentManager.Tournament_JSON_Key, record.ToJsonString());
    }
}
