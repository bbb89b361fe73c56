/*
 * Builds a paved market street that ends at a loggia with a house behind it, and returns the stop
 * plan. The constant Roof ties the two together: it sets the loggia's height and that of the three
 * posts and the chest on top. The car and the Escape route are tied only by matching numbers.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>Stalls under bunting, before the arcade of the market hall.</summary>
    private static StopPlan Market(Site lot)
    {
        const float Roof = 3.8f;
        lot.Plot(-5, 5, 5, 38).Paving(Limestone, slab: 1, second: Apricot).Strewn(50, 0.14f, Orange, Leaf, Mustard);
        lot.InnerHouses(Bend.Right, shops: ["FRUTTA", "VINO"]);
        lot.OuterHouses(Bend.Right, "PESCE", "PANE");
        lot.Plot(-5, 5, 35, 38).Loggia(Roof, Ochre);
        lot.Plot(-7, 5, 38, 46).House(Ochre, 3).Tiled().Facing(plot => plot.South);
        // Yaw 180 turns the sign toward the stop. It hangs 0.3 in front of the house wall at z 38,
        // 2.35 above the loggia's roof.
        lot.At(-0.6f, 6.15f, 37.7f).Yaw(180).Signboard("MERCATO", 4, 0.8f, Green);

        lot.On(-3.9f, 18).Yaw(110).Put(Furniture.Stall(Teal));
        lot.On(3.9f, 16.5f).Yaw(-110).Put(Furniture.Stall(Coral));
        lot.On(-4.1f, 25).Yaw(100).Put(Furniture.Stall(Mustard));
        // The Escape route in the plan ends at (-2.8, 32), beside this car, so move both together.
        // Old Theatre, Trattoria and Villa use the same spot and route.
        lot.On(-2.9f, 33.8f).Yaw(90).Put(Vehicles.Car(Mint));
        lot.On(-1.8f, 10.5f).Put(Furniture.Cartons);
        lot.On(2, 11.5f).Put(LemonTree);
        // The strings run askew by 1: the first goes from z 17 on the left to z 16 on the right.
        foreach (float z in new[] { 16, 21.5f })
            Edge.Between(lot.At(-5, 6.6f, z + 1), lot.At(5, 6.6f, z)).Bunting(Coral, Chalk, Green, Mustard);

        return new StopPlan(lot, "Market", (0.55f, 6), Casks, Peek.Left)
            .Post((-1.7f, 16), Covers.Crate, Peek.Right)
            .Post((1.1f, 17), CityProps.Handcart, Peek.Left)
            .Post((3.3f, 22.5f), Covers.Crate, Peek.Left).Or((-0.9f, 23), Casks, Peek.Right)
            .Post((-3.2f, 35.8f, Roof), null, Peek.Right)
            .Post((0.4f, 35.8f, Roof), null, Peek.Left)
            .Post((3.6f, 35.8f, Roof), null, Peek.Left)
            .Boss((0.4f, 32), GreatCask, Peek.Left)
            .Barrels((-0.1f, 19.5f), (-2.5f, 21))
            .Walk((-2.4f, 13.4f), (2.2f, 13.8f))
            .Walk((-2.6f, 28), (2.4f, 27))
            .Chest(lot.Plinth((-1.3f, 36.2f, Roof)))
            .Escape((3.4f, 31), (-2.4f, 26.4f), (2.8f, 26), (-2.4f, 28.4f), (2.8f, 28.6f), (-2.8f, 32));
    }
}
