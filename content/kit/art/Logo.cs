/*
 * Paints the emblem, and then the full logo, which stamps the emblem and sets the name over its
 * lower part.
 */
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The game's name under its emblem: a rook crossing a red sun in a gun sight.</summary>
public static class Logo
{
    private const int LetterDepth = 18;

    public static Sprite Emblem { get; } = new(440, 440, canvas =>
    {
        // The ring seeds the fold, and one tick is added at each quarter turn.
        var sight = Enumerable.Range(0, 4).Aggregate(
            Circle(220, 220, 172).Traced(22),
            (all, quarter) => all.Plus(Polygon((204, 14), (236, 14), (226, 92), (214, 92)).Turned(quarter * 90, 220, 220)));
        // Scales the icon-sized raven up to the emblem. The eye below goes through the same
        // matrix, so it stays in place on the head.
        var placing = SKMatrix.CreateScaleTranslation(2.35f, 2.35f, 66, 52);
        var rook = Icons.RavenBody.Plus(Icons.RavenFarWing).Plus(Polygon((103, 58), (124, 71), (99, 76))).Mapped(placing);
        canvas.Radiate(Circle(220, 220, 172), 220, 280, 240, Tone.Gold.Light, Color.Hex(0xFF8A2A), Palette.Danger, Tone.Danger.Dark)
            .Ink(sight, 8).Emboss(sight, Color.White, Palette.Quiet, 5)
            .Line(rook, Tone.Gold.Light, 9).Shade(rook, Palette.Raised, Palette.Ink, Palette.Ink)
            .Fill(Circle(95, 64, 3).Mapped(placing), Palette.Gold);
    });

    public static Sprite Picture { get; } = new(940, 560, canvas =>
    {
        canvas.Stamp(Emblem, 470, 220, 440);
        // The skew shifts points left by 0.17 of their y, about 75 at the middle height of 440,
        // and Moved brings the name back.
        var name = Of("ROOKFALL", 470, 440, 160).Grown(4).Mapped(SKMatrix.CreateSkew(-0.17f, 0)).Moved(75, 0);
        canvas.Blur(name.Grown(16).Moved(0, 28), Color.Black.WithAlpha(0.45f), 10).Ink(name.Moved(0, LetterDepth), 13).Ink(name, 13);
        // Paints from the deepest copy up, each covering the last but for its lower edge. Without
        // the cast, the share would be 0 for all but the first.
        for (int depth = LetterDepth; depth > 0; depth--)
            canvas.Fill(name.Moved(0, depth), Color.Blend(Tone.Gold.Dark, Tone.Danger.Dark, (float)depth / LetterDepth));
        // Taking away the name moved down by 5 leaves a thin highlight along the upper edges.
        canvas.Shade(name, Color.White, Tone.Gold.Light, Palette.Gold, Color.Hex(0xFF9A1F))
            .Fill(name.Minus(name.Moved(0, 5)), Color.White)
            .Twinkle(112, 384, 30).Twinkle(842, 478, 20);
    });
}
