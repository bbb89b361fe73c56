/*
 * Lays out one stop of the city in the coordinates of its lot, with +Z leading away from the
 * agent. Ground and buildings come first, then fire escapes and things hung between the walls,
 * then props, which On drops onto floors already laid. The plan returned at the end places the
 * agent, posts, barrels and chest in the same coordinates, so moving a building or a fire escape
 * means moving whatever stands on it.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A narrow way between fire escapes, with a repair shop whose roof is manned.</summary>
    private static StopPlan BackAlley(Site lot)
    {
        lot.Plot(-5, 5, 5, 35).Paving(Color.Hex(0x9C9CA3), slab: 1.25f).Strewn(110, 0.2f, Chalk, Sand, Steel);
        lot.Plot(-0.25f, 0.25f, 5, 30).Painted(Color.Hex(0x858894));
        var near = lot.Plot(5, 15, 5, 13).Build(Look.Sage, 3).Parapet();
        near.West.Workshops();
        near.South.Homes();
        // Stands 1.2 out into the street, as does the block opposite, which narrows the alley to
        // 7.6. It ends at z 25 so that the right side stays open from there to 35, where a right
        // turn 30 ahead leads on.
        var tall = lot.Plot(3.8f, 15, 13, 25).Build(Look.Warehouse, 4).Parapet();
        tall.West.Workshops();
        tall.South.Dress();
        tall.North.Shops(new("MAPS", Teal, HasAwning: false), new("COFFEE", DarkWood, HasAwning: false));
        lot.Plot(-15, -3.8f, 15, 25).Build(Look.Brownstone, 3).Parapet().East.Workshops();
        lot.Plot(-15, -5, 25, 35).Build(Look.Powder, 2).Parapet().East.Workshops();
        // Low enough to be manned: the post at (0.8, 36) stands on this roof, at level 3.6.
        lot.Plot(-5, 5, 35, 40).Build(Look.Butter with { Accent = Blue }, 1).Parapet().South.Workshops().Sign("AUTO REPAIR", 3.3f, 5, Navy);
        lot.Plot(-7, 5, 40, 52).Build(Look.RedBrick, 3).Topped(RoofGear.Aerial, RoofGear.WaterTower, RoofGear.Chimney).South.Dress();
        // Carries the post at (2.9, 19) on level 3.6 and the chest on level 6.6; the one opposite
        // carries posts on both levels.
        lot.Plot(2.1f, 3.8f, 17.5f, 22).FireEscape(landings: 3);
        lot.Plot(-3.8f, -2.1f, 20, 24.5f).FireEscape(landings: 2);
        // The ends lie on the two facing walls, at x -3.8 and 3.8, so the line must move with
        // them.
        Edge.Between(lot.At(-3.8f, 8.6f, 19), lot.At(3.8f, 8.6f, 23)).Laundry(Chalk, Blue, Pink, Mustard);
        Edge.Between(lot.At(-3.8f, 6.6f, 24.7f), lot.At(3.8f, 6.6f, 24.4f)).Festoon();
        lot.At(-3.2f, 6.6f, 17.5f).Yaw(180).Blade("JAZZ", Plum);

        // From here on things are dropped by On, which throws where no floor has been laid.
        lot.On(-2.6f, 32.4f).Yaw(150).Put(Vehicles.Van(Teal));
        lot.On(2.9f, 14.5f).Put(Furniture.Tyres);
        lot.On(-1.5f, 11.6f).Yaw(30).Put(Furniture.Cartons);
        lot.On(2.2f, 12).Yaw(-15).Put(Furniture.Pallet);
        lot.On(0.1f, 9.5f).Puddle(0.9f);
        lot.On(0, 12.5f).Drain();

        return new StopPlan(lot, "Back Alley", (0.6f, 6), Covers.Dumpster(Green), Peek.Left, lookUp: 2)
            .Post((1.2f, 16.5f), Covers.Dumpster(Blue), Peek.Left)
            .Post((2.9f, 19, 3.6f), null, Peek.Left, patrol: (2.9f, 21, 3.6f))
            .Post((-1.9f, 18), Covers.Drums(Teal), Peek.Right)
            .Post((-2.9f, 21.4f, 3.6f), null, Peek.Right, patrol: (-2.9f, 23.4f, 3.6f))
            .Post((-0.8f, 23.5f), Covers.Crate, Peek.Right).Or((2.4f, 24), Covers.Dumpster(Green), Peek.Left)
            .Post((0.8f, 36, 3.6f), null, Peek.Left, patrol: (-1.6f, 36, 3.6f))
            .Post((-2.9f, 21, 6.6f), null, Peek.Right, patrol: (-2.9f, 22.2f, 6.6f))
            .Boss((1.2f, 33.6f), Covers.Cabinet(Steel), Peek.Left)
            .Barrels((0.1f, 20.5f), (0.3f, 24.4f), (2.9f, 17))
            .Walk((-1.5f, 27), (2.5f, 27.5f))
            .Chest((2.5f, 18, 6.6f));
    }
}
