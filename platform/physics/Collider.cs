using Jitter2.Collision.Shapes;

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

/// <summary>A simple shape in its object's own space, which a <see cref="RigidBody"/> on the same object takes as its own.</summary>
public abstract class ShapeCollider : Collider
{
    /// <summary>The middle of the shape in the world.</summary>
    public Vector3 WorldCenter => Transform.ToWorld(LocalCenter);

    internal abstract Vector3 LocalCenter { get; }

    /// <summary>The radius of a sphere around the middle that holds the shape.</summary>
    internal abstract float Reach { get; }

    /// <summary>The shape around its own middle, at the size that it has in the world.</summary>
    internal abstract RigidBodyShape MakeShape();
}

public sealed class BoxCollider : ShapeCollider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal override Vector3 LocalCenter => Center;
    internal override float Reach => InWorld.Size.Length() / 2;

    private SolidBox InWorld => new(WorldCenter, Vector3.Abs(Size * Transform.Scale), Transform.Rotation);

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        InWorld.Raycast(ray, out distance, out normal) && distance <= range;

    internal override bool Overlaps(Vector3 center, float radius) => InWorld.DistanceTo(center) <= radius;

    internal override RigidBodyShape MakeShape() => new BoxShape(InWorld.Size);
}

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

/// <summary>Everything within <see cref="Radius"/> of the line from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class CapsuleCollider : ShapeCollider
{
    public Vector3 From;
    public Vector3 To = Vector3.Up;
    public float Radius = 0.5f;

    internal override Vector3 LocalCenter => (From + To) / 2;
    internal override float Reach => Span.Length() / 2 + WorldRadius;

    private Vector3 Span => (To - From) * Transform.Scale;
    private float WorldRadius => Radius * MathF.Abs(Transform.Scale.Y);
    private Capsule InWorld => new(Transform.ToWorld(From), Transform.ToWorld(To), WorldRadius);

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        InWorld.Raycast(ray, out distance, out normal) && distance <= range;

    internal override bool Overlaps(Vector3 center, float radius) => InWorld.DistanceTo(center) <= radius;

    internal override RigidBodyShape MakeShape() =>
        new TransformedShape(
            new CapsuleShape(WorldRadius, Span.Length()),
            Jitter2.LinearMath.JMatrix.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, Span)));
}
