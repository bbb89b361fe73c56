/*
 * Computes whole-body poses for single actions as pure functions of progress, so the same input
 * gives the same pose and nothing is kept between calls. Most methods write a few key stances and
 * let Stance.Through blend between them; Shock is driven by sine waves, and Showcase and Down only
 * breathe. Flinch differs: it returns changes per bone, to be added to another pose. Angles are in
 * degrees, and arm poses are written for the right arm, also when the left one uses them.
 */
namespace Rookfall.Content;

/// <summary>What people do besides going about and taking cover, each at a progress from 0 to 1.</summary>
internal static class Actions
{
    /// <summary>
    /// The elbow is set by hand to point outwards and a little back, in place of the default of
    /// ArmPose.At, which hangs down.
    /// </summary>
    private static readonly ArmPose OnHip = ArmPose.At(0.2f, -0.2f, 0.04f, pitch: 50, yaw: -70) with { Elbow = new(1, 0, -0.45f) };

    public static Stance Roll(Hold hold, float progress)
    {
        // At 0.1 of a run the right foot is on the ground, so the roll starts from that foot.
        var stride = Gait.Run.At(0.1f).Running(hold, 0);
        // Whatever is not set here, such as the arms, stays as in the stride.
        var tucked = stride with
        {
            Hips = new(0, 0.36f, -0.24f),
            Pelvis = new(30, 0, 0),
            Chest = new(78, 0, 0),
            Gaze = new(118, 0, 0),
            LeftFoot = Stance.Foot(-0.14f, -0.2f, tilt: 35),
            RightFoot = Stance.Foot(0.14f, -0.26f, tilt: 45),
        };
        // At 0.6 the left foot is at 0.1 of its own round and so on the ground, ready to run on.
        var rising = Gait.CrouchedRun.At(0.6f).Running(hold, 0);

        float turn = Maths.Progress(0.1f, 0.8f, progress);
        var middle = new Vector3(0, 0.42f, 0.04f);
        // Halfway, at progress 0.45, turn is 0.5: the body is upside down and its centre is lifted
        // by 0.1, to 0.52.
        var tumble = new BonePose(middle + Vector3.Up * 0.1f * Maths.Sin(turn * 180), Quaternion.Euler(360 * turn, 0, 0));
        var body = Stance.Through(progress, (0, stride), (0.28f, tucked), (0.72f, tucked), (1, rising));
        // Moving by -middle first makes the body turn about its own centre instead of the point
        // between its feet. At turn 0 and 1 the two moves cancel out, so the roll begins and ends
        // without a jump.
        return body with { Whole = tumble * new BonePose(-middle, Quaternion.Identity) };
    }

    public static Stance LookDown(Hold hold, float progress)
    {
        var upright = new Stance { LeftFoot = Stance.Foot(-0.16f, 0.16f, -12), RightFoot = Stance.Foot(0.16f, -0.12f, 20) }.Carrying(hold);
        var stooped = upright.WithArms(ArmPose.Swung(12, 22, 95), ArmPose.Swung(30, 12, 50, inwards: 40)) with
        {
            Hips = new(0, 0.8f, -0.12f),
            Pelvis = new(20, 8, 0),
            Chest = new(38, 0, 0),
            Gaze = new(58, -16, 0),
        };
        // Built from upright, not stooped, so the arms go back to carrying the weapon.
        var startled = upright with { Hips = new(0, 0.9f, -0.06f), Chest = new(-5, 14, 0), Gaze = new(-4, 38, 0) };
        // The gaze swings from one side to the other while stooping. The last pose is startled,
        // not upright, so the action does not end where it began.
        return Stance.Through(
            progress, (0, upright), (0.25f, stooped), (0.65f, stooped with { Gaze = new(54, 18, 0) }), (0.85f, startled), (1, startled));
    }

    /// <summary>On both knees and sagging to one side, a hand pressed to the wound.</summary>
    public static Stance Down(float progress) => new Stance
    {
        Hips = new(0.05f, 0.42f, -0.22f),
        Pelvis = new(14, 10, -6),
        Chest = new(42, 14, -18),
        Gaze = new(74, 18, -22),
        LeftFoot = Stance.Foot(-0.16f, -0.42f, -8, tilt: 66),
        RightFoot = Stance.Foot(0.18f, -0.46f, 14, tilt: 66),
    }.WithArms(ArmPose.Swung(36, 22, 12), ArmPose.Swung(16, 10, 105, inwards: 62)).Breathing(progress, breaths: 2);

    public static Stance Shock(float progress)
    {
        // Three and four whole waves fit into the progress, so the last pose equals the first and
        // the clip can repeat without a jump. Keep the factors whole.
        float jolt = Maths.Sin(progress * 360 * 3), twitch = Maths.Sin(progress * 360 * 4 + 60);

        // Sideways the arm stays between 46 and 70 degrees. The two arms get different waves, so
        // they do not move as mirror images.
        ArmPose Flung(float forwards, float up) => ArmPose.Swung(8 * forwards, 58 + 12 * up, 55, inwards: -50);

        return new Stance
        {
            Hips = new(0.02f * twitch, 0.96f + 0.012f * jolt, 0.03f),
            Chest = new(-14 + 5 * jolt, 6 * twitch, 4 * jolt),
            Gaze = new(-24 + 9 * twitch, 10 * jolt, 0),
            LeftFoot = Stance.Foot(-0.22f, 0, -14, tilt: 28),
            RightFoot = Stance.Foot(0.22f, 0, 14, tilt: 28),
        }.WithArms(Flung(jolt, twitch), Flung(twitch, -jolt));
    }

    /// <summary>Taps a foot, looks at the watch and then up the street.</summary>
    public static Stance Impatient(float progress)
    {
        var akimbo = new Stance { Hips = new(-0.04f, 0.93f, 0), Pelvis = new(0, 6, -4), Chest = new(-3, 0, 3), Gaze = new(-3, 30, 0) }
            .WithArms(OnHip, OnHip);
        var watch = ArmPose.At(-0.02f, 0.08f, 0.32f, pitch: -10, yaw: -75, roll: 80) with { Elbow = new(1, -0.4f, 0.2f) };
        // The second argument is the left arm, so the watch is on the left wrist.
        var checking = akimbo.WithArms(OnHip, watch) with { Chest = new(3, 6, 2), Gaze = new(30, -8, 0) };
        var searching = akimbo with { Gaze = new(-3, -40, 0) };
        var body = Stance.Through(
            progress, (0.1f, akimbo), (0.2f, checking), (0.45f, checking), (0.55f, searching), (0.85f, searching), (1, akimbo));
        // Set after the blend, so the tapping goes on through all the poses. Max cuts off half of
        // each wave: nine taps of up to 16 degrees, with the foot flat in between.
        return body with { RightFoot = Stance.Foot(0.18f, 0.12f, 24, tilt: -16 * MathF.Max(0, Maths.Sin(progress * 360 * 9))) };
    }

    public static Stance ShieldingTheHead(Stance body, float swing)
    {
        var overhead = ArmPose.At(0.17f, 0.52f, 0.13f, pitch: -115, roll: 40) with { Elbow = new(1, -0.2f, 0.7f) };
        // Running sets both arms first; then only the left is replaced, while the right one keeps
        // swinging.
        return body.Running(Hold.Nothing, swing) with { LeftArm = overhead.Mirrored, Gaze = new(16, 0, -5) };
    }

    public static Stance Showcase(float progress) => new Stance
    {
        Hips = new(-0.035f, 0.925f, 0),
        Pelvis = new(0, 10, -4),
        Chest = new(-3, 4, 3),
        Gaze = new(1, 0, 0),
        LeftFoot = Stance.Foot(-0.15f, 0.02f, -12),
        RightFoot = Stance.Foot(0.22f, 0.02f, 30),
    }.WithArms(ArmPose.At(0.34f, 0.19f, 0.2f, pitch: -80, yaw: 58), OnHip).Breathing(progress, breaths: 3, glance: 16);

    /// <summary>Changes to whatever pose the body is in: thrown back at once, then slowly upright again.</summary>
    public static BonePose[] Flinch(float progress)
    {
        // The root brings the peak forward to progress 0.25. Both ends give 0, so the flinch
        // starts and fades without a jump.
        float jerk = Maths.Sin(180 * MathF.Sqrt(progress));
        // One entry for each bone, in the order of Bone. Those changed below must also be in
        // Choreography.FlinchingBones.
        var changes = Enumerable.Repeat(BonePose.Identity, Skeleton.Count).ToArray();
        changes[(int)Bone.Spine] = new(default, Quaternion.Euler(-13 * jerk, 9 * jerk, 0));
        changes[(int)Bone.Chest] = new(default, Quaternion.Euler(-9 * jerk, 12 * jerk, 5 * jerk));
        changes[(int)Bone.Head] = new(default, Quaternion.Euler(-16 * jerk, -10 * jerk, 0));
        return changes;
    }
}
