/*
 * Builds a lane with a channel of glowing metal, a raised junction and a furnace behind it, and
 * returns the positions among them. Foundry lays the lower level, has Landing build the upper one
 * and sets DrawFurnace's model on a floor at the same height, Flight. Plan positions on the upper
 * level give Flight as their third value. Landing also serves CoalStage, with the other bend, so a
 * change to it has to suit both lots.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A runnel of hot metal below the furnace's charging floor.</summary>
    private static StopPlan Foundry(Site lot)
    {
        var soot = Color.Hex(0x958A85);
        Street(lot.Plot(-5, 5, 5, 25), soot);
        Backland(lot, Bend.Right, soot);
        Flank(Hall.Mill(InnerWing(lot, Bend.Right), 11, Brick.Darker(0.1f)).SawTooth(sideways: true), Bend.Right, Zinc);
        Landing(lot, Bend.Right, Brick);
        lot.Plot(-9, 5, 35, 46).Raised(Flight).Ground(soot).Site.At(0, 0, -0.5f).Solid(5, 12, 5).Body(DrawFurnace);
        lot.At(-11, 0, 49).Still(2, 17, Rust).At(17, 0, 12).Smokestack(27, Brick);
        Hall.Shed(lot.Plot(-16, -6, 20, 34), 7, Zinc).Pitched().Plot.East.Bays(Orange).Plumbing(4, Rust);
        Sign(lot.At(-2, Flight + 5.4f, 36.6f), "FOUNDRY", 4.4f, Iron, ink: Ember);
        lot.At(-2.9f, 0, 24.9f).Detail(m => m.Paint(Iron).Block(1.5f, 2.2f, 0.3f).Paint(Ember).Glow().Block(1.1f, 1.9f, 0.34f));
        // The channel is 16 long around z 17, so it runs from z 9 to 25, the same stretch the
        // pools of light follow. The gradient's bright end lies at 12, beyond the channel's end at
        // 8, so the metal gets only 16/20 of the way to Lamplight.
        lot.At(-2.9f, 0, 17).Detail(m => m.Paint(Iron).Block(0.9f, 0.14f, 16).At(0, 0.15f, 0)
            .Gradient(Ember.Darker(0.1f), Vector3.Back * 8, Lamplight, Vector3.Forward * 12).Glow().Tile(0.55f, 15.7f));
        foreach (var glow in Edge.Between(lot.At(-2.9f, 0, 9), lot.At(-2.9f, 0, 25)).Every(3))
            glow.Draw(Finish.Stain, m => Stains.Pool(m, 2.2f, Ember.WithAlpha(0.4f)));
        KeepClear(lot.On(0.2f, 11), 4);
        lot.On(1.9f, 12.8f).Yaw(30).Put(Goods.Ingots.WithHeight(0.5f));

        return new StopPlan(lot, "Foundry", (-0.5f, 6), Goods.Ingots, Peek.Right, yaw: -1, lookUp: 3)
            .Post((-1.3f, 16), Goods.Ingots, Peek.Right)
            .Post((1.3f, 18), Goods.Generator(Orange), Peek.Left).Or((-0.6f, 22), Covers.Drums(Navy), Peek.Right)
            .Post((0.6f, 25.8f, Flight), null, Peek.Left, patrol: (-1.2f, 25.8f, Flight))
            .Post((-4, 25.8f, Flight), null, Peek.Right)
            .Post((3.4f, 26.2f, Flight), null, Peek.Left, patrol: (3.4f, 27.4f, Flight))
            .Post((-3.9f, 21), Goods.DrumStack(Zinc), Peek.Right)
            .Boss((-2.2f, 28, Flight), Goods.DrumStack(Mustard), Peek.Right)
            .Barrels((0.1f, 18.6f), (1.7f, 25.6f, Flight))
            .Walk((-1.4f, 13), (1, 14.6f))
            .Chest((-5, 25.4f, Flight));
    }

    /// <summary>Raises the junction at a lot's end by one flight, with the stairs on the inside of the bend.</summary>
    private static void Landing(Site lot, Bend bend, Color wall)
    {
        // The bend's number serves as a sign that mirrors the x bounds. At 1 the stairs take x 2.4
        // to 4.6; at -1 they take -2.4 to -4.6, with the larger bound passed first.
        int inner = (int)bend;
        var landing = lot.Plot(-5, 5, 25, 35).Raised(Flight).Foundation(wall).Slabs(Apron, slab: 2).Weeds(2.5f);
        lot.Plot(2.4f * inner, 4.6f * inner, 19, 25).Stairs(Flight, Steel, Mustard);
        // The front edge stops at 2.4, where the stairs begin, so that its railing doesn't close
        // them off.
        var front = lot.Plot(-5 * inner, 2.4f * inner, 25, 35);
        front.Raised(Flight).South.Hazard().Railing(Mustard);
        front.South.Ivy(Flight);
        (bend == Bend.Right ? landing.West : landing.East).Railing(Mustard);
        lot.At(0, 0, 25).Yaw(180).Shutter(2.4f, 2, Teal);
    }

    private static void DrawFurnace(Model m)
    {
        m.Smooth(25).Grounded(Zinc.Darker(0.2f), 6).Lathe(14, (2.6f, 0), (3.2f, 2.4f), (3.2f, 4), (2, 10), (1, 11.2f));
        // Both pipes pass through (0, 12.6, 0), which makes the second look like a branch of the
        // first.
        Pipework.DrawPipe(m, 0.55f, Rust, new(0, 11, 0), new(0, 12.6f, 0), new(5, 9.6f, 0), new(5, 0, 0));
        Pipework.DrawPipe(m, 0.45f, Rust, new(0, 12.6f, 0), new(-5.4f, 10.6f, 2), new(-5.4f, 0, 2));
        // The rings fit the hull and depend on its Lathe points, given as radius and height. The
        // second offset adds to the first, so the upper ring is at 8, where the hull's radius is
        // 3.2 - 1.2 × 4/6 = 2.4, just inside the ring's 2.5.
        m.At(0, 4, 0).Smooth().Paint(Rust).Torus(3.5f, 0.4f, 14, 6).At(0, 4, 0).Paint(Mustard).Torus(2.5f, 0.14f, 14, 3);
        m.At(0, 2.4f, 0).Around(10, port => port.At(0, 0, 3.15f).Paint(Iron).Box(1, 1.2f, 0.3f).Paint(Ember).Glow().Box(0.7f, 0.9f, 0.34f));
    }
}
