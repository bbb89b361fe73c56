namespace Rookfall.Platform;

/// <summary>Shows where a release would land while the window keeps the mouse for a drag, and so hides its cursor.</summary>
public sealed class PointerMark : Component
{
    /// <summary>Centred on the pointer; it should not block it.</summary>
    public SceneObject Mark = null!;

    protected override void OnAfterFrame()
    {
        Mark.SetActive(World.Input.IsMouseKept);
        Mark.Transform.Position = new(World.Input.Position, 0);
    }
}
