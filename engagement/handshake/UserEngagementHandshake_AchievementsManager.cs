/*
 * Links the achievements panel to the game: it receives reports of what the player did, grants the
 * rewards and runs the video that a row asks for. For a video, the row is remembered first, and
 * the paid callback hands it back to the achievements manager. The instance is published on
 * creation, which is how the static report method finds it.
 */
using UserEngagementContent.AchievementSystem;

namespace UserEngagementContent;

public sealed class UserEngagementHandshake_AchievementsManager() : RewardListHandshake<AchievementRewardType>("achievement")
{
    public AchievementsManager achievementsManager = null!;

    public static UserEngagementHandshake_AchievementsManager? instance
    {
        get => SingleInstance<UserEngagementHandshake_AchievementsManager>.Value;
        private set => SingleInstance<UserEngagementHandshake_AchievementsManager>.Value = value;
    }

    /// <summary>The row that waits for its video.</summary>
    public AchievementBaseData? AchievementBaseForRewarded { get; private set; }

    /// <summary>Reports one occurrence of what achievements of this kind count.</summary>
    public void CheckAchievementPoint(AchievementType type) => achievementsManager.CheckAchievementPoint(type);

    /// <summary>
    /// The flag both doubles the amount and marks it as rewarded: 50 points give 50 as a free
    /// reward, or 100 after a video.
    /// </summary>
    public void AchievementRewardToGive(AchievementRewardInfo reward, bool is2xRewarded) =>
        Grant(reward.RewardIs, reward.RewardPoints * (is2xRewarded ? 2 : 1), is2xRewarded);

    public void OnCollectRewardedClicked_ForReward(AchievementBaseData row)
    {
        // Stored before the video starts, since the callback can only learn the row from here. A
        // later request replaces it.
        AchievementBaseForRewarded = row;
        ShowVideo("achievements", OnCollectRewardedClicked_RewardGiven);
    }

    public void OnCollectRewardedClicked_RewardGiven()
    {
        if (AchievementBaseForRewarded is { } row)
            achievementsManager.OnCollectRewardedClicked_RewardGiven(row);
    }

    protected override void OnCreate()
    {
        // The base call is needed too: it keeps the object across scene loads.
        instance = this;
        base.OnCreate();
    }
}
