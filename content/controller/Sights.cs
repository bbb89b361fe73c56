/*
 * Builds the pistol crosshair and the rifle scope, and hands their parts to the components that
 * switch and animate them. Build fills the fields of the player and the weapon data while it nests
 * the objects, so a field is set only once its expression has run. The crosshair goes under the
 * cover HUD, whereas the scope and the dark edge get a canvas in the wider HUD. The two components
 * added last read objects made earlier in the method.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>What the player aims through: the crosshair, the rifle's scope, and the darkened edges that go with them.</summary>
internal static class Sights
{
    private const int ScopeOrder = 5;
    private const float CrosshairSize = Crosshairs.MarkSize;
    private const float ReticleSize = 1000;
    private const float DotSize = 16;

    /// <param name="inCover">Shown while the agent is in cover.</param>
    /// <param name="hud">Shown through a stop's last kill, too, so that the scope does not vanish under it.</param>
    public static void Build(ControllerManager player, CharacterInGameDataManager weapons, SceneObject inCover, SceneObject hud)
    {
        var (scopeDot, dot) = (Icon(Skins.Dot, DotSize).Tinted(Color.Black), Icon(Skins.Dot, DotSize));
        // The inner assignment stores the marks before Group wraps them. PistolCrossHairs must be
        // filled here, because the detection system below takes an image from each mark.
        var spread = Box(CrosshairSize, CrosshairSize,
            weapons.PistolCrossHairsBase = Group("Pistol crosshairs", weapons.PistolCrossHairs = Marks(Guns.Pistols)));
        // At 24 against the dot's 16, this leaves an ink rim 4 wide around it, which keeps the dot
        // readable on bright ground.
        var dotEdge = Icon(Skins.Dot, DotSize + 8).Tinted(Palette.Ink);

        inCover.Holding(player.PistolScopeBaseObject = Group("Crosshair", spread, dotEdge, dot));
        hud.Holding(Canvas("Sights", ScopeOrder,
            player.PistolInHoldBgObject = Surface(SightArt.Edge, Color.Black.WithAlpha(0.45f)).Object,
            player.SniperScopeBaseObject = Scope(
                weapons.RiflesCrossHairsBase = Box(ReticleSize, ReticleSize, weapons.RiflesCrossHairs = Marks(Guns.Rifles)),
                scopeDot)));
        (player.PistolInHoldBgCanvas = player.PistolInHoldBgObject.GroupOf()).Alpha = 0;

        player.Object.Add(new CrossHairAnimatorManager
        {
            AimBaseToAnim = spread.RectOf(),
            MinSize = CrosshairSize,
            MaxSize = 1.6f * CrosshairSize,
            OnFireIncreaseBy = 0.35f * CrosshairSize,
            IncreaseCrossHairSizeMultiplier = 1.5f,
            CurrentSizeLerpDely = 8,
        });
        player.Object.Add(new EnemyDetectionSystem
        {
            PlayerCamera = player.PlayerCamera.Transform,
            range = Shots.Range,
            mask = Layers.Shootable,
            AimCenterItems = [scopeDot, dot, .. weapons.PistolCrossHairs.Select(mark => mark.Require<UiImage>())],
            HitColor = Palette.Danger,
        });
    }

    /// <summary>
    /// Makes one mark per gun in the order of the list, so an index into the guns is also an index
    /// into the marks.
    /// </summary>
    private static SceneObject[] Marks(IEnumerable<AgentGun> guns) => [.. guns.Select(gun => Surface(gun.Crosshair).Object)];

    private static SceneObject Scope(SceneObject reticle, UiImage dot)
    {
        // They reach a little under the lens, so that no seam shows.
        const float Surround = (Screen.Height - Screen.Width) / 2 + 2;
        return Group("Scope",
            reticle,
            dot,
            Icon(SightArt.Lens, Screen.Width),
            Surface(null, SightArt.Tube).Height(Surround).At(Anchor.Top),
            Surface(null, SightArt.Tube).Height(Surround).At(Anchor.Bottom)).PoppingToEye().Hidden();
    }

    /// <summary>
    /// The scale falls from 2 to 1 and slows towards the end: halfway through, the eased value is
    /// 0.875 and the scale 1.125.
    /// </summary>
    private static SceneObject PoppingToEye(this SceneObject scope) =>
        scope.Playing(new(0.22f, t => scope.Transform.LocalScale = new(float.Lerp(2, 1, Ease.OutCubic.At(t)))));
}
