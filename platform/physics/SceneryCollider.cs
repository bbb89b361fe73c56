namespace Rookfall.Platform;

/// <summary>A map's solid shape, in world space. Bodies fall onto it and agents walk on it.</summary>
public sealed class SceneryCollider : Collider
{
    public required SolidGeometry Geometry;

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        Geometry.Raycast(ray, range, out distance, out normal);

    internal override bool Overlaps(Vector3 center, float radius) => Geometry.Overlaps(center, radius);

    protected override void OnEnable()
    {
        base.OnEnable();
        Roster<SceneryCollider>.Current.Enter(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Roster<SceneryCollider>.Current.Leave(this);
        World.Find<Simulation>()?.Forget(this);
    }
}
