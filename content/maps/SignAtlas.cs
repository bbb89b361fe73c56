/*
 * Packs the texts of a map's signs into a grid of equal cells and draws them on models as textured
 * panels. Site.Letter adds a text during layout and notes a drawing that calls Draw later. Cells
 * are found by a text's index and the size grows with the count, so the texts must be complete
 * before ToTexture or Draw is called.
 */
using SkiaSharp;

namespace Rookfall.Content;

/// <summary>All the lettering of a map in one texture: white on clear, each text stretched over a cell of its own.</summary>
internal sealed class SignAtlas
{
    private const int Columns = 3;
    private const int CellWidth = 340;
    private const int CellHeight = 64;
    private const int Margin = 6;
    private const float Em = 62;
    /// <summary>
    /// Canvas Y runs downwards, so this leaves equal gaps above and below the capitals.
    /// </summary>
    private const float Baseline = (CellHeight + Em * Fonts.CapHeight) / 2;

    private readonly List<string> texts = [];

    /// <summary>
    /// Seven texts give 7 / 3 + 1 = 3 rows, 192 pixels high. The added row keeps the height above
    /// zero even without texts.
    /// </summary>
    private Vector2 Size => new(Columns * CellWidth, (texts.Count / Columns + 1) * CellHeight);

    public void Add(string text)
    {
        if (!texts.Contains(text))
            texts.Add(text);
    }

    public Texture ToTexture() => new Sprite(Size.X, Size.Y, Paint).ToTexture();

    public void Draw(Model pen, string text, float height, float maxWidth)
    {
        using var shape = Fonts.ShapeOf(text);
        var corner = CornerOf(text);
        // Undoes the stretch made in Paint by going back to the shape's own proportions: 3 wide at
        // a height of 1 gives 3 * 62 / 64, about 2.9, before the cap.
        float width = MathF.Min(shape.TightBounds.Width * Em / CellHeight * height, maxWidth);
        pen.Picture(width, height, corner / Size, (corner + new Vector2(CellWidth, CellHeight)) / Size);
    }

    /// <summary>
    /// The text must have been added. Index 4 lies in column 1 of row 1, at (340, 64).
    /// </summary>
    private Vector2 CornerOf(string text) => new(texts.IndexOf(text) % Columns * CellWidth, texts.IndexOf(text) / Columns * CellHeight);

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (string text in texts)
        {
            using var shape = Fonts.ShapeOf(text);
            // The ink fills 328 of the cell's 340 pixels, and the clear margins keep neighbours
            // from bleeding in.
            float stretch = (CellWidth - 2 * Margin) / shape.TightBounds.Width;
            var origin = CornerOf(text) + new Vector2(Margin - shape.TightBounds.Left * stretch, Baseline);
            shape.Transform(SKMatrix.CreateScaleTranslation(stretch, Em, origin.X, origin.Y));
            canvas.DrawPath(shape, paint);
        }
    }
}
