/*
 * Shapes hats around a common origin, the middle of the hatband, which HatPen sets with a slight
 * backward tip. Round pieces are lathed or lofted one above another, and the pens are made afresh
 * or derived without moving the first. Brimmed builds the five hats with a full brim from a few
 * measures, Peak adds a visor to the caps, and All puts leaves or horns on a finished hat.
 */
namespace Rookfall.Content;

internal static partial class Wardrobe
{
    private const int HatSides = 10;

    public static Garment Fedora(uint color, uint band) => Brimmed(color, band, brim: 0.23f, height: 0.13f, top: 0.125f, curl: 0.012f);

    /// <summary>
    /// The top, 0.165, is wider than the crown's foot at 0.15, so the hat flares; the fedora's
    /// 0.125 narrows.
    /// </summary>
    public static Garment TopHat(uint color, uint band) => Brimmed(color, band, brim: 0.22f, height: 0.22f, top: 0.165f, curl: 0.03f);

    public static Garment CowboyHat(uint color, uint band) => Brimmed(color, band, brim: 0.3f, height: 0.15f, top: 0.11f, curl: 0.08f);

    /// <summary>
    /// A negative curl bends the brim's sides down instead of up.
    /// </summary>
    public static Garment SunHat(uint color, uint band) => Brimmed(color, band, brim: 0.27f, height: 0.11f, top: 0.13f, curl: -0.03f);

    public static Garment BushHat(uint color, uint band) =>
        All(SunHat(color, band), figure => Leaves(HatPen(figure, color).At(0, 0.05f, 0), 5, 0.13f));

    public static Garment Cap(uint color, uint peak) => figure =>
    {
        // Lathe takes pairs of radius and height, unlike Loft, whose rings give full widths: 0.158
        // here compares with 0.31 in FlatCap.
        HatPen(figure, color).Lathe(HatSides, (0.158f, -0.012f), (0.152f, 0.055f), (0.105f, 0.11f), (0, 0.128f));
        Peak(HatPen(figure, peak), 0.125f);
    };

    public static Garment FlatCap(uint color) => figure =>
    {
        HatPen(figure, color)
            .Loft(HatSides, new(-0.01f, 0.31f, 0.31f), new(0.045f, 0.36f, 0.39f, Z: 0.025f), new(0.115f, 0.2f, 0.22f, Z: -0.02f));
        Peak(HatPen(figure, color).Paint(Trim(color)), 0.085f);
    };

    public static Garment OfficerCap(uint color, uint band) => figure =>
    {
        HatPen(figure, band).Lathe(HatSides, (0.156f, -0.01f), (0.156f, 0.045f));
        // The crown leans back 9 degrees more than the band. It starts at 0.025, below the band's
        // top, and is narrower there, so it rises out of the band.
        HatPen(figure, color).Turn(-9, 0, 0).Lathe(HatSides, (0.145f, 0.025f), (0.215f, 0.11f), (0.12f, 0.145f));
        HatPen(figure, Gold).At(0, 0.075f, 0.178f).Turn(105, 0, 0).Cylinder(0.036f, 0.02f, 5);
        Peak(HatPen(figure, Ink), 0.09f);
    };

    public static Garment Beanie(uint color) => figure =>
    {
        HatPen(figure, color).Without(Sides.Caps).Lathe(HatSides, (0.152f, 0.03f), (0.135f, 0.1f), (0.07f, 0.15f), (0, 0.16f));
        // The rolled edge is wider than the dome and reaches 0.04, hiding the dome's open foot at
        // 0.03.
        HatPen(figure, color).Paint(Trim(color)).Lathe(HatSides, (0.163f, -0.015f), (0.163f, 0.04f));
    };

    public static Garment Beret(uint color) => figure =>
    {
        // The roll and the middle ring's shift in X make the beret sag to one side.
        HatPen(figure, color).Turn(0, 0, -10)
            .Loft(HatSides, new(0.005f, 0.3f, 0.3f), new(0.065f, 0.38f, 0.35f, X: 0.025f), new(0.122f, 0.2f, 0.2f));
        HatPen(figure, Gold).At(-0.07f, 0.06f, 0.15f).AlongZ().Cylinder(0.024f, 0.02f, 5);
    };

    public static Garment Helmet(uint color, uint stripe) => figure =>
    {
        var shell = HatPen(figure, color).Turn(-9, 0, 0);
        shell.Without(Sides.Caps).Lathe(HatSides, (0.174f, 0.005f), (0.158f, 0.065f), (0.105f, 0.122f), (0, 0.14f));
        // The rim shares the ring (0.174, 0.005) with the shell, so the two meet without a step
        // and the rim needs no top.
        shell.Paint(stripe).Without(Sides.Top).Lathe(HatSides, (0.188f, -0.035f), (0.174f, 0.005f));
    };

    public static Garment LeafyHelmet(uint color, uint stripe) =>
        All(Helmet(color, stripe), figure => Leaves(HatPen(figure, color).At(0, 0.1f, 0), 6, 0.08f));

    /// <summary>
    /// Horns start at x = 0.13, inside the shell, so their roots are hidden.
    /// </summary>
    public static Garment HornedHelmet(uint color, uint stripe) => All(Helmet(color, stripe), figure =>
        HatPen(figure, Snow).Mirrored(side => side.Strand(
            5, (0.13f, 0.05f, 0, 0.05f), (0.25f, 0.09f, 0.01f, 0.042f), (0.29f, 0.19f, 0.03f, 0.026f), (0.26f, 0.29f, 0.05f, 0))));

    public static Garment GoldCrown => figure => HatPen(figure, Gold).Glow(0.2f).Flat().At(0, 0.02f, 0)
        .Lathe(8, (0.15f, 0), (0.16f, 0.06f))
        .Around(8, point => point.At(0, 0.055f, 0.135f).Turn(12, 0, 0).Without(Sides.Caps).Taper((0.11f, 0.025f), (0, 0), 0.12f))
        .Paint(Crimson).Smooth().At(0, 0.05f, 0).Dome(0.12f, 6, 2);

    private static Garment Brimmed(uint color, uint band, float brim, float height, float top, float curl) => figure =>
    {
        // Corners rise by bend times the square of x over radius. The cowboy hat's 0.08 lifts the
        // brim by 0.08 at the sides, 0.02 halfway out and nothing at front or back.
        Vector3[] Round(float radius, float y, float bend = 0) =>
            Array.ConvertAll(
                new Ring(y, radius * 2, radius * 2).Corners(HatSides), point => point + Vector3.Up * bend * MathF.Pow(point.X / radius, 2));

        var felt = HatPen(figure, color);
        felt.Without(Sides.Top).Skin(Round(0.14f, -0.008f), Round(brim, -0.012f, curl), Round(0.155f, 0.012f));
        felt.Paint(band).Without(Sides.Caps).Skin(Round(0.155f, 0.012f), Round(0.15f, 0.052f));
        // The last ring drops back from height + 0.014 to height, denting the top. Its radius is
        // 0.001 because Round divides by it, and zero would give NaN corners.
        felt.Without(Sides.Caps).Skin(Round(0.15f, 0.052f), Round(top, height), Round(top * 0.6f, height + 0.014f), Round(0.001f, height));
    };

    /// <summary>
    /// The outline is drawn upright and then laid forward. With HatPen's -7 degrees the 98 comes to
    /// about 91, almost level. The rear edge at -0.02 tucks under the hat.
    /// </summary>
    private static void Peak(Model pen, float length) => pen.At(0, 0, 0.115f).Turn(98, 0, 0)
        .Extrude(0.014f, 0, (-0.12f, -0.02f), (0.12f, -0.02f), (0.11f, length * 0.7f), (0.055f, length), (-0.055f, length),
            (-0.11f, length * 0.7f));

    /// <summary>At the middle of a hatband, tipped back to clear the brows.</summary>
    private static Model HatPen(Figure figure, uint color) =>
        figure.Head.Paint(color).At(0, 0.078f, -0.006f).Turn(-7, 0, 0).Scale(1, 1, 1.06f);
}
