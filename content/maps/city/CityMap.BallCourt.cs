/*
 * Lays out a stop on two levels: a court at 0 and a terrace at Top behind it, joined by stairs.
 * The terrace's front carries the mural, and the court's lines and hoop are set out from the same
 * end. CityMap's drawing helpers below are passed on as actions or wrapped in a prop, so they run
 * when the map is meshed and not during layout.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A painted court below a wall with a mural.</summary>
    private static StopPlan BallCourt(Site lot)
    {
        // Terrace, stairs, upper buildings and upper posts follow this height, but the mural
        // doesn't: its panel is 2.9 high and was sized to end just below 3.
        const float Top = 3;
        lot.Plot(-5, 5, 5, 25).Ground(Color.Hex(0x5FA9A6), variety: 0.02f).Strewn(30, 0.14f, Mustard, Grass);
        lot.At(-1, 0, 23).Detail(DrawCourtLines);
        lot.Plot(-5, 5, 25, 35).Raised(Top).Paving(Concrete, slab: 2);
        lot.Plot(2.8f, 5, 20.4f, 25).Stairs(Top, Concrete, Mustard);
        // Nothing is built on this narrower plot. It serves to give a south edge that stops at x
        // 2.8, where the stairs come up.
        lot.Plot(-5, 2.8f, 25, 35).Raised(Top).South.Railing(Mustard);
        // Sits 0.03 in front of the terrace's face and is turned towards the agent. With a width
        // of 7.8 around x -1.1 it runs from -5 to 2.8, the stretch beside the stairs. Detail
        // returns the turned site, so the lettering's offset of 0.05 also points at the viewer.
        lot.At(-1.1f, 0, 24.97f).Yaw(180).Detail(DrawMural).At(0, 2.3f, 0.05f).Letter("EAST SIDE", 1, 5, Chalk);
        lot.On(-1, 24.2f).Yaw(180).Put(Hoop);
        var near = lot.Plot(5, 15, 5, 25).Build(Look.RedBrick, 3).Parapet();
        near.West.Workshops();
        near.South.Homes();
        near.North.Dress();
        lot.Plot(-15, -5, 15, 25).Build(Look.Warehouse, 2).Parapet().East.Workshops();
        lot.Plot(-15, -5, 25, 35).Raised(Top).Build(Look.Butter, 1).Topped(RoofGear.WaterTower).East.Homes();
        lot.Plot(-3, 5, 35, 46).Raised(Top).Build(Look.RedBrick, 2).Gable().South.Homes().Sign("SCHOOL", 6.9f, 4, Green);
        lot.Plot(-12, -3, 35, 45).Raised(Top).Build(Look.Powder, 2).Parapet().South.Homes();
        // Ends at z 20.2, just short of the stairs, which begin at 20.4.
        lot.Plot(3.1f, 5, 16, 20.2f).FireEscape(landings: 1);
        // Top makes the search start at 3.45, above the terrace; from the default level it would
        // start at 0.45, beneath it.
        lot.On(-4, 33, Top).StreetTree();
        lot.On(0.9f, 10.2f).Detail(m => m.At(0, 0.14f, 0).Paint(Orange).Smooth().Sphere(0.14f)).Shade(0.1f, 0.1f, 0.12f);
        lot.On(2.2f, 12).Yaw(-150).Put(Furniture.Bench);

        return new StopPlan(lot, "Ball Court", (-0.4f, 6), Covers.Barrier, Peek.Right, yaw: 1, lookUp: 2)
            .Post((-1.1f, 15.5f), Covers.Dumpster(Green), Peek.Right)
            .Post((1.7f, 18.4f), Covers.Drums(Blue), Peek.Left)
            .Post((1.1f, 26.6f, Top), Covers.Crate, Peek.Left)
            .Post((-2.8f, 25.6f, Top), null, Peek.Right, patrol: (-4, 25.8f, Top))
            .Post((3.7f, 17, 3.6f), null, Peek.Left, patrol: (3.7f, 19.2f, 3.6f))
            .Post((-4, 23), CityProps.Vending(Mustard), Peek.Right).Or((0.3f, 23.4f), Covers.Crate, Peek.Right)
            .Boss((4, 33, Top), Covers.Cabinet(Mint), Peek.Left)
            .Barrels((-2.2f, 18.6f), (-0.1f, 25.5f, Top))
            .Walk((-1.4f, 12.8f), (1.2f, 14.6f))
            .Chest((2.4f, 25.5f, Top));
    }

    /// <summary>
    /// Each At goes on from the one before, so the ring hangs 3.4 - 0.15 - 0.22 = 3.03 up and 0.41
    /// out from the pole. The footprint given is the pole's, so the shade that Put draws lies
    /// around the pole and not below the board.
    /// </summary>
    private static Prop Hoop => new(0.15f, 3, 0.15f, m => m.Paint(Iron).Block(0.13f, 3.3f, 0.13f)
        .At(0, 3.4f, 0.12f).Paint(Chalk).Box(1.5f, 0.95f, 0.06f).At(0, -0.15f, 0.035f).Paint(Orange).Panel(0.6f, 0.45f)
        .At(0, 0, 0.005f).Paint(Chalk).Panel(0.5f, 0.35f).At(0, -0.22f, 0.25f).Paint(Orange).Torus(0.23f, 0.05f, 10, 3)
        .At(0, -0.4f, 0).Paint(Chalk).Without(Sides.Caps).Cone(0.13f, 0.21f, 0.38f, 6));

    /// <summary>The pen is under the basket.</summary>
    private static void DrawCourtLines(Model m)
    {
        // A flat ring 0.1 wide, lying inside the given radius.
        static void Circle(Model at, float radius) => at.Paint(Chalk).Without(Sides.Caps).Lathe(28, (radius, 0), (radius - 0.1f, 0));
        var floor = m.At(0, Grounds.Film, 0);
        // The key runs 5 back from the basket, and the circle is centred on its far end with a
        // radius of half its width. Lifting the lines by 0.004 keeps them from flickering against
        // the paint below.
        floor.At(0, 0, -2.5f).Paint(Coral).Tile(3.4f, 5).At(0, 0.004f, -2.5f).With(key => Circle(key, 1.7f));
        // Moving 1 sideways undoes the lot's offset of -1, so that the line of 10 spans the court
        // from x -5 to 5.
        floor.At(1, 0, -13.4f).Paint(Coral).Disc(1.7f, 28).At(0, 0.004f, 0).With(middle => Circle(middle, 1.8f))
            .Paint(Chalk).Tile(10, 0.1f);
    }

    /// <summary>
    /// The skyline starts at the panel's lower edge, 1.5 - 1.45 = 0.05 up, and stands 0.01 in front
    /// of it so that the two don't flicker.
    /// </summary>
    private static void DrawMural(Model m) => m.At(0, 1.5f, 0).Gradient(Mustard, -1, Plum, 1.4f).Panel(7.8f, 2.9f)
        .At(0, -1.45f, 0.01f).Paint(Navy)
        .Shape((-3.9f, 0), (3.9f, 0), (3.9f, 1), (2.8f, 1.6f), (1.7f, 0.8f), (0.2f, 1.4f), (-1.2f, 0.7f), (-2.6f, 1.7f), (-3.9f, 0.9f));
}
