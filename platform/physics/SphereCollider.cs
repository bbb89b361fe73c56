/*
 * A ball whose Reach, the radius scaled by the size of the Y scale alone, serves ray, overlap and
 * solver shape alike. A ray is tested against a capsule whose two ends coincide.
 */
using Jitter2.Collision.Shapes;

namespace Rookfall.Platform;

public sealed class SphereCollider : ShapeCollider
{
    public Vector3 Center;
    public float Radius = 0.5f;

    internal override Vector3 LocalCenter => Center;
    internal override float Reach => Radius * MathF.Abs(Transform.Scale.Y);

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        new Capsule(WorldCenter, WorldCenter, Reach).Raycast(ray, out distance, out normal) && distance <= range;

    internal override bool Overlaps(Vector3 center, float radius) => Vector3.Distance(center, WorldCenter) <= radius + Reach;

    internal override RigidBodyShape MakeShape() => new SphereShape(Reach);
}
