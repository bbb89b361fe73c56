/*
 * Builds three small scenes, each from its test components and a page of widgets. Counter passes
 * its button and text straight into the fields of the scene's manager, which is how the manager
 * reaches them. Moving between scenes is left to a TestSceneSwitcher, aimed from the splash at the
 * menu, from the menu at the mission and from the mission back at the menu.
 */
using UserEngagementContent.TestDemo;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The engagement package's stand-alone host: a splash, a mock menu and a mock mission.</summary>
public static class DemoScenes
{
    /// <summary>In the order of <see cref="TestSceneName"/>.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
        [new("DemoSplash", Splash), new("DemoMenu", Menu), new("DemoMission", Mission)];

    /// <summary>
    /// Of the three scenes only this one creates a TestGameDataManager. It has no button to leave
    /// by, so AutoSwitch is set on its switcher.
    /// </summary>
    private static void Splash()
    {
        new SceneObject("Data").Add<TestGameDataManager>();
        Switcher(TestSceneName.MainMenu).AutoSwitch = true;
        Page("ENGAGEMENT DEMO", Showpiece(Icon(ChestArt.Royal.Open, 460), Palette.Gold, 560), Caption("Loading...", 44).Pulsing());
    }

    /// <summary>
    /// The manager has to exist before the page, because the pills and counters are assigned to its
    /// fields while the rows are being built.
    /// </summary>
    private static void Menu()
    {
        var menu = new SceneObject("Menu").Add<TestMainMenuManager>();
        Page(
            "DEMO MENU",
            Row(
                50,
                Pill(Icons.Money, menu.HeaderCurrency1 = Title("", 42)),
                Pill(Icons.Gold, menu.HeaderCurrency2 = Title("", 42)),
                Pill(Icons.MedKit, menu.HeaderMedKits = Title("", 42))),
            Counter(Icons.Star, "Unlock character", out menu.CharacterUnlockButton, out menu.CharacterUnlockText),
            Counter(Icons.Shield, "Upgrade character", out menu.CharacterUpgradeButton, out menu.CharacterUpgradeText),
            Counter(Icons.Pistol, "Unlock weapon", out menu.WeaponUnlockButton, out menu.WeaponUnlockText),
            Counter(Icons.Bullets, "Upgrade weapon", out menu.WeaponUpgradeButton, out menu.WeaponUpgradeText),
            Leaving("PLAY", Tone.Go, Switcher(TestSceneName.Controller).SwitchScene));
    }

    /// <summary>
    /// One switcher serves both exits, so WIN and LOSE have the same target scene and differ only
    /// in the method they call.
    /// </summary>
    private static void Mission()
    {
        var mission = new SceneObject("Mission").Add<TestControllerManager>();
        var switcher = Switcher(TestSceneName.MainMenu);
        Page(
            "DEMO MISSION",
            Counter(Icons.Skull, "Kill enemy", out mission.KillEnemyButton, out mission.KillEnemyText),
            Counter(Icons.Crown, "Kill boss", out mission.KillBossButton, out mission.KillBossText),
            Counter(Icons.Headshot, "Head shot", out mission.HeadShotButton, out mission.HeadShotText),
            Counter(Icons.Fire, "Explosive shot", out mission.ExplosiveShotButton, out mission.ExplosiveShotText),
            Leaving("WIN", Tone.Go, switcher.OnWinLevel),
            Leaving("LOSE", Tone.Danger, switcher.OnLoseLevel));
    }

    /// <summary>
    /// The ribbon is put ahead of the rows, so it heads the column. The camera skips the sky, as
    /// the backdrop surface lies behind the page.
    /// </summary>
    private static void Page(string title, params IEnumerable<ISceneNode> rows)
    {
        new SceneObject("Camera").Add(new Camera { DrawsSky = false });
        var ribbon = Ribbon(RibbonText(title, Tone.Info), Tone.Info, 940);
        Canvas(title, 10, Surface(Skins.Backdrop), Column(30, rows.Prepend(ribbon)).Width(940));
    }

    /// <summary>
    /// The out parameters let a row be laid out and wired in one call. The count reads 0 until the
    /// owner of the text writes to it.
    /// </summary>
    private static SceneObject Counter(Sprite icon, string name, out UiButton button, out UiText count) =>
        Strip(
            170,
            Icon(icon, 110),
            Label(name, 44).FlushLeft().Flexible(),
            count = Title("0", 60),
            button = IconButton(Glyph.Plus, Tone.Go));

    private static TestSceneSwitcher Switcher(TestSceneName to) => new SceneObject("Switcher").Add(new TestSceneSwitcher { SwtichTo = to });

    private static UiButton Leaving(string text, Tone tone, Action leave)
    {
        var button = Button(text, tone);
        button.Clicked += leave;
        return button;
    }
}
