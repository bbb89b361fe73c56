/*
 * Lays out the great square, with a raised parvis, stairs, church and tower at its far end, and
 * then the StopPlan that fights over it. Church builds its model from the ground point at the
 * middle of its front, so the caller need only give the spot on the parvis.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>The great square, with its fountain, its church and its bell tower: a stop for the rifle.</summary>
    private static StopPlan FountainSquare(Site lot)
    {
        const float Parvis = 1.2f;
        lot.Plot(-5, 5, 5, 15).Paving(White, slab: 1.25f, second: Limestone);
        lot.Plot(-5, 14, 15, 40).Paving(White, slab: 1.25f, second: Limestone);
        lot.InnerHouses(Bend.Left, shops: ["CAFFE", "GELATO"]);
        lot.Plot(14, 21, 15, 40).Houses(plot => plot.West, 1, 2);
        lot.Plot(-5, 14, 40, 44).Raised(Parvis).Paving(Limestone, slab: 2);
        lot.Plot(-1, 6, 37.8f, 40).Stairs(Parvis, White);
        // The balustrades leave x from -1 to 6 open for the stairs. Gunmen behind them need no
        // cover prop, while the one at x = 1.6 stands in the gap and gets sandbags.
        lot.Plot(-5, -1, 40, 44).Raised(Parvis).South.Balustrade(White, height: 0.7f);
        lot.Plot(6, 14, 40, 44).Raised(Parvis).South.Balustrade(White, height: 0.7f);
        // The front is 9 wide, from x = -2 to 7, which meets the white house on one side and the
        // bell tower on the other.
        Church(lot.At(2.5f, Parvis, 44), Apricot);
        lot.At(8.9f, Parvis, 46).BellTower(3.8f, 16, Ochre);
        lot.Plot(-8, -2, 44, 51).Raised(Parvis).House(White, 2).Terraced().Facing(plot => plot.South, vine: Bougainvillea);
        lot.Plot(11, 18, 44, 51).Raised(Parvis).House(Blush, 2).Tiled();

        lot.On(4.9f, 18.5f).Put(Fountain);
        lot.On(-2.9f, 16).Put(Furniture.CafeTable(Coral)).At(-1, 0, 4.5f).Put(Furniture.CafeTable(Teal));
        lot.On(11, 34).Yaw(15).Put(Vehicles.Limousine);
        lot.On(2.4f, 10.8f).Put(LemonTree);
        lot.On(-1.6f, 12).Put(Lamp.Scaled(0.9f));

        // The escape comes down the stairs between its first two points and ends at (9, 33),
        // beside the limousine at (11, 34). Move the car and the last point must follow.
        return new StopPlan(lot, "Fountain Square", (-0.55f, 6), Covers.Planter, Peek.Right, yaw: 3, lookUp: 1)
            .Post((-1.4f, 29), StoneWall, Peek.Right)
            .Post((2.2f, 30), Covers.Planter, Peek.Left).Or((4.6f, 34), StoneWall, Peek.Left)
            .Post((-3.2f, 40.8f, Parvis), null, Peek.Right)
            .Post((7.2f, 40.8f, Parvis), null, Peek.Left, patrol: (5.2f, 41, Parvis))
            .Post((1.6f, 41.6f, Parvis), Covers.Sandbags, Peek.Left)
            .Post((-3.9f, 44.8f, Parvis + 6), null, Peek.Right)
            .Boss((0.2f, 35), Pillar, Peek.Left)
            .Barrels((-0.1f, 28.4f), (3.6f, 29))
            .Walk((0.4f, 19), (1.2f, 25))
            .Walk((-3.4f, 25), (4, 25.5f))
            .Chest((4, 42.6f, Parvis))
            .Escape((3.4f, 41, Parvis), (2.4f, 36), (-3, 33), (0.4f, 26), (6, 27), (9, 33));
    }

    /// <summary>A church that faces south from the site: a gable with a rose window over a tall door.</summary>
    private static void Church(Site site, Color plaster) => site.At(0, 0, 5).Solid(9, 8, 10).Body(m =>
    {
        // The frame of the front is turned half round, so a positive z below stands out from the
        // wall towards the square.
        var front = m.At(0, 0, -5).Yaw(180);
        m.Grounded(plaster, 5).Block(9, 8, 10).At(0, 8, 0.2f).Paint(Terracotta).Taper((9.8f, 10), (0, 10), 2.7f);
        front.At(0, 8, 0).Paint(plaster).Extrude(0.3f, 0, (-4.5f, 0), (4.5f, 0), (0, 2.45f)).Paint(White).Box(9.4f, 0.3f, 0.6f);
        front.Paint(White).Row(4, Vector3.Right * 2.85f, pilaster => pilaster.Block(0.5f, 8, 0.35f)).At(0, 4.5f, 0).Box(9.2f, 0.22f, 0.45f);
        front.At(0, 10.4f, 0).Paint(Mustard).Block(0.14f, 1.3f, 0.14f).At(0, 0.8f, 0).Box(0.7f, 0.14f, 0.14f);
        // After AlongZ the second coordinate points out of the wall. The small steps of 0.11 and
        // 0.02 keep each flat layer in front of the last, as layers at one depth would flicker.
        front.At(0, 6.3f, 0.1f).AlongZ().Paint(White).Cylinder(1.1f, 0.2f, 12).At(0, 0.11f, 0).Paint(Navy).Disc(0.9f, 12)
            .At(0, 0.02f, 0).Paint(Lamplight).Glow(0.9f).Around(8, petal => petal.At(0, 0, 0.55f).Disc(0.18f, 6));
        DrawArch(front.At(0, 0, 0.05f).Paint(White), 2.3f, 3.9f);
        // Smaller and 0.03 further out than the white arch, which leaves a white frame 0.25 wide
        // at each side.
        DrawArch(front.At(0, 0, 0.08f).Paint(DarkWood), 1.8f, 3.6f);
        // The windows at x = ±2.85 sit midway between the pilasters at ±1.425 and ±4.275, so the
        // two spacings belong together.
        front.At(0, 1.4f, 0.05f).Paint(Lamplight).Glow(0.7f).Row(2, Vector3.Right * 5.7f, window => DrawArch(window, 0.9f, 2.2f));
    });
}
