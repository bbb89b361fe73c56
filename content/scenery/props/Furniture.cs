/*
 * Builds street and yard props, plus an Awning helper that any pen can draw. Sizes are given to a
 * Prop together with a lambda, and the lambda is a single chain where paint, glow and dropped
 * sides hold until they are set again. Row and Around repeat a part about the pen, and Face shows
 * from one side only, so cloth seen from both sides is drawn twice with its corners reversed.
 * BannerLamp is made from Lamp, and other files draw Pallet as a base.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>What stands about in streets and yards.</summary>
public static class Furniture
{
    /// <summary>
    /// The lantern's glow and missing sides would carry on into the cap, so Glow(0) and Sides.None
    /// reset them first. The cap's underside is visible from the street.
    /// </summary>
    public static Prop Lamp => new(0.18f, 4.2f, 0.18f, m => m.Paint(Iron).Without(Sides.Bottom)
        .Lathe(6, (0.17f, 0), (0.15f, 0.15f), (0.1f, 0.25f), (0.09f, 0.9f), (0.055f, 1), (0.045f, 3.4f), (0.14f, 3.55f))
        .At(0, 3.55f, 0).Paint(Lamplight).Glow(0.8f).Cone(0.13f, 0.22f, 0.4f, 6).Without(Sides.None)
        .At(0, 0.4f, 0).Paint(Iron).Glow(0).Lathe(6, (0.29f, 0), (0.08f, 0.18f), (0, 0.34f)));

    /// <summary>
    /// The copy keeps the lamp's size and solids and swaps only the drawing. With runs the old
    /// drawing on its own, so the pen goes on from the base with none of the lamp's settings.
    /// </summary>
    public static Prop BannerLamp(Color color) => Lamp with
    {
        Draw = m => m.With(Lamp.Draw).At(0, 3.25f, 0).Paint(Iron).Box(1.1f, 0.035f, 0.035f).Row(2, Vector3.Right * 0.64f, banner => banner
            .Paint(color).Extrude(0.02f, 0, (-0.2f, 0), (0.2f, 0), (0.2f, -0.95f), (0, -0.78f), (-0.2f, -0.95f))
            .At(0, -0.35f, 0).Turn(0, 0, 45).Paint(Cream).Box(0.16f, 0.16f, 0.03f)),
    };

    public static Prop Bench => new(1.6f, 0.85f, 0.55f, m =>
    {
        // The second block in the chain is the upright of the back, at z -0.24, starting where the
        // leg ends at 0.42.
        m.Paint(Iron).Row(2, Vector3.Right * 1.35f, leg => leg.Block(0.07f, 0.42f, 0.46f).At(0, 0.42f, -0.24f).Block(0.07f, 0.42f, 0.05f));
        // The pen moves on from the seat, so the back slats centre on 0.71 and touch the front of
        // the uprights.
        m.At(0, 0.44f, 0).Paint(Wood).Row(3, Vector3.Forward * 0.16f, slat => slat.Box(1.6f, 0.04f, 0.13f))
            .At(0, 0.27f, -0.2f).Row(2, Vector3.Up * 0.17f, slat => slat.Box(1.6f, 0.13f, 0.04f));
    });

    /// <summary>
    /// One chalk cylinder, 0.38 long, goes right through a body 0.24 thick and so makes both
    /// outlets.
    /// </summary>
    public static Prop Hydrant => new(0.3f, 0.75f, 0.3f, m => m.Grounded(Mustard, 0.5f)
        .Lathe(8, (0.17f, 0), (0.17f, 0.06f), (0.12f, 0.08f), (0.12f, 0.52f), (0.16f, 0.53f), (0.16f, 0.58f), (0.1f, 0.69f), (0.03f, 0.72f),
            (0.03f, 0.77f))
        .At(0, 0.4f, 0).Paint(Chalk).AlongX().Cylinder(0.06f, 0.38f, 6));

    public static Prop Bin => new(0.5f, 0.85f, 0.5f, m => m.Grounded(Green, 0.7f).Cone(0.21f, 0.26f, 0.72f, 8)
        .At(0, 0.72f, 0).Paint(Iron).Lathe(8, (0.28f, 0), (0.28f, 0.06f), (0.15f, 0.14f)));

    /// <summary>
    /// The cream ring is 0.007 wider than the post, enough to show without looking like a separate
    /// part.
    /// </summary>
    public static Prop Bollard => new(0.2f, 0.8f, 0.2f, m => m.Paint(Iron)
        .Lathe(8, (0.1f, 0), (0.075f, 0.1f), (0.075f, 0.72f), (0.03f, 0.8f))
        .At(0, 0.6f, 0).Paint(Cream).Cylinder(0.082f, 0.07f, 8));

    /// <summary>
    /// The band follows the cone's slope: at 0.26 the cone is 0.092 wide and the band 0.098. With
    /// no solids, the cone does not stop anyone.
    /// </summary>
    public static Prop TrafficCone => new(0.36f, 0.6f, 0.36f, m => m.Paint(Orange).Block(0.36f, 0.04f, 0.36f).Cone(0.14f, 0.03f, 0.6f, 8)
        .At(0, 0.26f, 0).Paint(Chalk).Cone(0.098f, 0.073f, 0.14f, 8))
    { Solids = [] };

    public static Prop Cartons => new(0.9f, 0.7f, 0.6f, m =>
    {
        // The tape is a second block through the box, larger by a few thousandths in height and
        // depth, so it shows on the top, front and back.
        static void Carton(Model at, float size) => at.Grounded(Sand.Darker(0.08f), size).Block(size * 1.2f, size, size)
            .Paint(Cream).Block(0.07f, size + 0.004f, size + 0.008f);
        Carton(m.At(-0.22f, 0, 0).Yaw(8), 0.4f);
        Carton(m.At(0.26f, 0, 0.05f).Yaw(-14), 0.34f);
        // Stands at 0.4, the height of the first carton, and leans out over the lower one beside
        // it.
        Carton(m.At(-0.15f, 0.4f, 0).Yaw(-20), 0.3f);
    });

    /// <summary>
    /// Runners of 0.11 and boards of 0.035 end at 0.145. Props that load a pallet place their goods
    /// from that height.
    /// </summary>
    public static Prop Pallet => new(1.2f, 0.15f, 1, m => m.Paint(DarkWood)
        .Row(3, Vector3.Right * 0.54f, runner => runner.Block(0.1f, 0.11f, 1))
        .At(0, 0.11f, 0).Paint(Wood).Row(5, Vector3.Forward * 0.215f, board => board.Block(1.2f, 0.035f, 0.14f)));

    /// <summary>
    /// The step has a small sideways part, so the stack leans. Tyres of 0.25 at a step of 0.22
    /// press into each other.
    /// </summary>
    public static Prop Tyres => new(0.75f, 0.7f, 0.75f, m => m.At(0, 0.35f, 0).Paint(Rubber.Lighter(0.08f))
        .Row(3, new(0.03f, 0.22f, 0.02f), tyre => tyre.Torus(0.26f, 0.25f, 9, 5)));

    /// <summary>A table and two stools under a striped parasol.</summary>
    public static Prop CafeTable(Color color) => new(0.8f, 0.75f, 0.8f, m =>
    {
        m.Paint(Iron).Cone(0.2f, 0.03f, 0.1f, 6).Cone(0.025f, 0.025f, 2.5f, 4).At(0, 0.72f, 0).Paint(Chalk).Cylinder(0.42f, 0.04f);
        m.Row(2, Vector3.Right * 1.4f, stool => stool.Paint(Iron).Cone(0.14f, 0.03f, 0.42f, 4).At(0, 0.44f, 0).Paint(color)
            .Cylinder(0.19f, 0.06f, 8));
        // Eight gores of 45 degrees close the circle, and an even number lets the two colours
        // alternate all the way round.
        for (int gore = 0; gore < 8; gore++)
        {
            // 0.46 is 1.11 times the tangent of 22.5 degrees, so the edges of neighbouring gores
            // meet. Change both numbers together.
            Vector3 top = new(0, 2.55f, 0), left = new(-0.46f, 2.12f, 1.11f), right = new(0.46f, 2.12f, 1.11f), hem = Vector3.Down * 0.12f;
            m.Yaw(45 * gore).Paint(gore % 2 == 0 ? color : Cream).Glow(0.15f)
                .Face(top, left, right).Face(top, right, left).Face(left, left + hem, right + hem, right);
        }
    });

    /// <summary>A counter of fruit under a striped roof.</summary>
    public static Prop Stall(Color color) => new(2.2f, 0.9f, 1.1f, m =>
    {
        m.Grounded(Wood, 0.8f).Block(2.2f, 0.72f, 1.1f).At(0, 0.42f, 0).Paint(color).Block(2.24f, 0.32f, 1.14f);
        m.Paint(DarkWood).Around(2, end => end.At(1.08f, 0, 0).Row(2, Vector3.Forward * 1.05f, post => post.Block(0.06f, 2.3f, 0.06f)));
        Color[] fruit = [Orange, Grass, Mustard, Plum];
        for (int i = 0; i < fruit.Length; i++)
        {
            // 1.5 is half of one less than four, which centres four trays at -0.78, -0.26, 0.26
            // and 0.78. Another number of fruits needs another offset. Trays rest at 0.74, the top
            // of the coloured band.
            m.At((i - 1.5f) * 0.52f, 0.74f, 0.05f).Turn(10, 0, 0).Paint(Wood.Lighter(0.2f)).Block(0.47f, 0.12f, 0.85f)
                .At(0, 0.14f, 0).Paint(fruit[i])
                .Row(3, Vector3.Forward * 0.24f, row => row.Row(2, Vector3.Right * 0.2f, one => one.Sphere(0.11f, 5, 2)));
        }

        m.At(0, 2.62f, 0).Around(2, slope => Awning(slope, 2.5f, 0.8f, color));
    });

    /// <summary>Striped cloth that slopes down and out to +Z from the pen, with a scalloped hem.</summary>
    public static void Awning(Model m, float width, float reach, Color color)
    {
        // The count is odd, so both outer stripes have the main colour: 2.5 wide gives 3 * 2 + 1 =
        // 7. Below 0.7 there is a single stripe.
        int stripes = (int)(width / 0.7f) * 2 + 1;
        // x is half a stripe, about 0.18 in that case, and the cloth falls by half of its reach.
        float x = width / stripes / 2, drop = reach * 0.5f;
        Vector3 a = new(-x, 0, 0), b = new(-x, -drop, reach), c = new(x, -drop, reach), d = new(x, 0, 0);
        for (int i = 0; i < stripes; i++)
        {
            // The stripe centres run from -6x to 6x for seven stripes, so their outer edges land
            // on the full width.
            m.At(x * (2 * i + 1 - stripes), 0, 0).Paint(i % 2 == 0 ? color : Cream).Glow(0.12f).Face(a, b, c, d).Face(d, c, b, a)
                .At(0, -drop, reach).Face(new(-x, 0, 0), new(-x, -0.16f, 0), new(0, -0.25f, 0), new(x, -0.16f, 0), new(x, 0, 0));
        }

        // Closes the open triangle at the sides. Mirrored supplies the opposite end, and the lower
        // edge follows the hem, 0.16 below the cloth.
        m.Paint(color).Mirrored(side => side.At(width / 2, 0, 0)
            .Face(Vector3.Zero, new(0, -drop, reach), new(0, -drop - 0.16f, reach), new(0, -drop - 0.16f, reach * 0.1f)));
    }
}
