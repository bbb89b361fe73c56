/*
 * Builds a dock that ends in open water, with a ship lying across it, and plans the stop on both.
 * Quay lays floor and water first, then the ship as a solid block dressed by DrawHull, and on its
 * deck the containers and the deckhouse, dressed by DrawDeckhouse. Everything aboard is measured
 * up from Tide and Deck, and the StopPlan uses the same constants for its posts.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A coaster moored across the end of the dock: a stop for the rifle.</summary>
    private static StopPlan Quay(Site lot)
    {
        const float Deck = 1.6f, Bridge = Deck + 3, Tide = -1;
        Street(lot.Plot(-5, 2.4f, 5, 33), Apron).East.Hazard();
        lot.Plot(1.9f, 2.4f, 5, 33).Painted(Mustard);
        foreach (var water in new[] { lot.Plot(2.4f, 5, 5, 15), lot.Plot(2.4f, 40, 15, 33), lot.Plot(-30, 40, 33, 60) })
            water.Raised(Tide).Ground(Water, variety: 0.06f).Strewn((int)water.Width * 5, 0.6f, Water.Lighter(0.4f), Water.Lighter(0.2f));
        // Lies 0.1 below the near water because the two overlap from z 33 to 60 and would
        // otherwise share one plane. The tile's 100 by 87 repeats the size of the plot.
        lot.Plot(-40, 60, 33, 120).Raised(Tide - 0.1f).Foundation(Water).Site.Draw(Finish.Distant, m => m.Paint(Water).Tile(100, 87));
        Flank(Hall.Mill(InnerWing(lot, Bend.Left), 7.5f, Rust).Pitched(), Bend.Left, Navy);
        foreach (var bollard in Edge.Between(lot.At(2, 0, 9), lot.At(2, 0, 33)).Every(4))
            bollard.Detail(m => m.Paint(Iron).Lathe(8, (0.2f, 0), (0.13f, 0.3f), (0.24f, 0.4f), (0.15f, 0.5f)));

        // Rising 2.6 from Tide puts the top at Deck. At 20 by 6 around (3, 38.4) the solid covers
        // x -7 to 13 and z 35.4 to 41.4, the same rectangle as the railed deck plot.
        var ship = lot.At(3, Tide, 38.4f).Solid(20, Deck - Tide, 6).Body(m => DrawHull(m, Deck - Tide));
        ship.At(-0.4f, 1.7f, -3.05f).Yaw(180).Letter("MARY ROOK", 0.9f, 4.6f, Chalk);
        lot.Plot(-7, 13, 35.4f, 41.4f).Raised(Deck).South.Railing(Chalk);
        lot.Plot(-2.4f, -0.6f, 31.8f, 35.4f).Stairs(Deck, Steel, Chalk);
        var house = lot.At(8, Deck, 39.4f).Solid(5, Bridge - Deck, 4).Body(m => DrawDeckhouse(m, Bridge - Deck));
        house.Plot(-2.5f, 2.5f, -2, 2).Raised(Bridge - Deck).South.Railing(Navy);
        // The quarter turn swings the second offset onto x, at 1.6 - 6.2 = -4.6. That stack gets
        // two colours and so two tiers, which the post at Deck + 2 * Freight.Tier relies on.
        lot.At(1.6f, Deck, 39.9f).Yaw(90).Stack(null, Blue).At(0, 0, -6.2f).Stack("TRITONA", Teal, Mustard);
        lot.At(-6, Tide, 48).Block(5, 1, 5, Concrete).At(0, 1, 0).Yaw(75).Luffer(9, Mustard);
        lot.At(17, Tide, 78).Block(7, 2, 7, Stone).At(0, 2, 0).Still(1.6f, 14, Chalk);
        lot.On(-2.4f, 15).Yaw(25).Put(Goods.Sacks(Navy)).At(0.2f, 0, 1.3f).Put(Furniture.Tyres);
        lot.On(0.3f, 11).Puddle(0.7f);

        return new StopPlan(lot, "Quay", (0.4f, 6), Goods.Sacks(Blue), Peek.Left, yaw: 4, lookUp: 2)
            .Post((3, 36.3f, Deck), null, Peek.Left, patrol: (0.8f, 36.4f, Deck))
            .Post((0.6f, 26), Covers.Crate, Peek.Left).Or((-2.2f, 28), Covers.Drums(Teal), Peek.Right)
            .Post((7, 38.1f, Bridge), null, Peek.Left, patrol: (9, 38.1f, Bridge))
            .Post((2.6f, 39.5f, Deck + Freight.Tier), null, Peek.Left, patrol: (0.2f, 39.5f, Deck + Freight.Tier))
            .Post((8.6f, 36.3f, Deck), null, Peek.Left)
            .Post((-3.4f, 39.4f, Deck + 2 * Freight.Tier), null, Peek.Right)
            .Boss((-3.4f, 37.2f, Deck), Covers.CrateStack, Peek.Right)
            .Barrels((5.4f, 36.2f, Deck), (-0.6f, 24.6f))
            .Walk((-2, 20), (1, 21))
            .Chest((4.1f, 39.3f, Deck + Freight.Tier));
    }

    /// <summary>
    /// The outline widens from 19 at the foot to 22.5 at the deck, so both ends reach past the 20
    /// long solid. The stripes are 6.06 and 6.1 deep against the hull's 6, which keeps their faces
    /// clear of its sides.
    /// </summary>
    private static void DrawHull(Model m, float height)
    {
        m.Paint(Navy).Extrude(6, 0.15f, (-9, 0), (10, 0), (11, height), (-11.5f, height));
        m.Paint(Rust).Block(19.6f, 0.7f, 6.06f).At(0, height - 0.3f, 0).Paint(Chalk).Block(21.6f, 0.22f, 6.1f);
        m.At(0, height - 0.9f, -3.1f).AlongZ().Paint(Rubber).Row(2, Vector3.Right * 8.4f, fender => fender.Torus(0.32f, 0.13f, 8, 4));
    }

    private static void DrawDeckhouse(Model m, float height)
    {
        // The body repeats the 5 by 4 footprint of the solid it dresses. The panes stand at -2.02,
        // just outside the wall at -2.
        m.Grounded(Chalk, height).Block(5, height, 4, 0.1f).At(0, 2, -2.02f).Yaw(180)
            .Row(5, Vector3.Right * 0.9f, pane => pane.Glazed(0.7f).Panel(0.7f, 0.7f));
        m.At(0.6f, height, 1).Smooth().Paint(Orange).Cone(0.9f, 0.75f, 2.6f).At(0, 2.6f, 0).Paint(Iron).Cone(0.75f, 0.72f, 0.5f);
        m.At(-1.6f, height, 1.2f).Paint(Chalk).Cone(0.1f, 0.05f, 4.6f, 5).At(0, 3.6f, 0).Box(1.8f, 0.08f, 0.08f);
    }
}
