using SkiaSharp;

namespace Rookfall.Platform;

/// <summary>A letter's fill, or with an outline or a drop the shape behind it. The phase shifts it by a fraction of a pixel.</summary>
internal readonly record struct LetterShape(char Character, float Size, float Outline = 0, float Drop = 0, float Phase = 0);

/// <summary>How a sprite's pixels are painted: as drawn, without their colours, or as a white shape that takes its tint alone.</summary>
internal enum SpriteLook { Drawn, Grey, Shape }

/// <summary>A painted letter, and the pixels that it covers around the pen.</summary>
internal readonly record struct LetterTile(Tile Tile, Rect Pixels);

/// <summary>Paints sprites and letters, each once for each size at which it is shown, into a few shared textures.</summary>
internal sealed class UiAtlas(UiDrawList list)
{
    private const int MostPages = 4;
    private const int MostSizeSteps = 4;

    // Room for the letters of a game's screens and a fight's figures, so that the first hits of a fight do not grow the table.
    private const int UsualLetters = 1024;

    // The font's heaviest cut is still a little light for a game, so every letter is thickened by this many ems.
    private const float Thickening = 0.014f;

    // A fight's figures pop through many sizes, each painted anew, so the paints are made only once.
    private readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint rim = new() { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite Sprite, int SizeStep, SpriteLook Look), Tile> sprites = [];
    private readonly Dictionary<LetterShape, LetterTile> letters = new(UsualLetters);
    private int lastUsedPage;
    private bool isOverfull;

    public float PixelsPerUnit { get; private set; }

    public Tile White => pages[lastUsedPage].White;

    /// <summary>Starts a picture. All is painted anew when the window's size has changed or too much has gathered.</summary>
    public void Begin(float pixelsPerUnit)
    {
        lastUsedPage = 0;
        if (pixelsPerUnit == PixelsPerUnit && !isOverfull)
            return;

        (PixelsPerUnit, isOverfull) = (pixelsPerUnit, false);
        sprites.Clear();
        letters.Clear();
        pages.Clear();
        pages.Add(new(list, 0));
    }

    public Tile TileOf(Sprite sprite, Vector2 shownSize, SpriteLook look)
    {
        var key = (sprite, Step: SizeStep(sprite, shownSize), look);
        if (!sprites.TryGetValue(key, out var tile))
            sprites[key] = tile = Paint(sprite, PixelsPerUnit * MathF.Pow(2, key.Step / 2f), look);
        return Use(tile);
    }

    public LetterTile TileOf(LetterShape shape)
    {
        if (!letters.TryGetValue(shape, out var letter))
            letters[shape] = letter = Paint(shape);
        Use(letter.Tile);
        return letter;
    }

    /// <summary>Sizes go in steps of the root of two, so that an element that grows smoothly is painted only a few times.</summary>
    private static int SizeStep(Sprite sprite, Vector2 shownSize)
    {
        if (sprite.IsSliced || sprite.IsSoft)
            return 0;

        var stretch = shownSize / sprite.Size;
        return (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(MathF.Min(stretch.X, stretch.Y)) - 0.1f), -2 * MostSizeSteps, MostSizeSteps);
    }

    private static void Desaturate(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += sizeof(uint))
            pixels[i] = pixels[i + 1] = pixels[i + 2] = (byte)UiBrush.GreyOf(pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    /// <summary>Premultiplied white is as bright as the pixel is opaque.</summary>
    private static void Whiten(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += sizeof(uint))
            pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3];
    }

    private Tile Use(Tile tile)
    {
        lastUsedPage = tile.Page;
        return tile;
    }

    private Tile Paint(Sprite sprite, float scale, SpriteLook look)
    {
        scale = MathF.Min(scale, AtlasPage.LongestSide / MathF.Max(sprite.Width, sprite.Height));
        int columns = Math.Max(1, (int)MathF.Round(sprite.Width * scale)), rows = Math.Max(1, (int)MathF.Round(sprite.Height * scale));
        using var bitmap = sprite.ToBitmap(columns, rows);
        if (look == SpriteLook.Grey)
            Desaturate(bitmap.GetPixelSpan());
        else if (look == SpriteLook.Shape)
            Whiten(bitmap.GetPixelSpan());
        return Add(bitmap);
    }

    private LetterTile Paint(LetterShape shape)
    {
        float em = shape.Size * PixelsPerUnit, reach = (shape.Outline + Thickening) * em, drop = shape.Drop * em;
        using var path = Fonts.ShapeOf(shape.Character.ToString());
        path.Transform(SKMatrix.CreateScaleTranslation(em, em, shape.Phase, 0));

        var ink = SKRect.Inflate(path.TightBounds, reach + 1, reach + 1);
        var box = SKRectI.Ceiling(ink with { Bottom = ink.Bottom + drop }, outwards: true);
        var (bitmap, canvas) = Sprite.Blank(box.Width, box.Height);
        using (bitmap)
        {
            using (canvas)
            {
                rim.StrokeWidth = 2 * reach;
                canvas.Translate(-box.Left, -box.Top);
                for (int pass = drop > 0 ? 2 : 1; pass > 0; pass--)
                {
                    canvas.DrawPath(path, fill);
                    canvas.DrawPath(path, rim);
                    canvas.Translate(0, drop);
                }
            }

            return new(Add(bitmap), new(box.Left, -box.Bottom, box.Width, box.Height));
        }
    }

    private Tile Add(SKBitmap bitmap)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(bitmap) is { } tile)
                return tile;
        }

        isOverfull = pages.Count >= MostPages;
        pages.Add(new(list, pages.Count));
        return pages[^1].TryAdd(bitmap) ?? White;
    }
}
