// The stored counters that survival missions write and the menu's tournament reads.
public sealed partial class TournamentManager : Component
{
    public const string PendingScoreBufferPrefsKey = "Tournament_PlayerPendingScoreBuffer";
    public const string StageCountPrefsKey = "Tournament_StageCount";
    public const string WavesCountPrefsKey = "Tournament_WavesCount";
    public const string WavesCountLifetimePrefsKey = "Tournament_WavesCountLifetime";

    /// <summary>Survival points that have not reached the leaderboard yet.</summary>
    public static int PlayerPendingScoreBuffer
    {
        get => Math.Max(0, Preferences.GetInt(PendingScoreBufferPrefsKey));
        set => Preferences.SetInt(PendingScoreBufferPrefsKey, value);
    }

    public static int CurrentStageNumber
    {
        get => Math.Max(1, Preferences.GetInt(StageCountPrefsKey));
        set => Preferences.SetInt(StageCountPrefsKey, value);
    }

    /// <summary>The wave at which survival resumes, counted from 0.</summary>
    public static int WavesPlayedCurrent
    {
        get => Preferences.GetInt(WavesCountPrefsKey) is var wave and >= 0 and < LevelDataHandler.TotalWaves ? wave : 0;
        set => Preferences.SetInt(WavesCountPrefsKey, value);
    }

    public static int WavesPlayedLifeTime
    {
        get => Math.Max(0, Preferences.GetInt(WavesCountLifetimePrefsKey));
        set => Preferences.SetInt(WavesCountLifetimePrefsKey, value);
    }
}
