/*
 * Builds a lane that climbs to a raised junction with a bunker shed behind it, and returns the
 * positions on all three levels. Landing raises the junction by Flight and adds the stairs, and
 * the shed's roof is at Bunker. Tuples in the plan with no height are down in the lane, and the
 * others name one of those two levels.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A raised deck among the belts and bunkers that feed the furnace.</summary>
    private static StopPlan CoalStage(Site lot)
    {
        const float Bunker = Flight + 3.4f;
        var coal = Color.Hex(0x4B4C58);
        Street(lot.Plot(-5, 5, 5, 25), Color.Hex(0xA39C94)).Strewn(120, 0.2f, coal).East.Railing(Mustard);
        Backland(lot, Bend.Left, Tarmac);
        Flank(Hall.Shed(InnerWing(lot, Bend.Left), 10.5f, Mustard.Darker(0.08f)).Pitched(), Bend.Left, Navy);
        Landing(lot, Bend.Left, Zinc);
        Hall.Shed(lot.Plot(-5, 6, 35, 40), Bunker, Teal).Roof.South.Hazard().Railing(Mustard);
        Hall.Shed(lot.Plot(-3, 4, 41, 48), 13, Rust).Pitched();
        Sign(lot.At(0.5f, 9.8f, 40.8f), "COAL No. 3", 5, Iron);
        // The belts' ends are relative to the site. The first runs up to z 35 + 7 = 42 at height
        // 12, and the second starts at z 44 and height 11, so the coal passes from one down to the
        // other behind the bunker.
        lot.At(0, 0, 35).Conveyor(new(8, 1, -16), new(4.4f, 12, 7), Orange, coal);
        lot.At(0, 0, 44).Conveyor(new(4, 11, 0), new(22, 4, 4), Teal, coal);
        lot.On(4, 17).Solid(1.2f, 1, 12).Conveyor(new(0, 0.8f, -6), new(0, 0.8f, 7.6f), Orange, coal);
        lot.On(12, 25).Heap(5.5f, 5, coal).At(3, 0, 13).Heap(6, 7, coal);
        lot.At(11, 0, 53).Smokestack(22, Zinc);
        lot.On(-2.2f, 12.8f).Heap(1.1f, 0.7f, coal);
        lot.On(0.2f, 14).Track(18);

        return new StopPlan(lot, "Coal Stage", (0.5f, 6), Covers.Dumpster(Rust), Peek.Left, yaw: 1, lookUp: 3)
            .Post((1.7f, 16), Covers.Dumpster(Navy), Peek.Left)
            .Post((-1.2f, 18), Covers.Drums(Mustard), Peek.Right).Or((1.2f, 22), Goods.Generator(Teal), Peek.Left)
            .Post((1, 25.8f, Flight), null, Peek.Left, patrol: (-1, 25.8f, Flight))
            .Post((4.2f, 25.8f, Flight), null, Peek.Left)
            .Post((-2.6f, 35.8f, Bunker), null, Peek.Right, patrol: (-0.4f, 35.8f, Bunker))
            .Post((3.2f, 35.8f, Bunker), null, Peek.Left)
            .Boss((-2.6f, 27.6f, Flight), Covers.Cabinet(Orange), Peek.Right)
            .Barrels((0.1f, 18), (2.5f, 25.6f, Flight))
            .Walk((-0.8f, 13), (1.4f, 13.4f))
            .Chest((5, 35.6f, Bunker));
    }
}
