/*
 * Builds a dining street that ends at a one-storey house with a taller one behind, and returns the
 * stop plan. The low house's flat roof is the terrace: a table, two posts and the chest stand on
 * it at height 3, one storey up. That 3 is repeated by hand at each of them.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>Tables under strings of lights, and a dining terrace above them.</summary>
    private static StopPlan Trattoria(Site lot)
    {
        lot.Plot(-5, 5, 5, 35).Paving(Terracotta.Lighter(0.3f), slab: 0.9f, second: White);
        lot.InnerHouses(Bend.Right, shops: ["PIZZA", "DOLCI"]);
        lot.OuterHouses(Bend.Right, "CANTINA");
        lot.Plot(-6, 5, 35, 40).House(Blush, 1).Terraced().Facing(plot => plot.South, vine: Bougainvillea);
        lot.Plot(-6, 5, 40, 47).House(White, 3).Tiled().Facing(plot => plot.South);
        // Hangs over the terrace, 0.2 in front of the taller house's wall at z 40, and is centred
        // on its front from -6 to 5.
        lot.At(-0.5f, 6.1f, 39.8f).Yaw(180).Signboard("TRATTORIA", 4.6f, 0.9f, Green);
        lot.Plot(3.2f, 5, 19.5f, 24.5f).Raised(3).Balcony(Limestone);

        // The second offset counts from the first table, so the other one lands at (-4, 23.4).
        lot.On(-3.7f, 17.4f).Put(Furniture.CafeTable(Green)).At(-0.3f, 0, 6).Put(Furniture.CafeTable(Coral));
        lot.On(3.2f, 13.4f).Put(Furniture.CafeTable(Coral));
        lot.On(-4.4f, 37.6f, 3).Put(Furniture.CafeTable(Mustard));
        lot.On(-2.9f, 33.8f).Yaw(90).Put(Vehicles.Car(Cream));
        lot.On(-1.9f, 10.6f).Put(LemonTree);
        // The strings run askew by 1.5: the first goes from z 16.5 on the left to 15 on the right.
        foreach (float z in new[] { 15, 19, 23 })
            Edge.Between(lot.At(-5, 5.9f, z + 1.5f), lot.At(5, 5.9f, z)).Festoon();

        return new StopPlan(lot, "Trattoria", (-0.55f, 6), Covers.Planter, Peek.Right)
            .Post((0.9f, 15.5f), Covers.Planter, Peek.Left)
            .Post((-1.6f, 17.5f), Casks, Peek.Right)
            .Post((2.4f, 22), Jars, Peek.Left).Or((-0.6f, 23.5f), Covers.Planter, Peek.Right)
            .Post((3.9f, 21, 3), null, Peek.Left, patrol: (3.9f, 23.6f, 3))
            .Post((-2.2f, 35.8f, 3), null, Peek.Right)
            .Post((1.6f, 35.8f, 3), null, Peek.Left)
            .Boss((0.5f, 32), GreatCask, Peek.Left)
            .Barrels((-0.1f, 19), (2.6f, 17.6f))
            .Walk((-2.6f, 13.4f), (1.6f, 12.6f))
            .Walk((-2.6f, 27), (2.6f, 27.6f))
            .Chest(lot.Plinth((3.6f, 35.9f, 3)))
            .Escape((3.4f, 31), (-2.4f, 26.4f), (2.8f, 26), (-2.4f, 28.4f), (2.8f, 28.6f), (-2.8f, 32));
    }
}
