/*
 * Lays three parallel tracks towards an engine shed, with wagons on them and a catwalk across.
 * RailYard places rolling stock at the x of its track, 0.2, 3.9 or 7.6, and puts signals, drawn by
 * DrawSignal, on the catwalk above the first and third. The StopPlan then sets posts on the
 * ground, on the wagons and on the catwalk, at heights that must match those pieces.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>Sidings that run to an engine shed, under a signal bridge.</summary>
    private static StopPlan RailYard(Site lot)
    {
        // Bridge also builds the catwalk, but Roof is read by the plan alone: it has to agree with
        // the top of the box wagon at z 28.6.
        const float Bridge = 5.2f, Roof = 3.3f;
        Yard(lot, Bend.Left, Color.Hex(0xB5A48C), isPaved: false);
        Flank(Hall.Mill(InnerWing(lot, Bend.Left), 7, Stone).Pitched(), Bend.Left, Green);
        lot.On(0.2f, 26).Track(36);
        lot.On(3.9f, 29).Track(30);
        lot.On(7.6f, 29).Track(24);
        lot.On(3.9f, 21).Put(Freight.FlatWagon).At(0, 0, 7.6f).Put(Freight.BoxWagon(Rust));
        lot.On(7.6f, 22).Put(Freight.TankWagon(Cream)).At(0, 0, 7.6f).Put(Freight.TankWagon(Steel));
        lot.On(0.2f, 39.5f).Yaw(180).Put(Freight.Shunter(Green));
        lot.Plot(-4.9f, 10, 33.4f, 35).Catwalk(Bridge, Zinc);
        foreach (float x in new[] { 0.2f, 7.6f })
            lot.At(x, Bridge, 34.9f).Yaw(180).Detail(DrawSignal);
        Hall.Mill(lot.Plot(-5, 11, 44, 55), 9, Brick).Pitched();
        // The site has been turned by 180, so -3.9 counts as +3.9 and the second door is at x 4.1,
        // by the middle track.
        lot.At(0.2f, 0, 43.9f).Yaw(180).Shutter(3.2f, 4.2f, Green).At(-3.9f, 0, 0).Shutter(3.2f, 4.2f, Green);
        Sign(lot.At(3, 9, 43.6f), "ENGINE SHED", 5.4f, Green);
        lot.On(15, 38).Silo(2.4f, 11, Zinc, Cream);
        lot.On(-3.4f, 22).Yaw(160).Put(Cranes.Floodlight);
        lot.On(-2.2f, 12.6f).Yaw(80).Put(Furniture.Pallet).At(0, 0.15f, 0).Yaw(12).Put(Furniture.Pallet);

        return new StopPlan(lot, "Rail Yard", (0.8f, 6), Goods.CableReel(Teal), Peek.Left, yaw: 3, lookUp: 2)
            .Post((-1.5f, 16.5f), Covers.Drums(Mustard), Peek.Right)
            .Post((3.9f, 19.4f, Freight.WagonDeck), Covers.Crate, Peek.Left, patrol: (3.2f, 21.5f, Freight.WagonDeck))
            .Post((3.4f, 26, Roof), null, Peek.Left, patrol: (3.6f, 28.5f, Roof))
            .Post((1.2f, 21), Covers.Sandbags, Peek.Left).Or((-1.6f, 25), Goods.Sacks(Rust), Peek.Right)
            .Post((-2, 34.1f, Bridge), null, Peek.Right, patrol: (1.4f, 34.1f, Bridge))
            .Post((7, 34.1f, Bridge), null, Peek.Left)
            .Boss((-2.4f, 36), Goods.DrumStack(Navy), Peek.Right)
            .Barrels((-0.1f, 19), (0, 34, Bridge))
            .Walk((0, 27), (1.4f, 31))
            .Chest((-3.7f, 34, Bridge));
    }

    /// <summary>
    /// The lamps sit at 0.14, just clear of the head's front at 0.125. The second At counts from
    /// the first, so they are 0.25 above and 0.25 below the head's middle. The caller turns the
    /// whole signal by 180 to show them down the street.
    /// </summary>
    private static void DrawSignal(Model m) => m.Paint(Chalk).Block(0.12f, 2, 0.12f)
        .At(0, 2.3f, 0).Paint(Iron).Box(0.55f, 1.1f, 0.25f, 0.08f)
        .At(0, 0.25f, 0.14f).Glow().Paint(Ember).Panel(0.28f, 0.28f).At(0, -0.5f, 0).Paint(Mint).Panel(0.28f, 0.28f);
}
