/*
 * Builds the weapons and agents screens around one ShopMenuHandler, which is added to the managers
 * as soon as this object is constructed. Both screens write their controls into the handler's
 * shared UI references: single fields for what one screen owns, and growing arrays for what both
 * have. Position in those arrays is the order of building, and the tutorials expect weapons at 0
 * and agents at 1, so Weapons must be called before Agents, and each once.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The weapons screen and the agents screen: a turntable, three stat bars, the items, and the one action that fits.</summary>
internal sealed class ShopScreens(SceneObject managers, MenuStage stage)
{
    private const float ListWidth = 1000;

    /// <summary>
    /// Each family starts with only its name; the buttons are filled in later by GunList and
    /// Agents, which look the family up by type.
    /// </summary>
    public ShopMenuHandler Handler { get; } = managers.Add(new ShopMenuHandler
    {
        ShopItemData = new()
        {
            ShopItemsDatas =
                [.. PerLaunch<Items>.Value.Families().shopItemsData.Select(each => new ShopItemsSettings { nameOfItem = each.nameOfItem })],
        },
        mainMenuPlayerItemSelector = stage.Models,
        WeaponShowCaseCameraRotater = stage.GunCamera,
        CharacterShowCaseCameraRotater = stage.AgentCamera,
        WeaponsUpgradesParticles = MenuStage.Sparkle(stage.Armoury, height: 1.3f),
        CharactersUpgradesParticles = MenuStage.Sparkle(stage.AgentTable, height: 2),
    });

    private static Items Items => PerLaunch<Items>.Value;

    private ShopUiRefrences Ui => Handler.ShopUiRefrence;

    public MenuItemSet Weapons()
    {
        (Ui.PistolShowObjectsBase, Ui.SnipersShowObjectsBase) = (stage.Pistols, stage.Rifles);
        // The rifle tab reports "Snipers", not its label, so the label can change without touching
        // the word. The turntable and camera given to the helper both start hidden in the stage.
        return MenuScene.Screen(
            MenuItemType.WeaponScreen,
            DragArea(stage.GunCamera, height: 640),
            Row(
                20,
                Ui.PistolPanalButton = Tab("PISTOLS", Icons.Pistol).Reporting(to => to.SendAction_WeaponScreen, "Pistols"),
                Ui.SniperPanalButton = Tab("RIFLES", Icons.Rifle).Reporting(to => to.SendAction_WeaponScreen, "Snipers"))
                .At(Anchor.Top, 0, -14),
            ItemName().At(Anchor.TopLeft, 50, -146),
            Stats(("Damage", Glyph.Burst), ("Range", Glyph.Eye), ("Accuracy", Glyph.Bullseye)).At(Anchor.Top, 0, -620),
            Ui.PistolPanal = GunList(ShopItemTypes.Pistol, Items.Pistols, out Ui.PistolscrollRect, out Ui.PistolcontentPanel),
            Ui.SniperPanal = GunList(ShopItemTypes.Sniper, Items.Rifles, out Ui.SniperscrollRect, out Ui.SnipercontentPanel),
            Actions(priceIcon: Icons.Money))
            .Having(new ShopScreenHelper { IsWeaponsScreen = true, ToShowItemsBase = [stage.Armoury, stage.GunCamera.Object] });
    }

    public MenuItemSet Agents()
    {
        // Select passes each agent with its index, which becomes the card's BtnId.
        var cards = Handler.ShopItemData[ShopItemTypes.Character].ShopBtns = [.. Items.Agents.Select(ItemCards.Agent)];
        // The list is 266 high and starts at 166, so it ends at 432, just under the stats at 440.
        // The action buttons reach 164, just below it.
        Ui.CharacterscrollRect = SidewaysList(12, cards).Sized(Screen.Width - 40, ItemCards.AgentHeight + 16).At(Anchor.Bottom, 0, 166);
        Ui.CharactercontentPanel = Ui.CharacterscrollRect.Content;
        return MenuScene.Screen(
            MenuItemType.AgentsScreen,
            DragArea(stage.AgentCamera, height: 800),
            ItemName().At(Anchor.TopLeft, 50, -30),
            Stats(("Health", Glyph.Heart), ("Hiding", Glyph.ShieldHalved), ("Reload", Glyph.ArrowsRotate)).At(Anchor.Bottom, 0, 440),
            Ui.CharacterscrollRect,
            Actions(priceIcon: Icons.Gold))
            .Having(new ShopScreenHelper { ToShowItemsBase = [stage.AgentTable, stage.AgentCamera.Object] });
    }

    public SceneObject Message()
    {
        // One duration drives both the flash and the disabling, so the message goes away as its
        // animation ends.
        const float Seconds = 1.8f;
        return Ui.TextShowBaseObject = Banner(Tone.Danger, 120, Ui.TextShowText = Title("", 50)).Shifted(0, 300)
            .Flashing(Seconds).Having(new AutoDisablerOrDestroyer { DelayToCheck = Seconds }).Announced(Sounds.ClickError).Hidden();
    }

    /// <summary>
    /// Ties a strip across the full width of the screen to one camera, so dragging on it affects
    /// that turntable only.
    /// </summary>
    private static SceneObject DragArea(CameraRotate camera, float height) =>
        Box(Screen.Width, height).At(Anchor.Top).Named("Turntable")
            .Having(new PointerArea()).Having(new WeaponRotate_blocker_script { ConnectedCameraScript = camera });

    /// <summary>
    /// Adds one bar to a stat holder that both screens share. Info1, for instance, gets Damage on
    /// the weapons screen and Health on the agents screen, so element 0 of its arrays belongs to
    /// weapons and element 1 to agents.
    /// </summary>
    private static SceneObject StatRow(ShopInfoHolder stat, (string Name, Glyph Icon) label)
    {
        var (change, fill, figure) = (Surface(Skins.Rounded).Filling(new(5, 5, 5, 7)), BarFill(Tone.Info, 0), Title("", 36));
        // No change is displayed until an upgrade or comparison sets this fill.
        change.FillAmount = 0;
        (stat.UpgradeInfoFillerImage, stat.InfoFillerImage) = ([.. stat.UpgradeInfoFillerImage, change], [.. stat.InfoFillerImage, fill]);
        // The three arrays must grow together, because the same index has to lead to the bar, the
        // change and the figure of one row.
        stat.InfoText = [.. stat.InfoText, figure];
        (stat.InfoTextColorUpgrading, stat.UpgradeFillerColorUpgrading) = (Tone.Go.Light, Palette.Go);
        (stat.InfoTextColorComparing, stat.UpgradeFillerColorComparing) = (Tone.Danger.Light, Palette.Danger);
        return Row(
            16,
            Icon(label.Icon, 38).Tinted(Palette.Quiet),
            Label(label.Name, 34).Width(180).FlushLeft(),
            Bar(540, 40, change, fill),
            figure.Width(110).FlushRight()).Height(48);
    }

    /// <summary>
    /// Adds this screen's label to the shared list, in the same order as the stat rows.
    /// </summary>
    private UiText ItemName()
    {
        var name = Title("", 64).Sized(480, 84).FlushLeft();
        Ui.ItemNameText = [.. Ui.ItemNameText, name];
        return name;
    }

    private SceneObject Stats((string, Glyph) first, (string, Glyph) second, (string, Glyph) third) =>
        Column(2, StatRow(Ui.Info1, first), StatRow(Ui.Info2, second), StatRow(Ui.Info3, third))
            .Sized(ListWidth, 176).On(Skins.Glass).Named("Stats");

    private SceneObject GunList(ShopItemTypes family, WeaponDataScriptable[] guns, out ScrollView list, out UiRect content)
    {
        // The index counts within this family, so pistols and rifles both start at 0 and BtnId is
        // unique only together with BtnType.
        var rows = Handler.ShopItemData[family].ShopBtns = [.. guns.Select((gun, index) => ItemCards.Gun(gun, family, index))];
        list = List(8, rows).Sized(ListWidth + 24, 440).At(Anchor.Bottom, 0, 172);
        content = list.Content;
        return list.Object;
    }

    /// <summary>Five buttons in one place, of which the shop shows one.</summary>
    private SceneObject Actions(Sprite priceIcon)
    {
        // Guns are bought with money and agents with gold, but the upgrade price shows the money
        // icon on both screens.
        var (price, upgradePrice) = (ButtonText("", Tone.Go), ButtonText("", Tone.Go));
        (Ui.BtnBuyText, Ui.BtnUpgradeText) = ([.. Ui.BtnBuyText, price], [.. Ui.BtnUpgradeText, upgradePrice]);
        // The box has no size of its own and only marks the spot. The five buttons are centred on
        // it, 98 above the bottom, and all start hidden.
        return Box(
            0,
            0,
            Action(ref Ui.BtnBuy, Button(Tone.Go, ButtonText("BUY", Tone.Go), Amount(priceIcon, price)).Named("BUY")
                .Sounding(ClickType.ShopBuy_Video)),
            Action(ref Ui.BtnEquip, Button("EQUIP", Tone.Info).Sounding(ClickType.ShopEquip)),
            Action(ref Ui.BtnUpgrade, Button(Tone.Go, ButtonText("UPGRADE", Tone.Go), Amount(Icons.Money, upgradePrice)).Named("UPGRADE")),
            Action(ref Ui.BtnUpgradeFree, VideoButton("FREE UPGRADE")),
            Action(ref Ui.BtnMaxedOut, Button("MAXED OUT", Tone.Plain, Icons.Star)))
            .At(Anchor.Bottom, 0, 98);

        static UiButton Action(ref UiButton[] copies, UiButton button)
        {
            // Spreading makes a new array, so ref is needed to write it back. An array read before
            // the second screen is built stays one button short.
            copies = [.. copies, button];
            return button.Sized(660, 132).Hidden();
        }
    }
}
