/*
 * Makes containers, the track and wagons that carry them, and a forklift. Container and the
 * vehicles are Props, while Stack and Track place pieces on a Site. Every wagon comes from Wagon,
 * which draws the chassis and then calls the load's action with the pen on the deck. Tier,
 * WagonDeck and Gauge tie the pieces together, so a change to one of them has to be followed
 * through the measures written out as plain numbers.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Containers and what carries them, with their lengths along Z.</summary>
internal static class Freight
{
    public const float Tier = 2.5f;
    /// <summary>
    /// Equals the top of the boards in Wagon: 0.75 + 0.3 + 0.05. Change both together, or loads
    /// will float or sink.
    /// </summary>
    public const float WagonDeck = 1.1f;

    /// <summary>
    /// Sets the rails in Track and the wheels in Wagon alike, so wheels stay on the rails.
    /// </summary>
    private const float Gauge = 1.45f;

    public static Prop Container(Color color) => new(2.4f, Tier, 6, m =>
    {
        m.Grounded(color, Tier).Without(Sides.Bottom).Block(2.32f, Tier - 0.02f, 5.92f);
        // One long side and one end are described, and the half turn repeats them opposite.
        m.Paint(color.Darker(0.2f)).Around(2, half =>
        {
            // Ribs stand at 1.17, just outside the body's half width of 1.16.
            half.At(1.17f, Tier / 2, 0).Yaw(90).Row(13, Vector3.Right * 0.42f, rib => rib.Panel(0.14f, Tier - 0.35f));
            var end = half.At(0, Tier / 2, 2.95f).Without(Sides.Back);
            end.Row(2, Vector3.Right * 2.26f, post => post.Box(0.14f, Tier, 0.14f))
                .Row(2, Vector3.Up * (Tier - 0.14f), sill => sill.Box(2.2f, 0.14f, 0.1f));
            end.At(0, 0, 0.03f).Panel(0.05f, Tier).Paint(Cream).Row(4, Vector3.Right * 0.46f, bar => bar.Panel(0.045f, Tier - 0.25f))
                .At(0.46f, 0.6f, 0).Panel(0.3f, 0.22f);
        });
    })
    { Finish = Fittings.Fixtures };

    /// <summary>Containers one on another, the first at the bottom. The top one bears the name, if there is one.</summary>
    public static Site Stack(this Site site, string? name, params Color[] colors)
    {
        // Three colours stand at 0, 2.5 and 5.
        foreach (var (i, color) in colors.Index())
            site.At(0, i * Tier, 0).Put(Container(color));
        foreach (var edge in site.Plot(-1.2f, 1.2f, -3, 3).Edges)
        {
            // The plot is the container's outline, 2.4 by 6. Tier lies between those lengths, so
            // the test below puts the name on the two long sides only.
            edge.Ivy(colors.Length * Tier);
            if (name is not null && edge.Length > Tier)
                edge.Site.At(0, (colors.Length - 0.45f) * Tier, 0).Letter(name, 1.1f, 4.4f, Chalk, glow: 0.1f);
        }

        return site;
    }

    /// <summary>Ballast, sleepers and rails along the site's Z, low enough to walk over.</summary>
    public static void Track(this Site site, float length)
    {
        foreach (var piece in new Edge(site.Yaw(90), length).Every(6))
        {
            // Each piece is 6.4 long on a step of 6, so neighbours overlap and hide the joint.
            // Eight sleepers 0.75 apart make exactly 6, which keeps their rhythm across it.
            piece.Detail(m => m.At(0, Grounds.Film, 0).Paint(0x8F857C).Tile(6.4f, 2.8f).Without(Sides.Bottom)
                .Paint(DarkWood).Row(8, Vector3.Right * 0.75f, sleeper => sleeper.Block(0.26f, 0.04f, 2.2f))
                .Paint(Steel.Lighter(0.2f)).Row(2, Vector3.Forward * Gauge, rail => rail.Block(6.4f, 0.1f, 0.09f)));
        }
    }

    public static Prop FlatWagon => Wagon(WagonDeck, _ => { });

    /// <summary>
    /// The height adds up from deck 1.1, body 2.1 and roof 0.1. Sides.None brings back the caps
    /// left out for the ribs, so the roof is closed.
    /// </summary>
    public static Prop BoxWagon(Color color) => Wagon(3.3f, m => m.Grounded(color, 2).Block(2.4f, 2.1f, 6.8f)
        .Paint(color.Darker(0.25f)).Without(Sides.Caps).Row(7, Vector3.Forward * 1.1f, rib => rib.Block(2.5f, 2.1f, 0.1f))
        .Row(3, Vector3.Right * 0.8f, rib => rib.Block(0.1f, 2.1f, 6.9f))
        .Without(Sides.None).At(0, 2.1f, 0).Paint(Cream).Taper((2.6f, 7), (2, 7), 0.1f));

    /// <summary>
    /// The barrel is drawn inside With so that its turn along Z ends there and the dome on top
    /// stands upright. The lathe's pairs are radius and position along the wagon.
    /// </summary>
    public static Prop TankWagon(Color color) => Wagon(3.3f, m => m.At(0, 1.1f, 0).With(barrel => barrel.AlongZ().Smooth().Paint(color)
            .Lathe(12, (0.3f, -3.4f), (0.9f, -3.2f), (1.1f, -2.8f), (1.1f, 2.8f), (0.9f, 3.2f), (0.3f, 3.4f))
            .Paint(Orange).Without(Sides.Caps).Row(2, Vector3.Up * 3.6f, band => band.Cylinder(1.13f, 0.4f, 12)))
        .At(0, 1.15f, 0).Paint(Iron).Cylinder(0.4f, 0.35f, 8));

    public static Prop Shunter(Color color) => Wagon(3.6f, m =>
    {
        m.At(0, 0, 1).Grounded(color, 1.4f).Block(1.7f, 1.6f, 4.4f, 0.18f).At(0, 1.6f, 1).Paint(Iron).Cone(0.18f, 0.24f, 0.6f, 8);
        m.At(0, 0, -2.2f).Paint(color).Block(2.4f, 2.4f, 2.2f, 0.1f).At(0, 2.4f, 0).Paint(Cream).Taper((2.6f, 2.5f), (1.8f, 2.4f), 0.2f);
        // The cab's front is at -1.1, so the panes sit just ahead of it, and their lower edge at
        // 1.65 clears the bonnet's 1.6.
        m.At(0, 1.95f, -1.08f).Row(2, Vector3.Right * 1.1f, pane => pane.Glazed(0.6f).Panel(0.9f, 0.6f));
        m.At(0, 0.7f, 3.22f).Paint(Iron).Row(5, Vector3.Up * 0.18f, slat => slat.Panel(1.1f, 0.1f))
            .At(0, 0.62f, 0).Paint(Lamplight).Glow().Box(0.3f, 0.24f, 0.1f);
    });

    public static Prop Forklift => new(1.2f, 2.1f, 2, m =>
    {
        m.Grounded(Mustard, 0.9f).Profile(1.1f, 0.07f, (-1, 0.25f), (0.8f, 0.25f), (0.8f, 0.9f), (0, 0.75f), (-0.3f, 1.15f), (-1, 1.15f));
        // With keeps the mast's moves to itself, so the wheels are placed from the truck's middle.
        // The fork's top comes to 0.25, the height at which the crate is drawn.
        m.Paint(Iron).Mirrored(side => side.Beam(new(0.5f, 0.9f, 0.7f), new(0.5f, 2.05f, 0.4f), 0.07f, 0.07f)
            .Beam(new(0.5f, 1.1f, -0.6f), new(0.5f, 2.05f, -0.6f), 0.07f, 0.07f)
            .With(mast => mast.At(0.32f, 0.1f, 0.95f).Block(0.12f, 2.3f, 0.12f).At(0, 0.1f, 0.55f).Paint(Steel).Block(0.12f, 0.05f, 1.1f))
            .At(0.52f, 0.3f, -0.05f).Row(2, Vector3.Forward * 1.15f, wheel => Vehicles.Wheel(wheel, 0.3f, 0.24f)));
        m.At(0, 2.05f, -0.1f).Paint(Mustard).Block(1.14f, 0.07f, 1.2f).At(0, 0.07f, -0.4f).Paint(Ember).Glow().Cone(0.08f, 0.06f, 0.14f, 6);
        m.At(0, 0.85f, -0.25f).Paint(Rubber).Block(0.55f, 0.65f, 0.16f);
        Covers.DrawCrate(m.At(0, 0.25f, 1.5f), 0.95f, 0.7f, 0.9f, Wood);
    });

    /// <summary>
    /// The height counts from the rails and includes the deck, whereas drawLoad measures from the
    /// deck up.
    /// </summary>
    private static Prop Wagon(float height, Action<Model> drawLoad) => new(2.4f, height, 7, m =>
    {
        m.At(0, 0.75f, 0).Paint(Iron).Block(2.4f, 0.3f, 7).At(0, 0.3f, 0).Paint(DarkWood).Block(2.36f, 0.05f, 6.96f);
        // Two bogies of two wheels on each side make eight wheels.
        m.Mirrored(side => side.At(Gauge / 2 + 0.2f, 0.45f, 0).Row(2, Vector3.Forward * 4.2f,
            bogie => bogie.Row(2, Vector3.Forward, wheel => Vehicles.Wheel(wheel, 0.42f, 0.3f))));
        // 3.51 is a hair beyond the chassis end at 3.5, and 0.9 is the middle of its beam.
        m.Around(2, end => end.At(0, 0.9f, 3.51f).With(beam => Covers.Chevrons(beam, 2.4f, 0.3f, Iron, Mustard))
            .Paint(Steel).Row(2, Vector3.Right * 1.6f, buffer => buffer.AlongZ().Cone(0.08f, 0.2f, 0.3f, 6)));
        drawLoad(m.At(0, WagonDeck, 0));
    })
    { Finish = Fittings.Fixtures };
}
