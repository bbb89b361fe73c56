namespace Rookfall.Platform;

/// <summary>Finds what lies on top at a point of the screen.</summary>
public static class UiHitTest
{
    /// <summary>The object whose controls a press here would go to. Where there are none, the object that blocks it, or null.</summary>
    public static SceneObject? ReceiverAt(Vector2 point)
    {
        var top = TopAt(point);
        for (var above = top?.Transform; above is not null; above = above.Parent)
        {
            if (above.Object.Get<UiControl>() is { IsRunning: true })
                return above.Object;
            if (above.Object.Get<UiCanvas>() is not null)
                break;
        }

        return top;
    }

    /// <param name="point">A point of the screen.</param>
    /// <param name="watcher">An area that counts although it does not block.</param>
    internal static SceneObject? TopAt(Vector2 point, PointerArea? watcher = null)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        var canvases = World.Current.Use<CanvasStack>().BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is not WorldCanvas && TopIn(canvases[i].Transform, point, watcher) is { } found)
                return found;
        }

        return null;
    }

    private static SceneObject? TopIn(Transform transform, Vector2 point, PointerArea? watcher)
    {
        var element = transform.Object;
        if (element.Get<IClipsChildren>() is { } clip && !clip.Rect.Contains(point))
            return null;

        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.Child(i);
            if (child.Object.IsActiveSelf && child.Object.Get<UiCanvas>() is null && TopIn(child, point, watcher) is { } found)
                return found;
        }

        return BlockerOn(element, watcher)?.Rect.Contains(point) == true && !CanvasGroup.LetsPointerThrough(transform) ? element : null;
    }

    internal static UiElement? BlockerOn(SceneObject element, PointerArea? watcher)
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            var each = element.Components[i];
            bool blocks = each is UiControl or UiGraphic { BlocksPointer: true } or PointerArea { BlocksPointer: true };
            if (each.IsRunning && (blocks || each == watcher))
                return (UiElement)each;
        }

        return null;
    }
}
