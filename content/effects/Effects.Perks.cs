/*
 * Builds what surrounds a character under a perk: streaming flames, streaming arcs, or a block of
 * ice that freezes and breaks. Fire and lightning are single particle effects measured from the
 * spine, and stay upright as the body bends. The ice block is measured from the feet and has three
 * children, of which its animator shows one at a time. The start clip shows the block, and a
 * trigger swaps it for the thaw or the shatter burst.
 */
using static Rookfall.Content.Particles;

namespace Rookfall.Content;

public static partial class Effects
{
    private const float FreezeSeconds = 0.22f;

    /// <summary>
    /// The shape in which particles start, taller than it is wide, like a body. Other emitters
    /// multiply it, so a change here resizes fire, arcs and ice together.
    /// </summary>
    private static readonly Vector3 Torso = new(0.28f, 0.55f, 0.28f);

    /// <summary>
    /// Everything here is a stream, so the fire burns for as long as the object is active. The
    /// smoke begins at alpha 0 and darkens only as it rises, which keeps the flames clear.
    /// </summary>
    private static readonly Emitter[] Burning =
    [
        Puffs(5, Soot.WithAlpha(0), Soot.WithAlpha(0.75f), Smoke.WithAlpha(0.5f), Smoke.WithAlpha(0)) with
        {
            IsStream = true, Offset = Vector3.Up * 0.8f, Spread = (0, 18), Speed = (1, 1.6f), Drag = 0, Size = (0.45f, 0.75f), Life = 1.1f,
        },
        Halo(Orange.WithAlpha(0.7f), 2.6f, 0.5f) with { IsStream = true, Count = 2, Lift = 0.4f },
        Flames(9) with
        {
            IsStream = true, Offset = Vector3.Up * 0.2f, Scatter = Torso, Size = (0.8f, 1.15f),
            Life = (0.45f, 0.6f), Gravity = -6, Lift = -0.2f,
        },
        Flames(8) with
        {
            IsStream = true, Offset = Vector3.Down * 0.1f, Scatter = Torso, Size = (0.4f, 0.65f), Life = (0.35f, 0.5f), Lift = 0.45f,
        },
        Sparks(6, Yellow, Ember) with
        {
            IsStream = true, Scatter = Torso, Spread = (0, 40), Speed = (1.5f, 3), Drag = 1, Gravity = -1, Stretch = 2, Life = 0.8f,
        },
    ];

    private static readonly Emitter[] Shocked =
    [
        Halo(Violet, 2.8f, 0.12f) with { IsStream = true, Count = 2, Lift = 0.4f },
        Bolts(2) with { IsStream = true, Scatter = Torso / 2, Size = (0.9f, 1.3f), Roll = (-25, 25), Lift = 0.5f },
        Bolts(3) with { IsStream = true, Scatter = Torso * 1.5f, Size = (0.4f, 0.7f), Lift = 0.5f },
        Sparks(9, Color.White, Yellow) with { IsStream = true, Scatter = Torso, Speed = (3, 6) },
        Twinkles(3, Frost) with { IsStream = true, Scatter = Torso * 1.4f, Size = (0.4f, 0.6f), Life = 0.15f, Lift = 0.6f },
    ];

    /// <summary>
    /// The puffs are one burst along the ground as the ice forms, while the twinkles are a stream
    /// and go on for as long as the block is shown.
    /// </summary>
    private static readonly Emitter[] Glinting =
    [
        Puffs(8, Color.White, Frost, Frost.WithAlpha(0)) with
        {
            Offset = Vector3.Up * 0.2f, Spread = (75, 88), Speed = (4, 6), Size = (0.5f, 0.8f), Life = 0.6f,
        },
        Twinkles(3, Color.White) with
        {
            IsStream = true, Offset = Vector3.Up * 1.1f, Scatter = Torso * 1.8f, Size = (0.3f, 0.5f), Life = 0.7f, Lift = 1,
        },
    ];

    private static readonly Mesh Ice = Model.Mesh(m =>
    {
        var ice = m.Glow(0.45f).Gradient(IceBlue.WithAlpha(0.75f), 0, Frost.WithAlpha(0.5f), 2);
        // The shell is a closed six-sided form, 2.25 high and widest at 0.7, so that it encloses a
        // standing person.
        ice.Yaw(15).Lathe(6, (0.55f, 0), (0.72f, 0.7f), (0.62f, 1.75f), (0.3f, 2.15f), (0, 2.25f));
        for (int i = 0; i < 8; i++)
        {
            // The factor i * 3 % 4 runs 0, 3, 2, 1 and repeats, so the heights go 0.6, 1.26, 1.04,
            // 0.82. The tilt below cycles through 16, 27 and 38 degrees. As the cycles differ in
            // length, no two of the eight spikes match in both.
            float height = 0.6f + 0.22f * (i * 3 % 4);
            m.Glow(0.4f).Gradient(IceBlue.WithAlpha(0.9f), 0, Color.White.WithAlpha(0.9f), height)
                .Yaw(i * 45).At(0, 0, 0.55f).Turn(16 + i % 3 * 11, 0, 0).Lathe(4, (0.14f, 0), (0.21f, height * 0.62f), (0, height));
        }
    });

    /// <summary>Flames around a body, from its spine.</summary>
    public static SceneObject Fire(Transform? parent = null) =>
        Build("Fire", parent, new ParticleEffect { Emitters = Burning, StaysUpright = true });

    /// <summary>Arcs around a body, from its spine.</summary>
    public static SceneObject Lightning(Transform? parent = null) =>
        Build("Lightning", parent, new ParticleEffect { Emitters = Shocked, StaysUpright = true });

    /// <summary>Ice around a person who stands at its origin. The root's animator breaks it on "BreakIce" and "BreakIce_Kill".</summary>
    public static SceneObject IceBlock(Transform? parent = null)
    {
        var root = Hidden("Ice block", parent);
        var block = Build("Block", root.Transform, new ParticleEffect { Emitters = Glinting });
        block.Add(new MeshRenderer { Mesh = Ice, Material = { Blending = Blending.Alpha } });
        var thaw = Build("Thaw", root.Transform, new ParticleEffect { Emitters = Breaking(18, speed: 2.5f) });
        var shatter = Build("Shatter", root.Transform, new ParticleEffect { Emitters = Breaking(32, speed: 6) });
        // The start clip also switches the two bursts off, so a block that is used again after
        // breaking begins whole. The break clips do no more than swap the child, and it is being
        // switched on that sets off the burst.
        root.Add(new Animator
        {
            StartClip = new(FreezeSeconds, progress =>
            {
                ShowOnly(block);
                // Dividing by sin(2) makes the factor exactly 1 at the end. On the way it peaks at
                // about 1.1 near progress 0.79, a slight overshoot before the ice settles.
                block.Transform.LocalScale = Vector3.Lerp(new(0.7f, 0.2f, 0.7f), Vector3.One, MathF.Sin(progress * 2) / MathF.Sin(2));
            }),
            Triggered =
            {
                ["BreakIce"] = new(FreezeSeconds, _ => ShowOnly(thaw)),
                ["BreakIce_Kill"] = new(FreezeSeconds, _ => ShowOnly(shatter)),
            },
        });
        return root;

        // Must list each child of the root: one left out would stay visible beside the others.
        void ShowOnly(SceneObject shown)
        {
            foreach (var each in (ReadOnlySpan<SceneObject>)[block, thaw, shatter])
                each.SetActive(each == shown);
        }
    }

    /// <summary>
    /// One speed sets the force of the whole break. The thaw's 2.5 gives shards between 0.83 and
    /// 2.5 and a flash of 1.25, while the kill's 6 gives 2 to 6 and a flash of 3.
    /// </summary>
    private static Emitter[] Breaking(int shards, float speed) =>
    [
        Puffs(7, Color.White, Frost.WithAlpha(0.7f), Frost.WithAlpha(0)) with
        {
            Offset = Vector3.Up, Scatter = Torso * 1.5f, Speed = (speed / 3, speed), Size = (0.6f, 1), Life = (0.3f, 0.55f), Lift = 0.5f,
        },
        Shards(shards) with
        {
            Offset = Vector3.Up * 1.1f, Scatter = Torso * 1.8f, Spread = (10, 100), Speed = (speed / 3, speed),
            Size = (0.22f, 0.55f), Life = (1, 1.6f), Floor = -0.08f,
        },
        Flash(Color.White, speed / 2, 0.12f) with { Offset = Vector3.Up * 1.1f },
    ];
}
