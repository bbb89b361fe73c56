/*
 * Paints fifteen pictures by formula into one square texture and publishes the rectangles where
 * they lie. ColorAt finds the cell under a texture position and passes the painter a position
 * local to that cell. Most painters work out how deep a point lies inside an outline, and Edge
 * turns that depth into opacity. The numbers given to Cells are indices into Painters, so moving a
 * painter means changing them too. Painters must stay above Atlas, because static initialisers run
 * from top to bottom and ColorAt reads it.
 */
namespace Rookfall.Content;

/// <summary>
/// The pictures that particles show, all in one texture. They are white or grey, and take their colour from the particle.
/// </summary>
internal static class ParticlePictures
{
    /// <summary>
    /// Four columns of 192 pixels make an atlas of 768 by 768 with sixteen cells. A seventeenth
    /// picture needs more columns.
    /// </summary>
    private const int Columns = 4;
    private const int CellPixels = 192;
    private const float CellSide = 1f / Columns;

    // In the order of the cells. Each paints a square from -1 to 1, with y pointing up.
    private static readonly Func<Vector2, Color>[] Painters =
    [
        p => Mask(MathF.Pow(Maths.Progress(0.95f, 0, p.Length()), 2)),
        p => Mask(Edge(0.9f - p.Length())),
        p => Mask(Edge(0.94f - p.Length()) * MathF.Pow(Maths.Progress(0.55f, 0.9f, p.Length()), 2)),
        p => Mask(Edge(0.95f - MathF.Sqrt(MathF.Abs(p.X)) - MathF.Sqrt(MathF.Abs(p.Y)) + 0.05f)),
        p => Mask(Edge(Spikes(p, 7, 0.36f) - p.Length())),
        p => Mask(Edge(Spikes(p, 9, 0.4f) - p.Length())),
        p => Mask(Edge(Drop(p))),
        p => FlameAt(p),
        p => PuffAt(p, 5, 0),
        p => PuffAt(p, 6, 1.3f),
        p => PuffAt(p, 4, 2.9f),
        p => Mask(Maths.Progress(Spikes(p, 11, 0.72f), 0.25f, p.Length())),
        p => BoltAt(p, [0, 0.35f, -0.25f, 0.4f, -0.1f, 0.2f, -0.35f, 0]),
        p => BoltAt(p, [0.1f, -0.4f, 0.05f, -0.3f, 0.45f, 0.1f, 0.3f]),
        p => BoltAt(p, [-0.3f, 0.1f, -0.1f, 0.5f, 0.2f, 0.45f, -0.2f, 0.05f, -0.3f]),
    ];

    public static Texture Atlas { get; } = Texture.FromFormula(Columns * CellPixels, Columns * CellPixels, ColorAt);

    public static Rect[] Halo { get; } = Cells(0);
    public static Rect[] Disc { get; } = Cells(1);
    public static Rect[] Ring { get; } = Cells(2);
    public static Rect[] Twinkle { get; } = Cells(3);
    public static Rect[] Bursts { get; } = Cells(4, 5);
    public static Rect[] Droplet { get; } = Cells(6);
    public static Rect[] Flame { get; } = Cells(7);
    public static Rect[] Puffs { get; } = Cells(8, 9, 10);
    public static Rect[] Scorch { get; } = Cells(11);
    public static Rect[] Bolts { get; } = Cells(12, 13, 14);

    /// <summary>
    /// Cell 6 is in column 6 % 4 = 2 and row 6 / 4 = 1, which gives a rectangle at (0.5, 0.25) with
    /// sides of 0.25. The row relies on integer division.
    /// </summary>
    private static Rect[] Cells(params int[] cells) =>
        [.. cells.Select(cell => new Rect(cell % Columns * CellSide, cell / Columns * CellSide, CellSide, CellSide))];

    /// <summary>
    /// For uv (0.6, 0.3) the grid position is (2.4, 1.2), so the cell is 1 * 4 + 2 = 6 and the
    /// painter gets (-0.2, 0.6). The y axis is flipped because rows count downwards while painters
    /// have y pointing up. Cells without a painter stay clear.
    /// </summary>
    private static Color ColorAt(Vector2 uv)
    {
        var grid = uv * Columns;
        int cell = (int)grid.Y * Columns + (int)grid.X;
        return cell < Painters.Length ? Painters[cell](new(grid.X % 1 * 2 - 1, 1 - grid.Y % 1 * 2)) : Color.Clear;
    }

    private static Color Mask(float cover) => Color.White.WithAlpha(cover);

    /// <summary>
    /// Cover rises from 0 at the outline to 1 at a depth of 0.035, about 3.4 of a cell's 192
    /// pixels, which smooths the edge.
    /// </summary>
    private static float Edge(float depthInside) => Maths.Progress(0, 0.035f, depthInside);

    /// <summary>How far a star with long and short rays reaches in the direction of a point.</summary>
    private static float Spikes(Vector2 p, int count, float core)
    {
        // The whole part of turn is the number of the ray and the fraction is the place across it.
        // Straight up with 7 rays gives 0.25 * 7 = 1.75, three quarters of the way across ray 1.
        float turn = (MathF.Atan2(p.Y, p.X) / MathF.Tau + 1) % 1 * count;
        // Tips vary by ray between 0.62 and 0.96, so they stay inside the cell.
        float tip = 0.79f + 0.17f * MathF.Cos((int)turn * 2.4f);
        return float.Lerp(core, tip, MathF.Pow(1 - MathF.Abs(turn % 1 * 2 - 1), 2));
    }

    /// <summary>The depth inside a drop whose round end is at the top.</summary>
    private static float Drop(Vector2 p) => p.Y > 0.35f
        ? 0.58f - Vector2.Distance(p, new(0, 0.35f))
        : 0.58f * MathF.Sin(Maths.Progress(-0.95f, 0.35f, p.Y) * MathF.PI / 2) - MathF.Abs(p.X);

    /// <summary>
    /// A drop turned upside down, with its round end at the bottom. The sway sets in only above y =
    /// -0.5, so the base stays still while the tip bends.
    /// </summary>
    private static Color FlameAt(Vector2 p)
    {
        float sway = 0.16f * MathF.Sin(p.Y * 4.2f) * Maths.Progress(-0.5f, 0.6f, p.Y);
        float depth = Drop(new(p.X - sway, -p.Y));
        return Color.Blend(new(1, 0.62f, 0.4f), Color.White, Maths.Progress(0.12f, 0.24f, depth)).WithAlpha(Edge(depth));
    }

    /// <summary>A ring of round lobes and one in front of them, each lit from above.</summary>
    private static Color PuffAt(Vector2 p, int lobes, float twist)
    {
        float cover = 0, light = 1;
        // The loop runs once more than there are lobes; the last pass is the lobe in front. Outer
        // lobes reach at most 0.47 + 0.48 = 0.95, just inside the cell.
        for (int i = 0; i <= lobes; i++)
        {
            var (sin, cos) = MathF.SinCos(twist + MathF.Tau * i / lobes);
            float radius = i == lobes ? 0.55f : 0.41f + 0.07f * MathF.Sin(twist + i * 2.1f);
            var offset = p - (i == lobes ? new(-0.05f, 0.06f) : new Vector2(cos, sin) * 0.47f);
            float inside = Edge(radius - offset.Length());
            float own = 0.95f + 0.11f * (offset.Y - 0.4f * offset.X) / radius + 0.08f * p.Y;
            // The first lobe to cover a point sets its light outright, so the starting value of 1
            // never bleeds into a soft rim. Later lobes blend over it by their own cover, which
            // puts the last one in front.
            light = cover == 0 ? own : float.Lerp(light, own, inside);
            cover = MathF.Max(cover, inside);
        }

        // The root lowers red less than green and blue, so shaded parts turn warm: a light of 0.81
        // gives a red of 0.9.
        return new(MathF.Sqrt(light), light, light, cover);
    }

    /// <summary>A zigzag from the bottom to the top, with a white core in a blue glow.</summary>
    private static Color BoltAt(Vector2 p, ReadOnlySpan<float> bends)
    {
        // The bends are sideways positions at equal heights from -0.85 to 0.85, so at least two
        // are needed. Eight bends make seven segments, each about 0.243 high.
        float distance = float.MaxValue, step = 1.7f / (bends.Length - 1);
        for (int i = 1; i < bends.Length; i++)
        {
            Vector2 from = new(bends[i - 1], step * (i - 1) - 0.85f), along = new(bends[i] - bends[i - 1], step);
            // Clamping keeps the nearest point between the segment's ends; without it each segment
            // would act as an endless line.
            var nearest = from + along * Maths.Clamp01(Vector2.Dot(p - from, along) / along.LengthSquared());
            distance = MathF.Min(distance, Vector2.Distance(p, nearest));
        }

        // The bolt tapers from about 0.079 in the middle to 0.025 at its ends. Using 1.05 instead
        // of 1 keeps the width above zero at y = 1 and -1, so the glow's range never collapses to
        // nothing.
        float width = 0.075f * (1.05f - p.Y * p.Y);
        float core = Edge(width - distance + 0.02f);
        float glow = 0.9f * Maths.Progress(3.2f * width, width, distance);
        return Color.Blend(new(0.35f, 0.45f, 1), Color.White, core).WithAlpha(MathF.Max(core, glow));
    }
}
