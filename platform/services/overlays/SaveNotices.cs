namespace Rookfall.Platform.Services;

/// <summary>
/// Tells the player, above the game, that progress cannot be saved, for as long as that lasts, and once that a save was unreadable.
/// </summary>
internal sealed class SaveNotices(World world, Overlays overlays) : IFrameSystem
{
    private const int FramesBetweenPlacings = FrameClock.FramesPerSecond / 2;
    private const float PlacingStep = 20;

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
            KeepOffControls(body);
        }
    }

    private static string Describe(DamagedSave damage)
    {
        string kept = damage.Kept is [var one] ? $"It is kept as {one}" : $"They are kept as {string.Join(" and ", damage.Kept)}";
        return damage.IsCopyLoaded
            ? $"Your saved progress could not be read. {kept}, and the copy saved just before it was loaded."
            : $"Your saved progress could not be read, nor any copy of it. {kept}, and a new game has begun.";
    }

    // Screens differ in where their buttons are, so the notice takes the highest place, in steps down the screen, where no press
    // would reach a button. Where there is none, it stays where it is.
    private static void KeepOffControls(UiRect body)
    {
        UiRect.UpdateLayout();
        var shown = body.ScreenRect;
        for (float top = Screen.Height; top >= shown.Height; top -= PlacingStep)
        {
            var place = shown with { Y = top - shown.Height };
            if (IsClear(place))
            {
                body.AnchoredPosition += new Vector2(0, place.Y - shown.Y);
                return;
            }
        }
    }

    // A button that only touches the edge leaves the place clear.
    private static bool IsClear(Rect place)
    {
        const int Across = 6, Down = 3;
        const float Margin = 4;
        var (start, span) = (place.Min + new Vector2(Margin), place.Size - new Vector2(2 * Margin));
        for (int i = 0; i <= Across; i++)
        {
            for (int j = 0; j <= Down; j++)
            {
                var point = start + span * new Vector2(i / (float)Across, j / (float)Down);
                if (UiHitTest.ReceiverAt(point)?.Get<UiControl>() is { } control && control.Rect.ScreenRect.Height < Screen.Height)
                    return false;
            }
        }

        return true;
    }
}
