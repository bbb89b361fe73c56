namespace UserEngagementContent.DailyRewardSystem;

public enum DailyRewardItemState { Locked, Available, Collected }

/// <summary>A slot of the daily panel.</summary>
public sealed class DailyRewardItemBase : Component
{
    /// <summary>The slot's number in analytics.</summary>
    public int rewardIndex;

    public bool IsFree;
    public UiImage RewardIconImage = null!;
    public UiText RewardValueText = null!;
    public Template<DailyRewardiconAnim> dailyRewardiconAnim = null!;

    /// <summary>Show the icon of the reward's currency.</summary>
    public UiImage[] dailyRewardIconImages = [];

    public SceneObject? LockedButton;
    public UiButton AvailableButton = null!;
    public SceneObject CollectedButton = null!;
    public AudioSource? CollectionSound;

    private DailyRewardsManager dailyRewardsManager = null!;

    public int RewardValue { get; private set; }
    public DailyRewardType RewardIs { get; private set; }
    public int BurstIconsValue { get; private set; }
    public DailyRewardItemState ItemStateIs { get; private set; }
    public bool IsAvailable => ItemStateIs == DailyRewardItemState.Available;

    private UserEngagementHandshake_DailyRewardsManager Handshake => dailyRewardsManager.userEngagementHandshake;

    public void SetupBaseData(DailyRewardInfo reward, DailyRewardItemState state, DailyRewardsManager manager)
    {
        dailyRewardsManager = manager;
        (RewardIs, RewardIconImage.Sprite, RewardValue, BurstIconsValue) = reward;
        RewardValueText.Text = DailyRewardStrings.RewardLabelStart + RewardValue;
        foreach (var image in dailyRewardIconImages)
            image.Sprite = Handshake.GetRewardIcon(RewardIs);
        RefreshItemProgress(state);
    }

    public void RefreshItemProgress(DailyRewardItemState state)
    {
        ItemStateIs = state;
        LockedButton?.SetActive(state == DailyRewardItemState.Locked);
        AvailableButton.Object.SetActive(IsAvailable);
        CollectedButton.SetActive(state == DailyRewardItemState.Collected);
    }

    public void OnCollectClicked() => dailyRewardsManager.OnCollectClicked(this);

    public void OnCollectRewardedClicked() => dailyRewardsManager.OnCollectRewardedClicked(this);

    public void DailyRewardUsed(bool isrewarded)
    {
        CollectionSound?.Play();
        RefreshItemProgress(DailyRewardItemState.Collected);
        Handshake.DailyRewardToGive(this, isrewarded);
        CheckAndDoIconAnim();
    }

    public void CheckAndDoIconAnim() =>
        RewardToken.Burst(dailyRewardiconAnim, BurstIconsValue, RewardIconImage.Transform, Handshake.GetRewardIconFinalPos(RewardIs));

    protected override void OnCreate() => AvailableButton.Clicked += IsFree ? OnCollectClicked : OnCollectRewardedClicked;
}
