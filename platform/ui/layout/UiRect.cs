namespace Rookfall.Platform;

/// <summary>
/// An element's rectangle, hung between two anchors that are fractions of its parent's. The transform stands at the pivot, so its
/// position is the element's place on the screen, and moving, scaling or turning it does the same to the element.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the space between its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Whether the width is that of the object's text or layout.</summary>
    public bool HugsWidth { get; set => Change(ref field, value); }

    /// <summary>The least width of a rectangle that hugs its width, so that it widens only for what would not fit.</summary>
    public float LeastWidth { get; set => Change(ref field, value); }

    /// <summary>Whether the height is that of the object's text or layout.</summary>
    public bool HugsHeight { get; set => Change(ref field, value); }

    /// <summary>In a row or a column, this element's share of the room that the others leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Whether the element follows its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>From the anchors, or from the place that a layout gives it, to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => WasMovedByTransform ? UpToDate().Transform.LocalPosition.XY - anchor : offset;
        set
        {
            offset = value;
            if (queue is not null)
                MoveTransform();
        }
    }

    public Vector2 Size => UpToDate().size;

    /// <summary>The rectangle in the transform's own space.</summary>
    public Rect LocalRect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * size);

    /// <summary>The upright box around the element on the screen.</summary>
    public Rect ScreenRect => LocalRect.Transformed(Transform.Matrix.Flat);

    /// <summary>A rectangle that fills its parent's.</summary>
    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Brings every element to its place now, instead of at the end of the frame.</summary>
    public static void UpdateLayout() => World.Current.Use<LayoutQueue>().Run();

    public bool Contains(Vector2 screenPoint) =>
        LocalRect.Contains(Transform.ToLocal(new(screenPoint, 0)).XY) && Transform.Scale is { X: not 0, Y: not 0 };

    private void Change<T>(ref T property, T value) where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;

        property = value;
        Invalidate();
    }
}
