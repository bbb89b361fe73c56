using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

/// <summary>
/// Holds the league and the tournament to the time that they gave the player, on the game's own clock, and their timers to what is
/// left. Their ends stay where they were written, however the clock goes: the league's moves only at a result, and the tournament's
/// where its record put it when it began.
/// </summary>
public sealed partial class EventWatch(Session session)
{
    // A date as text keeps whole seconds.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private readonly HashSet<UiText> badTimers = [];
    private string? leagueEndText;
    private DateTime? leagueEnd;
    private bool wasResultShown;

    // The league's timers, each held to the time left at the frame that wrote it.
    private Dictionary<UiText, string> leagueTimers = [];
    private string tournamentJson = "";
    private DateTime? tournamentStart;
    private DateTime? tournamentOwed;

    // The tournament's timers, likewise.
    private TournamentManager? countingDown;
    private Dictionary<UiText, string> countdowns = [];

    public SortedSet<string> Faults { get; } = [];

    /// <summary>Runs after every frame, so that no end goes by unseen.</summary>
    public void Follow()
    {
        var now = session.Clock.GetLocalNow().DateTime;
        FollowTheLeague(session.World.Preferences, now);
        FollowTheLeagueTimers(now);
        FollowTheTournament(session.World.Preferences.GetText(TournamentManager.Tournament_JSON_Key));
        FollowTheCountdowns();
    }

    public void LookAtTheTimers()
    {
        if (PointCountLeagueManager.instance is { } league)
        {
            var timers = session.FindAll<PointCountLeagueBtn>().Select(button => button.TimerToShowText)
                .Prepend(league.PointCountLeaguePanalBaseTimerText).OfType<UiText>().ToList();
            foreach (var label in timers)
                Check(label);

            // A text that it wrote before it was found may be older than the clock.
            leagueTimers = timers.ToDictionary(label => label, label => leagueTimers.GetValueOrDefault(label) ?? label.Text);
        }

        foreach (var tournament in session.FindAll<TournamentManager>())
        {
            var timers = Countdowns(tournament).Select(each => each.Label).ToList();
            foreach (var label in timers)
                Check(label);

            // As with the league's.
            if (tournament != countingDown)
                (countingDown, countdowns) = (tournament, timers.ToDictionary(label => label, label => label.Text));
        }
    }

    /// <summary>The end moves only when a result is taken, and the league ends only at or after it, or when the player has won.</summary>
    private void FollowTheLeague(PreferenceStore saved, DateTime now)
    {
        bool isResultShown = PointCountLeagueManager.instance?.IsResultShown == true;
        bool hasWon = saved.GetInt(PointCountLeagueManager.PointsKey) >= PointCountLeagueManager.WinningPoints;
        if (isResultShown && !wasResultShown && !hasWon && now < leagueEnd - Slack)
            Faults.Add($"The league ended at {now:s}, though it was to run until {leagueEnd:s}.");

        string text = saved.GetText(EventSaves.LeagueEndKey);
        if (text != leagueEndText)
        {
            // Only this launch writes the end, so it is written as this launch writes a date.
            DateTime? end = DateTime.TryParseExact(text, "G", CultureInfo.CurrentCulture, DateTimeStyles.None, out var read) ? read : null;
            bool isNext = string.IsNullOrEmpty(leagueEndText) || (wasResultShown && !isResultShown);
            if (end is null && text != "")
                Faults.Add($"The league's end \"{text}\" is no date in {CultureInfo.CurrentCulture.Name}.");
            else if (!isNext)
                Faults.Add($"The league's end moved to {end:s}, though it was to run until {leagueEnd:s}.");

            (leagueEnd, leagueEndText) = (end, text);
        }

        wasResultShown = isResultShown;
    }

    /// <summary>
    /// A league timer is written at a refresh, at the frame's clock, and shows all that is left to the end, in days past a day, and the
    /// hours and minutes below: no less than a minute under it, and nothing once the end has come.
    /// </summary>
    private void FollowTheLeagueTimers(DateTime now)
    {
        foreach (var (label, seen) in leagueTimers.ToList())
        {
            if (seen == label.Text || label.IfAlive is null)
                continue;

            leagueTimers[label] = label.Text;
            if (leagueEnd is { } end && label.IsRunning && LeagueTimerFault(label.Text, end - now) is { } fault)
                Report(label, fault);
        }
    }

    private static string? LeagueTimerFault(string text, TimeSpan left)
    {
        if (text == "Ended")
            return left > Slack ? $"has ended, though {left:d\\.hh\\:mm\\:ss} are left" : null;
        if (Shown(text) is not { } shown)
            return "shows no time left";

        // Below a day it shows hours, and past one it shows days.
        if (shown.Days is null && shown.Time >= Day)
            return "shows a whole day in its hours";
        return shown.Days == 0 ? "shows no whole day in its days" : CountdownFault(shown, left, Minute);
    }

    /// <summary>What is wrong with a countdown where so much is left, if anything: it may show no less than a step under it.</summary>
    private static string? CountdownFault((int? Days, TimeSpan Time) shown, TimeSpan left, TimeSpan step)
    {
        var all = (shown.Days ?? 0) * Day + shown.Time;
        return shown.Days is not null && shown.Time >= Day ? "shows a whole day in its hours"
            : all > left + Slack ? $"shows more than the {left:d\\.hh\\:mm\\:ss} that are left"
            : all < left - step - Slack ? $"shows less than the {left:d\\.hh\\:mm\\:ss} that are left"
            : null;
    }

    // Only a new tournament sets the start, at the midnight of its first day, once the last one's end has come. Two launches draw the
    // same bots, so the start alone tells one tournament from the next.
    private void FollowTheTournament(string json)
    {
        if (json == tournamentJson || json == "")
            return;

        tournamentJson = json;
        var start = new DateTime(JsonNode.Parse(json)!["startUtc"]!.GetValue<long>(), DateTimeKind.Utc);
        if (start == tournamentStart)
            return;

        var now = session.Clock.GetUtcNow().UtcDateTime;
        if (start < tournamentStart)
            Faults.Add($"The tournament's start moved back to {start:s}, from {tournamentStart:s}.");
        else if (tournamentStart is not null && now < tournamentOwed - Slack)
            Faults.Add($"The tournament ended at {now:s}, though it was to run until {tournamentOwed:s}.");
        else if (tournamentStart is not null && start != now.Date)
            Faults.Add($"The tournament that began at {now:s} starts at {start:s}, not at that day's midnight.");

        int days = session.FindAll<TournamentManager>().FirstOrDefault()?.tournamentDuration ?? 7;
        (tournamentStart, tournamentOwed) = (start, start.AddDays(days));
    }

    /// <summary>
    /// The day clock writes the countdowns at the frame's clock, so each shows the time that is left, down to its last figure: today's
    /// in whole hours, however many, and the whole tournament's in days and the hours below a day. One that shows less stands still.
    /// </summary>
    private void FollowTheCountdowns()
    {
        if (countingDown?.IfAlive is not { } tournament)
            return;

        foreach (var (label, left, step) in Countdowns(tournament))
        {
            if (label is null || countdowns.GetValueOrDefault(label) == label.Text)
                continue;

            countdowns[label] = label.Text;
            if (Shown(label.Text) is { } shown && CountdownFault(shown, left, step) is { } fault)
                Report(label, fault);
        }
    }

    /// <summary>
    /// Each of the tournament's timers, with the time left on the clock and the least that it shows. Past the end, before the days missed
    /// are caught up, nothing is left; before that, while they are, today is the clock's own day.
    /// </summary>
    private IEnumerable<(UiText Label, TimeSpan Left, TimeSpan Step)> Countdowns(TournamentManager tournament)
    {
        var state = tournament.tournamentState;
        var now = session.Clock.GetUtcNow().UtcDateTime;
        var start = new DateTime(state.startUtc, DateTimeKind.Utc);
        var end = start.AddDays(tournament.tournamentDuration);
        var today = start.AddDays(Math.Max(state.currentDayIndex, Math.Floor((now - start) / Day)));
        var (leftToday, leftInAll) = now >= end ? default : (today + Day - now, end - now);

        yield return (tournament.dayTimerText, leftToday, TimeSpan.FromSeconds(1));
        yield return (tournament.leaderboardBtn_dayTimerText, leftToday, TimeSpan.FromSeconds(1));
        yield return (tournament.tournamentMenuBtn_TimerText, leftInAll, Minute);
        yield return (tournament.tournamentTutorialScreen_TimerText, leftInAll, Minute);
    }

    private void Check(UiText? label)
    {
        if (label is { IsRunning: true, Overflows: true })
            Report(label, "is cut off");
    }

    /// <summary>A timer's first fault; what it shows after that follows from the same cause.</summary>
    private void Report(UiText label, string fault)
    {
        if (badTimers.Add(label))
            Faults.Add($"{label.Object} (\"{label.Text}\") {fault}.");
    }

    /// <summary>The whole days of a countdown, if it shows them, and the hours, minutes and seconds beside them.</summary>
    private static (int? Days, TimeSpan Time)? Shown(string text)
    {
        var match = Countdown().Match(text);
        int Part(string name) => match.Groups[name].Success ? int.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture) : 0;
        return match.Success ? (match.Groups["d"].Success ? Part("d") : null, new TimeSpan(0, Part("h"), Part("m"), Part("s"))) : null;
    }

    [GeneratedRegex(@"^(?:(?<d>\d+)D )?(?<h>\d+)(?:H (?<m>\d+)M|:(?<m>\d+):(?<s>\d+))$")]
    private static partial Regex Countdown();
}
