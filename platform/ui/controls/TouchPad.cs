namespace Rookfall.Platform;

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

    internal override bool KeepsMouse => true;

    internal override void Drag(Vector2 point, Vector2 step)
    {
        var axes = World.Use<TouchState>().Axes;
        axes[HorizontalAxis] = axes.GetValueOrDefault(HorizontalAxis) + step.X * Sensitivity;
        axes[VerticalAxis] = axes.GetValueOrDefault(VerticalAxis) + step.Y * Sensitivity;
    }
}
