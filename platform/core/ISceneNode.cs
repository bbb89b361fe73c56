namespace Rookfall.Platform;

/// <summary>An object or any of its components, for code that only cares where in the tree it is.</summary>
public interface ISceneNode
{
    Transform Transform { get; }
}
