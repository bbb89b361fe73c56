namespace Rookfall.Playtest;

// The player's finger. Nothing here calls a control: it presses the screen where the control shows.
public partial class Session
{
    private const float FaintestVisible = 0.05f;

    /// <summary>Where on an element a finger is tried, as fractions of its rectangle: the middle first.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The buttons that a player can see and press at this moment.</summary>
    public List<UiButton> PressableButtons() => [.. FindAll<UiButton>().Where(CanTap)];

    /// <summary>The texts that are switched on and not faded out, whether or not something lies over them.</summary>
    public List<string> ShownTexts() => [.. FindAll<UiText>().Where(IsShown).Select(label => label.Text)];

    public bool CanTap(Component control) => CanTap(control.Object);

    public bool CanTap(SceneObject element) => FreeSpotOn(element) is not null;

    /// <summary>Whether a button with this text on it can be pressed.</summary>
    public bool CanTap(string text) => ButtonsSaying(text).Any(CanTap);

    public void Tap(Component control) => Tap(control.Object);

    /// <exception cref="InvalidOperationException">A player could not press it now.</exception>
    public void Tap(SceneObject element) => Tap(SpotOn(element));

    /// <summary>Taps the button that has this text on it.</summary>
    public void Tap(string text)
    {
        var buttons = ButtonsSaying(text).ToList();
        Tap(buttons.Find(CanTap) ?? buttons.FirstOrDefault() ?? throw new InvalidOperationException($"No button says \"{text}\"."));
    }

    /// <summary>
    /// Presses for one frame, and runs the frame of the release too. Where a click has just changed what lies there, it first waits as a
    /// player does who sees the change, so that the press is no second click of a double click.
    /// </summary>
    public void Tap(Vector2 point)
    {
        while (Swallows(point))
            Step();

        PressAndRelease(point);
    }

    /// <summary>Where a tap presses a control now. Tapped later, the point presses whatever lies there by then, as a hurried click does.</summary>
    /// <exception cref="InvalidOperationException">A player could not press it now.</exception>
    public Vector2 SpotOf(Component control) => SpotOn(control.Object);

    /// <summary>Clicks twice in quick succession, as a hurried player does, to where the control was at the first click.</summary>
    public void DoubleTap(Component control)
    {
        var point = SpotOn(control.Object);
        PressAndRelease(point);
        PressAndRelease(point);
    }

    private void PressAndRelease(Vector2 point)
    {
        World.Input.Press(point);
        Step();
        World.Input.Release(point);
        Step();
    }

    /// <summary>Waits until a control can be pressed, and taps it.</summary>
    public void TapWhenReady(Component control, double seconds = 30)
    {
        TryRunUntil(() => CanTap(control), seconds);
        Tap(control);
    }

    /// <summary>Presses, moves evenly and lets go without stopping first, so a list coasts on.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        World.Input.Press(from);
        Step();
        Slide(to - from, seconds);
        LiftFinger();
    }

    /// <summary>
    /// Moves the pressed pointer evenly, as a mouse in a window that fills the display does: to a place, which stops at the screen's edge,
    /// or while the game keeps the mouse, by its motion, which goes on past it.
    /// </summary>
    public void Slide(Vector2 motion, double seconds = 0.25)
    {
        var (input, from) = (World.Input, World.Input.Position);
        var last = from;
        for (int frame = 1, frames = Math.Max(1, FramesIn(seconds)); frame <= frames; frame++)
        {
            var next = Vector2.Lerp(from, from + motion, (float)frame / frames);
            input.IsMouseKept = input.WantsMouseKept;
            if (input.IsMouseKept)
                input.MoveBy(next - last);
            else
                input.Move(Vector2.Clamp(next, Vector2.Zero, Screen.Size));
            last = next;
            Step();
        }
    }

    /// <summary>Turns the wheel over the list that holds an element until the element is in view, or the list is at its end.</summary>
    public void ScrollTo(Component element)
    {
        if (element.Object.GetInParents<ScrollView>() is not { } list)
            return;

        var (rect, window) = (element.Object.Require<UiRect>(), list.Rect.ScreenRect);
        for (float last = -1; !window.Contains(rect.ScreenRect.Center) && list.NormalizedPosition != last;)
        {
            last = list.NormalizedPosition;
            var way = rect.ScreenRect.Center - window.Center;
            World.Input.Scroll(window.Center, MathF.Sign(list.IsHorizontal ? -way.X : way.Y));
            Step();
        }
    }

    private bool Swallows(Vector2 point)
    {
        World.MakeCurrent();
        return DoubleClick.Swallows(point);
    }

    private static bool IsShown(Component element) => element.IsRunning && CanvasGroup.AlphaOf(element.Transform) > FaintestVisible;

    private static UiControl? ControlOf(SceneObject element) => element.GetInParents<UiControl>() ?? element.GetInTree<UiControl>();

    private static string Obstacle(SceneObject element) => ControlOf(element) switch
    {
        null => "it has no control",
        { IsRunning: false } => "it is switched off",
        { IsUsable: false } => "it is not interactable",
        var control when !IsShown(control) => "it has faded out",
        var control => UiHitTest.ReceiverAt(control.Rect.ScreenRect.Center) is { } other ? $"{other} takes the press" : "it is out of view",
    };

    /// <exception cref="InvalidOperationException">A player could not press it now.</exception>
    private Vector2 SpotOn(SceneObject element) =>
        FreeSpotOn(element) ?? throw new InvalidOperationException($"{element} cannot be tapped: {Obstacle(element)}.");

    internal Vector2? FreeSpotOn(SceneObject element)
    {
        World.MakeCurrent();
        if (ControlOf(element) is not { IsUsable: true } control || !IsShown(control))
            return null;

        var area = control.Rect.ScreenRect;
        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            if (UiHitTest.ReceiverAt(point) == control.Object)
                return point;
        }

        return null;
    }

    internal IEnumerable<UiButton> ButtonsSaying(string text) =>
        FindAll<UiText>().Where(label => label.IsRunning && label.Text == text).Select(label => label.Object.GetInParents<UiButton>())
            .OfType<UiButton>();
}
