/*
 * Builds a paved lane with balconies and washing lines over it, and returns the stop plan. Three
 * raised places hold the upper posts: two balconies at 3 and the roof of a two-storey house at 6.
 * The plan repeats those heights as plain numbers, with no shared constant.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>A lane of balconies under washing, with the potter's wares along it.</summary>
    private static StopPlan PotteryLane(Site lot)
    {
        lot.Plot(-5, 5, 5, 35).Paving(Terracotta.Lighter(0.35f), slab: 0.72f, second: Cobble);
        lot.InnerHouses(Bend.Left, lowest: 3, "CERAMICA");
        lot.OuterHouses(Bend.Left, "FORNO", "FIORI");
        lot.Plot(-5, 0, 35, 42).House(Apricot, 3).Tiled().Facing(plot => plot.South, vine: Bougainvillea);
        // Two storeys of 3 put the roof at 6, the height given to the last post and the chest.
        lot.Plot(0, 6, 35, 42).House(White, 2).Terraced().Facing(plot => plot.South, "VASAIO");
        lot.Plot(0, 6, 42, 48).House(Lavender, 4).Tiled();
        // Its post patrols from z 20.6 to 23, inside the balcony's 19 to 24.
        lot.Plot(-5, -3.2f, 19, 24).Raised(3).Balcony(Limestone);
        lot.Plot(-4.6f, -0.6f, 33.3f, 35).Raised(3).Balcony(Limestone);

        (float, float, Color)[] jars =
            [(1.9f, 10.6f, Blue), (2.4f, 11.4f, Terracotta), (2.7f, 12.6f, Mustard), (-2.5f, 12.5f, Teal), (4.3f, 23, Blue)];
        foreach (var (x, z, glaze) in jars)
            lot.On(x, z).Put(Jar(glaze));
        lot.On(4, 27).Yaw(-100).Put(Furniture.Stall(Blue));
        // The lines hang 4.6 above the balcony floors and slant by 1, the first from z 16 on the
        // left to 17 on the right.
        foreach (float z in new[] { 16, 22.5f })
            Edge.Between(lot.At(-5, 7.6f, z), lot.At(5.2f, 7.6f, z + 1)).Laundry(Chalk, Blue, Pink, Mustard);

        return new StopPlan(lot, "Pottery Lane", (-0.55f, 6), GreatCask, Peek.Right, lookUp: 1)
            .Post((0.8f, 15), Jars, Peek.Left)
            .Post((3, 17.5f), Covers.Crate, Peek.Left)
            .Post((-1.7f, 20), Jars, Peek.Right, patrol: (-0.9f, 22)).Or((2.3f, 23.5f), Casks, Peek.Left)
            .Post((-3.9f, 20.6f, 3), null, Peek.Right, patrol: (-3.9f, 23, 3))
            .Post((-2.2f, 34.1f, 3), null, Peek.Right)
            .Post((2.8f, 35.8f, 6), null, Peek.Left)
            .Boss((0.2f, 31), Shrine, Peek.Left)
            .Barrels((-0.3f, 17.5f), (1.9f, 19.5f))
            .Walk((2.6f, 30), (-2.5f, 29))
            .Chest(lot.Plinth((4.6f, 35.9f, 6)));
    }
}
