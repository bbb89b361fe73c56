using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rookfall.Content;

/// <summary>A corner of a triangle: its column, row and depth, and its lit colour.</summary>
internal readonly record struct RasterPoint(Vector3 Place, Vector3 Color);

/// <summary>Fills triangles into samples, nearest in front, and averages four of those for each pixel.</summary>
/// <remarks>Its loops are optimised from their first call, since pictures are painted while a screen opens and hardly ever again.</remarks>
internal sealed class Rasteriser(int columns, int rows)
{
    private const int SamplesAcross = 2;

    private readonly int width = columns * SamplesAcross;
    private readonly Vector4[] samples = new Vector4[columns * rows * SamplesAcross * SamplesAcross];
    private readonly float[] depths = new float[columns * rows * SamplesAcross * SamplesAcross];
    private readonly bool[] isDrawn = new bool[columns * rows * SamplesAcross * SamplesAcross];

    public int Columns => columns;
    public int Rows => rows;

    /// <summary>In samples, as the places of points are.</summary>
    public Vector2 Size => new Vector2(columns, rows) * SamplesAcross;

    public void Draw(RasterPoint[] points, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
            Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
    }

    /// <summary>Premultiplied RGBA bytes, top row first, with a line of ink some pixels wide around what was drawn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Develop(float outline, Color ink)
    {
        for (int angle = 0; outline > 0 && angle < 360; angle += 45)
            Underlay(Vector2.Round(new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * outline * SamplesAcross), ink);

        var pixels = new uint[columns * rows];
        for (int i = 0; i < pixels.Length; i++)
        {
            int first = (i / columns * width + i % columns) * SamplesAcross;
            var mean = (samples[first] + samples[first + 1] + samples[first + width] + samples[first + width + 1]) / 4;
            pixels[i] = new Color(mean.X, mean.Y, mean.Z, mean.W).Packed;
        }

        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }

    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
                Plot(row * width + column, depth, a.Color * ofA + b.Color * ofB + c.Color * ofC);
            }
        }
    }

    private void Plot(int index, float depth, Vector3 color)
    {
        if (isDrawn[index] && depth >= depths[index])
            return;

        (isDrawn[index], depths[index], samples[index]) = (true, depth, new(Vector3.Min(color, Vector3.One), 1));
    }

    /// <summary>Lays the silhouette of what was drawn behind it, shifted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Underlay(Vector2 shift, Color ink)
    {
        var (right, down, height) = ((int)shift.X, (int)shift.Y, rows * SamplesAcross);
        for (int row = Math.Max(0, down); row < height + Math.Min(0, down); row++)
        {
            int end = row * width + width + Math.Min(0, right), back = down * width + right;
            for (int index = row * width + Math.Max(0, right); index < end; index++)
            {
                if (!isDrawn[index] && isDrawn[index - back])
                    samples[index] = new(ink.R, ink.G, ink.B, 1);
            }
        }
    }
}
