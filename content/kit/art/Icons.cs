/*
 * Holds the base that the icons share, and the general symbols among them. Painted makes a square
 * sprite from a lambda, and each picture here goes through it, with outlines from Outlines and
 * colours from Tone, Palette, Paper and Steel. Symbols is filled once, when the class is
 * initialised, with one pale icon for each Glyph, and Of merely looks it up.
 */
using System.Collections.Frozen;
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The painted icons, each a square. They are sharp at any size.</summary>
public static partial class Icons
{
    /// <summary>
    /// The coordinates in the lambdas are written for this size, so another value would leave the
    /// drawings too small or cut off.
    /// </summary>
    private const float Side = 128;

    /// <summary>
    /// Outlines.Of is spelled out because Icons has an Of of its own, which the bare name would
    /// find first.
    /// </summary>
    private static readonly FrozenDictionary<Glyph, Sprite> Symbols = Enum.GetValues<Glyph>().ToFrozenDictionary(
        glyph => glyph,
        glyph =>
            Painted(canvas => canvas.Ink(Outlines.Of(glyph, 64, 62, 104), 7).Shade(Outlines.Of(glyph, 64, 62, 104), Color.White, Paper)));

    /// <summary>The mark on whatever costs a video.</summary>
    public static Sprite Video { get; } = Painted(canvas =>
    {
        // The clapper turns about (14, 48), its lower left corner, so its right end lifts off the
        // board.
        var (board, clapper) = (Box(14, 48, 100, 66, 12), Box(12, 28, 102, 20, 5).Turned(-11, 14, 48));
        canvas.Ink(board).Ink(clapper).Emboss(board, Color.White, Paper).Fill(clapper, Color.White);
        // Three stripes, at 22, 54 and 86. They reach 2 beyond the clapper above and below, get
        // the same turn, and are then trimmed to it.
        for (int x = 22; x < 110; x += 32)
            canvas.Fill(Polygon((x + 8, 26), (x + 24, 26), (x + 16, 50), (x, 50)).Turned(-11, 14, 48).Within(clapper), Palette.Raised);
        canvas.Fill(Polygon((54, 66), (80, 81), (54, 96)).Grown(4), Palette.Danger);
    });

    /// <summary>A gloved hand whose fingertip is at the top, three eighths from the left.</summary>
    public static Sprite Hand { get; } = Painted(canvas =>
    {
        // Each finger's radius is half its width, which rounds its ends fully. Joining all with
        // the palm gives one outline; the lines below then part the fingers. The first fingertip
        // is at x = 48.5, y = 7, the point that the summary promises.
        var glove = Box(38, 7, 21, 70, 10.5f).Plus(Box(57, 40, 19, 40, 9.5f)).Plus(Box(74, 45, 18, 40, 9)).Plus(Box(90, 52, 17, 36, 8.5f))
            .Plus(Svg("M38 64H107V80Q107 96 97 106H50Q42 100 17 72Q12 63 20 59Q27 56 38 70Z"));
        canvas.Sticker(glove, Color.White, Paper)
            .Line(Svg("M58 48V66M75 52V68M91 58V70"), Color.Hex(0x8A9CBF), 3)
            .Sticker(Box(46, 104, 56, 14, 6), Tone.Info);
    });

    /// <summary>
    /// The shackle runs down to 60 and the body starts at 54, so painting the body second hides its
    /// ends.
    /// </summary>
    public static Sprite Lock { get; } = Painted(canvas => canvas
        .Sticker(Svg("M42 60V40A22 22 0 0 1 86 40V60").Traced(14), Color.White, Steel)
        .Sticker(Box(22, 54, 84, 62, 14), Tone.Gold)
        .Fill(Circle(64, 78, 10).Plus(Box(59, 80, 10, 22, 4)), Tone.Gold.Ink));

    public static Sprite Check { get; } = Painted(canvas => canvas.Sticker(Svg("M22 66L50 94L106 32").Traced(26), Tone.Go));

    public static Sprite Star { get; } = Painted(canvas => canvas
        .Sticker(Outlines.Star(64, 67, 50, 26, 5).Grown(6), Tone.Gold)
        .Fill(Outlines.Star(64, 66, 30, 15, 5).Grown(3), Tone.Gold.Light.Lighter(0.3f).WithAlpha(0.7f)));

    public static Sprite Heart { get; } = Painted(canvas => canvas
        .Sticker(Outlines.Of(Glyph.Heart, 64, 64, 108), Tone.Danger)
        .Fill(Oval(34, 40, 12, 7).Turned(-45, 34, 40), Color.White.WithAlpha(0.8f)));

    /// <summary>
    /// The dark disc lies behind, so that any openings in the glyph show ink and not the
    /// background.
    /// </summary>
    public static Sprite Skull { get; } = Painted(canvas => canvas
        .Fill(Circle(64, 62, 42), Palette.Ink)
        .Sticker(Outlines.Of(Glyph.Skull, 64, 62, 104), Color.White, Color.Hex(0xC3CCDD)));

    public static Sprite Warning { get; } = Painted(canvas => canvas
        .Sticker(Polygon((64, 20), (110, 102), (18, 102)).Grown(10), Tone.Danger)
        .Fill(Box(57, 42, 14, 38, 7).Plus(Circle(64, 93, 8)), Color.White));

    public static Sprite Clock { get; } = Painted(canvas => canvas
        .Sticker(Box(50, 8, 28, 16, 5), Tone.Gold)
        .Sticker(Circle(64, 70, 48), Tone.Info)
        .Shade(Circle(64, 70, 36), Paper, Color.White)
        .Line(Svg("M64 46V70L80 80"), Palette.Panel, 8));

    /// <summary>
    /// The shaft's dark line goes under the feathers and its gold line over them, hence two
    /// separate steps.
    /// </summary>
    public static Sprite Target { get; } = Painted(canvas => canvas
        .Sticker(Circle(62, 66, 51), Tone.Danger)
        .Fill(Circle(62, 66, 38), Color.White).Fill(Circle(62, 66, 26), Palette.Danger).Fill(Circle(62, 66, 13), Color.White)
        .Ink(Svg("M63 65L104 24").Traced(6), 3)
        .Sticker(Polygon((92, 36), (92, 20), (104, 8), (107, 21), (120, 24), (108, 36)), Tone.Gold)
        .Line(Svg("M63 65L100 28"), Tone.Gold.Light, 6));

    /// <summary>
    /// Skull is declared above, so its initializer has run before this one and the lambda finds it
    /// set.
    /// </summary>
    public static Sprite Headshot { get; } = Painted(canvas => canvas
        .Sticker(Circle(64, 62, 44).Plus(Box(56, 7, 16, 110, 4)).Plus(Box(9, 54, 110, 16, 4)), Tone.Danger)
        .Stamp(Skull, 64, 62, 76));

    public static Sprite Shield { get; } = Painted(canvas =>
    {
        // The face is symmetrical about x = 64, so cutting it with the right half of the square
        // darkens exactly one side.
        var face = Svg("M64 24L98 36Q98 84 64 103Q30 84 30 36Z");
        canvas.Sticker(Svg("M64 10L110 27Q112 92 64 117Q16 92 18 27Z"), Color.White, Steel)
            .Shade(face, Tone.Info.Light, Palette.Info)
            .Shade(face.Within(Box(64, 0, 64, 128)), Palette.Info, Tone.Info.Dark);
    });

    /// <summary>
    /// Worked out at each read and not stored, so initializers can use these colours whatever order
    /// they run in.
    /// </summary>
    private static Color Paper => Color.Hex(0xD5E0F3);
    private static Color Steel => Color.Hex(0x8497B8);

    /// <summary>A plain white icon with a dark line around it, as on a button. It can be tinted.</summary>
    public static Sprite Of(Glyph glyph) => Symbols[glyph];

    private static Sprite Painted(Action<SKCanvas> paint) => new(Side, Side, paint);
}
