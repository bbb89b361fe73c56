/*
 * Builds a filling station with a canopy over the pumps and a diner across the end, then returns
 * the StopPlan for it. FillingStation places everything in lot coordinates and passes two drawings
 * on: Pump as a prop that it puts down twice, and DrawDonut as the body of the roof sign. The plan
 * uses three levels, which are the ground, the canopy top and the diner roof at 3.6. Points on the
 * last two depend on the plots below them.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>Pumps under a canopy, a diner behind, and plenty that burns.</summary>
    private static StopPlan FillingStation(Site lot)
    {
        const float Canopy = 4.2f;
        lot.Plot(-5, 5, 5, 15).Paving(Concrete, slab: 2.5f).Strewn(30, 0.15f, Mustard, Grass);
        lot.Plot(-16, 5, 15, 35).Paving(Concrete, slab: 2.5f).West.Fence(2, Mint);
        var near = lot.Plot(5, 15, 5, 25).Build(Look.Warehouse, 2).Parapet();
        near.West.Workshops().Sign("TYRES", 3.4f, 4, Navy);
        near.South.Dress();
        near.North.Homes();
        lot.Plot(-8, 5, 35, 42).Build(Look.Powder, 1).Parapet().South.Shops(new("DINER", Coral), new("DONUTS", Plum));
        lot.Plot(-18, -8, 35, 47).Build(Look.RedBrick, 2).Topped(RoofGear.WaterTower).South.Workshops();
        lot.Plot(-8, 5, 45, 54).Build(Look.Sandstone, 3).Parapet().South.Dress();
        // The sign's legs reach 3.3 below this point, so 6.9 puts their feet at 3.6, the level of
        // the diner roof.
        lot.At(1.6f, 6.9f, 38.5f).Body(DrawDonut);

        var canopy = lot.Plot(-8.4f, -1.4f, 21, 27).Raised(Canopy).Deck(Chalk, thickness: 0.6f).Legs(Canopy, 0.3f, Chalk);
        // The band is 0.1 larger than the 7 by 6 deck, so it stands out by 0.05 all round. It
        // covers -0.45 to -0.15 of the 0.6 thick edge and leaves a pale strip above and below.
        canopy.Site.Body(m => m.At(0, -0.45f, 0).Paint(Teal).Block(7.1f, 0.3f, 6.1f));
        canopy.South.Site.At(-1.2f, -0.25f, 0.12f).Signboard("ROOK FUEL", 3, 0.7f, Teal);
        // The second pump lands at -5.8, which keeps both under the canopy's span of -8.4 to -1.4.
        lot.On(-3.2f, 24).Put(Pump).At(-2.6f, 0, 0).Put(Pump);
        lot.On(-6.2f, 30.5f).Yaw(100).Put(Vehicles.Limousine);
        lot.On(-7.4f, 23.4f).Yaw(178).Put(Vehicles.Car(Mint));
        lot.On(2.2f, 13.6f).Put(Furniture.Tyres).At(0.5f, 0, 0.8f).Put(Furniture.Tyres);
        lot.On(-1.4f, 12).Yaw(-10).Arrow();
        lot.On(0.4f, 10.5f).Draw(Finish.Stain, m => Stains.Pool(m, 1, Rubber.WithAlpha(0.5f)));
        lot.Plot(-2.6f, 2.6f, 8.6f, 8.75f).Painted(Mustard);
        lot.On(-1.6f, 9.6f).Put(Furniture.TrafficCone);

        // Points at Canopy must stay within -8.4 to -1.4 across and 21 to 27 along. The barrel at
        // (-3.3, 22.2) has no height and so lies below, beside the pumps.
        return new StopPlan(lot, "Filling Station", (0, 6), Covers.Drums(Blue), Peek.Right, yaw: -5)
            .Post((-1.3f, 16), Covers.Drums(Teal), Peek.Right)
            .Post((-2.6f, 22.6f, Canopy), RoofGear.Cooler, Peek.Left, patrol: (-1.9f, 23.6f, Canopy))
            .Post((1.9f, 20), CityProps.Vending(Orange), Peek.Left)
            .Post((-0.6f, 26), Covers.Barrier, Peek.Right).Or((0.9f, 28.4f), Covers.Crate, Peek.Left)
            .Post((-5.5f, 22.6f, Canopy), Covers.Crate, Peek.Right)
            .Post((-0.6f, 36, 3.6f), null, Peek.Left, patrol: (0.8f, 36, 3.6f))
            .Post((-4.1f, 19), Covers.Crate, Peek.Right)
            .Boss((0.8f, 33.6f), Covers.Cabinet(Steel), Peek.Left)
            .Barrels((0.3f, 21), (-3.3f, 22.2f), (-5.4f, 27))
            .Walk((-4.4f, 28), (-1, 29.6f))
            .Chest((-4.2f, 21.6f, Canopy))
            .Escape((0.6f, 30), (1, 23), (0.4f, 18.8f), (-2.4f, 19.4f), (-2.2f, 25), (-3.6f, 28.2f), (-5.6f, 28.8f));
    }

    /// <summary>
    /// Builds a new Prop at each read. The stated size follows the 0.7 wide body and not the 1.1
    /// wide plinth. The hose starts and ends at x 0.35, the body's side, and the dial box is 0.02
    /// deeper than the body so that it shows at front and back.
    /// </summary>
    private static Prop Pump => new(0.75f, 1.75f, 0.5f, m => m.Paint(Stone).Block(1.1f, 0.15f, 0.9f, 0.04f).Grounded(Teal, 1)
        .Block(0.7f, 1.4f, 0.45f, 0.05f)
        .Paint(Rubber).Tube(0.03f, 4, new(0.35f, 1.2f, 0), new(0.55f, 0.9f, 0), new(0.5f, 0.45f, 0), new(0.35f, 0.7f, 0))
        .At(0, 1.1f, 0).Paint(Chalk).Box(0.5f, 0.3f, 0.47f).At(0, 0.48f, 0).Glow(0.5f).AlongZ().Cylinder(0.2f, 0.15f));

    /// <summary>
    /// The stand is drawn inside With, so its drop of 3.3 does not carry over to the ring. Turning
    /// by -90 points local up at the street, which makes the icing's 0.17 a step forwards.
    /// Sprinkles lie at 0.47, the surface of an icing tube 0.95 thick.
    /// </summary>
    private static void DrawDonut(Model m) => m
        .With(stand => stand.At(0, -3.3f, 0).Paint(Iron).Row(2, Vector3.Right * 1.2f, leg => leg.Block(0.12f, 2.2f, 0.12f)))
        .Turn(-90, 0, 0).Smooth().Paint(Color.Hex(0xE2B072)).Torus(1.15f, 1.1f, 16, 8).At(0, 0.17f, 0).Paint(Pink)
        .Glow(0.15f).Torus(1.15f, 0.95f, 16, 8)
        .Flat().Paint(Chalk).Around(11, sprinkle => sprinkle.At(1.15f, 0.47f, 0).Yaw(40).Box(0.3f, 0.06f, 0.08f));
}
