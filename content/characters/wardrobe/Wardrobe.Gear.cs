/*
 * Adds belts, armour, straps and other gear on top of a dressed figure. Torso pieces take their
 * place from figure.Outermost, the hull of the outer layer, by printing on it or asking for a
 * point at its front or back. ArmourVest replaces that hull, so gear meant to lie on the vest has
 * to be drawn after it. Torso heights are those of the trunk, about 0.84 to 1.49, while arm and
 * leg pieces count down from the joint their pen stands at.
 */
namespace Rookfall.Content;

internal static partial class Wardrobe
{
    public static Garment Belt(uint color, uint buckle = Steel) => figure =>
    {
        var belt = figure.Outermost.Part(0.995f, 1.045f, 0.011f).Draw(figure.Torso.Paint(color).Without(Sides.Bottom));
        // The buckle is placed from the belt's own hull, not from Outermost, which the belt leaves
        // unchanged.
        figure.Torso.Paint(buckle).At(belt.FrontAt(Waist)).Without(Sides.Back).Box(0.066f, 0.056f, 0.018f);
    };

    /// <summary>On the back of the belt.</summary>
    public static Garment Pouches(uint color) => figure => figure.Torso.Paint(color).At(figure.Outermost.BackAt(Waist)).Mirrored(side =>
        side.At(0.075f, -0.015f, -0.016f).Yaw(-14).Without(Sides.Front).Box(0.075f, 0.09f, 0.05f)
            .Paint(Trim(color)).At(0, 0.032f, 0).Box(0.082f, 0.036f, 0.058f));

    /// <summary>Where a holstered pistol sits.</summary>
    public static Garment Holster(uint color) => figure => figure.Legs(leg =>
    {
        // Legs runs this for either leg, and the early return leaves the left one bare.
        if (!leg.IsRight)
            return;

        var leather = leg.Upper.Paint(color);
        // The strap has to be wider than the trouser leg. Thigh is about 0.169 wide at -0.19, and
        // the strap is 0.178.
        leather.Without(Sides.Caps).Loft(LimbSides, new(-0.19f, 0.178f, 0.194f), new(-0.225f, 0.174f, 0.188f));
        leather.At(0.1f, -0.27f, 0.02f).Taper((0.045f, 0.06f), (0.06f, 0.105f), 0.16f);
    });

    public static Garment ArmourVest(uint color, uint mark) => figure =>
    {
        // The old outer hull is kept because the shoulder straps sit at 1.435, above the vest's
        // top edge at 1.385, and so belong on the clothes beneath.
        var (under, torso) = (figure.Outermost, figure.Torso);
        torso.Paint(color).Mirrored(side =>
            under.Print(side, 3, Patch(0.125f, 1.435f, 0.075f, 0.11f)).PrintBack(side, 3, Patch(0.125f, 1.435f, 0.075f, 0.11f)));
        // Cut from the bare trunk, so the vest's shape follows the build and not what is worn
        // under it. Storing it in Outermost seats later gear on the vest.
        var vest = figure.Outermost = figure.Physique.Trunk.Part(1.07f, 1.385f, 0.018f).Draw(torso.Cloth(color, 1, 1.3f));
        // A step of 0.078 between pouches 0.066 wide leaves a gap of 0.012.
        torso.Paint(Trim(color)).At(vest.FrontAt(1.15f)).Without(Sides.Back).Row(3, new(0.078f, 0, 0), pouch =>
            pouch.Box(0.066f, 0.1f, 0.055f));
        vest.Print(torso.Paint(mark), 1, Patch(0, 1.32f, 0.22f, 0.05f));
        vest.PrintBack(torso.Paint(Trim(color)), 1, (-0.12f, 1.37f), (-0.09f, 1.13f), (0.09f, 1.13f), (0.12f, 1.37f));
        vest.PrintBack(torso.Paint(mark), 2, (-0.085f, 1.34f), (0, 1.22f), (0.085f, 1.34f));
    };

    /// <summary>Straps over both shoulders that cross on the back.</summary>
    public static Garment Braces(uint color) => figure => figure.Torso.Paint(color).Mirrored(side => figure.Outermost
        .Print(side, 3, (0.07f, Waist), (0.105f, Waist), (0.145f, Neckline), (0.105f, Neckline))
        .PrintBack(side, 3, (-0.1f, Waist), (-0.06f, Waist), (0.155f, Neckline), (0.11f, Neckline)));

    public static Garment Sash(uint color) => figure =>
    {
        (float, float)[] band = [(-0.19f, Waist), (-0.11f, Waist), (0.19f, 1.45f), (0.12f, 1.48f)];
        // One band serves front and back, so both halves run from the hip at negative x to the
        // same shoulder at positive x.
        figure.Outermost.Print(figure.Torso.Paint(color), 6, band).PrintBack(figure.Torso.Paint(color), 4, band);
    };

    public static Garment Bandolier(uint color) => All(Sash(color), figure =>
    {
        for (int round = -2; round <= 2; round++)
        {
            // Five rounds climb the sash: each step adds 0.047 in height and 0.032 sideways, from
            // x = -0.059 to 0.069. FrontAt gives the middle of the chest, so the outer rounds are
            // drawn back by up to 0.006 to follow its curve.
            var place = figure.Outermost.FrontAt(1.25f + round * 0.047f)
                + new Vector3(0.005f + round * 0.032f, 0, 0.016f - Math.Abs(round) * 0.003f);
            figure.Torso.Paint(Gold).At(place).Turn(0, 0, 55).Without(Sides.Caps).Lathe(4, (0.016f, -0.035f), (0.016f, 0.02f), (0, 0.045f));
        }
    });

    public static Garment Armbands(uint color) => figure => figure.Arms(arm =>
        arm.Upper.Paint(color).Without(Sides.Caps).Loft(LimbSides, new(-0.085f, 0.143f, 0.146f), new(-0.14f, 0.14f, 0.143f)));

    public static Garment Pauldrons(uint color, bool areSpiked = false) => figure => figure.Arms(arm =>
    {
        // Dome hands back the pen where the plate stands, so the spike inherits its tilt. The
        // spike starts at 0.08, under the dome's radius of 0.1, which buries its foot.
        var plate = arm.Upper.Paint(color).At(0.015f, -0.012f, 0).Turn(0, 0, -28).Dome(0.1f, LimbSides, 2);
        if (areSpiked)
            plate.Paint(Snow).At(0, 0.08f, 0).Without(Sides.Caps).Cone(0.035f, 0, 0.13f, 5);
    });

    public static Garment Epaulettes => figure => figure.Arms(arm =>
        arm.Upper.Paint(Gold).At(0.005f, 0, 0).Turn(0, 0, -12).Without(Sides.Bottom)
            .Lathe(6, (0.092f, 0), (0.085f, 0.065f), (0.05f, 0.082f)));

    public static Garment Medals => figure =>
    {
        foreach (var (x, ribbon) in ((float, uint)[])[(-0.14f, Crimson), (-0.105f, 0x35B6FF)])
        {
            figure.Outermost.Print(figure.Torso.Paint(ribbon), 5, Patch(x, 1.33f, 0.026f, 0.04f));
            figure.Outermost.Print(figure.Torso.Paint(Gold), 6, Oval(x, 1.295f, 0.032f, 0.032f, 5));
        }
    };

    public static Garment Scarf(uint color) => figure =>
    {
        var wool = figure.Torso.Paint(color);
        // The ring grows with the neck that Face draws: for Athletic its radius is 0.082 around a
        // neck of 0.0625.
        wool.At(0, 1.485f, 0).Turn(10, 0, 0).Smooth(90).Torus(0.07f * figure.Physique.Limbs + 0.012f, 0.07f, 8, 4);
        // Both lower parts of the tail hang at this depth, just behind the outer layer. A strand's
        // fourth number is its thickness, so the closing 0 ends it in a point.
        float back = figure.Outermost.BackAt(1.32f).Z - 0.012f;
        wool.Strand(4, (-0.03f, 1.49f, -0.09f, 0.03f), (-0.06f, 1.39f, back, 0.036f), (-0.09f, 1.24f, back, 0.04f),
            (-0.09f, 1.19f, back, 0));
    };

    /// <summary>
    /// Starting at x = -0.01, past the middle, makes the two halves overlap at the nape.
    /// </summary>
    public static Garment FurCollar(uint color) => figure => figure.Torso.Paint(color).Mirrored(side => side.Strand(5,
        (-0.01f, 1.5f, -0.13f, 0.07f), (0.13f, 1.51f, -0.07f, 0.085f), (0.17f, 1.46f, 0.07f, 0.08f), (0.13f, 1.34f, 0.17f, 0.06f),
        (0.07f, 1.16f, 0.21f, 0)));

    public static Garment Chain => figure => figure.Torso.Paint(Gold).Glow(0.2f)
        .Mirrored(side => figure.Outermost.Print(side, 6, (0.075f, 1.47f), (0, 1.31f), (0, 1.28f), (0.093f, 1.47f)))
        .At(figure.Outermost.FrontAt(1.27f)).At(0, 0, 0.018f).AlongZ().Without(Sides.Bottom).Cylinder(0.04f, 0.014f, 6);

    public static Garment Cape(uint color) => figure =>
    {
        float back = figure.Outermost.BackAt(1.3f).Z;
        // One closed outline: five points across the outside, then one back along the inside,
        // which gives 0.04 of thickness at the middle. Skin joins the folds point to point, so
        // they need the same count and order.
        Vector3[] Fold(float y, float half, float z) =>
        [
            new(half, y, z + 0.1f), new(half * 0.7f, y, z), new(0, y, z - 0.03f),
            new(-half * 0.7f, y, z), new(-half, y, z + 0.1f), new(0, y, z + 0.01f),
        ];

        figure.Torso.Cloth(color, 0.5f, 1.4f).Skin(Fold(0.55f, 0.38f, back - 0.17f), Fold(1.05f, 0.32f, back - 0.08f),
            Fold(1.4f, 0.27f, back - 0.02f), Fold(1.49f, 0.15f, -0.12f));
    };

    public static Garment Apron(uint color) => figure => figure.Outermost
        .Print(figure.Torso.Paint(color), 3, (-0.17f, Waist), (0.17f, Waist), (0.1f, 1.34f), (-0.1f, 1.34f))
        .Print(figure.Torso.Paint(Trim(color)), 4, Patch(0, 1.2f, 0.11f, 0.08f));

    /// <summary>
    /// The pack's middle is 0.06 behind the back but half its depth is 0.075, so it sinks in by
    /// 0.015 and shows no gap.
    /// </summary>
    public static Garment Backpack(uint color) => All(Braces(color), figure => figure.Torso.Paint(color).At(figure.Outermost.BackAt(1.27f))
        .At(0, -0.02f, -0.06f).Box(0.25f, 0.3f, 0.15f, 0.035f).Paint(Trim(color)).At(0, -0.05f, -0.08f).Box(0.17f, 0.12f, 0.04f));

    /// <summary>
    /// Middles 0.2 apart and a radius of 0.09 leave 0.02 between the tanks.
    /// </summary>
    public static Garment Tanks(uint color) => figure => figure.Torso.Paint(color).At(figure.Outermost.BackAt(1.27f)).Mirrored(side =>
        side.At(0.1f, 0, -0.08f).Lathe(6, (0.09f, -0.2f), (0.09f, 0.3f), (0.03f, 0.37f)));

    /// <summary>Sprigs stuck on the shoulders and the back.</summary>
    public static Garment Foliage => figure =>
    {
        figure.Arms(arm => Leaves(arm.Upper.At(0.02f, 0.03f, 0).Turn(0, 0, -35), 5, 0.05f));
        Leaves(figure.Torso.At(figure.Outermost.BackAt(1.36f)).Turn(-60, 0, 0), 7, 0.08f);
    };

    private static void Leaves(Model pen, int count, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            // Leaves stand evenly around the pen's axis, 72 degrees apart for five. Yaw comes
            // before the offset so that they face outwards, and the tilt cycles through 40, 62 and
            // 84 degrees to break up the ring.
            pen.Paint(i % 2 == 0 ? 0x6FA53Au : 0x497F2Eu).Flat().Yaw(360f * i / count).At(0, 0, radius).Turn(40 + i % 3 * 22, 0, 0)
                .Without(Sides.Caps).Scale(1, 1, 0.3f).Lathe(3, (0, -0.02f), (0.045f, 0.05f), (0, 0.15f));
        }
    }
}
