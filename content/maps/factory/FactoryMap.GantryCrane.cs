/*
 * Lays out an open yard with a crane, a train and stacked containers, and returns the positions on
 * and between them. Three kinds of height occur in the plan: none for the ground, multiples of
 * Tier for the container tops and Roof for the top of the box wagon. Each has to match what was
 * placed at that spot.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>An open apron under the container crane, with a train across its far side.</summary>
    private static StopPlan GantryCrane(Site lot)
    {
        const float Tier = Freight.Tier, Roof = 3.3f;
        Yard(lot, Bend.Right, Apron);
        Flank(Hall.Shed(InnerWing(lot, Bend.Right), 7, Navy).SawTooth(sideways: true), Bend.Right, Mustard);
        lot.On(-2.8f, 36.6f).Gantry(span: 13.4f, height: 11.4f, "PORT IRONGATE", Teal);
        lot.On(-9, 41).Yaw(90).Track(27);
        // The wagons share the track's z and yaw. Local Z runs along x here, so the tank wagon is
        // at x -0.4 - 7.6 = -8, and the posts at Roof, from x -3.2 to 1.2, stand on the box wagon.
        lot.On(-0.4f, 41).Yaw(90).Put(Freight.BoxWagon(Blue)).At(0, 0, -7.6f).Put(Freight.TankWagon(Cream));
        // This stack is one container high and slightly turned; the patrol on it shifts from x
        // -4.9 to -5.3 to follow the slant.
        lot.On(-5.6f, 28).Yaw(-8).Stack("TRITONA", Rust).At(-3.4f, 0, -1).Stack(null, Navy, Mustard);
        lot.On(-8, 47).Yaw(90).Stack(null, Green, Cream).At(0, 0, 6.4f).Stack(null, Rust, Mustard).At(-2.6f, 0, 3).Stack(null, Teal, Blue);
        lot.On(-15, 24).Yaw(60).Stack(null, Cream, Teal);
        lot.At(6, 0, 66).Yaw(-60).Luffer(12, Blue);
        lot.On(2.9f, 21.6f).Yaw(-150).Put(Freight.Forklift);
        Lane(lot, 2.3f, Mustard);
        lot.On(-0.2f, 11).Detail(m => m.At(0, Grounds.Film, 0).Paint(Mustard)
            .Row(5, Vector3.Right * 0.9f, bar => bar.Yaw(35).Tile(0.14f, 2)));
        lot.On(-2.2f, 13.5f).Put(Furniture.TrafficCone).At(3.7f, 0, 0.4f).Put(Furniture.TrafficCone);

        return new StopPlan(lot, "Gantry Crane", (-0.5f, 6), Goods.Generator(Orange), Peek.Right, yaw: -4, lookUp: 3)
            .Post((-2.6f, 18.5f), Goods.Tote(Teal), Peek.Right)
            .Post((-4.9f, 26.2f, Tier), null, Peek.Right, patrol: (-5.3f, 28.6f, Tier))
            .Post((0.6f, 20), Goods.CableReel(Orange), Peek.Left).Or((-1.6f, 26), Covers.Barrier, Peek.Right)
            .Post((1.2f, 40.6f, Roof), null, Peek.Left, patrol: (-1, 40.6f, Roof))
            .Post((-3.2f, 40.6f, Roof), null, Peek.Right)
            .Post((-2.4f, 46.6f, 2 * Tier), null, Peek.Right, patrol: (-0.4f, 46.6f, 2 * Tier))
            .Boss((0.6f, 35), Covers.CrateStack, Peek.Left)
            .Barrels((-0.7f, 18.4f), (-3.2f, 27.6f))
            .Walk((-3, 22.6f), (0.8f, 23.4f))
            .Chest((-6.6f, 46.4f, 2 * Tier));
    }
}
