/*
 * Builds greenery as props, each made of three sizes and a callback that draws on a Model. Tree,
 * Bush and Topiary get their leaves from Clump, and both hedges come from DrawHedge. Blossom draws
 * in whatever paint its caller has set. Meadow scatters tufts over a given plot as detail and
 * hands back the same plot, so that calls can be chained.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

public static class Plants
{
    /// <summary>A broad tree 5.5 high. The heart of its crown is solid, so that no target is placed behind it.</summary>
    public static Prop Tree(Color? leaves = null) => new(0.5f, 5.5f, 0.5f, m =>
    {
        var color = leaves ?? Leaf;
        m.Grounded(DarkWood, 2).Without(Sides.Caps).Lathe(6, (0.26f, 0), (0.16f, 0.4f), (0.12f, 3.2f))
            .Rod(new(0, 2, 0), new(0.8f, 3.3f, 0.2f), 0.07f, 4).Rod(new(0, 2.3f, 0), new(-0.7f, 3.4f, -0.3f), 0.07f, 4);
        Clump(m.At(0, 4.4f, 0), 1.25f, color.Lighter(0.06f));
        m.Around(4, side => Clump(side.Turn(0, 20, 6).At(0.9f, 3.5f, 0), 0.92f, color));
    })
    {
        // Each box is a centre and a size: the trunk fills heights 0 to 3 and the crown 3 to 5.
        // The crown's box reaches 1.2 to each side, while the leaves reach about 1.8.
        Solids = [new(new(0, 1.5f, 0), new(0.3f, 3, 0.3f)), new(new(0, 4, 0), new(2.4f, 2, 2.4f))],
    };

    public static Prop Poplar => new(0.4f, 6.5f, 0.4f, m => m.Paint(DarkWood).Cone(0.16f, 0.12f, 1.2f, 5)
        .Gradient(Leaf.Darker(0.3f), 1, Leaf.Lighter(0.12f), 6).Lathe(7, (0.3f, 0.9f), (0.85f, 1.8f), (0.9f, 3), (0.55f, 5), (0, 6.5f)));

    public static Prop Bush(Color? blossoms = null) => new(1.1f, 0.8f, 1, m =>
    {
        m.Around(3, side => Clump(side.At(0.28f, 0.32f, 0), 0.5f, Leaf));
        if (blossoms is { } color)
            m.Paint(color).Around(7, side => Blossom(side.At(0.42f, 0.72f, 0)));
    });

    public static Prop Hedge => new(1.7f, 1, 0.6f, m => DrawHedge(m, 1.7f, 1, 0.6f));

    public static Prop TallHedge => new(1.2f, Covers.Tall, 0.7f, m => DrawHedge(m, 1.2f, Covers.Tall, 0.7f));

    public static Prop Topiary => new(0.55f, 1.5f, 0.55f, m =>
    {
        m.Grounded(Coral, 0.5f).Lathe(8, (0.18f, 0), (0.27f, 0.42f), (0.3f, 0.42f), (0.3f, 0.5f)).Paint(DarkWood)
            .Cone(0.03f, 0.03f, 0.9f, 4);
        // The ball spans heights 0.72 to 1.52, so the end of the stem at 0.9 is hidden in it.
        Clump(m.At(0, 1.12f, 0), 0.4f, Leaf);
    });

    /// <summary>Tufts of grass with a flower in some.</summary>
    public static Plot Meadow(this Plot plot, int count, params Color[] flowers)
    {
        plot.Site.Detail(m =>
        {
            var dice = plot.Site.Dice();
            for (int i = 0; i < count; i++)
            {
                var tuft = m.At(dice.Range(-0.5f, 0.5f) * plot.Width, 0, dice.Range(-0.5f, 0.5f) * plot.Depth).Yaw(dice.Range(0f, 120));
                tuft.Gradient(Leaf.Darker(0.1f), 0, Grass.Lighter(0.25f), 0.25f).Without(Sides.Caps)
                    .Around(3, blade => blade.Turn(22, 0, 0).Cone(0.05f, 0, 0.26f, 3));
                // The length is tested first, so with no flowers given there is neither a roll nor
                // a pick from an empty array.
                if (flowers.Length > 0 && dice.Chance(0.6f))
                    Blossom(tuft.At(0, 0.24f, 0).Paint(dice.Pick(flowers)));
            }
        });
        return plot;
    }

    /// <summary>A ball of leaves centred on the pen, sunlit above and dark below.</summary>
    public static void Clump(Model m, float radius, Color color) =>
        m.Gradient(color.Darker(0.25f), -radius, Color.Blend(color, Lamplight, 0.22f), radius).Turn(14, 25, 9).Sphere(radius, 7, 4);

    public static void Blossom(Model m) => m.Glow(0.2f).Sphere(0.065f, 4, 2);

    private static void DrawHedge(Model m, float width, float height, float depth)
    {
        m.Gradient(Leaf.Darker(0.3f), 0, Leaf.Lighter(0.1f), height).Block(width, height, depth, 0.13f);
        var dice = new SeededRandom(8);
        // The count grows with the face of the hedge: 1.7 * 1 * 22 = 37.4, which makes 38 leaves.
        for (int i = 0; i < width * height * 22; i++)
        {
            // Odd leaves are turned half round before they are placed, so that they fall on the
            // front and the back by turns, and none on the ends.
            m.Yaw(i % 2 * 180).At(dice.Range(-0.4f, 0.4f) * width, dice.Range(0.15f, 0.87f) * height, depth / 2)
                .Turn(dice.Range(60f, 110), 0, 0).Paint(Leaf.Varied(dice, 0.18f)).Without(Sides.Caps).Cone(0.12f, 0, 0.07f, 3);
        }
    }
}
