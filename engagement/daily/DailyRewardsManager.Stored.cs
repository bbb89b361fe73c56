namespace UserEngagementContent.DailyRewardSystem;

public sealed partial class DailyRewardsManager
{
    public const string KeyStem = "_#UEs_DailyReward_";

    private const string TableKey = KeyStem + "DataIndex_";
    private const string ChainKey = KeyStem + "RewardIndex_";
    private const string FreeKey = KeyStem + "FreeReward_";
    private const int DaysToAdd = 1;

    /// <summary>Today's place in the rotation.</summary>
    public int DataIndex { get; private set; } = -1;

    /// <summary>How many rewards of today's chain are collected.</summary>
    public int RewardIndex { get; private set; } = -1;

    public bool FreeRewardUsed { get; private set; }

    /// <summary>When the next day may begin, as it is stored.</summary>
    public string DateTimeSaved { get; private set; } = "NULL";

    private static StoredDeadline ResetTime => new(KeyStem, DaysToAdd, FollowsTheDevice: false);

    public bool CheckIfNextDay() => ResetTime.HasPassed(DateTimeSaved);

    public void SetNextDataIndex() => SaveDataIndex_PlayerPref((DataIndex + 1) % AllDailyRewardsScriptables.Length);

    public void LoadDateTime_PlayerPref() => DateTimeSaved = ResetTime.Load();

    public void SaveDateTime_PlayerPref() => DateTimeSaved = ResetTime.Restart(Clock.Now);

    public void LoadDataIndex_PlayerPref() => DataIndex = StoredCount.Load(TableKey, most: AllDailyRewardsScriptables.Length - 1);

    public void SaveDataIndex_PlayerPref(int index) => Preferences.SetInt(TableKey, DataIndex = index);

    public void LoadRewardIndex_PlayerPref() => RewardIndex = StoredCount.Load(ChainKey);

    public void SaveRewardIndex_PlayerPref(int index) => Preferences.SetInt(ChainKey, RewardIndex = index);

    public void LoadFreeReward_PlayerPref() => FreeRewardUsed = StoredCount.Load(FreeKey) != 0;

    public void SaveFreeReward_PlayerPref(bool isUsed) => Preferences.SetInt(FreeKey, (FreeRewardUsed = isUsed) ? 1 : 0);

    public void ResetRewards_PlayerPref()
    {
        SaveRewardIndex_PlayerPref(0);
        SaveFreeReward_PlayerPref(isUsed: false);
    }

    private void LoadDay()
    {
        LoadDateTime_PlayerPref();
        if (CheckIfNextDay())
        {
            SaveDateTime_PlayerPref();
            ResetRewards_PlayerPref();
        }

        LoadDataIndex_PlayerPref();
        LoadRewardIndex_PlayerPref();
        LoadFreeReward_PlayerPref();
    }
}
