/*
 * Draws the guns that enemies carry, each as one chain of coloured parts on the pen it is given.
 * The Guns.Ai list passes these methods to Gun, which runs them at a reduced scale to make the
 * mesh and takes the method's name as the gun's name, so renaming one renames the gun. The parts
 * at the end of the class wrap Profile and Rod without bevels. The muzzle, heel and fore-end
 * places in Guns are typed separately and must follow any change of outline here.
 */
using static Rookfall.Content.GunParts;

namespace Rookfall.Content;

/// <summary>
/// The enemies' guns, in centimetres. They are seen from afar and by the dozen, so they are bold outlines of few triangles.
/// </summary>
internal static class AiGunShapes
{
    /// <summary>
    /// The barrel ends at 46, at height 7.5, which is the muzzle place in Guns. The vents are 4.5
    /// wide on a receiver of 4.4, so they stand out by 0.05 on each side.
    /// </summary>
    public static void SubmachineGun(Model gun) => gun
        .TriggerGrip(Walnut).Stock(Walnut)
        .Plank(Gunmetal, 4.4f, (-7, 21), (4, 10))
        .Plank(Black, 2.6f, (11, 15), (-13, 4))
        .Vents(4.5f, 14, 7.6f)
        .Plank(Walnut, 4.6f, (21, 36), (3.4f, 7.4f))
        .Barrel(Black, 7.5f, 1.4f, (21, 46))
        .Plank(Black, 1, (43, 45), (8, 11));

    /// <summary>
    /// The drum is a short, wide rod around height -1.5. Its radius of 7.5 takes it up to about 6,
    /// inside the receiver that starts at 4, so no gap shows. The second handle comes last because
    /// At moves the origin 25 forward, where the left hand holds on.
    /// </summary>
    public static void DrumGun(Model gun) => gun
        .TriggerGrip(Walnut).Stock(Walnut)
        .Plank(Black, 4.4f, (-7, 19), (4, 10))
        .Plank(Steel, 4.5f, (6, 15), (7.4f, 8.8f))
        .Barrel(Gunmetal, -1.5f, 7.5f, (10, 15), sides: 10)
        .Barrel(Gunmetal, 7.5f, 2.1f, (19, 36))
        .Barrel(Black, 7.5f, 1.3f, (36, 46))
        .Barrel(Brass, 7.5f, 1.9f, (46, 50))
        .At(0, 0, 25).Handle(Walnut);

    public static void Shotgun(Model gun) => gun
        .TriggerGrip(Black)
        .Cut(Gunmetal, 2.4f, (-24, 10), (-4, 10), (-4, 7.4f), (-21, 7.4f), (-21, -4), (-24, -4))
        .Plank(Black, 4.6f, (-5, 21), (6, 11))
        .Barrel(Crimson, 2.6f, 6, (7, 19), sides: 8)
        .Barrel(Gunmetal, 8, 2.7f, (21, 42))
        .Vents(5.2f, 34, 8)
        .Barrel(Black, 8, 1.9f, (42, 48))
        .At(0, 0, 25).Handle(Black);

    /// <summary>
    /// The cylinder is 6 across on a frame of 2.6, so it bulges out on both sides.
    /// </summary>
    public static void Sixgun(Model gun) => gun
        .TriggerGrip(Walnut)
        .Cut(Steel, 2.6f, (-2.6f, 4), (-1, 8), (-3, 10.6f), (1, 10), (10, 10), (10, 4))
        .Barrel(Gunmetal, 7, 3, (2.4f, 8.6f))
        .Barrel(Chrome, 8, 1.5f, (10, 25))
        .Plank(Steel, 0.8f, (22.6f, 24.4f), (9, 10.8f));

    public static void Sidearm(Model gun) => gun
        .TriggerGrip(Black)
        .Plank(Black, 3.2f, (-4, 16), (4, 6))
        .Cut(Steel, 3.6f, (-5, 6), (17.6f, 6), (17.6f, 9.8f), (-4, 9.8f))
        .Slots(Gunmetal, 3.7f, (-1, 7.9f), 3, 1.3f, (0.6f, 2.6f), lean: 12)
        .Plank(Crimson, 0.8f, (15.4f, 17), (9.8f, 10.7f))
        .Barrel(Black, 7.5f, 1.1f, (17, 19));

    /// <summary>
    /// The magazine is a single bent outline that curves forward as it drops from 4 to -12.
    /// </summary>
    public static void Carbine(Model gun) => gun
        .TriggerGrip(Black)
        .Cut(Gunmetal, 4.4f, (-9, 4), (20, 4), (20, 10.4f), (-5, 10.4f), (-9, 8))
        .Cut(Crimson, 3, (9, 4), (16, 4), (17.4f, -3), (21.6f, -8.6f), (16, -12), (11, -5))
        .Plank(Walnut, 5, (20, 33), (4.4f, 10.6f))
        .Vents(5.1f, 26.5f, 8)
        .Barrel(Black, 7.5f, 1.4f, (33, 46))
        .Cut(Black, 1.2f, (39, 8), (43, 8), (42.4f, 13), (41, 13));

    /// <summary>
    /// The mount spans heights 9 to 13, sinking into both the receiver below and the scope, whose
    /// underside is near 12. Glow comes last so that only the lens is lit.
    /// </summary>
    public static void LongRifle(Model gun) => gun
        .TriggerGrip(Black).Stock(Black)
        .Cut(Gunmetal, 4.4f, (-7, 4), (12, 2.6f), (40, 4), (40, 9), (-7, 10))
        .Vents(4.5f, 32, 6.6f)
        .Plank(Black, 3, (10, 17), (-4, 3))
        .Barrel(Black, 7.5f, 1.3f, (40, 70))
        .Barrel(Gunmetal, 7.5f, 2.2f, (70, 76))
        .Plank(Black, 2, (3, 13), (9, 13))
        .Barrel(Black, 14.4f, 2.4f, (-4, 23))
        .Glow().Barrel(Crimson, 14.4f, 2, (23, 23.6f));

    extension(Model pen)
    {
        private Model Handle(uint color) => pen.Cut(color, 3.4f, (-3, 5), (3.2f, 5), (0.6f, -6), (-4.6f, -6), (-2, 2.6f));

        // Goes first in each gun, around the unmoved origin, which is the middle of the grip. The
        // guard is a concave strip, and the blade is thinner, 0.8 against 1.2.
        private Model TriggerGrip(uint color) => pen.Handle(color)
            .Cut(Black, 1.2f, (2, 0.4f), (7.6f, 0.4f), (8.6f, 5), (7.6f, 5), (6.8f, 1.3f), (2, 1.3f))
            .Cut(Steel, 0.8f, (3.8f, 5), (5.2f, 5), (5.2f, 2));

        /// <summary>Slanted vents that show on a part a little narrower than they are.</summary>
        private Model Vents(float width, float z, float y) => pen.Slots(Soot, width, (z, y), 3, 3, (1.2f, 2.2f), lean: 20);

        private Model Stock(uint color) => pen.Cut(color, 4, (-27, 6), (-7, 8), (-7, 3.4f), (-27, -7));

        // Takes ranges instead of corners and lists the four corners in turn around the rectangle,
        // as Profile needs an outline.
        private Model Plank(uint color, float width, (float From, float To) z, (float From, float To) y) =>
            pen.Cut(color, width, (z.From, y.From), (z.To, y.From), (z.To, y.To), (z.From, y.To));

        // The 0 is the bevel: edges stay sharp and the colour flat, which saves triangles compared
        // with Slab.
        private Model Cut(uint color, float width, params ReadOnlySpan<(float Z, float Y)> outline) =>
            pen.Paint(color).Profile(width, 0, outline);

        // Runs along the gun at X 0. Six sides suffice for thin tubes; wide parts ask for more.
        private Model Barrel(uint color, float y, float radius, (float From, float To) z, int sides = 6) =>
            pen.Paint(color).Rod(new(0, y, z.From), new(0, y, z.To), radius, sides);
    }
}
