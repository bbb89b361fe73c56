public enum FooterBtnState { Locked, Selected, UnSelected }

/// <summary>One tab of the footer. It is locked or not from its set-up until the menu is next loaded.</summary>
public sealed class FooterBtnData : Component
{
    public UiButton myButton = null!;
    public UiText LevelUnlockText = null!;
    public SceneObject LockedBase = null!;
    public SceneObject SelectedBase = null!;
    public SceneObject UnSelectedBase = null!;
    public MenuItemType GotoMenu;
    public Audio_OnClick myClickSound = null!;

    public int LevetLeftToUnlockAfter { get; private set; }
    public int UnlockAfterLevel { get; private set; }
    public FooterBtnState stateType { get; private set; }

    public void SetupFooterBtn(int UnlockAfterLevelX, int CurrentLevel)
    {
        UnlockAfterLevel = UnlockAfterLevelX;
        LevetLeftToUnlockAfter = UnlockAfterLevelX - CurrentLevel;
        LevelUnlockText.Text = LevetLeftToUnlockAfter + StringsScript.LevelsLeft;

        Show(LevetLeftToUnlockAfter > 0 ? FooterBtnState.Locked : FooterBtnState.UnSelected);
        if (stateType == FooterBtnState.Locked)
            myClickSound.ClickSoundTypeIs = ClickType.Error;
    }

    /// <returns>Whether the tab took the state; a locked one refuses.</returns>
    public bool CheckAndSetNewState(FooterBtnState NewStateType)
    {
        if (stateType == FooterBtnState.Locked)
        {
            LockedBase.Get<ClipPlayer>()?.Play();
            return false;
        }

        Show(NewStateType);
        myButton.Interactable = NewStateType != FooterBtnState.Selected;
        if (NewStateType == FooterBtnState.Selected)
            SelectedBase.Get<ClipPlayer>()?.Play();
        return true;
    }

    /// <summary>Selects this tab; also for a second button that leads here, such as the plus beside a balance.</summary>
    public void PlusBtn() => FooterManager.instance?.OnBtnClick(this);

    protected override void OnFirstFrame() => myButton.Clicked += PlusBtn;

    private void Show(FooterBtnState state)
    {
        stateType = state;
        LockedBase.SetActive(state == FooterBtnState.Locked);
        SelectedBase.SetActive(state == FooterBtnState.Selected);
        UnSelectedBase.SetActive(state == FooterBtnState.UnSelected);
    }
}
