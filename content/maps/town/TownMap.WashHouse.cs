/*
 * Builds a cobbled street that ends at a loggia with two houses behind, and returns the stop plan;
 * it opens the upper town's run. Roof is the loggia's height and again that of two posts and the
 * chest on it, while the balcony's 3 is repeated by hand in the plan.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>Basins and washing lines before the arches of the old wash house.</summary>
    private static StopPlan WashHouse(Site lot)
    {
        const float Roof = 3.4f;
        lot.Plot(-5, 5, 5, 38).Cobbles();
        lot.InnerHouses(Bend.Right, shops: "SAPONE");
        lot.OuterHouses(Bend.Right);
        lot.Plot(-5, 5, 35, 38).Loggia(Roof, White);
        lot.Plot(-6, 0, 38, 45).House(Lavender, 3).Tiled().Facing(plot => plot.South, vine: Bougainvillea);
        lot.Plot(0, 5, 38, 45).House(Apricot, 2).Tiled().Facing(plot => plot.South);
        lot.Plot(3.3f, 5, 18.5f, 23).Raised(3).Balcony(Limestone);
        // The water lies at 0.51, 0.01 above the stone, so the block does not hide it. The sizes
        // leave a rim of 0.15.
        lot.At(-2.3f, 0, 12.6f).Block(1.5f, 0.5f, 3.4f, Limestone).Body(m => m.At(0, 0.51f, 0).Paint(Water).Glow(0.3f).Tile(1.2f, 3.1f));
        lot.On(1.6f, 10.5f).Puddle(0.6f);
        lot.On(2.5f, 12.4f).Put(Jar(Blue));
        // The farther line hangs higher, at 7.4, and passes over the balcony's post, whose floor
        // is at 3.
        foreach (var (z, height) in new[] { (17f, 6.2f), (21f, 7.4f) })
            Edge.Between(lot.At(-5.4f, height, z), lot.At(5, height, z - 1)).Laundry(Chalk, Chalk, Blue, Pink);

        return new StopPlan(lot, "Wash House", (0.55f, 6), Jars, Peek.Left)
            .Post((0.9f, 15), StoneWall, Peek.Left)
            .Post((-2.5f, 18), Casks, Peek.Right)
            .Post((-0.9f, 23), Jars, Peek.Right).Or((3, 25.5f), Covers.Crate, Peek.Left)
            .Post((4, 20, 3), null, Peek.Left, patrol: (4, 22.2f, 3))
            .Post((-3, 35.8f, Roof), null, Peek.Right)
            .Post((1.8f, 35.8f, Roof), null, Peek.Left)
            .Boss((0.6f, 32), Shrine, Peek.Left)
            .Barrels((2.6f, 17), (-3.9f, 21))
            .Walk((-3.4f, 28), (2, 29))
            .Chest(lot.Plinth((-0.6f, 36.2f, Roof)));
    }
}
