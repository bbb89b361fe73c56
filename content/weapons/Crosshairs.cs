/*
 * Describes each crosshair as a chain of pen calls, which Paint runs twice on a centred canvas.
 * Mark and Reticle choose the size, scale, first colour and line width; a description may then
 * change colour or width midway. Angles start at +X and grow clockwise, because Y points down.
 */
using SkiaSharp;

namespace Rookfall.Content;

/// <summary>A bold mark for each pistol and a fine reticle for each scope. They are drawn around the origin, with Y downwards.</summary>
internal static class Crosshairs
{
    /// <summary>
    /// Marks are drawn within 100 of the origin and enlarged, which gives a sprite of 290. The
    /// scale widens the strokes too.
    /// </summary>
    public const float MarkSize = 200 * MarkScale;

    private const float MarkScale = 1.45f;
    private const float ReticleSize = 900;
    private const float Rim = ReticleSize / 2;

    public static Sprite Cross { get; } = Mark(pen => pen.Around(4, () => pen.Line(26, 0, 66, 0)));

    /// <summary>
    /// Each arc covers 36 of its 60 degrees, centred on its spoke, which leaves gaps of 24.
    /// </summary>
    public static Sprite Chambers { get; } = Mark(pen => pen.Around(6, () => pen.Arc(58, -18, 36)));

    public static Sprite Brackets { get; } = Mark(pen => pen.Around(4, () => pen.Line(24, 50, 50, 50, 50, 24)));

    /// <summary>
    /// The arc is centred straight up and the leg points down, so after three turns the arcs lie
    /// midway between the legs.
    /// </summary>
    public static Sprite Tripod { get; } = Mark(pen => pen.Around(3, () => pen.Line(0, 26, 0, 72).Arc(56, -120, 60)));

    public static Sprite Diamond { get; } = Mark(pen => pen.Around(4, () => pen.Line(44, -20, 64, 0, 44, 20).Line(64, 0, 84, 0)));

    public static Sprite Halo { get; } = Mark(pen =>
        pen.Around(2, () => pen.Arc(72, -40, 80).Line(72, 0, 90, 0)).Colored(GunParts.Cyan).Around(4, () => pen.Arc(40, 20, 50)));

    public static Sprite Duplex { get; } = Reticle(pen =>
        pen.Around(4, () => pen.Line(16, 0, Rim, 0)).Wide(12).Around(4, () => pen.Line(210, 0, Rim, 0)));

    /// <summary>
    /// The chevrons have their tips at 14, 74, 134 and 194. The last one's feet reach 218, clear of
    /// the post that starts at 260.
    /// </summary>
    public static Sprite Chevrons { get; } = Reticle(pen => pen
        .Around(2, () => pen.Line(50, 0, Rim, 0).Steps(100, 50, 5, x => pen.Line(x, -12, x, 12)))
        .Line(0, 260, 0, Rim)
        .Colored(0xFF9A2E).Wide(5).Steps(14, 60, 4, y => pen.Line(-20, y + 24, 0, y, 20, y + 24)));

    /// <summary>
    /// A line of length 2 with a width of 9 and round caps comes out as a dot.
    /// </summary>
    public static Sprite Dots { get; } = Reticle(pen => pen
        .Around(4, () => pen.Line(16, 0, Rim, 0))
        .Wide(9).Around(4, () => pen.Steps(60, 60, 5, x => pen.Line(x, 0, x + 2, 0)).Line(360, 0, Rim, 0)));

    public static Sprite Circles { get; } = Reticle(pen => pen
        .Around(4, () => pen.Line(70, 0, Rim, 0).Arc(260, 10, 70))
        .Colored(GunParts.Cyan).Wide(4).Arc(70, 0, 360).Around(4, () => pen.Line(22, 0, 44, 0)));

    /// <summary>
    /// The rungs widen with distance: at 100 they reach 40 to each side, at 300 they reach 120.
    /// </summary>
    public static Sprite Ladder { get; } = Reticle(pen => pen
        .Around(4, () => pen.Line(16, 0, Rim, 0).Steps(50, 50, 7, x => pen.Line(x, -9, x, 9)))
        .Colored(0xF0453A).Wide(4).Steps(100, 50, 5, y => pen.Line(-0.4f * y, y, -20, y).Line(20, y, 0.4f * y, y)));

    public static Sprite Tracker { get; } = Reticle(pen => pen
        .Around(36, () => pen.Line(330, 0, 350, 0))
        .Around(4, () => pen.Line(130, 0, Rim, 0))
        .Colored(GunParts.Gold).Wide(5).Around(4, () => pen.Line(22, 58, 58, 22).Arc(200, 25, 40).Line(152, -14, 130, 0, 152, 14)));

    private static Sprite Mark(Action<CrosshairPen> draw) => Paint(MarkSize, MarkScale, 0xFFFFFF, 7, draw);

    private static Sprite Reticle(Action<CrosshairPen> draw) => Paint(ReticleSize, 1, 0x0B0F16, 3, draw);

    private static Sprite Paint(float size, float scale, uint color, float width, Action<CrosshairPen> draw) => new(size, size, canvas =>
    {
        canvas.Translate(size / 2, size / 2);
        canvas.Scale(scale);

        // All the edges go first, so that none cuts across a line.
        foreach (bool drawsEdges in (bool[])[true, false])
        {
            // A new paint for each pass keeps a colour or width set midway from leaking into the
            // next.
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
            draw(new CrosshairPen(canvas, paint, drawsEdges).Colored(color).Wide(width));
        }
    });
}
