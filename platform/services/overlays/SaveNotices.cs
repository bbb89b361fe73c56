namespace Rookfall.Platform.Services;

/// <summary>
/// Tells the player, above the game, that progress cannot be saved, for as long as that lasts, and once that a save was unreadable.
/// </summary>
internal sealed class SaveNotices(World world, Overlays overlays) : IFrameSystem
{
    private const int FramesBetweenPlacings = FrameClock.FramesPerSecond / 2;
    private const float PlacingStep = 20;

    // A control that only touches the notice's edge leaves it clear.
    private const float Touching = 4;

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

    private static string Describe(DamagedSave damage) => damage switch
    {
        { IsCopyLoaded: true } => $"Your saved progress could not be read. It is kept as {damage.Kept[0]}, and the game goes on from the "
            + "copy saved before it.",
        { Kept: [var one] } => $"Your saved progress could not be read. It is kept as {one}, and a new game has begun.",
        _ => $"Your saved progress could not be read, nor its copy. They are kept as {string.Join(" and ", damage.Kept)}, and a new "
            + "game has begun.",
    };

    // Screens differ in where their buttons are, so the notice takes the highest place, in steps down the screen, that overlaps no
    // control on show, whether or not it takes presses at the moment: a mission's buttons are locked while it begins. Where there is
    // no such place, it stays where it is.
    private void KeepOffControls(UiRect body)
    {
        UiRect.UpdateLayout();
        var controls = world.Scenes.FindAll<UiControl>().Where(IsOnShow).Select(control => control.Rect.ScreenRect).ToList();
        var shown = body.ScreenRect;
        for (float top = Screen.Height; top >= shown.Height; top -= PlacingStep)
        {
            var place = shown with { Y = top - shown.Height };
            if (!controls.Exists(control => control.Intersect(place) is { Width: > Touching, Height: > Touching }))
            {
                body.AnchoredPosition += new Vector2(0, place.Y - shown.Y);
                return;
            }
        }
    }

    // What covers the whole screen, such as the pad that turns the camera, takes presses anywhere and is no button to keep clear. A
    // list stands for the buttons in it, some of which are scrolled out of sight.
    private static bool IsOnShow(UiControl control) =>
        control.IsRunning && CanvasGroup.AlphaOf(control.Transform) > 0 && control.Rect.ScreenRect.Height < Screen.Height
        && control.Object.GetInParents<WorldCanvas>() is null && control.Transform.Parent?.Object.GetInParents<ScrollView>() is null;
}
