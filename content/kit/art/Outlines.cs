using SkiaSharp;

namespace Rookfall.Content;

/// <summary>The outlines that sprites are painted from.</summary>
public static class Outlines
{
    public static SKPath Box(float x, float y, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Polygon(params IEnumerable<(float X, float Y)> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), close: true);
        return builder.Detach();
    }

    /// <summary>A star with one point straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            float radius = i % 2 == 0 ? outer : inner, angle = i * 180f / points;
            return (x + Maths.Sin(angle) * radius, y - Maths.Cos(angle) * radius);
        }));

    /// <summary>An outline in the notation of SVG paths.</summary>
    public static SKPath Svg(string path) => SKPath.ParseSvgPathData(path);

    /// <summary>An icon of the font, fitted into a square around a point.</summary>
    public static SKPath Of(Glyph glyph, float x, float y, float size) =>
        Fonts.ShapeOf(glyph, SKRect.Create(x - size / 2, y - size / 2, size, size));

    /// <summary>Lettering with its middle at a point.</summary>
    public static SKPath Of(string text, float x, float y, float size)
    {
        var shape = Fonts.ShapeOf(text);
        shape.Transform(SKMatrix.CreateScaleTranslation(size, size, x - shape.TightBounds.MidX * size, y + Fonts.CapHeight * size / 2));
        return shape;
    }

    extension(SKPath shape)
    {
        public SKPath Moved(float x, float y) => shape.Mapped(SKMatrix.CreateTranslation(x, y));

        /// <summary>The outline turned clockwise about a point.</summary>
        public SKPath Turned(float degrees, float x, float y) => shape.Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

        public SKPath Plus(SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

        public SKPath Minus(SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

        public SKPath Within(SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

        /// <summary>The area that a round pen of this width covers along the outline.</summary>
        public SKPath Traced(float width)
        {
            using var pen =
                new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            return pen.GetFillPath(shape, resScale: 4);
        }

        /// <summary>The shape made fatter all round, which also rounds its corners.</summary>
        public SKPath Grown(float by) => shape.Plus(shape.Traced(2 * by));

        public SKPath Mapped(SKMatrix matrix)
        {
            var copy = new SKPath(shape);
            copy.Transform(matrix);
            return copy;
        }
    }
}
