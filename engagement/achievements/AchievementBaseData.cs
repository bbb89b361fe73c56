namespace UserEngagementContent.AchievementSystem;

/// <summary>A row of the achievement list.</summary>
public sealed class AchievementBaseData : Component
{
    public UiText[] AchievementInfoText = [];
    public SceneObject AchievementAvailableBase = null!;
    public SceneObject AchievementUsedBase = null!;
    public UiButton CollectButton = null!;
    public Animator? CollectButtonAnimator;
    public UiButton CollectRewardedButton = null!;
    public Animator? CollectRewardedButtonAnimator;
    public SceneObject CollectedLabel = null!;
    public UiImage ProgressFiller = null!;
    public UiText ProgressText = null!;
    public Transform RewardsToGetBase = null!;
    public AudioSource? CollectionSound;

    private AchievementsManager achievementsManager = null!;

    public AchievementsScriptable MyAchievementsScriptable { get; private set; } = null!;
    public List<AchievementRewardData> MyRewardDatas { get; } = [];

    /// <summary>The state that the row last showed; the achievement may be further.</summary>
    public AchievementState AchievementStateIs { get; private set; }

    private UserEngagementHandshake_AchievementsManager Handshake => achievementsManager.userEngagementHandshake;

    public void SetupBaseData(AchievementsScriptable achievement, AchievementsManager manager)
    {
        (MyAchievementsScriptable, achievementsManager) = (achievement, manager);
        SetRewardedShow();
        RefreshItemProgress(IgnoreScritpableCheck: true);
    }

    public void SetRewardedShow()
    {
        MyRewardDatas.ForEach(entry => entry.Object.Destroy());
        MyRewardDatas.Clear();
        foreach (var (kind, amount, tokens) in MyAchievementsScriptable.RewardDatas)
        {
            var entry = achievementsManager.AchievementRewardPrefab.Create(RewardsToGetBase);
            string text = AchievementStrings.PlusSign + amount;
            entry.SetAchievementRewardData(Handshake.GetRewardIcon(kind), text, tokens, Handshake.GetRewardIconFinalPos(kind));
            MyRewardDatas.Add(entry);
        }
    }

    /// <param name="IgnoreScritpableCheck">Whether to redraw the row even if its progress has not changed.</param>
    public void RefreshItemProgress(bool IgnoreScritpableCheck)
    {
        if (!IgnoreScritpableCheck && !MyAchievementsScriptable.SetProgressData())
            return;

        foreach (var text in AchievementInfoText)
            text.Text = MyAchievementsScriptable.GetInfoString();
        ProgressFiller.FillAmount = MyAchievementsScriptable.GetProgressFill();
        ProgressText.Text = MyAchievementsScriptable.GetProgressValue();
        SetItemValue();
    }

    public void SetItemValue()
    {
        AchievementStateIs = MyAchievementsScriptable.AchievementIs;
        bool isAvailable = AchievementStateIs == AchievementState.Available;
        bool isUsed = AchievementStateIs == AchievementState.Used;

        CollectButton.Object.SetActive(!isUsed);
        CollectRewardedButton.Object.SetActive(!isUsed && MyAchievementsScriptable.Can2xRewarded);
        CollectButton.Interactable = CollectRewardedButton.Interactable = isAvailable;
        CollectButtonAnimator?.Enabled = isAvailable;
        CollectRewardedButtonAnimator?.Enabled = isAvailable;
        AchievementAvailableBase.SetActive(isAvailable);
        AchievementUsedBase.SetActive(isUsed);
        CollectedLabel.SetActive(isUsed);
    }

    public void OnCollectClicked() => achievementsManager.OnCollectClicked(this);

    public void OnCollectRewardedClicked() => achievementsManager.OnCollectRewardedClicked(this);

    public void AchievementUsed(bool Is2xRewarded, bool CanShowUsedAchievement)
    {
        CollectionSound?.Play();
        MyRewardDatas.ForEach(entry => entry.AchievementUsed());
        foreach (var reward in MyAchievementsScriptable.RewardDatas)
            Handshake.AchievementRewardToGive(reward, Is2xRewarded);

        MyAchievementsScriptable.AchievementIsUsed();
        if (CanShowUsedAchievement)
            RefreshItemProgress(IgnoreScritpableCheck: true);
    }

    protected override void OnCreate()
    {
        CollectButton.Clicked += OnCollectClicked;
        CollectRewardedButton.Clicked += OnCollectRewardedClicked;
    }
}
