namespace Rookfall.Playtest;

/// <summary>Finds what a player would call badly laid out in the UI that is switched on. Let entrances end before asking.</summary>
public static class LayoutLint
{
    private const float Slack = 1;
    private const float Sampling = 4;

    // The hand's picture, unturned, as parts of its square around the middle: the palm below and the finger up on the left. The rest of
    // the square is empty, so words may come close to the finger's side.
    private static readonly Rect[] HandShape = [new(-0.44f, -0.5f, 0.88f, 0.6f), new(-0.3f, 0.1f, 0.3f, 0.4f)];

    /// <summary>One line for each fault in the whole game, or in one tree of it.</summary>
    public static List<string> LayoutFaults(this Session session, SceneObject? within = null)
    {
        session.World.MakeCurrent();
        var elements = (within?.GetAllInTree<UiElement>() ?? session.FindAll<UiElement>()).Where(IsOnShow).ToList();
        var buttons = elements.OfType<UiButton>().Where(session.CanTap).ToList();
        var words = elements.OfType<UiText>().Where(label => label.Text != "").ToList();
        var pressable = elements.OfType<UiControl>().Where(control => control is UiButton or TouchButton && session.CanTap(control)).ToList();
        return
        [
            .. words.SelectMany(label => FaultsOf(label).Select(fault => $"{Named(label)} {fault}")),
            .. elements.OfType<UiControl>().Where(control => control is UiButton or UiSlider { Interactable: true })
                .SelectMany(control => FaultsOf(control).Select(fault => $"{control.Object} {fault}")),
            .. buttons.SelectMany((button, i) => buttons.Skip(i + 1).Where(other => Overlap(button, other))
                .Select(other => $"{button.Object} overlaps {other.Object}")),
            .. words.SelectMany(label => pressable.Where(control => Covers(label, control))
                .Select(control => $"{Named(label)} lies on {control.Object}")),
            .. elements.OfType<UiImage>().Where(image => image.Sprite == Icons.Hand)
                .SelectMany(hand => words.Where(label => Covers(hand, label)).Select(label => $"a hand lies on {Named(label)}")),
        ];
    }

    private static string Named(UiText label) => $"{label.Object} (\"{label.Text}\")";

    private static bool IsOnShow(UiElement element) =>
        element.IsRunning && CanvasGroup.AlphaOf(element.Transform) > 0 && element.Object.GetInParents<WorldCanvas>() is null;

    private static IEnumerable<string> FaultsOf(UiText label)
    {
        if (label.ShownSize * label.Transform.Scale.Y is var size && size < Kit.SmallestText - Slack)
            yield return $"is only {size:0} high";
        if (label.Overflows)
            yield return "overflows its box";
        if (!label.Rect.IgnoresLayout && label.Transform.Parent?.Object.Get<UiLayout>() is { } line && !Holds(line.Rect.ScreenRect, label))
            yield return "sticks out of its row or column";
        if (!Scrolls(label) && !Holds(Screen.Bounds, label))
            yield return "is off the screen";
    }

    private static IEnumerable<string> FaultsOf(UiControl control)
    {
        var area = control.Rect.ScreenRect;
        if (MathF.Min(area.Width, area.Height) < Kit.SmallestButton - Slack)
            yield return $"is only {area.Width:0} by {area.Height:0}";

        // What covers the whole screen, to be tapped anywhere, is no control that a banner could hide.
        if (Scrolls(control) || area.Height >= Screen.Height)
            yield break;

        if (!Holds(Screen.Bounds, control))
            yield return "is off the screen";
        else if (area.Y < Kit.BannerStrip - Slack)
            yield return "reaches into the banner's strip";
    }

    private static bool Overlap(UiButton a, UiButton b) =>
        !a.Transform.IsWithin(b.Transform) && !b.Transform.IsWithin(a.Transform) && !Scrolls(a) && !Scrolls(b)
        && a.Rect.Size.Y < Screen.Height && b.Rect.Size.Y < Screen.Height
        && a.Rect.ScreenRect.Intersect(b.Rect.ScreenRect) is { Width: > Slack, Height: > Slack };

    /// <summary>Words that are no part of a control and are drawn over it, so that they hide some of it.</summary>
    private static bool Covers(UiText label, UiControl control) =>
        !label.Transform.IsWithin(control.Transform) && !Scrolls(control) && control.Rect.Size.Y < Screen.Height
        && IsDrawnOver(label, control) && ShownRect(label).Intersect(control.Rect.ScreenRect) is { Width: > Slack, Height: > Slack };

    /// <summary>Whether some of the words lie under the palm or the finger of a hand that is drawn over them.</summary>
    private static bool Covers(UiImage hand, UiText label)
    {
        var shown = ShownRect(label);
        if (shown.IsEmpty || !IsDrawnOver(hand, label))
            return false;

        var picture = hand.Rect.LocalRect;
        for (float x = shown.X; x <= shown.Max.X; x += Sampling)
        {
            for (float y = shown.Y; y <= shown.Max.Y; y += Sampling)
            {
                var within = (hand.Transform.ToLocal(new(x, y, 0)).XY - picture.Center) / picture.Size;
                if (Array.Exists(HandShape, part => part.Contains(within)))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether one element is drawn after another: on a canvas of a higher order, or later in the same canvas.</summary>
    private static bool IsDrawnOver(UiElement upper, UiElement lower)
    {
        var (upperCanvas, lowerCanvas) = (upper.Object.GetInParents<UiCanvas>(), lower.Object.GetInParents<UiCanvas>());
        return upperCanvas == lowerCanvas
            ? PathOf(upper.Transform).AsSpan().SequenceCompareTo(PathOf(lower.Transform)) > 0
            : upperCanvas?.Order > lowerCanvas?.Order;
    }

    private static int[] PathOf(Transform transform) => transform.Parent is { } parent ? [.. PathOf(parent), transform.SiblingIndex] : [];

    /// <summary>What the lists and clips around an element leave of it.</summary>
    public static Rect ShownRect(UiElement element)
    {
        var shown = element.Rect.ScreenRect;
        for (var above = element.Transform.Parent; above is not null; above = above.Parent)
        {
            if ((above.Object.Get<ScrollView>() ?? (UiElement?)above.Object.Get<UiClip>()) is { } clip)
                shown = shown.Intersect(clip.Rect.ScreenRect);
        }

        return shown;
    }

    private static bool Scrolls(UiElement element) => element.Object.GetInParents<ScrollView>() is not null;

    private static bool Holds(Rect outer, UiElement element) =>
        element.Rect.ScreenRect is var inner && Vector2.Distance(inner.Intersect(outer).Size, inner.Size) <= Slack;
}
