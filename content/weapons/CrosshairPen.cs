using SkiaSharp;

namespace Rookfall.Content;

/// <summary>Draws the lines of a crosshair or, given an <paramref name="edge"/> colour, the wider ones that set them off from any backdrop.</summary>
internal sealed class CrosshairPen(SKCanvas canvas, SKPaint paint, Color? edge)
{
    private const float EdgeWidth = 2;

    public CrosshairPen Colored(uint rgb)
    {
        var (red, green, blue, alpha) = edge ?? Color.Hex(rgb);
        paint.ColorF = new SKColorF(red, green, blue, alpha);
        return this;
    }

    public CrosshairPen Wide(float width)
    {
        paint.StrokeWidth = edge is null ? width : width + 2 * EdgeWidth;
        return this;
    }

    /// <param name="points">X and Y in turn.</param>
    public CrosshairPen Line(params ReadOnlySpan<float> points)
    {
        for (int i = 2; i < points.Length; i += 2)
            canvas.DrawLine(points[i - 2], points[i - 1], points[i], points[i + 1], paint);
        return this;
    }

    public CrosshairPen Arc(float radius, float fromDegrees, float degrees)
    {
        canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), fromDegrees, degrees, useCenter: false, paint);
        return this;
    }

    public CrosshairPen Around(int count, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            draw();
            canvas.RotateDegrees(360f / count);
        }

        return this;
    }

    public CrosshairPen Steps(float first, float step, int count, Action<float> draw)
    {
        for (int i = 0; i < count; i++)
            draw(first + i * step);
        return this;
    }
}
