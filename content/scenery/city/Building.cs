/*
 * Raises a block of storeys on a plot and then, by separate calls, finishes its roof. On is the
 * way in: it lays the foundation, adds the solid and draws the shell, whereas the constructor only
 * holds the values. Parapet, Topped, Mansard and Gable build on Roof, which is worked out from the
 * number of storeys, and return the building for chaining. The four facades are made anew from the
 * plot at each reading, and DrawShell has them draw their panes.
 */
namespace Rookfall.Content;

/// <summary>
/// A solid block with panes on its upper floors. Only the facades that someone will see from near by are dressed further.
/// </summary>
public sealed record Building(Plot Plot, Look Look, int Storeys)
{
    public const float GroundFloor = 3.6f;
    public const float Storey = 3;

    private const float ParapetHeight = 0.65f;

    private static readonly Color Felt = Color.Hex(0xA9A7A6);
    private static readonly Color Slate = Color.Hex(0x62758F);

    /// <summary>
    /// The ground floor is taller than the rest, so 4 storeys come to 3.6 + 3 * 3 = 12.6.
    /// </summary>
    public float Height => GroundFloor + Storey * (Storeys - 1);
    public Plot Roof => Plot.Raised(Height);
    public Facade North => new(Plot.North, Look, Storeys);
    public Facade East => new(Plot.East, Look, Storeys);
    public Facade South => new(Plot.South, Look, Storeys);
    public Facade West => new(Plot.West, Look, Storeys);

    /// <summary>Raises the walls. The roof is bare until it is given a parapet, a mansard or a gable.</summary>
    public static Building On(Plot plot, Look look, int storeys)
    {
        var building = new Building(plot.Foundation(look.Wall.Darker(0.1f)), look, storeys);
        plot.Site.Solid(plot.Width, building.Height, plot.Depth).Body(building.DrawShell);
        return building;
    }

    /// <summary>
    /// Each stretch is a solid 0.3 thick that lies just inside the roof's edge. Topped ends by
    /// calling this, so use one or the other.
    /// </summary>
    public Building Parapet()
    {
        foreach (var edge in Roof.Edges)
            edge.Site.At(0, 0, -0.15f).Solid(edge.Length, ParapetHeight, 0.3f).Body(m => DrawParapet(m, edge.Length));
        return this;
    }

    /// <summary>A parapet, and something on the roof to break the skyline.</summary>
    public Building Topped(params Prop[] gear)
    {
        var dice = Plot.Site.Dice();
        // The gear shares the roof's width less 1 at each end: three props on a width of 14 stand
        // 4 apart. The dice then shift each one along the depth, mostly to the south of the
        // middle.
        var spots = new Edge(Roof.Site, Plot.Width - 2).Every((Plot.Width - 2) / gear.Length);
        foreach (var (prop, spot) in gear.Zip(spots))
            spot.At(0, 0, dice.Range(-0.25f, 0.05f) * Plot.Depth).Put(prop);
        return Parapet();
    }

    public Building Mansard(Color? color = null)
    {
        const float Rise = 2.3f;
        // The drawn roof narrows by 2 from foot to top, so a solid 1 narrower than the plot
        // matches it at half height.
        Roof.Site.Solid(Plot.Width - 1, Rise, Plot.Depth - 1).Body(m => m.Grounded(color ?? Slate, Rise).Without(Sides.Bottom)
            .Taper((Plot.Width, Plot.Depth), (Plot.Width - 2, Plot.Depth - 2), Rise).Without(Sides.None)
            .At(0, Rise, 0).Paint(Look.Trim).Block(Plot.Width - 1.8f, 0.15f, Plot.Depth - 1.8f));
        foreach (var dormer in Roof.Inset(0.7f).Edges.SelectMany(edge => edge.Every(2.8f)))
        {
            // The dormer's back is buried in the slope. Its pane ends up at Z 0.56, just clear of
            // the front face at 0.55.
            dormer.Body(m => m.Paint(Look.Trim).Profile(1.1f, 0, (-0.4f, 0.3f), (0.55f, 0.3f), (0.55f, 1.5f), (-0.4f, 1.5f))
                .At(0, 1.5f, 0.1f).Taper((1.35f, 1.1f), (0, 1.1f), 0.45f).At(0, -0.55f, 0.46f).Glazed(0.85f).Panel(0.7f, 0.85f));
        }

        return this;
    }

    /// <summary>A pitched roof whose stepped gables face north and south.</summary>
    public Building Gable(Color? color = null)
    {
        float width = Plot.Width, rise = width * 0.36f;
        // The solid is the box that just fits under the pitch: at half the rise the roof is half
        // as wide. For a width of 10 that is 5 wide and 1.8 high under a ridge at 3.6.
        Roof.Site.Solid(width / 2, rise / 2, Plot.Depth).Body(m => m
            .Paint(color ?? Slate).Without(Sides.Bottom).Taper((width, Plot.Depth - 0.4f), (0, Plot.Depth - 0.4f), rise)
            .Around(2, end => DrawGable(end.At(0, 0, Plot.Depth / 2 - 0.2f), width, rise)));
        return this;
    }

    private void DrawShell(Model m)
    {
        var (width, depth) = (Plot.Width, Plot.Depth);
        m.Gradient(Look.Wall.Darker(0.12f), 0, Look.Wall, 5).Without(Sides.Caps).Block(width, Height, depth);
        // The shell has no top of its own, so this closes it, 0.03 below the level of Roof to keep
        // clear of what is laid there.
        m.At(0, Height - 0.03f, 0).Paint(Felt).Tile(width, depth);
        m.Paint(Look.Trim.Darker(0.25f)).Without(Sides.Bottom).Block(width + 0.08f, 0.55f, depth + 0.08f);
        if (Storeys > 1)
            m.At(0, GroundFloor - 0.24f, 0).Paint(Look.Trim).Block(width + 0.2f, 0.2f, depth + 0.2f);
        // The cornice flares over 0.26 and ends in a slab whose top lies 0.05 below the roof.
        m.At(0, Height - 0.42f, 0).Paint(Look.Trim).Without(Sides.Caps).Taper((width, depth), (width + 0.5f, depth + 0.5f), 0.26f)
            .At(0, 0.26f, 0).Without(Sides.Bottom).Block(width + 0.5f, 0.11f, depth + 0.5f);
        // The order must follow the quarter turns, beginning with north at +Z. Even sides lie half
        // the depth from the centre, odd ones half the width.
        foreach (var (side, facade) in new[] { North, East, South, West }.Index())
            facade.DrawPanes(m.Yaw(90 * side).At(0, 0, (side % 2 == 0 ? depth : width) / 2));
    }

    /// <summary>
    /// It starts 0.05 below the roof to leave no gap, and its trim ends exactly at ParapetHeight,
    /// level with the solid.
    /// </summary>
    private void DrawParapet(Model m, float length) => m.At(0, -0.05f, 0)
        .Grounded(Look.Wall, ParapetHeight).Without(Sides.Caps | Sides.Left | Sides.Right).Block(length, ParapetHeight - 0.05f, 0.3f)
        .At(0, ParapetHeight - 0.05f, 0).Paint(Look.Trim).Without(Sides.None).Block(length + 0.1f, 0.1f, 0.4f);

    private void DrawGable(Model m, float width, float rise)
    {
        const int Steps = 4;
        // The extra 0.5 lifts the steps above the pitch, so that each is wider than the roof
        // behind it. At a width of 10 the spans are 10, 7.5, 5 and 2.5.
        float step = (rise + 0.5f) / Steps;
        for (int i = 0; i < Steps; i++)
        {
            float span = width * (1 - (float)i / Steps);
            m.At(0, i * step, 0).Paint(Look.Wall).Block(span, step, 0.4f).At(0, step, 0).Paint(Look.Trim).Block(span + 0.15f, 0.1f, 0.52f);
        }

        // A depth of 0.28 clears the trim of the steps, which reaches 0.26.
        m.At(0, step * 1.5f, 0.28f).AlongZ().Paint(Look.Trim).Cylinder(0.62f, 0.1f, 12).At(0, 0.06f, 0).Paint(Paints.Glass).Disc(0.46f, 12);
    }
}
