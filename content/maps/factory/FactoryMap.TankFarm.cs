/*
 * Places storage tanks behind a catwalk at half their height and plans the stop around them.
 * TankFarm floors the lot, sets the tanks, the walk and the pipes, and then returns a StopPlan
 * with posts on the ground, on the walk and on the tank tops. Walk and Top feed both the builders
 * and the plan, which keeps the posts on their floors.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>Storage tanks joined by a high walk: a stop for the rifle.</summary>
    private static StopPlan TankFarm(Site lot)
    {
        const float Top = 6.4f, Walk = 3.2f;
        Yard(lot, Bend.Right, Color.Hex(0xC9B999), isPaved: false);
        Flank(Hall.Shed(InnerWing(lot, Bend.Right), 7, Zinc).Pitched(), Bend.Right, Orange);
        // The second tank is at (1.4, 42.6), since its offset counts from the first. The posts at
        // Top must stay within the radii of 4 and 3.6: the one at (1.4, 40.2) is 2.4 from the
        // middle of its tank.
        lot.On(-7.6f, 42).Tank(4, Top, Chalk, Teal, "T1").At(9, 0, 0.6f).Tank(3.6f, Top, Chalk, Orange, "T2");
        lot.On(-3.6f, 53).GasBall(5.4f, Chalk).At(-11, 0, -1).Still(1.2f, 18, Steel);
        lot.On(-14, 27).Tank(4.2f, 8, Cream, Navy);
        // The far edge at z 37.2 stops short of the first tank, whose near side is at 42 - 4 = 38.
        lot.Plot(-9, 1, 35.4f, 37.2f).Catwalk(Walk, Teal);
        Edge.Between(lot.At(-7.2f, 0, 16), lot.At(-7.2f, 0, 26)).PipeRack(2.6f, Orange, Steel, Teal);
        // The pipe starts 0.2 under the ground, rises to 0.3, runs from z 11 to 21 and then turns
        // to x 5, where the side hall's wall hides its end.
        lot.At(0, 0, 15).Pipe(0.22f, Teal, new(2.4f, -0.2f, -4), new(2.4f, 0.3f, -4), new(2.4f, 0.3f, 6), new(5, 0.3f, 6));
        lot.On(-6.6f, 31).Yaw(160).Put(Vehicles.Limousine);
        lot.On(-3, 14.6f).Yaw(170).Billboard("NO FLAMES", 1.7f, 0.55f, legs: 1, Mustard, ink: Iron);
        lot.On(0.4f, 16).Yaw(170).Put(Goods.Valve(Orange).Scaled(0.8f));
        KeepClear(lot.On(-0.6f, 12), 5.4f);
        lot.On(-0.8f, 9.8f).Puddle(0.7f);

        return new StopPlan(lot, "Tank Farm", (0.5f, 6), Goods.Valve(Teal), Peek.Left, yaw: -4, lookUp: 3)
            .Post((-1.6f, 36.1f, Walk), null, Peek.Left, patrol: (-4.4f, 36.1f, Walk))
            .Post((-2.4f, 27), Goods.Valve(Navy), Peek.Right).Or((-0.4f, 33), Goods.Tote(Orange), Peek.Left)
            .Post((1.4f, 40.2f, Top), null, Peek.Left, patrol: (0.4f, 40.4f, Top))
            .Post((-7, 39.4f, Top), null, Peek.Right, patrol: (-8.2f, 39.5f, Top))
            .Post((2.2f, 26), Covers.Drums(Blue), Peek.Left)
            .Post((-7.4f, 36.1f, Walk), null, Peek.Right)
            .Boss((3.2f, 35), Goods.DrumStack(Mustard), Peek.Left)
            .Barrels((-3.6f, 25.6f), (-5.2f, 36.1f, Walk), (0.4f, 25))
            .Walk((-2, 20), (1.2f, 21.4f))
            .Chest((0.2f, 36, Walk))
            .Escape((-3.4f, 34), (1, 29), (-0.8f, 23), (-3.6f, 21), (-4.8f, 25), (-2.6f, 30), (-5, 31));
    }
}
