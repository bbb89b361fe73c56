namespace Rookfall.Platform;

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : UiElement, IClipsChildren;

internal interface IClipsChildren
{
    UiRect Rect { get; }
}
