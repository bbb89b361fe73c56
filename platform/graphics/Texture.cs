using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>Pixels as premultiplied RGBA bytes, top row first. Texture coordinates have (0, 0) at the top left.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private volatile Lazy<byte[]> pixels = new(paint);

    public int Width => width;
    public int Height => height;

    /// <summary>Painted when first needed, on whichever thread asks.</summary>
    public byte[] Pixels => pixels.Value;

    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>Forgets the pixels, to be painted again when they are next needed.</summary>
    public void LetGo() => pixels = new(paint);

    public bool Repeats { get; init; }

    /// <summary>A texture whose pixels follow from their place, given from (0, 0) at the top left to (1, 1).</summary>
    public static Texture FromFormula(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () => Paint(width, height, colorAt)) { Repeats = repeats };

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
