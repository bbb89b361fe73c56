using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Rookfall.Platform;

/// <summary>
/// Implemented by a component beside a <see cref="RigidBody"/> that wants to know when the body starts to touch something.
/// </summary>
public interface ICollisionListener
{
    void OnCollision(Collider other);
}

/// <summary>
/// Lets an object fall and tumble, in the shape of the collider beside it. Scenery stops it while that collider is enabled; other
/// bodies do not. A kinematic body is left to its transform and costs nothing.
/// </summary>
public sealed class RigidBody : Component
{
    private const float RadiusWithoutCollider = 0.1f;
    private const float TeleportDistance = 0.001f;

    // A shot or a blast meant for a whole body must not send a hand or a splinter through the scenery.
    private const float MaxSpeedFromImpulse = 14;
    private const float MaxSpin = 18;

    public float Mass = 1;

    private SimulatedBody? simulated;
    private Vector3 simulatedScale;
    private Vector3 shownAt;
    private bool isWaking;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMembership();
        }
    }

    /// <summary>Zero, whatever is set, while the body is kinematic or not running.</summary>
    public Vector3 Velocity
    {
        get => simulated?.Velocity ?? default;
        set => Simulated?.Velocity = value;
    }

    /// <summary>Whether the body has come to rest, or is not simulated at all.</summary>
    public bool IsResting => !IsFree || simulated is { IsActive: false } && !isWaking;

    internal ShapeCollider? Shape { get; private set; }
    internal Joint? Joint { get; private set; }
    internal ICollisionListener? Listener { get; private set; }
    internal bool IsFree { get; private set; }

    /// <summary>Whether the body moves, or has been released from its park and starts to at the next step.</summary>
    internal bool IsMoving => simulated is { IsActive: true } || isWaking;

    internal float Reach => Shape?.Reach ?? RadiusWithoutCollider;

    /// <summary>
    /// Made as late as possible, when the object has its collider and its final place, unless <see cref="Prepare"/> made it before.
    /// </summary>
    internal SimulatedBody? Simulated => !IsFree ? null : simulated is { MotionType: MotionType.Dynamic } body ? body : Release();

    /// <summary>From the object's origin to its centre of mass, before rotation.</summary>
    private Vector3 CenterOffset => (Shape?.LocalCenter ?? default) * Transform.Scale;

    /// <summary>
    /// Makes what the body will need to fall now, while its scene loads, so that a fall in a fight makes nothing new. Until then it
    /// is parked, and touches nothing.
    /// </summary>
    public void Prepare()
    {
        if (!IsRunning || simulated is not null)
            return;

        simulated = Simulate();
        if (Joint?.Parent.simulated is { } parentBody)
            Joint.Join(parentBody, this, simulated);
        Simulation.Park(simulated);
    }

    public void AddImpulse(Vector3 impulse) => AddImpulse(impulse, Simulated?.Position ?? default);

    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        if (Simulated is not { } body)
            return;

        float limit = MathF.Max(MaxSpeedFromImpulse, body.Velocity.Length());
        body.ApplyImpulse(impulse, at);
        body.Velocity = Vector3.MoveTowards(default, body.Velocity, limit);
        body.AngularVelocity = Vector3.MoveTowards(default, body.AngularVelocity, MaxSpin);
    }

    /// <summary>
    /// Pushes the body away from a blast, less the nearer it is to the blast's edge, as if that lay <paramref name="upwards"/> lower.
    /// </summary>
    public void AddExplosionImpulse(float strength, Vector3 center, float radius, float upwards)
    {
        if (Simulated is not { } body)
            return;

        Vector3 position = body.Position;
        var direction = (position - center + Vector3.Up * upwards).Normalized;
        float share = 1 - Maths.Progress(0, radius, Vector3.Distance(position, center));

        // A little off centre, so that what is thrown also tumbles.
        AddImpulse(direction * strength * share, position + Vector3.Down * Reach / 4);
    }

    /// <summary>Takes over a move that the game has made to the transform since the last step.</summary>
    internal void ReadPose()
    {
        if (Simulated is not { } body || Joint?.IsHolding == true || Vector3.Distance(Transform.Position, shownAt) < TeleportDistance)
            return;

        Place(body, Transform.Rotation);
        body.SetActivationState(true);
    }

    internal void WritePose()
    {
        isWaking = false;
        if (simulated is not { IsActive: true } body)
            return;

        // A jointed bone only turns, so that a limb never stretches however hard it is hit.
        Transform.Rotation = body.Orientation;
        if (Joint?.IsHolding != true)
            Transform.Position = (Vector3)body.Position - Transform.Rotation * CenterOffset;
        shownAt = Transform.Position;
    }

    internal void Place(SimulatedBody body, Quaternion rotation)
    {
        shownAt = Transform.Position;
        body.Position = shownAt + rotation * CenterOffset;
        body.Orientation = rotation;
    }

    protected override void OnEnable() => RefreshMembership();

    protected override void OnDisable() => RefreshMembership();

    protected override void OnDestroy()
    {
        if (simulated is not null)
            World.Use<Simulation>().Discard(simulated);
        simulated = null;
    }

    private void RefreshMembership()
    {
        bool isFree = IsRunning && !IsKinematic;
        if (isFree == IsFree)
            return;

        IsFree = isFree;
        if (isFree)
        {
            World.Use<Simulation>().Add(this);
        }
        else
        {
            // Kept for the next fall, which finds it as good as new.
            World.Use<Simulation>().Remove(this);
            if (simulated is not null)
                Simulation.Park(simulated);
        }
    }

    private SimulatedBody Release()
    {
        if (simulated is null || Transform.Scale != simulatedScale || Object.Get<ShapeCollider>() != Shape)
        {
            if (simulated is not null)
                World.Use<Simulation>().Discard(simulated);
            return simulated = Simulate();
        }

        Place(simulated, Transform.Rotation);
        simulated.MotionType = MotionType.Dynamic;
        (simulated.Velocity, simulated.AngularVelocity) = (default, default);
        simulated.SetActivationState(true);
        isWaking = true;
        return simulated;
    }

    private SimulatedBody Simulate()
    {
        (Shape, Joint, Listener) = (Object.Get<ShapeCollider>(), Object.Get<Joint>(), Object.Get<ICollisionListener>());
        simulatedScale = Transform.Scale;
        var body = World.Use<Simulation>().CreateBody(this, Shape?.MakeShape() ?? new SphereShape(RadiusWithoutCollider));

        // The inertia of a ball of the same reach: thin limbs with their true inertia spin and jitter.
        body.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * Mass * Reach * Reach), Mass);
        Place(body, Transform.Rotation);
        return body;
    }
}
