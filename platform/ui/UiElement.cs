namespace Rookfall.Platform;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class UiElement : Component
{
    /// <summary>The object's rectangle. An object that was given none gets one that fills its parent.</summary>
    public UiRect Rect => field ??= Object.Get<UiRect>() ?? Object.Add(UiRect.Stretched());

    internal override void AttachTo(SceneObject sceneObject)
    {
        base.AttachTo(sceneObject);
        sceneObject.Get<UiRect>()?.Invalidate();
    }

    protected override void OnCreate() => Rect.Invalidate();
}
