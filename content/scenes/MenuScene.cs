using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The main menu: five screens between a header and a footer, in front of a street or a studio.</summary>
public static class MenuScene
{
    /// <summary>What the footer and the banner under it take of the screen.</summary>
    public const float FooterTop = BannerStrip + MenuFooter.Height;

    // Under the screens stand the backdrop and the cameras; over them the key bar, the tutorials and the events.
    private const int ScreensOrder = 10;
    private const int FrameOrder = 22;
    private const int PopupsOrder = 35;
    private const int BurstsOrder = 45;

    public static void Build()
    {
        var managers = new SceneObject("Managers");
        var stage = new MenuStage();
        var header = managers.Add<HeaderManager>();
        var footer = managers.Add<FooterManager>();
        var balances = new BalanceBar(header);
        var bursts = Canvas("Bursts", BurstsOrder);

        var missionTab = MissionTab.Build(stage);
        var shop = new ShopScreens(managers, stage);
        var tournament = new TournamentScreens(managers, stage, missionTab.Object, balances);
        MenuItemSet[] screens =
        [
            missionTab,
            CurrencyShop.Build(managers, balances, bursts),
            shop.Weapons(),
            shop.Agents(),
            BountyBoard.Build(),
        ];

        var settings = MenuPopups.Settings(header, out var exit);
        // With nothing open over the screens, Escape is what the back key is on a phone.
        Canvas("Screens", ScreensOrder, [.. screens, tournament.Screen(), shop.Message()]).AnsweringEscape(() => exit.SetActive(true));
        Canvas("Frame", FrameOrder, MenuFooter.Build(footer), header.headerUiItems.HeaderBase = Header(balances, footer, settings));
        Canvas("Popups", PopupsOrder, tournament.FirstVisit(), tournament.Leaderboard(), tournament.Prize(), settings, exit);
        MenuTutorials.Build(managers, footer, missionTab.Object, shop.Handler.ShopUiRefrence, FrameOrder + 1);

        managers.Add(new MenuManager { Menus = screens, tournamentManager = tournament.Manager });
        managers.Add(new WhileShown(() => Audio_Manager.instance?.SetBackGround(BackGroundType.MenuIntro)));
    }

    /// <summary>The root of a screen that a tab opens: all the room between the header and the footer.</summary>
    internal static MenuItemSet Screen(MenuItemType type, params IEnumerable<ISceneNode> children) =>
        Group($"{type}", children).Filling(new(0, BalanceBar.Height, 0, FooterTop)).Hidden()
            .Add(new MenuItemSet { MenuItemIs = type, MenuItemName = $"{type}", ShowHeaderOnThisScreen = true });

    private static SceneObject Header(BalanceBar balances, FooterManager footer, SceneObject settings) =>
        balances.Build(openShop: () => footer.BtnToShop.PlusBtn()).On(MenuArt.HeaderBar).Holding(
            IconButton(Glyph.Gear, Tone.Plain, SmallestButton).At(Anchor.TopRight, -BalanceBar.SettingsInset, -16)
                .Showing(settings).Reporting(to => to.SendAction_MMHeader, "Settings"));
}
