/*
 * Builds the street up to a rampart with a gate, and returns the stop plan; it is the first leg of
 * the lower town. The local constant Walk is the height of the rampart's top, shared by the wall,
 * two posts and the chest. It has nothing to do with the plan's Walk call, which takes two points
 * on the street.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>The way in, through a wall between two towers.</summary>
    private static StopPlan TownGate(Site lot)
    {
        const float Walk = 5.2f;
        lot.Plot(-5, 5, 5, 35).Cobbles().Strewn(40, 0.12f, Bougainvillea, Leaf);
        lot.InnerHouses(Bend.Right, shops: "POSTA");
        lot.OuterGrove(Bend.Right);
        lot.Plot(-9, 5, 35, 38).Rampart(Walk);
        // Turned by 180, the body's positive z points back down the street. The offsets 0.03 and
        // 0.05 therefore bring the door in front of the frame, and the ironwork in front of the
        // door.
        lot.At(0, 0, 34.85f).Yaw(180).Body(m =>
        {
            DrawArch(m.Paint(White), 3.9f, 4.1f);
            // Narrower by 0.7 and lower by 0.35 than the white arch, so 0.35 of white shows on
            // both sides and over the top.
            DrawArch(m.At(0, 0, 0.03f).Paint(DarkWood), 3.2f, 3.75f);
            m.At(0, 1.6f, 0.05f).Paint(Iron).Panel(0.08f, 3.2f).Row(2, Vector3.Up * 1.5f, band => band.Panel(3.2f, 0.12f));
        });
        // Sits between the arch's top at 4.1 and the walk at 5.2.
        lot.At(0, 4.6f, 34.7f).Yaw(180).Signboard("SAN CORVO", 3.6f, 0.62f, Navy);
        lot.At(-5.4f, 0, 37).RoundTower(1.9f, 9.5f);
        lot.At(5.2f, 0, 38.2f).RoundTower(1.9f, 9.5f);
        lot.At(-1, 0, 52).BellTower(3.6f, 17, Ochre);
        lot.Plot(3.3f, 5, 20.4f, 24.4f).Raised(3).Balcony(Limestone);

        lot.On(-3.9f, 26).Yaw(160).Put(Cart);
        lot.On(-3.6f, 19).Put(Lamp);
        lot.On(2.2f, 10.4f).Put(LemonTree);
        lot.On(-1.9f, 11).Put(Jar(Terracotta)).At(-0.4f, 0, 0.6f).Put(Jar(Teal));
        Edge.Between(lot.At(-5.4f, 8.6f, 35), lot.At(5, 8.6f, 36)).Bunting(Teal, Mustard, Chalk);

        return new StopPlan(lot, "Town Gate", (0.55f, 6), StoneWall, Peek.Left, lookUp: 1)
            .Post((-2.1f, 15.5f), Bales, Peek.Right)
            .Post((1, 16.5f), Casks, Peek.Left)
            .Post((-1.2f, 22), StoneWall, Peek.Right, patrol: (-0.4f, 24)).Or((2.3f, 23), Jars, Peek.Left)
            .Post((4, 21.8f, 3), null, Peek.Left, patrol: (4, 23.6f, 3))
            .Post((-1.8f, 35.7f, Walk), null, Peek.Right)
            .Post((2.2f, 35.7f, Walk), null, Peek.Left)
            .Boss((0.5f, 30), Shrine, Peek.Left)
            .Barrels((-0.2f, 18.5f), (3.1f, 17.5f))
            .Walk((-3, 31), (2.6f, 32.5f))
            .Chest(lot.Plinth((0.3f, 35.9f, Walk)));
    }
}
