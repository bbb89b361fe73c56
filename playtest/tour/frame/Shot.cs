/*
 * Holds a picture with its label and turns it into others or into a file. Shots come from raw
 * pixels or a sprite, can be cropped, and are joined into a sheet, where DrawLabel writes each
 * label over its cell. Save encodes the result as a PNG. The methods that alter a picture return a
 * new Shot and leave the old one as it was.
 */
using SkiaSharp;

namespace Rookfall.Playtest;

/// <summary>A picture that has been taken, and the words that stand under it on a sheet.</summary>
public sealed record Shot(SKImage Image, string Label = "")
{
    private const int WidestSheet = 2000;
    private const int Gap = 4;
    private const int LabelSize = 18;

    private static readonly SKColor Backdrop = new(0xFF101828);

    public static Shot OfPixels(byte[] rgba, PixelSize size, string label) =>
        new(SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba), label);

    public static Shot OfSprite(Sprite sprite, uint backdrop = 0xFF2C4066)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Width, (int)sprite.Height));
        surface.Canvas.Clear(backdrop);
        sprite.Draw(surface.Canvas, SKRect.Create(sprite.Width, sprite.Height));
        return new(surface.Snapshot());
    }

    public static Shot Joined(IReadOnlyList<Shot> shots, int columns)
    {
        columns = Math.Min(columns, shots.Count);
        // One scale for all shots, never above 1, fitted to the widest. Eight columns leave 2000 /
        // 8 - 4 = 246 pixels each, so shots 500 wide shrink to 0.492. The list must not be empty,
        // as Max throws on it.
        float scale = MathF.Min(1, ((float)WidestSheet / columns - Gap) / shots.Max(shot => shot.Image.Width));
        int width = (int)(shots.Max(shot => shot.Image.Width) * scale) + Gap;
        int height = (int)(shots.Max(shot => shot.Image.Height) * scale) + Gap;
        // Rows are rounded up, so five shots in three columns take two, and the gap after the last
        // column and row is dropped.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width - Gap, (shots.Count + columns - 1) / columns * height - Gap));
        surface.Canvas.Clear(Backdrop);
        foreach (var (i, shot) in shots.Index())
        {
            var cell = SKRect.Create(i % columns * width, i / columns * height, shot.Image.Width * scale, shot.Image.Height * scale);
            surface.Canvas.DrawImage(shot.Image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            shot.DrawLabel(surface.Canvas, cell);
        }

        return new(surface.Snapshot());
    }

    /// <summary>
    /// The area counts y from the bottom and the image from the top: in an image 1000 high, an area
    /// at y 100 and 200 high starts at row 700.
    /// </summary>
    public Shot Cropped(PixelArea area) => this with
    {
        Image = Image.Subset(SKRectI.Create(area.X, Image.Height - area.Y - area.Size.Height, area.Size.Width, area.Size.Height)),
    };

    public void Save(string path)
    {
        using var pixels = Image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    private void DrawLabel(SKCanvas canvas, SKRect cell)
    {
        if (Label.Length == 0)
            return;

        using var letters = Fonts.ShapeOf(Label);
        // The letters are placed first, because the strip behind them takes its width from their
        // final bounds.
        letters.Transform(SKMatrix.CreateScaleTranslation(LabelSize, LabelSize, cell.Left + Gap, cell.Bottom - 2 * Gap));
        using var paint = new SKPaint { Color = Backdrop, IsAntialias = true };
        canvas.DrawRect(new SKRect(cell.Left, cell.Bottom - LabelSize - 2 * Gap, letters.Bounds.Right + Gap, cell.Bottom), paint);
        paint.Color = SKColors.White;
        canvas.DrawPath(letters, paint);
    }
}
