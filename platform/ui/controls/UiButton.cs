namespace Rookfall.Platform;

/// <summary>Clicks when a press that began on it also ends on it.</summary>
public sealed class UiButton : UiControl
{
    /// <summary>Whether the button and all on it lose their colours while it is not interactable.</summary>
    public bool GreysOut = true;

    /// <summary>Whether the button and all on it are drawn pushed in while it is pressed.</summary>
    public bool Sinks = true;

    /// <summary>The button's own answer to a click, such as its sound. It comes before the listeners.</summary>
    public Action? Feedback;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    internal override bool KeepsDrag => false;

    internal override void Press(Vector2 point) => IsPressed = true;

    internal override void Drag(Vector2 point, Vector2 step) => IsPressed = Rect.Contains(point);

    internal override bool Clicks(bool isOver) => isOver && IsUsable;

    internal override void Release(bool isOver)
    {
        IsPressed = false;
        if (isOver)
            Click();
    }

    /// <summary>Clicks as a press and a release on the button would, if it can be pressed: for a key that stands for it.</summary>
    internal void Click()
    {
        if (!IsUsable)
            return;

        Feedback?.Invoke();
        Clicked?.Invoke();
    }
}
