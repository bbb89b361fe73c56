/*
 * Defines street furniture as props, each pairing a size with a drawing that stands on the origin
 * and faces +Z. The size gives the solid box unless Solids is set, as for the fountain, so a
 * change to a drawing does not change what blocks a player. Each property or method makes a new
 * prop when read or called. Column differs in that it adds its solid and body straight to a site.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Street furniture that only the city has. Most of it serves as cover.</summary>
public static class CityProps
{
    public static Prop PhoneBox => new(0.95f, Covers.Tall, 0.85f, m =>
    {
        m.Grounded(Teal, 1).Block(0.92f, 1.74f, 0.82f, 0.02f).At(0, 1.74f, 0).Taper((1, 0.9f), (0.7f, 0.6f), 0.16f, 0.02f);
        for (int side = 0; side < 4; side++)
        {
            // The booth is wider than it is deep, so even sides lie at 0.415 and odd ones at
            // 0.465, each 0.005 clear of its wall.
            var face = m.Yaw(90 * side).At(0, 0.95f, side % 2 == 0 ? 0.415f : 0.465f);
            face.At(0, 0.66f, 0).Paint(Cream).Glow(0.4f).Panel(0.6f, 0.1f);
            // Four rows of panes come to 1.08 high, which fits the 1.1 that the sky's reflection
            // is spread over.
            face.Glazed(1.1f).Row(4, Vector3.Up * 0.28f, row => row.Row(2, Vector3.Right * 0.32f, pane => pane.Panel(0.28f, 0.24f)));
        }
    });

    public static Prop AdPanel(Color color) => new(1.1f, Covers.Tall, 0.25f, m =>
    {
        m.Paint(Iron).Block(0.9f, 0.25f, 0.18f).At(0, 0.2f, 0).Paint(Steel).Block(1.1f, 1.7f, 0.22f, 0.04f);
        // The same picture goes on both faces, built up in thin layers: the sun lies 0.004 before
        // the background and the skyline 0.008, so the skyline covers the sun's lower part.
        m.Around(2, side => side.At(0, 1.05f, 0.115f).Glow(0.35f).Gradient(color, -0.7f, color.Lighter(0.45f), 0.8f).Panel(0.92f, 1.5f)
            .With(sun => sun.At(0.12f, 0.36f, 0.004f).Paint(Lamplight).AlongZ().Disc(0.2f, 14))
            .At(0, -0.25f, 0.008f).Paint(color.Darker(0.35f))
            .Shape((-0.46f, 0), (0.46f, 0), (0.46f, 0.2f), (0.25f, 0.42f), (0.08f, 0.25f), (-0.18f, 0.62f), (-0.46f, 0.25f))
            .At(0, -0.2f, 0).Paint(Chalk).Panel(0.7f, 0.1f).At(0, -0.15f, 0).Panel(0.45f, 0.05f));
    });

    public static Prop Vending(Color color) => new(1, Covers.Tall, 0.7f, m =>
    {
        m.Grounded(color, 1).Block(1, Covers.Tall, 0.7f, 0.04f);
        var front = m.At(0, 1.15f, 0.355f);
        // Moves of the pen add up, so 0.07 and then -0.14 put two cans at 0.07 either side of each
        // stop. Four shelves with two stops make 16 cans.
        front.At(0.1f, 0, 0).Paint(Glass).Panel(0.62f, 1.1f).At(0, 0, 0.005f).Glow(0.4f).Row(4, Vector3.Up * 0.26f, shelf => shelf
            .Paint(Mustard).Row(2, Vector3.Right * 0.28f, can => can.At(0.07f, 0, 0).Panel(0.09f, 0.17f).At(-0.14f, 0, 0)
                .Paint(Mint).Panel(0.09f, 0.17f)));
        // The second move counts from the first, which puts the dark slot at 0.05 across and 0.35
        // above the ground.
        front.At(-0.35f, 0.15f, 0).Paint(Chalk).Panel(0.14f, 0.4f).At(0.4f, -0.95f, 0).Paint(Rubber).Panel(0.6f, 0.17f);
    });

    public static Prop NewsBoxes => new(1.4f, 1, 0.5f, m =>
    {
        foreach (var (i, color) in new[] { Blue, Mustard, Teal }.Index())
        {
            // Boxes 0.44 wide stand 0.47 apart, which fills 1.38 of the prop's 1.4. Each sinks
            // 0.03 over its foot and ends at a height of 1, the top of the solid.
            m.At((i - 1) * 0.47f, 0, 0).Paint(Iron).Block(0.3f, 0.25f, 0.3f).At(0, 0.22f, 0).Grounded(color, 0.6f)
                .Block(0.44f, 0.78f, 0.48f, 0.03f)
                .Around(2, side => side.At(0, 0.48f, 0.245f).Paint(Chalk).Panel(0.3f, 0.34f)
                    .At(0, 0, 0.004f).Paint(Iron).Row(3, Vector3.Up * 0.09f, line => line.Panel(0.22f, 0.03f)));
        }
    });

    public static Prop Handcart => new(1.5f, 1, 0.75f, m =>
    {
        // The fruit is centred at 0.86, just above the tray's top at 0.85, so about half of each
        // sphere shows.
        m.At(0, 0.3f, 0).Grounded(Mint, 0.5f).Block(1.4f, 0.5f, 0.66f, 0.02f).At(0, 0.5f, 0).Paint(Wood).Block(1.5f, 0.05f, 0.74f)
            .At(0, 0.06f, 0).Row(2, Vector3.Forward * 0.3f, row => row.Paint(Orange)
                .Row(6, Vector3.Right * 0.22f, fruit => fruit.Sphere(0.1f, 6, 3)));
        m.Around(2, side => Vehicles.Wheel(side.Yaw(-90).At(0.37f, 0.3f, 0.3f), 0.3f, 0.06f));
    });

    /// <summary>
    /// Only a post 0.15 square is solid, and the wider head above is just drawn.
    /// </summary>
    public static Prop TrafficLight => new(0.15f, 3.4f, 0.15f, m =>
    {
        m.Paint(Iron).Cone(0.08f, 0.05f, 2.6f, 6).At(0, 2.5f, 0).Paint(Mustard).Block(0.34f, 0.95f, 0.28f, 0.04f);
        // Lamps are listed from the bottom up: the lowest is lit green and the two above are left
        // in the colour of iron.
        foreach (var (i, color) in new[] { Color.Hex(0x5BE08A), Iron, Iron }.Index())
            m.At(0, 2.68f + i * 0.29f, 0.15f).AlongZ().Paint(color).Glow(0.8f).Disc(0.11f, 8);
    });

    public static Prop Fountain => new(4, 0.6f, 4, m =>
    {
        // The outline climbs the outside of the basin, crosses the rim and goes down inside to
        // 0.4, just below the water at 0.45.
        m.Grounded(Cream, 0.5f).Without(Sides.Caps)
            .Lathe(14, (2.2f, 0), (2.2f, 0.45f), (2.3f, 0.48f), (2.3f, 0.6f), (1.95f, 0.6f), (1.95f, 0.4f));
        m.At(0, 0.45f, 0).Paint(Water).Glow(0.3f).Disc(2, 14);
        m.Paint(Cream).Lathe(10, (0.5f, 0.4f), (0.22f, 0.9f), (0.25f, 1.3f), (1, 1.6f), (1, 1.7f), (0.15f, 1.7f), (0.12f, 2.3f),
            (0.5f, 2.55f), (0.1f, 2.6f));
        // Each of the six jets has two parts: an arc from the top down into the bowl at 1.7, and a
        // spill from the bowl's rim to the water in the basin.
        m.Paint(SkyInGlass.Lighter(0.4f)).Glow(0.5f).Around(6, jet => jet
            .Tube(0.035f, 3, new(0, 2.6f, 0), new(0.25f, 3.1f, 0), new(0.6f, 2.9f, 0), new(0.85f, 1.7f, 0))
            .Tube(0.04f, 3, new(1, 1.68f, 0), new(1.3f, 1.4f, 0), new(1.5f, 0.45f, 0)));
    })
    { Solids = [new(new(0, 0.3f, 0), new(3.9f, 0.6f, 3.9f)), new(new(0, 1.5f, 0), new(0.9f, 2.2f, 0.9f))] };

    /// <summary>
    /// The solid is a square of 1.7 radii, a compromise with the round shaft, whose foot is 2 radii
    /// across. The wider base and capital stick out of it.
    /// </summary>
    public static void Column(this Site site, float height, float radius, Color color) => site.Solid(radius * 1.7f, height, radius * 1.7f)
        .Body(m => m.Paint(color).Block(radius * 2.5f, 0.25f, radius * 2.5f).Grounded(color, 2).Cone(radius, radius * 0.82f, height, 10)
            .At(0, height - 0.3f, 0).Taper((radius * 1.8f, radius * 1.8f), (radius * 2.6f, radius * 2.6f), 0.3f));
}
