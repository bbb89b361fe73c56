/*
 * Wraps a canvas and a paint in chained calls, so that one description of a crosshair can be drawn
 * twice, as edges and as lines. Colored and Wide change the shared paint and hold until they are
 * called again, so they must come before the strokes they are meant for.
 */
using SkiaSharp;

namespace Rookfall.Content;

/// <summary>Draws the lines of a crosshair or the wider ones that set them off from any backdrop.</summary>
internal sealed class CrosshairPen(SKCanvas canvas, SKPaint paint, bool drawsEdges)
{
    private const float EdgeWidth = 2.5f;

    public CrosshairPen Colored(uint rgb)
    {
        var ink = Color.Hex(rgb);
        // A bright ink gets a dark edge and a dark ink a faint white one, so white marks and
        // near-black reticles both stand out.
        var edge = ink.R + ink.G + ink.B > 1 ? Palette.Ink.WithAlpha(0.9f) : Color.White.WithAlpha(0.3f);
        var (red, green, blue, alpha) = drawsEdges ? edge : ink;
        paint.ColorF = new SKColorF(red, green, blue, alpha);
        return this;
    }

    public CrosshairPen Wide(float width)
    {
        // The edge shows 2.5 on each side: a line of 7 gets an edge of 12.
        paint.StrokeWidth = drawsEdges ? width + 2 * EdgeWidth : width;
        return this;
    }

    /// <param name="points">X and Y in turn.</param>
    public CrosshairPen Line(params ReadOnlySpan<float> points)
    {
        // Six numbers make two joined segments. An odd count runs past the end.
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
            // The turns add up to a full circle, which leaves the canvas as it was found.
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
