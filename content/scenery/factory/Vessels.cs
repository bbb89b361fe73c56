/*
 * Builds tanks, silos, towers and heaps on a site. A public method first calls Round, which adds
 * two solid boxes and some ivy and hands the site back, and then draws the shell through Body, or
 * in the Distant finish for the smokestack and the cooling tower. Hoop, DrawGallery and DrawSmoke
 * are shared between them, and ladders and pipes come from Pipework. The solids depend only on the
 * radius and height given to Round, so a new profile does not change what blocks a player.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The round things that make a factory's outline. Ladders and lettering are on the side of the site's -Z.</summary>
internal static class Vessels
{
    private const int Facets = 16;

    /// <summary>Its railed top can be stood on.</summary>
    public static Site Tank(this Site site, float radius, float height, Color color, Color band, string? label = null)
    {
        site.Round(radius, height).Body(m =>
        {
            m.Smooth().Grounded(color, height).Without(Sides.Bottom).Cone(radius, radius, height, Facets);
            // Hoops are placed by their middle: 0.2 with a height of 0.4 stands on the ground.
            Hoop(m.Paint(Concrete), radius + 0.1f, 0.2f, 0.4f);
            // The band runs from 0.55 to 0.81 of the height, and the label is centred on the same
            // 0.68.
            Hoop(m.Paint(band), radius, height * 0.68f, height * 0.26f);
            Hoop(m.Paint(color.Darker(0.2f)), radius, height * 0.3f, 0.08f);
            DrawGallery(m.At(0, height, 0), radius);
            // The extra 0.9 takes the ladder up to the gallery's rail.
            Pipework.DrawLadder(m.Yaw(140).At(0, 0, radius + 0.1f), height + 0.9f);
        });
        // Without a label nothing is lettered. The letters stand 0.08 out, because the band itself
        // is already 0.04 proud of the tank.
        if (label is not null)
            site.Yaw(180).At(0, height * 0.68f, radius + 0.08f).Letter(label, height * 0.22f, radius * 0.8f, Chalk);
        return site;
    }

    public static Site Silo(this Site site, float radius, float height, Color color, Color band) => site.Round(radius, height).Body(m =>
    {
        // Height at which the funnel meets the straight wall. Legs, hoops and ladder start from it
        // too, so a silo has to be taller than this.
        const float Hopper = 3.4f;
        m.Smooth(25).Grounded(color, height / 2)
            .Lathe(Facets, (0.3f, 1.2f), (radius, Hopper), (radius, height), (0.4f, height + radius * 0.6f));
        m.Paint(band.Darker(0.2f)).Around(6, leg => leg.At(radius - 0.1f, 0, 0).Without(Sides.Caps).Block(0.25f, Hopper + 0.3f, 0.25f));
        Hoop(m.Paint(band), radius, height - 1.1f, 1.1f);
        // Stopping 2 below the top keeps the thin hoops under the wide band, whose lower edge is
        // at height - 1.65. A silo 12 high gets four, from 3.4 to 8.8.
        for (float y = Hopper; y < height - 2; y += 1.8f)
            Hoop(m.Paint(color.Darker(0.18f)), radius, y, 0.1f);
        Pipework.DrawLadder(m.Yaw(155).At(0, Hopper, radius + 0.1f), height - Hopper);
    });

    /// <summary>A refinery tower, with a gallery every few metres.</summary>
    public static Site Still(this Site site, float radius, float height, Color color) => site.Round(radius, height).Body(m =>
    {
        m.Smooth().Grounded(color, height).Cone(radius, radius, height, 12).At(0, height, 0).Dome(radius, 12, 2);
        // Counted down from the top: a still 16 high has galleries at 14.5, 10.3 and 6.1, and the
        // test keeps them above 4.
        for (float y = height - 1.5f; y > 4; y -= 4.2f)
            DrawGallery(m.At(0, y, 0).Paint(Iron).Cylinder(radius + 0.6f, 0.14f, 12), radius + 0.6f);
        // The pipe leaves through the dome and comes down 0.9 outside the wall, which clears the
        // galleries that reach out 0.6.
        float top = height + radius + 0.5f, aside = radius + 0.9f;
        Pipework.DrawPipe(m, 0.17f, Orange, new(0, height, 0), new(0, top, 0), new(aside, top, 0), new(aside, 0, 0));
    });

    public static Site GasBall(this Site site, float radius, Color color) => site.Round(radius, radius * 2).Body(m =>
    {
        // The ball hangs 1 above the ground, and the legs end at its middle, under the gallery.
        var middle = m.At(0, radius + 1, 0);
        middle.Smooth().Gradient(color.Darker(0.2f), -radius, color, 0).Sphere(radius, Facets, 9);
        DrawGallery(middle.Paint(Teal).Cylinder(radius + 0.4f, 0.2f, Facets), radius + 0.4f);
        m.Paint(Zinc).Around(8, leg => leg.At(radius - 0.1f, 0, 0).Without(Sides.Caps).Block(0.28f, radius + 1, 0.28f));
    });

    public static Site Smokestack(this Site site, float height, Color color) => site.Round(height / 16, height).Draw(Finish.Distant, m =>
    {
        const int Bands = 9;
        // The cast matters: whole numbers would divide to 0 for every band but the last. A stack
        // 45 high narrows from 2.7 to 1.53, and neighbouring bands share a radius, so no step
        // shows.
        float Radius(int band) => height * Maths.Blend(0.06f, 0.034f, (float)band / Bands);
        for (int i = 0; i < Bands; i++)
        {
            m.At(0, height * i / Bands, 0).Smooth().Paint(i is 5 or 7 ? Cream : color).Without(Sides.Caps)
                .Cone(Radius(i), Radius(i + 1), height / Bands);
        }

        DrawSmoke(m.At(0, height, 0).Paint(Iron).Cylinder(Radius(Bands) * 1.2f, 0.5f), Radius(Bands) * 1.2f);
    });

    public static Site CoolingTower(this Site site, float height) => site.Round(height * 0.36f, height).Draw(Finish.Distant, m =>
    {
        // Scaling by the height lets the profile be written in fractions of it. The smoke starts
        // from m instead, in plain units.
        var tower = m.Scale(height).Smooth().Without(Sides.Caps);
        tower.Gradient(Concrete.Darker(0.1f), 0, Cream, 0.8f)
            .Lathe(20, (0.4f, 0), (0.32f, 0.25f), (0.26f, 0.5f), (0.235f, 0.72f), (0.245f, 0.86f));
        // The rings repeat the end points of the profile before them. Change a shared point in
        // both places or a gap opens.
        tower.Paint(Coral).Lathe(20, (0.245f, 0.86f), (0.255f, 0.93f)).Paint(Cream).Lathe(20, (0.255f, 0.93f), (0.268f, 1));
        DrawSmoke(m.At(0, height * 0.95f, 0), height * 0.11f);
    });

    /// <summary>Coal, ore or sand.</summary>
    public static Site Heap(this Site site, float radius, float height, Color color) => site.Round(radius * 0.6f, height / 2).Body(m =>
    {
        var dice = site.Dice();
        m.Grounded(color, height).Lathe(9, (radius, 0), (radius * 0.55f, height * 0.6f), (radius * 0.12f, height));
        m.Around(5, spur => spur.At(radius * dice.Range(0.4f, 0.6f), 0, 0).Grounded(color.Varied(dice, 0.1f), height)
            .Cone(radius * 0.5f, 0.15f, height * dice.Range(0.4f, 0.65f), 6));
    });

    /// <summary>Two crossed boxes are round enough for bullets and feet.</summary>
    private static Site Round(this Site site, float radius, float height)
    {
        // Half of 1.62 is 0.81, so a box falls short of the circle at its flats and passes it at
        // its corners, by about 1.15. With the second box turned by 45 the outline stays between
        // about 0.88 and 1.15 of the radius.
        float side = radius * 1.62f;
        site.Yaw(45).Solid(side, height, side);
        foreach (float yaw in new[] { 130, 175, 225 })
            new Edge(site.Yaw(yaw).At(0, 0, radius), radius * 0.5f).Ivy(MathF.Min(height, 7) * 0.8f);
        // The unturned site is returned, so that callers draw in its own frame and not at 45
        // degrees.
        return site.Solid(side, height, side);
    }

    /// <summary>
    /// Wider by 0.04 so that it covers the wall, and with the same Facets as the tank and silo,
    /// since a different count would let corners poke through.
    /// </summary>
    private static void Hoop(Model m, float radius, float y, float height) =>
        m.At(0, y, 0).Smooth().Without(Sides.Caps).Cylinder(radius + 0.04f, height, Facets);

    private static void DrawGallery(Model m, float radius)
    {
        const int Posts = 12;
        // The side of a twelve-sided ring around the radius, with Tan in degrees: a radius of 3
        // gives 1.61. Posts stand at the corners and rails span the sides.
        float span = 2 * radius * Maths.Tan(180f / Posts);
        m.Paint(Mustard).Around(Posts, side => side.At(0, 0, radius - 0.05f)
            .With(post => post.At(span / 2, 0, 0).Without(Sides.Caps).Cone(0.04f, 0.04f, 0.9f, 3))
            .At(0, 0.9f, 0).AlongX().Without(Sides.Caps).Cylinder(0.045f, span, 3));
    }

    private static void DrawSmoke(Model m, float radius)
    {
        for (int puff = 0; puff < 5; puff++)
        {
            // Scale comes first, so offsets and sizes are in radii. The square bends the plume:
            // sideways 0, 0.28, 1.12, 2.52, 4.48, while it climbs by an even 1.3.
            m.Scale(radius).At(puff * puff * 0.28f, 0.9f + puff * 1.3f, puff * 0.3f).Smooth().Paint(Chalk).Glow(0.6f)
                .Sphere(0.85f + puff * 0.26f, 8, 5);
        }
    }
}
