/*
 * Makes the effects drawn as lines or flat marks: the bullet streak, the laser with its two dots,
 * and the grenade's arc with its landing marker. The textures are computed from formulas in which
 * X runs along the line and Y across it. The line objects carry only a look, and the code that
 * uses them supplies their points or movement. Most of them come hidden and must be switched on,
 * but the arc is active from the start.
 */
using static Rookfall.Content.Particles;

namespace Rookfall.Content;

public static partial class Effects
{
    private const int ArcDashes = 22;
    private const float MarkerRadius = 1.5f;
    private const float MarkerPulseSeconds = 0.9f;

    private static readonly Color LaserRed = Color.Hex(0xFF2A2A);

    /// <summary>
    /// The alpha is 0 at both ends of X and along both sides, so the streak has no hard border. It
    /// climbs until X is 0.6 and drops only in the last twentieth, which puts the bright head near
    /// X = 1.
    /// </summary>
    private static readonly Texture Streak = Texture.FromFormula(64, 32, uv =>
        Color.Blend(Orange, Color.White, Maths.Progress(0.7f, 0.25f, OffAxis(uv)) * (0.4f + uv.X))
            .WithAlpha(Maths.Progress(1, 0.55f, OffAxis(uv)) * Maths.Progress(0, 0.6f, uv.X) * Maths.Progress(1, 0.95f, uv.X)));

    /// <summary>
    /// The sine makes one full turn across the tile, so its ends match and the repeated beam shows
    /// no seams. Along the axis the share of white swings between 0.2 and 0.8.
    /// </summary>
    private static readonly Texture Beam = Texture.FromFormula(64, 32, repeats: true, colorAt: uv =>
        Color.Blend(LaserRed, Color.White, Maths.Progress(0.3f, 0, OffAxis(uv)) * (0.5f + 0.3f * Maths.Sin(uv.X * 360)))
            .WithAlpha(MathF.Pow(Maths.Progress(0.95f, 0.25f, OffAxis(uv)), 2)));

    private static readonly Texture Dash = Texture.FromFormula(64, 32, repeats: true, colorAt: uv =>
    {
        // The distance is 0 along the axis while X is between 0.3 and 0.7, which gives a rounded
        // bar. At the tile's ends it is (0.5 - 0.2) * 5 = 1.5, beyond the 0.95 at which alpha
        // reaches 0, and this leaves the gap between dashes. The band from 0.58 to 0.72 turns from
        // white to soot as an outline.
        float distance = new Vector2(MathF.Max(0, MathF.Abs(uv.X - 0.5f) - 0.2f) * 5, OffAxis(uv)).Length();
        return Color.Blend(Soot, Color.White, Maths.Progress(0.72f, 0.58f, distance)).WithAlpha(Maths.Progress(0.95f, 0.7f, distance));
    });

    // It lies across +Z, which the rules turn along the normal of what the grenade will hit.
    private static readonly Mesh LandingRing = Model.Mesh(m =>
    {
        var flat = m.AlongZ().At(0, 0.08f, 0);
        flat.Paint(Ember.WithAlpha(0.3f)).Disc(MarkerRadius, 32);
        flat.Paint(Yellow).Torus(MarkerRadius, 0.09f, 32, 4);
        flat.Paint(Color.White).Torus(0.3f, 0.06f, 16, 4)
            .Around(4, side => side.At(0, 0.04f, MarkerRadius * 0.75f).Box(0.14f, 0.08f, 0.6f));
        // A four-sided spike whose tip hovers 0.35 off the surface and points at the landing spot.
        // It is widest at 0.55 and closes at 0.7.
        flat.Paint(Yellow).At(0, 0.35f, 0).Lathe(4, (0, 0), (0.3f, 0.55f), (0, 0.7f));
    });

    /// <summary>A streak behind its own object, which the rules move.</summary>
    public static SceneObject Tracer(Transform? parent = null) => Hidden("Tracer", parent).Add(new TrailRenderer
    {
        Material = Unlit(Streak),
        Length = 6,
        StartWidth = 0.05f,
        EndWidth = 0.1f,
        MinScreenWidth = 15,
        MaxScreenWidth = 30,
    }).Object;

    /// <summary>Carries the beam's <see cref="LineRenderer"/>. All beams of a launch share one material.</summary>
    public static SceneObject LaserBeam(Transform? parent = null) => Hidden("Laser beam", parent).Add(new LineRenderer
    {
        Material = PerLaunch<LaserLook>.Value.Material,
        StartWidth = 0.07f,
        EndWidth = 0.07f,
        MinScreenWidth = 10,
        MaxScreenWidth = 24,
    }).Object;

    public static SceneObject LaserStart(Transform? parent = null) => LaserDot("Laser start", parent, 0.45f);

    public static SceneObject LaserEnd(Transform? parent = null) => LaserDot("Laser end", parent, 0.2f);

    /// <summary>Carries the arc's <see cref="LineRenderer"/>. Unlike the other effects it comes switched on, with no points.</summary>
    public static SceneObject GrenadeArc(Transform? parent = null)
    {
        var arc = new SceneObject("Grenade arc", parent);
        var material = Unlit(Dash);
        // The texture repeats 22 times over the whole arc, so a longer arc has longer dashes, not
        // more of them. The material belongs to this arc alone, because Unlit makes a new one per
        // call, and so scaling and shifting it touches no other line.
        material.TextureScale = new(ArcDashes, 1);
        var line = arc.Add(
            new LineRenderer { Material = material, EndColor = Yellow, StartWidth = 0.06f, MinScreenWidth = 18, MaxScreenWidth = 26 });
        arc.Add(new MaterialOffsetShifting { _renderer = line, offsetValue = new(-3, 0) });
        return arc;
    }

    /// <summary>Its +Z points out of the surface on which it lies.</summary>
    public static SceneObject LandingMarker(Transform? parent = null)
    {
        var root = Hidden("Landing marker", parent);
        var ring = root.AddChild("Ring").Add(new MeshRenderer { Mesh = LandingRing, Material = Unlit(null) }).Transform;
        root.Add(new Animator { StartClip = new(MarkerPulseSeconds, Pulse) { Loops = true } });
        return root;

        // The loop has no visible jump. The sine is back at 0 at the end, and the ring has
        // fourfold symmetry, so a quarter turn looks like none. At a quarter of the time the scale
        // is 1.08, at three quarters 0.92.
        void Pulse(float progress)
        {
            ring.LocalScale = new(1 + 0.08f * Maths.Sin(progress * 360));
            ring.LocalAngles = new(0, 0, progress * 90);
        }
    }

    /// <summary>
    /// Gives 0 on the line's axis and 1 at either side: a Y of 0.25 or 0.75 gives 0.5.
    /// </summary>
    private static float OffAxis(Vector2 uv) => MathF.Abs(uv.Y * 2 - 1);

    private static Material Unlit(Texture? texture) =>
        new() { MainTexture = texture, Blending = Blending.Alpha, IsLit = false, IsFogged = false };

    private static SceneObject LaserDot(string name, Transform? parent, float size) => Build(name, parent, new ParticleEffect
    {
        HoldsSizeFrom = ReadableDistance,
        Emitters =
        [
            Halo(LaserRed, size * 1.6f, 0.3f) with { IsStream = true, Count = 3, Glow = [0.2f] },
            Twinkles(2, LaserRed.Lighter(0.7f)) with { IsStream = true, Size = size, Life = 0.4f, Spin = 120, Lift = size },
        ],
    });

    /// <summary>
    /// Gives PerLaunch a type of its own to hold the beam's material. Since all beams share it,
    /// changing a property on one beam's material changes them all.
    /// </summary>
    private sealed class LaserLook
    {
        public Material Material { get; } = Unlit(Beam);
    }
}
