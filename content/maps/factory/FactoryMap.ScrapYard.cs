/*
 * Fills a yard with wrecks, bales and heaps of scrap and plans the stop among them. ScrapYard
 * builds the scenery, in which a container and the press hall's roof serve as raised ground, and
 * then returns a StopPlan that uses their heights, Cabin and Press. Each of the three big heaps
 * gets its clutter from DrawJunk, which places it by the heap's radius.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>Wrecks and bales under a magnet crane.</summary>
    private static StopPlan ScrapYard(Site lot)
    {
        const float Cabin = Freight.Tier, Press = 3.4f;
        Yard(lot, Bend.Right, Color.Hex(0xBB9F7C), isPaved: false).Strewn(90, 0.3f, Steel, Rust, Zinc);
        Flank(Hall.Shed(InnerWing(lot, Bend.Right), 7, Green.Lighter(0.15f)).Pitched(), Bend.Right, Rust);
        lot.On(-4.6f, 23).Yaw(10).Stack("SALVAGE", Blue);
        Hall.Shed(lot.Plot(-2.4f, 5, 36, 41), Press, Mustard).Roof.South.Hazard(0.4f).Railing(Iron);
        lot.At(1.3f, 0, 35.9f).Yaw(180).Shutter(3.6f, 2.2f, Zinc);
        lot.At(1.3f, Press, 40).Yaw(180).Billboard("SCRAP & STEEL", 6.4f, 1.3f, legs: 2.2f, Rust);
        lot.On(-9, 43).Yaw(80).Luffer(7, Orange);
        foreach (var (x, z, radius) in new (float, float, float)[] { (-6, 50, 7), (-14, 30, 5), (-16, 43, 6) })
            lot.On(x, z).Heap(radius, radius * 0.9f, Rust.Darker(0.1f)).Body(m => DrawJunk(m, radius));
        // Each car is 1 high but raised only 0.95 above the last, so it sinks 0.05 into the one
        // below and no gap shows. The yaws are 75, 89 and 103.
        foreach (var (i, color) in new[] { Teal, Cream, Coral }.Index())
            lot.At(-5.4f, i * 0.95f, 37.4f).Yaw(75 + i * 14).Put(Vehicles.Car(color).WithHeight(1));
        lot.On(-5.2f, 30.6f).Yaw(200).Put(Vehicles.Limousine);
        lot.On(3.6f, 16.6f).Yaw(195).Put(Vehicles.Car(Mint).WithHeight(1.1f));
        lot.On(-2, 12.6f).Put(Furniture.Tyres).At(-0.7f, 0, 0.6f).Put(Furniture.Tyres);
        OilStain(lot.On(0.2f, 10.6f), 1.2f);

        return new StopPlan(lot, "Scrap Yard", (-0.6f, 6), Goods.BaleStack, Peek.Right, yaw: -1, lookUp: 1)
            .Post((1.2f, 16), Goods.Bale, Peek.Left)
            .Post((-1.7f, 18), Covers.Dumpster(Mustard), Peek.Right)
            .Post((-4.4f, 21.2f, Cabin), null, Peek.Right, patrol: (-4, 23.6f, Cabin))
            .Post((3.4f, 24), Goods.BaleStack, Peek.Left).Or((0.2f, 26), Goods.Bale, Peek.Left)
            .Post((2.4f, 36.9f, Press), null, Peek.Left, patrol: (0.4f, 36.9f, Press))
            .Post((-1.4f, 36.9f, Press), null, Peek.Right)
            .Boss((-2.6f, 34), Goods.BaleStack, Peek.Right)
            .Barrels((-0.3f, 19.6f), (0.6f, 36.6f, Press))
            .Walk((-1.6f, 28), (1.6f, 28.4f))
            .Chest((4, 36.7f, Press))
            .Escape((1.4f, 34), (2, 28), (1.4f, 21.6f), (-1.8f, 21.4f), (-1.6f, 27), (0.6f, 30), (-3.2f, 30.4f));
    }

    /// <summary>Panels and girders that stick out of a heap.</summary>
    private static void DrawJunk(Model m, float radius)
    {
        // The seed is the radius cut to a whole number, so a heap looks the same on each build,
        // and 7, 5 and 6 give three different ones. Radii such as 5.2 and 5.8 would share a
        // sequence.
        var dice = new SeededRandom((long)radius);
        m.Around(70, spoke =>
        {
            // One draw sets both height and distance, so the pieces follow the slope: at radius 7,
            // a draw of 0 gives height 0 at 7.14 out, and 0.5 gives 3.15 at 3.99 out. Adding or
            // reordering draws changes the junk that follows.
            float up = dice.Fraction;
            spoke.At(0, up * radius * 0.9f, radius * (1.02f - up * 0.9f)).Turn(dice.Range(0f, 180), dice.Range(0f, 180), 0)
                .Paint(dice.Pick([Steel, Teal, Cream, Zinc, Blue, Iron, Mustard]))
                .Box(dice.Range(0.2f, 1.3f), 0.25f, dice.Range(0.9f, 1.8f));
        });
    }
}
