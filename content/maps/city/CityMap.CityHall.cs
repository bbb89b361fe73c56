/*
 * Builds an open square that climbs to a terrace with the city hall behind it, and returns the
 * StopPlan for the stop. CityHall sets the ground, the buildings and the props, while Portico adds
 * columns, pediment and dome to the hall's plain front. Portico works from a site already raised
 * to Terrace, so its heights start at the terrace floor. The plan's heights start at the square
 * and must add Terrace themselves.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A wide square with a fountain before the city hall: a stop for the rifle.</summary>
    private static StopPlan CityHall(Site lot)
    {
        const float Terrace = 1.6f;
        lot.Plot(-5, 5, 5, 15).Paving(Stone, slab: 1, second: Color.Hex(0xC4B198));
        lot.Plot(-5, 15, 15, 35).Paving(Stone, slab: 1.66f, second: Color.Hex(0xC4B198));
        lot.Plot(-5, 15, 35, 39).Paving(Stone, slab: 2);
        var bank = lot.Plot(-15, -5, 5, 25).Build(Look.Limestone, 3).Parapet();
        bank.East.Shops(new("POST", Navy), new("BANK", Green, HasAwning: false), new("CAFE", Coral));
        bank.North.Homes();
        lot.Plot(15, 25, 15, 39).Build(Look.Peach, 3).Mansard().West.Homes();
        lot.Plot(-5, 15, 39, 44).Raised(Terrace).Paving(Cream, slab: 2);
        // Fills 0 to 8, the gap between the two balustrades below, and reaches the terrace edge at
        // 39. Change the three plots together.
        lot.Plot(0, 8, 36, 39).Stairs(Terrace, Cream);
        lot.Plot(-5, 0, 39, 44).Raised(Terrace).South.Balustrade(Chalk);
        lot.Plot(8, 15, 39, 44).Raised(Terrace).South.Balustrade(Chalk);
        // Two storeys put the roof 6.6 above the terrace. The two rooftop posts and the dome's
        // base repeat that number, so a change of storeys must reach them too.
        lot.Plot(-5, 15, 44, 55).Raised(Terrace).Build(Look.Limestone, 2).Parapet().South.Homes();
        Portico(lot.At(4, Terrace, 42.5f));

        lot.On(5.4f, 20).Put(CityProps.Fountain);
        lot.On(10.3f, 33).Yaw(20).Put(Vehicles.Limousine);
        lot.On(-2.6f, 21).StreetTree(Pink);
        // The offset of -13.5 puts the second poplar at -2.5, on the other side of the stairs.
        lot.On(11, 37.6f).Put(Plants.Poplar).At(-13.5f, 0, 0).Put(Plants.Poplar);
        lot.On(-1.2f, 15).Put(Furniture.BannerLamp(Navy)).At(7.4f, 0, 3).Put(Furniture.BannerLamp(Navy));
        lot.On(3.6f, 12.5f).Yaw(-110).Put(Furniture.Bench);
        lot.On(-0.2f, 11.5f).Put(Plants.Bush(Mustard));
        // Raised by 0.01 to lie over three separate pavings without sharing their plane, and ended
        // at 36, where the stairs begin.
        lot.Plot(0.2f, 2.2f, 5, 36).Raised(0.01f).Slabs(Coral.Lighter(0.25f), slab: 1);
        lot.Plot(-2, 4, 7, 18).Strewn(60, 0.12f, Pink, Chalk);

        return new StopPlan(lot, "City Hall", (0, 6), Covers.Planter, Peek.Right, yaw: 5)
            .Post((1.8f, 40.4f, Terrace), Covers.Sandbags, Peek.Right)
            .Post((4.6f, 31), Covers.Barrier, Peek.Left).Or((6.4f, 34.6f), Covers.Planter, Peek.Left)
            .Post((-0.8f, 32), Covers.Planter, Peek.Right)
            .Post((9.2f, 40, Terrace), null, Peek.Left, patrol: (7, 40.6f, Terrace))
            .Post((-2.2f, 45, Terrace + 6.6f), null, Peek.Right)
            .Post((10.2f, 45, Terrace + 6.6f), null, Peek.Left)
            .Post((1.4f, 28), Covers.Barrier, Peek.Left)
            .Boss((2.6f, 34.6f), Covers.Pier(Stone), Peek.Left)
            .Barrels((0.4f, 30), (3.2f, 27))
            .Walk((0.6f, 19), (1, 24.5f))
            .Walk((2.6f, 24), (2.4f, 17))
            .Chest((4.4f, 43.3f, Terrace))
            .Escape((3.2f, 40.6f, Terrace), (1, 35.5f), (-1.8f, 29.5f), (0.2f, 26), (7.2f, 27), (8.6f, 32));
    }

    /// <summary>Columns under a pediment, and the dome that rises behind them.</summary>
    private static void Portico(Site middle)
    {
        const float Height = 5.6f;
        // An edge 9.6 long with a step of 2.4 spaces the columns evenly about the middle.
        foreach (var column in new Edge(middle.At(0, 0, -0.5f), 9.6f).Every(2.4f))
            column.Column(Height, 0.4f, Chalk);
        // The beam is 2.6 deep and centred at 0.3, so it runs from -1 to 1.6 and sinks 0.1 into
        // the hall's wall at 1.5. The lettering below sits at -1.03, just clear of its front.
        middle.At(0, Height, 0.3f).Block(9, 0.9f, 2.6f, Chalk).Body(m => m.At(0, 0.9f, 0).Paint(Cream).Taper((9.6f, 3), (0, 3), 1.9f)
            .At(0, 0.75f, -1.5f).Yaw(180).With(face => Signs.Clock(face, 0.52f)));
        middle.At(0, Height + 0.45f, -1.03f).Yaw(180).Letter("CITY HALL", 0.7f, 7, Navy, glow: 0);
        // Placed 7 back, at the middle of the hall's depth. Offsets add up along the chain: drum
        // 4, dome 2.8, lantern 1 and tip 1.2 end 15.6 above the terrace. The windows sit at 3.03,
        // just outside the flat sides of a twelve-sided drum of radius 3.1.
        middle.At(0, 6.6f, 7).Body(m => m.Paint(Cream).Cone(3.1f, 3.1f, 4, 12)
            .Around(12, side => side.At(0, 2.7f, 3.03f).Glazed(1.5f).Panel(0.7f, 1.5f))
            .At(0, 4, 0).Paint(Chalk).Cylinder(3.4f, 0.3f, 12).Grounded(Color.Hex(0x6DBBA6), 2.5f).Dome(3, 12, 4)
            .At(0, 2.8f, 0).Paint(Chalk).Cone(0.55f, 0.55f, 1, 8).At(0, 1, 0).Paint(Mustard).Cone(0.7f, 0, 1.2f, 8));
    }
}
