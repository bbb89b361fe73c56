/// <summary>Shows one screen of the main menu at a time.</summary>
public sealed class MenuManager : Component
{
    public TournamentManager? tournamentManager;
    public MenuItemSet[] Menus = [];

    public static MenuManager? instance
    {
        get => SingleInstance<MenuManager>.Value;
        private set => SingleInstance<MenuManager>.Value = value;
    }

    /// <summary>
    /// Reads MissionScreen, the enum's zero value, even before any screen has been opened.
    /// </summary>
    public MenuItemType DisplayedScreen { get; private set; }

    public void OpenMenu(MenuItemType type)
    {
        // Told of each requested type, even one for which Menus has no screen.
        tournamentManager?.HideTournamentScreen(type);
        // The first screen of the type wins. If there is none, the current screen stays open,
        // since closing happens only in the other overload.
        if (Array.Find(Menus, screen => screen.MenuItemIs == type) is { } match)
            OpenMenu(match);
    }

    public void OpenMenu(MenuItemSet MenuItemX)
    {
        // Closing comes before opening because the requested screen may itself be open: it is
        // closed here and opened again below. In the reverse order it would end up closed.
        foreach (var screen in Menus.Where(screen => screen.IsMenuItemOpen))
            CloseMenu(screen);

        SelectDisplayScreen(MenuItemX);
        MenuItemX.OpenMenuItem();
    }

    public void CloseMenu(MenuItemSet MenuItemX) => MenuItemX.CloseMenuItem();

    public void SelectDisplayScreen(MenuItemSet MenuItemX)
    {
        DisplayedScreen = MenuItemX.MenuItemIs;
        HeaderManager.instance?.SetHeaderBase(MenuItemX.ShowHeaderOnThisScreen);
    }

    protected override void OnCreate()
    {
        instance ??= this;

        // A mission may have been left while it was paused or slowed.
        Time.Scale = 1;
    }

    protected override void OnFirstFrame()
    {
        LoadingScreen.SetActive(false, 0);
        ChestAndKeyManager.instance?.CheckForPopupToShow();
    }
}
