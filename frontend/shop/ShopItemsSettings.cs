/// <summary>One family of items in the shop.</summary>
public sealed class ShopItemsSettings
{
    /// <summary>The family's name in the progress store.</summary>
    public required string nameOfItem;

    /// <summary>By item index.</summary>
    public BtnShopDataSet[] ShopBtns = [];

    public BtnShopDataSet? SelectedShopBtns;

    /// <summary>The index of the equipped item.</summary>
    public int SelectedItemInUseIndex;

    public BtnShopDataSet Equipped => ShopBtns[SelectedItemInUseIndex];
}

public sealed class ShopItemDatas
{
    /// <summary>In the order of <see cref="ShopItemTypes"/>.</summary>
    public ShopItemsSettings[] ShopItemsDatas = [];

    public ShopItemsSettings this[ShopItemTypes family] => ShopItemsDatas[(int)family];
}
