/*
 * Stacks containers into a winding lane and returns the positions in it and on top of it. Stack
 * takes a name or null, then one colour for each container, so the number of colours sets the
 * height. The plan's heights are multiples of Tier and have to agree with the stack below:
 * removing a colour would leave a post in the air.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>A gorge of containers, manned on every ledge.</summary>
    private static StopPlan ContainerLane(Site lot)
    {
        const float Tier = Freight.Tier;
        Yard(lot, Bend.Right, Tarmac);
        Lane(lot, 1.9f, Mustard);
        InnerWing(lot, Bend.Right).Ground(Tarmac, patch: 5);
        lot.On(6.3f, 9).Stack("TRITONA", Navy, Cream, Rust).At(0, 0, 6).Stack(null, Teal, Orange, Blue)
            .At(0, 0, 6).Stack(null, Rust, Mustard, Teal);
        lot.On(11.8f, 23.7f).Yaw(90).Stack("NORDLINE", Blue, Rust, Green).At(2.5f, 0, 0).Stack(null, Mustard, Navy, Cream);
        lot.On(3.75f, 20.5f).Stack("HALCYON", Orange);
        // One colour here carries the post at Tier, from z 17.8 to 20.5. The next stack, at z
        // 25.9, has two and carries the post at 2 * Tier.
        lot.On(-3.9f, 19.5f).Stack("NORDLINE", Teal).At(0, 0, 6.4f).Stack(null, Blue, Mustard)
            .At(-2.6f, 0, -4).Stack(null, Navy, Rust, Cream);
        // With the yaw of 90, local Z runs along x and local -X along z, so the second stack is at
        // (1, 39) and the third at (-5.2, 39). Both are two high, for the last upper post and the
        // chest.
        lot.On(-1.6f, 36.4f).Yaw(90).Stack("HALCYON", Rust).At(-2.6f, 0, 2.6f).Stack(null, Cream, Blue)
            .At(0, 0, -6.2f).Stack("TRITONA", Green, Orange).At(-2.6f, 0, 3).Stack("HALCYON", Blue, Mustard, Teal);
        lot.On(-12, 30).Stack(null, Orange, Teal).At(-2.6f, 0, -2).Stack(null, Blue, Cream, Rust);
        lot.On(-6, 50).Yaw(70).Luffer(10, Orange);
        lot.On(0.3f, 10.4f).Puddle(0.9f);
        lot.On(-2, 12.6f).Yaw(15).Put(Furniture.Tyres);
        lot.On(2.2f, 13).Yaw(-20).Put(Furniture.Pallet);

        return new StopPlan(lot, "Container Lane", (-0.6f, 6), Goods.DrumStack(Teal), Peek.Right, lookUp: 2)
            .Post((1.1f, 15.5f), Goods.CableReel(Navy), Peek.Left)
            .Post((-3.4f, 17.8f, Tier), null, Peek.Right, patrol: (-3.5f, 20.5f, Tier))
            .Post((3.3f, 18.6f, Tier), null, Peek.Left, patrol: (3.4f, 21.5f, Tier))
            .Post((-1.4f, 20), Covers.Crate, Peek.Right).Or((1.2f, 24.5f), Covers.Drums(Blue), Peek.Left)
            .Post((0.2f, 36.3f, Tier), null, Peek.Left, patrol: (-2.2f, 36.6f, Tier))
            .Post((2.6f, 38.6f, 2 * Tier), null, Peek.Left)
            .Post((-3.3f, 23.8f, 2 * Tier), null, Peek.Right, patrol: (-3.4f, 25, 2 * Tier))
            .Boss((2.8f, 34.4f), Covers.CrateStack, Peek.Left)
            .Barrels((-0.1f, 19), (-1.2f, 35.8f, Tier))
            .Walk((-1.6f, 27), (1.6f, 27))
            .Chest((-3.6f, 38.3f, 2 * Tier));
    }
}
