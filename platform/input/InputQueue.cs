namespace Rookfall.Platform;

public enum PointerAction { Press, Move, Release, Scroll }

/// <summary>One thing the finger did, at a position on the game's screen (which a drag may leave). Positive notches scroll up.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0);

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

    public void Press(Vector2 position)
    {
        if (IsPressed)
            Release(Position);
        IsPressed = true;
        Add(new(PointerAction.Press, position));
    }

    public void Move(Vector2 position) => Add(new(PointerAction.Move, position));

    public void Release(Vector2 position)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        Add(new(PointerAction.Release, position));
    }

    public void Scroll(Vector2 position, float notches) => Add(new(PointerAction.Scroll, position, notches));

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            keysWaiting |= Bit(key) & ~keysHeld;
        keysHeld = isDown ? keysHeld | Bit(key) : keysHeld & ~Bit(key);
    }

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
