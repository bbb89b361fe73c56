/*
 * Draws a treasure chest as two vector sprites, coloured by three tones for boards, metal and gem.
 * PaintShut and PaintOpen share the body, the lock and the metal fittings, and differ in the lid
 * and the contents. Painting goes from back to front, so the order of the calls decides what hides
 * what. Coordinates lie on a square of 256 with y pointing down and the chest centred on x = 128.
 */
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>A treasure chest in one finish, shut and open.</summary>
public sealed class ChestArt
{
    private const float Side = 256;

    private readonly Color boards;
    private readonly Color metal;
    private readonly Color gem;

    private ChestArt(uint boards, uint metal, uint gem)
    {
        (this.boards, this.metal, this.gem) = (Color.Hex(boards), Color.Hex(metal), Color.Hex(gem));
        // The paint methods read the three colours, so those are set before the sprites are made.
        Shut = new(Side, Side, PaintShut);
        Open = new(Side, Side, PaintOpen);
    }

    public static ChestArt Royal { get; } = new(0xD9304F, 0xFFC233, 0x35D6FF);
    public static ChestArt Silver { get; } = new(0x2F7BE0, 0xCFDDF2, 0xFF5CA8);
    public static ChestArt Bronze { get; } = new(0x2E9463, 0xE08F4E, 0xFFD84A);
    public static ChestArt Wooden { get; } = new(0xB0642C, 0xFFC233, 0xF0453A);

    public Sprite Shut { get; }
    public Sprite Open { get; }

    /// <summary>
    /// Two bands over the full height, centred on x = 61 and 195, where Rivets puts its rivets.
    /// Callers cut them to the lid or the body with Within.
    /// </summary>
    private static SKPath Straps => Box(48, 0, 26, Side).Plus(Box(182, 0, 26, Side));

    private void PaintShut(SKCanvas canvas)
    {
        var lid = Svg("M22 126V100Q22 40 82 40H174Q234 40 234 100V126Z");
        PaintBody(canvas);
        canvas.Ink(lid, 6).Emboss(lid, boards.Lighter(0.35f), boards.Darker(0.15f), 6)
            .Line(Svg("M34 70H222M24 96H232"), boards.Darker(0.45f).WithAlpha(0.6f), 3)
            .Fill(Box(84, 51, 88, 10, 5), Color.White.WithAlpha(0.4f));
        // Growing the lid by 2 before cutting lets the straps stand slightly proud of its outline.
        Plate(canvas, lid.Grown(2).Within(Straps));
        // This band spans y = 110 to 134 and hides the seam between the lid, which ends at 126,
        // and the body, which starts at 128.
        Plate(canvas, Box(16, 110, 224, 24, 8));
        Rivets(canvas, 74, 122);
        PaintLock(canvas, 132);
        canvas.Twinkle(204, 58, 20);
    }

    private void PaintOpen(SKCanvas canvas)
    {
        Plate(canvas, Svg("M38 132L22 46Q20 16 54 16H202Q236 16 234 46L218 132Z"), ink: 6);
        canvas.Shade(Svg("M54 132L40 50Q40 34 58 34H198Q216 34 216 50L202 132Z"), boards.Darker(0.65f), boards.Darker(0.1f))
            .Blur(Oval(128, 108, 74, 44), Tone.Gold.Light, 14)
            .Stamp(Icons.Money, 76, 108, 84).Stamp(Icons.Money, 182, 108, 84).Stamp(Icons.Gold, 128, 98, 108);
        // The body comes after the coins so that its front hides their lower parts: the outer ones
        // reach down to 108 + 42 = 150, while the body starts at 128.
        PaintBody(canvas);
        Plate(canvas, Box(20, 126, 216, 20, 8));
        PaintLock(canvas, 158);
        canvas.Twinkle(186, 62, 20).Twinkle(70, 66, 13);
    }

    private void PaintBody(SKCanvas canvas)
    {
        var body = Svg("M28 128H228L220 214Q219 224 208 224H48Q37 224 36 214Z");
        canvas.Blur(Oval(128, 234, 104, 9), Color.Black.WithAlpha(0.45f), 5)
            .Ink(body, 6).Shade(body, boards.Darker(0.4f), boards, boards.Darker(0.3f))
            .Line(Svg("M33 162H223M36 188H220"), boards.Darker(0.5f).WithAlpha(0.7f), 3);
        Plate(canvas, body.Within(Straps));
        // A band along the bottom with a foot at each corner. The feet end at 234, ten below the
        // body, level with the middle of the shadow.
        Plate(canvas, Box(30, 208, 196, 18, 6).Plus(Box(30, 208, 48, 26, 7)).Plus(Box(178, 208, 48, 26, 7)));
        Rivets(canvas, 162, 188);
    }

    /// <summary>
    /// Plate and stone are drawn around the origin and then moved, so y is the height of the lock's
    /// middle.
    /// </summary>
    private void PaintLock(SKCanvas canvas, float y)
    {
        Plate(canvas, Svg("M-29 -30H29V10Q29 28 0 42Q-29 28 -29 10Z").Grown(2).Moved(128, y), ink: 4);
        // The stone is widest at y + 1. The highlight below is cut at that line and at x = 128, so
        // it lights only the upper left facet.
        var stone = Polygon((0, -21), (18, 1), (0, 26), (-18, 1)).Moved(128, y);
        canvas.Line(stone, metal.Darker(0.6f), 6).Shade(stone, gem.Lighter(0.5f), gem, gem.Darker(0.35f))
            .Fill(stone.Within(Box(0, 0, 128, y + 1)), Color.White.WithAlpha(0.45f));
    }

    private void Plate(SKCanvas canvas, SKPath shape, float ink = 2.5f) =>
        canvas.Ink(shape, ink).Emboss(shape, metal.Lighter(0.45f), metal.Darker(0.15f), 3);

    /// <summary>
    /// Each height gives a pair of rivets mirrored about x = 128. The dark copy, 1.5 lower, goes
    /// first and shows as a shadow under the bright one.
    /// </summary>
    private void Rivets(SKCanvas canvas, params float[] heights)
    {
        foreach (var rivet in heights.Select(y => Circle(61, y, 4.5f).Plus(Circle(195, y, 4.5f))))
            canvas.Fill(rivet.Moved(0, 1.5f), metal.Darker(0.55f)).Fill(rivet, metal.Lighter(0.75f));
    }
}
