/*
 * Gives the layouts their common measuring and placing. A UiRect that hugs its content settles its
 * width first, then asks ContentHeight for that width; once placed, it calls Arrange with its own
 * rectangle. These steps take the children from Members, account for the padding and leave the
 * rest to the subclass.
 */
namespace Rookfall.Platform;

/// <summary>What a rectangle can hug.</summary>
internal interface IHasContentSize
{
    float ContentWidth { get; }

    float ContentHeight(float width);
}

/// <summary>Places the children that are switched on, in their order.</summary>
public abstract class UiLayout : UiElement, IHasContentSize
{
    public Insets Padding;
    public float Spacing;

    /// <summary>Where the children gather when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment = new(0.5f);

    /// <summary>
    /// Refilled by each Members call, so nothing may ask this layout for its content size while a
    /// subclass walks the list: a foreach over it would throw.
    /// </summary>
    private readonly List<UiRect> members = [];

    float IHasContentSize.ContentWidth => Padding.Total.X + WidthOf(Members());

    /// <summary>
    /// The width includes the padding: 200 with a Padding.Total.X of 20 measures the children for
    /// 180.
    /// </summary>
    float IHasContentSize.ContentHeight(float width) => Padding.Total.Y + HeightOf(Members(), width - Padding.Total.X);

    /// <summary>
    /// UiRect.PlaceChildren places by anchors whatever this refuses, so a child gets its place from
    /// one side only.
    /// </summary>
    internal static bool Takes(UiRect child) => child.Object.IsActiveSelf && !child.IgnoresLayout;

    internal void Arrange(Rect area) =>
        Arrange(Members(), Platform.Rect.Between(area.Min + Padding.BottomLeft, area.Max - Padding.TopRight));

    protected override void OnEnable() => Rect.Invalidate();

    private protected abstract float WidthOf(List<UiRect> children);

    private protected abstract float HeightOf(List<UiRect> children, float width);

    private protected abstract void Arrange(List<UiRect> children, Rect area);

    /// <summary>
    /// No children give 0, not minus one Spacing.
    /// </summary>
    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected static float FlexOf(List<UiRect> children)
    {
        float flex = 0;
        foreach (var child in children)
            flex += child.Flex;
        return flex;
    }

    private List<UiRect> Members()
    {
        members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object.Get<UiRect>() is { } child && Takes(child))
                members.Add(child);
        }

        return members;
    }
}
