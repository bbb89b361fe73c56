/*
 * Builds the round buttons and, while doing so, stores their icons, counts and marks in the fields
 * of the player's controller and the weapon manager, which can then show and hide them. Each
 * public method hands its parts to Round, places the button in a bottom corner and returns its
 * scene object. Hints.Build uses the raven and switch buttons from those fields, so they must be
 * built before it runs.
 */
using static System.FormattableString;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The round buttons at the sides: grenade, ravens and the other gun.</summary>
internal static class AbilityButtons
{
    private const float Size = 150;
    private const float Margin = 108;
    /// <summary>
    /// Rows are heights of button centres: half a button plus 4 leaves a gap of 4 above the banner
    /// strip.
    /// </summary>
    private const float LowerRow = BannerStrip + Size / 2 + 4;
    /// <summary>
    /// Centres 190 apart leave 40 between two buttons of 150.
    /// </summary>
    private const float UpperRow = LowerRow + 190;

    /// <summary>
    /// The gold ring is 180 across, so it shows 15 beyond the disc on each side. It starts hidden.
    /// </summary>
    public static SceneObject Grenade(ControllerManager player, CharacterInGameDataManager weapons) =>
        player.dynamiteButton = Round("Grenade", weapons.SwitchEquipThrowable,
            weapons.GrenadeSelectedIcon = Icon(Skins.Ring, Size + 30).Tinted(Palette.Gold).Pulsing().Object.Hidden(),
            Icon(Icons.Grenade, 108),
            player.disableIconGrenade = Shade(),
            player.textObjGrenade = Count(out player.totalGrenadeText),
            player.videoIconGrenade = VideoMark()).CenteredAt(Anchor.BottomLeft, Margin, LowerRow).Object;

    public static SceneObject Raven(ControllerManager player)
    {
        player.ravenButton = Round("Raven", player.CallRavenAttack,
            Icon(Icons.Raven, 112),
            player.disableIconRaven = Shade(),
            player.TextObjRaven = Count(out player.totalRavenText).Hidden(),
            player.videoIconRavenParent = Group("Video", player.videoIconRaven = VideoMark()),
            player.textUnlockRaven = Group("Lock",
                Icon(Icons.Lock, 72),
                Title(Invariant($"LEVEL {ControllerManager.RavenUnlockLevel}"), SmallestText).CenteredAt(Anchor.Bottom)).Hidden());
        // The controller keeps both the button, for its clicks, and its scene object.
        return player.RavenButtonAttack = player.ravenButton.CenteredAt(Anchor.BottomLeft, Margin, UpperRow).Object;
    }

    public static SceneObject Switch(ControllerManager player, CharacterInGameDataManager weapons)
    {
        var button = Round("Switch weapon", weapons.SwitchChangeWeapon,
            weapons.PistolShowIcon = Icon(Icons.Pistol, 104).Object,
            weapons.SniperShowIcon = Icon(Icons.Rifle, 124).Object,
            Icon(Glyph.ArrowsRotate, 52).CenteredAt(Anchor.BottomLeft, 20, 20),
            weapons.WeaponSwitchVideoIcon = VideoMark());
        // The group is taken from the video mark, so this has to wait until the mark above is
        // made.
        weapons.WeaponSwitchCanvasGroup = weapons.WeaponSwitchVideoIcon.GroupOf();
        // Measured from the right edge, so the margin is negative.
        return player.MainWeaponChangeBtn = button.CenteredAt(Anchor.BottomRight, -Margin, LowerRow).Object;
    }

    private static UiButton Round(string name, Action press, params IEnumerable<ISceneNode> face)
    {
        var button = Pressable(Box(Size, Size, face).On(Tone.Info.Disc)).Named(name);
        button.Clicked += press;
        return button;
    }

    /// <summary>
    /// As large as the button itself, so it dims the whole disc once shown.
    /// </summary>
    private static SceneObject Shade() => Icon(Skins.Dot, Size).Tinted(Palette.Dim.WithAlpha(0.55f)).Object.Hidden();

    private static SceneObject Count(out UiText count) =>
        Badge(count = ButtonText("0", Tone.Danger, 36), Tone.Danger).CenteredAt(Anchor.TopRight, -14, -14);

    /// <summary>
    /// It takes the same corner as Count's badge.
    /// </summary>
    private static SceneObject VideoMark() => Icon(Icons.Video, 72).CenteredAt(Anchor.TopRight, -14, -14).Object.Hidden();
}
