namespace Rookfall.Platform;

/// <summary>An element that takes presses in its rectangle. A press stays with it until the finger lifts, wherever it goes.</summary>
public abstract class UiControl : UiElement
{
    /// <summary>When off, the control still blocks what lies under it.</summary>
    public bool Interactable = true;

    /// <summary>Whether a press would work: the control runs, and neither it nor a group above it is locked.</summary>
    public virtual bool IsUsable => IsRunning && Interactable && !CanvasGroup.Locks(Transform);

    /// <summary>Whether a drag that starts here belongs to this control even within a scroll view.</summary>
    internal virtual bool KeepsDrag => true;

    /// <summary>
    /// Whether a press held here turns something by the pointer's motion, rather than going to a place, so that a mouse should go on
    /// past the screen's edge. Only a control that runs keeps it, so that the cursor comes back when the control goes.
    /// </summary>
    internal virtual bool KeepsMouse => false;

    internal virtual void Press(Vector2 point) { }

    /// <summary>Whether letting go here would click, acting on the game rather than only feeding a drag or a held state.</summary>
    /// <param name="isOver">As for <see cref="Release"/>.</param>
    internal virtual bool Clicks(bool isOver) => false;

    internal virtual void Drag(Vector2 point, Vector2 step) { }

    /// <param name="isOver">Whether the finger lifted over this control, with the press still its own.</param>
    internal virtual void Release(bool isOver) { }
}
