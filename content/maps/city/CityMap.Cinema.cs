/*
 * Builds a cinema front at the end of a carpeted street and returns the StopPlan for it. The
 * Marquee height is shared by the deck, the sign above it and the plan points that stand on top.
 * Points in the same area without a height lie on the ground below the deck, so a missing third
 * number changes the level of a post. DrawRopes supplies the barrier used on both sides of the
 * carpet.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A first night: a carpet up to the doors, and a marquee to shoot from.</summary>
    private static StopPlan Cinema(Site lot)
    {
        const float Marquee = 4.6f;
        lot.Plot(-5, 5, 5, 35).Paving(Color.Hex(0xDAD5CC), slab: 1.25f, second: Color.Hex(0xB4B7C2))
            .Strewn(200, 0.09f, Pink, Mustard, Blue);
        lot.Plot(-1.1f, 1.1f, 5, 35).Painted(Mustard, coat: 2);
        // The higher coat puts this over the mustard strip. It is 2 wide against 2.2, which leaves
        // a border of 0.1 along both sides.
        lot.Plot(-1, 1, 5, 35).Painted(Color.Hex(0x9A4F78), coat: 3);
        var near = lot.Plot(-15, -5, 5, 25).Build(Look.Office, 3).Parapet();
        near.East.Shops(new("ARCADE", Plum), new("ICES", Pink), new("BURGERS", Orange));
        near.South.Homes();
        near.North.Workshops();
        lot.Plot(5, 15, 15, 35).Build(Look.Sandstone, 2).Parapet().West.Shops(new("SUSHI", Navy), new("HATS", Teal), new("CLUB", Plum));
        // The with expression changes the trim on a copy, so other users of Look.Rose keep theirs.
        lot.Plot(-5, 5, 35, 50).Build(Look.Rose with { Trim = Cream }, 3).Parapet()
            .South.Shops(new Shop("TICKETS", Plum, HasAwning: false));
        var marquee = lot.Plot(-4, 4, 32.2f, 35).Raised(Marquee).Deck(Plum, thickness: 1.1f);
        // Centred on the deck's 1.1 thick front, hence -0.55. The bulb rows lie 0.51 above and
        // below that centre, clear of the sign, which reaches 0.36.
        marquee.South.Site.At(0, -0.55f, 0.05f).Signboard("THE LAST RAVEN", 7, 0.72f, Chalk, ink: Navy)
            .Detail(m => m.Paint(Lamplight).Glow()
                .Row(2, Vector3.Up * 1.02f, row => row.Row(24, Vector3.Right * 0.33f, bulb => bulb.Panel(0.13f, 0.11f))));
        // Each slab is wider but lower and thinner than the one before, so the taller ones stay
        // visible as steps and no faces coincide.
        lot.At(0, Marquee, 34.8f).Body(m => m.Paint(Cream).Block(1.5f, 7.6f, 0.6f).Paint(Teal).Block(2.4f, 6.8f, 0.4f)
            .Paint(Cream).Block(3.2f, 6, 0.2f));
        lot.At(0, Marquee + 7, 34.35f).Yaw(180).Blade("PALACE", Plum);
        lot.Plot(3.2f, 5, 20, 24).Raised(3.6f).Balcony();
        foreach (float z in new[] { 16f, 25 })
            Edge.Between(lot.At(-5, 6.6f, z), lot.At(5, 6.6f, z)).Festoon();
        // The ropes stand at 1.35, just outside the carpet's edge at 1.1.
        foreach (int side in new[] { -1, 1 })
            lot.At(1.35f * side, 0, 11.5f).Detail(DrawRopes);
        lot.On(-3.4f, 24.5f).Yaw(178).Put(Vehicles.Limousine);
        lot.On(4.4f, 34.4f).Put(Plants.Topiary).At(-8.8f, 0, 0).Put(Plants.Topiary);

        // The boss at (-2.1, 33.6) is under the marquee, while the chest and two posts nearby are
        // on it.
        return new StopPlan(lot, "Cinema", (0.7f, 6), CityProps.AdPanel(Plum), Peek.Left)
            .Post((-1.9f, 17), Covers.Planter, Peek.Right)
            .Post((1.2f, 19), CityProps.Handcart, Peek.Left)
            .Post((-2.6f, 33.8f, Marquee), RoofGear.Cooler, Peek.Right)
            .Post((3.9f, 21, 3.6f), null, Peek.Left, patrol: (4, 23, 3.6f))
            .Post((3.4f, 24), CityProps.AdPanel(Teal), Peek.Left).Or((2, 28), CityProps.AdPanel(Orange), Peek.Left)
            .Post((2.8f, 33.8f, Marquee), Covers.Crate, Peek.Left)
            .Boss((-2.1f, 33.6f), CityProps.Vending(Mustard), Peek.Right)
            .Barrels((-0.7f, 21.5f), (0.3f, 33.2f, Marquee))
            .Walk((-0.6f, 26), (0.4f, 31))
            .Walk((0, 13), (-0.2f, 17.5f))
            .Chest((-1.1f, 33, Marquee))
            .Escape((0, 34), (0.8f, 29.5f), (1.4f, 22), (0, 20), (-1, 24), (-1, 28.5f), (-1.9f, 25));
    }

    /// <summary>
    /// Rows are centred on their origin: four posts fall at -2.4, -0.8, 0.8 and 2.4, and three
    /// ropes at -1.6, 0 and 1.6. Each rope reaches 0.8 both ways, so its ends meet the posts. Keep
    /// one rope fewer than posts and the same spacing.
    /// </summary>
    private static void DrawRopes(Model m) => m
        .Paint(Mustard).Row(4, Vector3.Forward * 1.6f, post => post.Lathe(6, (0.14f, 0), (0.03f, 0.06f), (0.025f, 0.72f), (0.06f, 0.78f),
            (0, 0.85f)))
        .Paint(Plum).Row(3, Vector3.Forward * 1.6f, rope => rope
            .Tube(0.025f, 4, new(0, 0.7f, -0.8f), new(0, 0.5f, -0.3f), new(0, 0.5f, 0.3f), new(0, 0.7f, 0.8f)));
}
