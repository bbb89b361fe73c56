using System.Runtime.InteropServices;

namespace Rookfall.Content;

/// <summary>A corner of a triangle: its column, row and depth, and its lit colour.</summary>
internal readonly record struct RasterPoint(Vector3 Place, Vector3 Color);

/// <summary>Fills triangles into pixels, nearest in front.</summary>
internal sealed class Rasteriser(int columns, int rows)
{
    private readonly uint[] pixels = new uint[columns * rows];
    private readonly float[] depths = new float[columns * rows];

    public int Columns => columns;
    public int Rows => rows;
    public Vector2 Size => new(columns, rows);

    /// <summary>RGBA bytes, top row first; clear where nothing was drawn.</summary>
    public ReadOnlySpan<byte> Pixels => MemoryMarshal.AsBytes(pixels.AsSpan());

    public void Draw(RasterPoint[] points, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
            Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
    }

    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private void Fill(RasterPoint a, RasterPoint b, RasterPoint c)
    {
        // A little generous, so that rounding leaves no pinholes along shared edges.
        const float Edge = -0.0001f;

        float area = Area(a.Place, b.Place, c.Place.X, c.Place.Y);
        if (area <= 0)
            return;

        var min = Vector2.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)).XY, Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)).XY, Size);
        for (int row = (int)min.Y; row < max.Y; row++)
        {
            for (int column = (int)min.X; column < max.X; column++)
            {
                float ofA = Area(b.Place, c.Place, column + 0.5f, row + 0.5f) / area;
                float ofB = Area(c.Place, a.Place, column + 0.5f, row + 0.5f) / area;
                float ofC = 1 - ofA - ofB;
                if (ofA < Edge || ofB < Edge || ofC < Edge)
                    continue;

                float depth = a.Place.Z * ofA + b.Place.Z * ofB + c.Place.Z * ofC;
                Plot(row * columns + column, depth, a.Color * ofA + b.Color * ofB + c.Color * ofC);
            }
        }
    }

    private void Plot(int index, float depth, Vector3 color)
    {
        if (pixels[index] != 0 && depth >= depths[index])
            return;

        depths[index] = depth;
        pixels[index] = new Color(color.X, color.Y, color.Z).Packed;
    }
}
