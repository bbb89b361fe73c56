/*
 * Builds the clothes of the upper body as garments, delegates that each draw on a figure. All runs
 * its garments in the order given, and that order matters: Trunk or Jacketed comes first, because
 * it draws the shell and stores it in figure.Outermost, on which the later garments print their
 * details. Waistcoat, Tie and BowTie draw no shell of their own, so they have to follow a garment
 * that does. Shapes are lists of x and y points on the shell, with y as the height on the body.
 */
namespace Rookfall.Content;

internal static partial class Wardrobe
{
    private const float Waist = 1.02f;
    private const float Neckline = 1.49f;

    public static Garment Tee(uint color) => All(Trunk(color), ShortSleeves(color, 0.14f), Collar(Trim(color), 0.012f));

    /// <summary>
    /// The neck isn't cut out of the cloth: a patch in the figure's own skin colour is printed over
    /// it, down to 1.33 in the middle.
    /// </summary>
    public static Garment Singlet(uint color) => All(Trunk(color), ShortSleeves(color, 0), figure =>
        figure.Outermost.Print(
            figure.Torso.Paint(figure.Skin), 1, (-0.1f, Neckline), (-0.08f, 1.38f), (0, 1.33f), (0.08f, 1.38f), (0.1f, Neckline)));

    public static Garment Sweater(uint color) => All(Trunk(color), Sleeves(color, Trim(color)), Collar(Trim(color), 0.04f));

    /// <summary>With its sleeves rolled up.</summary>
    public static Garment Shirt(uint color) => All(Trunk(color), ShortSleeves(color, 0.25f), ShirtCollar(color), figure =>
        figure.Outermost.Print(figure.Torso.Paint(Trim(color)), 1, Patch(0, 1.24f, 0.02f, 0.44f)));

    /// <summary>
    /// Without a colour of their own, the lapels take the trim of the suit's colour.
    /// </summary>
    public static Garment Suit(uint color, uint shirt, uint? lapels = null) => All(
        Jacketed(color, hem: 0.85f),
        Sleeves(color, Color.Hex(shirt)),
        Lapels(lapels is { } silk ? Color.Hex(silk) : Trim(color), shirt),
        Tailoring(color));

    /// <summary>Down to the knees, with the collar turned up.</summary>
    public static Garment LongCoat(uint color, uint shirt) => All(
        Jacketed(color, hem: 0.95f),
        Sleeves(color, Trim(color)),
        Lapels(Trim(color), shirt),
        TurnedUpCollar(Trim(color)),
        Yoke(Trim(color)),
        figure => figure.Skirts(half => Tails(half.Cloth(color, 0.45f, 1.2f), figure.Outermost.RingAt(0.96f), hem: 0.52f, openFrom: 22)));

    /// <summary>Short and open, with a band of another colour over the shoulders and round the arms.</summary>
    public static Garment Jacket(uint color, uint shirt, uint band) => All(
        Jacketed(color, hem: 0.97f),
        Sleeves(color, Color.Hex(band)),
        TurnedUpCollar(Trim(color)),
        Yoke(Color.Hex(band)),
        Armbands(band),
        figure => figure.Torso.Mirrored(side => figure.Outermost
            .Print(side.Paint(shirt), 1, (0, Neckline), (0, 0.97f), (0.04f, 0.97f), (0.065f, Neckline))
            .Print(side.Paint(Trim(color)), 2, (0.06f, Neckline), (0.05f, 1.26f), (0.125f, 1.38f), (0.1f, 1.47f))
            .Print(side.Paint(band), 1, (0.08f, 1.15f), (0.125f, 1.08f), (0.135f, 1.09f), (0.09f, 1.16f))));

    public static Garment Hoodie(uint color, uint lining) => All(Jacketed(color, hem: 0.93f), Sleeves(color, Color.Hex(lining)), figure =>
    {
        // Jacketed has run by now, so Outermost is the hoodie's own shell.
        var (top, torso) = (figure.Outermost, figure.Torso);
        top.Print(torso.Paint(Trim(color)), 1, (-0.11f, 0.99f), (0.11f, 0.99f), (0.07f, 1.11f), (-0.07f, 1.11f));
        torso.Paint(lining).At(0, 1.485f, -0.015f).Turn(18, 0, 0).Smooth(90).Torus(0.1f, 0.065f, 8, 4);
        // The hood hangs down: a ball flattened to 0.55 of its depth, set where the shell's back
        // lies at height 1.41, so that it follows the figure's build.
        torso.Paint(color).At(top.BackAt(1.41f)).Scale(1, 0.9f, 0.55f).Smooth(80).Sphere(0.125f, 6, 4);
        torso.Paint(Snow).Mirrored(side => top.Print(side, 1, Patch(0.035f, 1.36f, 0.01f, 0.15f)));
    });

    /// <summary>
    /// Outermost stays the shirt, so a garment that follows still prints on the shirt's surface.
    /// </summary>
    public static Garment Waistcoat(uint color) => figure =>
    {
        var shirt = figure.Outermost;
        // The front half leaves the middle at 1.2 and slants out to 0.085 at the neckline, which
        // mirrored gives the V. The back half keeps to the middle all the way up.
        figure.Torso.Paint(color).Mirrored(side => shirt
            .Print(side, 2, (0, 1), (0.3f, 1), (0.3f, 1.24f), (0.15f, Neckline), (0.085f, Neckline), (0, 1.2f))
            .PrintBack(side, 2, (0, 1), (0.3f, 1), (0.3f, 1.24f), (0.15f, Neckline), (0, Neckline)));
        // Both buttons lie below 1.2, where the front is closed. Four corners fall at 45, 135, 225
        // and 315 degrees, so each button is an upright square with sides of about 0.014.
        foreach (float y in (float[])[1.09f, 1.16f])
            shirt.Print(figure.Torso.Paint(Gold), 3, Oval(0, y, 0.02f, 0.02f, 4));
    };

    /// <summary>
    /// The blade's tip at 1.2 meets the lowest point of Waistcoat's opening. The knot reaches from
    /// 1.41 to 1.455 and so covers the blade's pointed top at 1.44.
    /// </summary>
    public static Garment Tie(uint color) => figure => figure.Outermost
        .Print(figure.Torso.Paint(color), 3, (0, 1.44f), (-0.027f, 1.25f), (0, 1.2f), (0.027f, 1.25f))
        .Print(figure.Torso.Paint(Shaded(color, 0.15f)), 4, (-0.024f, 1.455f), (-0.011f, 1.41f), (0.011f, 1.41f), (0.024f, 1.455f));

    /// <summary>
    /// Unlike Tie this is a solid shape, so it is placed at the shell's front and then moved out by
    /// 0.016 rather than printed.
    /// </summary>
    public static Garment BowTie(uint color) => figure => figure.Torso.Paint(color)
        .At(figure.Outermost.FrontAt(1.44f)).At(0, 0.005f, 0.016f).Turn(-20, 0, 0)
        .Extrude(0.018f, 0, (-0.058f, -0.028f), (0, -0.008f), (0.058f, -0.028f), (0.058f, 0.028f), (0, 0.008f), (-0.058f, 0.028f));

    private static Garment Trunk(uint color) => figure =>
        figure.Outermost = figure.Physique.Trunk.Part(Waist, Neckline).Draw(figure.Torso.Cloth(color, 0.95f, 1.35f).Without(Sides.Bottom));

    private static Garment Jacketed(uint color, float hem) => figure =>
    {
        // The lower the hem, the wider it stands out: 0.85 gives 0.03 + 0.17 * 0.3 = 0.081, and
        // 0.97 gives 0.045.
        float flare = 0.03f + (Waist - hem) * 0.3f;
        // The body is measured no lower than 0.92. A hem at 0.85 takes the ring from 0.92 and
        // moves it down, while one at 0.93 uses the ring at its own height.
        var seat = figure.Physique.Trunk.RingAt(MathF.Max(hem, 0.92f));
        figure.Outermost = figure.Physique.Trunk.Part(Waist, Neckline, 0.008f)
            .Over(seat with { Y = hem, Width = seat.Width + flare, Depth = seat.Depth + flare * 0.8f })
            .Draw(figure.Torso.Cloth(color, 0.85f, 1.35f));
    };

    /// <summary>A suit's button, pockets, seam, vent and half-belt.</summary>
    private static Garment Tailoring(uint color) => figure =>
    {
        // The seam and the vent end at 0.85, the hem that Suit passes to Jacketed. Change them
        // together.
        var (seam, trim) = (figure.Torso.Paint(Shaded(color, 0.35f)), figure.Torso.Paint(Trim(color)));
        trim.Mirrored(side => figure.Outermost.Print(side, 1, Patch(0.11f, 0.98f, 0.08f, 0.022f)));
        figure.Outermost
            .Print(seam, 1, (0, 1.04f), (0.04f, 0.85f), (-0.04f, 0.85f))
            .Print(figure.Torso.Paint(Gold), 2, Oval(0, 1.085f, 0.024f, 0.024f, 6))
            .PrintBack(seam, 1, (0, 1.44f), (0.008f, 0.85f), (-0.008f, 0.85f))
            .PrintBack(trim, 2, Patch(0, 1.075f, 0.2f, 0.04f));
    };

    private static Garment Lapels(Color color, uint shirt) => All(ShirtCollar(shirt), figure =>
    {
        // The shirt front is a printed triangle with its tip at 1.14. The lapels meet at 1.12,
        // just below, so they frame it to the end.
        var jacket = figure.Outermost.Print(figure.Torso.Paint(shirt), 1, (-0.08f, Neckline), (0, 1.14f), (0.08f, Neckline));
        figure.Torso.Paint(color).Mirrored(side => jacket.Print(side, 4, (0, 1.12f), (0.125f, 1.37f), (0.105f, 1.47f), (0.07f, 1.47f)));
        jacket.PrintBack(figure.Torso.Paint(color), 3, (-0.1f, Neckline), (-0.09f, 1.44f), (0.09f, 1.44f), (0.1f, Neckline));
    });

    private static Garment Collar(Color color, float height) => figure =>
    {
        // The collar grows with the figure's limbs: 0.161 wide at the top where Limbs is 1. Its
        // lower ring is 0.05 wider and starts at 1.45, below the neckline, so that no gap shows
        // above the cloth.
        float width = 0.125f * figure.Physique.Limbs + 0.036f;
        figure.Torso.Paint(color).Without(Sides.Bottom)
            .Loft(8, new(1.45f, width + 0.05f, width + 0.015f, Z: -0.014f), new(Neckline + height, width, width, Z: -0.008f));
    };

    private static Garment ShirtCollar(uint color) => All(Collar(Color.Hex(color), 0.025f), figure => figure.Torso.Paint(Lit(color, 0.15f))
        .Mirrored(side => figure.Outermost.Print(side, 5, (0.004f, 1.465f), (0.045f, 1.41f), (0.07f, 1.475f))));

    private static Garment TurnedUpCollar(Color color) => figure =>
    {
        // Six points run round the outside from 50 to 310 degrees, leaving 100 degrees open around
        // +Z. Three more come back along the inside, which gives the collar its thickness. Both
        // rings must keep the same number and order of points.
        Vector3[] Arc(float y, float radius) =>
        [
            .. ((int[])[50, 100, 155, 205, 260, 310])
                .Select(angle => new Vector3(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius - 0.012f)),
            new(-radius * 0.75f, y, -0.03f), new(0, y, -radius * 0.85f), new(radius * 0.75f, y, -0.03f),
        ];

        // Where Limbs is 1 the radius goes from 0.1 at the bottom to 0.125 at the top, so the
        // collar leans outwards.
        float neck = 0.065f * figure.Physique.Limbs;
        figure.Torso.Paint(color).Without(Sides.Caps).Skin(Arc(1.45f, neck + 0.035f), Arc(1.545f, neck + 0.06f));
    };

    private static Garment Yoke(Color color) => figure =>
        figure.Outermost.PrintBack(figure.Torso.Paint(color), 2, (-0.3f, 1.45f), (-0.3f, 1.39f), (0, 1.31f), (0.3f, 1.39f), (0.3f, 1.45f));
}
