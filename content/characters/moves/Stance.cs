namespace Rookfall.Content;

/// <summary>
/// A pose as an animator would block it: where hips, feet and fists are and which way the body faces. Angles are pitch, yaw and roll
/// in the character's space. <see cref="Solve"/> finds the bones.
/// </summary>
internal readonly partial record struct Stance()
{
    private const float BallOfFoot = 0.14f;
    private const float Heel = -0.06f;

    public Vector3 Hips { get; init; } = new(0, Skeleton.HipHeight - 0.012f, 0);
    public Vector3 Pelvis { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Gaze { get; init; }
    public BonePose LeftFoot { get; init; } = Foot(-0.13f, 0, -10);
    public BonePose RightFoot { get; init; } = Foot(0.13f, 0, 10);
    public ArmPose LeftArm { get; init; } = ArmPose.Swung(-4, 11, 20).Mirrored;
    public ArmPose RightArm { get; init; } = ArmPose.Swung(-4, 11, 20);

    /// <summary>Moves the finished pose as one piece, feet and all.</summary>
    public BonePose Whole { get; init; } = BonePose.Identity;

    public Stance Mirrored => new()
    {
        Hips = Mirror(Hips),
        Pelvis = -Mirror(Pelvis),
        Chest = -Mirror(Chest),
        Gaze = -Mirror(Gaze),
        LeftFoot = Mirror(RightFoot),
        RightFoot = Mirror(LeftFoot),
        LeftArm = RightArm.Mirrored,
        RightArm = LeftArm.Mirrored,
        Whole = Mirror(Whole),
    };

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    public static BonePose Mirror(BonePose pose) =>
        new(Mirror(pose.Position), new(pose.Rotation.X, -pose.Rotation.Y, -pose.Rotation.Z, pose.Rotation.W));

    /// <summary>The ankle of a foot on a spot of the ground. A positive tilt lifts the heel, a negative one the toes.</summary>
    public static BonePose Foot(float x, float z, float yaw = 0, float tilt = 0, float lift = 0)
    {
        var pivot = Vector3.Forward * (tilt > 0 ? BallOfFoot : Heel);
        return new BonePose(new(x, lift, z), Quaternion.Euler(0, yaw, 0))
            * new BonePose(pivot, Quaternion.Euler(tilt, 0, 0))
            * new BonePose(Vector3.Up * Skeleton.AnkleHeight - pivot, Quaternion.Identity);
    }

    /// <summary>The pose at a moment, easing from each key to the next.</summary>
    public static Stance Through(float moment, params ReadOnlySpan<(float At, Stance Stance)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].At < moment)
            next++;

        var (from, to) = (keys[next - 1].Stance, keys[next].Stance);
        float t = Maths.SmoothStep(Maths.Progress(keys[next - 1].At, keys[next].At, moment));
        return new()
        {
            Hips = Vector3.Lerp(from.Hips, to.Hips, t),
            Pelvis = Vector3.Lerp(from.Pelvis, to.Pelvis, t),
            Chest = Vector3.Lerp(from.Chest, to.Chest, t),
            Gaze = Vector3.Lerp(from.Gaze, to.Gaze, t),
            LeftFoot = Step(from.LeftFoot, to.LeftFoot, t),
            RightFoot = Step(from.RightFoot, to.RightFoot, t),
            LeftArm = ArmPose.Blend(from.LeftArm, to.LeftArm, t),
            RightArm = ArmPose.Blend(from.RightArm, to.RightArm, t),
        };
    }

    public Stance MirroredIf(bool isLeft) => isLeft ? Mirrored : this;

    /// <summary>Both arms in poses that were written for the right one.</summary>
    public Stance WithArms(ArmPose right, ArmPose left) => this with { RightArm = right, LeftArm = left.Mirrored };

    /// <summary>The pose at a moment of a loop that holds some breaths and one look around.</summary>
    public Stance Breathing(float progress, int breaths, float glance = 0)
    {
        float breath = Maths.Sin(progress * 360 * breaths), sway = Maths.Sin(progress * 360);
        return this with
        {
            Hips = Hips + new Vector3(0.008f * sway, 0.004f * breath, 0),
            Chest = Chest + new Vector3(-1.4f * breath, glance * 0.12f * sway, 0),
            Gaze = Gaze + new Vector3(0.7f * breath, glance * (1.5f * sway - 0.5f * sway * sway * sway), 0),
        };
    }

    // A foot that changes its place is lifted on the way, the higher the further it goes.
    private static BonePose Step(BonePose from, BonePose to, float t)
    {
        var foot = BonePose.Blend(from, to, t);
        return foot with { Position = foot.Position + Vector3.Up * Vector3.Distance(from.Position, to.Position) * t * (1 - t) };
    }
}
