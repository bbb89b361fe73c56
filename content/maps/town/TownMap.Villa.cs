/*
 * Builds a garden street with a pool down the middle, a loggia at its end and a house behind, and
 * returns the stop plan. The upper posts stand on two levels: the loggia's roof, through the
 * constant Roof, and the balcony, whose 6.2 is written both in the scenery and in the plan.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>A rich man's garden: a long pool between hedges, and his terrace.</summary>
    private static StopPlan Villa(Site lot)
    {
        const float Roof = 3.6f;
        lot.Plot(-5, 5, 5, 38).Paving(White, slab: 1.25f);
        // The water lies at 0.15, just above the block's top at 0.14, or the stone would hide it.
        // Being 0.4 smaller each way, it leaves a rim of 0.2.
        lot.At(0, 0, 13).Block(2.2f, 0.14f, 6, Limestone).Body(m => m.At(0, 0.15f, 0).Paint(Water).Glow(0.35f).Tile(1.8f, 5.6f));
        // Painted lays the lawn over the paving already there. The two lawns stop 1.8 from the
        // middle, which leaves 0.7 of paving on each side of the pool.
        lot.Plot(-5, -1.8f, 8, 25).Painted(Grass).Meadow(30, Pink, Chalk);
        lot.Plot(1.8f, 5, 8, 25).Painted(Grass).Meadow(30, Pink, Chalk);
        lot.InnerHouses(Bend.Right);
        lot.OuterGrove(Bend.Right);
        lot.Plot(-5, 5, 35, 38).Loggia(Roof, Blush);
        lot.Plot(-8, 5, 38, 47).House(Blush, 3).Tiled().Facing(plot => plot.South, vine: Bougainvillea);
        // Starts at z 36.6, behind the posts on the loggia's roof at 35.8, and 2.6 above their
        // feet.
        lot.Plot(-2.4f, 1.8f, 36.6f, 38).Raised(6.2f).Balcony(White, Chalk);

        lot.On(-4.4f, 24).Put(Cypress.Scaled(0.85f));
        lot.On(4.4f, 23).Put(Cypress.Scaled(0.85f));
        lot.On(-2.2f, 11).Put(LemonTree.Scaled(0.8f)).At(4.4f, 0, 0).Put(LemonTree.Scaled(0.8f));
        lot.On(-2.9f, 33.8f).Yaw(90).Put(Vehicles.Car(Plum));

        return new StopPlan(lot, "Villa", (-0.55f, 6), Plants.Hedge, Peek.Right, lookUp: 1)
            .Post((-2.1f, 18), Plants.Hedge, Peek.Right)
            .Post((2.3f, 19), Plants.Hedge, Peek.Left).Or((0.5f, 23), Covers.Planter, Peek.Left)
            .Post((-0.6f, 20.5f), Covers.Planter, Peek.Right)
            .Post((-3.4f, 35.8f, Roof), null, Peek.Right)
            .Post((3.2f, 35.8f, Roof), null, Peek.Left)
            .Post((-0.6f, 37.2f, 6.2f), null, Peek.Right)
            .Boss((1.9f, 32), Pillar, Peek.Left)
            .Barrels((0.9f, 17.6f), (0.8f, 35.9f, Roof))
            .Walk((-2.8f, 27), (2.6f, 27.6f))
            .Chest(lot.Plinth((-1.4f, 36, Roof)))
            .Escape((3.4f, 31), (-2.4f, 26.4f), (2.8f, 26), (-2.4f, 28.4f), (2.8f, 28.6f), (-2.8f, 32));
    }
}
