/*
 * Assembles effects from the emitter recipes in Particles. An array lists the layers of one
 * effect, and Build hands that array to a new ParticleEffect on an object that starts inactive.
 * The arrays are created once, so repeated calls for one effect share the same emitters; vary a
 * layer through a with expression in the array.
 */
using static Rookfall.Content.Particles;

namespace Rookfall.Content;

/// <summary>Builds the game's effects. Each comes switched off, and plays whenever it is switched on.</summary>
public static partial class Effects
{
    // A street away, a true-to-life flash or puff would be a few pixels.
    private const float ReadableDistance = 11;

    /// <summary>
    /// The three flashes shrink from 0.62 to 0.44 to 0.26 as their colours go from orange to white,
    /// which gives a hot core inside a cooler rim. Their Lift is overridden because Flash sets it
    /// to half the size, 0.31 for the largest.
    /// </summary>
    private static readonly Emitter[] Muzzle =
    [
        Puffs(3, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)) with
        {
            Direction = Vector3.Forward, Spread = (0, 18), Speed = (1, 3.5f), Size = (0.16f, 0.26f), Life = (0.25f, 0.4f), Gravity = -1.5f,
        },
        Halo(Orange, 1.2f, 0.09f) with { Offset = new(0, 0, 0.1f), Lift = 0 },
        Sparks(4, WhiteHot, Orange) with { Direction = Vector3.Forward, Spread = (8, 32), Size = 0.03f, Life = (0.08f, 0.16f) },
        Flash(Orange, 0.62f, 0.08f) with { Offset = new(0, 0, 0.1f), Lift = 0.05f },
        Tongue(Orange, 0.26f),
        Flash(Yellow, 0.44f, 0.08f) with { Offset = new(0, 0, 0.1f), Lift = 0.05f },
        Tongue(WhiteHot, 0.16f),
        Flash(Color.White, 0.26f, 0.07f) with { Offset = new(0, 0, 0.08f), Lift = 0.05f },
    ];

    /// <summary>
    /// Staggered delays keep the effect going after the first ring has gone. The twinkles last
    /// longest: a delay of up to 0.35 and a life of up to 1 end it at 1.35.
    /// </summary>
    private static readonly Emitter[] Upgrade =
    [
        Halo(Yellow, 3.2f, 0.7f) with { Offset = Vector3.Up, Lift = -0.5f },
        Ring(Yellow, 2.6f, 0.55f) with { Facing = ParticleFacing.Ground, Offset = Vector3.Up * 0.03f },
        Ring(Yellow.Lighter(0.5f), 1.5f, 0.7f) with
        {
            Facing = ParticleFacing.Ground, Count = 3, Delay = (0, 0.3f), Spread = 0, Speed = 2.8f,
        },
        Sparks(22, WhiteHot, Yellow) with
        {
            Scatter = new(0.8f, 0.1f, 0.8f), Spread = 0, Speed = (2.5f, 5), Drag = 1, Gravity = 0,
            Size = (0.025f, 0.045f), Stretch = 11, Delay = (0, 0.45f), Life = (0.4f, 0.65f),
        },
        Twinkles(26, Yellow) with
        {
            Offset = Vector3.Up, Scatter = new(0.4f, 0.7f, 0.4f), Speed = (1, 3.2f), Drag = 4, Gravity = -0.7f,
            Size = (0.14f, 0.36f), Delay = (0, 0.35f), Life = (0.6f, 1),
        },
    ];

    /// <summary>At the muzzle, pointing along +Z.</summary>
    public static SceneObject MuzzleFlash(Transform? parent = null) =>
        Build("Muzzle flash", parent, new ParticleEffect { Emitters = Muzzle, HoldsSizeFrom = ReadableDistance });

    /// <summary>Rises from its origin around something two metres tall.</summary>
    public static SceneObject UpgradeSparkle(Transform? parent = null) =>
        Build("Upgrade sparkle", parent, new ParticleEffect { Emitters = Upgrade, StaysUpright = true, UsesRealTime = true });

    /// <summary>
    /// The offset grows with the width, so both tongues keep the same proportions: a width of 0.26
    /// puts one 0.312 ahead, and 0.16 puts one 0.192 ahead.
    /// </summary>
    private static Emitter Tongue(Color color, float width) => new()
    {
        Pictures = ParticlePictures.Droplet,
        Facing = ParticleFacing.Motion,
        Direction = Vector3.Back,
        Spread = 0,
        Offset = Vector3.Forward * width * 1.2f,
        Size = width,
        Stretch = 2.6f,
        Life = 0.06f,
        Colors = [color],
    };

    private static SceneObject Hidden(string name, Transform? parent)
    {
        // Switched off before Build adds the particles, so that they join an inactive object and
        // wait to be switched on.
        var root = new SceneObject(name, parent);
        root.SetActive(false);
        return root;
    }

    private static SceneObject Build(string name, Transform? parent, ParticleEffect particles)
    {
        // The emitters' Pictures are rectangles within this atlas, so they would cut out the wrong
        // areas of any other texture.
        particles.Material.MainTexture = ParticlePictures.Atlas;
        return Hidden(name, parent).Add(particles).Object;
    }
}
