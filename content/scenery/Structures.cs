/*
 * Builds stairs and decks on plots, and walls, fences, railings and hanging lines on the edges of
 * plots. What stops a player is often simpler than what is drawn: stairs are a smooth slope, a
 * fence is one box, and a railing or hanging line has no solid. An edge's site lies at the middle
 * of its stretch with +Z outwards, so a negative Z offset moves a piece inwards. Railings and
 * stair rails share Rail, and pennants, laundry and bulbs share Hang. Methods on a plot return it
 * for chaining.
 */
namespace Rookfall.Content;

/// <summary>Stairs, decks, walls and fences.</summary>
public static class Structures
{
    private const float Riser = 0.2f;
    private const float RailHeight = 0.95f;

    /// <summary>A flight that climbs across the plot from its south edge to its north edge. Keep it under 40 degrees.</summary>
    public static Plot Stairs(this Plot plot, float rise, Color color, Color? railColor = null)
    {
        // Rounding up keeps each step no higher than Riser: a rise of 1.5 gives 8 steps of 0.1875.
        // The rise must be above zero, since the next line divides by the number of steps.
        int steps = (int)MathF.Ceiling(rise / Riser);
        float tread = plot.Depth / steps, step = rise / steps;
        // Players walk on the smooth slope, and the steps are only drawn over it.
        plot.Slope(rise).Site.Body(m =>
        {
            for (int i = 0; i < steps; i++)
            {
                var foot = m.At(0, 0, (i + 0.5f) * tread - plot.Depth / 2);
                // Each block reaches from the ground up to its own tread, but only its left and
                // right faces are drawn here. The next statements add the tread and the riser, and
                // a single panel after the loop closes the north side.
                foot.Paint(color.Darker(0.1f)).Without(Sides.Caps | Sides.Front | Sides.Back).Block(plot.Width, (i + 1) * step, tread);
                foot.At(0, (i + 1) * step, 0).Paint(color).Tile(plot.Width, tread);
                foot.At(0, (i + 0.5f) * step, -tread / 2).Yaw(180).Gradient(color.Darker(0.3f), -step / 2, color, step / 2)
                    .Panel(plot.Width, step);
            }

            m.At(0, rise / 2, plot.Depth / 2).Paint(color.Darker(0.1f)).Panel(plot.Width, rise);
        });
        if (railColor is { } rail)
        {
            // The rail runs 0.06 inside one side of the flight, and Mirrored repeats it on the
            // other.
            Vector3 foot = new(plot.Width / 2 - 0.06f, 0, -plot.Depth / 2), head = new(foot.X, rise, plot.Depth / 2);
            plot.Site.Detail(m => m.Paint(rail).Mirrored(side => Rail(side, foot, head, postSpacing: 1.2f)));
        }

        return plot;
    }

    /// <summary>An unseen slope that climbs across the plot from south to north.</summary>
    public static Plot Slope(this Plot plot, float rise)
    {
        const float Thickness = 0.4f;
        var run = new Vector3(0, rise, plot.Depth);
        var tilt = Quaternion.Facing(run);
        // The box is centred half its thickness below the slope, measured square to it, so that
        // its top face runs exactly from the south edge to the north edge at full rise. With a
        // depth of 4 and a rise of 3, the box is 5 long and its centre lies at Y 1.34 and Z 0.12.
        plot.Site.Solid(new(Vector3.Up * rise / 2 + tilt * Vector3.Down * Thickness / 2, new(plot.Width, Thickness, run.Length()), tilt));
        return plot;
    }

    /// <summary>A floor in the air, with its top at the plot.</summary>
    public static Plot Deck(this Plot plot, Color color, float thickness = 0.2f)
    {
        // Lowering the block by its thickness leaves its top level with the plot.
        plot.Site.At(0, -thickness, 0).Block(plot.Width, thickness, plot.Depth, color);
        return plot;
    }

    /// <summary>A pillar under each corner of a deck.</summary>
    public static Plot Legs(this Plot plot, float height, float thickness, Color color)
    {
        // Half a length along each edge is a corner, so the four edges give one leg to each. The
        // inset keeps the whole leg under the deck, and the 0.02 taken off its height keeps its
        // top out of the deck's surface.
        foreach (var edge in plot.Inset(thickness / 2 + 0.05f).Edges)
            edge.Site.At(edge.Length / 2, -height, 0).Block(thickness, height - 0.02f, thickness, color).Shade(thickness, thickness, 0.3f);
        return plot;
    }

    /// <summary>Thin enough to see and shoot through, so it is not solid.</summary>
    public static void Railing(this Edge edge, Color color, float postSpacing = 0.9f) => edge.Site.Detail(m =>
        Rail(m.At(0, 0, -0.06f).Paint(color), Vector3.Left * edge.Length / 2, Vector3.Right * edge.Length / 2, postSpacing));

    /// <summary>A solid wall with a coping, just inside the edge.</summary>
    public static void Wall(this Edge edge, float height, Color color, Color? coping = null, float thickness = 0.3f)
    {
        const float Cap = 0.1f;
        // The coping is part of the given height, so the body stops 0.1 short and the solid
        // matches the two together. Without(Sides.None) brings back the caps that the body left
        // out, as the coping's top and underside can be seen.
        edge.Site.At(0, 0, -thickness / 2).Solid(edge.Length, height, thickness).Shade(edge.Length, thickness, 0.5f).Body(m => m
            .Grounded(color, height).Without(Sides.Caps).Block(edge.Length, height - Cap, thickness).Without(Sides.None)
            .At(0, height - Cap, 0).Paint(coping ?? Paints.Cream).Block(edge.Length + 0.08f, Cap, thickness + 0.08f));
    }

    /// <summary>A low stone rail on turned posts, which is solid.</summary>
    public static void Balustrade(this Edge edge, Color color, float height = 0.75f) =>
        edge.Site.At(0, 0, -0.15f).Solid(edge.Length, height, 0.24f).Detail(m => m.Paint(color)
            .Block(edge.Length, 0.12f, 0.26f)
            .Row((int)(edge.Length / 0.32f), Vector3.Right * 0.32f, post => post.Without(Sides.Caps)
                .Lathe(4, (0.06f, 0.1f), (0.11f, height * 0.4f), (0.05f, height - 0.1f)))
            .Row(2, Vector3.Right * (edge.Length - 0.3f), pier => pier.Block(0.32f, height + 0.08f, 0.32f))
            .At(0, height - 0.11f, 0).Block(edge.Length, 0.11f, 0.28f));

    /// <summary>Upright boards, solid.</summary>
    public static void Fence(this Edge edge, float height, Color color) => edge.Site.Solid(edge.Length, height, 0.1f).Detail(m =>
    {
        // One set of dice serves the whole fence, so colour and height differ from board to board.
        var dice = edge.Site.Dice();
        // Rounding down makes boards at least 0.3 wide: an edge of 2 gets 6 boards, each 0.333
        // wide less a gap of 0.02. The edge must be long enough for one board.
        int boards = (int)(edge.Length / 0.3f);
        m.Row(boards, Vector3.Right * edge.Length / boards, board => board.Grounded(color.Varied(dice, 0.08f), height)
            .Without(Sides.Bottom).Block(edge.Length / boards - 0.02f, height - dice.Range(0, 0.08f), 0.05f));
        m.At(0, height / 2, 0).Paint(color.Darker(0.2f)).Row(2, Vector3.Up * height * 0.55f, rail => rail.Box(edge.Length, 0.1f, 0.1f));
    });

    /// <summary>Pennants on a line that sags between the ends of the stretch.</summary>
    public static void Bunting(this Edge edge, params Color[] colors) =>
        edge.Hang(0.55f, colors, flag => flag.Shape((-0.19f, 0), (0.19f, 0), (0, -0.45f)));

    public static void Laundry(this Edge edge, params Color[] colors) => edge.Hang(1.1f, colors, shirt => shirt
        .Shape((-0.42f, 0), (0.42f, 0), (0.42f, -0.24f), (0.25f, -0.24f), (0.25f, -0.75f), (-0.25f, -0.75f), (-0.25f, -0.24f),
            (-0.42f, -0.24f)));

    /// <summary>
    /// Turned by 45 degrees, the panel hangs as a diamond whose upper corner just meets the line.
    /// </summary>
    public static void Festoon(this Edge edge) =>
        edge.Hang(0.7f, [Paints.Lamplight], bulb => bulb.At(0, -0.08f, 0).Glow().Turn(0, 0, 45).Panel(0.12f, 0.12f));

    /// <summary>
    /// Hangs copies of one flat piece along a sagging line. The piece is drawn twice, the second
    /// time turned by 180 degrees, so that it shows from both sides; callers need to draw its front
    /// only.
    /// </summary>
    private static void Hang(this Edge edge, float spacing, Color[] colors, Action<Model> drawOneSide) => edge.Site.Detail(m =>
    {
        // Counts the spans, not the pieces: a length of 6 at a spacing of 0.7 gives 8 spans, 9
        // points and 7 pieces, as the two ends stay bare. The edge must be at least one spacing
        // long, or the count is zero and the points are not numbers.
        int count = (int)(edge.Length / spacing);
        var line = new Vector3[count + 1];
        for (int i = 0; i <= count; i++)
        {
            // This runs from -1 to 1, so the parabola below is zero at both ends and lowest in the
            // middle, by 7% of the length: 0.42 on an edge of 6.
            float t = 2f * i / count - 1;
            line[i] = new(t * edge.Length / 2, (t * t - 1) * edge.Length * 0.07f, 0);
            // Colours repeat in turn, beginning with the second because the first point is bare.
            // At least one colour is needed.
            if (i > 0 && i < count)
                m.At(line[i]).Paint(colors[i % colors.Length]).Glow(0.25f).With(drawOneSide).Yaw(180).With(drawOneSide);
        }

        m.Paint(Paints.Iron).Tube(0.018f, 3, line);
    });

    private static void Rail(Model m, Vector3 from, Vector3 to, float postSpacing)
    {
        var bar = m.Without(Sides.Front | Sides.Back);
        bar.At(0, RailHeight, 0).Beam(from, to, 0.06f, 0.06f);
        bar.At(0, RailHeight * 0.45f, 0).Beam(from, to, 0.035f, 0.035f);
        // Spacing is stretched or squeezed to put a post at both ends: a length of 4 at 0.9 gives
        // 4 gaps and 5 posts, 1 apart. At least one gap is kept, which also guards the division
        // below.
        int gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / postSpacing));
        for (int i = 0; i <= gaps; i++)
            m.At(Vector3.Lerp(from, to, (float)i / gaps)).Without(Sides.Caps).Block(0.04f, RailHeight, 0.04f);
    }
}
