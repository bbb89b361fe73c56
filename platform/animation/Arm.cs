namespace Rookfall.Platform;

/// <summary>An arm that can bring its <paramref name="grip"/>, a child of the hand, to a goal. It eases on and off the goal.</summary>
public sealed class Arm(Transform upper, Transform forearm, Transform hand, Transform grip)
{
    private const float EasingSeconds = 0.12f;

    private readonly Transform chest = upper.Parent!;

    // Kept in the chest's space, so that a hand which lets go of its goal moves with the body.
    private BonePose goal;
    private Vector3 elbowHint;
    private float goalWeight;
    private float hintWeight;
    private float weight;

    internal void SetGoal(Vector3 position, Quaternion rotation, float newWeight)
    {
        goalWeight = Maths.Clamp01(newWeight);
        if (goalWeight > 0)
            goal = new(chest.ToLocal(position), chest.Rotation.Inverted * rotation);
    }

    internal void SetElbowHint(Vector3 position, float newWeight) => (elbowHint, hintWeight) = (chest.ToLocal(position), newWeight);

    internal void Reach(float seconds)
    {
        weight = Maths.MoveTowards(weight, goalWeight, seconds / EasingSeconds);
        if (weight > 0)
            Bend();
        goalWeight = hintWeight = 0;
    }

    private void Bend()
    {
        var handRotation = goal.Rotation * grip.LocalRotation.Inverted;
        var wrist = goal.Position - handRotation * grip.LocalPosition;
        var elbowWay = Vector3.Blend(upper.LocalRotation * Vector3.Back, (elbowHint - upper.LocalPosition).Normalized, hintWeight);
        var (upperRotation, forearmRotation) =
            TwoBoneIk.Arm(wrist - upper.LocalPosition, elbowWay, forearm.LocalPosition.Length(), hand.LocalPosition.Length());

        Turn(upper, upperRotation);
        Turn(forearm, upperRotation.Inverted * forearmRotation);
        Turn(hand, forearmRotation.Inverted * handRotation);
    }

    private void Turn(Transform bone, Quaternion to) => bone.LocalRotation = Quaternion.Blend(bone.LocalRotation, to, weight);
}
