namespace UserEngagementContent.DailyRewardSystem;

/// <summary>Each day's free reward and its chain of video rewards. A new day begins only when the manager starts up.</summary>
public sealed partial class DailyRewardsManager : Component
{
    public UserEngagementHandshake_DailyRewardsManager userEngagementHandshake = null!;
    public SceneObject DailyRewardsPanalBase = null!;

    /// <summary>The rotation. It moves on only after a day whose whole chain was collected.</summary>
    public DailyRewardsScriptable[] AllDailyRewardsScriptables = [];

    public DailyRewardItemBase FreeItem = null!;
    public DailyRewardItemBase[] AllItems = [];

    /// <summary>Whether the chain's progress is shown at all; the next two say whether as dots and as a bar.</summary>
    public bool CanUsePoints;

    public bool CanShowPoints;
    public bool CanShowFill;
    public DailyRewardPointBase[] AllPoints = [];
    public UiImage PointsFiller = null!;

    /// <summary>The bar's fill at each place of the chain.</summary>
    public float[] PointsFillValues = [];

    public static DailyRewardsManager? instance
    {
        get => SingleInstance<DailyRewardsManager>.Value;
        private set => SingleInstance<DailyRewardsManager>.Value = value;
    }

    public DailyRewardsScriptable? CurrentDailyRewardsScriptableInUse { get; private set; }
    public DailyRewardIBtn? MainMenuDailyRewardBtn { get => field.IfAlive; private set; }
    public int FillerIndex { get; private set; } = -1;
    public int TotalNumberofItems => AllItems.Length;
    public bool AreAllCompleted { get; private set; }

    public void IniAndCheckAllItemBases()
    {
        LoadDay();
        CheckAllRewardsAreCompleted();
        if (AreAllCompleted)
            return;

        var today = CurrentDailyRewardsScriptableInUse = AllDailyRewardsScriptables[DataIndex];
        var freeState = FreeRewardUsed ? DailyRewardItemState.Collected : DailyRewardItemState.Available;
        FreeItem.SetupBaseData(today.FreeRewardData, freeState, this);
        foreach (var (place, slot) in AllItems.Index())
        {
            var state = ByProgress(place, DailyRewardItemState.Collected, DailyRewardItemState.Available, DailyRewardItemState.Locked);
            slot.SetupBaseData(today.RewardDatas[place], state, this);
        }

        RefreshPointFiller();
    }

    public void ShowAchievementPanal(bool show) => DailyRewardsPanalBase.SetActive(show);

    public void SetMainMenuAchievementBtn(DailyRewardIBtn button) => MainMenuDailyRewardBtn = button;

    public void OnCollectClicked(DailyRewardItemBase slot)
    {
        DailyRewardUsed(slot, IsFreeClicked: true);
        UserEngagementHandshake.SendActions(DailyRewardStrings.Screen, "BtnCollect_Free");
    }

    public void OnCollectRewardedClicked(DailyRewardItemBase slot) => userEngagementHandshake.OnCollectRewardedClicked_ForReward(slot);

    public void OnCollectRewardedClicked_RewardGiven(DailyRewardItemBase slot) => DailyRewardUsed(slot, IsFreeClicked: false);

    public void DailyRewardUsed(DailyRewardItemBase slot, bool IsFreeClicked)
    {
        if (!slot.IsAvailable)
            return;

        slot.DailyRewardUsed(isrewarded: !IsFreeClicked);
        if (IsFreeClicked)
            SaveFreeReward_PlayerPref(isUsed: true);
        else
            AdvanceChain();
        CheckAllRewardsAreCompleted();
    }

    public void CheckAllRewardsAreCompleted()
    {
        AreAllCompleted = FreeRewardUsed && RewardIndex >= TotalNumberofItems;
        MainMenuDailyRewardBtn?.HideOrDisableCheck(AreAllCompleted);
    }

    public void RefreshPointFiller()
    {
        if (!CanUsePoints)
            return;

        FillerIndex = RewardIndex;
        int places = CanShowPoints ? AllPoints.Length : PointsFillValues.Length;
        if (CanShowFill)
            PointsFiller.FillAmount = FillerIndex < places ? PointsFillValues[FillerIndex] : PointsFillValues[^1];
        if (!CanShowPoints)
            return;

        foreach (var (place, dot) in AllPoints.Index())
            dot.SetPoint(ByProgress(place, DailyRewardPointState.Used, DailyRewardPointState.Available, DailyRewardPointState.Next));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => IniAndCheckAllItemBases();

    private T ByProgress<T>(int place, T passed, T current, T ahead) =>
        place < RewardIndex ? passed : place == RewardIndex ? current : ahead;

    private void AdvanceChain()
    {
        SaveRewardIndex_PlayerPref(RewardIndex + 1);
        if (RewardIndex < TotalNumberofItems)
            AllItems[RewardIndex].RefreshItemProgress(DailyRewardItemState.Available);
        else
            SetNextDataIndex();
        RefreshPointFiller();
    }
}
