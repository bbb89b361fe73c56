using Jitter2.Collision.Shapes;

namespace Rookfall.Platform;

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
