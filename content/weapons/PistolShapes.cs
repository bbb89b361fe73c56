/*
 * Draws the six pistols of the shop from the parts in GunParts, with the middle of the grip at the
 * origin. Guns.Pistols hands each method to an AgentGun, whose base class scales the drawing,
 * builds the mesh and takes the method's name as the gun's name. Detail comes from overlap: a part
 * shows where it is slightly wider or taller than the one it sits in, so changing one width means
 * checking its neighbours. The muzzle and heel places in Guns are kept by hand and have to follow
 * the barrel and the lowest point.
 */
using static Rookfall.Content.GunParts;

namespace Rookfall.Content;

/// <summary>The agent's pistols, in centimetres.</summary>
internal static class PistolShapes
{
    /// <summary>
    /// The slide is 3.4 wide and its grooves 3.46, so they stand out by 0.03 on each side. The
    /// black port is 3.5 wide and ends at 9.68, just above the slide's top at 9.6. The bore sits at
    /// 18 and 7.6, the muzzle place in Guns.
    /// </summary>
    public static void ServicePistol(Model gun) => gun
        .Grip(Black, Gunmetal)
        .Trigger(Black)
        .Bar(Steel, 3.5f, (-5.1f, 1.1f), (-6.9f, -5.9f))
        .Slab(Black, 3.1f, (-5.8f, 5.4f), (-5, 6.4f), (16.6f, 6.4f), (16.6f, 4.8f), (15.6f, 4), (-2.4f, 4))
        .Slots(Soot, 3.15f, (12.4f, 4.6f), 3, 1.5f, (0.6f, 0.7f))
        .Slab(Steel, 3.4f, (-4.8f, 6), (17.2f, 6), (17.2f, 8.8f), (16.4f, 9.6f), (-4, 9.6f))
        .Slots(Gunmetal, 3.46f, (-1.2f, 7.7f), 5, 0.9f, (0.38f, 2.3f), lean: 12)
        .Slots(Gunmetal, 3.46f, (13.8f, 7.7f), 3, 0.9f, (0.38f, 2.3f), lean: 12)
        .Bar(Black, 3.5f, (4, 8), (8, 9.68f))
        .Bar(Steel, 3.6f, (0.8f, 3.4f), (4.9f, 5.6f))
        .Slab(Gunmetal, 1, (-4.4f, 6.6f), (-4.2f, 8.4f), (-5.8f, 9.3f), (-6.3f, 8.4f))
        .Pipe(Gunmetal, 7.6f, (1.05f, 17), (1.05f, 18))
        .Bore(18, 7.6f, 0.65f)
        .Sights(-3.6f, 16.2f, 9.6f, Crimson);

    public static void Revolver(Model gun)
    {
        // The handle is a single wooden outline here, in place of the two-part Grip.
        gun.Slab(Walnut, 3.7f, (-2, 4.6f), (1.9f, 3.6f), (1.6f, 0.6f), (0.4f, -2), (0.7f, -6.4f), (-2, -7),
                (-5.6f, -6.2f), (-5.2f, -1.6f), (-3.9f, 2))
            .Pin(Brass, 3.9f, -1.7f, -0.6f, 0.8f)
            .Trigger(Chrome, Brass)
            .Slab(Chrome, 2.6f, (-3, 3.6f), (-2.4f, 6), (-0.6f, 7.4f), (1, 10.4f), (10.4f, 10.4f), (10.4f, 5), (9, 3.6f), (2, 2.8f))
            .Slab(Gunmetal, 0.9f, (-1.2f, 6.6f), (0.6f, 9), (-1, 10), (-3.4f, 10.6f), (-3.4f, 9.8f), (-1.9f, 8.8f))
            .Pin(Gunmetal, 2.8f, 0, 5.2f)
            .Pipe(Steel, 7, (2.2f, 2.2f), (2.8f, 2.8f), (2.8f, 8), (2.3f, 8.6f))
            .Pipe(Chrome, 8.4f, (1.35f, 10), (1.35f, 26))
            .Slab(Steel, 1.9f, (10, 5.2f), (23.4f, 5.2f), (25.6f, 7.4f), (10, 7.4f))
            .Bar(Chrome, 1.1f, (10, 25.8f), (9.2f, 10.7f))
            .Slots(Soot, 1.16f, (17, 10.05f), 4, 3, (2, 0.45f))
            .Bore(26, 8.4f, 0.8f)
            .Sights(1.2f, 25.6f, 10.6f, Crimson);
        // The flutes are dark rods set around the cylinder, not cuts. They reach 2.25 + 0.6 = 2.85
        // from its axis, just past the cylinder's radius of 2.8, so a thin strip of each shows.
        gun.Paint(Black).At(0, 7, 6.2f).AlongZ().Around(6, flute => flute.At(2.25f, 0, 0).Cylinder(0.6f, 4.2f, 6));
    }

    /// <summary>
    /// The silencer is one pipe of radius 2.1 that tapers at both ends, and its bands have a radius
    /// of 2.2 to stay visible. It begins at 14.4, over the end of the short barrel at 15, so the
    /// two join without a gap.
    /// </summary>
    public static void SilencedPistol(Model gun)
    {
        // Colours that a single gun uses stay local; the shared ones are in GunParts.
        const uint Midnight = 0x3B66B8, Ivory = 0xEDE4CE;
        gun.Grip(Black, Ivory)
            .Trigger(Black)
            .Slab(Black, 3.3f, (-4.9f, -5.8f), (0.9f, -5.8f), (2, -7.4f), (-4.7f, -6.8f))
            .Slab(Black, 2.9f, (-5.4f, 5), (-4.4f, 6.2f), (11, 6.2f), (9, 4.2f), (-2.4f, 4))
            .Slab(Midnight, 3.2f, (-4.6f, 5.8f), (9.6f, 5.8f), (13.6f, 6.4f), (13.6f, 9), (-2.6f, 9.2f), (-4.2f, 8))
            .Slots(Chrome, 3.26f, (-1, 7.4f), 4, 0.9f, (0.3f, 2), lean: 20)
            .Bar(Chrome, 3.3f, (4, 7.4f), (7.8f, 9.22f))
            .Pipe(Chrome, 7.4f, (1.1f, 13), (1.1f, 15))
            .Pipe(Gunmetal, 7.4f, (1.4f, 14.4f), (2.1f, 15.2f), (2.1f, 30.2f), (1.6f, 31))
            .Pipe(Midnight, 7.4f, (2.2f, 16.2f), (2.2f, 18.4f))
            .Pipe(Black, 7.4f, (2.2f, 27.2f), (2.2f, 27.8f))
            .Pipe(Black, 7.4f, (2.2f, 28.5f), (2.2f, 29.1f))
            .Bore(31, 7.4f, 0.6f)
            .Sights(-2.4f, 13, 9.1f, Cyan);
    }

    /// <summary>
    /// The magazine runs on below the grip to -13.4, which is why this gun's heel in Guns is lower
    /// than the others'. The rail is 11 long with a tooth each 1.6, and the count is cut down to 6.
    /// The glowing pane is narrower than the sight's housing, 1.9 against 2.9, so it shows only at
    /// the ends. It closes the chain because Slab returns the glowing pen, and a later part would
    /// glow as well.
    /// </summary>
    public static void MachinePistol(Model gun)
    {
        const uint Sand = 0xD1A866;
        gun.Grip(Sand, Black)
            .Trigger(Sand, Black)
            .Slab(Gunmetal, 2.5f, (-4.1f, -5.8f), (0.3f, -5.8f), (-1.2f, -12.6f), (-5.6f, -12.6f))
            .Slab(Crimson, 3, (-6, -12.2f), (-0.7f, -12.2f), (-0.9f, -13.4f), (-6.2f, -13.4f))
            .Slab(Sand, 3.7f, (-6.6f, 5.2f), (-6.6f, 7), (17, 7), (17, 3.6f), (10, 3.6f), (9, 4.2f), (-4.4f, 4.2f))
            .Slab(Sand, 2.6f, (12, 4), (15.6f, 4), (15.6f, 2), (16.4f, -3.4f), (13.4f, -3.8f), (12.8f, 2))
            .Slots(Black, 2.66f, (14.5f, -0.6f), 2, 1, (0.4f, 4), lean: -7)
            .Slab(Black, 3.4f, (-6.2f, 6.8f), (17, 6.8f), (17, 10), (-5, 10), (-6.2f, 9))
            .Slots(Brass, 3.46f, (11.6f, 8.4f), 4, 2, (1, 1.4f), lean: 25)
            .Slots(Gunmetal, 3.46f, (-2.4f, 8.4f), 4, 1, (0.45f, 2))
            .Pin(Black, 4, 1, 5.5f, 0.6f)
            .Slab(Gunmetal, 3.2f, (17, 5), (21.4f, 5), (23, 6.4f), (23, 9.6f), (17, 9.6f))
            .Slots(Soot, 3.26f, (20, 8.8f), 3, 1.4f, (0.6f, 1.7f), lean: 15)
            .Bore(23, 7.6f, 0.8f)
            .Rail(5, 16, 10)
            .Slab(Gunmetal, 2.9f, (-3.4f, 9.9f), (3, 9.9f), (2.6f, 13.6f), (0.6f, 13.6f), (-0.2f, 11.2f), (-3.4f, 11))
            .Glow().Slab(Crimson, 1.9f, (0, 11.4f), (2.95f, 11.4f), (2.8f, 13.1f), (0.3f, 13.1f));
    }

    /// <summary>
    /// The wide gold slab steps down ahead of the grip, and a narrower one, 3.7 against 4.4, fills
    /// the space above it up to 11.2. The muzzle block is the widest slab at 4.6, and the bore ends
    /// with it at 26.
    /// </summary>
    public static void HandCannon(Model gun) => gun
        .Grip(Brass, Soot)
        .Pin(Crimson, 4.1f, -0.9f, -1, 0.9f)
        .Trigger(Brass, Black)
        .Bar(Gold, 3.9f, (-5.3f, 1.4f), (-7.2f, -5.8f))
        .Slab(Brass, 3.7f, (-7, 5.6f), (-5.6f, 6.6f), (21, 6.6f), (19, 3.8f), (-2.4f, 3.8f))
        .Slab(Gold, 4.4f, (-5.6f, 6), (22, 6), (22, 7.6f), (8, 7.6f), (6, 11), (-3.8f, 11))
        .Slots(Walnut, 4.46f, (-0.6f, 8.5f), 6, 1, (0.36f, 3.2f), lean: 20)
        .Slab(Gold, 3.7f, (5.6f, 7), (22, 7), (22, 11.2f), (5.6f, 11.2f))
        .Bar(Black, 3.8f, (9.6f, 20.6f), (8.6f, 9.8f))
        .Slab(Black, 4.6f, (22, 4.8f), (24.6f, 4.8f), (26, 6.4f), (26, 11.4f), (22, 11.4f))
        .Slots(Gold, 4.66f, (24, 8.8f), 2, 1.4f, (0.6f, 3))
        .Bar(Black, 4.2f, (1, 4.4f), (4.6f, 5.5f))
        .Slab(Black, 1.2f, (-5, 7), (-4.4f, 9.4f), (-6.8f, 10.6f), (-7.4f, 9.4f))
        .Bore(26, 8.4f, 1.25f)
        .Rail(8, 20, 11.1f)
        .Sights(-3.2f, 25.4f, 11.2f, Crimson);

    /// <summary>
    /// This gun has no Bore: a glowing tip that ends at 25, the muzzle place in Guns, takes its
    /// place.
    /// </summary>
    public static void CoilPistol(Model gun)
    {
        const uint Shell = 0xEEF2F8, Violet = 0x7A4FE0;
        gun.Grip(Black, Violet)
            .Trigger(Black, Cyan)
            .Slab(Shell, 3.6f, (-5.4f, -5.6f), (1, -5.6f), (9.6f, 3), (11.6f, 3), (2, -7.2f), (-4.8f, -7.2f))
            .Slab(Shell, 4.6f, (-8, 6.6f), (-5, 11.2f), (4, 12), (9, 11), (9, 4.2f), (-3.6f, 4.2f))
            .Slab(Shell, 3.4f, (8, 10.2f), (8, 11.6f), (19, 12), (25, 10.2f))
            .Slab(Shell, 3.4f, (8, 5.8f), (23.6f, 5.8f), (18, 3.4f), (8, 2.6f))
            .Slab(Violet, 1.2f, (-6.6f, 13.8f), (-3.4f, 13.6f), (2, 11.4f), (-4.6f, 10.8f))
            .Slots(Violet, 4.66f, (-3.2f, 7.8f), 3, 1.1f, (0.5f, 2.8f), lean: 30)
            .Pin(Black, 4.9f, 4, 8, 2.6f)
            .Pipe(Black, 8, (1.1f, 9), (1.1f, 22), (1.6f, 22.6f), (1.3f, 24.6f));
        // The round light on the side is built from three pins on one axis, each thinner but
        // longer than the last: black with radius 2.6 and width 4.9, cyan with 1.7 and 5.1, then
        // the pale centre with 0.7 and 5.3. Each therefore shows as a ring around the next.
        var lit = gun.Glow().Pin(Cyan, 5.1f, 4, 8, 1.7f).Pipe(Cyan, 8, (0.9f, 24), (0.7f, 25));
        // Five coils, 2.5 apart around 15.4, sit from 10.4 to 20.4 on the black barrel. Their
        // radius of 2 around height 8 fits between the pale slabs, which leave 5.8 to 10.2 open.
        lit.At(0, 0, 15.4f).Row(5, new(0, 0, 2.5f), coil => coil.Pipe(Cyan, 8, (1.5f, -0.6f), (2, -0.3f), (2, 0.3f), (1.5f, 0.6f)));
        // Starts from gun again, not from lit, so that the centre doesn't glow.
        gun.Pin(Shell, 5.3f, 4, 8, 0.7f);
    }
}
