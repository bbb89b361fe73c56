/*
 * Sets out two roofs with a gap between them and returns the positions on and around them.
 * Buildings are placed from street, RoofLevel below lot, while walls, props and the plan's tuples
 * use lot, where zero is the roof surface. The near roof ends at z 17 and the far one starts at z
 * 19; both numbers recur in the walls, and the plank has to span them.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>Flat roofs with a plank across the gap between them, among tanks and chimneys.</summary>
    private static StopPlan Rooftops(Site lot)
    {
        var street = lot.At(0, -RoofLevel, 0);
        street.Plot(-5, 5, 5, 17).Build(Look.RedBrick, 3).Roof.Slabs(Color.Hex(0xC99C84), slab: 1.25f).Strewn(60, 0.14f, Concrete, Stone);
        var far = street.Plot(-12, 5, 19, 35).Build(Look.Warehouse, 3);
        far.Roof.Slabs(Concrete, slab: 2).West.Wall(0.65f, Brick);
        far.Roof.North.Wall(0.65f, Brick);
        lot.Plot(-5, 5, 5, 17).West.Wall(0.65f, Brick);
        // The walls along the gap come in two pieces that leave x 0.8 to 2.8 open. Those are the
        // plank's own bounds, so the two must move together.
        foreach (var (from, to) in new[] { (-5f, 0.8f), (2.8f, 5f) })
        {
            lot.Plot(from, to, 5, 17).North.Wall(0.5f, Brick);
            lot.Plot(from, to, 19, 35).South.Wall(0.85f, Brick);
        }

        // The plank overlaps each roof by 0.4. Its top is at 0.1 and it is 0.1 thick, so it rests
        // on them.
        var plank = lot.Plot(0.8f, 2.8f, 16.6f, 19.4f).Raised(0.1f).Deck(Wood, thickness: 0.1f);
        plank.East.Railing(DarkWood);
        plank.West.Railing(DarkWood);
        var tall = street.Plot(5, 15, 5, 25).Build(Look.Sage, 5).Parapet();
        tall.West.Dress();
        tall.North.Dress();
        lot.Plot(-7, -2.4f, 24, 29).Build(Look.Butter, 1).Parapet().South.Homes();
        street.Plot(-12, 5, 36, 48).Build(Look.Rose, 4).Parapet().South.Dress();
        // Height 3 is the roof of the four-storey building behind: 3.6 + 3 × 3 = 12.6 above the
        // street, less the 9.6 of RoofLevel. The two posts at z 36.9 stand on it too.
        lot.At(0.6f, 3, 39).Yaw(180).Billboard("FIZZ COLA", 6, 2, legs: 2.2f, Teal);
        lot.At(-5.6f, 3, 40).Put(RoofGear.WaterTower);
        lot.On(-1.5f, 12.6f).Put(RoofGear.Skylight);
        lot.On(1.7f, 11).Put(RoofGear.Vent).At(0.6f, 0, 1.4f).Put(RoofGear.Vent);
        lot.On(-3.4f, 16).Put(RoofGear.Chimney);
        lot.On(4.4f, 20.8f).Yaw(200).Put(RoofGear.Dish).At(0, 0, -3).Put(RoofGear.Aerial);
        Edge.Between(lot.At(-2.5f, 2.7f, 35.7f), lot.At(4.5f, 2.7f, 35.7f)).Laundry(Chalk, Mustard, Blue, Pink);

        return new StopPlan(lot, "Rooftops", (-0.6f, 6), RoofGear.Cooler, Peek.Right, yaw: -2)
            .Post((-1.2f, 19.9f), null, Peek.Right, patrol: (-0.6f, 21.6f))
            .Post((2.9f, 23), RoofGear.Cooler, Peek.Left).Or((0, 26), Covers.Crate, Peek.Right)
            .Post((-3.6f, 24.9f, 3.6f), null, Peek.Right, patrol: (-3.4f, 26, 3.6f))
            .Post((-3.8f, 22), Covers.Pier(Brick), Peek.Right)
            .Post((1.8f, 36.9f, 3), null, Peek.Left)
            .Post((-1.6f, 36.9f, 3), null, Peek.Right)
            .Boss((-1.4f, 33.4f), Covers.Cabinet(Steel), Peek.Right)
            .Barrels((1.1f, 21.4f), (-2.5f, 15.2f))
            .Walk((-1.4f, 29.5f), (2, 29))
            .Chest((-0.7f, 14.6f));
    }
}
