/*
 * Describes the grenade's explosion as a list of emitters and builds it as one particle effect.
 * Offsets are heights above an origin on the ground, and the effect stays upright so that they
 * hold when its parent is tilted. Flash, fireball and sparks come first and are brief, smoke
 * follows after a delay, and the scorch mark outlasts everything. Blast passes the same shared
 * array to each effect, so a change to an emitter here changes every explosion.
 */
using static Rookfall.Content.Particles;

namespace Rookfall.Content;

public static partial class Effects
{
    private static readonly Emitter[] Explosion =
    [
        new()
        {
            // Its offset of 0.04 lifts the scorch just clear of the ground, so that the two
            // surfaces do not flicker through each other. With a life of 6 it is the longest-lived
            // emitter, the debris ending by 2.6.
            Pictures = ParticlePictures.Scorch, Facing = ParticleFacing.Ground, Offset = Vector3.Up * 0.04f, Size = 4.2f, Life = 6,
            Colors = [Soot.WithAlpha(0.85f), Soot.WithAlpha(0.8f), Soot.WithAlpha(0.7f), Soot.WithAlpha(0)],
        },
        Ring(WhiteHot, 10, 0.4f) with { Facing = ParticleFacing.Ground, Offset = Vector3.Up * 0.15f },
        Halo(Orange, 9, 0.55f) with { Offset = Vector3.Up * 2 },
        Puffs(10, Dust, Dust.Darker(0.1f), Dust.WithAlpha(0)) with
        {
            Offset = Vector3.Up * 0.35f, Spread = (84, 89), Speed = (12, 18), Drag = 4.5f,
            Size = (0.9f, 1.5f), Life = (0.7f, 1.1f), Lift = 0.6f,
        },
        Puffs(10, Ember, Soot, Soot.Lighter(0.08f), Smoke, Smoke.WithAlpha(0.85f), Smoke.WithAlpha(0)) with
        {
            Offset = Vector3.Up * 0.7f, Spread = (0, 80), Speed = (1, 12), Drag = 3.5f, Gravity = -1.3f,
            Size = (1.7f, 2.7f), Delay = (0.2f, 0.35f), Life = (1.1f, 1.8f), Lift = 0.8f,
        },
        Debris(14, Soot.Lighter(0.1f)) with
        {
            Offset = Vector3.Up * 0.5f, Spread = (10, 60), Speed = (6, 12), Gravity = 16,
            Size = (0.18f, 0.42f), Life = (1.8f, 2.6f), Floor = -0.08f,
        },
        Fireball(11, Yellow, Orange, Orange, Orange, Ember, Soot) with { Speed = (9, 16), Size = (1.7f, 2.5f), Life = (0.5f, 0.85f) },
        Fireball(7, WhiteHot, Yellow, Yellow, Orange) with { Speed = (5, 11), Size = (1.5f, 2.2f), Life = (0.45f, 0.75f) },
        Fireball(3, WhiteHot, Yellow.Lighter(0.4f), Orange) with
        {
            Speed = (2, 6),
            Size = (1.4f, 2),
            Life = (0.35f, 0.55f),
            Glow = [0.55f],
        },
        Sparks(26, Yellow.Lighter(0.4f), Orange) with
        {
            Offset = Vector3.Up * 0.6f, Spread = (0, 85), Speed = (12, 24), Drag = 2.6f,
            Gravity = 9, Size = (0.09f, 0.16f), Life = (0.45f, 1),
        },
        Flash(Yellow, 5.8f, 0.13f) with { Offset = Vector3.Up * 1.3f },
        Flash(Color.White, 4, 0.12f) with { Offset = Vector3.Up * 1.3f },
    ];

    /// <summary>A fireball with debris and smoke, for a radius of about five metres. Its origin belongs on the ground.</summary>
    public static SceneObject Blast(Transform? parent = null) =>
        Build("Blast", parent, new ParticleEffect { Emitters = Explosion, StaysUpright = true, StaysBehind = true });

    /// <summary>
    /// Holds what the three fire layers share, while each caller sets speed, size and life with its
    /// own "with". Growth ends at 0, so the puffs shrink away and their last colour need not be
    /// transparent. The negative gravity makes the fire rise.
    /// </summary>
    private static Emitter Fireball(int count, params Color[] colors) => Puffs(count, colors) with
    {
        Offset = Vector3.Up * 0.9f,
        Spread = (0, 92),
        Drag = 6.5f,
        Gravity = -3,
        Growth = [0.45f, 0.95f, 1, 0.9f, 0.65f, 0],
        Lift = 1.2f,
    };
}
