/*
 * Carries out what the player can do with the selected item: buy it, equip it, upgrade it for
 * money or for a video, or be told that it is maxed out. A purchase and a paid upgrade go through
 * TryPay first and change nothing when it fails. The result is then written to the item or the
 * progress store, and ChangeItemData redraws the screen, which also picks the next fitting button.
 * The free upgrade has two halves, joined by awaitingVideo: one asks for the video, the other runs
 * as its reward callback.
 */
using UserEngagementContent;
using VornhalMediation;

// The five action buttons. Each tests the item's state again, since two presses can fall into one frame.
public sealed partial class ShopMenuHandler
{
    // The reward comes a moment after the video, when the player may have selected something else.
    private BtnShopDataSet? awaitingVideo;

    /// <summary>
    /// Until something has been selected in this family, the equipped item stands in, so the
    /// handlers need no null test.
    /// </summary>
    private BtnShopDataSet Selected => Family.SelectedShopBtns ?? Family.Equipped;

    private bool IsAgentSelected => SelectedDatasIndex == (int)ShopItemTypes.Character;

    /// <summary>Agents cost gold and guns money. Buying does not equip.</summary>
    public void OnBtnBuyItem()
    {
        // The lock is tested before TryPay, so a second press on an item that has just been bought
        // ends here and takes no second payment.
        if (!Selected.IsLocked || !TryPay(Selected.BtnBuyPrice, inGold: IsAgentSelected, "purchase"))
            return;

        Progress.SetUnlockItemDataOf(Family.nameOfItem, Selected.BtnId);
        Selected.DoLockBtnShop(false);
        ChangeItemData(Selected, DoSnap: false);
        // The unlock is already stored by now, so a test purchase is kept; only the achievement
        // and the report are left out.
        if (TestBuyMode)
            return;

        Achievements.Report(IsAgentSelected ? AchievementType.UnlockCharacter : AchievementType.UnlockWeapon);
        Report("Bought", Selected);
    }

    public void OnEquipItem()
    {
        if (Selected == Family.Equipped)
            return;

        Progress.SetSelectItemDataOf(Family.nameOfItem, Selected.BtnId);
        // ShowOwnership reads the equipped index back from the store, so the line above must come
        // first. ChangeItemData then compares with the new equipped item and moves on from the
        // equip button.
        ShowOwnership(Family);
        ChangeItemData(Selected, DoSnap: false);
        Report("Equip", Selected);
    }

    public void OnBtnUpgradeItem()
    {
        if (!Selected.HasNextUpgrade || !TryPay(Selected.BtnUpgradePrice, inGold: false, "upgrade"))
            return;

        Upgrade(Selected);
        if (!TestBuyMode)
            Celebrate("Upgrade", Selected);
    }

    public void OnBtnUpgradeItemFree()
    {
        // Set before the video is asked for, because the callback gives nothing when no item is
        // waiting.
        awaitingVideo = Selected;
        CustomAdsScript.Instance?.ShowRewardedVideo("upgrade_item", OnBtnUpgradeItemFree_Give);
    }

    public void OnBtnUpgradeItemFree_Give()
    {
        if (awaitingVideo is not { } item)
            return;

        // Cleared before the upgrade, so that a repeated callback for one video gives only one
        // upgrade.
        awaitingVideo = null;
        HeaderManager.instance?.SetCashTextValues();
        Upgrade(item);
        Celebrate("FreeUpgradeRewardVideo", item);
    }

    public void OnBtnMaxedOutItem() => ShopUiRefrence.ErrorTextShow(Selected.BtnItemName + " MAXED OUT");

    private bool TryPay(int price, bool inGold, string purpose)
    {
        if (TestBuyMode)
            return true;

        string source = IsAgentSelected ? "agent" : "weapon";
        string type = $"{Family.nameOfItem}_{Selected.BtnItemName}_{purpose}";
        // A failed payment leads to the low cash prompt and returns false, at which the callers
        // stop before they change the item.
        bool isPaid = inGold ? Progress.CheckAndSubGoldProValue(price, source, type) : Progress.CheckAndSubGoldValue(price, source, type);
        if (isPaid)
            HeaderManager.instance?.SetAllTextValues();
        else
            FooterManager.instance?.LowCashOnShopShow();
        return isPaid;
    }

    private void Upgrade(BtnShopDataSet item)
    {
        item.DoUpgrade();
        // Redraws the selected item and not the upgraded one. After a video these may differ, and
        // the player's selection must not jump back.
        ChangeItemData(Selected, DoSnap: false);
    }

    private void Celebrate(string deed, BtnShopDataSet item)
    {
        SetUpgradeVfx(true);
        // Goes by the item's own type, since the family on show may have changed during the video.
        Achievements.Report(item.BtnType == ShopItemTypes.Character ? AchievementType.UpgradeCharacter : AchievementType.UpgradeWeapon);
        Report(deed, item);
    }

    private static void Report(string deed, BtnShopDataSet item) =>
        CustomAdsScript.Instance?.SendActions("Skins", deed, $"{item.BtnType}", $"{item.BtnId}");
}
