/*
 * Builds a park with a pond and a bandstand, closed by a row of houses, and returns the StopPlan
 * for it. Park chooses the Stage height and uses it twice: Bandstand builds its floor at that
 * height, and two posts and the chest stand on it. Bandstand draws around its own centre, so
 * moving its site also means moving those plan points.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>Lawns, hedges and a pond around a bandstand.</summary>
    private static StopPlan Park(Site lot)
    {
        const float Stage = 1.1f;
        lot.Plot(-5, 5, 5, 15).Ground(Grass, patch: 1.25f, variety: 0.05f).Meadow(70, Chalk, Mustard, Pink);
        lot.Plot(-5, 24, 15, 35).Ground(Grass, variety: 0.05f);
        lot.Plot(-5, 24, 35, 43).Ground(Grass, variety: 0.05f).North.Balustrade(Chalk);
        // Raised by 0.02 to show above the grass. The side path below ends at -0.2, where this one
        // begins, so the two meet without overlapping.
        lot.Plot(-0.2f, 1.8f, 5, 26).Raised(0.02f).Slabs(Sand.Lighter(0.25f));
        lot.Plot(-5, -0.2f, 24, 26).Raised(0.02f).Slabs(Sand.Lighter(0.25f));
        var near = lot.Plot(-15, -5, 5, 25).Build(Look.Peach, 3).Mansard();
        near.East.Homes();
        near.South.Homes();
        near.North.Homes();
        lot.Plot(-5, 6, 43, 53).Build(Look.Rose, 3).Mansard().South.Homes();
        lot.Plot(6, 15, 43, 53).Build(Look.Powder, 3).Gable().South.Dress();
        lot.Plot(15, 24, 43, 53).Build(Look.Sandstone, 3).Mansard(Green).South.Dress();
        Bandstand(lot.At(5.8f, 0, 31), Stage);
        // The scale stretches a ring of radius 3.1 to 6.2 across and 9.3 along. Water of radius
        // 2.8 lies at 0.06, below the 0.15 rim, and runs slightly into the stone so that no gap
        // shows at the edge.
        lot.At(9, 0, 20).Detail(m => m.Scale(1, 1, 1.5f).Paint(Stone).Without(Sides.Caps)
            .Lathe(12, (3.1f, 0), (3, 0.15f), (2.75f, 0.15f), (2.7f, 0))
            .At(0, 0.06f, 0).Paint(Water).Glow(0.3f).Disc(2.8f, 12));

        lot.On(-3.6f, 19).Put(Plants.Tree(Pink));
        lot.On(12, 29).Put(Plants.Tree().Scaled(1.25f));
        lot.On(-1.6f, 39).Put(Plants.Tree().Scaled(1.4f));
        lot.On(12, 39).Put(Plants.Tree(Mustard).Scaled(1.3f));
        lot.On(17, 32).Put(Plants.Tree(Pink)).At(4, 0, -8).Put(Plants.Tree());
        lot.On(8, 41).Put(Plants.Poplar).At(-5.4f, 0, 0).Put(Plants.Poplar);
        lot.On(3.2f, 12).Yaw(-100).Put(Furniture.Bench);
        lot.On(-0.7f, 12.4f).Put(Plants.Bush(Chalk));
        lot.On(7.4f, 17).Put(Furniture.Lamp);

        // Points at Stage keep within 2.5 of the bandstand's centre at (5.8, 31), which is the
        // half width of its solid base.
        return new StopPlan(lot, "Park", (1.4f, 6), Plants.Hedge, Peek.Left, yaw: 7)
            .Post((-0.2f, 16.4f), Plants.Hedge, Peek.Right)
            .Post((4, 17.5f), CityProps.Handcart, Peek.Left, patrol: (2.4f, 19))
            .Post((4.6f, 29.6f, Stage), null, Peek.Right, patrol: (5.6f, 31, Stage))
            .Post((7.6f, 26.4f), Plants.TallHedge, Peek.Left)
            .Post((1.8f, 26.6f), Covers.Planter, Peek.Right).Or((-1.2f, 23.4f), Plants.Hedge, Peek.Right)
            .Post((6.8f, 30, Stage), null, Peek.Left, patrol: (6.4f, 32, Stage))
            .Boss((0.2f, 35), Covers.Pier(Brick), Peek.Right)
            .Barrels((2.6f, 22.4f), (4.6f, 26.4f))
            .Walk((0.8f, 13), (0.8f, 19.5f))
            .Walk((-3, 25), (0.4f, 24.6f))
            .Chest((6.2f, 32.8f, Stage));
    }

    private static void Bandstand(Site site, float stage)
    {
        const float Radius = 3.1f, Eaves = 3;
        // The solid is a plain box, while the drawn base has eight sides. The brick stops 0.12
        // short and a 0.12 thick slab centred at stage - 0.06 fills the rest, so the floor ends
        // exactly at stage. That needs a stage above 0.12.
        site.Solid(5, stage, 5).Shade(5, 5, 0.9f).Body(m => m.Grounded(Brick, stage).Cone(Radius, Radius, stage - 0.12f, 8)
            .At(0, stage - 0.06f, 0).Paint(Cream).Cylinder(Radius + 0.12f, 0.12f, 8));
        // The half step of 22.5 puts the columns at the corners and leaves the middle of each side
        // free for a railing.
        site.At(0, stage, 0).Body(m => m.Paint(Chalk)
            .Around(8, side => side.Yaw(22.5f).At(0, 0, Radius - 0.2f).Cone(0.08f, 0.06f, Eaves, 6))
            .At(0, Eaves, 0).Cylinder(Radius + 0.05f, 0.35f, 8).At(0, 0.17f, 0).Grounded(Teal, 1.4f)
            .Lathe(8, (Radius + 0.5f, 0), (1.5f, 0.8f), (0.5f, 1.7f), (0.12f, 1.9f)).At(0, 1.9f, 0).Paint(Mustard).Cone(0.16f, 0, 0.9f, 5));
        // Gives the roof its own solid at the eaves and leaves the space between floor and roof
        // open.
        site.At(0, stage + Eaves, 0).Solid(5.6f, 1.2f, 5.6f);
        for (int side = 0; side < 8; side++)
        {
            // Columns at radius 2.9 and 45 degrees apart stand 2 * 2.9 * sin(22.5) = 2.22 from
            // each other, so an edge of 2.2 fills the gap. The bunting uses a copy of this edge,
            // 2.8 higher and 0.1 further out, and the railing's edge is unchanged.
            var edge = new Edge(site.Yaw(45 * side).At(0, stage, Radius - 0.35f), 2.2f);
            edge.Railing(Chalk, postSpacing: 0.55f);
            (edge with { Site = edge.Site.At(0, Eaves - 0.2f, 0.1f) }).Bunting(Coral, Mustard, Blue);
        }
    }
}
