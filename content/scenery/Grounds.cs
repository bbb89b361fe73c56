namespace Rookfall.Content;

/// <summary>Floors. Each is solid from its plot down to the bedrock, so a raised plot makes a terrace.</summary>
public static class Grounds
{
    /// <summary>The height of the plain that lies under and around every map.</summary>
    public const float Bedrock = -1.5f;

    public const float KerbHeight = 0.12f;

    /// <summary>How far paint and litter lie above a floor, so as not to flicker in it.</summary>
    public const float Film = 0.012f;

    /// <summary>The mass under a floor, without its top.</summary>
    public static Plot Foundation(this Plot plot, Color color)
    {
        float depth = plot.Site.Position.Y - Bedrock;
        plot.Site.At(0, -depth, 0).Solid(plot.Width, depth, plot.Depth)
            .Body(m => m.Grounded(color, depth).Without(Sides.Caps).Block(plot.Width, depth, plot.Depth));
        return plot;
    }

    /// <summary>Asphalt, lawn, sand or water: one colour in soft patches.</summary>
    public static Plot Ground(this Plot plot, Color color, float patch = 2.5f, float variety = 0.03f) =>
        plot.Foundation(Paints.Concrete).Tiles(patch, (dice, _, _) => color.Varied(dice, variety));

    /// <summary>Slabs with joints. With a second colour they make a chequer.</summary>
    public static Plot Paving(this Plot plot, Color color, float slab = 1, Color? second = null) =>
        plot.Foundation(color).Slabs(color, slab, second);

    /// <summary>The looks of <see cref="Paving"/> on a floor that is solid already.</summary>
    public static Plot Slabs(this Plot plot, Color color, float slab = 1, Color? second = null)
    {
        const float Joint = 0.03f;
        var (columns, rows) = Counts(plot, slab);
        plot.Site.Detail(m => m.At(0, Film / 2, 0).Paint(color.Darker(0.16f))
            .Row(columns - 1, Vector3.Right * plot.Width / columns, line => line.Tile(Joint, plot.Depth))
            .Row(rows - 1, Vector3.Forward * plot.Depth / rows, line => line.Tile(plot.Width, Joint * 1.5f)));
        return plot.Tiles(slab, (dice, column, row) => ((column + row) % 2 == 0 ? color : second ?? color).Varied(dice, 0.05f));
    }

    /// <summary>Paving a kerb higher than the plot, edged with kerbstones.</summary>
    public static Plot Pavement(this Plot plot, Color? color = null)
    {
        const float Kerb = 0.2f;
        var top = plot.Raised(KerbHeight).Paving(color ?? Color.Hex(0xCFC8BB));
        foreach (var edge in top.Edges)
            edge.Site.Detail(m => m.At(0, Film, -Kerb / 2).Paint(Paints.Chalk.Darker(0.06f)).Tile(edge.Length, Kerb));
        return top;
    }

    /// <summary>A coat of paint, or a patch of repair, on a floor.</summary>
    public static Plot Painted(this Plot plot, Color color, int coat = 1)
    {
        plot.Site.Detail(m => m.At(0, Film * coat, 0).Paint(color).Tile(plot.Width, plot.Depth));
        return plot;
    }

    /// <summary>Strews leaves, petals, paper or gravel.</summary>
    public static Plot Strewn(this Plot plot, int count, float size, params Color[] colors)
    {
        plot.Site.Detail(m =>
        {
            var dice = plot.Site.Dice();
            for (int i = 0; i < count; i++)
            {
                m.At(dice.Range(-0.5f, 0.5f) * plot.Width, Film * 1.6f, dice.Range(-0.5f, 0.5f) * plot.Depth).Yaw(dice.Range(0f, 180))
                    .Scale(1, 1, 0.6f).Paint(dice.Pick(colors)).Disc(size * dice.Range(0.35f, 0.65f), 4);
            }
        });
        return plot;
    }

    private static (int Columns, int Rows) Counts(Plot plot, float size) =>
        (Math.Max(1, (int)MathF.Round(plot.Width / size)), Math.Max(1, (int)MathF.Round(plot.Depth / size)));

    private static Plot Tiles(this Plot plot, float size, Func<SeededRandom, int, int, Color> colorOf)
    {
        var (columns, rows) = Counts(plot, size);
        float width = plot.Width / columns, depth = plot.Depth / rows;
        plot.Site.Detail(m =>
        {
            var dice = plot.Site.Dice();
            var first = m.At((width - plot.Width) / 2, 0, (depth - plot.Depth) / 2);
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                    first.At(column * width, 0, row * depth).Paint(colorOf(dice, column, row)).Tile(width, depth);
            }
        });
        return plot;
    }
}
