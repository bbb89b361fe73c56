/*
 * Draws markings, grates and puddles as flat detail, adding no solids. Each piece starts a little
 * above its floor, by Grounds.Film or slightly more, and the layers of a grate rise by a further
 * 0.003 each to keep their faces apart. Dashes and Crossing fill a plot with as many whole repeats
 * as fit, while the others are drawn around a site.
 */
namespace Rookfall.Content;

/// <summary>What is painted on a road and let into it.</summary>
public static class Roads
{
    private static readonly Color RoadPaint = Color.Hex(0xE9E7DF);

    /// <summary>A broken line along the plot's Z.</summary>
    public static void Dashes(this Plot plot, Color? color = null) => plot.Site.Detail(m => m.At(0, Grounds.Film, 0)
        .Paint(color ?? RoadPaint)
        .Row((int)(plot.Depth / 2.6f), Vector3.Forward * 2.6f, dash => dash.Tile(plot.Width, 1.4f)));

    /// <summary>Stripes for walking along the plot's X.</summary>
    public static void Crossing(this Plot plot) => plot.Site.Detail(m => m.At(0, Grounds.Film, 0).Paint(RoadPaint)
        .Row((int)(plot.Width / 0.85f), Vector3.Right * 0.85f, stripe => stripe.Tile(0.45f, plot.Depth)));

    /// <summary>
    /// Shape draws upright in X and Y, so Turn lays the arrow flat. It is 2.2 long and 0.7 across
    /// the head.
    /// </summary>
    public static void Arrow(this Site site) => site.Detail(m => m.At(0, Grounds.Film, 0).Turn(-90, 180, 0).Paint(RoadPaint)
        .Shape((-0.09f, -1.1f), (0.09f, -1.1f), (0.09f, 0.2f), (0.35f, 0.2f), (0, 1.1f), (-0.35f, 0.2f), (-0.09f, 0.2f)));

    /// <summary>
    /// Each At moves on from the one before, so the layers lie at 0.0156, 0.0186 and 0.0216.
    /// </summary>
    public static void Manhole(this Site site) => site.Detail(m => m
        .At(0, Grounds.Film * 1.3f, 0).Paint(Paints.Iron.Lighter(0.08f)).Disc(0.42f, 12)
        .At(0, 0.003f, 0).Paint(Paints.Steel.Darker(0.25f)).Disc(0.35f, 12)
        .At(0, 0.003f, 0).Paint(Paints.Iron.Lighter(0.08f)).Row(4, Vector3.Forward * 0.12f, rib => rib.Tile(0.48f, 0.045f)));

    public static void Drain(this Site site) => site.Detail(m => m
        .At(0, Grounds.Film * 1.3f, 0).Paint(Paints.Steel.Darker(0.2f)).Tile(0.42f, 0.7f)
        .At(0, 0.003f, 0).Paint(Paints.Rubber).Row(5, Vector3.Forward * 0.12f, slot => slot.Tile(0.32f, 0.06f)));

    /// <summary>
    /// The squeeze to 0.7 holds for the second disc too, so its centre ends 0.49 of the radius to
    /// the side.
    /// </summary>
    public static void Puddle(this Site site, float radius) => site.Detail(m => m.At(0, Grounds.Film * 1.2f, 0)
        .Gradient(Color.Hex(0x7FA3C4), Vector3.Back * radius, Color.Hex(0xB5D3EA), Vector3.Forward * radius).Glow(0.25f)
        .Scale(0.7f, 1, 1).Disc(radius, 11).At(radius * 0.7f, 0, radius * 0.5f).Disc(radius * 0.65f, 9));
}
