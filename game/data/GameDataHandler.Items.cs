public sealed partial class GameDataHandler
{
    private const string SelectedSuffix = "_Selected";

    public ShopItemsInfo ShopDatas = new();

    public void SetUnlockItemDataOf(string NameOfItem, int Index) => Preferences.SetInt(NameOfItem + Index, 1);

    /// <summary>1 if the variant is unlocked, else 0.</summary>
    public int GetItemDataOf(string NameOfItem, int Index) => Preferences.GetInt(NameOfItem + Index);

    public void SetSelectItemDataOf(string NameOfItem, int SelectedIndex)
    {
        Preferences.SetInt(NameOfItem + SelectedSuffix, SelectedIndex);
        foreach (var family in FamiliesNamed(NameOfItem))
            family.selectedItemColor = SelectedIndex;
    }

    /// <summary>The selected variant; the first, if what is stored is not one of the family's.</summary>
    public int GetSelectedItemDataOf(string NameOfItem)
    {
        int stored = Preferences.GetInt(NameOfItem + SelectedSuffix);
        return stored < 0 || FamiliesNamed(NameOfItem).Any(family => stored >= family.numberOfItemColors) ? 0 : stored;
    }

    /// <summary>Gives the player an item as a prize, and equips it.</summary>
    public void UnlockAndSelect(ShopItemTypes family, int index)
    {
        string name = ShopDatas.shopItemsData[(int)family].nameOfItem;
        SetUnlockItemDataOf(name, index);
        SetSelectItemDataOf(name, index);
    }

    private IEnumerable<ShopItemsData> FamiliesNamed(string name) => ShopDatas.shopItemsData.Where(family => family.nameOfItem == name);

    private void ResetFamily(ShopItemsData family)
    {
        for (int variant = 0; variant < family.numberOfItemColors; variant++)
            Preferences.SetInt(family.nameOfItem + variant, 0);

        SetUnlockItemDataOf(family.nameOfItem, 0);
        SetSelectItemDataOf(family.nameOfItem, 0);
    }
}
