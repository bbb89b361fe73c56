/*
 * Lays out the castle yard, with the lower ramparts around it and a higher one behind, then the
 * gate, the props and the StopPlan. Posts on the walls stand 0.7 behind the front edges at z = 38
 * and 43, so walls and posts must move together.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>The castle yard, under two walls and the keep: a stop for the rifle.</summary>
    private static StopPlan Citadel(Site lot)
    {
        const float Outer = 4, Inner = 8;
        lot.Plot(-5, 5, 5, 15).Cobbles();
        lot.Plot(-5, 12, 15, 38).Paving(Cobble, slab: 1.2f).Meadow(30, Mustard);
        lot.InnerHouses(Bend.Left);
        lot.Plot(-9, -5, 25, 38).Rampart(Outer);
        lot.Plot(12, 15, 15, 38).Rampart(Outer);
        lot.Plot(-9, 15, 38, 43).Rampart(Outer);
        lot.Plot(-5, 9, 43, 50).Rampart(Inner);
        lot.At(2, Inner, 48).RoundTower(2.6f, 6);
        lot.At(-6.6f, 0, 44).RoundTower(2, 11);
        lot.At(10.6f, 0, 44).RoundTower(2, 11);
        // Set 0.15 in front of the rampart's face at z = 38 and turned to the player, or the wall
        // would hide the gate.
        lot.At(2, 0, 37.85f).Yaw(180).Body(m =>
        {
            DrawArch(m.Paint(Shadow), 2.8f, 3.2f);
            // Six bars 0.42 apart span 2.17 and so fit the arch of 2.8. They are 0.03 nearer to
            // the player than its dark filling.
            m.At(0, 1.3f, 0.03f).Paint(Iron.Lighter(0.25f)).Row(6, Vector3.Right * 0.42f, bar => bar.Panel(0.07f, 2.6f));
            m.At(0, 3.4f, 0.03f).Paint(Navy)
                .Row(2, Vector3.Right * 6, banner => banner.Shape((-0.55f, 0), (-0.55f, -1.7f), (0, -2.2f), (0.55f, -1.7f), (0.55f, 0)));
        });

        lot.On(4.6f, 19).Yaw(-25).Put(Cart);
        lot.On(-2.6f, 17).Put(Olive.Scaled(0.7f));
        lot.On(2.2f, 11.4f).Put(Casks.Scaled(0.8f));

        // A null cover counts as a low one and adds no prop, so the men on the walls crouch behind
        // what the rampart offers.
        return new StopPlan(lot, "Citadel", (-0.55f, 6), StoneWall, Peek.Right, yaw: 2, lookUp: 3)
            .Post((-1.2f, 28), Covers.Sandbags, Peek.Right)
            .Post((2.8f, 29), Bales, Peek.Left).Or((5.4f, 33), Casks, Peek.Left)
            .Post((-2.4f, 38.7f, Outer), null, Peek.Right)
            .Post((6.6f, 38.7f, Outer), null, Peek.Left)
            .Post((-1, 43.7f, Inner), null, Peek.Right)
            .Post((5, 43.7f, Inner), null, Peek.Left)
            .Boss((0.8f, 34), Covers.CrateStack, Peek.Left)
            .Barrels((-2.8f, 30), (3, 38.8f, Outer))
            .Walk((0, 20), (1.4f, 25))
            .Chest(lot.Plinth((8.8f, 38.9f, Outer)));
    }
}
