namespace Rookfall.Content;

/// <summary>Does one thing whenever its object is shown, and another whenever it is hidden.</summary>
public sealed class WhileShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
