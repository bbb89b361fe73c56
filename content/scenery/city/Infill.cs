/*
 * Fills a disc around a point with simple buildings on a square grid, leaving out cells that are
 * not vacant. Around chooses a tower or a block for each cell. Both are built from DrawWalls,
 * which leaves the pen at the foot, and DrawWindows, which needs it there and returns it on the
 * roof. That hand-over lets a tower stack its tiers and a block add its roof without working out
 * heights again.
 */
namespace Rookfall.Content;

/// <summary>The plain blocks and towers that fill the city wherever no lot lies.</summary>
internal static class Infill
{
    private const float Pitch = 19;
    private const float Footprint = 15;
    private const float TowerDistance = 34;

    /// <summary>
    /// Only the windows and roofs of blocks use this finish. Beyond its draw distance the walls
    /// remain, since they are drawn with Finish.Distant.
    /// </summary>
    private static readonly Finish NearBlocks = new("Near blocks") { ChunkSize = 2 * Pitch, DrawDistance = 85, CastsShadows = false };
    private static readonly Color[] Tints = [Color.Hex(0x7FB2DB), Color.Hex(0x86C3CC), Color.Hex(0x6F93C4)];

    public static void Around(Site middle, float radius)
    {
        // The cast drops the fraction, so a radius of 100 reaches 5 cells each way, and the Hypot
        // test then trims the square to a disc.
        int reach = (int)(radius / Pitch);
        var sites =
            from x in Enumerable.Range(-reach, 2 * reach + 1)
            from z in Enumerable.Range(-reach, 2 * reach + 1)
            where float.Hypot(x, z) <= reach
            let site = middle.At(x * Pitch, Grounds.Bedrock, z * Pitch)
            where site.IsVacant(Footprint / 2)
            select site;
        foreach (var site in sites)
        {
            // Towers keep their distance, so that every street has its share of sky.
            bool isTower = site.Dice().Chance(0.17f) && site.IsVacant(TowerDistance);
            // A cell that wins the chance but has something within TowerDistance becomes a block
            // instead of staying empty.
            if (isTower)
                site.Draw(Finish.Distant, m => DrawTower(m, site.Dice().Fork()));
            else
                Block(site);
        }
    }

    private static void Block(Site site)
    {
        var dice = site.Dice().Fork();
        // Chosen before either Draw, so that walls and windows agree on colour and floor count
        // though they go to different finishes.
        var (look, floors, shed) = (dice.Pick(Look.All), dice.Range(3, 7), dice.InsideSphere().Flat * 5);
        site.Draw(Finish.Distant, m => DrawWalls(m, Footprint, floors, look.Wall));
        site.Draw(NearBlocks, m => DrawWindows(m, Footprint, floors, look.Wall, Paints.Glass.Lighter(0.2f), piers: 6)
            .Paint(look.Trim).Block(Footprint + 0.6f, 0.5f, Footprint + 0.6f)
            .At(shed).Paint(look.Wall).Without(Sides.Bottom).Block(4, 2.6f, 3.5f));
    }

    private static void DrawTower(Model m, SeededRandom dice)
    {
        var (wall, glass) = (dice.Pick([Paints.Chalk, Paints.Stone, Color.Hex(0xB9C8D8), Color.Hex(0xE2BFA0)]), dice.Pick(Tints));
        Model Tier(Model foot, float width, int floors, int piers) =>
            DrawWindows(DrawWalls(foot, width, floors, wall), width, floors, wall, glass, piers);

        // The inner call runs first: it throws its dice and draws the lower tier, and its returned
        // pen is the foot of the narrower one.
        var top = Tier(Tier(m, Footprint - 2, dice.Range(8, 15), dice.Range(2, 6)), Footprint - 6, dice.Range(2, 5), piers: 3);
        top.Paint(glass).Taper((7, 7), (2, 2), dice.Range(1f, 6)).Paint(Paints.Chalk).Cone(0.4f, 0.05f, 12, 4);
    }

    /// <summary>
    /// The spare 1 is split by the centred window bands, half at the foot and half under the roof.
    /// </summary>
    private static float HeightOf(int floors) => floors * Building.Storey + 1;

    private static Model DrawWalls(Model m, float width, int floors, Color wall) =>
        m.With(walls => walls.Paint(wall).Without(Sides.Bottom).Block(width, HeightOf(floors), width));

    /// <summary>Bands of glass behind upright piers read as rows of windows, for a fraction of their triangles.</summary>
    private static Model DrawWindows(Model m, float width, int floors, Color wall, Color glass, int piers)
    {
        float height = HeightOf(floors);
        // Walls, glass and piers lie 0.1 apart. One pier fewer than the count divides each band: 6
        // on a width of 15 puts 5 piers 2.4 apart.
        m.Around(4, side => side.At(0, height / 2, width / 2 + 0.1f)
            .Gradient(glass.Darker(0.15f), -height / 2, glass.Lighter(0.2f), height / 2)
            .Row(floors, Vector3.Up * Building.Storey, band => band.Panel(width - 1.4f, 1.7f))
            .At(0, 0, 0.1f).Paint(wall).Row(piers - 1, Vector3.Right * (width - 0.6f) / piers, pier => pier.Panel(0.9f, height)));
        return m.At(0, height, 0);
    }
}
