using SkiaSharp;

namespace Rookfall.Content;

/// <summary>A studio photograph of a mesh, painted without a window: how shops and portraits show the very models of the game.</summary>
public sealed record ModelPicture(Mesh Mesh)
{
    private static readonly Color Ink = Color.Hex(0x101828);

    /// <summary>How far the model is turned. At 0 its front, +Z, faces the viewer; at -90 it points to the right.</summary>
    public float Yaw { get; init; }

    /// <summary>How far the viewer looks down.</summary>
    public float Pitch { get; init; }

    /// <summary>How far the picture is turned, anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The point in the picture's middle and the height shown, in metres. Without it the whole model is fitted in.</summary>
    public (Vector3 Center, float Height)? CloseUp { get; init; }

    /// <summary>The share of the picture that a fitted model leaves free on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    public bool IsGrey { get; init; }

    /// <summary>The width of a dark line around the model, in the picture's units.</summary>
    public float Outline { get; init; }

    public Sprite ToSprite(float width, float height) => new(width, height, canvas => Paint(canvas, width, height));

    /// <summary>Paints the picture at the canvas's origin, as sharp as the canvas's scale asks.</summary>
    public void Paint(SKCanvas canvas, float width, float height)
    {
        float pixelsPerUnit = MathF.Abs(canvas.TotalMatrix.ScaleX);
        var raster = new Rasteriser((int)MathF.Ceiling(width * pixelsPerUnit), (int)MathF.Ceiling(height * pixelsPerUnit));
        raster.Draw(Project(raster.Size), Mesh.Data.Indices);

        var format = new SKImageInfo(raster.Columns, raster.Rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, raster.Develop(Outline * pixelsPerUnit, Ink));
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private RasterPoint[] Project(Vector2 size)
    {
        var toView = Quaternion.Euler(0, 0, Roll) * Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, 180 + Yaw, 0);
        var vertices = Mesh.Data.Vertices;
        var whole = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(toView * vertex.Position));
        var (center, scale) = CloseUp is var (point, shownHeight)
            ? (toView * point, size.Y / shownHeight)
            : (whole.Center, MathF.Min(size.X / whole.Size.X, size.Y / whole.Size.Y) * (1 - 2 * Margin));

        return Array.ConvertAll(vertices, vertex =>
        {
            var seen = (toView * vertex.Position - center) * scale;
            return new RasterPoint(new(size.X / 2 + seen.X, size.Y / 2 - seen.Y, seen.Z), Shade(vertex, toView * vertex.Normal));
        });
    }

    private Vector3 Shade(Vertex vertex, Vector3 normal)
    {
        var key = new Vector3(0.60f, 0.55f, 0.46f) * MathF.Max(0, Vector3.Dot(normal, new Vector3(-0.45f, 0.6f, -0.66f)));
        var ambient = Vector3.Lerp(new(0.50f, 0.48f, 0.52f), new(0.70f, 0.73f, 0.82f), normal.Y / 2 + 0.5f);
        var rim = new Vector3(0.10f, 0.16f, 0.24f) * Maths.Progress(0.4f, 1, Vector3.Dot(normal, new Vector3(0.85f, 0.4f, 0.35f)));

        var (red, green, blue, _) = Color.Unpack(vertex.Color);
        var color = new Vector3(red, green, blue);
        var lit = Vector3.Lerp(color * (key + ambient) + rim, color, vertex.Glow / 255f);
        return IsGrey ? new(0.1f + 0.65f * Vector3.Dot(lit, new(0.3f, 0.55f, 0.15f))) : lit;
    }
}
