namespace UserEngagementContent.AchievementSystem;

public sealed class AchievementRewardiconAnim : RewardToken;

/// <summary>One reward on an achievement's row.</summary>
public sealed class AchievementRewardData : Component
{
    public UiImage RewardsIconToShow = null!;
    public UiText RewardsTextToShow = null!;
    public Template<AchievementRewardiconAnim> achievementRewardiconAnim = null!;

    /// <summary>Further images that show the reward's icon.</summary>
    public UiImage[] achievementRewardIconImages = [];

    private Transform? tokenTarget;

    public int BurstIconsValue { get; private set; }

    public void SetAchievementRewardData(Sprite icon, string text, int burstCount, Transform? target)
    {
        (RewardsTextToShow.Text, BurstIconsValue, tokenTarget) = (text, burstCount, target);
        foreach (var image in achievementRewardIconImages.Append(RewardsIconToShow))
            image.Sprite = icon;
    }

    public void AchievementUsed() => CheckAndDoIconAnim();

    public void CheckAndDoIconAnim() =>
        RewardToken.Burst(achievementRewardiconAnim, BurstIconsValue, RewardsIconToShow.Transform, tokenTarget);
}
