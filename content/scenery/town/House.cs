/*
 * Puts up a house in steps that are chained. On lays the foundation, adds the solid walls and
 * draws windows on each edge, then returns the record that the later steps work from. Tiled or
 * Terraced finishes the top, on the Roof plot raised by Height, and Facing dresses one wall at a
 * time; each returns the same house. Sizes follow from the plot and the number of storeys, and the
 * variety comes from the dice of the sites.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>A plastered house with shuttered windows on every side. It has no roof until it is given tiles or a terrace.</summary>
public sealed record House(Plot Plot, Color Plaster, int Storeys)
{
    public const float Storey = 3;

    private const float Eaves = 0.45f;

    public float Height => Storey * Storeys;
    public Plot Roof => Plot.Raised(Height);

    /// <summary>
    /// Picked again at each read and not stored. Shutters, door, sign and awning match only while
    /// Dice and Fork give the same result for the same site.
    /// </summary>
    private Color Shutter => Plot.Site.Dice().Fork().Pick(Plasters.Shutters);

    public static House On(Plot plot, Color plaster, int storeys)
    {
        // The record keeps the plot that Foundation returns, so the roof and the dressed walls are
        // measured from that one.
        var house = new House(plot.Foundation(Plasters.Limestone.Darker(0.12f)), plaster, storeys);
        plot.Site.Solid(plot.Width, house.Height, plot.Depth).Body(m => m
            .Gradient(plaster.Darker(0.16f), 0, plaster, 4).Without(Sides.Caps).Block(plot.Width, house.Height, plot.Depth)
            .Paint(Plasters.Limestone.Darker(0.1f)).Without(Sides.Bottom).Block(plot.Width + 0.08f, 0.6f, plot.Depth + 0.08f));
        foreach (var wall in plot.Edges)
            wall.Site.Body(m => house.DrawWindows(m, wall));
        return house;
    }

    /// <summary>A hipped roof in courses, each a shade off the last.</summary>
    public static void DrawTiles(Model m, float width, float depth, Color color, int courses = 4)
    {
        // Run is what a course loses in width over both sides together, so the shorter side
        // reaches zero at the last course. A roof of 5.9 by 8 in 4 courses has a run of 1.475 and
        // ends in a ridge 2.1 long.
        float run = MathF.Min(width, depth) / courses, rise = run * 0.27f;
        m.At(0, -0.12f, 0).Paint(Cream).Block(width - 0.15f, 0.12f, depth - 0.15f);
        for (int i = 0; i < courses; i++)
        {
            // The foot of a course is 0.1 wider than the top of the one below, which leaves a lip
            // of 0.05 all round.
            m.At(0, i * rise, 0).Paint(color.Darker(i % 2 * 0.09f)).Without(Sides.Bottom)
                .Taper((width - i * run + 0.1f, depth - i * run + 0.1f), (width - (i + 1) * run, depth - (i + 1) * run), rise);
        }
    }

    public House Tiled()
    {
        var (width, depth) = (Plot.Width + 2 * Eaves, Plot.Depth + 2 * Eaves);
        // The solid is set in by 1 from each wall and is only 0.7 high, so the eaves and the upper
        // slopes lie outside it.
        Roof.Site.Solid(Plot.Width - 2, 0.7f, Plot.Depth - 2).Body(m =>
        {
            // The tiles take their shade from these dice before the chimney takes its place, so a
            // roll added in between would move the chimney.
            var dice = Plot.Site.Dice();
            DrawTiles(m, width, depth, Plasters.Terracotta.Varied(dice, 0.1f));
            m.At(dice.Range(-0.25f, 0.25f) * width, 0.3f, dice.Range(-0.25f, 0.25f) * depth).Paint(Plaster).Block(0.6f, 1.5f, 0.6f)
                .At(0, 1.5f, 0).Paint(Plasters.Terracotta).Taper((0.85f, 0.85f), (0, 0), 0.35f);
        });

        // The ends of the tiles, which are most of what the street sees of a roof.
        foreach (var eaves in Roof.Inset(-Eaves).Edges)
        {
            // The count is rounded down so that the row stays within the edge: 5.9 / 0.45 gives 13
            // tiles.
            eaves.Site.Detail(m => m.At(0, 0.02f, 0.07f).Paint(Plasters.Terracotta.Darker(0.12f))
                .Row((int)(eaves.Length / 0.45f), Vector3.Right * 0.45f, end => end.Shape((-0.2f, -0.08f), (0.2f, -0.08f), (0, 0.14f))));
        }

        return this;
    }

    /// <summary>A flat roof behind a wall that is low enough to shoot over.</summary>
    public House Terraced()
    {
        Roof.Slabs(Plasters.Terracotta.Lighter(0.25f), slab: 1.5f);
        foreach (var edge in Roof.Edges)
            edge.Wall(0.6f, Plaster, Plasters.Terracotta, thickness: 0.25f);
        return this;
    }

    /// <summary>Dresses a wall that the street sees: a door, lanterns, sills with flowers, and a vine if it is to have one.</summary>
    public House Facing(Func<Plot, Edge> side, string? shop = null, Color? vine = null)
    {
        // The edge is taken from the house's own plot. Facing may be called again for another
        // side, as Houses does for the last house of a row.
        var wall = side(Plot);
        wall.Site.Draw(Finish.Stain, m => Stains.Skirt(m, wall.Length, 1)).Detail(m => DrawFront(m, wall, vine));
        if (shop is not null)
        {
            // Sign and awning stay short of the wall's ends: on a wall of 5 the sign is 3.4 wide
            // and the awning 4.2.
            wall.Site.At(0, 2.95f, 0.16f).Signboard(shop, MathF.Min(wall.Length - 1, 3.4f), 0.62f, Shutter);
            wall.Site.Detail(m => Furniture.Awning(m.At(0, 2.6f, 0), MathF.Min(wall.Length - 0.6f, 4.2f), 0.9f, Shutter));
        }

        return this;
    }

    /// <summary>
    /// Windows and sills both get their places from here, which keeps each sill under its window. A
    /// wall of 5 has 2 bays of 2.5, and one shorter than 2.3 still gets a single bay.
    /// </summary>
    private static void EachBay(Model m, Edge wall, Action<Model> draw)
    {
        int bays = Math.Max(1, (int)(wall.Length / 2.3f));
        m.Row(bays, Vector3.Right * wall.Length / bays, draw);
    }

    private void DrawWindows(Model m, Edge wall)
    {
        var dice = wall.Site.Dice();
        for (int floor = 0; floor < Storeys; floor++)
        {
            EachBay(m.At(0, floor * Storey + 1.65f, 0.03f), wall, window =>
            {
                bool isLit = dice.Chance(0.3f);
                window.Paint(Shutter).Panel(1.5f, 1.25f);
                // The pane lies 0.02 before the shutters, which are one panel behind it and show
                // 0.39 on either side.
                window.At(0, 0, 0.02f).Paint(isLit ? Lamplight.Darker(0.05f) : Plasters.Shadow).Glow(isLit ? 0.9f : 0).Panel(0.72f, 1.25f);
            });
        }
    }

    private void DrawFront(Model m, Edge wall, Color? vine)
    {
        var dice = wall.Site.Dice().Fork();
        // The windows are centred at 1.65 and 1.25 high, so their lower edge is at 1.025, just
        // above the sill.
        for (int floor = 0; floor < Storeys; floor++)
            EachBay(m.At(0, floor * Storey + 1, 0.06f), wall, sill => DrawSill(sill, dice));

        // Where the plaster has come off, the stones show.
        for (int i = 0; i < wall.Length * 0.9f; i++)
            m.At(dice.Range(-0.45f, 0.45f) * wall.Length, dice.Range(0.7f, Height - 0.4f), 0.012f)
                .Paint(Plaster.Darker(0.12f)).Panel(0.42f, 0.18f);

        // The wider arch serves as the frame: the door lies 0.02 before it and leaves 0.225 of
        // stone on each side.
        TownProps.DrawArch(m.At(0, 0, 0.17f).Paint(Plasters.Limestone), 1.7f, 2.55f);
        TownProps.DrawArch(m.At(0, 0, 0.19f).Paint(Shutter.Darker(0.25f)), 1.25f, 2.3f);
        TownProps.DrawLantern(m.At(wall.Length / 2 - 0.45f, 2.5f, 0.3f));
        if (vine is { } blossom)
            TownProps.DrawVine(m.At(0.5f - wall.Length / 2, 0, 0.1f), MathF.Min(Height, 5.5f), blossom, dice);
    }

    private static void DrawSill(Model m, SeededRandom dice)
    {
        m.Paint(Cream).Without(Sides.Back).Box(1.05f, 0.09f, 0.2f).At(0, 1.33f, -0.02f).Panel(1.1f, 0.14f);
        // From the sill at 1, this rises to the middle of the window at 1.65 for the upright bar,
        // then 0.15 more for the crossbar.
        m.At(0, 0.65f, 0).Paint(Cream).Panel(0.05f, 1.25f).At(0, 0.15f, 0).Panel(0.72f, 0.05f);
        if (dice.Chance(0.35f))
        {
            // The blossoms take the paint picked just before the row, so one box has flowers of
            // one colour.
            m.At(0, 0.14f, 0.06f).Paint(Plasters.Terracotta).Without(Sides.Back).Box(0.8f, 0.18f, 0.2f)
                .At(0, 0.16f, 0).Paint(Leaf).Box(0.86f, 0.16f, 0.24f)
                .At(0, 0.06f, 0.1f).Paint(dice.Pick([Pink, Chalk, Plum.Lighter(0.3f)]))
                .Row(3, Vector3.Right * 0.28f, each => Plants.Blossom(each.Scale(1.5f)));
        }
    }
}
