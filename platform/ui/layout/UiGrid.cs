/*
 * Lays children out in fixed cells, whatever their own sizes and anchors. The number of rows
 * follows from Columns and not from the width on offer. Arrange measures the whole block with
 * WidthOf and HeightOf, aligns it in the area, then hands each child its slot.
 */
namespace Rookfall.Platform;

/// <summary>Places children in cells of one size, row by row from the top.</summary>
public sealed class UiGrid : UiLayout
{
    /// <summary>
    /// At least 1, since HeightOf and Arrange divide by it.
    /// </summary>
    public required int Columns;
    public required Vector2 CellSize;

    private protected override float WidthOf(List<UiRect> children) => Span(Math.Min(Columns, children.Count), CellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3, and no children give
    /// 0.
    /// </summary>
    private protected override float HeightOf(List<UiRect> children, float width) =>
        Span((children.Count + Columns - 1) / Columns, CellSize.Y);

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        float left = area.X + (area.Width - WidthOf(children)) * Alignment.X;
        float top = area.Max.Y - (area.Height - HeightOf(children, area.Width)) * (1 - Alignment.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // A slot starts at its lower left corner, hence the extra CellSize.Y.
            float x = left + column * (CellSize.X + Spacing), y = top - CellSize.Y - row * (CellSize.Y + Spacing);
            children[i].PlaceInSlot(this, new(x, y, CellSize.X, CellSize.Y));
        }
    }

    private float Span(int cells, float cell) => cells * cell + Gaps(cells);
}
