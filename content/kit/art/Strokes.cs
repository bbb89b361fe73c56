using SkiaSharp;

namespace Rookfall.Content;

/// <summary>The few ways in which all the kit's pictures are painted. Each returns the canvas, so a picture is one chain.</summary>
public static class Strokes
{
    /// <summary>The width of the dark line around an icon of 128 units.</summary>
    public const float InkWidth = 5;

    extension(SKCanvas canvas)
    {
        public SKCanvas Fill(SKPath shape, Color color) => canvas.Paint(shape, new() { Color = ToSkia(color) });

        /// <summary>Fills with colours that run evenly from the shape's top to its bottom.</summary>
        public SKCanvas Shade(SKPath shape, params Color[] colors)
        {
            var box = shape.TightBounds;
            using var shader = SKShader.CreateLinearGradient(
                new(0, box.Top), new(0, box.Bottom), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
            return canvas.Paint(shape, new() { Shader = shader });
        }

        /// <summary>Fills with colours that run evenly outwards from a point.</summary>
        public SKCanvas Radiate(SKPath shape, float x, float y, float radius, params Color[] colors)
        {
            using var shader = SKShader.CreateRadialGradient(new(x, y), radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
            return canvas.Paint(shape, new() { Shader = shader });
        }

        public SKCanvas Line(SKPath shape, Color color, float width) =>
            canvas.Paint(shape, new()
            {
                Color = ToSkia(color),
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            });

        public SKCanvas Blur(SKPath shape, Color color, float softness)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            return canvas.Paint(shape, new() { Color = ToSkia(color), MaskFilter = blur });
        }

        /// <summary>Lays the dark line, heavier below, on which a shape is then painted.</summary>
        public SKCanvas Ink(SKPath shape, float width = InkWidth) =>
            canvas.Line(shape.Moved(0, width * 0.6f), Palette.Ink, 2 * width).Line(shape, Palette.Ink, 2 * width).Fill(shape, Palette.Ink);

        /// <summary>Shades a shape and gives it a lit upper edge and a shaded lower one.</summary>
        public SKCanvas Emboss(SKPath shape, Color top, Color bottom, float depth = 4) =>
            canvas.Shade(shape, top, bottom)
                .Fill(shape.Minus(shape.Moved(0, -depth * 1.3f)), Palette.Ink.WithAlpha(0.2f))
                .Fill(shape.Minus(shape.Moved(0, depth)), Color.White.WithAlpha(0.5f));

        /// <summary>An inked and embossed shape: the look of every icon.</summary>
        public SKCanvas Sticker(SKPath shape, Color top, Color bottom) => canvas.Ink(shape).Emboss(shape, top, bottom);

        public SKCanvas Sticker(SKPath shape, Tone tone) => canvas.Sticker(shape, tone.Light, Color.Blend(tone.Main, tone.Dark, 0.4f));

        public SKCanvas Twinkle(float x, float y, float radius) => canvas.Fill(Outlines.Star(x, y, radius, radius * 0.26f, 4), Color.White);

        /// <summary>Paints another sprite into a square around a point.</summary>
        public SKCanvas Stamp(Sprite sprite, float x, float y, float size)
        {
            sprite.Draw(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
            return canvas;
        }

        private SKCanvas Paint(SKPath shape, SKPaint paint)
        {
            using (paint)
            {
                paint.IsAntialias = true;
                canvas.DrawPath(shape, paint);
            }

            return canvas;
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
