namespace Rookfall.Content;

/// <summary>Shows an object exactly while a condition holds. It must sit on another object than the one it shows.</summary>
public sealed class ShowsWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void OnAfterFrame() => shown.SetActive(condition());
}
