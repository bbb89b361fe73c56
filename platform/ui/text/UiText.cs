namespace Rookfall.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Text, centred on the height of its rectangle. It understands <c>&lt;size=N&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>, each with its
/// closing tag. Unless its rectangle hugs it, nothing is measured until it is drawn.
/// </summary>
public sealed class UiText : UiGraphic, IHasContentSize
{
    public TextAlign Align = TextAlign.Center;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps;

    /// <summary>The size down to which text shrinks to fit its rectangle. Without one it never shrinks.</summary>
    public float? MinSize;

    /// <summary>Screen units to one unit of a size tag.</summary>
    public float TagScale = 1;

    /// <summary>The width of the outline, in ems.</summary>
    public float Outline;

    /// <summary>How far the outline also reaches down as a hard shadow, in ems.</summary>
    public float Drop;

    public Color OutlineColor = Color.Black;

    private TextBlock? block;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Resize();
        }
    } = "";

    /// <summary>The height of the em.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Resize();
        }
    } = 40;

    /// <summary>The size after shrinking.</summary>
    public float ShownSize => Set(Rect.Size).FontSize;

    /// <summary>Whether the text is too large for its rectangle even after shrinking.</summary>
    public bool Overflows => !Set(Rect.Size).Fits;

    float IHasContentSize.ContentWidth => Set(new(float.PositiveInfinity)).Extent.X;

    float IHasContentSize.ContentHeight(float width) => Set(new(width, float.PositiveInfinity)).Extent.Y;

    internal override void Paint(in UiBrush brush)
    {
        var area = Rect.LocalRect;
        if (string.IsNullOrEmpty(Text) || !brush.Touches(area))
            return;

        var set = Set(area.Size);
        var origin = new Vector2(area.X + area.Width * (int)Align / 2, area.Center.Y + set.Extent.Y / 2);
        if (Outline > 0 || Drop > 0)
        {
            uint color = brush.Tint(OutlineColor.WithAlpha(OutlineColor.A * Color.A));
            foreach (var letter in set.Letters)
                brush.Letter(new(letter.Character, letter.Size, Outline, Drop), origin + letter.Position, color);
        }

        foreach (var letter in set.Letters)
            brush.Letter(
                new(letter.Character, letter.Size),
                origin + letter.Position,
                brush.Tint(letter.Color?.WithAlpha(Color.A) ?? Color));
    }

    private TextBlock Set(Vector2 room)
    {
        block ??= new();
        block.Set(new(Text, Size, MinSize ?? Size, TagScale, Align, Wraps, room));
        return block;
    }

    private void Resize()
    {
        if (IsAttached && Object.Get<UiRect>() is { } rect && (rect.HugsWidth || rect.HugsHeight))
            rect.Invalidate();
    }
}
