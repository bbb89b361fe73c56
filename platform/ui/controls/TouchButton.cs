namespace Rookfall.Platform;

/// <summary>Holds a named button for as long as a press that began on it lasts, even if it is hidden meanwhile.</summary>
public sealed class TouchButton : UiControl
{
    public string Name = "Fire1";

    internal override void Press(Vector2 point) => World.Use<TouchState>().Button(Name).WaitingChanges++;

    internal override void Release(bool isOver) => World.Use<TouchState>().Button(Name).WaitingChanges++;
}
