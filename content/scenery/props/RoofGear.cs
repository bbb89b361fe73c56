/*
 * Models rooftop gear from simple solids, with a new Prop built at each read of a property. Within
 * a chain the pen's moves add up, while paint and glow stay until they are set again, so the order
 * of calls decides where a piece lands and how it looks.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>What stands on flat roofs.</summary>
public static class RoofGear
{
    public static Prop WaterTower => new(2.2f, 5.4f, 2.2f, m =>
    {
        m.Paint(Iron).Around(4, side => side.Beam(new(1, 0, 1), new(0.85f, 2, 0.85f), 0.12f, 0.12f)
            .Beam(new(1, 0.1f, 1), new(-0.85f, 1.9f, 0.85f), 0.05f, 0.05f).Beam(new(-1, 0.1f, 1), new(0.85f, 1.9f, 0.85f), 0.05f, 0.05f));
        // The tank stands at 2 and is 2.3 high. The moves along the chain bring the roof to its
        // top: 2 + 1.1 + 1.2 = 4.3.
        m.At(0, 2, 0).Paint(Iron).Cylinder(1.45f, 0.12f, 12).Grounded(Color.Hex(0xB98A5E), 2).Cone(1.3f, 1.22f, 2.3f, 12)
            .At(0, 1.1f, 0).Paint(Iron).Row(3, Vector3.Up * 0.75f, hoop => hoop.Without(Sides.Caps).Cylinder(1.31f, 0.06f, 12))
            .At(0, 1.2f, 0).Paint(0x6D8794).Lathe(12, (1.45f, 0), (0.08f, 0.9f), (0, 1.2f));
    })
    { Solids = [new(new(0, 3.2f, 0), new(2.2f, 2.4f, 2.2f))], Finish = Finish.Body };

    /// <summary>Serves as a low cover.</summary>
    public static Prop Cooler => new(1.4f, 1, 0.7f, m =>
    {
        m.Paint(Iron).Row(2, Vector3.Right, foot => foot.Block(0.12f, 0.12f, 0.7f)).At(0, 0.12f, 0).Grounded(Color.Hex(0xD5DBDE), 0.7f)
            .Block(1.4f, 0.88f, 0.68f, 0.04f);
        // The body's front is at 0.68 / 2 = 0.34, so the flat parts lie 0.005 before it and do not
        // share its plane.
        var front = m.At(0, 0.56f, 0.345f);
        front.At(0.27f, 0, 0).AlongZ().Paint(Iron).Disc(0.33f, 12).At(0, 0.005f, 0).Paint(Steel)
            .Around(3, blade => blade.At(0.15f, 0, 0).Tile(0.26f, 0.13f));
        front.At(-0.4f, 0, 0).Paint(Steel.Darker(0.3f)).Row(6, Vector3.Up * 0.1f, slot => slot.Panel(0.38f, 0.045f));
    });

    public static Prop Vent => new(0.4f, 0.8f, 0.4f, m => m.Grounded(Steel, 0.6f).Block(0.44f, 0.12f, 0.44f)
        .Lathe(8, (0.14f, 0), (0.14f, 0.5f), (0.27f, 0.52f), (0.27f, 0.64f), (0.08f, 0.8f)));

    /// <summary>
    /// The glass closes to a ridge at 0.25 + 0.45 = 0.7. Glow goes back to 0 for the ribs, which
    /// are slightly larger than the glass so that they stand out of it.
    /// </summary>
    public static Prop Skylight => new(1.5f, 0.7f, 2.2f, m => m.Paint(Cream).Block(1.5f, 0.25f, 2.2f)
        .At(0, 0.25f, 0).Gradient(Glass, 0, SkyInGlass, 0.4f).Glow(0.3f).Taper((1.36f, 2.06f), (0, 1.4f), 0.45f)
        .Glow(0).Paint(Cream).Row(3, Vector3.Forward * 0.68f, rib => rib.Taper((1.42f, 0.05f), (0.04f, 0.05f), 0.48f)));

    public static Prop Aerial => new(0.1f, 3.6f, 0.1f, m => m.Paint(Iron).Block(0.05f, 3.6f, 0.05f)
        .At(0, 3, 0).Row(3, Vector3.Up * 0.35f, bar => bar.Box(1, 0.035f, 0.035f)))
    { Finish = Finish.Body };

    public static Prop Dish => new(0.4f, 1.6f, 0.4f, m => m.Paint(Iron).Cone(0.2f, 0.05f, 1, 4).At(0, 1.05f, 0).Turn(55, 0, 0)
        .Rod(Vector3.Zero, Vector3.Up * 0.6f, 0.02f, 3).Paint(Chalk)
        .Lathe(10, (0, 0), (0.4f, 0.07f), (0.62f, 0.22f), (0.38f, 0.11f), (0, 0.06f)));

    /// <summary>
    /// The pots start at 1.4, inside the cap, and end at the full height of 1.9.
    /// </summary>
    public static Prop Chimney => new(0.9f, 1.9f, 0.6f, m => m.Grounded(Brick, 1.2f).Block(0.9f, 1.4f, 0.6f).At(0, 1.4f, 0)
        .Paint(Stone).Block(1, 0.12f, 0.7f)
        .Paint(Coral).Row(2, Vector3.Right * 0.42f, pot => pot.Cone(0.14f, 0.1f, 0.5f, 6)))
    { Finish = Finish.Body };
}
