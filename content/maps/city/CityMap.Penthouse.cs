/*
 * Places a lot's scenery and returns the plan of positions on it. Penthouse works from two sites:
 * lot, whose zero is roof height, and street, the same spot RoofLevel lower. The StopPlan tuples
 * are x, z and an optional height in lot's terms, so each height has to match a surface built
 * earlier in the method. Helicopter is a prop drawn on its own and set on the suite's roof.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>From a roof terrace across the street to a penthouse with a helicopter on it: a stop for the rifle.</summary>
    private static StopPlan Penthouse(Site lot)
    {
        const float Upper = 3.6f;
        // The rises of 3.6, 3 and 3 in Create add up to the 9.6 taken off here, so the roofs of
        // three-storey buildings come out at lot's zero.
        var street = lot.At(0, -RoofLevel, 0);
        street.Plot(-5, 5, 5, 8).Build(Look.Warehouse, 3).Roof.Slabs(Wood, slab: 0.5f);
        lot.Plot(-3, 5, 5, 8).North.Balustrade(Cream);
        street.Plot(-15, -5, 5, 25).Build(Look.Brownstone, 5).Parapet().East.Dress();
        street.Plot(-5, 14, 8, 30).Ground(Asphalt);
        street.Plot(-5, 14, 27, 30).Pavement();
        street.On(0, 28).StreetTree();
        street.On(6, 28).StreetTree(Pink);
        street.Plot(14, 24, 15, 46).Build(Look.Peach, 3).Mansard().West.Dress();
        var walkway = lot.Plot(-5, -3, 8, 30).Deck(Steel);
        walkway.East.Railing(Iron, postSpacing: 1.4f);
        var block = street.Plot(-5, 14, 30, 48).Build(Look.Sandstone, 3);
        block.South.Shops(new("JEWELS", Navy), new("GALLERY", Plum), new("BISTRO", Green));
        block.Roof.Slabs(Cream, slab: 2);
        lot.Plot(-3, 14, 30, 48).South.Balustrade(Chalk);
        // The balcony hangs 3 below the roof and juts 1.7 out from the front at z 30. The posts
        // and the chest with height -3 stand on it, so they must stay within its bounds.
        lot.Plot(-1.4f, 6.6f, 28.3f, 30).Raised(-3).Balcony();
        var suite = lot.Plot(-2, 10, 37, 47).Build(Look.Office, 1);
        suite.South.Shops(new Shop("SKY LOUNGE", Navy));
        suite.Roof.South.Railing(Chalk);
        lot.On(4.6f, 42, Upper).Yaw(-115).Put(Helicopter);
        lot.On(3.4f, 34.6f).Put(Furniture.CafeTable(Coral)).At(5.4f, 0, -0.6f).Put(Furniture.CafeTable(Teal));
        lot.On(11, 35).Put(Plants.Tree().Scaled(0.8f));
        lot.On(1.6f, 7.2f).Put(Plants.Topiary.Scaled(0.8f));

        return new StopPlan(lot, "Penthouse", (0.9f, 6.2f), Covers.Planter, Peek.Left, yaw: 3, lookUp: -1)
            .Post((1, 30.9f), null, Peek.Right)
            .Post((5.4f, 30.9f), null, Peek.Left).Or((7.4f, 32.6f), Plants.TallHedge, Peek.Left)
            .Post((0, 38.5f, Upper), Covers.Crate, Peek.Right)
            .Post((4.4f, 29.1f, -3), null, Peek.Left, patrol: (2.6f, 29.1f, -3))
            .Post((8.4f, 38.5f, Upper), RoofGear.Cooler, Peek.Left)
            .Post((-0.2f, 29.1f, -3), null, Peek.Right)
            .Boss((-2, 34), Plants.TallHedge, Peek.Right)
            .Barrels((3.2f, 31.6f), (2.2f, 37.8f, Upper))
            .Walk((0, 35.6f), (2, 33))
            .Chest((6, 29, -3));
    }

    private static Prop Helicopter => new(1.8f, 2.3f, 3.6f, m =>
    {
        m.Paint(Iron).Mirrored(skid => skid.At(0.85f, 0.05f, 0).Box(0.09f, 0.09f, 3)
            .Row(2, Vector3.Forward * 1.4f, strut => strut.Beam(Vector3.Zero, new(-0.35f, 0.6f, 0), 0.07f, 0.07f)));
        var cabin = m.At(0, 1.35f, 0);
        // Lathe points are radius, then distance along Z. The glass begins with the hull's last
        // ring, (0.9, 0.7), so that the two meet without a gap.
        cabin.AlongZ().Paint(Chalk).Lathe(10, (0.1f, -5), (0.28f, -2), (0.85f, -1), (0.95f, 0), (0.9f, 0.7f))
            .Paint(Navy).Cylinder(0.97f, 0.4f).Paint(Glass.Lighter(0.25f)).Glow(0.3f).Lathe(10, (0.9f, 0.7f), (0.65f, 1.5f), (0.2f, 1.9f));
        cabin.Paint(Navy).Profile(0.1f, 0, (-4.3f, 0), (-5, -0.5f), (-5.4f, 1.2f), (-5, 1.2f));
        // A blade 4.2 long is centred 2.1 out, which puts its inner end on the mast.
        cabin.At(0, 0.85f, -0.2f).Paint(Iron).Cone(0.3f, 0.08f, 0.55f, 6).At(0, 0.55f, 0).Yaw(25)
            .Around(4, blade => blade.At(2.1f, 0, 0).Box(4.2f, 0.05f, 0.28f));
    })
    { Finish = Finish.Body };
}
