namespace Rookfall.Platform;

/// <summary>The named axes and buttons that <see cref="TouchPad"/>s and <see cref="TouchButton"/>s feed.</summary>
public static class TouchControls
{
    /// <summary>How far the finger has moved along an axis in this frame, times its pad's sensitivity.</summary>
    public static float GetAxis(string name) => PerLaunch<TouchState>.Value.Axes.GetValueOrDefault(name);

    public static bool IsHeld(string name) => PerLaunch<TouchState>.Value.Button(name).IsHeld;

    public static bool WentDown(string name) => PerLaunch<TouchState>.Value.Button(name) is { IsHeld: true, HasChanged: true };

    public static bool WentUp(string name) => PerLaunch<TouchState>.Value.Button(name) is { IsHeld: false, HasChanged: true };
}

/// <summary>Holds a named button for as long as a press that began on it lasts, even if it is hidden meanwhile.</summary>
public sealed class TouchButton : UiControl
{
    public string Name = "Fire1";

    internal override void Press(Vector2 point) => World.Use<TouchState>().Button(Name).WaitingChanges++;

    internal override void Release(bool isOver) => World.Use<TouchState>().Button(Name).WaitingChanges++;
}

/// <summary>
/// Feeds two named axes with a drag that began on it. On one object with a <see cref="TouchButton"/>, one press works both.
/// </summary>
public sealed class TouchPad : UiControl
{
    public string HorizontalAxis = "Mouse X";
    public string VerticalAxis = "Mouse Y";

    /// <summary>Units of the axes to a unit of the screen.</summary>
    public float Sensitivity = 0.1f;

    /// <summary>A group that locks a button leaves the pad under the same finger working.</summary>
    public override bool IsUsable => IsRunning && Interactable;

    internal override void Drag(Vector2 point, Vector2 step)
    {
        var axes = World.Use<TouchState>().Axes;
        axes[HorizontalAxis] = axes.GetValueOrDefault(HorizontalAxis) + step.X * Sensitivity;
        axes[VerticalAxis] = axes.GetValueOrDefault(VerticalAxis) + step.Y * Sensitivity;
    }
}

internal sealed class TouchState
{
    private readonly Dictionary<string, ButtonState> buttons = [];

    public Dictionary<string, float> Axes { get; } = [];

    public ButtonState Button(string name) => buttons.TryGetValue(name, out var button) ? button : buttons[name] = new();

    /// <summary>Each button changes at most once in a frame, so a click of no length is down in one frame and up in the next.</summary>
    public void AdvanceButtons()
    {
        foreach (var button in buttons.Values)
        {
            button.HasChanged = button.WaitingChanges > 0;
            if (button.HasChanged)
                (button.IsHeld, button.WaitingChanges) = (!button.IsHeld, button.WaitingChanges - 1);
        }
    }

    internal sealed class ButtonState
    {
        public bool IsHeld;
        public bool HasChanged;
        public int WaitingChanges;
    }
}
