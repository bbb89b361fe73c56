/*
 * Paints an atlas by formula: two columns and three rows of cells, five clouds and then the sun.
 * Heap lays out the puffs of each cloud once from a fixed seed, and ColorAt finds the cell a point
 * falls in and asks CloudAt or SunAt for its colour. Sun and Cloud give the matching rectangles,
 * so Cell and ColorAt have to number the cells alike, row by row.
 */
namespace Rookfall.Desktop;

/// <summary>The sun and a few heaped clouds, in one texture.</summary>
internal static class SkyPictures
{
    private const int Columns = 2;
    private const int Rows = 3;
    private const int CloudCount = Columns * Rows - 1;
    private const int CellWidth = 384;
    private const int CellHeight = 160;
    private const float CellAspect = (float)CellWidth / CellHeight;
    private const float CloudBase = 0.86f;

    private static readonly Color Shade = Color.Hex(0xBFCBE6);
    /// <summary>
    /// Static fields are filled from top to bottom, so Shade and Clouds stand before Atlas, whose
    /// formula reads them.
    /// </summary>
    private static readonly Vector3[][] Clouds = [.. Enumerable.Range(0, CloudCount).Select(Heap)];

    public static Texture Atlas { get; } = Texture.FromFormula(Columns * CellWidth, Rows * CellHeight, ColorAt);

    public static Rect Sun => Cell(CloudCount);

    public static Rect Cloud(int number) => Cell(number % CloudCount);

    private static Rect Cell(int index) =>
        new((float)(index % Columns) / Columns, (float)(index / Columns) / Rows, 1f / Columns, 1f / Rows);

    /// <summary>Round puffs (x, y, radius) from the back to the front, in a cell that is one high.</summary>
    private static Vector3[] Heap(int seed)
    {
        var random = new SeededRandom(seed + 40);
        float peak = random.Range(0.38f, 0.62f);
        return [.. Row(7, 1, 0.22f), .. Row(10, 0.45f, 0.17f)];

        IEnumerable<Vector3> Row(int count, float lift, float largest) => Enumerable.Range(0, count).Select(i =>
        {
            float along = (i + 0.5f + random.Range(-0.25f, 0.25f)) / count;
            // Grows to 1 at the peak and falls again: with a peak at 0.4, both 0.2 and 0.7 give
            // 0.5. Puffs near the peak are larger and higher.
            float swell = Maths.SmoothStep(along < peak ? along / peak : (1 - along) / (1 - peak));
            float radius = float.Lerp(0.145f, largest * 1.45f, swell) * random.Range(0.85f, 1.1f);
            float x = float.Lerp(0.15f + 0.2f * lift, CellAspect - 0.15f - 0.2f * lift, along);
            return new Vector3(x, CloudBase - 0.02f - swell * lift * lift * random.Range(0.26f, 0.42f), radius);
        });
    }

    private static Color ColorAt(Vector2 uv)
    {
        var grid = uv * new Vector2(Columns, Rows);
        var inCell = new Vector2(grid.X % 1, grid.Y % 1);
        // For uv (0.75, 0.5) the grid is (1.5, 1.5) and the index 1 * 2 + 1 = 3. Both parts of uv
        // must stay below 1.
        int index = (int)grid.Y * Columns + (int)grid.X;
        return index < CloudCount ? CloudAt(Clouds[index], inCell with { X = inCell.X * CellAspect }) : SunAt(inCell);
    }

    private static Color SunAt(Vector2 point)
    {
        float distance = 2 * Vector2.Distance(point, new(0.5f));
        float halo = Maths.Progress(1, 0.1f, distance);
        return Color.White.WithAlpha(MathF.Max(Maths.Progress(0.19f, 0.16f, distance), 0.7f * halo * halo * halo));
    }

    private static Color CloudAt(Vector3[] puffs, Vector2 point)
    {
        float cover = 0, light = 1;
        foreach (var puff in puffs)
        {
            var offset = point - puff.XY;
            float inside = puff.Z - offset.Length();
            if (inside <= 0)
                continue;

            // The middle of a puff gets 0.62, its top 1.12 and its bottom 0.12, as y runs
            // downwards; the left is lit more than the right.
            float own = 0.62f - (offset.Y + 0.35f * offset.X) / puff.Z * 0.5f;
            light = cover == 0 ? own : Maths.Blend(light, own, Maths.Progress(0, 0.07f * cover, inside));
            cover = MathF.Max(cover, Maths.Progress(0, 0.022f, inside));
        }

        light = 0.6f * light + 0.65f * Maths.Progress(CloudBase, 0.35f, point.Y);
        // Fades out from y 0.82 to 0.91, which cuts the round puffs off to a level base.
        float aboveBase = Maths.SmoothStep(Maths.Progress(CloudBase + 0.05f, CloudBase - 0.04f, point.Y));
        return Color.Blend(Shade, Color.White, light).WithAlpha(cover * aboveBase);
    }
}
