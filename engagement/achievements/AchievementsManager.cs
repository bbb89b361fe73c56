namespace UserEngagementContent.AchievementSystem;

/// <summary>Counts the achievements during the whole run, and keeps their list.</summary>
public sealed class AchievementsManager : Component
{
    public const string PlayerPrefMain = "_#UEs_Achievement_";
    public const string PlayerPrefCurrentPoints = "_#UEs_Achievement_CurrentPoints_";

    public UserEngagementHandshake_AchievementsManager userEngagementHandshake = null!;
    public SceneObject AchievementsPanalBase = null!;

    /// <summary>Shown when no row is left.</summary>
    public SceneObject AllCompletedBase = null!;

    public Transform AchievementBaseSpwanArea = null!;

    /// <summary>Whether the rows in progress are listed by their targets, smallest first.</summary>
    public bool CanDoValueWiseSort;

    /// <summary>Whether claimed rows stay on the list.</summary>
    public bool CanShowUsedAchievement;

    public AchievementsScriptable[] AllAchievementsScriptables = [];
    public Template<AchievementBaseData> AchievementBasePrefab = null!;
    public Template<AchievementRewardData> AchievementRewardPrefab = null!;

    public static AchievementsManager? instance
    {
        get => SingleInstance<AchievementsManager>.Value;
        private set => SingleInstance<AchievementsManager>.Value = value;
    }

    public List<AchievementBaseData> AllAchievementInList { get; } = [];
    public AchievementBtn? MainMenuAchievementBtn { get => field.IfAlive; private set; }

    /// <summary>How many achievements wait to be claimed.</summary>
    public int NewAchievementNumber { get; private set; }

    public bool NewAchievementCheck => NewAchievementNumber > 0;
    public bool AreAllCompleted { get; private set; }

    /// <summary>Counts one occurrence. The rows show it when the list is next opened.</summary>
    public void CheckAchievementPoint(AchievementType type)
    {
        foreach (var row in AllAchievementInList)
        {
            var counted = row.MyAchievementsScriptable;
            if (counted.AchievementTypeIs != type || counted.AchievementIs != AchievementState.InProgress)
                continue;

            counted.AddCurrentAchievementPoints(1);
            if (counted.AchievementIs == AchievementState.Available)
            {
                AddNewAchievement();
                SortRows();
            }
        }
    }

    public void ShowAchievementPanal(bool show)
    {
        if (show)
            AllAchievementInList.ForEach(row => row.RefreshItemProgress(IgnoreScritpableCheck: false));
        AchievementsPanalBase.SetActive(show);
    }

    public void OnCollectClicked(AchievementBaseData row)
    {
        AchievementUsed(row, Is2xRewarded: false);
        Report("BtnClaim", row);
    }

    public void OnCollectRewardedClicked(AchievementBaseData row)
    {
        userEngagementHandshake.OnCollectRewardedClicked_ForReward(row);
        Report("BtnReward", row);
    }

    public void OnCollectRewardedClicked_RewardGiven(AchievementBaseData row) => AchievementUsed(row, Is2xRewarded: true);

    public void AchievementUsed(AchievementBaseData row, bool Is2xRewarded)
    {
        if (row.MyAchievementsScriptable.AchievementIs != AchievementState.Available)
            return;

        row.AchievementUsed(Is2xRewarded, CanShowUsedAchievement);
        if (CanShowUsedAchievement)
        {
            SortRows();
        }
        else
        {
            AllAchievementInList.Remove(row);
            row.Object.Destroy();
        }

        RemoveNewAchievement();
        CheckCompletion();
    }

    public void AddNewAchievement() => CountWaiting(+1);

    public void RemoveNewAchievement() => CountWaiting(-1);

    public int GetNewAchievementNumber() => NewAchievementNumber;

    public bool GetNewAchievementCheck() => NewAchievementCheck;

    public void RefreshMainMenuAchievementBtn() => MainMenuAchievementBtn?.ShowBadge(this);

    public void SetMainMenuAchievementBtn(AchievementBtn button) => MainMenuAchievementBtn = button;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var achievement in AllAchievementsScriptables)
        {
            achievement.IniAndCheck();
            if (achievement.AchievementIs != AchievementState.Used || CanShowUsedAchievement)
                AddRow(achievement);
        }

        CheckCompletion();
        SortRows();
    }

    private static void Report(string action, AchievementBaseData row) =>
        UserEngagementHandshake.SendActions(AchievementStrings.Screen, action, row.MyAchievementsScriptable.GetInfoString());

    private void AddRow(AchievementsScriptable achievement)
    {
        var row = AchievementBasePrefab.Create(AchievementBaseSpwanArea);
        row.SetupBaseData(achievement, this);
        AllAchievementInList.Add(row);
        if (achievement.AchievementIs == AchievementState.Available)
            AddNewAchievement();
    }

    private void CountWaiting(int change)
    {
        NewAchievementNumber = Math.Max(0, NewAchievementNumber + change);
        RefreshMainMenuAchievementBtn();
    }

    private void CheckCompletion()
    {
        AreAllCompleted = AllAchievementInList.Count == 0;
        AllCompletedBase.SetActive(AreAllCompleted);
        MainMenuAchievementBtn?.HideOrDisableCheck(AreAllCompleted);
    }

    private void SortRows()
    {
        var sorted = AllAchievementInList.OrderBy(row => SortKey(row.MyAchievementsScriptable)).ThenBy(row => row.Transform.SiblingIndex);
        foreach (var (place, row) in sorted.Index())
            row.Transform.SiblingIndex = place;
    }

    private (int Group, int Target) SortKey(AchievementsScriptable achievement) => achievement.AchievementIs switch
    {
        AchievementState.Available => (0, 0),
        AchievementState.InProgress => (1, CanDoValueWiseSort ? achievement.TotalAchievementPoints : 0),
        _ => (2, 0),
    };
}
