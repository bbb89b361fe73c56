namespace Rookfall.Playtest;

/// <summary>What the bot goes to the main menu for.</summary>
public enum Errand
{
    /// <summary>It only answers the popups there.</summary>
    None,

    /// <summary>It spends what it can afford in the shop, and plays the next mission.</summary>
    Campaign,

    /// <summary>It goes through the tournament screen into survival.</summary>
    Survival,
}

// The menu is decided anew at each glance, one press at a time, so an ad or a popup in between upsets nothing.
public sealed partial class Bot
{
    /// <summary>Within so many levels of a better gun, it saves for that instead of upgrading.</summary>
    private const int SavingLevels = 3;

    public Errand Errand { get; set; }

    private static ShopMenuHandler Shop => ShopMenuHandler.instance!;
    private static FooterManager Footer => FooterManager.instance!;

    private static UiButton? Showing(UiButton[] copies) => Array.Find(copies, button => button.IsRunning);

    private static UiButton? StepTowards(BtnShopDataSet item, UiButton[] action)
    {
        var (tab, ui) = (TabOf(item.BtnType), Shop.ShopUiRefrence);
        var family = item.BtnType == ShopItemTypes.Pistol ? ui.PistolPanalButton : ui.SniperPanalButton;
        return Footer.SelectedBtn != tab ? tab.myButton
            : Shop.SelectedDatasIndex != (int)item.BtnType ? family
            : !item.IsSelected ? item.Object.Require<UiButton>()
            : Showing(action);
    }

    private static FooterBtnData TabOf(ShopItemTypes family) => family == ShopItemTypes.Character ? Footer.BtnToAgents : Footer.BtnToWeapon;

    private IEnumerable<UiButton?> MenuButtons()
    {
        if (Errand == Errand.None || MenuManager.instance?.tournamentManager is not { } tournament || Footer.SelectedBtn is null)
            yield break;

        yield return tournament.tournamentRewardClaimBtn;
        yield return tournament.tournamentTutorialScreen.GetInTree<UiButton>();
        if (Errand == Errand.Survival)
        {
            yield return tournament.survivalModeBtn;
            yield return tournament.tournamentMenuBtn;
            yield return Footer.BtnToMission.myButton;
        }
        else if (Enum.GetValues<ShopItemTypes>().Select(Purchase).FirstOrDefault(step => step is not null) is { } step)
        {
            BringIntoView(step);
            yield return step;
        }
        else
        {
            yield return Footer.BtnToMission.myButton;
            var open = Array.Find(MenuManager.instance.Menus, screen => screen.IsMenuItemOpen);
            yield return open?.Object.Get<MissionScreenHandler>()?.BtnPlay;
        }
    }

    /// <summary>The next press towards having the best item of a family that it can pay for, equipped and upgraded.</summary>
    private UiButton? Purchase(ShopItemTypes type)
    {
        if (TabOf(type).stateType == FooterBtnState.Locked)
            return null;

        var (ui, family, progress) = (Shop.ShopUiRefrence, Shop.ShopItemData[type], GameDataHandler.instance!);
        var best = family.ShopBtns.Last(item => !item.IsLocked);
        var better = family.ShopBtns[(best.BtnId + 1)..];
        int purse = type == ShopItemTypes.Character ? session.Gold : session.Money;

        if (better.LastOrDefault(item => !item.IsLevelLocked && item.BtnBuyPrice <= purse) is { } affordable)
            return StepTowards(affordable, ui.BtnBuy);
        if (progress.GetSelectedItemDataOf(family.nameOfItem) != best.BtnId)
            return StepTowards(best, ui.BtnEquip);

        // An agent's upgrades change nothing in a mission.
        bool isSaving = type == ShopItemTypes.Character || better.Any(item => item.LevetLeftToUnlockAfter <= SavingLevels);
        return !isSaving && best.HasNextUpgrade && best.BtnUpgradePrice <= purse ? StepTowards(best, ui.BtnUpgrade) : null;
    }

    private void BringIntoView(UiButton button)
    {
        if (button.Object.GetInParents<ScrollView>() is not { IsRunning: true } list || session.CanTap(button))
            return;

        var window = list.Rect.ScreenRect;
        var way = button.Object.Require<UiRect>().ScreenRect.Center - window.Center;
        Finger.Scroll(window.Center, MathF.Sign(list.IsHorizontal ? -way.X : way.Y));
    }
}
