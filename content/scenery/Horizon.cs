/*
 * Draws the far backdrop of a map: a wide disc at bedrock height and rings of towers or hills
 * standing at that height. Encircle sets the pieces on evenly spaced spokes, while Skyline and
 * Hills only supply the drawing of one piece, with dice to vary it. Plain alone adds a solid, and
 * each public method returns the middle it was given, so calls can be chained.
 */
namespace Rookfall.Content;

/// <summary>What keeps every view from showing the end of the world. Each is centred on the middle of its map.</summary>
public static class Horizon
{
    private const float PlainRadius = 520;

    /// <summary>The bedrock, out to where the haze swallows it.</summary>
    public static Site Plain(this Site middle, Color color)
    {
        // Taking off the middle's own height brings the disc to bedrock level: from a middle at 2,
        // the offset is -3.5.
        var bedrock = middle.At(0, Grounds.Bedrock - middle.Position.Y, 0);
        bedrock.At(0, -1, 0).Solid(PlainRadius, 1, PlainRadius);
        bedrock.Draw(Finish.Distant, m => m.Paint(color).Disc(PlainRadius, 16));
        return middle;
    }

    /// <summary>A ring of stepped towers.</summary>
    public static Site Skyline(this Site middle, float radius, float height, Color color) => middle.Encircle(radius, 90, (m, dice) =>
    {
        float width = dice.Range(13f, 22), top = height * dice.Range(0.35f, 1);
        var tower = m.Paint(color.Varied(dice, 0.12f)).Without(Sides.Bottom).Block(width, top, width);
        tower.At(0, top, 0).Block(width * 0.6f, top * 0.12f, width * 0.6f);
        if (dice.Chance(0.3f))
            tower.At(0, top * 1.12f, 0).Cone(width * 0.12f, 0, top * 0.25f, 4);
        // A spoke's +Z points away from the middle, so the window strips go on the -Z face, turned
        // round and 0.4 clear of the wall.
        m.At(0, top / 2, -width / 2 - 0.4f).Yaw(180).Paint(color.Lighter(0.35f))
            .Row(3, Vector3.Right * width / 3.6f, windows => windows.Panel(width / 7, top * 0.9f));
    });

    public static Site Hills(this Site middle, float radius, float height, Color color) => middle.Encircle(radius, 30, (m, dice) =>
    {
        float top = height * dice.Range(0.5f, 1), foot = radius * dice.Range(0.2f, 0.3f);
        m.Paint(color.Varied(dice, 0.08f)).Without(Sides.Bottom).Lathe(7, (foot, 0), (foot * 0.55f, top * 0.65f), (foot * 0.15f, top));
    });

    private static Site Encircle(this Site middle, float radius, int count, Action<Model, SeededRandom> draw)
    {
        for (int i = 0; i < count; i++)
        {
            var spoke = middle.Yaw(360f * i / count);
            var site = spoke.At(0, Grounds.Bedrock - middle.Position.Y, radius * spoke.Dice().Range(1, 1.2f));
            site.Draw(Finish.Distant, m => draw(m, site.Dice()));
        }

        return middle;
    }
}
