/*
 * Draws pipes, belts and steelwork. The extension methods place things in the world through a
 * plot, an edge or a site, while the Draw methods only put shapes at a given Model's pen, so
 * vessels and props can use them too. Pipe and PipeRack both end in DrawPipe. Points are measured
 * in the frame of the site or pen, and neighbouring points have to differ, because directions are
 * worked out from the distance between them.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Pipes, catwalks, girders and belts.</summary>
internal static class Pipework
{
    /// <summary>A railed steel floor on legs, with its top at the plot.</summary>
    public static Plot Catwalk(this Plot plot, float height, Color steel)
    {
        plot.Raised(height).Deck(steel.Darker(0.15f), thickness: 0.3f).Legs(height, 0.22f, steel);
        foreach (var edge in plot.Raised(height).Edges)
            edge.Railing(Mustard, postSpacing: 1.1f);
        plot.Raised(height).South.Hazard().Vines();
        // The raised plot is returned, not the one passed in, so what is chained after this stands
        // on the deck.
        return plot.Raised(height);
    }

    /// <summary>A pipe through points of the site's frame. It is not solid, so it belongs where no shot passes.</summary>
    public static Site Pipe(this Site site, float radius, Color color, params Vector3[] path) =>
        site.Draw(Fittings.Fixtures, m => DrawPipe(m, radius, color, path));

    /// <summary>Three pipes on trestles, along the edge.</summary>
    public static void PipeRack(this Edge edge, float height, params Color[] colors)
    {
        foreach (var (i, color) in colors.Index())
        {
            // Subtracting 1 centres exactly three pipes, at -0.62, 0 and 0.62. A fourth would lie
            // at 1.24, past the crossbeam's end at 1.1.
            Vector3 end = new(edge.Length / 2, height + 0.3f, (i - 1) * 0.62f);
            // Radii go 0.3, 0.25, 0.2. The first pipe touches the crossbeam, whose top is at the
            // given height.
            edge.Site.Pipe(0.3f - 0.05f * i, color, end with { X = -end.X }, end);
        }

        foreach (var trestle in edge.Every(5))
        {
            trestle.Detail(m => m.Paint(Zinc).Row(2, Vector3.Forward * 1.7f, leg => leg.Without(Sides.Caps).Block(0.2f, height, 0.2f))
                .Beam(new(0, 0.3f, -0.85f), new(0, height - 0.3f, 0.85f), 0.08f, 0.08f).At(0, height - 0.1f, 0).Box(0.24f, 0.2f, 2.2f));
        }

        (edge with { Site = edge.Site.At(0, height, 0) }).Vines();
    }

    /// <summary>A belt with its load, on trestles that reach down to the site's level.</summary>
    public static void Conveyor(this Site site, Vector3 from, Vector3 to, Color frame, Color load) => site.Draw(Fittings.Fixtures, m =>
    {
        float length = Vector3.Distance(from, to);
        // After the turn the belt's length runs along the pen's Z, so the boxes and the load need
        // no slope of their own.
        var belt = m.At((from + to) / 2).Turn(Quaternion.Facing(to - from));
        belt.Paint(Rubber).Box(1, 0.2f, length).Paint(frame).Row(2, Vector3.Right * 1.1f, side => side.Box(0.1f, 0.4f, length));
        // The lumps start at 0.1, the upper face of a belt 0.2 thick. A belt 10 long carries 7.
        belt.At(0, 0.1f, 0).Paint(load).Without(Sides.Bottom)
            .Row((int)(length / 1.3f), Vector3.Forward * 1.3f, lump => lump.Taper((0.7f, 0.7f), (0.55f, 0.55f), 0.45f));
        for (float along = 0.4f; along < length; along += 3.5f)
        {
            var head = Vector3.Lerp(from, to, along / length);
            // Legs take only the yaw of the belt, which keeps them upright, and their length is
            // the belt's height above the site. Points below the site's level would turn it
            // negative.
            m.At(head.Flat).Yaw((to - from).Yaw).Paint(Iron).Without(Sides.Caps)
                .Row(2, Vector3.Right * 1.1f, leg => leg.Block(0.12f, head.Y, 0.12f));
        }
    });

    /// <summary>
    /// The path needs two points or more: with fewer, the slice that finds the elbows throws.
    /// </summary>
    public static void DrawPipe(Model m, float radius, Color color, params Vector3[] path)
    {
        const float FlangeSpacing = 3;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            var along = (to - from) / length;
            m.Paint(color).Smooth().Rod(from, to, radius, 8);
            // Flanges are spread about the middle of a stretch: 10 long gets three, at -3, 0 and
            // 3, and under 3 gets none.
            m.At((from + to) / 2).Paint(color.Darker(0.25f)).Without(Sides.Caps).Row((int)(length / FlangeSpacing), along * FlangeSpacing,
                flange => flange.Rod(along * -0.07f, along * 0.07f, radius * 1.25f, 8));
        }

        // Spheres a fifth wider than the pipe close the wedge that two straight rods leave at a
        // bend. The first and last points are skipped.
        foreach (var elbow in path[1..^1])
            m.At(elbow).Paint(color.Darker(0.12f)).Smooth().Sphere(radius * 1.2f, 8, 4);
    }

    /// <summary>A square girder of chords and zigzag braces.</summary>
    public static void DrawTruss(Model m, Vector3 from, Vector3 to, float width)
    {
        float length = Vector3.Distance(from, to), half = width / 2, bar = width * 0.12f;
        // A bay is about 1.3 times as long as the girder is wide, and a short girder still gets
        // one: 14 by 1 makes 10.
        int bays = Math.Max(1, (int)(length / width / 1.3f));
        m.At(from).Turn(Quaternion.Facing(to - from)).AlongZ().Around(4, side =>
        {
            // One corner chord per side is enough, as the four turns supply the other three.
            side.At(half, 0, half).Without(Sides.Caps).Block(bar, length, bar);
            for (int i = 0; i < bays; i++)
            {
                // Swapping sides makes a brace start where the last one ended, which gives the
                // zigzag.
                float x = i % 2 == 0 ? half : -half;
                side.Without(Sides.Caps).Rod(new(x, length * i / bays, half), new(-x, length * (i + 1) / bays, half), bar * 0.45f, 3);
            }
        });
    }

    /// <summary>Standing on the pen, flat to its +Z.</summary>
    public static void DrawLadder(Model m, float height) => m.Paint(Iron).Without(Sides.Caps)
        .Row(2, Vector3.Right * 0.5f, stile => stile.Block(0.06f, height, 0.06f))
        .At(0, height / 2, 0).Row((int)(height / 0.4f), Vector3.Up * 0.4f, rung => rung.Panel(0.5f, 0.06f));
}
