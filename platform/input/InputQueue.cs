namespace Rookfall.Platform;

public enum PointerAction { Press, Move, Release, Scroll }

/// <summary>
/// One thing the finger did, at a position on the game's screen (which a drag may leave). A move or a release tells how far the finger
/// went since the last event, which a kept mouse can make more than the way between the positions. Positive notches scroll up.
/// </summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0, Vector2 Motion = default);

public enum Key { Escape, W, A, S, D, LeftShift, RightMouseButton }

/// <summary>
/// What the window, a bot or a test has done to a world. Events wait here for the next frame, so a press and a release that fall
/// between two frames both count, in that order.
/// </summary>
public sealed class InputQueue
{
    private List<PointerEvent> waiting = [];
    private List<PointerEvent> ofFrame = [];
    private uint keysHeld;
    private uint keysWaiting;
    private uint keysOfFrame;

    /// <summary>The events that this frame handles, oldest first.</summary>
    public IReadOnlyList<PointerEvent> Events => ofFrame;

    /// <summary>Where the pointer last was, pressed or not.</summary>
    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Asks the window to hide the mouse cursor.</summary>
    public bool IsCursorHidden { get; set; }

    /// <summary>
    /// Asks the window to keep the mouse while this press lasts, because the press turns something by the pointer's motion. The motion
    /// then goes on past the window's and the display's edge, and the cursor comes back where the press began.
    /// </summary>
    public bool WantsMouseKept { get; set; }

    /// <summary>
    /// Set while the window keeps the mouse: its cursor is hidden, and the pointer moves only by <see cref="MoveBy"/>. The game then shows
    /// the pointer itself.
    /// </summary>
    public bool IsMouseKept { get; set; }

    /// <summary>Whether the window has the player's attention: the keyboard goes to it, and it is not behind another.</summary>
    public bool HasFocus { get; private set; } = true;

    public void Press(Vector2 position)
    {
        if (IsPressed)
            Release(Position);
        IsPressed = true;
        Add(new(PointerAction.Press, position));
    }

    public void Move(Vector2 position) => Add(new(PointerAction.Move, position, Motion: position - Position));

    /// <summary>
    /// Moves by a kept mouse's motion. What the press drags takes all of it, but the pointer stays on the screen, where a release would
    /// land, and follows at once when the mouse turns back.
    /// </summary>
    public void MoveBy(Vector2 motion) =>
        Add(new(PointerAction.Move, Vector2.Clamp(Position + motion, Vector2.Zero, Screen.Size), Motion: motion));

    public void Release(Vector2 position)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        Add(new(PointerAction.Release, position, Motion: position - Position));
    }

    public void Scroll(Vector2 position, float notches) => Add(new(PointerAction.Scroll, position, notches));

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            keysWaiting |= Bit(key) & ~keysHeld;
        keysHeld = isDown ? keysHeld | Bit(key) : keysHeld & ~Bit(key);
    }

    internal void SetFocus(bool hasFocus) => HasFocus = hasFocus;

    public bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => (keysOfFrame & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (ofFrame, waiting) = (waiting, ofFrame);
        waiting.Clear();
        (keysOfFrame, keysWaiting) = (keysWaiting, 0);
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private void Add(PointerEvent pointerEvent)
    {
        Position = pointerEvent.Position;
        waiting.Add(pointerEvent);
    }
}
