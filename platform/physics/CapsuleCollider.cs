/*
 * Answers rays and overlaps with a capsule whose ends follow the transform, and builds the physics
 * shape from the scaled span and radius.
 */
using Jitter2.Collision.Shapes;

namespace Rookfall.Platform;

/// <summary>Everything within <see cref="Radius"/> of the line from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class CapsuleCollider : ShapeCollider
{
    public Vector3 From;
    public Vector3 To = Vector3.Up;
    public float Radius = 0.5f;

    internal override Vector3 LocalCenter => (From + To) / 2;
    internal override float Reach => Span.Length() / 2 + WorldRadius;

    /// <summary>
    /// Scaled but not rotated, because the body's orientation adds the rotation.
    /// </summary>
    private Vector3 Span => (To - From) * Transform.Scale;
    /// <summary>
    /// X and Z scale do not widen it: at scale (1, 2, 1) a radius of 0.5 becomes 1.
    /// </summary>
    private float WorldRadius => Radius * MathF.Abs(Transform.Scale.Y);
    private Capsule InWorld => new(Transform.ToWorld(From), Transform.ToWorld(To), WorldRadius);

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        InWorld.Raycast(ray, out distance, out normal) && distance <= range;

    internal override bool Overlaps(Vector3 center, float radius) => InWorld.DistanceTo(center) <= radius;

    /// <summary>
    /// The library's capsule stands along Y, so it is turned onto the span.
    /// </summary>
    internal override RigidBodyShape MakeShape() =>
        new TransformedShape(
            new CapsuleShape(WorldRadius, Span.Length()),
            Jitter2.LinearMath.JMatrix.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, Span)));
}
