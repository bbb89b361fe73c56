/*
 * Builds a narrow street between two halls, with catwalks and pipes overhead, and plans the stop
 * on it. PipeAlley floors and paints the lot, raises the halls, spans the gap between them and
 * then hands the lot to a StopPlan. The raised posts reuse the Ledge and Bridge heights given to
 * the catwalks.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A close lane under the refinery's pipe bridges.</summary>
    private static StopPlan PipeAlley(Site lot)
    {
        const float Ledge = 3, Bridge = 4.6f;
        Yard(lot, Bend.Left, Color.Hex(0xA5A7AB));
        lot.Plot(-0.9f, 0.9f, 5, 25).Painted(Green.Lighter(0.15f));
        // At 0.95 from the middle each line covers 0.88 to 1.02, so it laps the green strip's edge
        // at 0.9 and leaves no gap.
        Lane(lot, 0.95f, Chalk);
        Flank(Hall.Shed(InnerWing(lot, Bend.Left), 9, Rust).Parapet(), Bend.Left, Teal);
        Hall.Shed(lot.Plot(5, 14, 15, 30), 6.5f, Stone).Parapet().Plot.West.Bays(Navy).Plumbing(4.2f, Orange);
        lot.Plot(-5, -2.6f, 17, 21.5f).Catwalk(Ledge, Teal);
        lot.Plot(-5, 5, 23, 24.8f).Catwalk(Bridge, Navy);
        foreach (var (i, color) in new[] { Orange, Steel, Teal }.Index())
        {
            // Each pipe lies 0.7 above the last and comes down 0.1 nearer the middle: y is 7.2,
            // 7.9, 8.6 and x is 4.4, 4.3, 4.2. The highest must stay under 9, the height of the
            // side hall it starts from at x -5.
            float x = 4.4f - 0.1f * i, y = 7.2f + 0.7f * i;
            lot.At(0, 0, 19 + i).Pipe(0.28f, color, new(-5, y, 0), new(x, y, 0), new(x, 0, 0));
        }

        Edge.Between(lot.At(-5, 0, 37), lot.At(12, 0, 37)).PipeRack(3.4f, Mustard, Teal, Chalk);
        lot.On(-2.6f, 42).Still(1.3f, 15, Chalk).At(4.6f, 0, 3).Still(1, 19, Steel).At(4.6f, 0, -3).Still(1.5f, 12, Mint);
        Hall.Shed(lot.Plot(-5, 14, 48, 55), 6, Navy).SawTooth().Plot.South.Bays(Mustard);
        Sign(lot.At(0, Bridge - 0.6f, 22.9f), "HIGH PRESSURE", 2.8f, Mustard, ink: Iron);
        lot.On(-2, 12.4f).Yaw(20).Put(Goods.Tote(Blue).Scaled(0.8f));
        lot.On(1.5f, 11.4f).Drain();

        return new StopPlan(lot, "Pipe Alley", (-0.6f, 6), Covers.Cabinet(Teal), Peek.Right, lookUp: 3)
            .Post((1.7f, 15), Goods.Valve(Orange), Peek.Left)
            .Post((-3.2f, 17.9f, Ledge), null, Peek.Right, patrol: (-3.3f, 20.2f, Ledge))
            .Post((-1.3f, 18), Goods.Valve(Blue), Peek.Right)
            .Post((2.6f, 23.7f, Bridge), null, Peek.Left, patrol: (0.2f, 23.7f, Bridge))
            .Post((3.6f, 21.6f), Covers.Cabinet(Mustard), Peek.Left).Or((0.6f, 26), Goods.Generator(Green), Peek.Left)
            .Post((-1.8f, 23.7f, Bridge), null, Peek.Right)
            .Boss((-2.6f, 34.4f), Goods.DrumStack(Teal), Peek.Right)
            .Barrels((-0.1f, 20), (0.9f, 23.5f, Bridge))
            .Walk((0.4f, 28), (3, 30))
            .Chest((4.2f, 23.6f, Bridge));
    }
}
