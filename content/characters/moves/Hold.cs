namespace Rookfall.Content;

/// <summary>What a character has in its hands.</summary>
internal enum Hold { Nothing, Rifle, Pistol, TwoGuns, Grenade }

/// <summary>
/// The arms that go with each <see cref="Hold"/>. Only a pistol changes hands: it is in the left one on a cover's left side.
/// </summary>
internal static class Holding
{
    private static readonly BonePose ForeEnd = new BonePose(new(0, 0.02f, 0.26f), Quaternion.Identity) * Skeleton.Cradle;
    private static readonly BonePose CuppedGrip = new(new(-0.035f, -0.03f, 0), Quaternion.Euler(-8, 28, 0));
    private static readonly ArmPose RaisedGun = ArmPose.At(0.31f, 0.2f, 0.24f, pitch: -78, yaw: 12);

    extension(Stance stance)
    {
        /// <summary>At ease. The arms that are free swing by <paramref name="swing"/>, from -1 to 1.</summary>
        public Stance Carrying(Hold hold, float swing = 0) => hold == Hold.Rifle
            ? stance.WithRifle(ArmPose.At(0.14f, -0.09f + 0.008f * swing, 0.2f, pitch: 18, yaw: -58))
            : stance.WithArms(Dangling(swing), Dangling(-swing));

        public Stance Running(Hold hold, float swing) => hold == Hold.Rifle
            ? stance.WithRifle(ArmPose.At(0.15f + 0.035f * swing, -0.02f, 0.21f + 0.02f * swing, pitch: -46, yaw: -72 + 7 * swing))
            : stance.WithArms(Pumping(swing), Pumping(-swing));

        /// <summary>Ready to come out of cover.</summary>
        public Stance Poised(Hold hold, bool isLeft) => hold switch
        {
            Hold.Rifle => stance.WithRifle(ArmPose.At(0.12f, -0.03f, 0.23f, pitch: -45, yaw: -78)),
            Hold.TwoGuns => stance.WithArms(RaisedGun, RaisedGun),
            Hold.Pistol when isLeft => stance.WithArms(ArmPose.Swung(8, 24, 62, inwards: 35), RaisedGun),
            _ => stance.WithArms(RaisedGun, ArmPose.Swung(8, 24, 62, inwards: 35)),
        };

        /// <summary>The guns point straight ahead, however the body leans.</summary>
        public Stance Aiming(Hold hold, bool isLeft) => hold switch
        {
            Hold.Rifle => stance.AimingRifle(),
            Hold.TwoGuns => stance.AimingTwoGuns(),
            _ => stance.MirroredIf(isLeft).AimingPistol().MirroredIf(isLeft),
        };

        public Stance WithRifle(ArmPose right) => stance with { RightArm = right, LeftArm = right.Supported(ForeEnd) };

        private Stance AimingRifle()
        {
            var bladed = stance with { Chest = stance.Chest with { Y = 34 }, Gaze = new(7, 4, -11) };
            return bladed.WithRifle(bladed.Level(0.15f, 0.16f, 0.29f) with { Elbow = new(1, -0.7f, -0.2f) });
        }

        private Stance AimingTwoGuns()
        {
            var squared = stance with { Chest = new(stance.Chest.X, 0, 0) };
            var arm = squared.Level(0.25f, 0.17f, 0.58f);
            return squared.WithArms(arm, arm);
        }

        private Stance AimingPistol()
        {
            var turned = stance with { Chest = stance.Chest with { Y = 30 }, Gaze = new(3, 4, -6) };
            var gun = turned.Level(0.3f, 0.23f, 0.47f) with { Elbow = new(1, -0.7f, 0) };
            return turned with { RightArm = gun, LeftArm = gun.Supported(CuppedGrip) };
        }

        /// <summary>The right fist at an offset from the chest along the character's own axes, pointing straight ahead.</summary>
        private ArmPose Level(float x, float y, float z) => ArmPose.At(x, y, z) with
        {
            Grip = new BonePose(default, Quaternion.Euler(stance.Chest).Inverted) * new BonePose(new(x, y, z), Quaternion.Identity),
        };
    }

    private static ArmPose Dangling(float swing) => ArmPose.Swung(24 * swing - 4, 12, 22 + 12 * swing);

    private static ArmPose Pumping(float swing) => ArmPose.Swung(46 * swing - 4, 17, 84 + 16 * swing, inwards: 20);
}
