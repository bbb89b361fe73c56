/*
 * Supplies the palette and the emitter recipes that effects are layered from. A recipe returns a
 * new Emitter with its picture from ParticlePictures and the traits that define its kind; callers
 * add placement, timing and other changes through with. Growth, Colors and Glow list values in
 * order from a particle's birth to its death, so a last entry of 0 or a clear colour makes it
 * vanish smoothly instead of popping.
 */
namespace Rookfall.Content;

/// <summary>The kinds of particle that effects are put together from. Each is a start that an effect changes with <c>with</c>.</summary>
internal static class Particles
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF8DC);
    public static readonly Color Yellow = Color.Hex(0xFFD23C);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xE8401C);
    public static readonly Color Soot = Color.Hex(0x3A3538);
    public static readonly Color Smoke = Color.Hex(0x6E6A70);
    public static readonly Color Dust = Color.Hex(0xE6D9C3);
    public static readonly Color Frost = Color.Hex(0xBDEEFF);
    public static readonly Color IceBlue = Color.Hex(0x4FC3FF);
    public static readonly Color Violet = Color.Hex(0x7C7CFF);

    /// <summary>
    /// Turned with only four sides from a point to a radius of 0.6 and back to a point, then
    /// squashed unevenly, so that the lump looks different from each side as it tumbles.
    /// </summary>
    private static readonly Mesh Chunk = Model.Mesh(m => m.Scale(1, 0.7f, 0.85f).Lathe(4, (0, -0.55f), (0.6f, 0.1f), (0, 0.5f)));
    /// <summary>
    /// Three sides, with the widest place low down at -0.15, leave a long point reaching up to 0.8.
    /// </summary>
    private static readonly Mesh Splinter = Model.Mesh(m => m.Lathe(3, (0, -0.5f), (0.34f, -0.15f), (0, 0.8f)));

    /// <summary>A soft light that flares up and dies.</summary>
    public static Emitter Halo(Color color, float size, float life) => new()
    {
        Pictures = ParticlePictures.Halo,
        Size = size,
        Life = life,
        Colors = [color, color.WithAlpha(0)],
        Glow = [0.6f],
        Lift = size / 2,
    };

    /// <summary>A spiky star that is there at once and shrinks away.</summary>
    public static Emitter Flash(Color color, float size, float life) => new()
    {
        Pictures = ParticlePictures.Bursts,
        Size = size,
        Life = life,
        Growth = [0.75f, 1, 0.8f, 0.2f],
        Colors = [color],
        Lift = size / 2,
    };

    /// <summary>
    /// The steps in Growth shrink from 0.45 to 0.23, 0.12 and 0.05, about half each time, so the
    /// ring bursts out and then settles. Naming the colour twice holds it at full strength before
    /// it fades.
    /// </summary>
    public static Emitter Ring(Color color, float size, float life) => new()
    {
        Pictures = ParticlePictures.Ring,
        Size = size,
        Life = life,
        Growth = [0.15f, 0.6f, 0.83f, 0.95f, 1],
        Colors = [color, color, color.WithAlpha(0)],
        Glow = [0.3f],
    };

    /// <summary>Round clouds that billow out, slow down and dwindle.</summary>
    public static Emitter Puffs(int count, params Color[] colors) => new()
    {
        Pictures = ParticlePictures.Puffs,
        Count = count,
        Colors = colors,
        Growth = [0.35f, 0.85f, 1, 1, 0.85f, 0.5f],
        Drag = 5,
        Roll = (-30, 30),
        Spin = (-35, 35),
    };

    /// <summary>
    /// Facing along the motion with a stretch of 5 turns drops into streaks. Drag brakes the fast
    /// start, and gravity bends the path downwards. Direction and Spread are not set here.
    /// </summary>
    public static Emitter Sparks(int count, Color hot, Color cooled) => new()
    {
        Pictures = ParticlePictures.Droplet,
        Count = count,
        Facing = ParticleFacing.Motion,
        Size = (0.05f, 0.08f),
        Stretch = 5,
        Growth = [1, 1, 0.2f],
        Colors = [hot, cooled],
        Speed = (4, 9),
        Drag = 4,
        Gravity = 6,
        Life = (0.18f, 0.38f),
    };

    /// <summary>Solid lumps that tumble and fall.</summary>
    public static Emitter Debris(int count, Color color) => new()
    {
        Pictures = ParticlePictures.Disc,
        Solid = Chunk,
        Count = count,
        Colors = [color],
        Growth = [1, 1, 1, 1, 1, 0],
        Gravity = 13,
        Spin = (300, 700),
    };

    /// <summary>
    /// Takes its fall, tumble and final shrinking from Debris, so changes there reach shards too.
    /// The Frost passed in only fills the parameter, as Colors is replaced straight away.
    /// </summary>
    public static Emitter Shards(int count) =>
        Debris(count, Frost) with { Solid = Splinter, Colors = [Color.White, Frost, IceBlue.Lighter(0.3f)] };

    /// <summary>
    /// Negative gravity makes the flames rise while they cool from pale yellow to ember and dwindle
    /// to a tenth. Size, Life and Speed are not set here.
    /// </summary>
    public static Emitter Flames(int count) => new()
    {
        Pictures = ParticlePictures.Flame,
        Count = count,
        Colors = [Yellow.Lighter(0.45f), Yellow, Orange, Ember],
        Growth = [0.45f, 1, 0.85f, 0.55f, 0.1f],
        Glow = [0.15f],
        Stretch = 1.45f,
        Roll = (-14, 14),
        Gravity = -4,
    };

    /// <summary>
    /// The dip to 0.55 between two peaks gives each star a second glint. A roll of 0 keeps the four
    /// rays of the picture upright and level.
    /// </summary>
    public static Emitter Twinkles(int count, Color color) => new()
    {
        Pictures = ParticlePictures.Twinkle,
        Count = count,
        Colors = [Color.White, color, color],
        Growth = [0, 1, 0.55f, 0.85f, 0],
        Roll = 0,
    };

    /// <summary>
    /// A life of 0.06 to 0.11 lasts only about four to seven frames at 60 frames per second, so a
    /// bolt flickers instead of lingering.
    /// </summary>
    public static Emitter Bolts(int count) => new()
    {
        Pictures = ParticlePictures.Bolts,
        Count = count,
        Colors = [Color.White, Frost],
        Glow = [0.15f],
        Stretch = 1.6f,
        Life = (0.06f, 0.11f),
    };
}
