using System.Diagnostics.CodeAnalysis;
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

    /// <summary>Whether the bone is held now: a joint whose bodies have been parked lets go, to hold again at their next fall.</summary>
    internal bool IsHolding => socket is { IsValid: true, IsEnabled: true };

    internal void Attach(RigidBody child)
    {
        if (!IsHolding && Parent.Simulated is { } parentBody && child.Simulated is { } childBody)
            Join(parentBody, child, childBody);
    }

    internal void Join(SimulatedBody parentBody, RigidBody child, SimulatedBody childBody)
    {
        // Constraints take the pose in which they are set as their rest, so the bone is straightened for that moment.
        var rest = Transform.Parent?.Rotation ?? Quaternion.Identity;
        child.Place(childBody, rest);
        Hold(ref socket, parentBody, childBody).Initialize(Transform.Position);
        Limit(parentBody, childBody, (rest * Axis).Normalized);
        child.Place(childBody, Transform.Rotation);
    }

    private protected abstract void Limit(SimulatedBody parent, SimulatedBody child, Vector3 axis);

    /// <summary>Makes a constraint the first time, and later takes up the one from the last fall with nothing left of that fall.</summary>
    private protected static T Hold<T>([NotNull] ref T? constraint, SimulatedBody parent, SimulatedBody child) where T : Constraint, new()
    {
        if (constraint is { IsValid: true } made && made.Body1 == parent && made.Body2 == child)
        {
            made.ResetWarmStart();
            made.IsEnabled = true;
        }
        else
        {
            constraint = parent.World.CreateConstraint<T>(parent, child);
        }

        return constraint;
    }
}

/// <summary>A shoulder, a hip or a neck: <see cref="Joint.Axis"/> runs along the limb.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How many degrees the limb may swing away from its rest.</summary>
    public float SwingLimit = 45;

    public float TwistLimit = 20;

    private ConeLimit? swing;
    private TwistAngle? twist;

    private protected override void Limit(SimulatedBody parent, SimulatedBody child, Vector3 axis)
    {
        Hold(ref swing, parent, child).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Hold(ref twist, parent, child).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}

/// <summary>A knee or an elbow: it turns about <see cref="Joint.Axis"/> only, between two angles.</summary>
public sealed class HingeJoint : Joint
{
    public float Min;
    public float Max = 120;

    private HingeAngle? hinge;

    private protected override void Limit(SimulatedBody parent, SimulatedBody child, Vector3 axis) =>
        Hold(ref hinge, parent, child).Initialize(axis, AngularLimit.FromDegree(Min, Max));
}
