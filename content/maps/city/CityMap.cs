namespace Rookfall.Content;

/// <summary>The city on a clear morning. Each lot is in a file of its own.</summary>
internal static partial class CityMap
{
    /// <summary>The height to which the second quarter's stairs and ramps have climbed when they reach the roofs.</summary>
    private const float RoofLevel = 9.6f;

    public static Color FarTowers => Color.Hex(0x9DB4CF);

    public static Lighting Morning { get; } = new()
    {
        SunDirection = Quaternion.Euler(53, 45, 0) * Vector3.Forward,
        SunColor = new(0.42f, 0.36f, 0.23f),
        SkyLight = new(0.72f, 0.75f, 0.85f),
        GroundLight = new(0.88f, 0.84f, 0.82f),
    };

    public static Map Create() => new("City", Morning, origin =>
    {
        Quarter(origin,
            new(HighStreet), new(MarketLane), new(BackAlley), new(CityHall),
            new(RailwayBridge), new(Park), new(FillingStation), new(Canal));
        Quarter(origin.At(62, 0, -66),
            new(ChapelRow), new(Cinema), new(BuildingSite), new(MuseumSteps, Rise: 3.6f),
            new(BallCourt, Rise: 3), new(CarPark, Rise: 3), new(Rooftops), new(Penthouse));

        var middle = origin.At(90, 0, 30);
        Infill.Around(middle, radius: 185);
        middle.Plain(Paints.Asphalt).Skyline(radius: 235, height: 85, FarTowers);
    });

    /// <summary>Lays out a run of lots, and builds around its first junction what an earlier lot would have.</summary>
    private static void Quarter(Site start, params Leg[] legs)
    {
        start.Plot(-5, 5, -5, 5).Ground(Paints.Asphalt);
        start.Plot(-15, -5, -5, 15).Build(Look.Sage, 2).Parapet().East.Homes();
        start.Plot(5, 15, -5, 5).Build(Look.Peach, 3).Parapet().West.Homes();
        start.Plot(-5, 5, -15, -5).Build(Look.RedBrick, 2).Parapet().North.Homes();
        Zigzag.LayOut(start, legs);
    }
}
