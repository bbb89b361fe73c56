public enum ShopItemTypes { Character, Pistol, Sniper }

public sealed class ShopItemsInfo
{
    /// <summary>The item families, in the order of <see cref="ShopItemTypes"/>.</summary>
    public ShopItemsData[] shopItemsData = [];
}

/// <summary>One family of items. Its "colors" are its variants: the agents, or the pistols, or the rifles.</summary>
public sealed class ShopItemsData
{
    /// <summary>The stem of the family's stored keys.</summary>
    public required string nameOfItem;

    public int numberOfItemColors;
    public int selectedItemColor;
}
