using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The factory in the late afternoon. Each lot is in a file of its own.</summary>
internal static partial class FactoryMap
{
    /// <summary>What each of the two flights of stairs to the roofs climbs.</summary>
    private const float Flight = 3;

    private static readonly Color Apron = Color.Hex(0xB9B2A6);
    private static readonly Color Tarmac = Color.Hex(0x85858C);

    public static Map Create() => new("Factory", FactoryThemes.Afternoon, origin =>
    {
        Works(origin,
            new(MainGate), new(LoadingBay), new(ContainerLane), new(RailYard),
            new(TankFarm), new(PipeAlley), new(GantryCrane), new(Quay));
        Works(origin.At(66, 0, -70),
            new(ScrapYard), new(Silos), new(AssemblyLine), new(PowerHouse),
            new(Foundry, Rise: Flight), new(CoalStage, Rise: Flight), new(Skylights), new(Helipad));

        var middle = origin.At(90, 0, 30);
        Estate.Around(middle, radius: 165);
        middle.Plain(Apron).Hills(radius: 290, height: 48, Color.Hex(0x9AA5A8));
    }, FactoryThemes.Grime);

    /// <summary>Lays out a run of lots, and builds around its first junction what an earlier lot would have.</summary>
    private static void Works(Site start, params Leg[] legs)
    {
        start.Plot(-5, 5, -5, 5).Ground(Tarmac).Weeds(2.5f);
        Hall.Shed(start.Plot(-25, -5, -5, 15), 4.5f, Zinc).Parapet().Plot.East.Bays(Mustard);
        Hall.Mill(start.Plot(5, 15, -5, 5), 7, Brick).Pitched().Plot.West.Bays(Teal);
        Zigzag.LayOut(start, legs);
    }

    /// <summary>Floors a lot's street, its outer wing and its backdrop, and returns the street.</summary>
    private static Plot Yard(Site lot, Bend bend, Color color, bool isPaved = true)
    {
        Backland(lot, bend, color);
        return Street(lot.Plot(-5, 5, 5, 35), color, isPaved);
    }

    private static Plot Street(Plot plot, Color color, bool isPaved = true) =>
        (isPaved ? plot.Paving(color, slab: 2) : plot.Ground(color, patch: 1.7f))
        .Strewn((int)(plot.Depth * 4), 0.14f, color.Darker(0.2f), color.Lighter(0.25f), Rust).Weeds(2.2f);

    private static void Backland(Site lot, Bend bend, Color color)
    {
        int outer = -(int)bend;
        lot.Plot(5 * outer, 25 * outer, 15, 35).Ground(color, patch: 5).Weeds(5);
        lot.Plot(-5 * outer, 25 * outer, 35, 55).Ground(color, patch: 5);
        lot.At(11.5f * outer, 0, 36).WildTree(1.5f);
        lot.At(8 * outer, 0, 17).WildTree(1.1f);
    }

    /// <summary>Dresses the hall on the inside of a lot's bend, which hides the later stops and is passed on two sides.</summary>
    private static void Flank(Hall hall, Bend bend, Color accent)
    {
        (bend == Bend.Right ? hall.Plot.West : hall.Plot.East).Bays(accent).Plumbing(3.7f, accent);
        hall.Plot.North.Bays(accent);
    }

    private static Plot InnerWing(Site lot, Bend bend) => lot.Plot(5 * (int)bend, 15 * (int)bend, 5, 25);

    /// <summary>Two painted lines along the street, this far from its middle.</summary>
    private static void Lane(Site lot, float halfWidth, Color color)
    {
        foreach (float x in new[] { -halfWidth, halfWidth })
            lot.Plot(x - 0.07f, x + 0.07f, 5, 25).Painted(color);
    }

    /// <summary>Warning stripes across the floor.</summary>
    private static void KeepClear(Site site, float width) =>
        site.Detail(m => Covers.Chevrons(m.At(0, Grounds.Film * 2, 0).Turn(-90, 0, 0), width, 0.7f, Iron, Mustard));

    private static void OilStain(Site site, float radius) => site.Draw(Finish.Stain, m => Stains.Pool(m, radius, Rubber.WithAlpha(0.55f)));

    /// <summary>A board that faces the agent.</summary>
    private static void Sign(Site site, string text, float width, Color color, Color? ink = null) =>
        site.Yaw(180).Signboard(text, width, MathF.Min(width / 4.5f, 1.4f), color, ink);
}
