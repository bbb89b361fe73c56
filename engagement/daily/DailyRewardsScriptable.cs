namespace UserEngagementContent.DailyRewardSystem;

/// <summary>Money, gold or med kits.</summary>
public enum DailyRewardType { Gold, Gold_Pro, Med }

/// <param name="RewardIs">What is given.</param>
/// <param name="ShowSprite">The reward's picture.</param>
/// <param name="RewardValue">How much of it.</param>
/// <param name="BurstIconsValue">The tokens that fly when it is collected.</param>
public readonly record struct DailyRewardInfo(DailyRewardType RewardIs, Sprite ShowSprite, int RewardValue, int BurstIconsValue);

/// <summary>One day's rewards.</summary>
public sealed class DailyRewardsScriptable : DataAsset
{
    public required DailyRewardInfo FreeRewardData;

    /// <summary>The chain that videos unlock: one for each slot, in order.</summary>
    public required DailyRewardInfo[] RewardDatas;
}

public static class DailyRewardStrings
{
    public const string RewardLabelStart = "x ";

    /// <summary>The panel's word in analytics.</summary>
    public const string Screen = "DailyRewardsScreen";
}
