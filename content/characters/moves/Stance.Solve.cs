/*
 * Turns a Stance, which says where hips, feet and fists should be, into one local pose per Bone.
 * Angles in the character's space become local by undoing the parent's turn, and limbs are bent by
 * two-bone IK to reach their targets. Several helpers address the next bones as bone + 1 and + 2,
 * so they depend on the order of the Bone enum.
 */
namespace Rookfall.Content;

internal readonly partial record struct Stance
{
    private const float OverheadClearance = 0.5f;

    /// <summary>Every bone's pose in its parent's space.</summary>
    public BonePose[] Solve()
    {
        BonePose[] pose = [.. Enum.GetValues<Bone>().Select(bone => new BonePose(Skeleton.OffsetOf(bone), Quaternion.Identity))];
        Quaternion pelvis = Quaternion.Euler(Pelvis), chest = Quaternion.Euler(Chest);
        var hips = new BonePose(Hips, pelvis);

        // Whole goes on the hips alone. The legs below are solved against hips without it, so the
        // feet travel along instead of staying planted.
        pose[(int)Bone.Hips] = Whole * hips;
        Share(pose, Bone.Spine, pelvis.Inverted * chest);
        Share(pose, Bone.Neck, chest.Inverted * Quaternion.Euler(Gaze));
        SolveLeg(pose, Bone.LeftThigh, hips.Inverted * LeftFoot);
        SolveLeg(pose, Bone.RightThigh, hips.Inverted * RightFoot);
        SolveArm(pose, Bone.LeftUpperArm, LeftArm);
        SolveArm(pose, Bone.RightUpperArm, RightArm);
        // Undoing Cradle moves the goal from the left fist to the point of the fore-end it holds.
        SetGoals(pose, Bone.LeftHandGoal, Bone.LeftUpperArm, LeftArm with { Grip = LeftArm.Grip * Skeleton.Cradle.Inverted });
        SetGoals(pose, Bone.RightHandGoal, Bone.RightUpperArm, RightArm);
        // Overhead has no parent, so this is in the character's space. It must follow the turns of
        // spine and neck, which PlaceOf reads.
        pose[(int)Bone.Overhead] = new(Skeleton.PlaceOf(Bone.Head, pose).Position + Vector3.Up * OverheadClearance, Quaternion.Identity);
        return pose;
    }

    private static void Turn(BonePose[] pose, Bone bone, Quaternion rotation) =>
        pose[(int)bone] = pose[(int)bone] with { Rotation = rotation };

    /// <summary>Spreads a turn over a bone and the one above it.</summary>
    private static void Share(BonePose[] pose, Bone lower, Quaternion turn)
    {
        // Two halves in a row make the full turn: a chest yawed 30 degrees over a straight pelvis
        // gives spine and chest 15 each.
        var half = Quaternion.BlendOnArc(Quaternion.Identity, turn, 0.5f);
        Turn(pose, lower, half);
        Turn(pose, lower + 1, half);
    }

    private static void SolveLeg(BonePose[] pose, Bone thigh, BonePose ankle)
    {
        var reach = ankle.Position - Skeleton.OffsetOf(thigh);
        // The knee bends at right angles to the leg and the foot's right side. Straight down
        // crossed with right is +Z, so it points ahead and follows the foot's yaw.
        var knee = Vector3.Cross(reach, ankle.Rotation * Vector3.Right);
        TurnLimb(pose, thigh, TwoBoneIk.Leg(reach, knee, Skeleton.Thigh, Skeleton.Shin), ankle.Rotation);
    }

    private static void SolveArm(BonePose[] pose, Bone shoulder, ArmPose arm)
    {
        // Arm targets are already in the chest's space, the parent of both upper arms. Only the
        // step from gun frame to hand bone is undone.
        var wrist = arm.Grip * Skeleton.Grip.Inverted;
        var reach = wrist.Position - Skeleton.OffsetOf(shoulder);
        TurnLimb(pose, shoulder, TwoBoneIk.Arm(reach, arm.Elbow, Skeleton.UpperArm, Skeleton.Forearm), wrist.Rotation);
    }

    /// <summary>
    /// The limb's rotations and the end's all share the root's parent space. Each is made local to
    /// the one before, so the hand or foot ends up turned exactly as asked.
    /// </summary>
    private static void TurnLimb(BonePose[] pose, Bone root, (Quaternion Upper, Quaternion Lower) limb, Quaternion end)
    {
        Turn(pose, root, limb.Upper);
        Turn(pose, root + 1, limb.Upper.Inverted * limb.Lower);
        Turn(pose, root + 2, limb.Lower.Inverted * end);
    }

    private static void SetGoals(BonePose[] pose, Bone handGoal, Bone shoulder, ArmPose arm)
    {
        pose[(int)handGoal] = arm.Grip;
        pose[(int)handGoal + 1] = new(Skeleton.OffsetOf(shoulder) + arm.Elbow, Quaternion.Identity);
    }
}
