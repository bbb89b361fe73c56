namespace Rookfall.Content;

/// <summary>Where a fist is and which way its elbow points, in the chest's space. Poses are written for the right arm.</summary>
internal readonly record struct ArmPose(BonePose Grip, Vector3 Elbow)
{
    private static readonly Vector3 DownAndOut = new(0.6f, -1, -0.35f);

    public ArmPose Mirrored => new(Stance.Mirror(Grip), Stance.Mirror(Elbow));

    /// <summary>A fist at a place, turned as the gun in it would be.</summary>
    public static ArmPose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(new(x, y, z), Quaternion.Euler(pitch, yaw, roll)), DownAndOut);

    /// <summary>An arm with a straight wrist, raised forwards and sideways from the shoulder and bent at the elbow.</summary>
    public static ArmPose Swung(float forwards, float sideways, float bend, float inwards = 12)
    {
        var upper = new BonePose(
            Skeleton.OffsetOf(Bone.RightUpperArm), Quaternion.Euler(-forwards, 0, sideways) * Quaternion.Euler(0, -inwards, 0));
        var forearm = upper * new BonePose(Skeleton.OffsetOf(Bone.RightForearm), Quaternion.Euler(-bend, 0, 0));
        var hand = forearm * new BonePose(Skeleton.OffsetOf(Bone.RightHand), Quaternion.Identity);
        return new(hand * Skeleton.Grip, upper.Rotation * Vector3.Back);
    }

    public static ArmPose Blend(ArmPose from, ArmPose to, float t) =>
        new(BonePose.Blend(from.Grip, to.Grip, t), Vector3.Lerp(from.Elbow, to.Elbow, t));

    /// <summary>The left arm, with its fist at a place on the gun that this arm holds.</summary>
    public ArmPose Supported(BonePose onGun) => new(Grip * onGun, Stance.Mirror(DownAndOut));
}
