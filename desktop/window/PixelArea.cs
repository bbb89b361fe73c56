namespace Rookfall.Desktop;

/// <summary>A rectangle of a window's pixels, counted from its bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, PixelSize Size)
{
    /// <summary>Pixels to a unit of the game's screen, if this area shows it.</summary>
    public float PixelsPerUnit => (float)Size.Height / Screen.Height;

    private Vector2 Scale => new Vector2(Size.Width, Size.Height) / Screen.Size;

    /// <summary>The largest area in the middle of a window that has the shape of the game's screen.</summary>
    public static PixelArea FittedInto(PixelSize window)
    {
        float scale = MathF.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var size = new PixelSize(Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size);
    }

    /// <summary>From a pixel of the window to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    /// <summary>From the game's screen to a pixel of the window.</summary>
    public Vector2 ToPixel(Vector2 point) => new Vector2(X, Y) + point * Scale;

    /// <summary>The pixels that show a piece of the game's screen.</summary>
    public PixelArea ToPixels(Rect piece)
    {
        piece = piece.Intersect(Screen.Bounds);
        Vector2 min = Vector2.Round(piece.Min * Scale), size = Vector2.Max(Vector2.Round(piece.Max * Scale) - min, Vector2.Zero);
        return new(X + (int)min.X, Y + (int)min.Y, new((int)size.X, (int)size.Y));
    }
}
