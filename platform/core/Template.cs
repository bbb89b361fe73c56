namespace Rookfall.Platform;

/// <summary>
/// A recipe for a tree of objects, known by the component at its root. A copy is wholly built and placed before any of its callbacks
/// runs, and if it is active, <c>OnCreate</c> and <c>OnEnable</c> have run when <c>Create</c> returns.
/// </summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>Makes a copy that keeps the recipe's local pose.</summary>
    public T Create(Transform? parent = null)
    {
        using var _ = World.Current.Lifecycle.Assemble();
        var copy = build();
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Makes a copy at a place in the world.</summary>
    public T Create(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var _ = World.Current.Lifecycle.Assemble();
        var copy = Create(parent);
        copy.Transform.SetPose(position, rotation);
        return copy;
    }
}
