namespace UserEngagementContent.AchievementSystem;

public enum AchievementState { InProgress, Available, Used }

/// <summary>Money, gold or med kits.</summary>
public enum AchievementRewardType { Gold, Gold_Pro, Med }

/// <param name="RewardIs">What is given.</param>
/// <param name="RewardPoints">How much of it.</param>
/// <param name="BurstIconsValue">The tokens that fly when it is claimed.</param>
public readonly record struct AchievementRewardInfo(AchievementRewardType RewardIs, int RewardPoints, int BurstIconsValue);

/// <summary>One achievement, with the player's progress in it.</summary>
public sealed class AchievementsScriptable : DataAsset
{
    public AchievementType AchievementTypeIs = AchievementType.KillEnemy;

    /// <summary>The target: 1 or more.</summary>
    public int TotalAchievementPoints = 5;

    public bool Can2xRewarded = true;
    public AchievementRewardInfo[] RewardDatas = [];

    public AchievementState AchievementIs { get; private set; }
    public int CurrentAchievementPoints { get; private set; }
    public float ProgressFill { get; private set; }
    public string ProgressValue { get; private set; } = "99/99";
    public string InfoStringToShow { get; private set; } = "__ Info String Will Auto Genreate Here __";

    /// <summary>Whether <see cref="ProgressFill"/> and <see cref="ProgressValue"/> are behind the progress.</summary>
    public bool NeedToSetProgress { get; private set; } = true;

    public void IniAndCheck()
    {
        InfoStringToShow = GetInfoForEditor();
        LoadMainData_PlayerPref();
        LoadProgress_PlayerPref();
        NeedToSetProgress = AchievementIs != AchievementState.Used;
        SetProgressData();
    }

    public void AddCurrentAchievementPoints(int value)
    {
        NeedToSetProgress = true;
        CurrentAchievementPoints = Math.Min(Amounts.Add(CurrentAchievementPoints, value), TotalAchievementPoints);
        SaveProgress_PlayerPref();
        if (CurrentAchievementPoints == TotalAchievementPoints)
            Enter(AchievementState.Available);
    }

    /// <summary>Brings the progress text and fill up to date, and says whether they were behind.</summary>
    public bool SetProgressData()
    {
        if (!NeedToSetProgress)
            return false;

        NeedToSetProgress = false;
        ProgressValue = CurrentAchievementPoints + AchievementStrings.SlashSign + TotalAchievementPoints;
        ProgressFill = (float)CurrentAchievementPoints / TotalAchievementPoints;
        return true;
    }

    public void AchievementIsUsed() => Enter(AchievementState.Used);

    public string GetInfoString() => InfoStringToShow;

    public float GetProgressFill() => ProgressFill;

    public string GetProgressValue() => ProgressValue;

    public string GetInfoForEditor() =>
        AchievementStrings.GetInfoMain(AchievementTypeIs) + TotalAchievementPoints + AchievementStrings.EndLineTimes;

    public string GetMainPref_PlayerPref() => AchievementsManager.PlayerPrefMain + InfoStringToShow;

    public string GetCurrentProgressPref_PlayerPref() => AchievementsManager.PlayerPrefCurrentPoints + InfoStringToShow;

    public void LoadMainData_PlayerPref() =>
        AchievementIs = (AchievementState)StoredCount.Load(GetMainPref_PlayerPref(), most: (int)AchievementState.Used);

    public void LoadProgress_PlayerPref() => CurrentAchievementPoints = StoredCount.Load(GetCurrentProgressPref_PlayerPref());

    public void SaveMainData_PlayerPref() => Preferences.SetInt(GetMainPref_PlayerPref(), (int)AchievementIs);

    public void SaveProgress_PlayerPref() => Preferences.SetInt(GetCurrentProgressPref_PlayerPref(), CurrentAchievementPoints);

    private void Enter(AchievementState state)
    {
        AchievementIs = state;
        SaveMainData_PlayerPref();
    }
}
