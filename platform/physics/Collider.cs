namespace Rookfall.Platform;

/// <summary>A shape that rays and overlaps find while it is running. It is always where its transform is, even on a moving bone.</summary>
public abstract class Collider : Component
{
    /// <summary>The ray's direction has length 1. A ray that starts inside the shape does not hit it.</summary>
    internal abstract bool Raycast(Ray ray, float range, out float distance, out Vector3 normal);

    internal abstract bool Overlaps(Vector3 center, float radius);

    protected override void OnEnable() => Roster<Collider>.Current.Enter(this);

    protected override void OnDisable() => Roster<Collider>.Current.Leave(this);
}
