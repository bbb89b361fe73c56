/*
 * Builds the canvas for target markers and hit popups, and the manager that holds their templates.
 * Marker makes a bobbing pin, with twinkling stars for the VIP, and Popup makes words or numbers
 * that rise and fade. Both wrap the visible part in a box of no size. Their clips move only that
 * inner part, which leaves the box free to be placed on the screen.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The markers over the targets, and the popups where shots land.</summary>
internal static class TargetMarkers
{
    /// <summary>Over the health bars and the scope, under the counters and the screens.</summary>
    private const int CanvasOrder = 11;

    /// <summary>
    /// Serves as both the clip's length and the destroy delay, so a popup goes just as its fade
    /// ends.
    /// </summary>
    private const float PopupSeconds = 1;

    public static ItemHudDisplayManager Build(Camera camera)
    {
        var canvas = new SceneObject("Markers").Add(new UiCanvas { Order = CanvasOrder });
        return new SceneObject("Marker manager").Add(new ItemHudDisplayManager
        {
            myPlayerCamera = camera,
            ScreenBase = canvas.Transform,
            XOffest = new(40, -40),
            YOffest = new(540, -360),
            HudUi_Enemy = Marker(TargetSprites.Pointer, 52),
            HudUi_Boss = Marker(TargetSprites.BossPin, 92),
            HudUi_Vip = Marker(TargetSprites.VipPin, 92, glitters: true),
            DamageTextTemplate = Popup("Damage", new(70, 10), sway: 45, () => Title("", 58).Sized(200, 80).Object),
            HeadShotTemplate = Popup("Head shot", new(0, 170), sway: 0, HeadShot),
            ExplosiveShotTemplate = Popup("Explosion", new(0, 200), sway: 0, () => Shout(TargetSprites.Burst, "BOOM!", Palette.Gold)),
            HitDamageTextListTotal = 12,
            HeadShotListTotal = 4,
            ExplosiveShotListTotal = 3,
        });
    }

    private static Template<HudUiScript> Marker(Sprite sprite, float size, bool glitters = false) => new(() =>
    {
        // The icon starts hidden, and HudUiScript gets it apart from the box around it.
        var icon = Icon(sprite, size).At(Anchor.Bottom).Hidden();
        // The height starts at 6, rises to 12 at a quarter of the clip, sinks to 0 at three
        // quarters and ends at 6, so the loop has no jump.
        icon.Object.Add(new Animator
        {
            StartClip = new(0.9f, progress => icon.Rect.AnchoredPosition = new(0, 6 + 6 * Maths.Sin(360 * progress))) { Loops = true },
        });
        if (glitters)
            AddGlitter(icon.Object);
        return Box(0, 0, icon).Named("Marker").Add(new HudUiScript { Icon = icon.Object, RotateOutScreen = true });
    });

    private static void AddGlitter(SceneObject pin)
    {
        // Offsets are from the pin. The same array is both hung on the pin and given to the effect
        // that switches the stars.
        SceneObject[] stars = [Star(-34, 26), Star(36, 20), Star(6, 46), Star(-24, -10)];
        pin.Holding(stars).Add(new GlowStarsEffect { GlowStarsObjects = stars, MinDelayRange = 0.2f, MaxDelayRange = 0.5f });

        static SceneObject Star(float x, float y)
        {
            const string Faded = "Faded";
            var star = Icon(Skins.Sparkle, 44).Shifted(x, y).Hidden().Object;
            // The scale goes from 0 to 1 at the middle and back to 0. The event at the end then
            // switches the star off when it is already too small to see, leaving it ready for
            // another twinkle.
            var twinkle = new AnimationClip(0.35f, t => star.Transform.LocalScale = new(Maths.Sin(180 * t))) { Events = [new(1, Faded)] };
            star.Add(new Animator { StartClip = twinkle }).OnEvent(Faded, () => star.SetActive(false));
            return star;
        }
    }

    /// <param name="sway">How far to either side it may drift, so that the numbers of quick hits do not cover each other.</param>
    private static Template<DamageTextToShow> Popup(string name, Vector2 start, float sway, Func<SceneObject> build) => new(() =>
    {
        var shown = build();
        var popup = Box(0, 0, shown).Named(name);
        var fade = popup.Add(new CanvasGroup { BlocksPointer = false });
        var animator = popup.Add<Animator>();
        animator.StartClip = new(PopupSeconds, progress =>
        {
            // Fast at first and slow at the end: halfway through the clip the popup has made three
            // quarters of its rise.
            float risen = 1 - (1 - progress) * (1 - progress);
            // A PopType of 0 drifts left, 1 goes straight up and 2 drifts right. A damage number
            // with 2 starts at (70, 10) and ends at (115, 100). With no sway the type makes no
            // difference.
            shown.RectOf().AnchoredPosition = start + new Vector2(sway * (animator.GetFloat("PopType") - 1), 90) * risen;
            // The shrink is over after a seventh of the clip. From there on Blend is given more
            // than 1 and has to stay at its end value.
            shown.Transform.LocalScale = new(Maths.Blend(1.7f, 1, progress * 7));
            // Opaque until 0.7 of the clip, then down to nothing at its end: at 0.85 the alpha is
            // one half.
            fade.Alpha = Maths.Progress(1, 0.7f, progress);
        });
        return popup.Add(new DamageTextToShow { DamageShow = shown, DamageTextAnimator = animator, DestroyDelay = PopupSeconds });
    });

    private static SceneObject HeadShot() => Shout(Icons.Headshot, "HEADSHOT", Palette.Text).Hidden().Announced(Sounds.Headshot);

    private static SceneObject Shout(Sprite icon, string words, Color color) => Column(0, Icon(icon, 90), Title(words, 54, color));
}
