/*
 * Builds what lies over the mission while it is played: the pause button, the counters, the intro
 * posters and the short news banners. The builders store the parts in fields of ui and game, whose
 * rules later fill in the pictures and figures and show what starts hidden. Counters has to run
 * before IntroBadges, which copies the boss's picture from an image that Counters creates. Banners
 * made through Passing switch themselves off after their time, while the others have to be hidden
 * by whoever showed them.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    /// <summary>How far below the top of the screen news is shown: under the counters, and above the targets.</summary>
    private const float NewsDepth = 420;

    /// <summary>
    /// The glass starts at 290 - 230 = 60 and the face ends at 116, so the face covers the glass's
    /// first 56. The figure's left inset of 62 puts it at 122, just clear of the face.
    /// </summary>
    private static SceneObject Counter(UiImage face, Tone tone, UiText figure) =>
        Box(290, 116).Holding(
            Box(230, 84, figure.Filling(new(62, 0, 16, 0))).On(Skins.Glass).At(Anchor.Right),
            Framed(face, tone, 116).At(Anchor.Left));

    /// <summary>Hidden until a rule shows it; then it slams in and takes itself away.</summary>
    private static SceneObject Passing(SceneObject news, float seconds) =>
        news.Flashing(seconds).Having(new AutoDisablerOrDestroyer { DelayToCheck = seconds }).Hidden();

    /// <summary>
    /// The text also becomes the object's name, so rewording a banner renames it in the scene.
    /// </summary>
    private static SceneObject Headline(Tone tone, Sprite icon, string text) =>
        Banner(tone, 140, Icon(icon, 100), Title(text, 64)).CenteredAt(Anchor.Top, 0, -NewsDepth).Named(text);

    private static SceneObject WantedPoster(UiImage face, Tone tone, string order, string advice) =>
        Column(
            16,
            Box(380, 380).Holding(
                Glow(tone.Main.WithAlpha(0.8f), 760),
                Framed(face, tone, 380),
                Icon(Icons.Headshot, 150).CenteredAt(Anchor.BottomRight, -14, 24)),
            Gap(10),
            Banner(tone, 200, Column(0, Title(order, 84), Title(advice, 38, tone.Light))))
        .Shifted(0, 300).Announced(Sounds.Warning).Named(order);

    /// <summary>
    /// Escape presses this button during play, and the pause popup's RESUME button takes the same
    /// key, so one key opens and closes the pause.
    /// </summary>
    private UiButton PauseButton() =>
        ui.PauseBtn = IconButton(Glyph.Pause, Tone.Plain).At(Anchor.TopLeft, 28, -28).FadingIn().Hidden()
            .PressedByEscape();

    /// <summary>
    /// The images start with no sprite and the figures with placeholders until the rules set them.
    /// The enemy counter is the only one of the three in the row that is not hidden by itself, so
    /// showing the group alone shows just that one; the boss and wave counters need their own
    /// switch.
    /// </summary>
    private SceneObject Counters() =>
        Group(
            "Counters",
            Column(
                10,
                Row(
                    20,
                    ui.enemyShowCaseBase = Counter(ui.EnemyShowImage = Icon(null, 0), Tone.Info, ui.NumberOfEnemies = Title("0/0", 52)),
                    ui.BossShowBase = Counter(ui.BossShowImage = Icon(null, 0), Tone.Danger, ui.NumberOfBoss = Title("0/1", 52)).Hidden(),
                    ui.survivalBase = Pill(Icons.Skull, ui.wavesCountDisplay = Title("", 48), 400).Height(92).Hidden()).Height(116),
                Row(10, ui.BossProgresShowImage = Icon(null, 50), ui.LevelAreaNameProgresText = Label("", 32))
                    .On(Skins.Glass, new(20, 4, 26, 6)))
            .At(Anchor.Top, 0, -28).SlidingIn(0, 220),
            ui.Survival_HealthBtn = HealthOffer().CenteredAt(Anchor.Left, 120, 330).Pulsing(0.07f).Hidden())
        .Hidden();

    private static UiButton HealthOffer() =>
        Button(Tone.Gold, Column(-6, Icon(Icons.Heart, 96), ButtonText("+50", Tone.Gold, 44)))
            .Sized(170, 196).Holding(Icon(Icons.Video, 76).CenteredAt(Anchor.TopRight, -8, -8)).Named("Health offer");

    /// <summary>
    /// Needs ui.BossShowImage, so Counters must have run. That image already has its place in the
    /// counter, which is why the poster gets an image of its own and copies the sprite.
    /// </summary>
    private SceneObject IntroBadges()
    {
        var boss = Icon(null, 0);
        boss.Having(new SameSprite { Source = ui.BossShowImage, Copy = boss });
        return Group(
            "Intro",
            ui.VipShowBase = WantedPoster(ui.VipShowImage = Icon(null, 0), Tone.Gold, "KILL THE VIP", "Don't let the target get away")
                .Flashing(3).Hidden(),
            game.KillBossShowObject = Passing(WantedPoster(boss, Tone.Danger, "KILL THE BOSS", "Keep up from cover to cover"), 2.2f));
    }

    /// <summary>
    /// The alert icon and the running VIP carry no timer and stay until they are hidden, unlike the
    /// two headlines, which go after 2 seconds.
    /// </summary>
    private SceneObject News() =>
        Group(
            "News",
            game.EnemiesAlertShowObject = Passing(Headline(Tone.Danger, Icons.Warning, "ENEMIES ALERTED"), 2).Announced(Sounds.Warning),
            game.EnemiesAlertIconShowObject = Icon(Icons.Warning, 88)
                .CenteredAt(Anchor.TopRight, -88, -210).Pulsing(0.15f, 0.8f).Hidden().Object,
            game.VipIsRunningObject = Row(16, Icon(Glyph.PersonRunning, 70).Tinted(Palette.Gold), Title("THE VIP IS RUNNING!", 48))
                .On(Skins.Glass, new(34, 14)).CenteredAt(Anchor.Top, 0, -290).Pulsing(0.06f, 0.7f).Announced(Sounds.Warning).Hidden(),
            ui.enemiesIncommingText = Passing(Headline(Tone.Danger, Icons.Skull, "ENEMIES INCOMING"), 2).Announced(Sounds.Warning));

    /// <summary>Not on the HUD's canvas, which a last kill in slow motion has hidden by then.</summary>
    private static SceneObject BossKilled() => Passing(Headline(Tone.Gold, Icons.Headshot, "BOSS ELIMINATED"), 1.3f);

    /// <summary>Shows the picture that a rule has put into another image.</summary>
    private sealed class SameSprite : Component
    {
        public required UiImage Source;
        public required UiImage Copy;

        /// <summary>
        /// Copies once at each enabling, which suits a poster that starts hidden: the rule has to
        /// set the source before showing it, because a sprite changed while the poster is up is not
        /// followed.
        /// </summary>
        protected override void OnEnable() => Copy.Sprite = Source.Sprite;
    }
}
