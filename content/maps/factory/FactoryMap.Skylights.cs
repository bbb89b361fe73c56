/*
 * Dresses a lot as the top of a large hall, although its floor is laid at the lot's own level like
 * any other street. Skylights gets the effect from rows of roof teeth, vents and coolers beside
 * the path, with a plant room across the end. The StopPlan uses the coolers as cover and takes its
 * raised posts from Duct and Plant.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>Along the roof of the great hall, between its glazed teeth.</summary>
    private static StopPlan Skylights(Site lot)
    {
        const float Plant = 3, Duct = 2.2f;
        Yard(lot, Bend.Right, Color.Hex(0x9EA3AD));
        // Film lifts the path off the street's floor so that the two do not share one plane. Its
        // width of 1.4 takes two slabs of 0.7.
        lot.Plot(-0.7f, 0.7f, 5, 30).Raised(Grounds.Film).Slabs(Mustard.Lighter(0.3f), slab: 0.7f);
        Flank(Hall.Shed(InnerWing(lot, Bend.Right), 6.5f, Zinc).SawTooth(sideways: true), Bend.Right, Orange);
        // Gives five teeth, at z 17, 21.2, 25.4, 29.6 and 33.8. The solid is set before the
        // quarter turn, so its 13 runs along x, while the tooth is drawn after it and takes its
        // sizes the other way round.
        for (float z = 17; z < 35; z += 4.2f)
            lot.On(-10.4f, z).Solid(13, 1.2f, 3.4f).Yaw(90).Body(m => Hall.DrawTooth(m, 3.8f, 13, Brick));
        Hall.Mill(lot.Plot(-4, 5, 35, 40), Plant, Brick).Parapet().Plot.South.Bays(Teal);
        lot.At(2.6f, Plant, 38.6f).Put(RoofGear.WaterTower);
        Hall.Shed(lot.Plot(-22, -5, 40, 54), 3, Cream).SawTooth();
        lot.At(-3.4f, 0, 47).Smokestack(14, Brick).At(-8, 0, 16).Smokestack(19, Brick);
        lot.Plot(2.4f, 5, 19, 23).Catwalk(Duct, Zinc);
        // The casing ends 0.3 below Duct to stay under the catwalk's floor. The fan goes on its
        // near face, at half the depth of 3.2.
        lot.On(3.7f, 21).Body(m => m.Grounded(Steel, 2).Block(2, Duct - 0.3f, 3.2f)
            .At(0, 1, -1.6f).Yaw(180).With(fan => Fittings.DrawFan(fan, 0.7f)));
        lot.On(-2.4f, 13).Put(RoofGear.Skylight);
        lot.On(1.7f, 12).Put(RoofGear.Vent).At(0.6f, 0, 1.4f).Put(RoofGear.Vent);

        return new StopPlan(lot, "Skylights", (-0.5f, 6), RoofGear.Cooler, Peek.Right, yaw: -2)
            .Post((1.1f, 16.5f), RoofGear.Cooler, Peek.Left)
            .Post((-2.4f, 19.5f), Goods.Valve(Steel), Peek.Right)
            .Post((3.1f, 19.9f, Duct), null, Peek.Left, patrol: (3.2f, 21.8f, Duct))
            .Post((-0.4f, 24), Goods.Generator(Blue), Peek.Right).Or((-2.6f, 27), Covers.Cabinet(Chalk), Peek.Right)
            .Post((0.4f, 35.9f, Plant), null, Peek.Left, patrol: (-1, 36.2f, Plant))
            .Post((-3, 35.9f, Plant), null, Peek.Right)
            .Boss((2.2f, 33.8f), Covers.Pier(Brick), Peek.Left)
            .Barrels((-1, 19), (1.3f, 25))
            .Walk((-1.4f, 29), (1.6f, 28))
            .Chest((-2.2f, 33));
    }
}
