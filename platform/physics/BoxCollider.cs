/*
 * Answers rays and sphere overlaps with a box worked out afresh from the transform at each query,
 * and gives a rigid body a shape of the same world size.
 */
using Jitter2.Collision.Shapes;

namespace Rookfall.Platform;

public sealed class BoxCollider : ShapeCollider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal override Vector3 LocalCenter => Center;
    internal override float Reach => InWorld.Size.Length() / 2;

    /// <summary>
    /// A mirrored object has a negative scale, which would otherwise give negative edges.
    /// </summary>
    private SolidBox InWorld => new(WorldCenter, Vector3.Abs(Size * Transform.Scale), Transform.Rotation);

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        InWorld.Raycast(ray, out distance, out normal) && distance <= range;

    internal override bool Overlaps(Vector3 center, float radius) => InWorld.DistanceTo(center) <= radius;

    internal override RigidBodyShape MakeShape() => new BoxShape(InWorld.Size);
}
