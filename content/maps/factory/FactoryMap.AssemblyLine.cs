/*
 * Builds a roofed lane with a conveyor of cars down its left side, then returns the positions
 * around it. Two catwalks give the upper level: one along the right side at Mezzanine and one
 * across the far end 0.6 higher. Posts, barrels and the chest up there repeat those same heights,
 * so a change to a catwalk has to be made in the plan as well.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A hall under open trusses, where robots build cars beside a mezzanine.</summary>
    private static StopPlan AssemblyLine(Site lot)
    {
        const float Mezzanine = 3.2f, Eaves = 8;
        Yard(lot, Bend.Right, Color.Hex(0x9DB3B0));
        Lane(lot, 1.7f, Mustard);
        KeepClear(lot.On(0, 11), 3.3f);
        Flank(Hall.Shed(InnerWing(lot, Bend.Right), Eaves, Cream).Parapet(), Bend.Right, Blue);
        Hall.Shed(lot.Plot(-16, -6, 15, 35), Eaves, Cream).SawTooth(sideways: true).Plot.East.Bays(Blue).Plumbing(4.4f, Teal);
        Hall.Shed(lot.Plot(-16, 5, 38, 50), Eaves + 1, Teal).SawTooth().Plot.South.Bays(Orange);
        // Makes three trusses, at z 15.5, 20 and 24.5.
        for (float z = 15.5f; z < 25; z += 4.5f)
        {
            // Only one half is described: a rafter from 5.6 out at the eaves to 1.6 up in the
            // middle, with a lamp hung 2.4 out. Mirrored gives the other, for 11.2 in all, enough
            // to cross from x -6 to 5.
            lot.At(-0.5f, Eaves, z).Body(m => m.Paint(Navy).Mirrored(half => half
                .With(rafter => Pipework.DrawTruss(rafter, new(5.6f, 0, 0), new(0, 1.6f, 0), 0.6f))
                .At(2.4f, -0.6f, 0).Paint(Iron).Block(0.04f, 1.3f, 0.04f).Paint(Green).Cone(0.5f, 0.1f, 0.35f, 8)
                .Paint(Lamplight).Glow().Sphere(0.2f, 6, 3)));
            new Edge(lot.At(-0.5f, Eaves + 0.5f, z - 0.2f).Yaw(180), 9).Vines();
        }

        lot.Plot(-6, 5, 35.2f, 38).Catwalk(Mezzanine + 0.6f, Blue);
        lot.Plot(2.6f, 5, 18, 23).Catwalk(Mezzanine, Blue);
        Sign(lot.At(-0.6f, 6.4f, 37.8f), "LINE 2", 3.4f, Navy);
        var belt = lot.Plot(-5, -2.8f, 15.5f, 33).Raised(0.5f).Deck(Iron, thickness: 0.5f);
        belt.South.Hazard();
        belt.East.Hazard();
        // The cars stand at z 18.4, 24 and 29.6, on the belt's top at 0.5. The yaw of 180 reverses
        // the offset after it, so each arm lands at x -5.4, between belt and wall, and the -0.5
        // brings it down to the floor.
        foreach (var (i, color) in new[] { Coral, Steel, Blue }.Index())
            lot.At(-3.9f, 0.5f, 18.4f + i * 5.6f).Yaw(180).Put(Vehicles.Car(color)).At(1.5f, -0.5f, -1).Yaw(-90).Put(Goods.RobotArm);
        lot.On(2.7f, 14.4f).Yaw(-130).Put(Goods.RobotArm);

        return new StopPlan(lot, "Assembly Line", (0.5f, 6), Goods.Tote(Orange), Peek.Left, lookUp: 3)
            .Post((-1.2f, 15.5f), Goods.Generator(Blue), Peek.Right)
            .Post((3.3f, 18.9f, Mezzanine), null, Peek.Left, patrol: (3.4f, 21.4f, Mezzanine))
            .Post((1.5f, 19), Covers.Crate, Peek.Left)
            .Post((-1, 24), Goods.CableReel(Blue), Peek.Right).Or((2.4f, 26), Covers.Cabinet(Orange), Peek.Left)
            .Post((1.6f, 36, Mezzanine + 0.6f), null, Peek.Left, patrol: (-1, 36, Mezzanine + 0.6f))
            .Post((-3.8f, 36, Mezzanine + 0.6f), null, Peek.Right)
            .Boss((0.4f, 34), Covers.Cabinet(Steel), Peek.Left)
            .Barrels((0.2f, 21.4f), (-2, 35.9f, Mezzanine + 0.6f))
            .Walk((-1.4f, 27.6f), (1, 28))
            .Chest((3.6f, 35.9f, Mezzanine + 0.6f));
    }
}
