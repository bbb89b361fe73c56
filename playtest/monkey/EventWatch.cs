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

    public SortedSet<string> Faults { get; } = [];

    public void ClockSetBack(TimeSpan by) =>
        (leagueOwed, tournamentOwed, setBackSinceResult) = (leagueOwed - by, tournamentOwed - by, setBackSinceResult + by);

    /// <summary>Runs after every frame, so that no end goes by unseen.</summary>
    public void Follow()
    {
        FollowTheLeague(session.World.Preferences, session.Clock.GetLocalNow().DateTime);
        FollowTheTournament(session.World.Preferences.GetText(TournamentManager.Tournament_JSON_Key));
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
                Check(label, Day, tournament.tournamentDuration);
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

    // Tournament days turn at UTC midnight, so what is owed counts from the midnight before it.
    private void FollowTheTournament(string json)
    {
        if (json == tournamentJson || json == "")
            return;

        tournamentJson = json;
        var record = JsonNode.Parse(json)!;
        int days = session.FindAll<TournamentManager>().FirstOrDefault()?.tournamentDuration ?? 7;
        var end = new DateTime(record["startUtc"]!.GetValue<long>(), DateTimeKind.Utc).AddDays(days);
        string cast = string.Join(' ', record["participantDatas"]!.AsArray().Select(each => $"{each!["name"]}{each["avatarIndex"]}").Order());
        var now = session.Clock.GetUtcNow().UtcDateTime;
        bool isNext = cast != tournamentCast;

        if (isNext && tournamentCast is not null && now < tournamentOwed?.Date)
            Faults.Add($"The tournament ended at {now:s}, though it was to run until {tournamentOwed:s}.");
        else if (!isNext && end < tournamentOwed?.Date)
            Faults.Add($"The tournament's end was brought forward to {end:s}, though it was to run until {tournamentOwed:s}.");

        tournamentOwed = isNext || !(tournamentOwed > end) ? end : tournamentOwed;
        tournamentCast = cast;
    }

    /// <param name="mostDays">For a timer whose days count the days of the whole, not of its own period.</param>
    private void Check(UiText? label, TimeSpan period, int? mostDays = null)
    {
        if (label is not { IsRunning: true } || badTimers.Contains(label))
            return;

        var match = Countdown().Match(label.Text);
        int Part(string name) => match.Groups[name].Success ? int.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture) : 0;
        var (days, shown) = (Part("d"), new TimeSpan(0, Part("h"), Part("m"), Part("s")));
        if (mostDays is null)
            shown += TimeSpan.FromDays(days);

        string? fault = label.Overflows ? "is cut off"
            : shown > period || days > (mostDays ?? int.MaxValue) ? $"shows more than its period of {period.TotalHours} hours"
            : null;
        if (fault is not null && badTimers.Add(label))
            Faults.Add($"{label.Object} (\"{label.Text}\") {fault}.");
    }

    [GeneratedRegex(@"^(?:(?<d>\d+)D )?(?<h>\d+)(?:H (?<m>\d+)M|:(?<m>\d+):(?<s>\d+))$")]
    private static partial Regex Countdown();
}
