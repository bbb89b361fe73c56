namespace Rookfall.Desktop;

/// <summary>
/// Measures a kept mouse where the window cannot make it relative, as under X11 without its input extension: the hidden cursor is
/// brought back to the window's middle before it can meet the display's edge, and the motion is measured between its positions.
/// </summary>
/// <param name="windowSize">The window's size now, in the coordinates of its mouse events.</param>
/// <param name="warp">Puts the cursor somewhere in the window.</param>
public sealed class BroughtBackMouse(Func<Vector2> windowSize, Action<Vector2> warp)
{
    private Vector2 last;
    private bool isBringingBack;

    // The system puts a warped cursor on a whole pixel. Half a pixel off it, the cursor's return would not be told from a motion as long
    // as the way from the press to the middle, and the aim would be thrown that far.
    private Vector2 Middle
    {
        get
        {
            var size = windowSize();
            return new(MathF.Floor(size.X / 2), MathF.Floor(size.Y / 2));
        }
    }

    /// <summary>Begins at the press, and brings the cursor back at once.</summary>
    public void Start(Vector2 at)
    {
        last = at;
        BringBack();
    }

    /// <summary>How far the mouse went to reach <paramref name="at"/>, less the cursor's return.</summary>
    public Vector2 MotionTo(Vector2 at)
    {
        var (by, middle) = (at - last, Middle);
        last = at;

        // The cursor's return is no motion of the mouse.
        if (isBringingBack && Vector2.Distance(at, middle) < 0.5f)
        {
            isBringingBack = false;
            return Vector2.Zero;
        }

        if (Vector2.Distance(at, middle) > MathF.Min(middle.X, middle.Y) / 2)
            BringBack();
        return by;
    }

    private void BringBack()
    {
        warp(Middle);
        isBringingBack = true;
    }
}
