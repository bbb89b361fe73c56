/*
 * Covers a disc of ground with large, simple works seen from afar. Around lays a square grid and
 * DrawWorks furnishes each vacant cell inside the radius with a shed or a pair of tanks, and
 * sometimes a chimney. The parts are sized to stay within Footprint, which is also what the
 * vacancy test relies on.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The sheds, tanks and chimneys that fill the factory's grounds wherever no lot lies.</summary>
internal static class Estate
{
    private const float Pitch = 23;
    private const float Footprint = 18;

    public static void Around(Site middle, float radius)
    {
        // An edge turned by 90 degrees gives the rows, and each row is turned back to give its
        // cells. The distance test below cuts the corners off the square.
        var rows = new Edge(middle.At(0, Grounds.Bedrock, 0).Yaw(90), 2 * radius).Every(Pitch);
        foreach (var site in rows.SelectMany(row => new Edge(row.Yaw(-90), 2 * radius).Every(Pitch)))
        {
            if (Vector3.Distance(site.Position, middle.Position) < radius && site.IsVacant(Footprint / 2))
                site.Draw(Finish.Distant, m => DrawWorks(m, site.Dice().Fork()));
        }
    }

    private static void DrawWorks(Model m, SeededRandom dice)
    {
        var color = dice.Pick([Brick, Zinc, Stone, Teal.Lighter(0.2f), Rust.Lighter(0.15f), Blue]);
        var ground = m.Yaw(90 * dice.Range(0, 4)).Without(Sides.Bottom);
        if (dice.Chance(0.3f))
            DrawTanks(ground, dice.Range(9f, 18), color);
        else
            DrawShed(ground, dice.Range(7f, 12), color);
        // Even the lowest chimney, at 22, clears the tallest tank, whose roof ends at 19.6.
        if (dice.Chance(0.3f))
            DrawChimney(ground.At(7, 0, 7), dice.Range(22f, 36));
    }

    private static void DrawShed(Model m, float height, Color color)
    {
        const float Tooth = Footprint / 4;
        // The shift of half a tooth puts the ridge over one edge, which makes a sawtooth with one
        // upright side.
        m.Paint(color).Block(Footprint, height, Footprint).At(0, height, 0).Row(4, Vector3.Right * Tooth,
            tooth => tooth.Taper((Tooth, Footprint), (0, Footprint), Tooth / 2, shift: (Tooth / 2, 0)));
        m.Around(4, side => side.At(0, height - 2, Footprint / 2 + 0.1f).Paint(SkyInGlass)
            .Row(4, Vector3.Right * Tooth, window => window.Panel(Tooth - 1.2f, 1.5f)));
    }

    /// <summary>
    /// The centres lie 4.5 off the middle in X, so with the band's radius of 4.5 the pair just
    /// fills the Footprint of 18.
    /// </summary>
    private static void DrawTanks(Model m, float height, Color band) => m.Smooth(40).Row(2, new(9, 0, 5), tank => tank
        .Paint(Cream).Lathe(10, (4.4f, 0), (4.4f, height), (0, height + 1.6f))
        .At(0, height * 0.8f, 0).Paint(band).Without(Sides.Caps).Cylinder(4.5f, 1.6f));

    private static void DrawChimney(Model m, float height) => m.Smooth().Paint(Brick).Cone(1.6f, 1, height, 7)
        .At(0, height * 0.82f, 0).Paint(Cream).Without(Sides.Caps).Row(2, Vector3.Up * 4, band => band.Cylinder(1.25f, 1.8f, 7));
}
