// The tournament itself: its stored record, its bots and its days.
public sealed partial class TournamentManager
{
    public const string Tournament_JSON_Key = "Tournament_JSON";
    public const string LastTournamentStandingPrefsKey = "Tournament_PreviousStanding";
    public const string TutorialPrefsKey = "Tournament_TutorialScreensShown";

    private const string PlayerName = "YOU";

    /// <summary>In days.</summary>
    public int tournamentDuration = 7;

    public int promotionZonePlayers = 3;
    public string[] aiNames = ["ELLIE", "COLE", "RAY", "IDA", "JAX", "ZOE", "NORA", "KAI", "LEO"];

    /// <summary>The player's place in the last tournament, from 1, while its reward is unclaimed.</summary>
    public static int LastTournamentStanding
    {
        get => Preferences.GetInt(LastTournamentStandingPrefsKey, -1);
        set => Preferences.SetInt(LastTournamentStandingPrefsKey, value);
    }

    public static bool IsTournamentTurorialShown
    {
        get => Preferences.GetInt(TutorialPrefsKey) != 0;
        set => Preferences.SetInt(TutorialPrefsKey, value ? 1 : 0);
    }

    public TournamentState tournamentState { get; private set; } = new();

    private List<LeaderboardData> Participants => tournamentState.participantDatas;

    private LeaderboardData Player => Participants[GetPlayerStandingInTournament()];

    public static int GetRandomAiDailyScore() => Rng.Range(25, 100);

    /// <summary>Loads the record, or starts a tournament where there is none to read, and adds the points that are waiting.</summary>
    public void LoadTournamentData(bool forceRestartTournament)
    {
        if (forceRestartTournament)
            PlayerPendingScoreBuffer = 0;

        var stored = forceRestartTournament
            ? null
            : TournamentState.FromJson(Preferences.GetText(Tournament_JSON_Key), tournamentDuration, leaderboardRows.Length);
        tournamentState = stored ?? StartTournament();
        AddPlayerScore();
    }

    public void SaveTournamentData() => Preferences.SetText(Tournament_JSON_Key, tournamentState.ToJson());

    public void AddPlayerScore()
    {
        Player.score = Amounts.Add(Player.score, Math.Max(0, PlayerPendingScoreBuffer));
        PlayerPendingScoreBuffer = 0;
        SortLeaderboard();
        UpdateLeaderboardUI();
        SaveTournamentData();
    }

    /// <summary>The player loses a tie; bots that tie keep their order.</summary>
    public void SortLeaderboard() =>
        tournamentState.participantDatas = [.. Participants.OrderByDescending(each => each.score).ThenBy(each => each.name == PlayerName)];

    public List<LeaderboardData> GenerateParticipantsData(int count)
    {
        ShuffleAiNames();
        var bots = Enumerable.Range(0, count - 1).Select(i => new LeaderboardData
        {
            name = i < aiNames.Length ? aiNames[i] : Rng.Pick(aiNames),
            score = GetRandomAiDailyScore(),
            avatarIndex = DrawAvatar(),
        });
        return [.. bots, new() { name = PlayerName, avatarIndex = DrawAvatar(), isPlayer = true }];
    }

    public void ShuffleAiNames() => Rng.Shuffle(aiNames);

    /// <summary>The player's place, from 0; the number of participants if the player is not one.</summary>
    public int GetPlayerStandingInTournament() =>
        Participants.FindIndex(each => each.isPlayer) is var place and >= 0 ? place : Participants.Count;

    /// <summary>The day clock. Days that were missed are caught up one to a tick.</summary>
    public void TickPerSecond()
    {
        if (tournamentState.IsDayOver)
        {
            SetNextDay();
            UpdateLeaderboardUI();
        }

        UpdateHeaderUI();
    }

    public void SetNextDay()
    {
        if (++tournamentState.currentDayIndex < tournamentDuration)
        {
            foreach (var bot in Participants.Where(each => !each.isPlayer))
                bot.score = Amounts.Add(bot.score, GetRandomAiDailyScore());
        }
        else
        {
            EndTournament();
            LoadTournamentData(forceRestartTournament: true);
        }

        SortLeaderboard();
        SaveTournamentData();
    }

    public void EndTournament()
    {
        SortLeaderboard();
        if (Player.score > 0)
        {
            LastTournamentStanding = GetPlayerStandingInTournament() + 1;
            ShowRewardPanel();
        }
        else if (LastTournamentStanding < 0)
        {
            // A standing that is still unclaimed stays.
            LastTournamentStanding = 0;
        }
    }

    private int DrawAvatar() => Rng.Range(0, avatarSprites.Length);

    private TournamentState StartTournament()
    {
        CurrentStageNumber = 1;
        WavesPlayedCurrent = 0;
        return new() { startUtc = Clock.UtcNow.Date.Ticks, participantDatas = GenerateParticipantsData(leaderboardRows.Length) };
    }
}
