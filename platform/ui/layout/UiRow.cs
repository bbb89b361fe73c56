/*
 * Lines children up horizontally and shares spare width by Flex. HeightOf and Arrange both get
 * that share from Share, so an element that hugs its height is measured at the width it will be
 * given. Horizontal anchors do not count, since WidthIn is asked with a room of 0.
 */
namespace Rookfall.Platform;

/// <summary>Places children from left to right. One that is anchored to both the top and the bottom is as high as the row.</summary>
public sealed class UiRow : UiLayout
{
    private protected override float WidthOf(List<UiRect> children)
    {
        float width = Gaps(children.Count);
        foreach (var child in children)
            width += child.WidthIn(0);
        return width;
    }

    private protected override float HeightOf(List<UiRect> children, float width)
    {
        float height = 0, share = Share(children, width);
        foreach (var child in children)
            height = MathF.Max(height, child.HeightIn(0, child.WidthIn(0) + share * child.Flex));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        float share = Share(children, area.Width);
        // With a share the children already fill the width, so only a row without one is aligned.
        float x = area.X + (share != 0 ? 0 : (area.Width - WidthOf(children)) * Alignment.X);
        foreach (var child in children)
        {
            float width = child.WidthIn(0) + share * child.Flex, height = child.HeightIn(area.Height, width);
            child.PlaceInSlot(this, new(x, area.Y + (area.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    /// <summary>
    /// Width for each unit of Flex. In 300, two children of 100 with a Spacing of 20 leave 80; Flex
    /// 1 and 3 make the share 20 and the children 120 and 160. It is negative when they do not fit.
    /// </summary>
    private float Share(List<UiRect> children, float width) =>
        FlexOf(children) is var flex and > 0 ? (width - WidthOf(children)) / flex : 0;
}
