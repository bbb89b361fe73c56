/*
 * Draws road vehicles around the origin, each from a side outline or blocks with windows laid just
 * off the surface. Saloon makes both the car and the limousine from a colour and a length, and
 * Taxi dresses a finished car. Saloon, Van and Lorry all end in RunningGear, which places wheels,
 * lamps and bumpers from the width and length it is given, so these must suit the body.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Parked, with their fronts to +Z.</summary>
public static class Vehicles
{
    public static Prop Car(Color color) => Saloon(color, length: 4.1f);

    public static Prop Limousine => Saloon(Color.Hex(0x2F3442), length: 5.6f);

    /// <summary>
    /// A copy of the mustard car that keeps its size and solids and replaces only Draw. The new
    /// Draw adds the checks and the roof sign through With, and passes the result to the car's own
    /// drawing.
    /// </summary>
    public static Prop Taxi => Car(Mustard) with
    {
        Draw = m => Car(Mustard).Draw(m.With(taxi => taxi
            .Mirrored(side => side.At(0.885f, 0.68f, 0).Yaw(90).Paint(Rubber)
                .Row(7, Vector3.Right * 0.24f, check => check.Panel(0.12f, 0.1f)))
            .At(0, 1.44f, -0.3f).Paint(Chalk).Glow(0.4f).Taper((0.55f, 0.22f), (0.45f, 0.12f), 0.16f))),
    };

    public static Prop Van(Color color) => new(1.9f, 2.1f, 4.5f, m =>
    {
        m.Grounded(color, 1.2f).Profile(1.9f, 0.08f, (-2.25f, 0.3f), (2.25f, 0.3f), (2.25f, 1), (1.7f, 1.2f), (1.2f, 2.1f), (-2.25f, 2.1f));
        // The tilt follows the outline from (1.7, 1.2) to (1.2, 2.1): 0.5 back over 0.9 up is
        // about 29 degrees. A change to those points needs a new angle here.
        m.At(0, 1.62f, 1.48f).Turn(-29, 0, 0).Glazed(0.75f).Panel(1.6f, 0.75f);
        m.At(0, 1.6f, -2.26f).Yaw(180).Row(2, Vector3.Right * 0.8f, pane => pane.Glazed(0.5f).Panel(0.68f, 0.5f));
        m.Mirrored(side => side.At(0.955f, 1.55f, 0).Yaw(90).Glazed(0.6f)
            .Shape((-1.5f, -0.3f), (-0.45f, -0.3f), (-0.45f, 0.35f), (-1.15f, 0.35f))
            .Glow(0).At(0.9f, -0.25f, 0).Paint(Chalk).Panel(2.2f, 0.4f));
        RunningGear(m, 1.9f, 4.5f);
    });

    public static Prop Lorry(Color cab, Color load) => new(2.2f, 2.9f, 6, m =>
    {
        m.Grounded(cab, 1.2f).Profile(2.1f, 0.08f, (1.2f, 0.35f), (3, 0.35f), (3, 1.35f), (2.7f, 2.25f), (1.2f, 2.25f));
        m.At(0, 1.78f, 2.87f).Turn(-18.4f, 0, 0).Glazed(0.7f).Panel(1.8f, 0.7f);
        m.Mirrored(side => side.At(1.055f, 1.75f, 2.1f).Yaw(90).Glazed(0.6f).Panel(1, 0.6f));
        // The chassis ends at 0.4 + 0.45 = 0.85, and the load, 2.05 high, brings the lorry to 2.9.
        // The band is 0.02 larger than the load, so it shows on all four sides.
        m.At(0, 0.4f, -0.9f).Paint(Iron).Block(1.9f, 0.45f, 4.2f).At(0, 0.45f, 0).Paint(load).Block(2.2f, 2.05f, 4.1f, 0.05f)
            .At(0, 0.6f, 0).Paint(cab).Block(2.22f, 0.35f, 4.12f);
        RunningGear(m, 2.15f, 6);
    });

    /// <summary>A wheel with its axle along X and its hub cap to +X.</summary>
    public static void Wheel(Model m, float radius, float width) => m.AlongX().Paint(Rubber).Cylinder(radius, width, 10)
        .At(0, width / 2, 0).Paint(Steel.Lighter(0.3f)).Without(Sides.Bottom).Cone(radius * 0.6f, radius * 0.4f, 0.03f, 8);

    private static Prop Saloon(Color color, float length) => new(1.76f, 1.45f, length, m =>
    {
        // Extra length goes into the cabin, while bonnet and boot stay as they are: 4.1 gives a
        // cabin of 2.35, and 5.6 one of 3.85.
        float end = length / 2, cabin = length - 1.75f;
        m.Gradient(color.Darker(0.25f), 0.2f, color, 0.75f).Profile(1.76f, 0.09f,
            (-end, 0.24f), (end, 0.24f), (end, 0.72f), (end - 0.25f, 0.86f), (end - 1.15f, 0.95f), (0.15f - end, 0.95f), (-end, 0.8f));
        var sill = m.At(0, 0.94f, -0.22f);
        sill.At(0, 0.22f, 0).Gradient(Glass.Darker(0.2f), -0.2f, SkyInGlass, 0.4f).Glow(0.2f).At(0, -0.22f, 0).Without(Sides.Caps)
            .Taper((1.56f, cabin), (1.3f, cabin - 0.9f), 0.45f, shift: (0, -0.08f));
        // The glass has no caps, so the roof starts 0.01 below its top edge and is a little wider,
        // which closes it.
        sill.Paint(color).At(0, 0.44f, -0.08f).Taper((1.36f, cabin - 0.82f), (1.2f, cabin - 1.05f), 0.07f);
        // The pillars end where the glass does. Its top is cabin - 0.9 long and shifted by -0.08,
        // so its front edge is at cabin / 2 - 0.53 and its back edge at 0.37 - cabin / 2.
        sill.Paint(color).Mirrored(side => side
            .Beam(new(0.77f, 0, cabin / 2), new(0.64f, 0.46f, cabin / 2 - 0.53f), 0.08f, 0.07f)
            .Beam(new(0.77f, 0, -cabin / 2), new(0.64f, 0.46f, 0.37f - cabin / 2), 0.08f, 0.1f)
            .Beam(new(0.77f, 0, -0.05f), new(0.64f, 0.46f, -0.08f), 0.1f, 0.06f)
            .At(0.92f, 0.06f, cabin / 2 - 0.2f).Box(0.16f, 0.1f, 0.07f));
        RunningGear(m, 1.76f, length);
    })
    {
        Solids = [new(new(0, 0.47f, 0), new(1.76f, 0.94f, length)), new(new(0, 1.19f, -0.28f), new(1.4f, 0.5f, length - 2.3f))],
    };

    private static void RunningGear(Model m, float width, float length)
    {
        float x = width / 2, end = length / 2;
        m.Mirrored(side =>
        {
            // The axles lie 0.62 of the length apart, half to each side of the middle: for 4.1
            // they are at about 1.27 and -1.27.
            side.At(x - 0.1f, 0.34f, 0).Row(2, Vector3.Forward * length * 0.62f, wheel => Wheel(wheel, 0.35f, 0.25f));
            side.At(x - 0.32f, 0.62f, end).Paint(Lamplight).Glow(0.7f).Box(0.32f, 0.15f, 0.04f);
            side.At(x - 0.3f, 0.68f, -end).Paint(0xC8584A).Glow(0.4f).Box(0.32f, 0.13f, 0.04f);
        });
        m.At(0, 0.6f, end + 0.01f).Paint(Rubber).Panel(width - 1.1f, 0.17f);
        m.Around(2, bumper => bumper.At(0, 0.36f, end).Paint(Steel).Box(width - 0.04f, 0.16f, 0.16f).At(0, 0, 0.085f)
            .Paint(Chalk).Panel(0.42f, 0.12f));
    }
}
