/*
 * Turns the active UI tree into triangles in a UiDrawList. Fill empties the list, readies the
 * atlas and the layout, then walks the canvases that have a view, back to front. Paint and
 * PaintChildren call each other down the tree and pass alpha, greyness, clip and view by value, so
 * a change reaches descendants but not siblings.
 */
namespace Rookfall.Platform;

/// <summary>Walks the canvases of the running launch and lists their triangles. Only a window calls it.</summary>
public sealed class UiPainter
{
    private const float FaintestAlpha = 1 / 255f;
    private const float PressedScale = 0.94f;
    private const float PressedSink = 5;

    private readonly UiDrawList list;
    private readonly UiAtlas atlas;

    internal UiPainter(UiDrawList list) => (this.list, atlas) = (list, new(list));

    /// <summary>Fills the list anew, for a window that has so many pixels to a unit of the game's screen.</summary>
    public static void Fill(UiDrawList list, float pixelsPerUnit) => list.Painter.Fill(pixelsPerUnit);

    private static void Paint(Transform transform, UiBrush brush, Matrix4x4 view)
    {
        var components = transform.Object.Components;
        // Gathered before anything is drawn, so a group or button also affects graphics that come
        // earlier among the components.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group)
                brush = brush with { Alpha = brush.Alpha * group.Alpha };
            else if (components[i] is UiButton { Interactable: false, GreysOut: true })
                brush = brush with { IsGrey = true };
            else if (components[i] is UiButton { IsPressed: true, Sinks: true } button)
                view = Sunk(button.Rect.ScreenRect.Center) * view;
        }

        if (brush.Alpha < FaintestAlpha)
            return;

        brush = brush with { ToScreen = (transform.Matrix * view).Flat };
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Paint(brush);
        }

        if (transform.ChildCount > 0)
            PaintChildren(transform, brush, view);
    }

    private static void PaintChildren(Transform parent, UiBrush brush, Matrix4x4 view)
    {
        // Narrowed only after the parent's own graphics are painted, so the clip cuts the children
        // and not the parent.
        if (parent.Object.Get<IClipsChildren>() is { } clip)
            brush = brush with { Clip = brush.Clip.Intersect(clip.Rect.LocalRect.Transformed(brush.ToScreen)) };

        for (int i = 0; i < parent.ChildCount && !brush.Clip.IsEmpty; i++)
        {
            var child = parent.Child(i);
            // Nested canvases are left to the loop in Fill, which gives each its own order and
            // view.
            if (child.Object.IsActiveSelf && child.Object.Get<UiCanvas>() is null)
                Paint(child, brush, view);
        }
    }

    /// <summary>
    /// Shrinks about the center, then lowers: a point 100 units right of it ends 94 right and 5
    /// below.
    /// </summary>
    private static Matrix4x4 Sunk(Vector2 center) =>
        Matrix4x4.CreateScale(PressedScale, new Vector3(center, 0)) * Matrix4x4.CreateTranslation(0, -PressedSink, 0);

    private void Fill(float pixelsPerUnit)
    {
        list.Clear();
        atlas.Begin(pixelsPerUnit);
        UiRect.UpdateLayout();
        foreach (var canvas in World.Current.Use<CanvasStack>().BackToFront)
        {
            // Alpha starts from the parent's, because Paint multiplies in the canvas's own group,
            // which would otherwise count twice.
            if (canvas.TryGetView(out var view))
                Paint(canvas.Transform, new(list, atlas, canvas.Order) { Alpha = CanvasGroup.AlphaOf(canvas.Transform.Parent) }, view);
        }
    }
}
