namespace UserEngagementContent.DailyRewardSystem;

public sealed class DailyRewardiconAnim : RewardToken;
