/*
 * Links the daily rewards panel to the game: it grants a slot's reward and runs the video that
 * unlocks one. The slot is remembered when the video is asked for, and the paid callback passes it
 * on to the daily rewards manager, which handles the collection. The analytics action follows only
 * after that.
 */
using UserEngagementContent.DailyRewardSystem;

namespace UserEngagementContent;

public sealed class UserEngagementHandshake_DailyRewardsManager() : RewardListHandshake<DailyRewardType>("dailyreward")
{
    public DailyRewardsManager dailyRewardsManager = null!;

    public static UserEngagementHandshake_DailyRewardsManager? instance
    {
        get => SingleInstance<UserEngagementHandshake_DailyRewardsManager>.Value;
        private set => SingleInstance<UserEngagementHandshake_DailyRewardsManager>.Value = value;
    }

    /// <summary>The slot that waits for its video.</summary>
    public DailyRewardItemBase? DailyRewardItemBaseForRewarded { get; private set; }

    /// <summary>
    /// The kind and amount are read from the slot at the time of the call; nothing is doubled here.
    /// </summary>
    public void DailyRewardToGive(DailyRewardItemBase item, bool isrewarded) => Grant(item.RewardIs, item.RewardValue, isrewarded);

    public void OnCollectRewardedClicked_ForReward(DailyRewardItemBase item)
    {
        DailyRewardItemBaseForRewarded = item;
        ShowVideo("dailyRewards", OnCollectRewardedClicked_RewardGiven);
    }

    public void OnCollectRewardedClicked_RewardGiven()
    {
        // The pattern rejects both a missing slot and one that is no longer available, so a
        // callback that comes after the slot was collected does nothing.
        if (DailyRewardItemBaseForRewarded is not { IsAvailable: true } item)
            return;

        dailyRewardsManager.OnCollectRewardedClicked_RewardGiven(item);
        SendActions(DailyRewardStrings.Screen, $"BtnCollectReward_{item.rewardIndex}");
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
