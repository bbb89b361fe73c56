namespace Rookfall.Platform.Services;

/// <param name="Element">What draws it.</param>
/// <param name="Area">Where it shows on the screen, after the lists and clips around it.</param>
/// <param name="IsRead">Whether a player reads or presses it: words and controls, rather than panels and pictures.</param>
/// <param name="IsFixed">Whether it stays in its place, unlike what is in a list, which the player can scroll from under a cover.</param>
internal readonly record struct ShownPart(UiElement Element, Rect Area, bool IsRead, bool IsFixed);

/// <summary>What the player sees of the UI at this moment, as rectangles, for something that must lie over none of it.</summary>
internal static class ShownParts
{
    // Something as wide as the screen and at least half as high is the ground that the rest lies on, as a screen's backdrop is.
    private const float GroundHeight = Screen.Height / 2f;

    // A veil dims the screen behind a popup at least this much, and takes its presses: the player sees that screen only through it.
    private const float VeilAlpha = 0.5f;

    // What only touches the edge of a place is not covered by it.
    private const float Touching = 1;

    /// <summary>
    /// Everything drawn that stays, is no ground and is not hidden under an opaque ground or a popup's veil, outside the tree of
    /// <paramref name="apart"/>.
    /// </summary>
    public static List<ShownPart> Find(World world, SceneObject apart)
    {
        UiRect.UpdateLayout();
        var canvases = world.Use<CanvasStack>().BackToFront;
        List<(UiElement Element, Rect Area)> drawn = [];
        List<(UiGraphic Ground, Rect Area)> grounds = [];
        foreach (var element in world.Scenes.FindAll<UiElement>())
        {
            if (!IsPainted(element, apart, canvases) || ShownArea(element) is not { IsEmpty: false } area)
                continue;

            if (element is UiGraphic graphic && area.Width >= Screen.Width && area.Height >= GroundHeight)
            {
                if (IsHiding(graphic))
                    grounds.Add((graphic, area));
            }
            else if (element is UiGraphic || IsControl(element))
            {
                drawn.Add((element, area));
            }
        }

        return
        [
            .. drawn.Where(part => !grounds.Exists(ground => Hides(ground.Ground, ground.Area, part.Element, part.Area, canvases)))
                .Select(part => new ShownPart(part.Element, part.Area, part.Element is UiText or UiControl, part.Element.Object.GetInParents<ScrollView>() is null)),
        ];
    }

    /// <summary>How much of a place would hide words and controls that stay in their place, those in lists, and anything at all.</summary>
    public static (float Fixed, float Listed, float All) Covered(List<ShownPart> parts, Rect place)
    {
        (float Fixed, float Listed, float All) covered = default;
        foreach (var part in parts)
        {
            var under = part.Area.Intersect(place);
            if (under.Width <= Touching || under.Height <= Touching)
                continue;

            float area = under.Width * under.Height;
            covered.All += area;
            if (part.IsRead && part.IsFixed)
                covered.Fixed += area;
            else if (part.IsRead)
                covered.Listed += area;
        }

        return covered;
    }

    // A control counts by its rectangle whether or not it takes presses at the moment, as a mission's buttons are locked while it begins.
    // What covers the whole screen, such as the pad that turns the camera, takes presses anywhere and shows nothing of its own, and a list
    // shows as what is in it.
    private static bool IsControl(UiElement element) =>
        element is UiControl and not ScrollView && element.Rect.ScreenRect.Height < Screen.Height;

    private static bool IsPainted(UiElement element, SceneObject apart, List<UiCanvas> canvases)
    {
        if (!element.IsRunning || element.Transform.IsWithin(apart.Transform) || CanvasGroup.AlphaOf(element.Transform) <= 0
            || element.Object.GetInParents<Passing>() is not null)
            return false;
        if (element.Object.GetInParents<UiCanvas>() is not { } canvas || canvas is WorldCanvas || !canvases.Contains(canvas))
            return false;

        return element switch
        {
            UiText text => text.Color.A > 0 && !string.IsNullOrEmpty(text.Text),
            UiImage image => image.Color.A > 0 && image.FillAmount > 0 && (image.Sprite is not null || !image.KeepsAspect),
            _ => element is UiControl,
        };
    }

    private static bool IsHiding(UiGraphic ground)
    {
        float alpha = ground.Color.A * CanvasGroup.AlphaOf(ground.Transform);
        return ground is UiImage { FillAmount: 1 } image && (alpha >= 1 || image is { Sprite: null, BlocksPointer: true } && alpha >= VeilAlpha);
    }

    private static bool Hides(UiGraphic ground, Rect groundArea, UiElement element, Rect area, List<UiCanvas> canvases) =>
        groundArea.Intersect(area) == area && IsDrawnOver(ground, element, canvases);

    private static Rect ShownArea(UiElement element)
    {
        var shown = element.Rect.ScreenRect.Intersect(Screen.Bounds);
        for (var above = element.Transform.Parent; above is not null && !shown.IsEmpty; above = above.Parent)
        {
            if (above.Object.Get<IClipsChildren>() is { } clip)
                shown = shown.Intersect(clip.Rect.ScreenRect);
        }

        return shown;
    }

    // Canvases are drawn back to front, and within one a parent before its children and a child before its later siblings.
    private static bool IsDrawnOver(UiElement upper, UiElement lower, List<UiCanvas> canvases)
    {
        var (upperCanvas, lowerCanvas) = (upper.Object.GetInParents<UiCanvas>()!, lower.Object.GetInParents<UiCanvas>()!);
        return upperCanvas == lowerCanvas
            ? PathOf(upper.Transform).AsSpan().SequenceCompareTo(PathOf(lower.Transform)) > 0
            : canvases.IndexOf(upperCanvas) > canvases.IndexOf(lowerCanvas);
    }

    private static int[] PathOf(Transform transform) => transform.Parent is { } parent ? [.. PathOf(parent), transform.SiblingIndex] : [];
}
