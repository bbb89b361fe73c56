namespace Rookfall.Platform;

/// <summary>How an image that is not full is cut: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or without one a plain rectangle, tinted by its colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite;
    public FillMethod FillMethod;

    /// <summary>Whether the sprite keeps its shape, as large as fits, instead of being stretched. Then no sprite shows nothing.</summary>
    public bool KeepsAspect;

    /// <summary>Whether the sprite is shown without its colours.</summary>
    public bool IsGrey;

    /// <summary>Whether only the sprite's shape is shown, all in the image's colour, as a locked item's silhouette is.</summary>
    public bool IsShape;

    /// <summary>From 0 to 1. A sprite with a border is shortened rather than cut, so a bar keeps its round end.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Makes the element as large as its sprite was drawn.</summary>
    public void TakeSpriteSize() => Rect.SizeDelta = Sprite?.Size ?? Rect.SizeDelta;

    internal override void Paint(in UiBrush brush)
    {
        var area = ShownArea();
        if (FillAmount == 0 || area.IsEmpty || !brush.Touches(area))
            return;

        uint color = brush.Tint(Color);
        var part = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var tile = Sprite is null ? brush.Atlas.White : brush.Atlas.TileOf(Sprite, area.Size, Look(brush));
        var filled = Platform.Rect.Between(area.Min, area.Min + area.Size * part);

        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            brush.Sector(tile, area, FillAmount * 360, color);
        else if (Sprite is { IsSliced: true })
            brush.Slices(tile, filled, Sprite, color);
        else
            brush.Quad(tile.Part(Vector2.Zero, part), filled, color);
    }

    private SpriteLook Look(in UiBrush brush) => IsShape ? SpriteLook.Shape : IsGrey || brush.IsGrey ? SpriteLook.Grey : SpriteLook.Drawn;

    private Rect ShownArea()
    {
        var area = Rect.LocalRect;
        if (Sprite is null)
            return KeepsAspect ? default : area;

        var body = Sprite.Size - Sprite.Bleed.Total;
        var stretch = Sprite.IsSliced ? Vector2.One : area.Size / body;
        if (KeepsAspect && !Sprite.IsSliced)
        {
            stretch = new(MathF.Min(stretch.X, stretch.Y));
            area = Platform.Rect.Between(area.Center - body * stretch / 2, area.Center + body * stretch / 2);
        }

        return Platform.Rect.Between(area.Min - Sprite.Bleed.BottomLeft * stretch, area.Max + Sprite.Bleed.TopRight * stretch);
    }
}
