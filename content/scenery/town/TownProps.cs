/*
 * Draws the walls, vessels, trees and other things that stand in the town. Each property makes a
 * new Prop whenever it is read, from a width, height and depth and a function that draws on the
 * Model it is handed. Calls on a Model chain: moves add up within a chain, while a new chain from
 * m measures from m's own place again. The private Draw methods hold shapes that two props share
 * at different sizes, and the public ones take a Model directly, so that other drawing can include
 * them.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;

namespace Rookfall.Content;

/// <summary>What stands about in the town. Most of it serves as cover.</summary>
public static class TownProps
{
    public static readonly Color Bougainvillea = Color.Hex(0xD565B4);

    private static readonly Color OliveLeaf = Color.Hex(0x8FA86C);
    private static readonly Color CypressLeaf = Color.Hex(0x3F7550);
    private static readonly Color Straw = Color.Hex(0xDDBB6B);

    public static Prop StoneWall => new(1.7f, 1, 0.5f, m =>
    {
        // The seed is fixed and the dice are made inside the drawing, so the wall comes out the
        // same each time.
        var dice = new SeededRandom(5);
        for (int course = 0; course < 3; course++)
        {
            // Courses of 3, 4 and 3 stones, so that the upright joints of one course do not line
            // up with those of the next.
            int stones = 3 + course % 2;
            // The stones share the 1.7 of width: three get 0.567 each and four get 0.425, less
            // 0.02 for the joint. A course rises 0.3 and its stones 0.29, which leaves a joint of
            // 0.01 between courses.
            m.At(0, course * 0.3f, 0).Row(stones, Vector3.Right * 1.7f / stones, stone => stone
                .Paint(Limestone.Varied(dice, 0.12f)).Without(Sides.Bottom).Block(1.7f / stones - 0.02f, 0.29f, dice.Range(0.42f, 0.48f)));
        }

        // A darker core fills the joints. Its depth of 0.36 stays behind the shallowest stone, at
        // 0.42. The coping starts at 0.9, where the third course ends, and brings the wall to its
        // declared height of 1.
        m.Paint(Limestone.Darker(0.4f)).Block(1.6f, 0.9f, 0.36f).At(0, 0.9f, 0).Paint(Terracotta).Block(1.78f, 0.1f, 0.54f, bevel: 0.03f);
    });

    public static Prop Casks => new(1.5f, 1, 0.72f, m => m.Row(2, Vector3.Right * 0.76f, cask => DrawCask(cask, 1)));

    /// <summary>
    /// DrawCask stretches only upwards with its height, so the pen is widened here: the cask's 0.74
    /// across becomes 1.07 by 0.89, which fits the declared 1.1 by 0.9.
    /// </summary>
    public static Prop GreatCask => new(1.1f, Covers.Tall, 0.9f, m => DrawCask(m.Scale(1.45f, 1, 1.2f), Covers.Tall));

    public static Prop Jars => new(1.4f, 1, 0.65f, m => m.Row(2, Vector3.Right * 0.7f, jar => DrawJar(jar, Terracotta)));

    public static Prop Jar(Color glaze) => new(0.45f, 0.7f, 0.45f, m => DrawJar(m.Scale(0.7f), glaze));

    /// <summary>
    /// The row is centred on 0.25, so its two places are at 0 and 0.5; the further 0.25 lifts each
    /// bale's middle to 0.25 and 0.75, and the pile fills 0 to 1. The twine is 0.01 larger than the
    /// bale in height and depth, or it would be buried in the straw.
    /// </summary>
    public static Prop Bales => new(1.6f, 1, 0.65f, m => m.At(0, 0.25f, 0).Row(2, Vector3.Up * 0.5f, bale => bale.At(0, 0.25f, 0)
        .Paint(Straw).Box(1.6f, 0.5f, 0.65f, bevel: 0.07f)
        .Paint(DarkWood).Row(2, Vector3.Right * 0.8f, twine => twine.Box(0.04f, 0.51f, 0.66f))));

    /// <summary>A wayside shrine with a lamp in its niche.</summary>
    public static Prop Shrine => new(1, Covers.Tall, 0.6f, m =>
    {
        m.Grounded(White, 1.2f).Block(1, 1.65f, 0.6f).At(0, 1.65f, 0).Paint(Terracotta).Taper((1.14f, 0.74f), (0, 0.74f), 0.27f);
        // Front and back get the same niche, half a turn apart.
        m.Around(2, side =>
        {
            // The niche is a flat arch 0.01 in front of the wall, whose face is at 0.3, and the
            // lamp lies another 0.01 further out, so neither is hidden. For this arch Curve uses a
            // radius of 0.26 and starts the round head at 0.49, passing through (0, 0.75) at the
            // top.
            DrawArch(side.At(0, 0.75f, 0.31f).Paint(Navy), 0.52f, 0.75f);
            side.At(0, 0.95f, 0.32f).Paint(Lamplight).Glow(1).Panel(0.12f, 0.26f);
        });
    });

    /// <summary>
    /// The shaft and the capital are both placed from Covers.Tall, so the pillar ends at exactly
    /// that height if the constant changes.
    /// </summary>
    public static Prop Pillar => new(0.9f, Covers.Tall, 0.8f, m => m.Grounded(White, 1.5f).Block(0.9f, 0.22f, 0.8f)
        .Cone(0.42f, 0.38f, Covers.Tall - 0.2f, 10).At(0, Covers.Tall - 0.2f, 0).Paint(White).Block(0.9f, 0.2f, 0.8f));

    /// <summary>
    /// The declared size fits the pot alone; the trunk and crown reach well beyond it.
    /// </summary>
    public static Prop LemonTree => new(0.6f, 0.6f, 0.6f, m =>
    {
        m.Paint(Terracotta).Cone(0.22f, 0.33f, 0.55f, 8).Paint(DarkWood).Cone(0.05f, 0.04f, 1.2f, 4);
        Plants.Clump(m.At(0, 1.45f, 0), 0.5f, Leaf);
        // The fruit sits 0.47 from the trunk's axis, near the surface of a crown of size 0.5; much
        // closer in, the leaves would swallow it.
        m.At(0, 1.4f, 0).Paint(Mustard.Lighter(0.2f)).Around(6, fruit => Plants.Blossom(fruit.Turn(-15, 0, 0).At(0, 0, 0.47f).Scale(1.2f)));
    });

    public static Prop Olive => new(0.5f, 3.6f, 0.5f, m =>
    {
        m.Paint(DarkWood.Lighter(0.1f)).Tube(0.2f, 5, new(0, 0, 0), new(0.18f, 0.8f, 0.1f), new(-0.1f, 1.6f, 0), new(0.1f, 2.4f, 0));
        m.At(0, 2.6f, 0).Around(3, bough => Plants.Clump(bough.At(0, 0, 0.75f).Scale(1, 0.75f, 1), 0.95f, OliveLeaf));
        Plants.Clump(m.At(0, 3.2f, 0).Scale(1, 0.75f, 1), 0.9f, OliveLeaf.Lighter(0.1f));
    });

    public static Prop Cypress => new(0.5f, 7, 0.5f, DrawCypress) { Finish = Finish.Body };

    public static Prop Vines => new(2.4f, 1, 0.5f, m => m.Row(3, Vector3.Right * 0.8f, stock =>
    {
        stock.Paint(DarkWood).Block(0.07f, 1, 0.07f);
        Plants.Clump(stock.At(0, 0.6f, 0).Scale(1, 0.85f, 0.55f), 0.5f, Leaf);
        stock.At(0.1f, 0.4f, 0).Paint(Plum).Around(2, grapes => grapes.At(0, 0, 0.25f).Sphere(0.11f, 4, 3));
    }));

    /// <summary>
    /// The basin's profile stops at its inner wall and has no floor, so the water disc closes it,
    /// and its radius of 1.72 tucks the edge into the wall at 1.7. Everything after the disc
    /// measures from the water at 0.45: the jets leave the bowl's rim at 1.1 and end at 0, on the
    /// surface. Glow stays on until it is set back, hence the Glow(0) before the white stone.
    /// </summary>
    public static Prop Fountain => new(3.6f, 0.6f, 3.6f, m => m
        .Paint(Limestone).Lathe(8, (2, 0), (2, 0.6f), (1.7f, 0.6f), (1.7f, 0.4f))
        .At(0, 0.45f, 0).Paint(Water).Glow(0.3f).Disc(1.72f, 8).Glow(0)
        .Paint(White).Lathe(8, (0.4f, 0), (0.2f, 0.3f), (0.2f, 0.8f), (0.95f, 1.1f), (0.85f, 1.15f),
            (0.14f, 1.1f), (0.12f, 1.7f), (0.25f, 1.85f), (0, 2.1f))
        .Paint(SkyInGlass).Glow(0.6f).Around(8, jet => jet.Tube(0.035f, 3, new(0, 1.1f, 0.9f), new(0, 0.8f, 1.15f), new(0, 0, 1.3f))));

    public static Prop Cart => new(1.5f, 1.3f, 2.4f, m =>
    {
        m.At(0, 0.55f, 0).Paint(Teal).Block(1.3f, 0.45f, 2.2f).At(0, 0.45f, 0).Paint(Straw).Scale(0.62f, 0.4f, 1).Dome(1, 8, 3);
        // The axle's height equals the wheel's radius of 0.55, so the wheels touch the ground. The
        // inner disc is thicker than the wheel, 0.11 against 0.09, and so shows on its faces.
        m.Mirrored(side => side.At(0.72f, 0.55f, -0.2f).AlongX().Paint(DarkWood).Cylinder(0.55f, 0.09f, 10)
            .Paint(Mustard).Cylinder(0.4f, 0.11f, 8));
        m.Paint(Wood).Mirrored(side => side.Beam(new(0.5f, 0.65f, 1), new(0.4f, 0.05f, 2.4f), 0.07f, 0.07f));
    });

    /// <summary>
    /// The lantern hangs 0.15 below its pen, 0.195 at this scale, so its foot is at 2.755 and
    /// overlaps the post's top at 2.8.
    /// </summary>
    public static Prop Lamp =>
        new(0.16f, 3.2f, 0.16f, m => DrawLantern(m.Paint(Iron).Cone(0.09f, 0.04f, 2.8f, 5).At(0, 2.95f, 0).Scale(1.3f)));

    /// <summary>A fishing boat afloat, its bow to +Z.</summary>
    public static void DrawBoat(Model m, Color hull)
    {
        // Squeezing X to 0.42 turns the round profiles into a long hull. The three profiles meet
        // at (2.3, 0.55) and (2.2, 0.72), so move these points in both places or a gap opens. The
        // last one runs in to the axis and forms the deck at 0.5.
        m.Scale(0.42f, 1, 1).Paint(hull).Without(Sides.Caps).Lathe(10, (1.7f, 0), (2.3f, 0.55f))
            .Paint(Chalk).Lathe(10, (2.3f, 0.55f), (2.36f, 0.72f), (2.2f, 0.72f))
            .Paint(Wood).Lathe(10, (2.2f, 0.72f), (2.1f, 0.5f), (0, 0.5f));
        // Starts from m again, so the mast is not squeezed. The yaw lays the sail along the hull,
        // and two copies half a turn apart face both ways.
        m.Paint(DarkWood).Cone(0.06f, 0.04f, 4, 4)
            .At(0, 1.1f, 0).Yaw(90).Paint(Cream).Glow(0.2f).Around(2, sail => sail.Shape((-1.2f, 0), (1.2f, 0), (0, 2.8f)));
    }

    /// <summary>
    /// The profile and the gradient both end at 7, the height that the Cypress prop declares; keep
    /// the three together.
    /// </summary>
    public static void DrawCypress(Model m) => m.Paint(DarkWood).Cone(0.15f, 0.12f, 0.8f, 4)
        .Gradient(CypressLeaf.Darker(0.2f), 0, CypressLeaf.Lighter(0.15f), 7).Lathe(6, (0.3f, 0.6f), (0.72f, 1.9f), (0.6f, 4.2f), (0, 7));

    /// <summary>A flat round-headed shape that stands on the pen.</summary>
    public static void DrawArch(Model m, float width, float height) => m.Shape([(-width / 2, 0), (width / 2, 0), .. Curve(width, height)]);

    /// <summary>The head of an arch, from right to left.</summary>
    public static IEnumerable<(float X, float Y)> Curve(float width, float height) =>
        Enumerable.Range(0, 7).Select(i => (Maths.Cos(i * 30) * width / 2, height - width / 2 + Maths.Sin(i * 30) * width / 2));

    public static void DrawLantern(Model m) => m.At(0, -0.15f, 0)
        .Paint(Lamplight).Glow(1).Taper((0.14f, 0.14f), (0.24f, 0.24f), 0.3f).Glow(0)
        .At(0, 0.3f, 0).Paint(Iron).Taper((0.32f, 0.32f), (0, 0), 0.16f);

    public static void DrawVine(Model m, float height, Color blossom, SeededRandom dice)
    {
        m.Paint(DarkWood).Block(0.08f, height * 0.6f, 0.08f);
        // A height of 3 gives sprays at 1.4, 1.9, 2.4 and 2.9; a height of 1.4 or less leaves only
        // the stem.
        for (float y = 1.4f; y < height; y += 0.5f)
        {
            // Above 3 the sprays drift towards +X by half the extra height: 0.7 at a height of
            // 4.4.
            var spray = m.At(dice.Range(-0.2f, 0.35f) + MathF.Max(0, y - 3) * 0.5f, y, 0).Scale(1, 0.8f, 0.55f);
            spray.Paint(dice.Chance(0.7f) ? blossom.Varied(dice, 0.12f) : Leaf).Sphere(dice.Range(0.4f, 0.62f), 5, 3);
        }
    }

    /// <summary>
    /// The hoops land at 0.3 and 0.7 of the height. Their radius of 0.378 just clears the staves'
    /// 0.37, with the same ten sides so that the facets match.
    /// </summary>
    private static void DrawCask(Model m, float height) => m
        .Grounded(Wood.Darker(0.12f), height).Lathe(10, (0.29f, 0), (0.37f, height * 0.33f), (0.37f, height * 0.67f), (0.29f, height))
        .At(0, height / 2, 0).Paint(Iron).Without(Sides.Caps).Row(2, Vector3.Up * height * 0.4f, hoop => hoop.Cylinder(0.378f, 0.06f, 10));

    private static void DrawJar(Model m, Color glaze) => m.Grounded(glaze, 0.7f)
        .Lathe(8, (0.16f, 0), (0.34f, 0.4f), (0.34f, 0.66f), (0.17f, 0.88f), (0.23f, 1))
        .At(0, 0.56f, 0).Paint(Cream).Without(Sides.Caps).Cylinder(0.345f, 0.08f, 8);
}
