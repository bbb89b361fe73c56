namespace Rookfall.Content;

/// <summary>
/// A cover 0.55 in front of a character: a wall that ends 0.25 to one side, or something 1.0 high. The bodies here have no arms yet.
/// </summary>
internal readonly record struct Cover(bool IsLeft, bool IsStanding)
{
    public const int Kinds = 4;

    public int Index => (IsLeft ? 0 : 1) + (IsStanding ? 2 : 0);

    /// <summary>Close behind the cover, as seen from the agent's back.</summary>
    public Stance Hidden => (IsStanding ? BehindWall : Ducked).MirroredIf(IsLeft);

    /// <summary>With the head and a shoulder showing.</summary>
    public Stance Peeking => (IsStanding ? AtWallsEdge : Kneeling).MirroredIf(IsLeft);

    /// <summary>Clear of the cover, to shoot.</summary>
    public Stance Exposed => (IsStanding ? SteppedOut : Risen).MirroredIf(IsLeft);

    private static Stance BehindWall => new()
    {
        Hips = new(0, 0.865f, 0.04f),
        Pelvis = new(6, 28, 0),
        Chest = new(8, 24, -7),
        Gaze = new(3, 24, -8),
        LeftFoot = Stance.Foot(-0.2f, 0.17f, -4),
        RightFoot = Stance.Foot(0.27f, -0.14f, 48),
    };

    private static Stance AtWallsEdge => new()
    {
        Hips = new(0.26f, 0.86f, 0),
        Pelvis = new(5, 12, -9),
        Chest = new(7, 8, -22),
        Gaze = new(2, -3, -13),
        LeftFoot = Stance.Foot(-0.02f, 0.12f, -8),
        RightFoot = Stance.Foot(0.52f, -0.1f, 32),
    };

    private static Stance SteppedOut => new()
    {
        Hips = new(0.5f, 0.85f, 0),
        Pelvis = new(5, 14, -4),
        Chest = new(9, 0, -10),
        LeftFoot = Stance.Foot(0.18f, 0.14f, -8),
        RightFoot = Stance.Foot(0.72f, -0.12f, 30),
    };

    private static Stance Kneeling => new()
    {
        Hips = new(0, 0.56f, -0.12f),
        Pelvis = new(6, 16, 0),
        Chest = new(10, 8, -3),
        Gaze = new(0, 0, -3),
        LeftFoot = Stance.Foot(-0.2f, 0.22f, -10),
        RightFoot = Stance.Foot(0.13f, -0.5f, 16, tilt: 62),
    };

    private static Stance Ducked => Kneeling with
    {
        Hips = new(0, 0.55f, -0.12f),
        Pelvis = new(10, 22, 0),
        Chest = new(17, 20, -4),
        Gaze = new(2, 20, -4),
    };

    private static Stance Risen => new()
    {
        Hips = new(0.04f, 0.85f, -0.06f),
        Pelvis = new(7, 20, 0),
        Chest = new(11, 0, -3),
        LeftFoot = Stance.Foot(-0.2f, 0.22f, -10),
        RightFoot = Stance.Foot(0.22f, -0.36f, 34, tilt: 12),
    };

    public static Cover FromIndex(int index) => new(index % 2 == 0, index >= 2);

    /// <summary>The cover that an animator's parameters name.</summary>
    public static Cover Of(Animator animator) => new(animator.GetFloat("cover_direction") == 0, animator.GetFloat("cover_height") == 1);
}
