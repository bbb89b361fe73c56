/*
 * Sets a power station at the end of a street, with transformers and pylons outside, a low annexe
 * and a tall hall directly behind it. PowerHouse builds all this and then returns a StopPlan with
 * posts on the street, on the annexe's roof and on the hall's. The heights in the plan must equal
 * those given to the halls.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>Transformers and pylons before the turbine hall and its cooling towers.</summary>
    private static StopPlan PowerHouse(Site lot)
    {
        const float Annexe = 3.8f;
        Yard(lot, Bend.Left, Color.Hex(0xB0A9A0), isPaved: false);
        lot.Plot(-1.2f, 1.2f, 5, 35).Raised(Grounds.Film / 2).Slabs(Stone, slab: 1.2f);
        Flank(Hall.Mill(InnerWing(lot, Bend.Left), 7, Brick).Parapet(), Bend.Left, Navy);
        Hall.Mill(lot.Plot(-5, 11, 36, 41), Annexe, Stone).Parapet().Plot.South.Bays(Navy);
        // The hall's height of 8.6 is written out again in the roof post of the plan, and the
        // wires come down to it too, so all three change together.
        Hall.Mill(lot.Plot(-5, 15, 41, 52), 8.6f, Brick).Parapet().Roof.Site.At(-2.6f, 0, -5).Yaw(180)
            .Billboard("POWER HOUSE", 7, 1.3f, legs: 0.7f, Navy);
        lot.At(-6, Grounds.Bedrock, 76).CoolingTower(27).At(22, 0, 6).CoolingTower(27);
        lot.On(4.6f, 18).Yaw(20).Put(Goods.Transformer).At(1.4f, 0, 4).Put(Goods.Transformer);
        lot.On(-3.9f, 19).Yaw(90).Put(Goods.Transformer);
        lot.On(8.6f, 32).Pylon(14).At(4, 0, -13).Pylon(14);
        // One wire 2.35 to either side of the pylons, with points relative to the first pylon. (4,
        // 0, -13) repeats the step to the second pylon, the next point sags by 1 midway, default
        // is the first pylon itself, and the last drops from 11.6 at z 32 to 8.6 at z 41, the
        // front edge of the hall's roof.
        foreach (float x in new[] { -2.35f, 2.35f })
            lot.At(8.6f + x, 11.6f, 32).Body(m => m.Paint(Iron).Tube(0.04f, 3, new(4, 0, -13), new(2, -1, -6.5f), default, new(-2, -3, 9)));
        lot.On(5.6f, 29.4f).Yaw(170).Put(Vehicles.Limousine);
        lot.On(2.3f, 12.6f).Yaw(195).Billboard("DANGER", 1.2f, 0.45f, legs: 0.6f, Mustard, ink: Iron);
        lot.On(-1.9f, 12).Yaw(70).Put(Goods.CableReel(Rust).Scaled(0.75f));

        return new StopPlan(lot, "Power House", (0.5f, 6), Covers.Cabinet(Mustard), Peek.Left, yaw: 1, lookUp: 3)
            .Post((-1.3f, 17), Goods.CableReel(Teal), Peek.Right)
            .Post((1.9f, 19), Goods.Generator(Mustard), Peek.Left)
            .Post((3.6f, 37, Annexe), null, Peek.Left, patrol: (1, 37, Annexe))
            .Post((-2.8f, 24), Covers.Cabinet(Mint), Peek.Right).Or((0.3f, 26), Covers.Barrier, Peek.Left)
            .Post((-2.6f, 37, Annexe), null, Peek.Right)
            .Post((-3.4f, 41.9f, 8.6f), null, Peek.Right)
            .Boss((-2.2f, 34), Goods.DrumStack(Blue), Peek.Right)
            .Barrels((0.2f, 20), (2.9f, 24))
            .Walk((-1, 28), (2.6f, 28))
            .Chest((-0.6f, 35.2f))
            .Escape((1, 34.6f), (-1.4f, 28), (-1, 22), (1.4f, 22), (2, 27), (0, 31), (3.9f, 30));
    }
}
