using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

/// <summary>
/// Holds the league and the tournament to the time that they gave the player, on the game's own clock, and their timers to their
/// periods. A clock that is set back leaves the player as long to wait as before, so what is owed goes back with it.
/// </summary>
public sealed partial class EventWatch(Session session)
{
    // A date as text keeps whole seconds.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LeaguePeriod = TimeSpan.FromDays(PointCountLeagueManager.DaysToAdd);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly HashSet<UiText> badTimers = [];
    private string? leagueEndText;
    private DateTime? leagueOwed;
    private bool wasResultShown;

    // The next league is dated from when the result was shown, on the clock as it was then.
    private TimeSpan setBackSinceResult;
    private string tournamentJson = "";
    private string? tournamentCast;
    private DateTime? tournamentOwed;
    private DateTime? tournamentToday;

    // The menu's countdown, held to the time left at the frame that wrote it.
    private TournamentManager? countingDown;
    private string countdown = "";

    public SortedSet<string> Faults { get; } = [];

    public void ClockSetBack(TimeSpan by) =>
        (leagueOwed, tournamentOwed, setBackSinceResult) = (leagueOwed - by, tournamentOwed - by, setBackSinceResult + by);

    /// <summary>Runs after every frame, so that no end goes by unseen.</summary>
    public void Follow()
    {
        FollowTheLeague(session.World.Preferences, session.Clock.GetLocalNow().DateTime);
        FollowTheTournament(session.World.Preferences.GetText(TournamentManager.Tournament_JSON_Key));
        FollowTheCountdown();
    }

    public void LookAtTheTimers()
    {
        if (PointCountLeagueManager.instance is { } league)
        {
            foreach (var label in session.FindAll<PointCountLeagueBtn>().Select(button => button.TimerToShowText).Prepend(league.PointCountLeaguePanalBaseTimerText))
                Check(label, LeaguePeriod);
        }

        foreach (var tournament in session.FindAll<TournamentManager>())
        {
            foreach (var label in (UiText[])[tournament.dayTimerText, tournament.leaderboardBtn_dayTimerText, tournament.tournamentMenuBtn_TimerText, tournament.tournamentTutorialScreen_TimerText])
                Check(label, Day, tournament.tournamentDuration - 1);

            // A text that it wrote before it was found may be older than the clock.
            if (tournament != countingDown)
                (countingDown, countdown) = (tournament, tournament.tournamentMenuBtn_TimerText.Text);
        }
    }

    private void FollowTheLeague(PreferenceStore saved, DateTime now)
    {
        bool isResultShown = PointCountLeagueManager.instance?.IsResultShown == true;
        bool hasWon = saved.GetInt(PointCountLeagueManager.PointsKey) >= PointCountLeagueManager.WinningPoints;
        if (isResultShown && !wasResultShown)
        {
            if (!hasWon && now < leagueOwed - Slack)
                Faults.Add($"The league ended at {now:s}, though it was to run until {leagueOwed:s}.");
            setBackSinceResult = TimeSpan.Zero;
        }

        string text = saved.GetText(EventSaves.LeagueEndKey);
        if (text != leagueEndText)
        {
            // Only this launch writes the end, so it is written as this launch writes a date.
            DateTime? end = DateTime.TryParseExact(text, "G", CultureInfo.CurrentCulture, DateTimeStyles.None, out var read) ? read : null;
            bool isNext = leagueEndText is null || (wasResultShown && !isResultShown);
            if (end is null && text != "")
                Faults.Add($"The league's end \"{text}\" is no date in {CultureInfo.CurrentCulture.Name}.");
            else if (!isNext && end < leagueOwed - Slack)
                Faults.Add($"The league's end was brought forward to {end:s}, though it was to run until {leagueOwed:s}.");

            leagueOwed = isNext ? end - setBackSinceResult : !(leagueOwed > end) ? end : leagueOwed;
            leagueEndText = text;
        }

        wasResultShown = isResultShown;
    }

    // A day begins again at the clock's last midnight only when the clock stands more than a day before it began. Then the player may
    // lose what was left of a day; otherwise nothing.
    private void FollowTheTournament(string json)
    {
        if (json == tournamentJson || json == "")
            return;

        tournamentJson = json;
        var record = JsonNode.Parse(json)!;
        int days = session.FindAll<TournamentManager>().FirstOrDefault()?.tournamentDuration ?? 7;
        var start = new DateTime(record["startUtc"]!.GetValue<long>(), DateTimeKind.Utc);
        var end = start.AddDays(days);
        string cast = string.Join(' ', record["participantDatas"]!.AsArray().Select(each => $"{each!["name"]}{each["avatarIndex"]}").Order());
        var now = session.Clock.GetUtcNow().UtcDateTime;
        bool isNext = cast != tournamentCast;
        var least = now < tournamentToday - Day ? tournamentOwed?.Date : tournamentOwed;

        if (isNext && tournamentCast is not null && now < tournamentOwed - Slack)
            Faults.Add($"The tournament ended at {now:s}, though it was to run until {tournamentOwed:s}.");
        else if (!isNext && end < least)
            Faults.Add($"The tournament's end was brought forward to {end:s}, though it was to run until {tournamentOwed:s}.");

        (tournamentOwed, tournamentCast, tournamentToday) = (end, cast, start.AddDays(record["currentDayIndex"]!.GetValue<int>()));
    }

    /// <summary>The day clock writes the countdown at the frame's clock, so it can show no more than the time that is left.</summary>
    private void FollowTheCountdown()
    {
        if (countingDown?.IfAlive is not { } tournament || tournament.tournamentMenuBtn_TimerText is not { } label || label.Text == countdown)
            return;

        countdown = label.Text;
        var state = tournament.tournamentState;
        // Past the end, before the days missed are caught up, nothing is left.
        var end = new DateTime(state.startUtc, DateTimeKind.Utc).AddDays(tournament.tournamentDuration);
        var left = end - session.Clock.GetUtcNow().UtcDateTime is var time && time > TimeSpan.Zero ? time : TimeSpan.Zero;
        if (Shown(label.Text) is { } shown && shown.Days * Day + shown.Time > left + Slack && badTimers.Add(label))
            Faults.Add($"{label.Object} (\"{label.Text}\") shows more than the {left:d\\.hh\\:mm\\:ss} that are left.");
    }

    /// <param name="mostDays">For a timer whose days count the days of the whole, not of its own period.</param>
    private void Check(UiText? label, TimeSpan period, int? mostDays = null)
    {
        if (label is not { IsRunning: true } || badTimers.Contains(label))
            return;

        var (days, shown) = Shown(label.Text) ?? default;
        if (mostDays is null)
            shown += TimeSpan.FromDays(days);

        string? fault = label.Overflows ? "is cut off"
            : shown > period || days > (mostDays ?? int.MaxValue) ? $"shows more than its period of {period.TotalHours} hours"
            : null;
        if (fault is not null && badTimers.Add(label))
            Faults.Add($"{label.Object} (\"{label.Text}\") {fault}.");
    }

    /// <summary>The whole days of a countdown, and the hours, minutes and seconds beside them.</summary>
    private static (int Days, TimeSpan Time)? Shown(string text)
    {
        var match = Countdown().Match(text);
        int Part(string name) => match.Groups[name].Success ? int.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture) : 0;
        return match.Success ? (Part("d"), new TimeSpan(0, Part("h"), Part("m"), Part("s"))) : null;
    }

    [GeneratedRegex(@"^(?:(?<d>\d+)D )?(?<h>\d+)(?:H (?<m>\d+)M|:(?<m>\d+):(?<s>\d+))$")]
    private static partial Regex Countdown();
}
