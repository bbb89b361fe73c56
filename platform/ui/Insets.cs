namespace Rookfall.Platform;

/// <summary>A margin on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and the height that the margins take up together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Insets(float all) => new(all, all);
}
