using System.Globalization;
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Tests;

/// <summary>The league, the daily rewards and the tournament under a device whose language or clock changes between launches.</summary>
public sealed class EventClockTests
{
    private const string DailyKey = DailyRewardsManager.KeyStem + "DateTime_";

    private static PointCountLeagueManager League => PointCountLeagueManager.instance!;
    private static DailyRewardsManager Daily => DailyRewardsManager.instance!;
    private static string Slots => string.Concat(Daily.AllItems.Prepend(Daily.FreeItem).Select(slot => $"{slot.ItemStateIs}"[0]));
    private static string LeagueTimer => League.PointCountLeaguePanalBaseTimerText.Text;

    // Day and month swap between "" and fr-FR: the 3rd of April is 04/03 in one and the 4th of March in the other.
    [Theory]
    [InlineData("", "fr-FR", "2027-04-01T09:00:00Z")]
    [InlineData("fr-FR", "", "2027-03-02T09:00:00Z")]
    [InlineData("en-US", "de-DE", "2027-03-02T21:00:00Z")]
    [InlineData("de-DE", "tr-TR", "2027-03-02T09:00:00Z")]
    [InlineData("tr-TR", "ja-JP", "2027-11-10T09:00:00Z")]
    [InlineData("ja-JP", "en-US", "2027-03-02T09:00:00Z")]
    public void The_events_run_their_time_when_the_language_changes_between_launches(string writer, string reader, string start)
    {
        using var game = new TestGame();
        game.Clock.AdjustTime(DateTimeOffset.Parse(start, CultureInfo.InvariantCulture));
        EventSteps.InCulture(writer, () =>
        {
            game.StoreProgress(level: 9);
            game.RunThroughSplash();
            game.Press(League.PointCountLeagueStartBtn);
            game.Press(game.Closer<PointCountLeagueBtn>());
            game.Press(game.Opener<DailyRewardIBtn>());
            game.Press(Daily.FreeItem.AvailableButton);
            game.PressAndWatch(Daily.AllItems[0].AvailableButton);
        });

        EventSteps.InCulture(reader, () =>
        {
            game.LaunchAgain(TimeSpan.FromHours(23));
            game.Run(2);
            Assert.Equal(("1D 0H 59M", false), (LeagueTimer, League.WinRewardBaseMainBase.IsActive));
            Assert.Equal("CCALL", Slots);
            Assert.Equal(1, game.Find<TournamentManager>().tournamentState.currentDayIndex);

            game.LaunchAgain(TimeSpan.FromHours(25));
            Assert.True(League.WinRewardBaseMainBase.IsActive);
            Assert.Equal("AALLL", Slots);
        });
    }

    // The end, the 2nd of March, is 03/02 where it was written, and would be the 3rd of February in fr-FR, where it is now the 15th: the
    // timer counts down to the 2nd of March in full.
    [Fact]
    public void A_league_ends_no_earlier_when_the_language_changes_and_the_clock_goes_back_weeks()
    {
        using var game = new TestGame();
        game.Clock.AdjustTime(DateTimeOffset.Parse("2027-02-28T09:00:00Z", CultureInfo.InvariantCulture));
        EventSteps.InCulture("", () =>
        {
            game.StoreProgress(level: 9);
            game.RunThroughSplash();
            game.Press(League.PointCountLeagueStartBtn);
        });

        EventSteps.InCulture("fr-FR", () =>
        {
            game.Close();
            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-13));
            game.RunThroughSplash();
            Assert.False(League.WinRewardBaseMainBase.IsActive);
            Assert.StartsWith("14D 23H", League.GetTimerStringToShow());
        });
    }

    // Each text is stored without the language that wrote it, and day and month swap between "" and fr-FR: 03/04 is the 4th of March in
    // one and the 3rd of April in the other. The device's own reading stands: in "", 01/12 is the 12th of January, though fr-FR would
    // read the 1st of December, three days ahead; in fr-FR, 04/03 is the 4th of March, though "" would read the 3rd of April, weeks
    // ahead or, on the 2nd of April, a day ahead as a running league's end would be. Else, of the other readings, one that runs ranks
    // first and one that has passed next: in de-DE, 03/04 is the 4th of March by "" and the 3rd of April by fr-FR. Last, a plain space
    // before AM, as older systems write it, and a text that ja-JP does not write.
    [Theory]
    [InlineData("", "01/12/2027 19:35:00", "2027-11-28T19:35:00Z", "Ended")]
    [InlineData("fr-FR", "04/03/2027 09:00:00", "2027-03-12T09:00:00Z", "Ended")]
    [InlineData("fr-FR", "04/03/2027 09:00:00", "2027-03-20T09:00:00Z", "Ended")]
    [InlineData("fr-FR", "04/03/2027 09:00:00", "2027-04-02T08:30:00Z", "Ended")]
    [InlineData("de-DE", "03/04/2027 09:00:00", "2027-03-20T09:00:00Z", "Ended")]
    [InlineData("de-DE", "03/04/2027 09:00:00", "2027-04-02T08:30:00Z", "1D 0H 29M")]
    [InlineData("en-US", "3/4/2027 9:00:00 AM", "2027-03-03T08:30:00Z", "1D 0H 29M")]
    [InlineData("ja-JP", "04.03.2027 09:00:00", "2027-03-03T08:30:00Z", "1D 0H 29M")]
    public void A_league_end_is_read_as_it_was_meant(string reader, string text, string now, string timer) => EventSteps.InCulture(reader, () =>
    {
        using var game = new TestGame();
        game.Clock.AdjustTime(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        game.StoreProgress(level: 9);
        game.Store(saved =>
        {
            saved.InLeague(points: 10, TimeSpan.Zero);
            saved.SetText(EventSaves.LeagueEndKey, text);
        });
        game.RunThroughSplash();
        Assert.Equal(timer, League.GetTimerStringToShow());
    });

    // A save from before the language was stored beside the end: the league ended on the 4th of March, which "" would read as the 3rd of
    // April, still weeks ahead.
    [Theory]
    [InlineData(14)]
    [InlineData(20)]
    public void A_league_that_ended_weeks_ago_shows_its_result_in_fr_FR_without_the_stored_language(int daysSinceTheEnd) =>
        EventSteps.InCulture("fr-FR", () =>
        {
            using var game = new TestGame();
            game.Clock.AdjustTime(DateTimeOffset.Parse("2027-03-02T09:00:00Z", CultureInfo.InvariantCulture));
            game.StoreProgress(level: 9, money: 0, gold: 0);
            game.RunThroughSplash();
            game.Press(League.PointCountLeagueStartBtn);
            League.AddPoint(90, AddIconValueX: false);
            game.Store(saved => saved.Delete(PointCountLeagueManager.StateKey + "DateTimeCulture_"));
            Assert.StartsWith("04/03/2027 09:00:", game.World.Preferences.GetText(EventSaves.LeagueEndKey));

            game.Clock.AdjustTime(DateTimeOffset.Parse("2027-03-04T09:00:00Z", CultureInfo.InvariantCulture).AddDays(daysSinceTheEnd));
            game.RunThroughSplash();
            Assert.Equal(("Ended", true), (League.GetTimerStringToShow(), League.WinRewardBase_123.IsActive));
            Assert.Contains("2<size=7>nd</size> Rank", game.ShownTexts());
            game.Press(League.WinRewardContinueBtns.Single(button => button.IsRunning));
            Assert.Equal(1500, game.Money);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_deadline_has_passed_and_is_written_anew(bool isStoredAsNumber)
    {
        using var game = TestGame.Launch(level: 9, stored: saved => saved.InLeague(points: 10, TimeSpan.FromDays(1)));
        game.Press(game.Opener<DailyRewardIBtn>());
        game.Press(Daily.FreeItem.AvailableButton);
        game.Store(saved =>
        {
            foreach (string key in (string[])[DailyKey, EventSaves.LeagueEndKey])
            {
                saved.Delete(key);
                if (isStoredAsNumber)
                    saved.SetInt(key, 7);
            }
        });

        game.RunThroughSplash();
        Assert.Equal(("AALLL", "Ended"), (Slots, League.GetTimerStringToShow()));
        Assert.True(League.WinRewardBase_45.IsActive);
        Assert.Equal(Clock.Now.AddDays(1), StoredDate(game, DailyKey, CultureInfo.InvariantCulture), TimeSpan.FromMinutes(1));
        game.Press(League.WinRewardContinueBtns.Single(button => button.IsRunning));
        game.Press(game.Opener<DailyRewardIBtn>());
        game.Press(Daily.FreeItem.AvailableButton);

        game.LaunchAgain(TimeSpan.FromHours(1));
        Assert.Equal("CALLL", Slots);
        Assert.Equal(Clock.Now.AddHours(47), StoredDate(game, EventSaves.LeagueEndKey, CultureInfo.CurrentCulture), TimeSpan.FromMinutes(1));
    }

    // A machine whose clock is a week behind at boot and then put right. The league, joined at 09:00 on the first morning, ends two days
    // later, and the free reward taken then comes again a day later; just before noon that is 1D 21H and 21H away, and a week back 8D 21H
    // and 7D 21H. Both dates stay as they were stored, so once the clock is right the league runs on and the day is still the same.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_a_week_back_and_then_right_leaves_the_league_and_the_day_as_stored(bool isBetweenLaunches)
    {
        using var game = TestGame.Launch(level: 10);
        game.Press(League.PointCountLeagueStartBtn);
        game.Press(game.Closer<PointCountLeagueBtn>());
        game.Press(game.Opener<DailyRewardIBtn>());
        game.Press(Daily.FreeItem.AvailableButton);
        game.Press(game.Closer<DailyRewardIBtn>());
        string[] stored = StoredDates(game);
        var noon = Session.FirstMorning.AddHours(3).AddSeconds(-30);

        MoveTo(noon.AddDays(-7));
        Assert.Equal(stored, StoredDates(game));
        Assert.Equal(("8D 21H 0M", false), (MenuTimer(game), League.WinRewardBaseMainBase.IsActive));
        game.Press(game.Opener<PointCountLeagueBtn>());
        Assert.Equal("8D 21H 0M", LeagueTimer);
        Assert.All(League.PointCountFillAis, row => Assert.Equal(0, row.GetPointCountData()));
        Assert.Equal("CALLL", Slots);

        MoveTo(noon);
        Assert.Equal(stored, StoredDates(game));
        Assert.Equal(("1D 21H 0M", false, 1), (MenuTimer(game), League.WinRewardBaseMainBase.IsActive, League.GetPlayerPrefMain()));
        Assert.Equal("CALLL", Slots);

        // The day ends and the league goes on as stored, and no sooner.
        game.LaunchAgain(TimeSpan.FromHours(20.9));
        Assert.Equal(("CALLL", false), (Slots, League.WinRewardBaseMainBase.IsActive));
        game.LaunchAgain(TimeSpan.FromHours(0.2));
        Assert.Equal(("AALLL", false), (Slots, League.WinRewardBaseMainBase.IsActive));
        game.LaunchAgain(TimeSpan.FromHours(23.7));
        Assert.False(League.WinRewardBaseMainBase.IsActive);
        game.LaunchAgain(TimeSpan.FromHours(0.4));
        Assert.True(League.WinRewardBaseMainBase.IsActive);

        // Within one run the clock moves under the open menu, whose league is entered again when a mission is left.
        void MoveTo(DateTimeOffset when)
        {
            if (isBetweenLaunches)
            {
                game.Close();
                game.Clock.AdjustTime(when);
                game.RunThroughSplash();
            }
            else
            {
                game.Clock.AdjustTime(when);
                game.Run(1);
                game.ReloadMenu();
                game.Run(1);
            }
        }
    }

    // Set back by years, or to the first day there is, the league's timers count down to the stored end in full and fit their places.
    [Theory]
    [InlineData("2026-03-03T06:54:30", "365D 2H 5M")]
    [InlineData("2017-03-03T06:54:30", "3652D 2H 5M")]
    [InlineData("0001-01-01T00:00:00", "740042D 8H 59M")]
    public void Set_back_by_years_the_league_timers_count_down_in_full_and_fit(string setBack, string timer)
    {
        using var game = TestGame.Launch(level: 10);
        game.Press(League.PointCountLeagueStartBtn);
        game.Press(game.Closer<PointCountLeagueBtn>());
        game.Close();
        game.Clock.AdjustTime(DateTimeOffset.Parse(setBack + "Z", CultureInfo.InvariantCulture));
        game.RunThroughSplash();
        game.Run(1);

        var shown = game.LayoutFaults();
        game.Press(game.Opener<PointCountLeagueBtn>());
        shown.AddRange(game.LayoutFaults());

        Assert.Equal((timer, timer), (MenuTimer(game), LeagueTimer));
        Assert.Empty(shown);
    }

    private static string MenuTimer(TestGame game) => game.Opener<PointCountLeagueBtn>().TimerToShowText!.Text;

    private static string[] StoredDates(TestGame game) =>
        [game.World.Preferences.GetText(EventSaves.LeagueEndKey), game.World.Preferences.GetText(DailyKey)];

    private static DateTime StoredDate(TestGame game, string key, CultureInfo culture) =>
        DateTime.ParseExact(game.World.Preferences.GetText(key), "G", culture);
}
