namespace Rookfall.Platform;

/// <summary>Something that shows in its rectangle.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color = Color.White;

    /// <summary>Whether presses stop here, as they do at a panel. Controls take presses by themselves and need no graphic for it.</summary>
    public bool BlocksPointer;

    internal abstract void Paint(in UiBrush brush);
}
