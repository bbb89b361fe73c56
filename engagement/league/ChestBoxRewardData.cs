namespace UserEngagementContent.PointCountLeague;

/// <summary>The prize for one of the first three ranks.</summary>
/// <param name="CashReward">Money.</param>
/// <param name="GoldReward">Gold.</param>
/// <param name="WinPanalChestBox">The chest on the result screen.</param>
/// <param name="WeaponReward_ChestBoxInfo">The item on the chest's information panel.</param>
/// <param name="WeaponReward_WinPanalInfo">The item on the result screen.</param>
/// <param name="WeaponRewardType">The item's family.</param>
/// <param name="WeaponRewardIndex">The item's variant in its family.</param>
public readonly record struct ChestBoxRewardData(
    int CashReward,
    int GoldReward,
    Sprite WinPanalChestBox,
    Sprite WeaponReward_ChestBoxInfo,
    Sprite WeaponReward_WinPanalInfo,
    ShopItemTypes WeaponRewardType,
    int WeaponRewardIndex);
