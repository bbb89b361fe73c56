/*
 * Builds hair and beards in the head's own space. Most styles wrap a shell around the skull
 * between a lower and an upper line, then add strands, given as points with x, y, z and thickness.
 * Fuller styles use All to lay their strands over a shared base, Crop or Parted, and beards build
 * on Moustache. HairPen supplies a pen shaded darker low down and lighter on top.
 */
namespace Rookfall.Content;

// Lines around the head give their heights at eight corners, from the brow to the nape.
internal static partial class Wardrobe
{
    /// <summary>
    /// A height of 1 is far above the skull's top at 0.152, so as an upper line it cuts nothing off
    /// and the shell closes over the head.
    /// </summary>
    private static readonly float[] Crown = [1, 1, 1, 1, 1, 1, 1, 1];
    /// <summary>
    /// The dip to -0.022 at the fourth corner makes a sideburn, the rise to 0.012 clears the ear,
    /// and the line then falls to the nape.
    /// </summary>
    private static readonly float[] Hairline = [0.082f, 0.088f, 0.065f, -0.022f, 0.012f, -0.05f, -0.085f, -0.095f];
    private static readonly float[] Chin = [-0.15f, -0.15f, -0.15f, -0.14f, -0.1f, -0.1f, -0.1f, -0.1f];

    /// <summary>Short enough for any hat.</summary>
    public static Garment Crop(uint color) => figure => figure.Skull.Wrap(HairPen(figure, color), 0.016f, Hairline, Crown);

    /// <summary>Swept up from the brow and to one side, and combed to points at the nape.</summary>
    public static Garment Quiff(uint color) => All(Crop(color), figure =>
    {
        var hair = HairPen(figure, color);
        // Thickness 0 at both ends gives pointed locks. The three rows start near z = 0.06, 0 and
        // -0.07, so they cover the top from front to back.
        hair.Strand(6, (0.1f, 0.075f, 0.06f, 0), (0.06f, 0.122f, 0.09f, 0.046f), (-0.02f, 0.142f, 0.105f, 0.056f),
            (-0.09f, 0.145f, 0.095f, 0.036f), (-0.15f, 0.18f, 0.075f, 0));
        hair.Strand(5, (0.11f, 0.09f, 0, 0), (0.045f, 0.135f, 0.01f, 0.054f), (-0.055f, 0.148f, 0.01f, 0.048f), (-0.15f, 0.15f, -0.03f, 0));
        hair.Strand(5, (0.09f, 0.09f, -0.07f, 0), (0.02f, 0.122f, -0.065f, 0.052f), (-0.06f, 0.118f, -0.08f, 0.04f),
            (-0.13f, 0.1f, -0.125f, 0));
        // At 180 degrees the strand faces straight back; the others stand 35 degrees to either
        // side, covering the nape.
        foreach (int angle in (int[])[145, 180, 215])
            hair.Yaw(angle).Scale(1.4f, 1, 1).Strand(4, (0, 0.1f, 0.1f, 0), (0, 0, 0.122f, 0.042f), (0, -0.12f, 0.112f, 0));
    });

    public static Garment Spikes(uint color) => All(Crop(color), figure =>
    {
        (float, float)[] roots =
            [(0, 0.1f), (0.065f, 0.075f), (-0.065f, 0.075f), (0, 0), (0.075f, -0.04f), (-0.075f, -0.04f), (0, -0.08f)];
        foreach (var (x, z) in roots)
        {
            // Roots follow a dome that falls away from the crown: 0.15 in the middle, about 0.11
            // at (0.065, 0.075). Strands start 0.02 lower, which sinks their thick ends into the
            // head.
            float y = 0.15f - 4 * (x * x + z * z);
            HairPen(figure, color).Strand(4, (x * 0.8f, y - 0.02f, z * 0.8f, 0.055f), (x * 1.1f, y + 0.04f, z * 1.15f, 0.04f),
                (x * 1.4f + 0.015f, y + 0.1f, z * 1.5f, 0));
        }
    });

    public static Garment Mohawk(uint color) => figure =>
    {
        // Six tufts, at 50, 20, -10, -40, -70 and -100 degrees, run from the brow over the top to
        // the back. There is no shell, so the sides stay bare.
        for (int angle = 50; angle >= -100; angle -= 30)
            HairPen(figure, color).Turn(angle, 0, 0).Scale(0.6f, 1, 1)
                .Strand(4, (0, 0.12f, 0, 0.06f), (0, 0.19f, 0, 0.06f), (0, 0.28f, -0.03f, 0));
    };

    public static Garment Curls(uint color) => figure =>
        figure.Skull.Wrap(HairPen(figure, color).Flat(), 0.042f, [0.085f, 0.085f, 0.065f, 0.01f, 0.01f, -0.04f, -0.07f, -0.08f], Crown);

    /// <summary>What is left around a bald top.</summary>
    public static Garment Fringe(uint color) => figure => figure.Skull.Wrap(
        HairPen(figure, color), 0.02f, [0.05f, 0.05f, 0.05f, .. Hairline[3..]], [0.05f, 0.05f, 0.05f, 0.06f, 0.075f, 0.07f, 0.06f, 0.055f]);

    /// <summary>
    /// Mirroring turns three locks into six around the sides and back; with none ahead of 78
    /// degrees the face stays open.
    /// </summary>
    public static Garment Bob(uint color) => All(Parted(color), figure => HairPen(figure, color).Mirrored(side =>
    {
        foreach (int angle in (int[])[78, 118, 160])
            side.Yaw(angle).Scale(1.35f, 1, 1)
                .Strand(5, (0, 0.09f, 0.085f, 0.04f), (0, 0.01f, 0.118f, 0.046f), (0, -0.09f, 0.118f, 0.046f), (0, -0.15f, 0.09f, 0));
    }));

    public static Garment Ponytail(uint color, uint band) => All(Parted(color), figure =>
    {
        HairPen(figure, color).Strand(6, (0, 0.09f, -0.12f, 0.025f), (0, 0.135f, -0.18f, 0.04f), (0, 0.08f, -0.235f, 0.058f),
            (0.01f, -0.05f, -0.225f, 0.045f), (0.03f, -0.19f, -0.19f, 0));
        // The band circles the tail's first stretch, where the hair is about 0.033 thick, so 0.04
        // keeps it outside.
        figure.Head.Paint(band).Without(Sides.Caps).Rod(new(0, 0.105f, -0.142f), new(0, 0.122f, -0.162f), 0.04f);
    });

    public static Garment Bun(uint color) =>
        All(Parted(color), figure => HairPen(figure, color).At(0, 0.14f, -0.125f).Smooth(80).Sphere(0.068f, 7, 4));

    /// <summary>
    /// The upper line starts at -0.112, below the lowest mouth, and climbs to -0.015 at the
    /// sideburn. From the fifth corner on it equals Chin at -0.1, so the shell has no height there
    /// and the beard ends.
    /// </summary>
    public static Garment Beard(uint color, float thickness = 0.016f) => All(Moustache(color), figure => figure.Skull.Wrap(
        HairPen(figure, color), thickness, Chin, [-0.112f, -0.075f, -0.052f, -0.015f, -0.1f, -0.1f, -0.1f, -0.1f]));

    /// <summary>
    /// Anchored above the mouth line at -0.088. The halves begin slightly past the middle, at x =
    /// -0.002, so that they join.
    /// </summary>
    public static Garment Moustache(uint color) => figure => figure.Head.Paint(color).At(figure.Skull.FrontAt(-0.068f)).Mirrored(side =>
        side.Strand(4, (-0.002f, 0, 0.004f, 0.011f), (0.03f, -0.002f, 0.002f, 0.016f), (0.062f, -0.022f, -0.014f, 0)));

    public static Garment Goatee(uint color) => All(Moustache(color), figure =>
        figure.Head.Paint(color).Strand(5, (0, -0.108f, 0.108f, 0.008f), (0, -0.135f, 0.102f, 0.032f), (0, -0.19f, 0.12f, 0)));

    /// <summary>Long hair, swept from a parting over the brow.</summary>
    private static Garment Parted(uint color) => figure =>
    {
        var hair = HairPen(figure, color);
        // The front edge, 0.1, is higher than a crop's 0.082, which leaves the brow for the two
        // strands below to frame.
        figure.Skull.Wrap(hair, 0.02f, [0.1f, 0.085f, 0.05f, -0.01f, 0, -0.06f, -0.09f, -0.1f], Crown);
        // Both strands start on the side of positive x, at the parting. This one crosses the brow
        // and the next falls down the near side.
        hair.Strand(5, (0.055f, 0.13f, 0.075f, 0), (-0.025f, 0.102f, 0.11f, 0.037f), (-0.098f, 0.055f, 0.095f, 0.034f),
            (-0.125f, -0.06f, 0.06f, 0));
        hair.Strand(5, (0.03f, 0.135f, 0.075f, 0), (0.095f, 0.08f, 0.09f, 0.032f), (0.127f, -0.05f, 0.055f, 0));
    };

    /// <summary>
    /// The pen still stands at the head's middle, so callers give strand points in head
    /// coordinates.
    /// </summary>
    private static Model HairPen(Figure figure, uint color) =>
        figure.Head.Smooth(60).Gradient(Shaded(color, 0.2f), -0.08f, Lit(color, 0.08f), 0.2f);
}
