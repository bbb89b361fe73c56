using static Rookfall.Content.GunParts;

namespace Rookfall.Content;

/// <summary>The agent's sniper rifles, in centimetres.</summary>
internal static class RifleShapes
{
    /// <summary>
    /// Slab takes points as (position along the gun, height), the muzzle lying towards larger
    /// positions, and they walk round the outline. Pipe turns its pairs round, thickness first and
    /// then position, all at one height. Its last pair, (1.35, 70), has to agree with Bore(70, 8,
    /// 0.7), or the hole leaves the barrel's end. Whatever decorates a part needs a larger width to
    /// show outside it, as with 4.9 and then 5.5 over the stock's 4.4. The two At calls cancel out,
    /// -1.4 + 1.4 = 0, so only the trigger is lowered.
    /// </summary>
    public static void HuntingRifle(Model gun) => gun
        .Slab(0xA9622F, 4.4f, (-27.6f, 6), (-12, 6.6f), (-7, 3.8f), (-3, 5), (0, 7.6f), (43, 7.6f), (44, 6), (42, 4), (16, 2.4f), (3.6f, 3),
            (1.4f, 0), (0.4f, -4.4f), (-4, -4.8f), (-6, -2.6f), (-27.6f, -8.4f))
        .Bar(Soot, 4.7f, (-29.2f, -27.4f), (-8.7f, 6.3f))
        .Slab(0x5C3420, 4.9f, (-24, 6.5f), (-14, 6.9f), (-14, -1), (-24, -2.4f))
        .Slots(Brass, 5.5f, (-19, 2), 4, 2, (1.1f, 5.4f))
        .Slots(0x5C3420, 4.46f, (27, 5.3f), 7, 1.6f, (0.5f, 2.6f), lean: 30)
        .Bar(Brass, 4.7f, (38, 39.4f), (3.5f, 9.6f))
        .At(0, -1.4f, 0).Trigger(Black, Brass).At(0, 1.4f, 0)
        .Pipe(Gunmetal, 8, (1.2f, -2), (2.1f, 0), (2.1f, 19), (1.5f, 22), (1.1f, 68), (1.35f, 68.2f), (1.35f, 70))
        .Bar(Chrome, 4, (6, 13), (8.2f, 9.6f))
        .Slab(Gunmetal, 0.7f, (64, 9), (68, 9), (67.6f, 11), (66.4f, 11))
        .Bore(70, 8, 0.7f)
        .BoltHandle(Chrome, 2)
        .Scope(Black, Brass, 0x7CCBFF, -4, 26, 2.6f);

    /// <summary>
    /// The thin pipe at height 10.2 runs from 44 to 53, so both its ends are buried: one in the bar
    /// from 43 to 44.6, the other in the block from 52 to 55. The barrel ends at 74, where Bore
    /// takes 0.9 of its 1.5. The last pipe stops at -5, where the scope starts, so the two have to
    /// be moved together.
    /// </summary>
    public static void MarksmanRifle(Model gun)
    {
        // Red is in the highest byte: 0xDB, then green 0x7A and blue 0x2C. Grip, stock and
        // fore-end share the value, so a change repaints them together.
        const uint Amber = 0xDB7A2C;
        gun.Grip(Amber, Walnut)
            .Trigger(Black)
            .Slab(Amber, 3.6f, (-26.6f, 7.4f), (-3, 8.6f), (-2, 4.4f), (-22, 3), (-22.6f, -3.4f), (-4, -3.4f), (-4, -6.2f), (-26.6f, -8))
            .Bar(Soot, 4, (-28, -26.4f), (-8.3f, 7.7f))
            .Bar(Black, 4.4f, (-21, -10), (6, 10))
            .Slab(Gunmetal, 4, (-4, 4), (-4, 8.6f), (-1, 10.6f), (21, 10.6f), (21, 4))
            .Bar(Steel, 4.2f, (8, 17), (8, 9.6f))
            .Pin(Steel, 4.3f, 0, 6, 0.6f)
            .Slab(Black, 2.8f, (10, 4.4f), (18, 4.4f), (18.6f, -1), (20.6f, -6), (13.4f, -8.6f), (10.8f, -2.4f))
            .Slots(Gunmetal, 3, (15, -1.6f), 3, 2, (0.6f, 7), lean: -14)
            .Slab(Amber, 4.8f, (21, 4.2f), (21, 11.2f), (43, 10.8f), (43, 5.4f))
            .Slots(Soot, 4.86f, (32, 9), 4, 4.8f, (3.2f, 1))
            .Bar(Black, 4.2f, (43, 44.6f), (5.4f, 11.2f))
            .Pipe(Gunmetal, 10.2f, (0.8f, 44), (0.8f, 53))
            .Slab(Black, 2.4f, (52, 6.6f), (55, 6.6f), (55, 9.4f), (53.6f, 11.4f), (52, 11.4f))
            .Pipe(Gunmetal, 8, (1.1f, 43), (1, 66), (1.5f, 67), (1.5f, 74))
            .Slots(Soot, 3, (70.8f, 8), 1, 0, (4.4f, 0.6f))
            .Slab(Black, 1.2f, (64, 8), (67, 8), (66.6f, 13), (65.4f, 13))
            .Bore(74, 8, 0.9f)
            .Scope(Steel, Black, 0xFFB347, -5, 22, 2.2f)
            .Pipe(Soot, 15, (2.7f, -9), (1.9f, -7), (2.3f, -5));
    }

    /// <summary>
    /// The barrel is two pipes that overlap from 68 to 69, so no gap opens before the muzzle piece
    /// widens from 1.4 to 2.2. Bore sits at 76, where the second one ends. Bipod's (39, 2.4) is
    /// also a corner of the olive body's underside, so reshaping that outline means moving the
    /// bipod too.
    /// </summary>
    public static void FieldRifle(Model gun)
    {
        // Moss also colours part of the scope, so changing it reaches beyond the grip and the side
        // panels.
        const uint Olive = 0x6F9446, Moss = 0x45622F;
        gun.Grip(Olive, Moss)
            .Trigger(Black)
            .Slab(Olive, 4.6f, (-27, 7), (-3, 7.6f), (42, 7.6f), (42, 4.6f), (39, 2.4f), (9, 1.6f), (8.4f, 4.2f), (-8, 3.8f), (-11, 1.4f),
                (-10.4f, -2.6f), (-4, -3.6f), (-4, -6.4f), (-13, -6.4f), (-16, -4), (-20, -4), (-22, -8), (-27, -8))
            .Slab(Moss, 4.7f, (-25, 5), (-20, 5.6f), (-15, 1), (-18, -1.6f), (-21, 1.4f), (-25, 0))
            .Slab(Moss, 4.7f, (19, 6.8f), (27, 6.8f), (31, 3), (25, 2.8f), (23, 4.6f))
            .Slots(Soot, 4.7f, (36, 5.6f), 3, 2.6f, (1.6f, 1.2f))
            .Bar(Black, 4.2f, (-22, -9), (7.6f, 10))
            .Slots(Steel, 1, (-15.5f, 7.4f), 2, 7, (1, 2))
            .Bar(Soot, 5, (-29.2f, -26.8f), (-8.4f, 7.6f))
            .Bar(Black, 3.2f, (10.4f, 18.4f), (-3, 2))
            .Bar(Black, 3.8f, (-2, 21), (7, 10.6f))
            .Bar(Chrome, 3.9f, (7, 14), (8.4f, 9.8f))
            .Pipe(Black, 8, (1.7f, 21), (1.4f, 69))
            .Slots(Steel, 2.95f, (55, 8), 1, 0, (20, 0.5f))
            .Pipe(Gunmetal, 8, (1.4f, 68), (2.2f, 69.4f), (2.2f, 76))
            .Slots(Soot, 4.4f, (72.8f, 8), 2, 2.4f, (1.2f, 1.6f))
            .Bore(76, 8, 1)
            .BoltHandle(Black, 1)
            .Bipod(39, 2.4f)
            .Scope(Moss, Black, 0xA8FF8A, -6, 29, 3.3f);
    }

    /// <summary>
    /// The silencer is built in layers round one line at height 8, each thicker than the one below:
    /// 2.9, then 3.15, then 3.3. Each layer also lies within the length of the last. The two outer
    /// bands start or end 2 inside the white sleeve, at 43 + 2 = 45 and 60 - 2 = 58. Bore belongs
    /// at 68, where the gunmetal layer ends.
    /// </summary>
    public static void SilencedRifle(Model gun)
    {
        // Frost is laid over Snow on the body and sleeve, and over a black slab further back, so
        // it has to stand out from both.
        const uint Snow = 0xE6EDF5, Frost = 0x5FA8DC;
        gun.Grip(Black, Frost)
            .Trigger(Black)
            .Slab(Snow, 5.2f, (-27.4f, 10.4f), (28, 10.8f), (34, 9.4f), (34, 5), (30, 1.6f), (14, 1.6f), (11, 4.2f), (-6, 4.2f), (-9, 0.6f),
                (-20, 0), (-23, -6), (-27.4f, -6))
            .Slab(Snow, 2.6f, (0, -4.8f), (9, -4.8f), (14.6f, 2.4f), (17.4f, 2.4f), (10, -6.6f), (-4.6f, -6.6f), (-4.6f, -5.6f))
            .Slab(Black, 3.2f, (-18.6f, 1), (-10.6f, 1), (-9.4f, -8), (-17.2f, -9))
            .Slots(Frost, 3.3f, (-14, -4), 2, 2.8f, (0.8f, 6), lean: -7)
            .Bar(Soot, 5.5f, (-29.2f, -27.2f), (-6.4f, 10.8f))
            .Bar(Black, 5.4f, (-23, -9), (8, 11.6f))
            .Slab(Frost, 5.3f, (-6, 5.4f), (-3, 9.4f), (2, 9.4f), (-1, 5.4f))
            .Slab(Frost, 5.3f, (1.4f, 5.4f), (4.4f, 9.4f), (6.4f, 9.4f), (3.4f, 5.4f))
            .Slots(Black, 5.3f, (22, 7), 5, 3.4f, (1.6f, 3.6f), lean: 30)
            .Rail(-5, 27, 10.7f)
            .Pipe(Steel, 8, (1.4f, 33), (1.4f, 39))
            .Pipe(Gunmetal, 8, (1.8f, 37), (2.9f, 38.6f), (2.9f, 66.8f), (2.1f, 68))
            .Pipe(Snow, 8, (3.15f, 43), (3.15f, 60))
            .Pipe(Frost, 8, (3.3f, 45), (3.3f, 46.4f))
            .Pipe(Frost, 8, (3.3f, 56.6f), (3.3f, 58))
            .Bore(68, 8, 0.9f)
            .Scope(Black, Frost, Cyan, -5, 23, 3);
    }

    /// <summary>
    /// The barrel stops at 75, inside the muzzle block that spans 74 to 84, so Bore takes its 84
    /// from the block and not from the pipe. The brass bar is wider than the black one under it,
    /// 5.9 to 5.7, and its heights of 7.7 to 8.9 lie 0.5 inside 7.2 to 9.4, which leaves a black
    /// border. No later At undoes the scope's rise of 1.2, so the scope stays last.
    /// </summary>
    public static void HeavyRifle(Model gun)
    {
        const uint Desert = 0xC9A56B;
        gun.Grip(Black, Soot)
            .Trigger(Black)
            .Slab(Desert, 5.6f, (-26.6f, 11), (50, 11), (52, 9.6f), (52, 5.6f), (22, 4.2f), (-10, 4.2f), (-17, 1.6f),
                (-20, -5.6f), (-26.6f, -5.6f))
            .Bar(Soot, 6, (-29.4f, -26.4f), (-6.2f, 11.4f))
            .Bar(Black, 5.8f, (-22, -8), (8.6f, 12.4f))
            .Slab(Black, 5.7f, (-24.4f, 3.4f), (-17, 3.4f), (-19.4f, 0.6f), (-21.4f, -3.4f), (-24.4f, -3.4f))
            .Bar(Black, 5.7f, (5, 20), (7.2f, 9.4f))
            .Bar(Brass, 5.9f, (9, 18), (7.7f, 8.9f))
            .Slots(Soot, 5.7f, (37, 8.2f), 7, 3.6f, (2.2f, 2))
            .Slots(Crimson, 5.7f, (-2, 7.6f), 2, 2, (1, 4), lean: 25)
            .Slab(Gunmetal, 4.2f, (9.6f, 4.6f), (22, 4.6f), (22, -5), (9.6f, -8))
            .Slots(Black, 4.4f, (15.8f, -0.8f), 3, 3.6f, (1.2f, 7.6f))
            .Rail(-6, 48, 11)
            .Pipe(Gunmetal, 8, (2.3f, 51), (2.3f, 55), (1.7f, 56), (1.6f, 75))
            .Slab(Black, 7, (74, 6.2f), (76, 5), (84, 5.6f), (84, 10.4f), (76, 11), (74, 9.8f))
            .Slots(Soot, 7.1f, (79.6f, 8), 3, 2.4f, (1.3f, 3.2f), lean: -15)
            .Bore(84, 8, 1.3f)
            .Bipod(47, 4.6f)
            .At(0, 1.2f, 0).Scope(Black, Desert, 0xFF6A50, -7, 31, 3.7f);
    }

    /// <summary>
    /// The order matters around Glow: the painted parts come before it, and the parts after it are
    /// the ones in Ember. The glowing pipe runs at height 8 between the crimson rails, whose facing
    /// edges are at 6 and 10, and it narrows to 0 at 76, so it closes in a point and needs no Bore.
    /// The two pins share the centre (8, 7.8). The ember one is smaller, 1.7 to 2.7, but longer,
    /// 6.3 to 6, so it shows inside a gold ring.
    /// </summary>
    public static void RailRifle(Model gun)
    {
        const uint Ember = 0xFFB02E;
        gun.Grip(Black, Gold)
            .Trigger(Gold, Crimson)
            .Slab(Black, 4, (-27, 9), (30, 10), (30, 3), (12, 1), (9, 4.2f), (-10, 4), (-24, 3))
            .Slab(Crimson, 4.8f, (-30, 11.4f), (-14, 11), (-9, 7), (-21, 5), (-24, -1), (-21, -8.6f), (-28, -6), (-27.6f, 3))
            .Slab(Gold, 2, (-23.4f, -4), (-4, -4.6f), (-4.4f, -6.4f), (-22, -6.4f))
            .Slab(Crimson, 5.6f, (-6, 5), (-3, 11), (24, 11.6f), (34, 9.6f), (28, 7), (22, 7), (18, 3.6f), (11, 5))
            .Slab(Crimson, 3.6f, (28, 10), (28, 12.6f), (60, 13), (78, 10))
            .Slab(Crimson, 3.6f, (22, 6), (74, 6), (58, 3), (36, 2.6f), (32, 0.4f), (20, 1))
            .Slab(Gold, 3.8f, (58, 10.4f), (60, 12.4f), (72, 10.4f))
            .Slots(Gold, 4.4f, (46, 8), 3, 9, (1.8f, 9), lean: 18)
            .Pin(Gold, 6, 8, 7.8f, 2.7f)
            .Slab(Black, 3.4f, (12, 3), (18, 3), (16, -5), (11, -4))
            .Scope(Black, Gold, Ember, -4, 25, 2.9f)
            .Glow()
            .Pin(Ember, 6.3f, 8, 7.8f, 1.7f)
            .Pipe(Ember, 8, (1.1f, 30), (0.9f, 70), (0, 76))
            .Slots(Ember, 5.7f, (17, 8.8f), 3, 2, (0.8f, 2.4f), lean: 30)
            .Slots(Ember, 3.5f, (14.2f, -1), 1, 0, (1.2f, 4.6f), lean: 10);
    }
}
