/*
 * Lays out the convent garden: a path between two lawns, an arcade along the left, a loggia across
 * the end, and then the StopPlan. Both arcades carry a floor at the height Roof, on which three
 * gunmen and the chest are placed.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>A convent's garden, with arcades on two sides.</summary>
    private static StopPlan Cloister(Site lot)
    {
        const float Roof = 3.6f;
        lot.Plot(-5, 5, 5, 12).Paving(Limestone, slab: 1.4f);
        lot.Plot(-1, 1, 12, 27).Paving(Limestone, slab: 1);
        lot.Plot(-5, -1, 12, 27).Ground(Grass).Meadow(40, Chalk, Plum.Lighter(0.3f));
        lot.Plot(1, 5, 12, 27).Ground(Grass).Meadow(40, Chalk, Pink);
        lot.Plot(-5, 5, 27, 38).Paving(Limestone, slab: 1.4f);
        // The arches stop 0.2 below Roof, under the deck that the next line lays over the same
        // plot.
        lot.Plot(-8, -5, 15, 38).Paving(Limestone, slab: 1.5f).East.Arches(2.6f, Roof - 0.2f, 0.5f, White);
        lot.Plot(-8, -5, 15, 38).Raised(Roof).Deck(Cream);
        lot.Plot(-14, -8, 15, 38).House(Limestone, 1).Tiled();
        lot.InnerHouses(Bend.Right);
        lot.Plot(-5, 5, 35, 38).Loggia(Roof, White);
        lot.Plot(-8, 5, 38, 45).House(Limestone, 2).Tiled().Facing(plot => plot.South);
        lot.At(2.6f, 0, 48).BellTower(3.2f, 14.5f, Blush);

        lot.On(4.3f, 26).Put(Cypress.Scaled(0.8f));
        // The second topiary is placed from the first, at 1.7 - 3.4 = -1.7, so the pair flanks the
        // path.
        lot.On(1.7f, 12.8f).Put(Plants.Topiary.Scaled(0.6f)).At(-3.4f, 0, 0).Put(Plants.Topiary.Scaled(0.6f));

        // The gunman above the left arcade walks along z, since the default step sideways would
        // end near x = -4.3, beyond the deck's edge at -5.
        return new StopPlan(lot, "Cloister", (0.55f, 6), Pillar, Peek.Left)
            .Post((-2, 16), Plants.Hedge, Peek.Right)
            .Post((2.4f, 19.5f), Plants.Hedge, Peek.Left).Or((-1.6f, 23), StoneWall, Peek.Right)
            .Post((0.3f, 21), StoneWall, Peek.Left)
            .Post((-5.5f, 30, Roof), null, Peek.Right, patrol: (-5.5f, 28, Roof))
            .Post((-2, 35.8f, Roof), null, Peek.Right)
            .Post((2.8f, 35.8f, Roof), null, Peek.Left)
            .Boss((1.6f, 32), Shrine, Peek.Left)
            .Barrels((-0.7f, 17.5f), (-3.6f, 19))
            .Walk((-3, 29), (2.6f, 29.4f))
            .Chest(lot.Plinth((0.4f, 36.2f, Roof)));
    }
}
