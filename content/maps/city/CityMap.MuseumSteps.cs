/*
 * Builds three levels joined by two flights of stairs, with the museum at the top, and returns the
 * StopPlan for it. Landing and Top set the levels for ground, stairs, planting, buildings and
 * posts alike, so the whole stop follows when one is changed. A loop over -1 and 1 mirrors the
 * balustrades and plants about the stairs. The museum balcony is a fourth level, typed as Top +
 * 3.6 in both scenery and plan.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>Two flights up to the museum, held from the landing and from the top.</summary>
    private static StopPlan MuseumSteps(Site lot)
    {
        // Both are measured from the street, not from each other.
        const float Landing = 1.4f, Top = 3.6f;
        lot.Plot(-5, 5, 5, 17).Paving(Stone, slab: 0.8f, second: Color.Hex(0xD9B79A)).Strewn(50, 0.12f, Pink);
        lot.Plot(-5, 5, 17, 25).Raised(Landing).Paving(Stone);
        lot.Plot(-1.5f, 1.5f, 14.4f, 17).Stairs(Landing, Stone, Iron);
        // Starts on the landing, so it climbs just the difference: 3.6 - 1.4 = 2.2. Passing Top
        // would overshoot the court.
        lot.Plot(-1.5f, 1.5f, 21.4f, 25).Raised(Landing).Stairs(Top - Landing, Stone, Iron);
        lot.Plot(-5, 5, 25, 35).Raised(Top).Paving(Stone, slab: 2);
        // For side -1 the plots get their ends as -1.5 and -5, larger first, so Plot has to accept
        // either order. The inner end of 1.5 matches the stairs' half width and keeps the flights
        // open.
        foreach (int side in new[] { -1, 1 })
        {
            lot.Plot(1.5f * side, 5 * side, 17, 25).Raised(Landing).South.Balustrade(Chalk);
            lot.Plot(1.5f * side, 5 * side, 25, 35).Raised(Top).South.Balustrade(Chalk, height: 0.7f);
            lot.On(2.5f * side, 16.3f).Put(Plants.Bush(Pink)).At(1.2f * side, 0, 0).Put(Plants.Bush(Mustard));
            lot.On(1.9f * side, 13.8f).Put(Plants.Topiary.Scaled(0.75f));
            lot.On(4.3f * side, 24.2f, Landing).Put(Plants.Poplar.Scaled(0.8f));
            lot.On(2.4f * side, 24.4f, Landing).Put(Plants.TallHedge);
            lot.At(3.3f * side, Top + 8.6f, 34.7f).Yaw(180).Blade(side < 0 ? "ART" : "NOW", side < 0 ? Teal : Orange);
        }

        var near = lot.Plot(-15, -5, 5, 25).Build(Look.Butter, 4).Parapet();
        near.East.Homes();
        near.South.Homes();
        near.North.Dress();
        lot.Plot(5, 15, 15, 25).Build(Look.Peach, 2).Parapet().West.Homes();
        // Raised before Build, so that the shop front starts at the level of the court.
        lot.Plot(5, 15, 25, 35).Raised(Top).Build(Look.Sage, 1).Mansard().West.Shops(new Shop("GIFTS", Plum));
        lot.Plot(5, 13, 35, 45).Raised(Top).Build(Look.Rose, 2).Mansard().South.Dress();
        lot.Plot(-5, 5, 35, 48).Raised(Top).Build(Look.Sandstone, 3).Parapet().South.Homes().Sign("MUSEUM", 6.7f, 4, Navy);
        lot.Plot(-2.6f, 2.6f, 33.3f, 35).Raised(Top + 3.6f).Balcony(rail: Chalk);

        // Posts with null cover stand 0.9 behind a balustrade or up on the balcony. The walk
        // starts on the street and ends on the landing, and so runs up the first flight.
        return new StopPlan(lot, "Museum Steps", (-0.6f, 6), Covers.Pier(Brick), Peek.Right, lookUp: 4)
            .Post((2.5f, 17.9f, Landing), null, Peek.Left, patrol: (0.8f, 18.4f, Landing))
            .Post((-2.4f, 17.9f, Landing), null, Peek.Right, patrol: (-1.9f, 19.4f, Landing))
            .Or((0.3f, 20.4f, Landing), Covers.Sandbags, Peek.Left)
            .Post((-2.8f, 25.9f, Top), null, Peek.Right)
            .Post((3, 25.9f, Top), null, Peek.Left)
            .Post((0.4f, 34.1f, Top + 3.6f), null, Peek.Left, patrol: (-1.4f, 34.1f, Top + 3.6f))
            .Post((1.3f, 13.6f), Covers.Planter.Scaled(0.95f), Peek.Left)
            .Boss((1.3f, 28, Top), Covers.Pier(Stone), Peek.Left)
            .Barrels((-0.8f, 25.6f, Top), (-1.1f, 17.6f, Landing))
            .Walk((-0.2f, 13), (0, 18.4f, Landing))
            .Chest((1.9f, 33.8f, Top + 3.6f));
    }
}
