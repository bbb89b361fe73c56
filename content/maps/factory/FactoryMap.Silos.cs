/*
 * Lines up four silos behind a catwalk of two storeys and plans the stop in front of them. Silos
 * places the towers, the galleries, the head house on top and the conveyor that feeds it, each by
 * its own numbers, so they fit only while these agree. The StopPlan sets its posts on the street
 * and on both galleries through Lower and Upper.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>Cement silos with two galleries across their front: a stop for the rifle.</summary>
    private static StopPlan Silos(Site lot)
    {
        const float Lower = 3.6f, Upper = 7.4f;
        Yard(lot, Bend.Left, Color.Hex(0xCBC3B2));
        Flank(Hall.Shed(InnerWing(lot, Bend.Left), 7, Blue).Pitched(), Bend.Left, Cream);
        // Steps of 5 against a width of 2 * 2.35 = 4.7 leave 0.3 between silos, which stand at x
        // -2.4, 2.6, 7.6 and 12.6.
        for (int i = 0; i < 4; i++)
            lot.On(-2.4f + i * 5, 41).Silo(2.35f, 12.5f, Chalk, i % 2 == 0 ? Teal : Orange);
        // The second walk is built on top of the first and so takes the difference, 7.4 - 3.6 =
        // 3.8, while the plan's posts use Upper itself.
        lot.Plot(-4.6f, 10, 36.4f, 38.4f).Catwalk(Lower, Teal).Catwalk(Upper - Lower, Teal);
        lot.At(4, 13.6f, 41).Body(m => m.Paint(Zinc).Block(16, 1.7f, 2.4f)
            .At(0, 1.7f, 0).Paint(Cream).Taper((16.4f, 2.8f), (16.4f, 0), 0.7f));
        // Halfway up the 1.7 high head house, 13.6 + 0.85 = 14.45, and 0.05 before its front at 41
        // - 1.2 = 39.8.
        lot.At(2.6f, 14.45f, 39.75f).Yaw(180).Letter("ATLAS CEMENT", 1.5f, 10, Chalk);
        // The upper end comes to (11.6, 13.6, 40) on the lot, inside the head house at its floor,
        // so the two must move together.
        lot.At(0, 0, 30).Conveyor(new(9, 0.8f, -12), new(11.6f, 13.6f, 10), Mustard, Sand);
        lot.On(13, 22).Heap(4.4f, 3.6f, Sand);
        Hall.Shed(lot.Plot(-5, 18, 47, 55), 6, Stone).Parapet().Plot.South.Bays(Teal);
        lot.On(5.8f, 23).Yaw(195).Put(Vehicles.Lorry(Teal, Chalk));
        lot.On(-2.2f, 15).Yaw(10).Put(Goods.Sacks(Orange)).At(-0.6f, 0, 1.6f).Put(Goods.Sacks(Orange));
        lot.On(2.4f, 14.4f).Heap(1, 0.6f, Sand);
        Lane(lot, 1.5f, Orange);
        lot.On(0, 11.6f).Arrow();

        return new StopPlan(lot, "Silos", (-0.5f, 6), Goods.Sacks(Teal), Peek.Right, yaw: 3, lookUp: 3)
            .Post((1.4f, 37.1f, Lower), null, Peek.Left, patrol: (-1.2f, 37.1f, Lower))
            .Post((2.4f, 26), Goods.Sacks(Blue), Peek.Left).Or((-1.4f, 25), Goods.Tote(Teal), Peek.Right)
            .Post((5, 37.1f, Upper), null, Peek.Left, patrol: (2.2f, 37.1f, Upper))
            .Post((-2.6f, 37.1f, Upper), null, Peek.Right)
            .Post((7, 37.1f, Lower), null, Peek.Left)
            .Post((0.4f, 20), Covers.Barrier, Peek.Right)
            .Boss((-3, 34.6f), Goods.DrumStack(Orange), Peek.Right)
            .Barrels((4.2f, 37, Lower), (0.2f, 36.9f, Upper))
            .Walk((0.6f, 29), (3.4f, 31))
            .Chest((8, 36.8f, Upper));
    }
}
