/*
 * Clothes arms and legs, and draws the bare skin where a garment stops short. Arms and Legs run a
 * callback per limb with pens for the upper part, the lower part and the end, and ring heights
 * count down from the joint each pen stands at. Parts taper into one another at elbow and knee, so
 * a bent limb keeps its joint covered. Thigh, Calf, Tails and the shared ring lists hold the
 * shapes that several garments use.
 */
namespace Rookfall.Content;

internal static partial class Wardrobe
{
    /// <summary>
    /// Straps and armbands in the gear use this count too, so their facets line up with the limb's.
    /// </summary>
    private const int LimbSides = 8;

    private static readonly Ring[] Shoulder = [new(0.062f, 0.06f, 0.065f), new(0.03f, 0.122f, 0.128f), new(-0.04f, 0.14f, 0.142f)];
    /// <summary>
    /// The upper arm shrinks to 0.06 here, which fits inside the forearm's top of about 0.1.
    /// </summary>
    private static readonly Ring[] Elbow = [new(-0.28f, 0.108f, 0.112f), new(-0.322f, 0.06f, 0.065f)];

    /// <summary>Fists, bare without a colour.</summary>
    public static Garment Hands(uint? gloves = null) => figure => figure.Arms(arm =>
    {
        var color = gloves is { } leather ? Color.Hex(leather) : figure.Skin;
        var hand = arm.End.Paint(color).Smooth(70);
        // The palm is lofted along z and the fingers wrap it, so the hand is a fist from the
        // start.
        hand.AlongZ().Without(Sides.Bottom)
            .Loft(6, new(-0.09f, 0.056f, 0.062f), new(-0.04f, 0.07f, 0.096f, X: 0.006f), new(0.02f, 0.06f, 0.1f, X: 0.012f));
        for (int finger = 0; finger < 3; finger++)
        {
            // Fingers sit at 0.029, 0 and -0.029, and each is 0.05 darker than the one above so
            // that they read apart.
            float y = 0.029f - finger * 0.029f;
            hand.Paint(color.Darker(0.05f * finger))
                .Strand(4, (0.027f, y, 0, 0.02f), (0.016f, y, 0.038f, 0.021f), (-0.026f, y, 0.03f, 0.018f), (-0.03f, y, 0, 0));
        }

        // The thumb lies at 0.044, above the top finger, and tapers to nothing across the front of
        // the fist.
        hand.Strand(4, (-0.008f, 0.02f, -0.055f, 0.022f), (-0.028f, 0.044f, -0.014f, 0.02f), (-0.024f, 0.044f, 0.04f, 0));
    });

    public static Garment Trousers(uint color, uint? kneePads = null) => figure =>
    {
        figure.Physique.Trunk.Part(0.84f, Waist).Draw(figure.Torso.Smooth(80).Paint(color).Without(Sides.Top));
        figure.Legs(leg =>
        {
            Thigh(leg.Upper.Paint(color));
            Calf(leg.Lower.Cloth(color, -0.4f, 0), ankle: 0.118f);
            // Null leaves the knees plain. Pads are lofted forwards from z = 0.05, in front of the
            // shin.
            if (kneePads is { } pads)
                leg.Lower.Paint(pads).At(0, -0.015f, 0.05f).AlongZ().Loft(6, new(-0.012f, 0.13f, 0.16f), new(0.035f, 0.085f, 0.11f));
        });
    };

    public static Garment Skirt(uint color) => figure =>
    {
        // The ring at 0.92 is taken from the finished waistband, so the skirt starts from the same
        // size for every build.
        var waist = figure.Physique.Trunk.Part(0.92f, 1.02f, 0.004f).Draw(figure.Torso.Paint(color).Without(Sides.Caps)).RingAt(0.92f);
        figure.Skirts(half => Tails(half.Cloth(color, 0.5f, 0.9f), waist, hem: 0.56f, openFrom: 0));
        figure.Legs(leg =>
        {
            // The leg is slimmed to 0.88 to stay inside the skirt, and its skin fades into the
            // skirt's colour towards the hip.
            Thigh(leg.Upper.Scale(0.88f, 1, 0.88f).Gradient(figure.Skin, -0.4f, Color.Hex(color), -0.1f));
            Calf(leg.Lower.Scale(0.88f, 1, 0.88f).Paint(figure.Skin), ankle: 0.085f);
        });
    };

    public static Garment Shoes(uint color, uint sole = Ink) => figure => figure.Legs(leg =>
    {
        // The pen drops from the ankle to the ground, so the heights below count up from 0.
        var ground = leg.End.At(0, -Skeleton.AnkleHeight, 0).Without(Sides.Top);
        Ring Outline(float y) => new(y, 0.122f, 0.285f, Z: 0.055f) { Squareness = 0.35f };
        ground.Paint(sole).Loft(LimbSides, Outline(0), Outline(0.026f));
        // The upper begins at 0.026, where the sole ends. The second ring is copied from Outline
        // with smaller measures, which keeps its squareness; the last two close in on the ankle.
        ground.Paint(color).Without(Sides.Caps)
            .Loft(LimbSides, Outline(0.026f), Outline(0.066f) with { Width = 0.108f, Depth = 0.25f, Z = 0.046f },
                new(0.098f, 0.095f, 0.14f, Z: 0.004f), new(0.14f, 0.08f, 0.09f));
    });

    /// <summary>
    /// The shaft is 0.15 wide at its top, where a trouser leg is about 0.132, so trousers appear
    /// tucked in.
    /// </summary>
    public static Garment Boots(uint color, uint sole = Ink) => All(Shoes(color, sole), figure => figure.Legs(leg =>
        leg.Lower.Paint(color).Without(Sides.Bottom).Loft(LimbSides, new(-0.42f, 0.122f, 0.132f), new(-0.2f, 0.15f, 0.16f, Z: -0.006f))));

    private static Garment Sleeves(uint color, Color cuffs) => figure => figure.Arms(arm =>
    {
        arm.Upper.Paint(color).Smooth(70).Loft(LimbSides, [.. Shoulder, .. Elbow]);
        var forearm = arm.Lower.Without(Sides.Top);
        forearm.Cloth(color, -0.4f, 0).Without(Sides.Caps)
            .Loft(LimbSides, new(0.012f, 0.1f, 0.104f), new(-0.07f, 0.112f, 0.114f), new(-0.225f, 0.09f, 0.094f));
        // The cuff starts 0.003 above the sleeve's end and is slightly wider, which covers the
        // seam.
        forearm.Paint(cuffs).Loft(LimbSides, new(-0.222f, 0.092f, 0.096f), new(-0.255f, 0.088f, 0.092f));
    });

    /// <summary>Sleeves that end <paramref name="length"/> below the shoulder; with none, bare arms.</summary>
    private static Garment ShortSleeves(uint color, float length) => figure => figure.Arms(arm =>
    {
        // Slimmed to 0.92 so that the skin stays under the sleeve where they overlap.
        var bare = arm.Upper.Paint(figure.Skin).Smooth(70).Scale(0.92f, 1, 0.92f);
        if (length > 0)
            arm.Upper.Paint(color).Smooth(70).Loft(LimbSides, [.. Shoulder, new(-length, 0.135f, 0.138f)]);
        // With a sleeve the bare arm starts at -0.13, so a length has to be at least 0.13 to meet
        // it. Without one the shoulder rings are put back.
        bare.Loft(LimbSides, [.. length > 0 ? [] : Shoulder, new(-0.13f, 0.128f, 0.138f), .. Elbow]);
        arm.Lower.Paint(figure.Skin).Without(Sides.Caps)
            .Loft(LimbSides, new(0.012f, 0.09f, 0.094f), new(-0.07f, 0.104f, 0.106f), new(-0.265f, 0.066f, 0.072f));
    });

    /// <summary>
    /// The top reaches 0.115 above the hip joint, into the trunk, and is left open there. The last
    /// ring, 0.08 wide, disappears into the calf's 0.128.
    /// </summary>
    private static void Thigh(Model pen) => pen.Smooth(70).Without(Sides.Top).Loft(
        LimbSides, new(0.115f, 0.16f, 0.17f, X: -0.035f), new(0.02f, 0.2f, 0.225f, X: -0.016f), new(-0.1f, 0.182f, 0.2f),
        new(-0.41f, 0.138f, 0.146f), new(-0.465f, 0.08f, 0.085f));

    private static void Calf(Model pen, float ankle) => pen.Without(Sides.Top).Loft(
        LimbSides, new(0.015f, 0.128f, 0.136f), new(-0.12f, 0.138f, 0.15f, Z: -0.008f), new(-0.375f, ankle, ankle * 1.06f));

    /// <summary>The right half of a skirt or of a coat's tails, with its lining, from an angle off the front round to the back.</summary>
    private static void Tails(Model pen, Ring top, float hem, float openFrom)
    {
        const int Panels = 5;

        Vector3[] Arc(float y, float flare)
        {
            Vector3 At(int step, float inset)
            {
                // Zero degrees is the front and 180 the back. From 0 the steps fall at 0, 36, 72,
                // 108, 144 and 180; from 30 they would be 30 degrees apart.
                float angle = float.Lerp(openFrom, 180, step / (float)Panels);
                return new(Maths.Sin(angle) * (top.Width / 2 + flare - inset), y,
                    top.Z + Maths.Cos(angle) * (top.Depth / 2 + flare - inset));
            }

            // Six points run along the outside, pushed out by 0.006, and two return 0.03 inside as
            // the lining. That makes eight for each height, as Skin needs matching outlines.
            return [.. Enumerable.Range(0, Panels + 1).Select(step => At(step, -0.006f)), At(4, 0.03f), At(2, 0.03f)];
        }

        // From hem to waist the flare shrinks from 0.07 through 0.045 to 0, and the top edge
        // overlaps the waist by 0.01.
        pen.Without(Sides.Caps).Skin(Arc(hem, 0.07f), Arc((hem + top.Y) / 2, 0.045f), Arc(top.Y + 0.01f, 0));
    }
}
