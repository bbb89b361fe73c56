/*
 * Builds a yard that ends in a dock with a canopy over it, and returns the positions on all three
 * levels. Dock and Canopy are both heights above the yard, and the plan uses them as they are. The
 * plan also has an Escape route, which starts on the dock.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A raised dock under a canopy, with lorries backed up to it.</summary>
    private static StopPlan LoadingBay(Site lot)
    {
        const float Dock = 1.2f, Canopy = 5;
        Yard(lot, Bend.Left, Apron);
        Lane(lot, 1.9f, Chalk);
        Flank(Hall.Shed(InnerWing(lot, Bend.Left), 7, Teal).SawTooth(sideways: true), Bend.Left, Mustard);
        var dock = lot.Plot(-5, 15, 35, 39).Raised(Dock).Paving(Concrete, slab: 2);
        dock.South.Hazard();
        lot.Plot(0, 2, 32.4f, 35).Stairs(Dock, Concrete, Mustard);
        Hall.Shed(lot.Plot(-5, 19, 39, 52), 9.5f, Blue).SawTooth();
        // The plot is already raised by Dock, so only the remaining 5 - 1.2 = 3.8 is passed, and
        // the walkway ends up at Canopy.
        lot.Plot(-5, 15, 36, 39).Raised(Dock).Catwalk(Canopy - Dock, Navy);
        // An edge of 20 holds five bays of 4. Subtracting the index from 5 numbers them from 5
        // down to 1, so a change of length or spacing needs a new first number.
        foreach (var (i, door) in new Edge(lot.At(5, Dock, 39).Yaw(180), 20).Every(4).Index())
            door.Shutter(2.8f, 2.6f, Orange).At(0, 1.7f, 0.15f).Letter($"{5 - i}", 1.3f, 1, Chalk);
        Sign(lot.At(2, 8, 38.75f), "DISPATCH", 6.4f, Navy);
        lot.At(3, 0, 60).Silo(2.6f, 19, Cream, Orange).At(5.6f, 0, 0).Silo(2.6f, 19, Cream, Orange);
        // The yaw of 180 reverses the offset, so the second lorry stands at x 7.4 + 3.6 = 11.
        lot.On(7.4f, 31.6f).Yaw(180).Put(Vehicles.Lorry(Orange, Cream)).At(-3.6f, 0, 0).Put(Vehicles.Lorry(Teal, Steel));
        lot.On(6.4f, 23.6f).Yaw(200).Put(Vehicles.Limousine);
        lot.On(13, 21).Stack("NORDLINE", Rust, Navy);
        lot.On(-3.3f, 15).Yaw(150).Put(Freight.Forklift);
        lot.On(2.4f, 12.2f).Yaw(20).Put(Furniture.Pallet).At(0, 0.15f, 0).Put(Furniture.Cartons);
        lot.On(-0.3f, 11.5f).Arrow();
        OilStain(lot.On(0.8f, 13), 1);

        // The Escape route goes down the stairs, which take x 0 to 2 and z 32.4 to 35, by keeping
        // to x 1 from the dock to z 31.5. Its later points stay at x 4.8 or less, clear of the
        // lorries. Moving either means checking the route.
        return new StopPlan(lot, "Loading Bay", (0.5f, 6), Covers.CrateStack, Peek.Left, yaw: 2)
            .Post((-0.6f, 17), Goods.Sacks(Teal), Peek.Right)
            .Post((2.8f, 19), Covers.Crate, Peek.Left)
            .Post((3.6f, 36.4f, Dock), Goods.Tote(Blue), Peek.Left).Or((5.8f, 36.6f, Dock), Covers.Crate, Peek.Left)
            .Post((-2, 36.9f, Canopy), null, Peek.Right, patrol: (1, 36.9f, Canopy))
            .Post((-2.2f, 23.5f), Goods.Tote(Teal), Peek.Right)
            .Post((6, 36.9f, Canopy), null, Peek.Left)
            .Boss((-2.6f, 36.6f, Dock), Covers.CrateStack, Peek.Right)
            .Barrels((1.3f, 20), (3.4f, 36.8f, Canopy))
            .Walk((0.4f, 25), (3, 28))
            .Chest((8, 36.8f, Canopy))
            .Escape((1, 36.6f, Dock), (1, 31.5f), (-1.6f, 27), (0.4f, 22), (3.6f, 22.6f), (2, 28), (4.8f, 25));
    }
}
