/*
 * Draws the icons of rewards and prizes, each a static sprite painted once from back to front in
 * the 128-unit square. Shapes that recur have helpers at the end: Cross, Ingot, and ChestBody and
 * ChestLock, which the closed and the open chest share. Those helpers paint straight onto the
 * canvas they are given, so where a lambda calls them settles what they cover.
 */
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

public static partial class Icons
{
    public static Sprite Money { get; } = Painted(canvas =>
    {
        // Turns the canvas for all that follows, so the notes below can be drawn level.
        canvas.RotateDegrees(-14, 64, 64);
        var note = Box(13, 28, 102, 54, 7);
        // The dark ground is 72 high: the note's 54 plus the 18 by which the lowest copy is moved.
        // Copies at 18, 12 and 7 then go down before the note itself, so that only their lower
        // edges show as a stack.
        canvas.Ink(Box(13, 28, 102, 72, 7))
            .Fill(note.Moved(0, 18), Color.Hex(0x17773C)).Fill(note.Moved(0, 12), Color.Hex(0xBDF0B0))
            .Fill(note.Moved(0, 7), Color.Hex(0x1F9149))
            .Emboss(note, Tone.Go.Light, Color.Hex(0x35BD5C), 3)
            .Line(Box(21, 36, 86, 38, 5), Tone.Go.Dark.WithAlpha(0.7f), 3)
            .Fill(Circle(32, 55, 4).Plus(Circle(96, 55, 4)), Tone.Go.Dark)
            .Fill(Circle(64, 55, 21), Tone.Go.Dark)
            .Fill(Outlines.Of("$", 64, 55, 36).Grown(1), Color.Hex(0xE8FFDD));
    });

    public static Sprite Gold { get; } = Painted(canvas =>
    {
        // The lower two meet at x = 64, each being 56 wide at its foot. The third comes last
        // because its foot, at 26 + 42 = 68, overlaps their tops at 66.
        Ingot(canvas, 36, 66);
        Ingot(canvas, 92, 66);
        Ingot(canvas, 64, 26);
        canvas.Twinkle(88, 28, 17).Twinkle(22, 70, 9);
    });

    /// <summary>
    /// The handle goes before the case that hides its lower half, and the dark cross, 4 lower than
    /// the white one, is its shadow.
    /// </summary>
    public static Sprite MedKit { get; } = Painted(canvas => canvas
        .Sticker(Box(44, 17, 40, 30, 9).Traced(9), Steel.Lighter(0.4f), Steel)
        .Sticker(Box(10, 33, 108, 80, 17), Tone.Danger)
        .Fill(Box(22, 33, 8, 80).Plus(Box(98, 33, 8, 80)), Tone.Danger.Dark.WithAlpha(0.45f))
        .Fill(Cross(64, 76), Tone.Danger.Dark)
        .Shade(Cross(64, 72), Color.White, Paper));

    public static Sprite Key { get; } = Painted(canvas =>
    {
        // Built upright from bow, shaft, collar and two teeth. The hole is cut last, since a later
        // Plus could fill it again.
        var key = Circle(64, 28, 28).Plus(Box(56, 44, 16, 86, 6)).Plus(Box(49, 56, 30, 10, 5)).Plus(Box(62, 94, 28, 12, 3))
            .Plus(Box(62, 113, 32, 12, 3)).Minus(Circle(64, 26, 12));
        // On the diagonal the key has room: its tip at y = 130 would stick out of the square if
        // left upright.
        canvas.Sticker(key.Turned(-45, 64, 64).Moved(0, 2), Tone.Gold).Twinkle(58, 20, 13);
    });

    public static Sprite Chest { get; } = Painted(canvas =>
    {
        var lid = Svg("M12 62V48Q12 18 42 18H86Q116 18 116 48V62Z");
        ChestBody(canvas);
        // The straps at 24 and 90 have the same places and width as those in ChestBody, so they
        // run on from lid to body. Within trims them to the curve of the lid.
        canvas.Sticker(lid, Wood.Lighter(0.25f), Wood)
            .Line(Svg("M16 40H112"), DarkWood.WithAlpha(0.6f), 2)
            .Emboss(lid.Within(Box(24, 0, 14, 70).Plus(Box(90, 0, 14, 70)).Plus(Box(0, 52, 128, 12))), Tone.Gold.Light, Palette.Gold, 2);
        // Comes last, since it spans 52 to 81 and so bridges the seam between lid and body.
        ChestLock(canvas, 52);
    });

    public static Sprite OpenChest { get; } = Painted(canvas =>
    {
        canvas.Sticker(Svg("M20 62L12 24Q12 10 28 10H100Q116 10 116 24L108 62Z"), Tone.Gold)
            .Shade(Svg("M28 62L22 26Q22 20 30 20H98Q106 20 106 26L100 62Z"), DarkWood, Wood)
            .Blur(Oval(64, 54, 38, 20), Tone.Gold.Light, 8);
        // Listed from the back row to the front, as later coins cover earlier ones. The larger
        // dark circle leaves a rim of 2 around each.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(64, 48), (47, 54), (82, 53), (32, 63), (64, 62), (97, 63)])
            canvas.Fill(Circle(x, y, 13), Tone.Gold.Dark).Emboss(Circle(x, y, 11), Color.Hex(0xFFF6B0), Palette.Gold, 2);
        // Painted after the coins, to hide the lower part of the front row and make them lie
        // inside.
        ChestBody(canvas);
        canvas.Emboss(Box(14, 64, 100, 10, 2), Tone.Gold.Light, Palette.Gold, 2).Twinkle(88, 36, 12).Twinkle(40, 38, 8);
        ChestLock(canvas, 68);
    });

    /// <summary>
    /// The handles go first, so that their lower ends vanish behind the bowl.
    /// </summary>
    public static Sprite Trophy { get; } = Painted(canvas => canvas
        .Sticker(Svg("M36 26H15Q13 60 46 66M92 26H113Q115 60 82 66").Traced(8), Tone.Gold)
        .Sticker(Svg("M30 12H98Q100 68 71 80V92L84 102H44L57 92V80Q28 68 30 12Z"), Tone.Gold)
        .Sticker(Box(34, 101, 60, 16, 5), Wood, DarkWood)
        .Fill(Outlines.Star(64, 43, 18, 8, 5), Tone.Gold.Dark)
        .Line(Svg("M39 23Q39 44 45 56"), Color.White.WithAlpha(0.75f), 5));

    /// <summary>
    /// The ribbons cross, the second over the first, and the disc then covers their lower ends.
    /// </summary>
    public static Sprite Medal { get; } = Painted(canvas => canvas
        .Sticker(Polygon((104, 10), (76, 10), (50, 56), (76, 60)), Tone.Info)
        .Sticker(Polygon((24, 10), (52, 10), (78, 56), (52, 60)), Tone.Danger)
        .Sticker(Circle(64, 81, 36), Tone.Gold)
        .Fill(Circle(64, 81, 26), Tone.Gold.Dark)
        .Emboss(Outlines.Star(64, 82, 21, 10, 5), Color.White, Tone.Gold.Light, 2));

    /// <summary>
    /// The jewel is a star of two points: four corners, at 14 up and down and 10 to the sides,
    /// which gives a diamond.
    /// </summary>
    public static Sprite Crown { get; } = Painted(canvas => canvas
        .Sticker(
            Polygon((24, 100), (16, 42), (43, 64), (64, 26), (85, 64), (112, 42), (104, 100))
                .Plus(Circle(16, 40, 9)).Plus(Circle(64, 24, 10)).Plus(Circle(112, 40, 9)),
            Tone.Gold)
        .Sticker(Box(21, 94, 86, 15, 6), Tone.Gold)
        .Emboss(Outlines.Star(64, 72, 14, 10, 2), Tone.Danger.Light, Tone.Danger.Dark, 2));

    /// <summary>
    /// The ribbon comes last and is 76 high, to run over both lid and box, from 40 to 116.
    /// </summary>
    public static Sprite Gift { get; } = Painted(canvas => canvas
        .Sticker(Svg("M64 40Q50 6 34 16Q22 34 64 40Q78 6 94 16Q106 34 64 40").Traced(9), Tone.Gold)
        .Sticker(Box(21, 56, 86, 60, 9), Tone.Rare)
        .Sticker(Box(13, 40, 102, 25, 7), Tone.Rare)
        .Emboss(Box(53, 40, 22, 76), Tone.Gold.Light, Palette.Gold, 3));

    private static Color Wood => Color.Hex(0xB8692E);
    private static Color DarkWood => Color.Hex(0x6B3517);

    /// <summary>
    /// Two bars of 18 by 50, centred on the point.
    /// </summary>
    private static SKPath Cross(float x, float y) => Box(x - 9, y - 25, 18, 50, 4).Plus(Box(x - 25, y - 9, 50, 18, 4));

    /// <summary>
    /// Here x is the middle and y the upper edge. The top face takes 15 of the height and the front
    /// 27; they share the corners at y + 15, so no gap opens between them.
    /// </summary>
    private static void Ingot(SKCanvas canvas, float x, float y)
    {
        var top = Polygon((x - 14, y), (x + 14, y), (x + 21, y + 15), (x - 21, y + 15));
        var front = Polygon((x - 21, y + 15), (x + 21, y + 15), (x + 28, y + 42), (x - 28, y + 42));
        canvas.Ink(top.Plus(front))
            .Shade(top.Plus(front), Tone.Gold.Light, Palette.Gold, Color.Hex(0xEE9212))
            .Shade(top, Tone.Gold.Light, Color.Hex(0xFFF8C4))
            .Fill(Polygon((x - 8, y + 15), (x + 2, y + 15), (x - 10, y + 42), (x - 20, y + 42)), Color.White.WithAlpha(0.35f));
    }

    private static void ChestBody(SKCanvas canvas)
    {
        var body = Svg("M14 64H114L110 108Q109 114 102 114H26Q19 114 18 108Z");
        canvas.Sticker(body, Wood, DarkWood)
            .Line(Svg("M18 82H110M20 98H108"), DarkWood, 2)
            .Emboss(body.Within(Box(24, 0, 14, 128).Plus(Box(90, 0, 14, 128))), Palette.Gold, Tone.Gold.Dark, 2);
    }

    /// <summary>
    /// Only the height varies: the closed chest passes 52, the open one 68, below its rim. The
    /// keyhole moves along with it.
    /// </summary>
    private static void ChestLock(SKCanvas canvas, float top) => canvas
        .Ink(Box(52, top, 24, 29, 8), 3)
        .Emboss(Box(52, top, 24, 29, 8), Tone.Gold.Light, Palette.Gold, 2)
        .Fill(Circle(64, top + 11, 5).Plus(Box(62, top + 12, 4, 11, 2)), Tone.Gold.Ink);
}
