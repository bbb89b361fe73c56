/// <summary>The five tabs at the foot of the main menu.</summary>
public sealed class FooterManager : Component
{
    public SceneObject FooterBase = null!;
    public FooterBtnData BtnToShop = null!;
    public FooterBtnData BtnToWeapon = null!;
    public FooterBtnData BtnToMission = null!;
    public FooterBtnData BtnToAgents = null!;
    public FooterBtnData BtnToBounty = null!;
    public int UnlockShopAfterLevel;
    public int UnlockWeaponAfterLevel;
    public int UnlockMissionAfterLevel;
    public int UnlockAgentsAfterLevel;
    public int UnlockBountyAfterLevel;

    public static FooterManager? instance
    {
        get => SingleInstance<FooterManager>.Value;
        private set => SingleInstance<FooterManager>.Value = value;
    }

    /// <summary>
    /// Null until a tab first accepts selection in OnBtnClick, so SetShowKeyBase compares with
    /// nothing and hides the key bar until then.
    /// </summary>
    public FooterBtnData? SelectedBtn { get; private set; }

    public void OnBtnClick(FooterBtnData NewBtn)
    {
        // A locked tab refuses here, before anything has changed: the earlier tab stays selected
        // and its screen stays open.
        if (!NewBtn.CheckAndSetNewState(FooterBtnState.Selected))
            return;

        // A plus button or LowCashOnShopShow can pass the tab that is already selected. Without
        // this comparison it would be set to UnSelected straight after being selected.
        if (SelectedBtn != NewBtn)
            SelectedBtn?.CheckAndSetNewState(FooterBtnState.UnSelected);
        SelectedBtn = NewBtn;
        // Reads SelectedBtn, so it has to come after the assignment.
        SetShowKeyBase(true);
        MenuManager.instance?.OpenMenu(NewBtn.GotoMenu);
    }

    /// <summary>Sends a player who cannot pay for something to the currency shop.</summary>
    public void LowCashOnShopShow() => OnBtnClick(BtnToShop);

    /// <summary>The key bar belongs to the mission tab alone.</summary>
    public void SetShowKeyBase(bool Value) =>
        ChestAndKeyManager.instance?.InMainMenuShow(Value && SelectedBtn?.GotoMenu == MenuItemType.MissionScreen);

    public void SetFooterBase(bool Value) => FooterBase.SetActive(Value);

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame()
    {
        // Set-up must precede the first OnBtnClick: a tab's state starts as Locked, the enum's
        // zero value, and would refuse. An unlock level of 5 leaves 2 at level 3, which locks the
        // tab; at level 5 it leaves 0, which opens it.
        int level = GameDataHandler.instance!.GetCurrentLevel();
        BtnToShop.SetupFooterBtn(UnlockShopAfterLevel, level);
        BtnToWeapon.SetupFooterBtn(UnlockWeaponAfterLevel, level);
        BtnToMission.SetupFooterBtn(UnlockMissionAfterLevel, level);
        BtnToAgents.SetupFooterBtn(UnlockAgentsAfterLevel, level);
        BtnToBounty.SetupFooterBtn(UnlockBountyAfterLevel, level);

        OnBtnClick(BtnToMission);
        SetFooterBase(true);
    }
}
