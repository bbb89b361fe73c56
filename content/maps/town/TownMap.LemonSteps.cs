/*
 * Builds a street on three levels, at 0, 1.3 and 3, joins them with stairs, and returns the stop
 * plan. Walls, stairs and trees depend on the edges of the levels at z 17 and 25. The plan uses
 * the same height constants as the scenery, so a level changed through its constant takes its
 * posts, barrels and chest along.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>
    /// Quarter passes this as the leg's Rise as well, so the level where the street ends and the
    /// rise given to the layout stay equal.
    /// </summary>
    private const float StepsRise = 3;

    /// <summary>Two flights between lemon trees, held from the landing and from the top.</summary>
    private static StopPlan LemonSteps(Site lot)
    {
        const float Landing = 1.3f;
        lot.Plot(-5, 5, 5, 17).Cobbles().Strewn(30, 0.14f, Mustard, Leaf);
        lot.Plot(-5, 5, 17, 25).Raised(Landing).Paving(Limestone);
        lot.Plot(-5, 5, 25, 35).Raised(StepsRise).Paving(Limestone, slab: 2);
        lot.Plot(-1.5f, 1.5f, 14.6f, 17).Stairs(Landing, Blue.Lighter(0.45f));
        // Starts on the landing and climbs only the rest, 3 - 1.3 = 1.7, to meet the upper paving
        // at z 25.
        lot.Plot(-1.5f, 1.5f, 22, 25).Raised(Landing).Stairs(StepsRise - Landing, Blue.Lighter(0.45f));
        foreach (int side in new[] { -1, 1 })
        {
            // The parapets run from 1.5 to 5 on either side, which leaves the stairs open. With
            // side -1 the edges arrive as -1.5 and -5, so the loop relies on Plot taking them in
            // either order.
            lot.Plot(1.5f * side, 5 * side, 17, 25).Raised(Landing).South.Wall(0.6f, White, Terracotta);
            lot.Plot(1.5f * side, 5 * side, 25, 35).Raised(StepsRise).South.Wall(0.6f, White, Terracotta);
            lot.Plot(1.5f * side, 5 * side, 17, 25).South.Masonry(Landing);
            lot.On(2.3f * side, 16.3f).Put(LemonTree.Scaled(0.8f)).At(1.1f * side, 0, -0.2f).Put(Jar(Blue));
            lot.On(4.2f * side, 24.2f, Landing).Put(LemonTree).At(-2 * side, 0, 0.2f).Put(LemonTree.Scaled(0.85f));
        }

        lot.InnerHouses(Bend.Left, lowest: 3, "LIMONI");
        lot.Plot(5, 12, 15, 25).Houses(plot => plot.West, 2, 2);
        lot.Plot(5, 12, 25, 35).Raised(StepsRise).Houses(plot => plot.West, 1, 1);
        lot.Plot(-5, 1, 35, 42).Raised(StepsRise).House(Ochre, 3).Tiled().Facing(plot => plot.South, vine: Bougainvillea);
        lot.Plot(1, 8, 35, 42).Raised(StepsRise).House(White, 2).Tiled().Facing(plot => plot.South);
        // Hangs 1.7 out from the house front at z 35, one storey above the upper level. The post
        // and the chest at height 6 stand on it.
        lot.Plot(-3.6f, 0.6f, 33.3f, 35).Raised(StepsRise + 3).Balcony(Limestone);

        return new StopPlan(lot, "Lemon Steps", (-0.55f, 6), Pillar, Peek.Right, lookUp: 3)
            .Post((1.2f, 13.2f), Jars, Peek.Left)
            .Post((2.7f, 17.9f, Landing), null, Peek.Left, patrol: (1, 18.4f, Landing))
            .Post((-2.5f, 17.9f, Landing), null, Peek.Right, patrol: (-1.9f, 19.4f, Landing)).Or((0.2f, 20.6f, Landing), Casks, Peek.Left)
            .Post((-2.8f, 25.9f, StepsRise), null, Peek.Right)
            .Post((3.1f, 25.9f, StepsRise), null, Peek.Left)
            .Post((-1.4f, 34.1f, StepsRise + 3), null, Peek.Right)
            .Boss((1.2f, 28, StepsRise), Shrine, Peek.Left)
            .Barrels((-0.8f, 25.6f, StepsRise), (-1.1f, 17.6f, Landing))
            .Walk((-0.4f, 13), (0, 18.4f, Landing))
            .Chest((-3, 33.8f, StepsRise + 3));
    }
}
