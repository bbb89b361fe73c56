/*
 * Holds the drawn surfaces of the screens as sprites, each a size in its own units paired with a
 * lambda that paints it through the Strokes methods. Layers run from back to front, so a later
 * call covers an earlier one. The properties are made once and shared, whereas the methods that
 * take a tone build a new sprite on each call. Where a Border is set, the rounded corners have to
 * fit inside it, as the part between is what stretches.
 */
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The surfaces of the kit. Most stretch to any size; the white ones are made to be tinted.</summary>
public static class Skins
{
    /// <summary>The body of a popup, with its soft shadow.</summary>
    public static Sprite Panel { get; } = new(260, 420, canvas => canvas
        .Blur(Box(30, 44, 200, 350, 56), Color.Black.WithAlpha(0.55f), 12)
        .Fill(Box(30, 30, 200, 360, 56), Palette.Ink)
        .Shade(Box(35, 35, 190, 348, 51), Color.Hex(0x6F8FCB), Color.Hex(0x3A548A), Color.Hex(0x1B2846))
        .Shade(Box(42, 42, 176, 326, 45), Color.Hex(0x31497A), Palette.Panel))
    { Border = new(96, 96, 96, 110), Bleed = 30 };

    /// <summary>A row or tile that stands out from a panel.</summary>
    public static Sprite Raised { get; } = new(100, 120, canvas => canvas
        .Fill(Box(0, 0, 100, 120, 30), Palette.Ink)
        .Shade(Box(3, 3, 94, 113, 27), Color.Hex(0x5874AD), Color.Hex(0x1E2D4D))
        .Shade(Box(3, 7, 94, 102, 26), Color.Hex(0x38517F), Palette.Raised))
    { Border = new(36, 40) };

    /// <summary>A hollow in a panel, for lists, figures and the tracks of bars.</summary>
    public static Sprite Well { get; } = new(90, 90, canvas => canvas
        .Fill(Box(0, 4, 90, 86, 30), Color.White.WithAlpha(0.13f))
        .Fill(Box(0, 0, 90, 87, 30), Palette.Ink)
        .Fill(Box(2, 7, 86, 79, 27), Color.Hex(0x131D33)))
    { Border = 40 };

    /// <summary>Dark glass, for what stands over the 3D view.</summary>
    public static Sprite Glass { get; } = new(90, 90, canvas => canvas
        .Fill(Box(0, 0, 90, 90, 32), Palette.Ink.WithAlpha(0.72f))
        .Line(Box(4, 4, 82, 82, 28), Color.White.WithAlpha(0.16f), 3))
    { Border = 40 };

    /// <summary>
    /// White, so that a tint shows as its own colour. The corner radius of 26 lies inside the
    /// border of 30, which leaves 64 - 60 = 4 units to stretch.
    /// </summary>
    public static Sprite Rounded { get; } = new(64, 64, canvas => canvas.Fill(Box(0, 0, 64, 64, 26), Color.White)) { Border = 30 };

    /// <summary>A shining frame to lay around a selected card.</summary>
    public static Sprite Selection { get; } = new(150, 150, canvas => canvas
        .Blur(Box(22, 22, 106, 106, 34).Traced(14), Color.White.WithAlpha(0.8f), 6)
        .Line(Box(23, 23, 104, 104, 33), Color.White, 8))
    { Border = 66, Bleed = 22, IsHollow = true };

    public static Sprite Dot { get; } = new(128, 128, canvas => canvas.Fill(Circle(64, 64, 63), Color.White));

    /// <summary>
    /// Half of the line's width falls outside the radius, so it ends at 58 + 5 = 63 and keeps one
    /// unit clear of the edge.
    /// </summary>
    public static Sprite Ring { get; } = new(128, 128, canvas => canvas.Line(Circle(64, 64, 58), Color.White, 10));

    public static Sprite Knob { get; } = new(84, 84, canvas => canvas
        .Ink(Circle(42, 40, 35), 4).Emboss(Circle(42, 40, 35), Color.White, Color.Hex(0xC4D4EE)).Fill(Circle(42, 40, 12), Palette.Info));

    /// <summary>
    /// The five colours stand a quarter of the radius apart and reach nothing at 128, where the
    /// square's sides are. The corners lie farther out and keep that last colour, so no edge shows.
    /// </summary>
    public static Sprite Glow { get; } = new(256, 256, canvas => canvas
        .Radiate(Box(0, 0, 256, 256), 128, 128, 128, Color.White, Fading(0.55f), Fading(0.2f), Fading(0.04f), Fading(0)))
    { IsSoft = true };

    public static Sprite Rays { get; } = new(800, 800, canvas =>
    {
        var ray = Polygon((400, 400), (345, 0), (455, 0));
        // Twelve rays. Each is about 16 degrees wide, as 55 units to either side at a distance of
        // 400 make nearly 8, so gaps of about 14 stay between them.
        for (int angle = 0; angle < 360; angle += 30)
            canvas.Radiate(ray.Turned(angle, 400, 400), 400, 400, 400, Color.White, Fading(0.45f), Fading(0));
    })
    { IsSoft = true };

    public static Sprite Sparkle { get; } = new(64, 64, canvas => canvas.Blur(Circle(32, 32, 12), Fading(0.7f), 6).Twinkle(32, 32, 31));

    /// <summary>A band across the screen that is gone at both ends.</summary>
    public static Sprite Band { get; } = new(512, 8, canvas => canvas
        .Radiate(Box(0, 0, 512, 8), 256, 4, 256, Color.White, Color.White, Color.White, Fading(0.7f), Fading(0)))
    { IsSoft = true };

    /// <summary>The ground of a screen that hides all behind it.</summary>
    public static Sprite Backdrop { get; } = new(270, 480, canvas => canvas
        .Radiate(Box(0, 0, 270, 480), 135, 170, 330, Color.Hex(0x2F4F8C), Palette.Panel, Palette.Backdrop))
    { IsSoft = true };

    /// <summary>
    /// The face ends at 115 and the dark block behind it at 129, so 14 units of dark show below as
    /// the button's thickness. The shadow goes 6 units past the ink's end at 134, hence the lower
    /// Bleed. The lower border starts at 140 - 56 = 84, just above the face's corners at 85.
    /// </summary>
    internal static Sprite ButtonIn(Tone tone) => new(140, 140, canvas => canvas
        .Fill(Box(0, 8, 140, 132, 36), Color.Black.WithAlpha(0.3f))
        .Fill(Box(0, 0, 140, 134, 34), Palette.Ink)
        .Fill(Box(4, 4, 132, 125, 30), tone.Dark)
        .Shade(Box(4, 4, 132, 111, 30), tone.Light.Lighter(0.55f), tone.Main)
        .Shade(Box(8, 9, 124, 103, 26), tone.Light, tone.Main, Color.Blend(tone.Main, tone.Dark, 0.25f))
        .Shade(Box(13, 13, 114, 46, 21), Fading(0.22f), Fading(0.08f))
        .Fill(Oval(26, 23, 9, 5).Turned(-38, 26, 23), Fading(0.85f)))
    { Border = new(44, 40, 44, 56), Bleed = new(0, 0, 0, 6) };

    internal static Sprite RibbonIn(Tone tone) => new(320, 150, canvas =>
    {
        var tail = Polygon((8, 42), (100, 42), (100, 140), (8, 140), (36, 91));
        // Joins the front's lower edge to the tail's at 140. It begins one unit above the front's
        // end at 117, and the front, painted later, hides the seam.
        var fold = Polygon((66, 116), (100, 116), (100, 140));
        // Flips about x = 160, the middle of the picture: 8 becomes 312 and 100 becomes 220.
        var mirror = SKMatrix.CreateScale(-1, 1, 160, 0);
        var front = Box(64, 5, 192, 112, 14);
        canvas.Ink(tail.Plus(tail.Mapped(mirror)), 4)
            .Shade(tail.Plus(tail.Mapped(mirror)), Color.Blend(tone.Main, tone.Dark, 0.4f), tone.Dark)
            .Fill(fold.Plus(fold.Mapped(mirror)), tone.Ink)
            .Ink(front, 4).Emboss(front, Color.Blend(tone.Light, tone.Main, 0.25f), Color.Blend(tone.Main, tone.Dark, 0.3f), 6)
            .Fill(Box(64, 5, 192, 54).Within(front), Fading(0.1f));
    })
    { Border = new(112, 30, 112, 50) };

    internal static Sprite CardIn(Tone tone) => new(120, 260, canvas => canvas
        .Fill(Box(0, 0, 120, 260, 34), Palette.Ink)
        .Shade(Box(4, 4, 112, 251, 30), tone.Light, tone.Main, tone.Dark)
        .Shade(Box(11, 11, 98, 231, 24), Color.Blend(tone.Dark, tone.Main, 0.45f), Color.Blend(tone.Dark, Palette.Backdrop, 0.6f)))
    { Border = new(40, 44) };

    internal static Sprite BarIn(Tone tone) => new(64, 48, canvas => canvas
        .Fill(Box(0, 0, 64, 48, 20), tone.Dark)
        .Shade(Box(0, 0, 64, 43, 20), tone.Light, tone.Main, tone.Main)
        .Fill(Box(10, 6, 44, 10, 5), Fading(0.4f)))
    { Border = new(24, 22) };

    /// <summary>
    /// The inner disc is centred one unit higher, so the rim around it is 6 units wide above and 8
    /// below.
    /// </summary>
    internal static Sprite DiscIn(Tone tone) => new(128, 128, canvas => canvas
        .Fill(Circle(64, 64, 63), Palette.Ink)
        .Shade(Circle(64, 64, 59), tone.Light.Lighter(0.4f), tone.Main, tone.Dark)
        .Shade(Circle(64, 63, 52), Color.Blend(tone.Light, tone.Main, 0.4f), Color.Blend(tone.Main, tone.Dark, 0.4f))
        .Shade(Oval(64, 39, 37, 24), Fading(0.3f), Fading(0.02f)));

    /// <summary>
    /// Stays white even at alpha 0, so that a gradient ending in it only grows fainter and does not
    /// darken.
    /// </summary>
    private static Color Fading(float alpha) => Color.White.WithAlpha(alpha);
}
