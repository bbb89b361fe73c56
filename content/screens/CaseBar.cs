/*
 * Lays out a case's progress bar from back to front: a glass plate, a track, twelve points and the
 * boss's portrait. Build stores the points in the ProgressBarManager as well as in the box, so the
 * manager can reach each point's parts.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The twelve missions of a case as points on a line, with its boss at the end.</summary>
internal static class CaseBar
{
    public const float Width = 960;
    public const float Height = 130;

    private const int Points = 12;
    private const float Pitch = 69;
    /// <summary>
    /// The points run from -436 to -436 + 11 * 69 = 323, which leaves the right end to the boss.
    /// </summary>
    private const float FirstX = -436;
    private const float BossSize = 116;

    public static SceneObject Build(ProgressBarManager bar, UiImage boss)
    {
        bar.ProgressPoints = [.. Enumerable.Range(0, Points).Select(Point)];
        // The track is 828 long and centred at -32, so it ends at 382, just under the portrait,
        // whose left edge is at 378.
        return Box(
            Width,
            Height,
            [
                Box(Width - 10, 84).On(Skins.Glass).Shifted(-5, 0),
                Surface(null, Palette.Raised).Sized(Pitch * Points, 10).Shifted(FirstX + Pitch * Points / 2 - 10, 0),
                .. bar.ProgressPoints,
                Framed(boss, Tone.Danger, BossSize).CenteredAt(Anchor.Right, -BossSize / 2 + 14),
            ]).Named("Case");
    }

    private static ProgressBarPointData Point(int index)
    {
        var point = new ProgressBarPointData();
        point.Selected = Box(62, 62, Icon(Glyph.Crosshairs, 38)).On(Tone.Info.Disc);
        // The scale swings between 0.98 and 1.22.
        var pulse =
            new AnimationClip(0.9f, t => point.Selected.Transform.LocalScale = new(1.1f + 0.12f * Maths.Sin(t * 360))) { Loops = true };
        point.Selected.Add(new Animator { StartClip = pulse, UsesRealTime = true });
        // The point's states lie stacked in one place and none is hidden here. The skull and crown
        // share a spot above the point.
        return Box(
            48,
            48,
            Icon(Tone.Plain.Disc, 40).Tinted(Color.Grey.Lighter(0.3f)),
            point.Filled = Box(50, 50, Icon(Glyph.Check, 28)).On(Tone.Go.Disc),
            point.Selected,
            point.HardLevel = Icon(Icons.Skull, 50).Shifted(0, 50).Object,
            point.VipLogo = Icon(Icons.Crown, 54).Shifted(0, 50).Object)
            .Shifted(FirstX + index * Pitch, 0).Add(point);
    }
}
