namespace UserEngagementContent.PointCountLeague;

// Nothing ticks: the timer and the bots' scores follow from the end date at every refresh.
public sealed partial class PointCountLeagueManager
{
    public const int DaysToAdd = 2;

    private const string daySeprator = "D ";
    private const string hoursSeprator = "H ";
    private const string minutesSeprator = "M";
    private const string timerError = "Invalid Time";
    private const string timerEnded = "Ended";

    /// <summary>The end date, as it is stored.</summary>
    public string DateTimeSaved { get; private set; } = "NULL";

    /// <summary>The last timer text.</summary>
    public string DateTimeToShow { get; private set; } = "NULL";

    private static StoredDeadline EndDate => new(StateKey, DaysToAdd, FollowsTheDevice: true);

    public string GetTimerStringToShow() => DateTimeToShow = TimeLeft() switch
    {
        null => timerError,
        { Ticks: <= 0 } => timerEnded,
        { } left => (left.Days > 0 ? left.Days + daySeprator : "") + left.Hours + hoursSeprator + left.Minutes + minutesSeprator,
    };

    /// <summary>How much of the league has passed, from 0 to 1: none while the clock stands before its start.</summary>
    private double GetTimerFillValue() => TimeLeft() is { } left ? Math.Clamp(1 - left.TotalDays / DaysToAdd, 0, 1) : 1;

    private bool CheckIfEndDay() => EndDate.HasPassed(DateTimeSaved);

    private TimeSpan? TimeLeft() => EndDate.TimeLeft(DateTimeSaved);

    private void LoadDateTime_PlayerPref() => DateTimeSaved = EndDate.Load();

    private void SaveDateTime_PlayerPref(DateTime start) => DateTimeSaved = EndDate.Restart(start);
}
