namespace Rookfall.Platform;

/// <summary>Turns the shapes of one element, given in its own space, into triangles on the screen.</summary>
internal readonly record struct UiBrush(UiDrawList List, UiAtlas Atlas, int Order)
{
    private const int LetterPhases = 3;
    private const float LargestPhasedLetter = 32;

    public Matrix3x2 ToScreen { get; init; }
    public Rect Clip { get; init; } = Screen.Bounds;
    public float Alpha { get; init; } = 1;
    public bool IsGrey { get; init; }

    /// <summary>Whether the element is neither turned nor scaled, so that its edges can lie on whole pixels.</summary>
    private bool IsPlain => ToScreen is { M11: 1, M22: 1, M12: 0, M21: 0 };

    public static float GreyOf(float red, float green, float blue) => 0.27f * red + 0.52f * green + 0.11f * blue;

    public bool Touches(Rect area) => area.Transformed(ToScreen).Intersect(Clip) is { Width: >= 0, Height: >= 0 };

    public uint Tint(Color color)
    {
        // White stays white: it is no tint, and the sprite under it is grey already.
        if (IsGrey && color.WithAlpha(1) != Color.White && GreyOf(color.R, color.G, color.B) is var grey)
            color = new(grey, grey, grey, color.A);
        return color.WithAlpha(color.A * Alpha).Packed;
    }

    public void Quad(Tile tile, Rect area, uint color)
    {
        if (area.IsEmpty)
            return;

        var (min, max) = IsPlain ? (OnPixel(area.Min), OnPixel(area.Max)) : (area.Min, area.Max);
        var bottomLeft = Corner(min, tile.BottomLeft, color);
        var topRight = Corner(max, tile.TopRight, color);
        Triangle(tile, bottomLeft, Corner(new(max.X, min.Y), new(tile.TopRight.X, tile.BottomLeft.Y), color), topRight);
        Triangle(tile, bottomLeft, topRight, Corner(new(min.X, max.Y), new(tile.BottomLeft.X, tile.TopRight.Y), color));
    }

    /// <summary>Draws a sprite whose border keeps its size, or shrinks where the area is too small for it.</summary>
    public void Slices(Tile tile, Rect area, Sprite sprite, uint color)
    {
        var border = sprite.Border;
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, Vector2.One));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + border.BottomLeft * squeeze, area.Max - border.TopRight * squeeze, area.Max];
        ReadOnlySpan<Vector2> of =
            [Vector2.Zero, border.BottomLeft / sprite.Size, Vector2.One - border.TopRight / sprite.Size, Vector2.One];

        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (sprite.IsHollow && x == 1 && y == 1)
                    continue;

                var part = tile.Part(new(of[x].X, of[y].Y), new(of[x + 1].X, of[y + 1].Y));
                Quad(part, Rect.Between(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y)), color);
            }
        }
    }

    /// <summary>Draws so many degrees of a tile, clockwise from the top.</summary>
    public void Sector(Tile tile, Rect area, float degrees, uint color)
    {
        const float Eighth = 45;
        var center = Corner(area.Center, tile.At(new(0.5f)), color);
        for (float from = 0; from < degrees; from += Eighth)
            Triangle(tile, center, OnRim(tile, area, MathF.Min(degrees, from + Eighth), color), OnRim(tile, area, from, color));
    }

    public void Letter(LetterShape shape, Vector2 pen, uint color)
    {
        if (char.IsWhiteSpace(shape.Character))
            return;

        float scale = Atlas.PixelsPerUnit;
        if (IsPlain)
        {
            // Small letters are painted at a few offsets within a pixel, which keeps them both sharp and evenly spaced.
            int phases = shape.Size * scale < LargestPhasedLetter ? LetterPhases : 1;
            float steps = MathF.Round((pen.X + ToScreen.M31) * scale * phases), pixel = MathF.Floor(steps / phases);
            shape = shape with { Phase = (steps - pixel * phases) / phases };
            pen = OnPixel(pen) with { X = pixel / scale - ToScreen.M31 };
        }

        var (tile, pixels) = Atlas.TileOf(shape);
        Quad(tile, Rect.Between(pen + pixels.Min / scale, pen + pixels.Max / scale), color);
    }

    private Vector2 OnPixel(Vector2 point)
    {
        // Without the nudge, rounding errors would send an edge that lies halfway between pixels now one way, now the other.
        const float Nudge = 0.01f;
        var pixel = Vector2.Round((point + ToScreen.Translation) * Atlas.PixelsPerUnit + new Vector2(Nudge));
        return pixel / Atlas.PixelsPerUnit - ToScreen.Translation;
    }

    private UiVertex OnRim(Tile tile, Rect area, float degrees, uint color)
    {
        var way = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        var fraction = (way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) + Vector2.One) / 2;
        return Corner(area.Min + area.Size * fraction, tile.At(fraction), color);
    }

    private UiVertex Corner(Vector2 point, Vector2 uv, uint color) => new(Vector2.Transform(point, ToScreen), uv, color);

    private void Triangle(Tile tile, UiVertex a, UiVertex b, UiVertex c) => List.AddTriangle(Order, tile.Page, Clip, a, b, c);
}
