public sealed partial class ShopMenuHandler
{
    public static void SetUiBtnsActive(UiButton[] copies, bool isActive)
    {
        foreach (var button in copies)
            button.Object.SetActive(isActive);
    }

    public void OnClickShopBtn(BtnShopDataSet button)
    {
        // A button with the placeholder id stands for no item, so a click on it leaves the
        // selection alone.
        if (button.BtnId != BtnShopDataSet.Placeholder)
            ChangeItemData(button, DoSnap: false);
    }

    /// <summary>Selects an item: its model, its stats and the one action that fits it.</summary>
    public void ChangeItemData(BtnShopDataSet button, bool DoSnap)
    {
        // Tested before anything is touched, so a refused item leaves the earlier selection, model
        // and action in place.
        if (button.IsLevelLocked)
        {
            ShopUiRefrence.ErrorTextShow($"AVAILABLE AFTER {button.LevetLeftToUnlockAfter} LEVEL");
            return;
        }

        // The old button is unmarked before the new one is marked. In the other order, choosing
        // the same button twice would leave it unmarked. Each family remembers its own selection,
        // so the other families' marks stay.
        Family.SelectedShopBtns?.SelectBtnShop(false);
        Family.SelectedShopBtns = button;
        button.SelectBtnShop(true);

        Write(ShopUiRefrence.ItemNameText, button.BtnItemName);
        ShowModel(button);
        if (DoSnap)
            SnapTo(button);
        // This and ShowStats compare the item with Family.Equipped, so the family index and its
        // equipped index must be up to date before ChangeItemData is called.
        ShowAction(button);
        ShowStats(button);
    }

    public void SetUpgradeVfx(bool isOn)
    {
        // Both effects go off first, so that only one can be on, and a second upgrade in a row
        // switches its effect off and on again.
        WeaponsUpgradesParticles.SetActive(false);
        CharactersUpgradesParticles.SetActive(false);
        if (isOn)
            (IsAgentSelected ? CharactersUpgradesParticles : WeaponsUpgradesParticles).SetActive(true);
    }

    /// <summary>
    /// The agents' list scrolls sideways and the two weapon lists scroll up and down, hence the
    /// different axes.
    /// </summary>
    public void Character_SnapTo(UiRect button) =>
        Snap(ShopUiRefrence.CharacterscrollRect, ShopUiRefrence.CharactercontentPanel,
            button, Vector2.UnitX, ShopUiRefrence.Characteranchorpos_offset);

    public void Pistol_SnapTo(UiRect button) =>
        Snap(ShopUiRefrence.PistolscrollRect, ShopUiRefrence.PistolcontentPanel,
            button, Vector2.UnitY, ShopUiRefrence.Pistolanchorpos_offset);

    public void Sniper_SnapTo(UiRect button) =>
        Snap(ShopUiRefrence.SniperscrollRect, ShopUiRefrence.SnipercontentPanel,
            button, Vector2.UnitY, ShopUiRefrence.Sniperanchorpos_offset);

    private static void Snap(ScrollView list, UiRect content, UiRect button, Vector2 axis, float offset)
    {
        // The places read below depend on the layout, so it is brought up to date first.
        UiRect.UpdateLayout();
        // Both places are taken in the list's own space. Scrolling moves content and button
        // together, so their difference does not depend on how far the list is scrolled now.
        var contentPlace = list.Transform.ToLocal(content.Transform.Position).XY;
        var buttonPlace = list.Transform.ToLocal(button.Transform.Position).XY + axis * offset;
        // With the content at 300, the button at -100 and an offset of 50 along the axis, the
        // button counts as -50 and the content goes to 350. Multiplying by the axis sets the other
        // coordinate to 0.
        content.AnchoredPosition = (contentPlace - buttonPlace) * axis;
    }

    private static void Write(UiText[] copies, string text)
    {
        foreach (var label in copies)
            label.Text = text;
    }

    private void SnapTo(BtnShopDataSet button)
    {
        var area = button.Object.Require<UiRect>();
        switch (button.BtnType)
        {
            case ShopItemTypes.Character: Character_SnapTo(area); break;
            case ShopItemTypes.Pistol: Pistol_SnapTo(area); break;
            case ShopItemTypes.Sniper: Sniper_SnapTo(area); break;
        }
    }

    private void ShowModel(BtnShopDataSet button)
    {
        switch (button.BtnType)
        {
            case ShopItemTypes.Character: mainMenuPlayerItemSelector.SelectCharacterById(button.BtnId); break;
            case ShopItemTypes.Pistol: mainMenuPlayerItemSelector.SelectPistolById(button.BtnId); break;
            case ShopItemTypes.Sniper: mainMenuPlayerItemSelector.SelectSniperById(button.BtnId); break;
        }

        (button.BtnType == ShopItemTypes.Character ? CharacterShowCaseCameraRotater : WeaponShowCaseCameraRotater).ResetGunShowCamera();
    }

    private void ShowAction(BtnShopDataSet item)
    {
        var ui = ShopUiRefrence;
        // The order of the tests decides. A locked item can only be bought and an unequipped one
        // only equipped, so upgrades are offered on the equipped item alone. The maxed-out test
        // comes before the price, which matters only while there is a next upgrade. With a price
        // of 500, a balance of 499 offers the video and 500 the paid upgrade.
        var action = item.IsLocked ? ui.BtnBuy
            : item != Family.Equipped ? ui.BtnEquip
            : !item.HasNextUpgrade ? ui.BtnMaxedOut
            : Progress.GetGoldValue() < item.BtnUpgradePrice ? ui.BtnUpgradeFree
            : ui.BtnUpgrade;

        // The arrays are compared by reference, so all copies of the chosen button are shown and
        // those of the other four are hidden.
        foreach (var copies in (UiButton[][])[ui.BtnBuy, ui.BtnEquip, ui.BtnUpgrade, ui.BtnUpgradeFree, ui.BtnMaxedOut])
            SetUiBtnsActive(copies, copies == action);
        // A price whose button is hidden is written as 0.
        Write(ui.BtnBuyText, $"{(action == ui.BtnBuy ? item.BtnBuyPrice : 0)}");
        Write(ui.BtnUpgradeText, $"{(action == ui.BtnUpgrade || action == ui.BtnUpgradeFree ? item.BtnUpgradePrice : 0)}");
    }

    private void ShowStats(BtnShopDataSet item)
    {
        var equipped = Family.Equipped;
        Show(ShopUiRefrence.Info1, equipped.Base_Info_1, item.Base_Info_1, item.Upgrade_Info_1);
        Show(ShopUiRefrence.Info2, equipped.Base_Info_2, item.Base_Info_2, item.Upgrade_Info_2);
        Show(ShopUiRefrence.Info3, equipped.Base_Info_3, item.Base_Info_3, item.Upgrade_Info_3);

        void Show(ShopInfoHolder bar, int ofEquipped, int stat, int upgraded)
        {
            // The equipped item is shown against its own next upgrade, and the second fill is
            // hidden when there is none. Any other item is shown against the equipped one by base
            // stats, and its upgrade is ignored: equipped 50 and selected 65 give the text 65%, a
            // base fill of 0.5 and a second fill of 0.65.
            if (item == equipped)
                bar.SetValues(stat, upgraded, item.HasNextUpgrade, ShouldCheckCompare: false);
            else
                bar.SetValues(ofEquipped, stat, true, ShouldCheckCompare: true);
        }
    }
}
