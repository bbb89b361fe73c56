/*
 * Builds the bursts shown where a shot lands, one emitter list per kind of hit, and the pool of
 * blood that spreads on the ground. The impacts go through one builder, which gives them the same
 * handling of size and parent. Outward turns an emitter along the surface normal, so an impact
 * must be placed with its +Z on that normal. The blood pond has no particles: it is a fixed mesh
 * that an animator scales up.
 */
using static Rookfall.Content.Particles;

namespace Rookfall.Content;

// An impact's +Z points out of the surface that was hit.
public static partial class Effects
{
    private const float PondSeconds = 1.6f;

    private static readonly Color BloodRed = Color.Hex(0xE01E2B);

    /// <summary>
    /// The spread widens from dust at 35 to chips at 55 and sparks at 70, so the dust stands up as
    /// a narrow plume from the surface. The flashes are not turned outward, as they have no
    /// direction to keep.
    /// </summary>
    private static readonly Emitter[] Dirt =
    [
        Outward(Puffs(6, Dust, Dust, Dust.WithAlpha(0)), 35) with
        {
            Speed = (0.8f, 4.5f), Size = (0.3f, 0.55f), Life = (0.4f, 0.7f), Gravity = -0.8f,
        },
        Outward(Debris(6, Color.Hex(0x75675A)), 55) with { Speed = (2.5f, 5), Size = (0.06f, 0.12f), Life = (0.45f, 0.7f) },
        Outward(Sparks(6, WhiteHot, Orange), 70),
        Flash(Yellow, 0.65f, 0.1f),
        Flash(Color.White, 0.38f, 0.09f),
    ];

    private static readonly Emitter[] Blood =
    [
        Outward(Puffs(3, BloodRed, BloodRed, BloodRed.WithAlpha(0)), 80) with
        {
            Speed = (0.6f, 2), Size = (0.24f, 0.36f), Life = (0.22f, 0.32f),
        },
        Outward(Sparks(11, BloodRed.Lighter(0.1f), BloodRed.Darker(0.25f)), 100) with
        {
            Size = (0.07f, 0.14f), Stretch = 1.7f, Speed = (2, 4.5f), Drag = 2.5f, Gravity = 9, Life = (0.35f, 0.6f),
        },
        Flash(BloodRed, 0.8f, 0.14f),
        Flash(Color.White, 0.42f, 0.08f),
    ];

    /// <summary>
    /// The smoke waits 0.12, the same time as the orange flash is given, so it does not dull the
    /// first bright moment.
    /// </summary>
    private static readonly Emitter[] FireHit =
    [
        Outward(Puffs(4, Soot.WithAlpha(0.7f), Soot.WithAlpha(0.6f), Soot.WithAlpha(0)), 50) with
        {
            Speed = (1, 2.5f), Size = (0.35f, 0.55f), Delay = 0.12f, Life = (0.5f, 0.8f), Gravity = -3.5f,
        },
        Halo(Orange, 2.2f, 0.35f),
        Outward(Flames(10), 85) with { Speed = (1, 3.6f), Drag = 6, Size = (0.35f, 0.6f), Life = (0.35f, 0.6f) },
        Outward(Sparks(9, Yellow, Ember), 85),
        Flash(Orange, 1.1f, 0.12f),
        Flash(WhiteHot, 0.65f, 0.1f),
    ];

    private static readonly Emitter[] IceHit =
    [
        Halo(IceBlue, 2, 0.3f),
        Outward(Puffs(5, Color.White, Frost, Frost.WithAlpha(0)), 80) with { Speed = (1, 3), Size = (0.3f, 0.5f), Life = (0.35f, 0.6f) },
        Outward(Shards(10), 80) with { Speed = (2, 4.5f), Size = (0.14f, 0.28f), Life = (0.45f, 0.7f), Gravity = 9 },
        Twinkles(6, Frost) with { Scatter = new(0.6f), Size = (0.2f, 0.4f), Delay = (0, 0.25f), Life = 0.35f, Lift = 0.6f },
        Flash(IceBlue, 1.1f, 0.13f),
        Flash(Color.White, 0.65f, 0.11f),
    ];

    /// <summary>
    /// The bolts start at random delays up to 0.32, so the crackle goes on after both flashes have
    /// gone.
    /// </summary>
    private static readonly Emitter[] LightningHit =
    [
        Halo(Violet, 2.4f, 0.4f),
        Ring(Frost, 1.5f, 0.22f) with { Lift = 0.6f },
        Bolts(14) with { Scatter = new(0.35f), Size = (0.45f, 0.8f), Delay = (0, 0.32f), Lift = 0.6f },
        Outward(Sparks(10, Color.White, Yellow), 90),
        Flash(Violet, 1.1f, 0.12f),
        Flash(Color.White, 0.7f, 0.1f),
    ];

    /// <summary>
    /// The overlapping discs merge into one uneven pool, and the two small ones stand apart as
    /// drops. The farthest drop reaches about 0.73 from the origin, which is the pool's full radius
    /// once it has spread.
    /// </summary>
    private static readonly Mesh Pond = Model.Mesh(m =>
    {
        (float X, float Z, float Radius)[] blots =
        [
            (0, 0, 0.42f), (0.3f, -0.2f, 0.3f), (-0.28f, -0.25f, 0.26f), (-0.2f, 0.3f, 0.2f), (0.62f, 0.2f, 0.08f), (-0.62f, 0.12f, 0.06f),
        ];
        foreach (var (x, z, radius) in blots)
            m.Paint(0x9E1420).At(x, 0.035f, z).Disc(radius, 12);
        // The lighter disc lies 0.01 above the others. At the same height the two colours would
        // flicker through each other.
        m.Paint(0xC22430).At(0.04f, 0.045f, -0.04f).Disc(0.26f, 12);
    });

    public static SceneObject DirtImpact(Transform? parent = null) => Impact("Dirt", parent, Dirt);

    public static SceneObject BloodImpact(Transform? parent = null) => Impact("Blood", parent, Blood);

    public static SceneObject FireImpact(Transform? parent = null) => Impact("Fire impact", parent, FireHit);

    public static SceneObject IceImpact(Transform? parent = null) => Impact("Ice impact", parent, IceHit);

    public static SceneObject LightningImpact(Transform? parent = null) => Impact("Lightning impact", parent, LightningHit);

    /// <summary>Spreads on the ground around its origin.</summary>
    public static SceneObject BloodPond(Transform? parent = null)
    {
        var root = Hidden("Blood pond", parent);
        var pond = root.AddChild("Pond").Add(new MeshRenderer { Mesh = Pond }).Transform;
        // Only X and Z grow. Y stays at 1 so that the discs keep their small heights above the
        // ground from the first moment.
        root.Add(new Animator { StartClip = new(PondSeconds, progress => pond.LocalScale = new(Spread(progress), 1, Spread(progress))) });
        return root;

        // Smooth step gives 0 at the start, and the floor of 0.01 keeps the scale from collapsing
        // to zero. Halfway through, the pool is at half its width.
        static float Spread(float progress) => MathF.Max(0.01f, Maths.SmoothStep(progress));
    }

    /// <summary>
    /// Replaces the direction, spread and lift of the emitter passed in, so values set before the
    /// call are lost. A "with" after the call still wins, as with the speeds and sizes in the lists
    /// above.
    /// </summary>
    private static Emitter Outward(Emitter emitter, float spread) =>
        emitter with { Direction = Vector3.Forward, Spread = (0, spread), Lift = 0.3f };

    /// <summary>
    /// The size is held from 1.4 times the distance used for the laser dots, so distant hits stay
    /// visible without growing as much as those dots.
    /// </summary>
    private static SceneObject Impact(string name, Transform? parent, Emitter[] emitters) =>
        Build(name, parent, new ParticleEffect { Emitters = emitters, StaysBehind = true, HoldsSizeFrom = ReadableDistance * 1.4f });
}
