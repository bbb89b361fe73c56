/*
 * Stacks children vertically and reports the size they need. WidthOf and HeightOf answer a
 * rectangle that hugs this layout, and Arrange calls HeightOf again to learn how much height is
 * spare. Flexible children share that; without any, Alignment places it.
 */
namespace Rookfall.Platform;

/// <summary>Places children from top to bottom. One that is anchored to both sides is as wide as the column.</summary>
public sealed class UiColumn : UiLayout
{
    private protected override float WidthOf(List<UiRect> children)
    {
        float width = 0;
        foreach (var child in children)
            width = MathF.Max(width, child.WidthIn(0));
        return width;
    }

    private protected override float HeightOf(List<UiRect> children, float width)
    {
        float height = Gaps(children.Count);
        foreach (var child in children)
            height += child.HeightIn(0, child.WidthIn(width));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        float spare = area.Height - HeightOf(children, area.Width), flex = FlexOf(children);
        // Y grows upwards, so top starts at Max.Y and falls. Without flex, a spare of 40 and an
        // Alignment.Y of 0.5 start it 20 lower.
        float top = area.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in children)
        {
            // A spare of 40 adds 10 and 30 to children of Flex 1 and 3; a negative one shrinks
            // them.
            float width = child.WidthIn(area.Width), height = child.HeightIn(0, width) + (flex > 0 ? spare * child.Flex / flex : 0);
            child.PlaceInSlot(this, new(area.X + (area.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }
}
