using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>One participant. The names and the order of its members are those of the stored record.</summary>
public sealed class LeaderboardData
{
    public required string name { get; init; }
    public int score { get; set; }
    public int avatarIndex { get; init; }
    public bool isPlayer { get; init; }
}

/// <summary>A running tournament. The names and the order of its members are those of the stored record.</summary>
public sealed class TournamentState
{
    private static readonly TimeSpan Instant = TimeSpan.FromSeconds(0.0001);

    /// <summary>A UTC midnight, in ticks.</summary>
    public long startUtc { get; set; }

    public int currentDayIndex { get; set; }

    /// <summary>Best first.</summary>
    public List<LeaderboardData> participantDatas { get; set; } = [];

    [JsonIgnore]
    public bool IsDayOver => Clock.UtcNow >= NextMidnight - Instant;

    /// <summary>The day in which the clock stands. It runs ahead of <see cref="currentDayIndex"/> while missed days are caught up.</summary>
    [JsonIgnore]
    public int DayOfTheClock => IsDayOver ? Math.Max(currentDayIndex + 1, (int)((Clock.UtcNow - Start).Ticks / TimeSpan.TicksPerDay)) : currentDayIndex;

    /// <summary>Until the end of <see cref="DayOfTheClock"/>.</summary>
    [JsonIgnore]
    public TimeSpan TimeLeftToday => Until(DaysIn(DayOfTheClock + 1));

    private DateTime Start => new(startUtc, DateTimeKind.Utc);

    private DateTime NextMidnight => DaysIn(currentDayIndex + 1);

    /// <summary>Until the tournament's end, which lies its days after its start.</summary>
    public TimeSpan TimeLeft(int days) => Until(DaysIn(days));

    /// <summary>
    /// Reads a stored record. One that is not a tournament of this many days and participants, the player among them, gives null.
    /// </summary>
    public static TournamentState? FromJson(string json, int days, int participants)
    {
        try
        {
            return JsonSerializer.Deserialize(json, TournamentJson.Default.TournamentState) is { } state
                && state.IsSound(days, participants)
                ? state
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, TournamentJson.Default.TournamentState);

    /// <summary>So many days after the start; in the calendar's last week, its last instant.</summary>
    private DateTime DaysIn(int days) => new(Math.Min(startUtc + (days * TimeSpan.TicksPerDay), DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    private static TimeSpan Until(DateTime end) => end - Clock.UtcNow is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    private bool IsSound(int days, int participants) =>
        startUtc >= 0 && startUtc < DateTime.MaxValue.AddDays(-days).Ticks
        && currentDayIndex >= 0 && currentDayIndex < days
        && participantDatas?.Count == participants
        && participantDatas.TrueForAll(participant => participant?.name is not null)
        && participantDatas.Exists(participant => participant.isPlayer);
}

[JsonSerializable(typeof(TournamentState))]
internal sealed partial class TournamentJson : JsonSerializerContext;
