/*
 * Builds a shopping street closed by a hotel and returns the StopPlan for it. Buildings come
 * first, then balconies, then street props, and the plan's points are typed to suit them. Two
 * balconies at slightly different heights, 3.6 and 3.75, carry posts. A post must repeat the
 * height of its own balcony, since no constant links them.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A shopping street that ends at a hotel. Its first posts are near and in the open.</summary>
    private static StopPlan HighStreet(Site lot)
    {
        lot.Avenue(Bend.Right);
        lot.Plot(5, 15, 5, 16).Build(Look.Butter, 3).Parapet().West.Shops(new("BOOKS", Navy), new("FLOWERS", Green));
        // Its north face is dressed as well, because nothing is built beyond 25 on this side and
        // that wall is open to view.
        var corner = lot.Plot(5, 15, 16, 25).Build(Look.RedBrick, 3).Topped(RoofGear.Chimney, RoofGear.Aerial);
        corner.West.Shops(new("BAKERY", Coral), new("CAFE", Teal));
        corner.North.Homes();
        lot.Plot(-15, -5, 15, 25).Build(Look.Powder, 2).Parapet().East.Shops(new("DELI", Green), new("BARBER", Navy));
        lot.Plot(-15, -5, 25, 35).Build(Look.Peach, 2).Mansard().East.Shops(new("TAILOR", Plum), new("TOYS", Blue));
        lot.Plot(-5, 5, 35, 47).Build(Look.Sandstone, 3).Mansard().South.Shops(new Shop("GRAND HOTEL", Navy, HasAwning: false));
        // Carries two posts and the chest at 3.75, within -3.4 to 3.4 across. The second walk runs
        // at 34 without a height, so it passes underneath.
        lot.Plot(-3.4f, 3.4f, 33.2f, 35).Raised(3.75f).Balcony();
        lot.Plot(3.2f, 5, 20.6f, 24.6f).Raised(3.6f).Balcony();
        lot.At(-4.4f, 6.4f, 27).Yaw(180).Blade("BAR", Plum);

        lot.On(2, 20.5f).Yaw(180).Put(Vehicles.Taxi);
        lot.On(-0.6f, 31.8f).Yaw(90).Put(Vehicles.Car(Blue));
        lot.On(-3.9f, 31.8f).StreetTree();
        lot.On(3.4f, 19.4f).Put(Furniture.Bin);
        lot.On(-3.4f, 21).Put(Furniture.BannerLamp(Teal));
        lot.On(3.3f, 26.4f).Yaw(180).Put(CityProps.TrafficLight);
        lot.On(3.3f, 11).Put(Furniture.Hydrant);
        // The offset of 8.4 mirrors the first bush from -4.2 to 4.2, one at each side of the hotel
        // front.
        lot.On(-4.2f, 34.4f).Put(Plants.Topiary).At(8.4f, 0, 0).Put(Plants.Topiary);
        lot.On(0.2f, 12).Manhole();
        lot.On(2.3f, 9.6f).Put(Furniture.TrafficCone);

        // Points are across, along and an optional height. Or gives another place and cover for
        // the Post just before it, so keep the two next to each other.
        return new StopPlan(lot, "High Street", (1.6f, 6), Covers.Barrier, Peek.Left, yaw: -2)
            .Post((0.6f, 15.5f), Covers.Barrier, Peek.Right)
            .Post((-1.9f, 18.5f), Covers.Crate, Peek.Right, patrol: (-1.2f, 20))
            .Post((3.6f, 17), CityProps.NewsBoxes, Peek.Left, patrol: (3.7f, 18.6f))
            .Post((4, 22.2f, 3.6f), Covers.Planter.Scaled(0.9f), Peek.Left, patrol: (4, 23.8f, 3.6f))
            .Post((-0.8f, 24), Covers.Planter, Peek.Left, patrol: (0.2f, 26)).Or((-2.6f, 22.6f), Covers.Barrier, Peek.Right)
            .Post((-1, 34.4f, 3.75f), null, Peek.Right, patrol: (0.6f, 34.2f, 3.75f))
            .Post((2.4f, 34.4f, 3.75f), null, Peek.Left)
            .Boss((-3.4f, 27.6f), CityProps.PhoneBox, Peek.Right)
            .Barrels((-1.1f, 15.2f), (0.6f, 24.6f))
            .Walk((-4, 23), (-4.2f, 17))
            .Walk((2.5f, 34), (-3, 34))
            .Chest((-2.4f, 34.2f, 3.75f));
    }
}
