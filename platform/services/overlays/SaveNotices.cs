namespace Rookfall.Platform.Services;

/// <summary>
/// Tells the player, above the game, that progress cannot be saved, for as long as that lasts, and once that a save was unreadable.
/// </summary>
internal sealed class SaveNotices(World world, Overlays overlays) : IFrameSystem
{
    private const int FramesBetweenPlacings = FrameClock.FramesPerSecond / 2;

    private const float Apart = IOverlayStyle.NoticeApart;

    private bool isDamageTold;
    private SaveFailure? told;
    private Overlay? notice;
    private int framesSincePlacing;

    public FramePhase Phase => FramePhase.Services;

    public void Run()
    {
        if (!isDamageTold)
        {
            isDamageTold = true;
            if (world.Preferences.Damage is { } damage)
                overlays.ShowDialog(new(DialogKind.Warning, "SAVE DAMAGED", Describe(damage), new DialogChoice("OK")));
        }

        var unsaved = world.Preferences.Unsaved;
        if (unsaved != told)
        {
            overlays.Close(notice);
            told = unsaved;
            notice = unsaved is { } cause ? overlays.ShowNotice(new($"Progress cannot be saved: {cause.Reason}")) : null;
            framesSincePlacing = FramesBetweenPlacings;
        }

        if (notice?.View.Body is { } body && ++framesSincePlacing >= FramesBetweenPlacings)
        {
            framesSincePlacing = 0;
            KeepClear(notice, body);
        }
    }

    private static string Describe(DamagedSave damage) => damage switch
    {
        { IsCopyLoaded: true } => $"Your saved progress could not be read. It is kept as {damage.Kept[0]}, and the game goes on from the "
            + "copy saved before it.",
        { Kept: [var one] } => $"Your saved progress could not be read. It is kept as {one}, and a new game has begun.",
        _ => $"Your saved progress could not be read, nor its copy. They are kept as {string.Join(" and ", damage.Kept)}, and a new "
            + "game has begun.",
    };

    // Screens differ in where they draw, so the notice takes the highest place, in steps down the screen, that lies over nothing on show:
    // no words, picture, panel or control, whether or not the control takes presses at the moment. A screen filled from edge to edge
    // has no such place, and then the notice takes the one that hides the least of the words and controls that stay in their place, then
    // of those in a list, which can be scrolled from under it, then of anything, so that it lies over the edge of a panel or a picture
    // rather than over a word or a button.
    private void KeepClear(Overlay shown, UiRect body)
    {
        var parts = ShownParts.Find(world, shown.View.Root);
        var now = body.ScreenRect;
        (Rect Place, (float Fixed, float Listed, float All) Covered)? best = null;
        foreach (float top in PlacesFor(parts, now.Height))
        {
            var place = now with { Y = top - now.Height };
            var covered = ShownParts.Covered(parts, place);
            if (best is null || covered.CompareTo(best.Value.Covered) < 0)
                best = (place, covered);
            if (covered is (0, 0, 0))
                break;
        }

        if (best is { Place: var chosen })
            body.AnchoredPosition += new Vector2(0, chosen.Y - now.Y);
    }

    // The tops that put the notice against an edge of something on show, a little apart from it where there is room, highest first.
    private static IEnumerable<float> PlacesFor(List<ShownPart> parts, float height) =>
        parts.SelectMany(part => new[] { part.Area.Y - Apart, part.Area.Y, part.Area.Max.Y + height, part.Area.Max.Y + Apart + height })
            .Append(Screen.Height)
            .Where(top => top <= Screen.Height && top >= height)
            .Distinct()
            .OrderDescending();
}
