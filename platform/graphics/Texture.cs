using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>Pixels as premultiplied RGBA bytes, top row first. Texture coordinates have (0, 0) at the top left.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> pixels = new(paint);
    private (int Top, int Bottom)? changed;

    public int Width => width;
    public int Height => height;

    /// <summary>Painted when first needed, on whichever thread asks.</summary>
    public byte[] Pixels => pixels.Value;

    public bool Repeats { get; init; }

    /// <summary>A texture whose pixels follow from their place, given from (0, 0) at the top left to (1, 1).</summary>
    public static Texture FromFormula(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () => Paint(width, height, colorAt)) { Repeats = repeats };

    /// <summary>An atlas calls this when it has painted into some rows of <see cref="Pixels"/>.</summary>
    public void MarkChanged(int top, int bottom) =>
        changed = changed is var (oldTop, oldBottom) ? (Math.Min(top, oldTop), Math.Max(bottom, oldBottom)) : (top, bottom);

    /// <summary>The rows that have changed since the last call, for the one renderer that keeps a copy. The bottom is excluded.</summary>
    public (int Top, int Bottom)? TakeChangedRows()
    {
        (var rows, changed) = (changed, null);
        return rows;
    }

    private static byte[] Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bytes = new byte[width * height * sizeof(uint)];
        var packed = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (int i = 0; i < packed.Length; i++)
        {
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            float alpha = Maths.Clamp01(color.A);
            packed[i] = (color * new Color(alpha, alpha, alpha)).Packed;
        }

        return bytes;
    }
}
