/*
 * Covers walls, roof edges and ground with plants in the Greenery finish. Ivy, Vines, Weeds and
 * WildTree extend edges, plots and sites, and they add drawings without solids. Ivy and Weeds hand
 * the work to DrawIvy and DrawTurf, and the climbing and hanging leaves end in DrawLeaf. Dice are
 * forked from the site's own and passed down the calls, so their order decides how the leaves
 * fall.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>What has taken root in the factory's grassy theme. None of it is solid, so it keeps low or close to walls.</summary>
internal static class Overgrowth
{
    private static readonly Color[] Leaves = [Leaf, Grass, Leaf.Darker(0.22f), Color.Hex(0x9CC65A)];

    public static Finish Greenery { get; } = new("Greenery") { ChunkSize = 12, DrawDistance = 42, CastsShadows = false };

    /// <summary>Tongues of ivy that climb a wall from bushes at its foot.</summary>
    public static void Ivy(this Edge edge, float height)
    {
        // An edge shorter than 3.6 narrows the tongue to its own length, so that ivy does not
        // stick out past a small wall.
        foreach (var root in edge.Every(4.5f))
            root.Draw(Greenery, m => DrawIvy(m, root.Dice().Fork(), MathF.Min(edge.Length, 3.6f), height));
    }

    /// <summary>Trails that hang from the edge.</summary>
    public static void Vines(this Edge edge) => edge.Site.Draw(Greenery, m =>
    {
        var dice = edge.Site.Dice().Fork();
        for (int trail = 0; trail < edge.Length * 1.3f; trail++)
        {
            var top = m.At(dice.Range(-0.5f, 0.5f) * edge.Length, 0, 0.2f);
            // The count runs down to 0, so a trail has its lowest leaf drawn first and at least
            // two leaves. Leaf 6 hangs at -1.02 with size 0.11, while leaf 0 has 0.2: trails thin
            // out downwards.
            for (int leaf = dice.Range(1, 7); leaf >= 0; leaf--)
                DrawLeaf(top.At(dice.Range(-0.08f, 0.08f), leaf * -0.17f, 0), dice, 0.2f - leaf * 0.015f);
        }
    });

    /// <summary>Islands of turf with tufts and flowers in them.</summary>
    public static Plot Weeds(this Plot plot, float spacing)
    {
        // Sites along the depth become the middles of rows; turning them by 90 once more lays a
        // second edge across the width, which makes a grid.
        foreach (var row in new Edge(plot.Site.Yaw(90), plot.Depth).Every(spacing))
        {
            foreach (var spot in new Edge(row.Yaw(90), plot.Width).Every(spacing))
                spot.Draw(Greenery, m => DrawTurf(m, spot.Dice().Fork(), spacing));
        }

        return plot;
    }

    /// <summary>
    /// Only the tree's Draw is passed on, so a solid trunk in the prop would not come with it.
    /// </summary>
    public static void WildTree(this Site site, float scale) => site.Draw(Greenery, Plants.Tree().Scaled(scale).Draw);

    private static void DrawIvy(Model m, SeededRandom dice, float width, float wallHeight)
    {
        float height = wallHeight * dice.Range(0.5f, 1);
        var foot = m.At(dice.Range(-0.15f, 0.15f) * width, 0, 0.22f);
        // The leaf count follows the area: 3.6 wide and 4 high gives 51.
        for (int i = 0; i < width * height * 3.5f; i++)
        {
            // Multiplying two random numbers puts more leaves near the foot. The sway is in
            // degrees, so the tongue bends through a full wave in about 5.1 of height.
            float up = dice.Fraction * dice.Range(0.5f, 1), sway = Maths.Sin(up * height * 70) * width * 0.12f;
            // The spread shrinks from the full width at the foot to 0.15 of it at the top.
            DrawLeaf(foot.At(sway + dice.Range(-0.5f, 0.5f) * width * (1 - up * 0.85f), up * height, 0), dice, 0.27f);
        }

        Plants.Clump(foot.At(0, 0.2f, 0), dice.Range(0.35f, 0.6f), dice.Pick(Leaves));
    }

    private static void DrawLeaf(Model m, SeededRandom dice, float size) => m.At(0, 0, dice.Range(0, 0.1f))
        .Turn(dice.Range(-35f, 0), dice.Range(-25f, 25), dice.Range(-40f, 40)).Paint(dice.Pick(Leaves))
        .Shape((0, -size), (size * 0.8f, size * 0.2f), (0, size * 0.8f), (-size * 0.8f, size * 0.2f));

    private static void DrawTurf(Model m, SeededRandom dice, float spacing)
    {
        var middle = m.At(dice.InsideSphere().Flat * spacing * 0.35f);
        for (int i = dice.Range(1, 4); i > 0; i--)
        {
            var sod = middle.At(dice.InsideSphere().Flat * spacing * 0.25f).Yaw(dice.Range(0f, 360));
            // Sods can overlap, so each is lifted by its own multiple of Film to keep their discs
            // out of one plane.
            sod.At(0, Grounds.Film * dice.Range(2.5f, 4), 0).Paint(Grass.Varied(dice, 0.1f)).Disc(spacing * dice.Range(0.1f, 0.22f), 7);
            float height = dice.Range(0.2f, 0.45f);
            sod.Gradient(Leaf.Darker(0.1f), 0, Grass.Lighter(0.3f), height).Without(Sides.Caps)
                .Around(3, blade => blade.Turn(dice.Range(10f, 35), 0, 0).Cone(0.05f, 0, height, 3));
            if (dice.Chance(0.25f))
                Plants.Blossom(sod.At(0, height, 0).Paint(dice.Pick([Chalk, Pink, Lamplight])));
        }
    }
}
