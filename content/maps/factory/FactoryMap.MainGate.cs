/*
 * Lays out the factory's entrance and plans the stop there. MainGate floors the street through
 * Yard and paints it, then sets halls, catwalk and props at positions relative to the lot, and
 * last returns a StopPlan whose posts, barrels and chest stand on what was just built. Scenery and
 * plan are tied only by coordinates, so moving one means checking the other.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>The way in: a lodge, a bridge with the firm's name, and the first hall behind.</summary>
    private static StopPlan MainGate(Site lot)
    {
        // Heights of the catwalk and of the lodge's roof. The builders and the plan both read
        // them, so a change moves a floor together with whoever stands on it.
        const float Bridge = 4.6f, Lodge = 2.8f;
        Yard(lot, Bend.Right, Tarmac, isPaved: false);
        Lane(lot, 2.6f, Mustard);
        lot.Plot(-0.07f, 0.07f, 11, 34).Dashes();
        KeepClear(lot.On(0, 10), 5);
        Flank(Hall.Mill(InnerWing(lot, Bend.Right), 7.5f, Brick).SawTooth(sideways: true), Bend.Right, Teal);
        Hall.Shed(lot.Plot(-6.5f, -2.8f, 18.5f, 22.5f), Lodge, Cream).Plot.South.Site.At(0, 1.75f, 0.14f)
            .Detail(m => m.Paint(Navy).Box(2.7f, 1.1f, 0.1f).At(0, 0, 0.06f)
                .Row(3, Vector3.Right * 0.86f, pane => pane.Glazed(1).Panel(0.78f, 0.9f)));
        lot.Plot(-5.4f, 5, 23.2f, 25).Catwalk(Bridge, Navy).Site.At(0, 0, 0.8f).Yaw(180)
            .Billboard("IRONGATE WORKS", 7, 1.2f, legs: 2.1f, Navy);
        Hall.Mill(lot.Plot(-15, 5, 38, 52), 8.5f, Brick).SawTooth().Plot.South.Bays(Teal);
        lot.At(-5.5f, 0, 57).Smokestack(21, Rust).At(11, 0, 8).Smokestack(25, Rust);
        lot.On(-12, 27).Tank(3.5f, 7, Cream, Teal);
        lot.On(-3.4f, 32).Yaw(165).Put(Vehicles.Lorry(Blue, Cream));
        lot.On(-2.5f, 17.6f).Block(0.35f, 1.1f, 0.35f, Mustard).Detail(m => m.At(0, 1, -0.2f).Turn(0, 180, -72).At(-1.5f, 0, 0)
            .With(boom => Covers.Chevrons(boom, 3, 0.16f, Orange, Chalk)));
        lot.On(1.6f, 12).Put(Furniture.TrafficCone).At(0.3f, 0, 1.2f).Put(Furniture.TrafficCone);
        lot.On(-0.9f, 12.4f).Manhole();

        // Points here run x, z and then height, whereas lot.At takes x, height, z. (1.8, 23.9,
        // Bridge) is thus up on the catwalk, whose plot spans z 23.2 to 25.
        return new StopPlan(lot, "Main Gate", (-0.6f, 6), Covers.Barrier, Peek.Right, lookUp: 2)
            .Post((-1.2f, 16), Covers.Barrier, Peek.Right)
            .Post((2.6f, 18), Goods.Generator(Teal), Peek.Left)
            .Post((1.8f, 23.9f, Bridge), null, Peek.Left, patrol: (0.4f, 23.9f, Bridge))
            .Post((-3.5f, 19.4f, Lodge), null, Peek.Right, patrol: (-3.5f, 21.4f, Lodge))
            .Post((0.8f, 22), Goods.Sacks(Blue), Peek.Left).Or((3.6f, 22.4f), Covers.Crate, Peek.Left)
            .Post((-2, 23.9f, Bridge), null, Peek.Right)
            .Boss((-1, 34), Goods.DrumStack(Blue), Peek.Right)
            .Barrels((1.3f, 17.4f), (-1.3f, 23))
            .Walk((-1.4f, 27), (3, 26.6f))
            .Chest((3.8f, 24, Bridge));
    }
}
