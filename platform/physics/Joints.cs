using Jitter2.Dynamics.Constraints;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Rookfall.Platform;

/// <summary>
/// Holds the <see cref="RigidBody"/> beside it to another while both are free. It pivots at its object's origin, and its limits are
/// measured from the pose in which that object has no local rotation.
/// </summary>
public abstract class Joint : Component
{
    public required RigidBody Parent;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis = Vector3.Up;

    private BallSocket? socket;

    internal bool IsHolding => socket is { IsValid: true };

    internal void Attach(RigidBody child)
    {
        if (IsHolding || Parent.Simulated is not { } parentBody || child.Simulated is not { } childBody)
            return;

        // Constraints take the pose in which they are made as their rest, so the bone is straightened for that moment.
        var rest = Transform.Parent?.Rotation ?? Quaternion.Identity;
        child.Place(childBody, rest);
        socket = parentBody.World.CreateConstraint<BallSocket>(parentBody, childBody);
        socket.Initialize(Transform.Position);
        Limit(parentBody, childBody, (rest * Axis).Normalized);
        child.Place(childBody, Transform.Rotation);
    }

    private protected abstract void Limit(SimulatedBody parent, SimulatedBody child, Vector3 axis);
}

/// <summary>A shoulder, a hip or a neck: <see cref="Joint.Axis"/> runs along the limb.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How many degrees the limb may swing away from its rest.</summary>
    public float SwingLimit = 45;

    public float TwistLimit = 20;

    private protected override void Limit(SimulatedBody parent, SimulatedBody child, Vector3 axis)
    {
        parent.World.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        parent.World.CreateConstraint<TwistAngle>(parent, child).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}

/// <summary>A knee or an elbow: it turns about <see cref="Joint.Axis"/> only, between two angles.</summary>
public sealed class HingeJoint : Joint
{
    public float Min;
    public float Max = 120;

    private protected override void Limit(SimulatedBody parent, SimulatedBody child, Vector3 axis) =>
        parent.World.CreateConstraint<HingeAngle>(parent, child).Initialize(axis, AngularLimit.FromDegree(Min, Max));
}
