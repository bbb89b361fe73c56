/*
 * Lays out a stop along a sunken canal, from the balustrade where the agent stands to a bridge
 * across the far end. Water, quays and houses come first, then the bridge, the barge and the
 * dinghies, then props and the plan. Three heights tie it together: Surface for the water and what
 * floats on it, Hull for the barge's deck and Span for the bridge, with the posts using the last
 * two as levels. The boats are drawn by the helpers at the end.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>From one bridge along the water to the next, with a barge between: a stop for the rifle.</summary>
    private static StopPlan Canal(Site lot)
    {
        // Relative to the quays at 0. Posts refer to Hull and Span by name, so they move along
        // when these change.
        const float Surface = -1, Hull = -0.2f, Span = 1.5f;
        lot.Plot(-5, 5, 5, 7).Paving(Color.Hex(0xC9957A), slab: 0.66f);
        lot.Plot(-2.6f, 3.4f, 7, 43).Raised(Surface).Ground(Water, patch: 1.5f, variety: 0.06f)
            .Strewn(150, 0.4f, SkyInGlass, Water.Lighter(0.3f));
        // Nothing is built on this strip; it lends its north edge, at the water's brink. The agent
        // at z 6.1 is given no cover of its own and has this in front.
        lot.Plot(-2.6f, 3.4f, 6, 7).North.Balustrade(Stone, height: 0.92f);
        lot.Plot(-5, -2.6f, 7, 43).Paving(Stone, slab: 1.2f).East.Railing(Iron, postSpacing: 2);
        lot.Plot(3.4f, 5, 7, 15).Paving(Stone, slab: 1.2f);
        lot.Plot(3.4f, 7, 15, 43).Paving(Stone, slab: 1.2f).West.Railing(Iron, postSpacing: 2);
        lot.Plot(-5, 7, 43, 45).Paving(Stone, slab: 2);
        lot.Plot(-15, -5, 5, 15).Build(Look.Sage, 2).Parapet().East.Homes();
        Look[] looks = [Look.Butter, Look.RedBrick, Look.Powder, Look.Rose, Look.Peach];
        for (int i = 0; i < looks.Length; i++)
        {
            float z = 18 + 6 * i;
            // Turned so that each house's south side faces the water, at x -5 here and x 7
            // opposite. A width of 6 at steps of 6 leaves no gaps from z 15 to 45. The right row
            // takes the looks from the end, so facing houses differ except for the middle pair.
            new Plot(lot.At(-10, 0, z).Yaw(-90), 6, 10).Build(looks[i], 2 + i % 2).Gable().South.Homes();
            new Plot(lot.At(12, 0, z).Yaw(90), 6, 10).Build(looks[^(i + 1)], 2).Gable(Coral).South.Dress();
        }

        lot.Plot(-5, 1, 45, 54).Build(Look.Warehouse, 3).Gable().South.Workshops();
        lot.Plot(1, 7, 45, 54).Build(Look.Sage, 3).Gable(Coral).South.Homes();
        // The deck spans x -3 to 3.8, between two landings at the same height; stairs lead up to
        // the left one. The posts along z 36.9 have no cover but the balustrades at z 36.
        lot.Plot(-3, 3.8f, 36, 38.6f).Raised(Span).Deck(Stone, thickness: 0.25f).South.Balustrade(Cream, height: 0.7f);
        lot.Plot(-5, -3, 33, 36).Stairs(Span, Stone);
        lot.Plot(-5, -3, 36, 38.6f).Raised(Span).Paving(Stone);
        lot.Plot(3.8f, 7, 36, 38.6f).Raised(Span).Paving(Stone).South.Balustrade(Cream, height: 0.7f);
        // The arch is as wide as the deck, 6.8, and rises 2.3 from the water to 1.3, just into the
        // deck's underside at 1.25. It is drawn without a solid, since the deck is what carries
        // people.
        lot.At(0.4f, Surface, 37.3f).Body(m => m.Paint(Brick).Extrude(2.5f, 0,
            (-3.4f, 0), (-2.7f, 0), (-2.3f, 1), (-1.3f, 1.7f), (0, 1.95f), (1.3f, 1.7f), (2.3f, 1), (2.7f, 0), (3.4f, 0), (3.4f, 2.3f),
            (-3.4f, 2.3f)));
        // The barge is placed at the waterline, so its deck is passed as a height above that: -0.2
        // + 1 = 0.8.
        Barge(lot.At(1.3f, Surface, 28.5f), deck: Hull - Surface);
        // The second dinghy is placed and turned relative to the first, so moving one moves both.
        lot.At(-1.5f, Surface, 17).Yaw(12).Detail(m => DrawDinghy(m, Orange)).At(3.6f, 0, 1).Yaw(-30).Detail(m => DrawDinghy(m, Chalk));
        lot.On(-4.7f, 19).Put(Furniture.BannerLamp(Blue));
        lot.On(6.2f, 26).StreetTree();
        lot.On(5.6f, 41).StreetTree(Mustard);

        return new StopPlan(lot, "Canal", (0.2f, 6.1f), null, Peek.Right, lookUp: -1)
            .Post((1.2f, 26.6f, Hull), Covers.Crate, Peek.Left, patrol: (1.2f, 28.6f, Hull))
            .Post((-0.8f, 36.9f, Span), null, Peek.Right, patrol: (0.6f, 37.4f, Span))
            .Post((-3.1f, 27), Covers.Crate, Peek.Right, patrol: (-3.3f, 29.5f))
            .Post((4.3f, 32), Covers.Drums(Teal), Peek.Left, patrol: (4.2f, 34)).Or((6.2f, 34.6f), Covers.Crate, Peek.Left)
            .Post((2.8f, 36.9f, Span), null, Peek.Left)
            .Post((5.8f, 36.9f, Span), null, Peek.Left)
            .Boss((-3.6f, 38, Span), Covers.Pier(Brick), Peek.Right)
            .Barrels((2.2f, 27.4f, Hull), (1, 38, Span))
            .Walk((-4, 21), (-4.2f, 25))
            .Chest((4.2f, 23));
    }

    /// <summary>
    /// Adds the hull's solid, then steps up and forward for the cabin's, then takes the same step
    /// back so that the drawing starts at the waterline again.
    /// </summary>
    private static void Barge(Site site, float deck) => site.Solid(2.6f, deck, 8).At(0, deck, 2.7f).Solid(1.7f, 1.1f, 2)
        .At(0, -deck, -2.7f).Body(m =>
    {
        (float, float)[] outline = [(-1.35f, -4), (1.35f, -4), (1.35f, 3.4f), (0.8f, 4.5f), (0, 5), (-0.8f, 4.5f), (-1.35f, 3.4f)];
        // The outline is drawn upright, so the pen is tipped to make the extrusion run vertically.
        m.At(0, deck / 2 - 0.06f, 0).Turn(-90, 0, 0).Paint(Navy).Extrude(deck - 0.05f, 0.12f, outline);
        // Planks 0.12 thick, centred 0.06 below the deck, end level with the solid's top, where
        // people stand.
        m.At(0, deck - 0.06f, 0).Turn(-90, 0, 0).Paint(Wood).Extrude(0.12f, 0, outline);
        m.At(0, deck, 2.7f).Paint(Chalk).Block(1.7f, 1, 2).At(0, 1, 0).Paint(Coral).Block(1.9f, 0.1f, 2.2f)
            .At(0, -0.35f, -1.01f).Yaw(180).Row(2, Vector3.Right * 0.75f, pane => pane.Glazed(0.4f).Panel(0.55f, 0.4f));
    });

    /// <summary>
    /// Squeezing X to 0.45 turns the round lathe shapes into an oval hull, 3 long and 1.35 wide.
    /// The thwarts are squeezed too, from 2.4 to 1.08, and Without(Sides.None) gives them back the
    /// caps that the hull leaves out.
    /// </summary>
    private static void DrawDinghy(Model m, Color color) => m.Scale(0.45f, 1, 1).Paint(color).Without(Sides.Caps)
        .Lathe(10, (1.1f, 0), (1.5f, 0.45f), (1.38f, 0.45f)).Paint(Wood).Lathe(10, (1.38f, 0.45f), (1.1f, 0.1f), (0, 0.1f))
        .Without(Sides.None).At(0, 0.34f, 0).Paint(Cream).Row(2, Vector3.Forward * 0.9f, thwart => thwart.Box(2.4f, 0.05f, 0.25f));
}
