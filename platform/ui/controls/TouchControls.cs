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
