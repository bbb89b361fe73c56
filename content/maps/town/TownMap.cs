namespace Rookfall.Content;

/// <summary>A hill town at sunset: the lower town runs from its gate down to the harbour, the upper town climbs to the citadel.</summary>
internal static partial class TownMap
{
    private static Lighting Sunset { get; } = new()
    {
        SunDirection = Quaternion.Euler(34, 45, 0) * Vector3.Forward,
        SunColor = new(0.52f, 0.34f, 0.14f),
        SkyLight = new(0.74f, 0.68f, 0.76f),
        GroundLight = new(0.86f, 0.72f, 0.68f),
        Zenith = Color.Hex(0x5F6FC4),
        Horizon = Color.Hex(0xFFC48C),
        CloudColor = Color.Hex(0xFFD2B8),
        HazeStart = 35,
        HazeEnd = 430,
    };

    public static Map Create() => new("Town", Sunset, origin =>
    {
        Quarter(origin,
            new(TownGate), new(PotteryLane), new(Market), new(FountainSquare),
            new(OlivePress), new(Aqueduct), new(Trattoria), new(Harbour));
        Quarter(origin.At(62, 0, -66),
            new(WashHouse), new(LemonSteps, Rise: StepsRise), new(Cloister), new(Vineyard, Rise: VineyardRise),
            new(OldTheatre), new(Chapel), new(Villa), new(Citadel));

        var middle = origin.At(90, 0, 30);
        middle.Outskirts(radius: 150);
        middle.Plain(Paints.Grass).Hills(radius: 235, height: 62, Color.Hex(0x8C9A66)).Hills(radius: 330, height: 125, Color.Hex(0x8F7FA8));
    });

    /// <summary>Lays out a run of lots, and builds around its first junction what an earlier lot would have.</summary>
    private static void Quarter(Site start, params Leg[] legs)
    {
        start.Plot(-5, 5, -5, 5).Cobbles();
        start.Plot(-13, -5, -5, 15).Houses(plot => plot.East, 1, 2);
        start.Plot(5, 13, -5, 5).Houses(plot => plot.West, 2, 2);
        start.Plot(-5, 5, -13, -5).House(Plasters.White, 2).Tiled().Facing(plot => plot.North);
        Zigzag.LayOut(start, legs);
    }
}
