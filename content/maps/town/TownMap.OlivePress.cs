/*
 * Builds a track between two strips of grass that leads to a pair of houses, and returns the stop
 * plan. The high posts use literal heights, 2.4 on the wooden platform and 3 on the low house's
 * flat roof, so a change to either has to be repeated in the plan.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>A dirt track through an olive grove to a farmhouse and its barn.</summary>
    private static StopPlan OlivePress(Site lot)
    {
        // Track and grass share the edges at -1.4 and 1.4, so the three plots meet without
        // overlap.
        lot.Plot(-1.4f, 1.4f, 5, 35).Ground(Sand, patch: 1.4f, variety: 0.05f).Strewn(70, 0.14f, Limestone.Darker(0.2f), Chalk);
        lot.Plot(-5, -1.4f, 5, 35).Ground(Grass).Meadow(50, Chalk, Coral);
        lot.Plot(1.4f, 5, 5, 35).Ground(Grass).Meadow(50, Mustard, Chalk);
        lot.InnerHouses(Bend.Right);
        lot.OuterGrove(Bend.Right);
        lot.Plot(-7, -0.5f, 35, 42).House(Limestone, 2).Tiled().Facing(plot => plot.South, "OLIO", Leaf);
        // One storey puts the flat roof at 3, where two posts patrol toward each other and stop
        // 0.8 apart, at x 2 and 2.8.
        lot.Plot(-0.5f, 5, 35, 42).House(Blush, 1).Terraced().Facing(plot => plot.South);
        lot.Plot(0, 6, 42, 48).House(White, 3).Tiled();
        // The legs match the deck's height of 2.4, so they reach the ground. The post at (-3.9,
        // 24.9) and its patrol keep inside the deck's edges.
        lot.Plot(-5, -2.8f, 24, 27).Raised(2.4f).Deck(Wood).Legs(2.4f, 0.2f, DarkWood).South.Railing(DarkWood);

        lot.On(4.3f, 19).Put(Olive);
        lot.On(3.4f, 30.5f).Yaw(-30).Put(Cart);
        lot.On(-2.4f, 11.5f).Put(Plants.Bush(Plum.Lighter(0.3f)));
        lot.On(2.3f, 11).Put(Jar(Terracotta));

        return new StopPlan(lot, "Olive Press", (-0.55f, 6), Bales, Peek.Right)
            .Post((1.6f, 15), StoneWall, Peek.Left)
            .Post((-2.2f, 17), Jars, Peek.Right)
            .Post((0.5f, 22), Bales, Peek.Left).Or((-2, 25), Casks, Peek.Right)
            .Post((-3.9f, 24.9f, 2.4f), null, Peek.Right, patrol: (-3.6f, 26.4f, 2.4f))
            .Post((0.9f, 35.8f, 3), null, Peek.Right, patrol: (2, 35.9f, 3))
            .Post((3.7f, 35.8f, 3), null, Peek.Left, patrol: (2.8f, 35.9f, 3))
            .Boss((-0.6f, 31.5f), GreatCask, Peek.Left)
            .Barrels((-0.9f, 19), (2.9f, 17.4f))
            .Walk((1, 27), (-3, 30))
            .Chest((-4.3f, 20.6f));
    }
}
