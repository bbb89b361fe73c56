/*
 * Lays out the car park stop in two steps. It first places paving, walls, a ramp, the upper deck,
 * buildings and cars on the given lot, then returns a StopPlan on the same lot with its posts,
 * barrels, chest and escape route. Shared numbers such as Top tie those points to the scenery, so
 * the two must be moved together.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>The top of a car park, with a ramp to the deck above.</summary>
    private static StopPlan CarPark(Site lot)
    {
        // At takes the height second and On takes it last, so Top changes place between the calls
        // below.
        const float Top = 3;
        lot.Plot(-5, 5, 5, 15).Paving(Color.Hex(0xA9ADB6), slab: 2.5f);
        var deck = lot.Plot(-5, 12, 15, 35).Paving(Color.Hex(0xA9ADB6), slab: 2.5f);
        deck.East.Wall(1, Concrete, Mustard);
        lot.Plot(5, 12, 15, 35).South.Wall(1, Concrete, Mustard);
        var upper = lot.Plot(-5, 12, 26, 35).Raised(Top).Deck(Concrete, thickness: 0.45f).Slabs(Concrete, slab: 2.5f)
            .Legs(Top, 0.5f, Chalk);
        upper.North.Wall(0.9f, Concrete, Mustard);
        deck.North.Wall(Top - 0.4f, Blue, Blue);
        // Starts at -2 where the deck starts at -5: the ramp fills -5 to -2 and meets the deck's
        // edge at 26, so a full-width railing would close it.
        lot.Plot(-2, 12, 26, 35).Raised(Top).South.Railing(Blue);
        lot.At(4, Top - 0.22f, 25.98f).Yaw(180).Detail(m => Covers.Chevrons(m, 12, 0.4f, Iron, Mustard));
        lot.On(3.4f, 26.4f).Block(0.5f, Top - 0.4f, 0.5f, Chalk);
        // The wedge is 8 long and Top high, to fit the plot from 18 to 26. The chevrons are tilted
        // to its slope: Atan2(3, 8) is about 20.6, which makes the turn -110.6 and needs an answer
        // in degrees. The last profile is a side wall whose top keeps 0.3 above the slope, from
        // 0.3 at the foot to 3.3 at the head.
        lot.Plot(-5, -2, 18, 26).Slope(Top).Site.Body(m => m.Paint(Asphalt.Lighter(0.15f)).Profile(3, 0, (-4, 0), (4, 0), (4, Top))
            .With(ramp => ramp.At(0, Top / 2 + 0.02f, 0).Turn(-90 - Maths.Atan2(Top, 8), 0, 0).Paint(Chalk)
                .Row(4, Vector3.Up * 2, DrawChevron))
            .At(1.5f, 0, 0).Paint(Mustard).Profile(0.2f, 0, (-4, 0), (4, Top - 0.2f), (4, Top + 0.3f), (-4, 0.3f)));
        var near = lot.Plot(-15, -5, 5, 25).Build(Look.Office, 3).Parapet();
        near.East.Workshops();
        near.South.Dress();
        near.North.Dress();
        lot.On(5.4f, 33.4f, Top).Yaw(180).Billboard("PARKING", 5.5f, 1.6f, legs: 2.2f, Navy);
        lot.Plot(-5, 6, 40, 52).Build(Look.Peach, 3).Topped(RoofGear.WaterTower, RoofGear.Aerial).South.Dress();
        lot.Plot(8, 20, 41, 53).Build(Look.Office, 5).Parapet().South.Dress();
        for (int bay = 0; bay < 7; bay++)
            lot.Plot(1.6f, 5, 7.4f + 2.5f * bay, 7.5f + 2.5f * bay).Painted(Chalk);
        // The second offset is read in the first car's turned frame, so 5 sideways becomes 5 along
        // the lot: two bays of 2.5.
        lot.On(4, 13.7f).Yaw(-90).Put(Vehicles.Car(Blue)).At(5, 0, -1.4f).Put(Vehicles.Car(Chalk));
        lot.On(6.4f, 29).Yaw(180).Put(Vehicles.Limousine);
        lot.On(1.6f, 31.5f, Top).Yaw(170).Put(Vehicles.Car(Mint));
        lot.On(-0.2f, 10.8f).Arrow();
        lot.On(-1.4f, 12.4f).Put(Furniture.TrafficCone).At(0.2f, 0, 1.3f).Put(Furniture.TrafficCone);

        return new StopPlan(lot, "Car Park", (0.6f, 6), CityProps.Vending(Teal), Peek.Left, yaw: 3)
            .Post((-0.8f, 16.5f), Covers.Barrier, Peek.Right)
            .Post((2, 21), Covers.Drums(Teal), Peek.Left).Or((-0.6f, 24.4f), Covers.Crate, Peek.Right)
            .Post((3.4f, 27.4f, Top), Covers.Barrier, Peek.Left)
            .Post((4.4f, 24), CityProps.Vending(Blue), Peek.Left)
            .Post((-0.8f, 27.6f, Top), Covers.Cabinet(Steel), Peek.Right)
            .Post((6.4f, 27.4f, Top), Covers.Crate, Peek.Left)
            .Boss((8.4f, 31.4f, Top), Covers.CrateStack, Peek.Left)
            .Barrels((0.7f, 19), (1.6f, 26.7f, Top), (4.9f, 26.7f, Top))
            .Walk((0, 28), (2.4f, 28.4f))
            .Chest((2.2f, 30))
            .Escape((-3.2f, 25.4f, Top), (-3.2f, 17.6f), (0.4f, 17.8f), (0.9f, 23), (1.4f, 27.6f), (4.9f, 28.2f));
    }

    /// <summary>
    /// Six corners make a V whose tip is at y -0.6. Laid on the ramp, local up runs down the slope,
    /// so the tip points uphill.
    /// </summary>
    private static void DrawChevron(Model m) => m.Shape((-0.9f, 0.4f), (0, -0.2f), (0.9f, 0.4f), (0.9f, 0), (0, -0.6f), (-0.9f, 0));
}
