/*
 * Builds a market lane that ends at a hall and returns the StopPlan for it. Paving and buildings
 * fix the walls at -5 and 5, and the balconies, bunting and stalls are then fitted between them.
 * The plan repeats the balcony height of 3.6 for the posts and the chest up there. A change to a
 * balcony must therefore be carried into the plan by hand.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A paved lane of stalls under bunting, with the market hall at its end.</summary>
    private static StopPlan MarketLane(Site lot)
    {
        // Three strips share edges at -1 and 1 without overlapping, so they need no height offset.
        // Widening this one means narrowing both neighbours.
        lot.Plot(-1, 1, 5, 35).Paving(Color.Hex(0xC9957A), slab: 0.66f);
        lot.Plot(-5, -1, 5, 35).Paving(Stone).Strewn(40, 0.14f, Grass, Orange, Chalk);
        lot.Plot(1, 5, 5, 35).Paving(Stone).Strewn(40, 0.14f, Grass, Orange, Chalk);
        var near = lot.Plot(-15, -5, 5, 15).Build(Look.Rose, 3).Parapet();
        near.East.Shops(new("CHEESE", Mustard), new("TEA", Green));
        near.South.Homes();
        var corner = lot.Plot(-15, -5, 15, 25).Build(Look.Peach, 3).Mansard(Coral);
        corner.East.Shops(new("FISH", Blue), new("SPICES", Orange));
        corner.North.Workshops();
        lot.Plot(5, 15, 15, 26).Build(Look.Sage, 2).Parapet().West.Shops(new("WINE", Plum), new("BREAD", Coral));
        lot.Plot(5, 15, 26, 35).Build(Look.Butter, 2).Topped(RoofGear.Chimney).West.Homes();
        lot.Plot(-5, 5, 35, 50).Build(Look.RedBrick, 2).Gable(Green).South.Shops(new("FRUIT", Green), new("GREENS", Teal));
        lot.At(0, 8.15f, 34.6f).Yaw(180).Detail(m => Signs.Clock(m, 0.75f));
        // Centred at 6.75 and 0.8 high, so its top is at 7.15, below the clock at 8.15. Both are
        // turned by 180 to face down the lane.
        lot.At(0, 6.75f, 34.6f).Yaw(180).Signboard("MARKET HALL", 5, 0.8f, Green);
        lot.Plot(-4.6f, 4.6f, 33.2f, 35).Raised(3.6f).Balcony(rail: Green);
        lot.Plot(-5, -3.2f, 19.5f, 24.5f).Raised(3.6f).Balcony();

        lot.On(-3.6f, 17).Yaw(115).Put(Furniture.Stall(Teal));
        lot.On(3.4f, 21).Yaw(-120).Put(Furniture.Stall(Orange));
        lot.On(3, 28).Yaw(-150).Put(Furniture.Stall(Blue));
        lot.On(-2.2f, 11).Put(Furniture.Cartons);
        // The bush is lifted by 0.15 to stand on the pallet, and shares its turn of 20.
        lot.On(1.3f, 11.5f).Yaw(20).Put(Furniture.Pallet).At(0, 0.15f, 0).Put(Plants.Bush(Pink).Scaled(0.7f));
        lot.On(-0.3f, 9.3f).Manhole();
        // Each string ends 1 further along than it starts, so it hangs slightly askew. The starts
        // must stay below 25, where the left wall stops: the last one runs from 24.5 to 25.5 on
        // the right wall, which goes on to 35.
        foreach (float z in new[] { 15.5f, 20, 24.5f })
            Edge.Between(lot.At(-5, 6.9f, z), lot.At(5, 6.9f, z + 1)).Bunting(Teal, Mustard, Coral, Chalk, Blue);

        // Three posts and the chest stand on balconies: the side one spans 19.5 to 24.5 along, the
        // hall's 33.2 to 35. The boss at (0.6, 33) has no height and stays on the ground in front
        // of the hall.
        return new StopPlan(lot, "Market Lane", (-1, 6), Covers.CrateStack, Peek.Right, yaw: 1, entry: (-3, 0))
            .Post((0.9f, 16), CityProps.Handcart, Peek.Left)
            .Post((-1.4f, 20), Covers.Crate, Peek.Right, patrol: (-0.2f, 21.5f))
            .Post((-4, 21.4f, 3.6f), Covers.Crate, Peek.Right, patrol: (-4, 23.6f, 3.6f))
            .Post((1.6f, 24), Covers.Planter, Peek.Left).Or((-1.9f, 25.2f), Covers.Crate, Peek.Right)
            .Post((2.6f, 34.4f, 3.6f), null, Peek.Left, patrol: (0, 34.2f, 3.6f))
            .Post((2.7f, 17.6f), Covers.Crate, Peek.Left, patrol: (2, 19))
            .Post((-2.4f, 34.4f, 3.6f), null, Peek.Right)
            .Boss((0.6f, 33), Covers.CrateStack, Peek.Left)
            .Barrels((-0.3f, 23), (0.3f, 26.4f))
            .Walk((-2, 27.5f), (1, 27))
            .Walk((0, 13.5f), (2.6f, 14))
            .Chest((-3.4f, 24, 3.6f));
    }
}
