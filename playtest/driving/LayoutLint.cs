namespace Rookfall.Playtest;

/// <summary>Finds what a player would call badly laid out in the UI that is switched on. Let entrances end before asking.</summary>
public static class LayoutLint
{
    private const float Slack = 1;

    /// <summary>One line for each fault in the whole game, or in one tree of it.</summary>
    public static List<string> LayoutFaults(this Session session, SceneObject? within = null)
    {
        session.World.MakeCurrent();
        var elements = (within?.GetAllInTree<UiElement>() ?? session.FindAll<UiElement>()).Where(IsOnShow).ToList();
        var buttons = elements.OfType<UiButton>().Where(session.CanTap).ToList();
        return
        [
            .. elements.OfType<UiText>().Where(label => label.Text != "")
                .SelectMany(label => FaultsOf(label).Select(fault => $"{label.Object} (\"{label.Text}\") {fault}")),
            .. elements.OfType<UiControl>().Where(control => control is UiButton or UiSlider { Interactable: true })
                .SelectMany(control => FaultsOf(control).Select(fault => $"{control.Object} {fault}")),
            .. buttons.SelectMany((button, i) => buttons.Skip(i + 1).Where(other => Overlap(button, other))
                .Select(other => $"{button.Object} overlaps {other.Object}")),
        ];
    }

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

    private static bool Scrolls(UiElement element) => element.Object.GetInParents<ScrollView>() is not null;

    private static bool Holds(Rect outer, UiElement element) =>
        element.Rect.ScreenRect is var inner && Vector2.Distance(inner.Intersect(outer).Size, inner.Size) <= Slack;
}
