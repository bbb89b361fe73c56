/// <summary>
/// Holds what MenuManager needs to know of one menu screen: its type, whether the header goes with
/// it, and whether it is open. MenuManager opens and closes screens through OpenMenuItem and
/// CloseMenuItem, while the optional next and back buttons ask MenuManager for another type instead
/// of switching screens themselves.
/// </summary>
public enum MenuItemType { MissionScreen, ShopScreen, WeaponScreen, AgentsScreen, BountyScreen }

/// <summary>The root of one screen of the main menu.</summary>
public sealed class MenuItemSet : Component
{
    /// <summary>When set, the next and back buttons do nothing.</summary>
    public bool InGameScreen;

    public string MenuItemName = "Screen Name";
    public MenuItemType MenuItemIs;
    public bool ShowHeaderOnThisScreen;
    public UiButton? BtnNext;
    public UiButton? BtnBack;
    public MenuItemType NextTo;
    public MenuItemType BackTo;

    /// <summary>
    /// Records calls to SetOpen, not the object's real state. A screen that starts active in the
    /// scene still reads false, and MenuManager would not close it before opening another.
    /// </summary>
    public bool IsMenuItemOpen { get; private set; }

    public void OpenMenuItem() => SetOpen(true);

    public void CloseMenuItem() => SetOpen(false);

    public void OnBtnNext() => GoTo(NextTo);

    public void OnBtnBack() => GoTo(BackTo);

    protected override void OnFirstFrame()
    {
        BtnNext?.Clicked += OnBtnNext;
        BtnBack?.Clicked += OnBtnBack;
    }

    private void SetOpen(bool isOpen)
    {
        IsMenuItemOpen = isOpen;
        Object.SetActive(isOpen);
    }

    private void GoTo(MenuItemType screen)
    {
        if (!InGameScreen)
            MenuManager.instance?.OpenMenu(screen);
    }
}
