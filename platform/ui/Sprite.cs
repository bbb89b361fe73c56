using SkiaSharp;

namespace Rookfall.Platform;

/// <summary>
/// A picture, given as the way to paint it on a canvas of <paramref name="width"/> by <paramref name="height"/> screen units with the
/// origin at the top left. It is painted when first shown, at the window's real resolution, so a game without a window paints none.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    public float Width => width;
    public float Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>The margins that keep their size when the picture is stretched. With none, all of it stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Whether there is nothing within the <see cref="Border"/>, so that drawing can leave the middle out.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The margins of the picture that lie outside the element showing it, such as a panel's shadow.</summary>
    public Insets Bleed { get; init; }

    /// <summary>Whether the picture has no sharp edges, so that it need not be painted finer when it is shown larger.</summary>
    public bool IsSoft { get; init; }

    internal bool IsSliced => Border != default;

    /// <summary>Paints the picture into a part of another.</summary>
    public void Draw(SKCanvas canvas, SKRect into)
    {
        int saved = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / width, into.Height / height);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture as a texture for a mesh, one pixel to a unit.</summary>
    public Texture ToTexture(bool repeats = false)
    {
        int columns = (int)MathF.Ceiling(width), rows = (int)MathF.Ceiling(height);
        return new(columns, rows, () => Rasterize(columns, rows)) { Repeats = repeats };
    }

    /// <summary>The picture as premultiplied RGBA bytes, top row first.</summary>
    public byte[] Rasterize(int columns, int rows)
    {
        using var bitmap = ToBitmap(columns, rows);
        return bitmap.Bytes;
    }

    /// <summary>A clear bitmap of premultiplied RGBA pixels, and a canvas that paints on it.</summary>
    internal static (SKBitmap Bitmap, SKCanvas Canvas) Blank(int columns, int rows)
    {
        var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        return (bitmap, canvas);
    }

    internal SKBitmap ToBitmap(int columns, int rows)
    {
        var (bitmap, canvas) = Blank(columns, rows);
        using (canvas)
            Draw(canvas, new SKRect(0, 0, columns, rows));
        return bitmap;
    }
}
