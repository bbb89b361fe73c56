/*
 * Lays out the touch controls on one canvas and wires them to the input and the player. Build
 * stores in the player those controls that are switched later, and returns the whole canvas
 * hidden, so the caller decides when it appears. Two fire triggers share one button name: the
 * round button, and a screen-wide area that starts hidden. The edge strips and the cancel area
 * only turn pointer events into calls on the input manager or the player.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The controls in cover. The fire button draws and aims in one press; once the weapon is up, the whole screen does.</summary>
internal static class TouchLayout
{
    /// <summary>
    /// Half the button's size is added because the height is that of its centre, so its lower rim
    /// sits on top of the banner strip. The reloading notice uses the same height and so takes the
    /// button's place.
    /// </summary>
    public const float FireHeight = BannerStrip + FireSize / 2;

    private const int Order = 8;
    private const float FireSize = 250;
    private const float EdgeWidth = 44;
    private const float EdgeTurn = 1.1f;
    private const float CancelSize = 170;
    private const float MarkSize = 56;

    // Above every overlay too, as a cursor is.
    private const int MarkOrder = 1000;

    public static SceneObject Build(ControllerManager player, CharacterInGameDataManager weapons)
    {
        // The player's input manager must be set before Build runs, since the edge zones write
        // their highlights into it and subscribe to its methods.
        var input = player.myInputControlManager;
        return Canvas("Controls", Order,
            Group("Look pad").Having(new TouchPad()),
            player.TouchFireBtn = Trigger(Group("Touch fire")).Hidden(),
            player.MainFireBtn = FireButton(),
            player.ReloadingWeaponTextBase = Reloading(),
            AbilityButtons.Grenade(player, weapons),
            AbilityButtons.Raven(player),
            AbilityButtons.Switch(player, weapons),
            EdgeZone(input, -1, out input.LeftEdgeImage),
            EdgeZone(input, 1, out input.RightEdgeImage),
            player.CancelAim = CancelArea(player),
            Pointer()).Hidden();
    }

    private static SceneObject Pointer()
    {
        var mark = Box(0, 0,
            Icon(Skins.Ring, MarkSize + 8).Tinted(Palette.Ink),
            Icon(Skins.Ring, MarkSize),
            Icon(Skins.Dot, 12)).Hidden();
        return Canvas("Pointer", MarkOrder, mark).Having(new PointerMark { Mark = mark });
    }

    /// <summary>
    /// Both fire areas carry the same button name, so whoever reads that button need not know which
    /// was pressed. The touch pad on the same object lets one finger fire and aim.
    /// </summary>
    private static SceneObject Trigger(SceneObject area) =>
        area.Having(new TouchButton { Name = InputControlManager.FireButton }).Having(new TouchPad());

    private static SceneObject FireButton() => Trigger(Box(FireSize, FireSize,
            Icon(Skins.Ring, FireSize).Tinted(Color.White.WithAlpha(0.75f)).Pulsing(),
            Icon(Tone.Danger.Disc, FireSize - 44),
            Icon(Glyph.Crosshairs, 132).Shifted(0, 5)))
        .Having(new CanvasGroup()).CenteredAt(Anchor.Bottom, 0, FireHeight).Named("Fire");

    private static SceneObject Reloading() => Column(10,
            Box(190, 190, Icon(Skins.Dot, 190).Tinted(Palette.Dim), Icon(Glyph.ArrowsRotate, 120).Spinning(1)),
            Title("RELOADING", 40))
        .CenteredAt(Anchor.Bottom, 0, FireHeight).PoppingIn().Hidden();

    /// <summary>
    /// The side is -1 for left and 1 for right, and sets both the turn and the arrow's shift. On
    /// the left, the turn is -1.1 and the arrow moves 56 to the right, towards the middle of the
    /// screen. The highlight starts at alpha 0, so the arrow is unseen until something raises it.
    /// </summary>
    private static SceneObject EdgeZone(InputControlManager input, int side, out CanvasGroup? highlight)
    {
        var anchor = side < 0 ? Anchor.Left : Anchor.Right;
        var arrow = Icon(side < 0 ? Glyph.ChevronLeft : Glyph.ChevronRight, 96).CenteredAt(anchor, -side * 56);
        (highlight = arrow.GroupOf()).Alpha = 0;

        var zone = new PointerArea { BlocksPointer = false };
        zone.Entered += () => input.OnEnterEdge(side * EdgeTurn);
        zone.Exited += input.OnExitEdge;
        return Group("Edge", Box(EdgeWidth, Screen.Height).At(anchor).Having(zone), arrow);
    }

    private static SceneObject CancelArea(ControllerManager player)
    {
        var area = new PointerArea { BlocksPointer = false };
        area.Entered += player.OnCancelAimEnter;
        area.Up += player.OnCancelAimUp;
        area.Exited += player.OnCancelAimExit;
        return Box(CancelSize, CancelSize,
                Icon(Tone.Plain.Disc, 130),
                player.CancelAimActiveObject = Icon(Tone.Danger.Disc, CancelSize).Object.Hidden(),
                Icon(Glyph.Xmark, 76).Shifted(0, 3),
                Title("CANCEL", 32).CenteredAt(Anchor.Bottom, 0, -8))
            .Having(area).CenteredAt(Anchor.Right, -140, 590).Named("Cancel").Hidden();
    }
}
