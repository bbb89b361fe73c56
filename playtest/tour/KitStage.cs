/*
 * Lays out the user interface kit on three screens: the pieces, the icons and a sample popup. Show
 * opens a scene for each, puts the built content on a canvas over a backdrop, lets it run for a
 * second and takes the picture. The statically imported Kit methods build everything, and the
 * builders are passed as functions so that they run inside the newly opened scene.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Playtest;

/// <summary>The pieces that screens are made of, the icons and the logo.</summary>
internal sealed class KitStage : ITourStage
{
    private static readonly Tone[] Tones = [Tone.Go, Tone.Gold, Tone.Danger, Tone.Info, Tone.Rare, Tone.Plain];

    public string Name => "kit";

    public void Run(Tour tour)
    {
        Show("pieces", Pieces);
        Show("icons", IconSheet);
        Show("popup", Offer);

        void Show(string name, Func<SceneObject> build)
        {
            // Child 1 is the content, as the backdrop comes before it; it is activated explicitly
            // so that content built inactive, as a popup may be, is seen too.
            tour.OpenScene(() => Canvas("Kit", 10, Surface(Skins.Backdrop), build()).Transform.Child(1).Object.SetActive(true));
            tour.Session.Run(1);
            tour.Picture(name);
        }
    }

    private static SceneObject Pieces()
    {
        // These three are made ahead of the layout because their state has to be set afterwards: a
        // locked button, a tab that is already chosen and a slider at 0.6.
        var (locked, chosen, slider) = (Button("LOCKED", Tone.Go), Tab("PISTOLS", Icons.Pistol), Slider(0, 1, 520));
        (locked.Interactable, chosen.Interactable, slider.Value) = (false, false, 0.6f);
        // Both lists are given more than fits, to show them cut off: six cards of 230 with gaps of
        // 20 need 1480 of a width of 1000, and nine rows of 120 need 1176 of a height of 330. The
        // bar's 0.55 matches its 11/20.
        return Column(
            26,
            Row(50, Pill(Icons.Money, Title("12,450", 40)), Pill(Icons.Gold, Title("380", 40)), Pill(Icons.MedKit, Title("5", 40))),
            Ribbon("MISSION 12", Tone.Danger),
            Grid(
                2,
                new(480, 140),
                24,
                Button("PLAY", Tone.Go),
                VideoButton("CLAIM x2"),
                Button("HOME", Tone.Plain, Icons.Of(Glyph.House)),
                locked),
            Row(20, chosen, Tab("RIFLES", Icons.Rifle), IconButton(Glyph.Gear, Tone.Info).Holding(AlertDot())),
            Row(20, slider, Switch(showsOn: true), Switch(showsOn: false)),
            Row(
                20,
                Bar(560, 56, BarFill(Tone.Gold, 0.8f), BarFill(Tone.Go, 0.55f), Title("11/20", 34)),
                Badge("FREE", Tone.Go),
                Badge("LV 3", Tone.Info)),
            SidewaysList(20, Tones.Select(tone => Card(tone, 230, 280, Glow(tone.Light, 220), Icon(Icons.Chest, 160)))).Sized(1000, 310),
            List(12, Enumerable.Range(1, 9).Select(Standing)).Sized(1000, 330),
            Banner(Tone.Danger, 130, Icon(Icons.Warning, 90), Title("ENEMIES ALERTED")));
    }

    private static SceneObject Standing(int place) =>
        Strip(
            120,
            Title($"{place}"),
            Icon(Icons.Medal, 84),
            Label("Nightjar").FlushLeft().Flexible(),
            Amount(Icons.Gold, Title("250", 44)));

    private static SceneObject IconSheet()
    {
        // Reads every public property of Icons by reflection, so a new icon appears here by
        // itself; a property of another type than Sprite would fail at the cast.
        var icons = typeof(Icons).GetProperties().Select(property => Icon((Sprite?)property.GetValue(null), 0));
        return Column(50, Picture(Logo.Picture, 940, 560), Grid(6, new(160), 14, icons));
    }

    private static SceneObject Offer() =>
        Popup(
            "DAILY CHEST",
            Showpiece(Icon(Icons.OpenChest, 340), Palette.Gold, 420),
            Title("<size=11>x</size>250 <color=#FFC233>GOLD</color>", 72).WithSmallTag(11),
            Paragraph("Come back every day: the longer the streak, the richer the chest.", 720),
            VideoButton("CLAIM x2").Holding(PointingHand().Shifted(200, 0)),
            TextButton("No thanks"),
            CloseButton());
}
