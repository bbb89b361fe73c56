/*
 * Works out where a rectangle stands and how large it is. Invalidate queues it and marks the
 * layouts above it; the queue, when its phase comes or a size is read, calls PlaceIfStale. From
 * the outermost stale rectangle, Place then works downwards, through a layout's slots or, with
 * PlaceWithin, by anchors. Until AttachTo has fetched the queue, Invalidate does nothing.
 */
namespace Rookfall.Platform;

public sealed partial class UiRect
{
    private LayoutQueue? queue;
    /// <summary>
    /// The layout that gave the current slot, or null after placing by anchors. Invalidate uses it
    /// to tell a layout that the element has left.
    /// </summary>
    private UiLayout? placedBy;
    private Vector2 size;
    private Vector2 anchor;
    private Vector2 offset;
    /// <summary>
    /// What MoveTransform last wrote. Any other position means that something else moved the
    /// transform.
    /// </summary>
    private Vector2 placedAt;
    private bool isStale;

    private UiRect? Parent => Transform.Parent?.Object.GetInParents<UiRect>();

    private UiLayout? ParentLayout => Transform.Parent?.Object.Get<UiLayout>();

    private bool WasMovedByTransform => queue is not null && Transform.LocalPosition.XY != placedAt;

    internal override void AttachTo(SceneObject sceneObject)
    {
        base.AttachTo(sceneObject);
        queue = World.Use<LayoutQueue>();
        Transform.Rearranged += Invalidate;
        Invalidate();
    }

    /// <summary>Asks for this element to be placed again, and with it the layouts that make room for it.</summary>
    internal void Invalidate()
    {
        if (queue is null)
            return;

        if (!isStale)
            queue.Add(this);
        isStale = true;

        var layout = ParentLayout;
        layout?.Rect.Invalidate();
        if (placedBy != layout)
            placedBy?.Rect.Invalidate();
    }

    internal void PlaceIfStale()
    {
        if (!isStale || IsDestroyed)
            return;

        var top = this;
        // Climbs past ancestors that are up to date, because a stale one further out can still
        // change the area of all below it.
        for (var above = Parent; above is not null; above = above.Parent)
            top = above.isStale ? above : top;
        top.PlaceWithin(top.Parent?.LocalRect ?? Screen.Bounds);
    }

    /// <summary>
    /// A room of 200 with anchors at 0 and 1 and a SizeDelta of -20 gives 180. A room of 0 leaves
    /// SizeDelta alone.
    /// </summary>
    internal float WidthIn(float room) =>
        HugsWidth && Object.Get<IHasContentSize>() is { } content
            ? MathF.Max(LeastWidth, content.ContentWidth)
            : room * (AnchorMax.X - AnchorMin.X) + SizeDelta.X;

    internal float HeightIn(float room, float width) =>
        HugsHeight && Object.Get<IHasContentSize>() is { } content
            ? content.ContentHeight(width)
            : room * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y;

    /// <summary>
    /// The offset still applies, so AnchoredPosition shifts the element from its slot without
    /// moving its neighbours.
    /// </summary>
    internal void PlaceInSlot(UiLayout layout, Rect slot)
    {
        placedBy = layout;
        Place(slot.Min + slot.Size * Pivot, slot.Size);
    }

    protected override void OnCreate() => UpToDate();

    protected override void OnEnable() => ParentLayout?.Rect.Invalidate();

    protected override void OnDisable() => ParentLayout?.Rect.Invalidate();

    private static void PlaceChildren(Transform parent, Rect area, bool hasLayout)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            if (child.Object.Get<UiRect>() is not { } rect)
                PlaceChildren(child, area, hasLayout: false);
            else if (!hasLayout || !UiLayout.Takes(rect))
                rect.PlaceWithin(area);
        }
    }

    private void PlaceWithin(Rect area)
    {
        // A canvas in the world is where its transform is, not on the screen.
        if (Object.Get<WorldCanvas>() is not null)
            area = default;

        var newAnchor = area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        // Adopts a move that MoveTransform would otherwise undo: with the new anchor at 100 and
        // the transform at 130, offset becomes 30.
        if (WasMovedByTransform)
            offset = Transform.LocalPosition.XY - newAnchor;

        float width = WidthIn(area.Width);
        placedBy = null;
        Place(newAnchor, new(width, HeightIn(area.Height, width)));
    }

    /// <summary>
    /// The size must be stored before the children are placed: LocalRect reads it, and the queue,
    /// already running, will not refresh it.
    /// </summary>
    private void Place(Vector2 newAnchor, Vector2 newSize)
    {
        (anchor, size, isStale) = (newAnchor, newSize, false);
        MoveTransform();

        var layout = Object.Get<UiLayout>();
        layout?.Arrange(LocalRect);
        PlaceChildren(Transform, LocalRect, layout is not null);
    }

    private void MoveTransform()
    {
        placedAt = anchor + offset;
        if (Transform.LocalPosition.XY != placedAt)
            Transform.LocalPosition = new(placedAt, Transform.LocalPosition.Z);
    }

    /// <summary>
    /// Places all that waits, not only this element. During a running pass it changes nothing.
    /// </summary>
    private UiRect UpToDate()
    {
        queue?.Run();
        return this;
    }
}
