/*
 * Lays out a street with a railway across it and returns the positions to fight over. Track ties
 * the parts together: foundations, deck, girder, piers, carriages and the upper posts all take
 * their height from it. The StopPlan tuples are x, z and an optional height, so a post without
 * Track stands down in the street. Carriage and DrawGirder draw in local coordinates, and
 * RailwayBridge places them.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>A train waits on a bridge over the street; the gang holds both.</summary>
    private static StopPlan RailwayBridge(Site lot)
    {
        const float Track = 4.5f;
        lot.Avenue(Bend.Right);
        lot.Plot(5, 15, 5, 20).Build(Look.RedBrick, 2).Parapet()
            .West.Shops(new("RECORDS", Plum), new("NOODLES", Orange), new("TICKETS", Navy));
        lot.Plot(-15, -5, 15, 20).Build(Look.Butter, 2).Parapet().East.Shops(new Shop("NEWS", Blue));
        lot.Plot(-15, -5, 25, 35).Build(Look.Rose, 3).Parapet().East.Homes();
        lot.Plot(-5, 5, 35, 47).Build(Look.Office, 5).Topped(RoofGear.Aerial).South.Shops(new("PIZZA", Green), new("PHONES", Blue));
        lot.Plot(-24, -5, 20, 25).Raised(Track - 0.5f).Foundation(Brick);
        lot.Plot(5, 15, 20, 25).Raised(Track - 0.5f).Foundation(Brick);
        new Facade(lot.Plot(5, 15, 20, 25).North, Look.RedBrick, Storeys: 1)
            .Shops(new("BIKES", Teal, HasAwning: false), new("JUICE", Orange, HasAwning: false));
        // The deck's top is at 4.5 and it is 0.6 thick, so its underside, at 3.9, sinks 0.1 into
        // the foundations, which end at 4.
        var bridge = lot.Plot(-24, 15, 20, 25).Raised(Track).Deck(Green, thickness: 0.6f).Slabs(Concrete, slab: 2.5f);
        bridge.South.Wall(0.45f, Green, Mint, thickness: 0.15f);
        lot.At(0, Track, 19.95f).Yaw(180).Detail(DrawGirder).At(0, -0.1f, 0.15f).Signboard("UNION STATION", 3.6f, 0.6f, Navy);
        // The yaw turns local Z along the bridge, so the second carriage lands at x -4.9 + 8.3 =
        // 3.4, with 0.3 between bodies 8 long. Their near side is at about z 22.4, which leaves
        // the strip from z 20 free for the posts and patrols on the deck.
        lot.At(-4.9f, Track, 23.6f).Yaw(90).Put(Carriage).At(0, 0, 8.3f).Put(Carriage);
        foreach (int side in new[] { -1, 1 })
            lot.On(3.4f * side, 20.6f).Block(0.4f, Track - 0.7f, 0.4f, Green).Shade(0.4f, 0.4f, 0.4f);

        lot.On(-2, 28).Yaw(182).Put(Vehicles.Van(Orange));
        lot.On(-3.4f, 13).Put(Furniture.Bollard).At(0, 0, 2).Put(Furniture.Bollard);
        lot.On(-2.4f, 11.5f).Put(Furniture.TrafficCone).At(0.6f, 0, 1.2f).Put(Furniture.TrafficCone);
        lot.On(0.9f, 12.6f).Arrow();
        lot.On(-0.8f, 11.4f).Manhole();

        return new StopPlan(lot, "Railway Bridge", (-1.4f, 6), CityProps.AdPanel(Coral), Peek.Right, yaw: 3, lookUp: 2)
            .Post((0.2f, 16), Covers.Sandbags, Peek.Right)
            .Post((1.6f, 20.8f, Track), null, Peek.Left, patrol: (0.6f, 21.2f, Track))
            .Post((3.6f, 18), CityProps.Vending(Blue), Peek.Left)
            .Post((-2.4f, 20.8f, Track), null, Peek.Right, patrol: (-3.6f, 21.2f, Track))
            .Post((2, 25), Covers.Barrier, Peek.Left, patrol: (1.4f, 27)).Or((0.2f, 28), Covers.Crate, Peek.Right)
            .Post((-2, 18.6f), Covers.Cabinet(Chalk), Peek.Right)
            .Post((3.9f, 20.8f, Track), null, Peek.Left)
            .Boss((3.6f, 33.8f), CityProps.PhoneBox, Peek.Left)
            .Barrels((1.7f, 17.4f), (-0.4f, 20.55f, Track))
            .Walk((-1, 22), (2, 22))
            .Chest((2.9f, 23));
    }

    private static Prop Carriage => new(2.3f, 2.8f, 8, m =>
    {
        // The body starts at 0.3 and is 2.5 tall, which gives the 2.8 the prop declares; its width
        // and length match the other two sizes.
        m.Paint(Iron).Block(1.9f, 0.4f, 7.4f).At(0, 0.3f, 0).Grounded(Color.Hex(0xDDE3E8), 1.2f)
            .Extrude(8, 0.06f, (-1.15f, 0), (1.15f, 0), (1.15f, 1.95f), (0.7f, 2.5f), (-0.7f, 2.5f), (-1.15f, 1.95f));
        // After the yaw, X runs along the carriage and Z points outwards. Each layer steps out by
        // 0.01, starting at 1.16 against a wall at 1.15, so that overlapping panels don't share a
        // plane. The three windows take 2 × 1.35 + 1.15 = 3.85 of the 4.3 between the doors.
        m.Around(2, side => side.At(1.16f, 1, 0).Yaw(90).Paint(Blue).Panel(7.8f, 0.35f)
            .Row(2, Vector3.Right * 5.4f, door => door.At(0, 0.3f, 0.01f).Paint(Mustard).Panel(1.1f, 1.85f).At(0, 0.4f, 0.01f)
                .Glazed(0.7f).Panel(0.8f, 0.7f))
            .At(0, 0.72f, 0.01f).Row(3, Vector3.Right * 1.35f, pane => pane.Glazed(0.75f).Panel(1.15f, 0.75f)));
    })
    { Finish = Finish.Body };

    /// <summary>
    /// Thirteen ribs 1.1 apart span 13.2, just within the flange of 14 below them. The back is left
    /// out because it is turned to the bridge.
    /// </summary>
    private static void DrawGirder(Model m) => m.Paint(Green.Lighter(0.2f)).Without(Sides.Back)
        .Row(13, Vector3.Right * 1.1f, rib => rib.Box(0.1f, 1.05f, 0.14f)).At(0, -0.58f, 0).Box(14, 0.1f, 0.24f);
}
