/// <summary>What a chest's slot holds: money, gold, med kits or the chest's best item.</summary>
public enum ChestAndKeyType { Gold, Gold_Pro, Med, BestItem }

public sealed record ChestAndKeyInfo(ChestAndKeyType ItemType, int ItemAmount);

/// <summary>The contents of one chest.</summary>
public sealed class ChestAndKeyScriptable : DataAsset
{
    /// <summary>One for each slot.</summary>
    public required ChestAndKeyInfo[] Items;

    public Sprite? BestItemImage;
    public ShopItemTypes BestItemType;

    /// <summary>The variant of <see cref="BestItemType"/> that the best item unlocks and selects.</summary>
    public int BestItemIndex;

    public ChestAndKeyType GetIndexType(int Index) => Items[Index].ItemType;

    public int GetIndexAmmount(int Index) => Items[Index].ItemAmount;
}
