namespace Rookfall.Content;

/// <summary>What the agent does with weapons, each at a progress from 0 to 1.</summary>
internal static class Handling
{
    public const float TossSeconds = 1.5f;
    public const float TossRelease = 1 / 3f;

    /// <summary>The progress at which the game swaps what the hand holds.</summary>
    private const float Swap = 2 / 3f;

    /// <summary>How far the game turns the agent's pivot during a throw: out in the first third, and back in the last.</summary>
    private const float PivotTurn = 120;

    private static readonly ArmPose AtBelt = ArmPose.At(0.24f, -0.26f, 0.02f, pitch: 75) with { Elbow = new(0.7f, 0, -1) };
    private static readonly ArmPose OverShoulder = ArmPose.At(0.24f, 0.37f, -0.1f, pitch: -200) with { Elbow = new(0.7f, 0.2f, 1) };
    private static readonly ArmPose DrawnBack = ArmPose.At(0.42f, 0.38f, -0.18f, pitch: -140) with { Elbow = new(0.7f, 0.2f, 1) };
    private static readonly ArmPose LettingGo = ArmPose.At(0.32f, 0.6f, 0.33f, pitch: -65) with { Elbow = Vector3.Right };
    private static readonly ArmPose Raised = ArmPose.At(0.3f, 0.34f, 0.2f, pitch: -95) with { Elbow = new(0.7f, -0.6f, 0.5f) };

    public static Stance Equip(Hold hold, bool isLeft, float progress)
    {
        Stance ready = new Stance().Poised(hold, isLeft), free = new Stance().Poised(Hold.Pistol, isLeft: false);
        var (passing, fetching) = hold == Hold.Grenade
            ? (free with { RightArm = ArmPose.Swung(10, 25, 70) }, free with { RightArm = AtBelt })
            : (free with { RightArm = Raised }, free with { RightArm = OverShoulder });
        return Stance.Through(
            progress, (0, free), (0.25f, passing), (Swap - 0.12f, fetching), (Swap, fetching), (0.83f, passing), (1, ready));
    }

    /// <summary>The free hand fetches a magazine from the belt, slaps it home and works the action.</summary>
    public static Stance Reload(Hold hold, bool isLeft, float progress)
    {
        bool isRifle = hold == Hold.Rifle;
        var gun = isRifle
            ? ArmPose.At(0.16f, 0, 0.25f, pitch: -38, yaw: -48)
            : ArmPose.At(0.17f, 0.14f, 0.33f, pitch: -48, yaw: -12, roll: -18);
        var jolted = gun with { Grip = gun.Grip * new BonePose(new(0, 0.035f, 0), Quaternion.Euler(-7, 0, 0)) };
        float well = isRifle ? 0.12f : 0;

        Stance Touching(ArmPose held, float y, float z) =>
            new() { RightArm = held, LeftArm = held.Supported(new BonePose(new(-0.015f, y, z), Quaternion.Identity) * Skeleton.Cradle) };

        bool isMirrored = isLeft && !isRifle;
        var ready = new Stance().Poised(hold, isLeft: false);
        return Stance.Through(
            progress,
            (0, Touching(gun, -0.09f, well)),
            (0.28f, new Stance().WithArms(gun, AtBelt)),
            (0.5f, Touching(gun, -0.2f, well)),
            (0.58f, Touching(jolted, -0.09f, well)),
            (0.72f, Touching(gun, 0.09f, well + 0.06f)),
            (0.82f, Touching(jolted, 0.09f, well - 0.06f)),
            (1, ready)).MirroredIf(isMirrored);
    }

    /// <summary>
    /// Written for the right hand. The body turns against its pivot, so that the feet stay planted and the throw goes ahead.
    /// </summary>
    public static Stance Toss(Cover cover, float progress)
    {
        var right = cover with { IsLeft = false };
        var hidden = right.Hidden.Poised(Hold.Grenade, isLeft: false);
        var wound = right.Exposed.WithArms(DrawnBack, ArmPose.Swung(70, 35, 25)) with { Chest = new(-8, 52, -8), Gaze = new(-8, 4, 0) };
        var release = right.Exposed.WithArms(LettingGo, ArmPose.Swung(0, 25, 80)) with { Chest = new(12, -14, 4), Gaze = new(-8, 0, 0) };
        var spent = right.Exposed.WithArms(ArmPose.Swung(55, -8, 25), ArmPose.Swung(-35, 22, 60)) with { Chest = new(26, -30, 0) };

        float turned = MathF.Min(progress, 1 - progress) * 3;
        float against = PivotTurn * (1 - Maths.Cos(180 * Maths.Clamp01(turned))) / 2;
        var body = Stance.Through(
            progress, (0, hidden), (0.22f, wound), (TossRelease, release), (0.46f, spent), (0.6f, spent), (0.9f, hidden));
        return (body with { Whole = new(default, Quaternion.Euler(0, against, 0)) }).MirroredIf(cover.IsLeft);
    }
}
