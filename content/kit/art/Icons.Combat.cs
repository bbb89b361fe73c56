/*
 * Draws the combat icons, each a static sprite made once from a lambda that paints in a square of
 * 128 units, with y running down. A lambda builds its shapes with Outlines and lays them on the
 * canvas from back to front, so the order of its calls decides what covers what. Marked puts two
 * finished sprites together, and Logo reuses the two raven outlines for its emblem.
 */
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

public static partial class Icons
{
    public static Sprite Grenade { get; } = Painted(canvas =>
    {
        // The shell is kept because it serves twice: it is painted, and it then cuts the grooves,
        // whose lines run past its edge, down to its own outline.
        var shell = Oval(60, 78, 36, 39);
        // Ring and cap come before the shell, which hides the foot of the cap (it ends at 44, the
        // shell starts at 39). The lever comes last, to lie over both.
        canvas.Sticker(Circle(34, 26, 13).Traced(5), Tone.Gold)
            .Sticker(Box(46, 18, 28, 26, 5), Color.White, Steel)
            .Sticker(shell, Color.Hex(0x9CCB52), Color.Hex(0x3F7A2C))
            .Fill(
                Svg("M20 62Q60 74 100 62M20 88Q60 102 100 88M52 38Q36 78 52 118M68 38Q84 78 68 118").Traced(4).Within(shell),
                Color.Hex(0x28531F))
            .Fill(Oval(38, 56, 8, 4).Turned(-50, 38, 56), Color.White.WithAlpha(0.7f))
            .Sticker(Svg("M52 17H76Q104 34 107 78").Traced(10), Color.White, Steel);
    });

    public static Sprite Raven { get; } = Painted(canvas =>
    {
        var (sheen, feathers) = (Color.Hex(0x8E7CF0), Color.Hex(0x2E2A66));
        // Far wing and beak go first, so that the body covers the edges where they join it.
        canvas.Sticker(RavenFarWing, feathers.Lighter(0.15f), feathers)
            .Sticker(Polygon((104, 58), (122, 72), (101, 74)), Tone.Gold)
            .Sticker(RavenBody, sheen, feathers)
            .Line(Svg("M28 30Q40 52 60 64M26 52Q38 66 56 73"), feathers.WithAlpha(0.7f), 3)
            .Fill(Circle(94, 64, 5), Color.White).Fill(Circle(95, 64, 3), Palette.Danger);
    });

    public static Sprite Bullets { get; } = Painted(canvas =>
    {
        // Gives centres at 28, 64 and 100. A cartridge is 28 wide, which leaves gaps of 8.
        for (int x = 28; x <= 100; x += 36)
            Cartridge(canvas, x);
    });

    /// <summary>
    /// Three flames from the outermost to the innermost, each painted over the last.
    /// </summary>
    public static Sprite Fire { get; } = Painted(canvas => canvas
        .Sticker(
            Svg("M66 8Q70 30 88 44Q92 38 92 30Q112 54 108 80Q102 116 64 117Q24 116 20 80Q18 58 36 38Q37 50 43 54Q42 26 66 8Z"),
            Color.Hex(0xFF9A2E),
            Color.Hex(0xEB3324))
        .Shade(Svg("M65 46Q70 64 84 74Q98 104 64 110Q32 106 42 76Q46 82 51 82Q50 60 65 46Z"), Tone.Gold.Light, Color.Hex(0xFFA81F))
        .Fill(Svg("M64 80Q84 104 64 108Q46 104 64 80Z"), Color.Hex(0xFFFBE0)));

    public static Sprite Ice { get; } = Painted(canvas =>
    {
        // One arm with two barbs, pointing straight up from the centre at (64, 62).
        var arm = Svg("M64 62V13M64 36L50 24M64 36L78 24").Traced(10);
        // The fold starts with the upright arm and adds it turned by 60 to 300 degrees, which
        // makes six. Joined into one path, they get one outline with no lines where they cross.
        var flake = Enumerable.Range(1, 5).Aggregate(arm, (all, sixth) => all.Plus(arm.Turned(sixth * 60, 64, 62)));
        canvas.Sticker(flake.Plus(Circle(64, 62, 17)), Color.Hex(0xE9FCFF), Palette.Info)
            .Fill(Outlines.Star(64, 62, 13, 8, 6), Color.White);
    });

    public static Sprite Lightning { get; } = Painted(canvas => canvas
        .Sticker(
            Polygon((56, 11), (94, 11), (74, 49), (102, 49), (44, 116), (56, 70), (28, 70)).Grown(2),
            Color.Hex(0xFFFAB0),
            Color.Hex(0xFFB300))
        .Twinkle(104, 88, 13).Twinkle(24, 30, 10));

    public static Sprite Pistol { get; } = Painted(canvas => canvas
        .Sticker(Svg("M52 58V72H68Q76 70 74 56").Traced(5), Steel, Steel)
        .Sticker(Svg("M22 52H54L44 104H12Q10 98 14 88L24 62Z"), Wood.Lighter(0.15f), DarkWood)
        .Sticker(Box(14, 30, 104, 27, 6).Plus(Box(106, 24, 7, 10, 2)).Plus(Box(19, 25, 10, 10, 2)), Color.White, Steel)
        .Line(Svg("M26 38V49M33 38V49M40 38V49M62 39H82"), Palette.Raised, 3));

    /// <summary>
    /// The rifle is drawn level and the canvas turned beforehand, so the turn holds for all that
    /// follows. Coordinates may therefore leave the square: the muzzle end at (135, 64) lands near
    /// (120, 20).
    /// </summary>
    public static Sprite Rifle { get; } = Painted(canvas =>
    {
        canvas.RotateDegrees(-38, 64, 64);
        canvas.Sticker(Box(60, 60, 72, 7, 2).Plus(Box(123, 57, 12, 13, 3)), Color.White, Steel)
            .Sticker(Svg("M-4 64L26 66L34 59H96V71L52 75L44 88H33L34 77L-2 88Z"), Wood.Lighter(0.2f), DarkWood)
            .Sticker(Svg("M34 41H44L47 44H68L74 38H88V54H74L68 51H62V58H52V51H34Z"), Tone.Info);
    });

    public static Sprite CriticalMark { get; } = Painted(canvas => canvas
        .Sticker(Outlines.Star(64, 62, 55, 36, 9), Tone.Gold)
        .Fill(Box(56, 32, 16, 38, 8).Plus(Circle(64, 84, 9)), Tone.Danger.Dark));

    public static Sprite BoostMark { get; } = Painted(canvas => canvas
        .Sticker(Polygon((64, 14), (108, 64), (84, 64), (84, 110), (44, 110), (44, 64), (20, 64)).Grown(4), Tone.Go));

    /// <summary>
    /// The crack is an open line, so Traced first makes it a band 8 wide that Minus can cut out.
    /// </summary>
    public static Sprite BrokenHeart { get; } = Painted(canvas => canvas
        .Sticker(Outlines.Of(Glyph.Heart, 64, 64, 108).Minus(Svg("M66 20L54 50L74 66L58 88L64 116").Traced(8)), Tone.Danger));

    /// <summary>
    /// Parsed afresh at each read. Moving its points changes the emblem in Logo as well as the
    /// Raven icon.
    /// </summary>
    internal static SKPath RavenFarWing => Svg("M64 66Q60 30 84 8L85 22L96 14L92 30L101 27Q92 50 82 64Z");

    /// <summary>A raven in flight to the right, without its beak.</summary>
    internal static SKPath RavenBody => Svg(
        "M107 62Q102 50 88 54Q80 56 76 60Q66 26 14 10Q14 22 24 31L10 29Q13 42 27 49L14 51Q21 63 36 67L28 72Q36 78 46 80L10 100"
        + "L22 103L18 113L31 110L32 118L58 98Q90 98 101 77Z");

    /// <summary>An icon with a smaller one at its foot, as a skill shows what it boosts and how.</summary>
    public static Sprite Marked(Sprite subject, Sprite mark) =>
        Painted(canvas => canvas.Stamp(subject, 58, 58, 114).Stamp(mark, 96, 96, 62));

    /// <summary>
    /// Here x is the middle of the cartridge. The bullet is drawn around zero and moved there, and
    /// goes first so that the case, which starts at 50, covers its end at 52.
    /// </summary>
    private static void Cartridge(SKCanvas canvas, float x) => canvas
        .Sticker(Svg("M-12 52Q-13 26 0 12Q13 26 12 52Z").Moved(x, 0), Color.Hex(0xFFB48A), Color.Hex(0xC95F2C))
        .Sticker(Box(x - 14, 50, 28, 64, 4), Tone.Gold)
        .Fill(Box(x - 14, 101, 28, 4), Tone.Gold.Ink)
        .Fill(Box(x - 8, 58, 5, 38, 2), Color.White.WithAlpha(0.6f));
}
