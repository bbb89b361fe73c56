namespace Rookfall.Platform;

/// <summary>Tells when a finger is on it, wherever the press began. A mouse counts only while its button is down.</summary>
public sealed class PointerArea : UiElement
{
    /// <summary>When off, the area only watches, and a press goes to whatever lies under it.</summary>
    public bool BlocksPointer = true;

    public event Action? Entered;

    /// <summary>The finger has left the area or was lifted, or the area has gone from under it.</summary>
    public event Action? Exited;

    public event Action? Down;

    /// <summary>The finger was lifted over the area. <see cref="Exited"/> follows.</summary>
    public event Action? Up;

    internal void NotifyEntered() => Raise(Entered);

    internal void NotifyExited() => Raise(Exited);

    internal void NotifyDown() => Raise(Down);

    internal void NotifyUp() => Raise(Up);

    protected override void OnEnable() => Roster<PointerArea>.Current.Enter(this);

    protected override void OnDisable() => Roster<PointerArea>.Current.Leave(this);

    private void Raise(Action? listeners)
    {
        if (listeners is not null && !IsDestroyed)
            World.Guard(listeners);
    }
}
