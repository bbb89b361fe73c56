/*
 * Builds the bar of five tabs at the bottom of the menu and stores its parts in the given
 * FooterManager. Build sets the unlock levels, then calls Tab for each screen and anchors the row
 * to the top of a taller box that also holds the banner. Tab stacks a locked, an unselected and a
 * selected face in one place and records them in a FooterBtnData, without choosing which is
 * visible.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The five tabs, and under them the strip of the banner.</summary>
internal static class MenuFooter
{
    public const float Height = 200;

    private const float TabWidth = Screen.Width / 5f;

    /// <summary>
    /// Only three tabs get an unlock level here; SHOP and MISSION have none.
    /// </summary>
    public static SceneObject Build(FooterManager footer)
    {
        (footer.UnlockWeaponAfterLevel, footer.UnlockAgentsAfterLevel, footer.UnlockBountyAfterLevel) = (3, 6, 10);
        var tabs = Row(
            0,
            footer.BtnToShop = Tab("SHOP", Icons.Money, MenuItemType.ShopScreen),
            footer.BtnToWeapon = Tab("WEAPONS", Icons.Pistol, MenuItemType.WeaponScreen),
            footer.BtnToMission = Tab("MISSION", Icons.Target, MenuItemType.MissionScreen),
            footer.BtnToAgents = Tab("AGENTS", Portraits.Avatars[0], MenuItemType.AgentsScreen),
            footer.BtnToBounty = Tab("BOUNTY", Icons.Skull, MenuItemType.BountyScreen));
        return footer.FooterBase = Box(Screen.Width, MenuScene.FooterTop, tabs.At(Anchor.Top))
            .On(MenuArt.FooterBar).Blocking().At(Anchor.Bottom).WithBannerAd().Named("Footer");
    }

    private static FooterBtnData Tab(string name, Sprite icon, MenuItemType screen)
    {
        var tab = new FooterBtnData { GotoMenu = screen };
        var padlock = Icon(Icons.Lock, 92).Shifted(0, 22);
        // Swings the padlock by at most 18, starting upright because the sine is 0 at t = 0. The
        // factor (1 - t) cuts the limit to 9 at t = 0.5 and to 0 at t = 1. The clip captures the
        // padlock, so the padlock must exist first.
        var refusal = new AnimationClip(0.4f, t => padlock.Tilted(18 * Maths.Sin(t * 900) * (1 - t)));
        // The selected card is 224 high against 200 and moved up by 12, so its lower edge stays
        // level with the tab and 24 stick out above.
        var face = Box(
            TabWidth,
            Height,
            tab.LockedBase = Group("Locked", padlock, tab.LevelUnlockText = Caption("", SmallestText).At(Anchor.Bottom, 0, 22))
                .Having(new ClipPlayer { Clip = refusal, UsesRealTime = true }),
            tab.UnSelectedBase = Group("Unselected",
                Icon(icon, 108).Shifted(0, 22),
                Title(name, SmallestText, Palette.Quiet).At(Anchor.Bottom, 0, 22)),
            tab.SelectedBase = Card(Tone.Info, TabWidth, Height + 24,
                Icon(icon, 140).Shifted(0, 32),
                Title(name, 34).At(Anchor.Bottom, 0, 26)).Shifted(0, 12).PoppingIn(from: 0.8f));

        // The reported word is the enum member's own name, so renaming a MenuItemType member
        // changes what listeners receive.
        tab.myButton = Pressable(face).Named(name).Sounding(ClickType.FooterBtn).Reporting(to => to.SendAction_MMFooter, $"{screen}");
        tab.myButton.GreysOut = false;
        // Looked up once the button on this face has been given its sound.
        tab.myClickSound = face.Require<Audio_OnClick>();
        return face.Add(tab);
    }
}
