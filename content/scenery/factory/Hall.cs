/*
 * Puts up a factory hall on a plot and dresses its walls. Shed and Mill make the record and pass
 * it through Raise, which lays the foundation, adds the solid box and the shell, and then calls
 * the given bay drawer along the plot's edges. SawTooth, Pitched and Parapet add to what stands at
 * Roof and return the same hall, so they chain. Building is a side effect on the plot's sites: a
 * Hall made by a plain constructor call or by a with expression draws no walls.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>A shed of ribbed sheets or a mill of brick. Its roof is bare until it is given teeth, a pitch or a parapet.</summary>
internal sealed record Hall(Plot Plot, float Height, Color Wall)
{
    /// <summary>
    /// A wished width only. Bays and teeth get the edge's length divided by the number of sites, so
    /// they fill it without a gap: 18 in 4 bays gives 4.5.
    /// </summary>
    private const float Bay = 4;
    private const float Plinth = 1;
    private const float LowestWithWindows = 5.5f;

    public Plot Roof => Plot.Raised(Height);

    public static Hall Shed(Plot plot, float height, Color color) => new Hall(plot, height, color).Raise(DrawSheets);

    public static Hall Mill(Plot plot, float height, Color color) => new Hall(plot, height, color).Raise(DrawBrickwork);

    /// <summary>Teeth whose outline shows from the north and the south, or else from the east and the west.</summary>
    public Hall SawTooth(bool sideways = false)
    {
        // The ridge line is the way the teeth are counted and the depth is how long each one is. A
        // plot 12 wide and 20 deep gives 12 and 20, or 20 and 12 when sideways.
        var (ridge, depth) = sideways ? (new Edge(Roof.Site.Yaw(90), Plot.Depth), Plot.Width) : (new(Roof.Site, Plot.Width), Plot.Depth);
        Site[] teeth = [.. ridge.Every(Bay)];
        foreach (var tooth in teeth)
            tooth.Body(m => DrawTooth(m, ridge.Length / teeth.Length, depth, Wall));
        return this;
    }

    /// <summary>Its gables face north and south.</summary>
    public Hall Pitched()
    {
        float half = Plot.Width / 2, rise = half * 0.42f;
        // The roof sheets overhang the eaves by 0.35 and the gables by 0.25. The vent on the ridge
        // stops at 0.8 of the depth, under a slightly longer cap.
        Roof.Site.Body(m => m.Paint(Wall).Extrude(Plot.Depth, 0, (-half, 0), (half, 0), (0, rise))
            .Paint(Cream).Mirrored(side => side.Beam(new(half + 0.35f, -0.1f, 0), new(0, rise + 0.05f, 0), Plot.Depth + 0.5f, 0.2f))
            .At(0, rise, 0).Paint(Zinc).Block(1.2f, 0.6f, Plot.Depth * 0.8f)
            .At(0, 0.6f, 0).Paint(Cream).Taper((1.8f, Plot.Depth * 0.85f), (0, Plot.Depth * 0.85f), 0.4f));
        Roof.South.Site.At(0, rise * 0.4f, 0).Detail(m => Fittings.DrawFan(m, rise * 0.26f));
        return this;
    }

    public Hall Parapet()
    {
        foreach (var edge in Roof.Edges)
            edge.Wall(0.6f, Wall);
        return this;
    }

    /// <summary>
    /// Takes plain numbers instead of a Hall, and expects the pen at roof level in the middle of
    /// the tooth.
    /// </summary>
    public static void DrawTooth(Model m, float width, float depth, Color wall)
    {
        // The upright side is at +x, where the glass goes. A tooth 4 wide rises 2.
        float x = width / 2, rise = width * 0.5f;
        m.Paint(wall).Extrude(depth, 0, (-x, 0), (x, 0), (x, rise));
        m.Paint(Cream).Beam(new(-x, 0.05f, 0), new(x + 0.15f, rise + 0.1f, 0), depth + 0.3f, 0.16f);
        // Panes of 1.8 at a step of 2 leave 0.2 between them. The count is cut to a whole number:
        // a depth of 13 gets 6, and one below 2 gets none.
        m.At(x + 0.02f, rise * 0.55f, 0).Yaw(90).Row((int)(depth / 2), Vector3.Right * 2, pane => pane.Glazed(1).Panel(1.8f, rise * 0.6f));
        m.Row(2, Vector3.Forward * depth, end => end.At(x * 0.5f, rise * 0.35f, 0).Paint(Iron).Box(x * 0.5f, rise * 0.22f, 0.06f));
    }

    private Hall Raise(Action<Model, Hall, float> drawBay)
    {
        // The shell has no caps, so the tile at 0.01 below Height closes the top. Without replaces
        // the dropped sides instead of adding to them, so Sides.None gives the cornice its
        // underside back.
        Plot.Foundation(Concrete).Site.Solid(Plot.Width, Height, Plot.Depth).Shade(Plot.Width, Plot.Depth, 0.9f).Body(m => m
            .Gradient(Wall.Darker(0.14f), 0, Wall, 5).Without(Sides.Caps).Block(Plot.Width, Height, Plot.Depth)
            .Grounded(Concrete, Plinth).Without(Sides.Bottom).Block(Plot.Width + 0.12f, Plinth, Plot.Depth + 0.12f)
            .At(0, Height - 0.3f, 0).Paint(Cream).Without(Sides.None).Block(Plot.Width + 0.3f, 0.26f, Plot.Depth + 0.3f)
            .At(0, 0.29f, 0).Paint(Concrete.Darker(0.15f)).Tile(Plot.Width, Plot.Depth));
        foreach (var edge in Plot.Edges)
        {
            Site[] bays = [.. edge.Every(Bay)];
            foreach (var bay in bays)
                bay.Draw(Fittings.Fixtures, m => drawBay(m, this, edge.Length / bays.Length));
            edge.Ivy(Height);
        }

        Roof.South.Vines();
        return this;
    }

    private static void DrawSheets(Model m, Hall hall, float width)
    {
        const float Rib = 0.45f;
        // At a height of 7 the ribs are 5.8 long about 3.9, from the plinth's top at 1.0 up to
        // 6.8, where the cornice covers their ends.
        m.At(0, (hall.Height + Plinth) / 2 - 0.1f, 0.015f).Paint(hall.Wall.Darker(0.17f))
            .Row((int)(width / Rib), Vector3.Right * Rib, rib => rib.Panel(0.12f, hall.Height - Plinth - 0.2f));
        m.At(width / 2 - 0.12f, 0, 0.05f).Paint(hall.Wall.Lighter(0.3f)).Without(Sides.Caps | Sides.Back).Block(0.24f, hall.Height, 0.14f);
        if (hall.Height >= LowestWithWindows)
            DrawWindow(m.At(0, hall.Height - 1.45f, 0.03f), width - 1, 1.2f, columns: 4, rows: 2);
    }

    private static void DrawBrickwork(Model m, Hall hall, float width)
    {
        const float Storey = 3.4f;
        // The seed depends on size alone, so bays of equal width and height show the same bricks.
        var dice = new SeededRandom((long)(width * hall.Height * 31));
        // The pier fills the right-hand 0.6 of the bay, which is why the windows are centred on
        // -0.3, the middle of what is left.
        m.At(width / 2 - 0.3f, 0, 0.08f).Paint(hall.Wall.Darker(0.12f)).Without(Sides.Caps | Sides.Back).Block(0.6f, hall.Height, 0.2f);
        for (int i = 0; i < hall.Height * 2; i++)
        {
            m.At(dice.Range(-0.42f, 0.42f) * width, dice.Range(Plinth, hall.Height - 0.5f), 0.01f)
                .Paint(hall.Wall.Varied(dice, 0.18f)).Panel(0.45f, 0.16f);
        }

        // Windows are set from the top down. A mill 12 high gets them at 10 and 6.6; the next, at
        // 3.2, fails the test, so the lowest part of the wall stays blank.
        for (float y = hall.Height - 2; y > Storey + 1; y -= Storey)
        {
            DrawWindow(m.At(-0.3f, y, 0.03f), 2, 2, columns: 3, rows: 3);
            // The frame is 2.16 high, so 1.08 above the middle is its upper edge, where the lintel
            // rests.
            m.At(-0.3f, y + 1.08f, 0.03f).Paint(Stone).Shape((-1.15f, 0), (1.15f, 0), (1.15f, 0.15f), (0, 0.42f), (-1.15f, 0.15f));
        }
    }

    private static void DrawWindow(Model m, float width, float height, int columns, int rows) => m
        .Paint(Cream).Panel(width + 0.16f, height + 0.16f).At(0, 0, 0.015f).With(pane => pane.Glazed(height).Panel(width, height))
        .At(0, 0, 0.015f)
        .Row(columns - 1, Vector3.Right * width / columns, bar => bar.Panel(0.06f, height))
        .Row(rows - 1, Vector3.Up * height / rows, bar => bar.Panel(width, 0.06f));
}
