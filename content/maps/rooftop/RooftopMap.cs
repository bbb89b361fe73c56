/*
 * Builds the rooftop survival map: Create hands the Map a callback that raises a lot 14 above the
 * street, then lays the strongpoint, the hotel's stepped terraces, their dressing and the posts of
 * the one stop, and after them the city. The helpers measure heights from the strongpoint's roof,
 * so the constants from Pool to Top tie floors, doors, props and posts together. Floors go down
 * before the posts that stand on them, and the towers follow both because they take only vacant
 * sites.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Where survival is played: a strongpoint on a roof at dusk, across the street from the terraces of a hotel.</summary>
internal static class RooftopMap
{
    /// <summary>The last posts of the map's one stop, high up and far back, which only snipers take.</summary>
    public const int SniperPosts = 2;

    // The strongpoint's height above the street, and each terrace's above the strongpoint.
    private const float Roof = 14;
    /// <summary>
    /// Negative, as the pool terrace lies below the strongpoint: 14 - 0.5 = 13.5 above the street.
    /// </summary>
    private const float Pool = -0.5f;
    private const float Bar = 2.3f;
    private const float WestDeck = 5.1f;
    private const float EastDeck = 5.9f;
    private const float Top = 9;

    private static readonly Color Plaster = Color.Hex(0xD9B9A6);
    private static readonly Color NeonPink = Color.Hex(0xFF7AC8);
    private static readonly Color NeonBlue = Color.Hex(0x6FE6FF);

    /// <summary>
    /// The haze starts at 30, past the pool and bar posts, which stand within 25 of the camera's
    /// resting place at z = -4.4.
    /// </summary>
    private static Lighting Dusk { get; } = new()
    {
        SunDirection = Quaternion.Euler(24, 38, 0) * Vector3.Forward,
        SunColor = new(0.50f, 0.33f, 0.20f),
        SkyLight = new(0.56f, 0.55f, 0.76f),
        GroundLight = new(0.62f, 0.50f, 0.58f),
        Zenith = Color.Hex(0x232A6B),
        Horizon = Color.Hex(0xD98A92),
        CloudColor = Color.Hex(0xE9A3B4),
        HazeStart = 30,
        HazeEnd = 330,
    };

    public static Map Create() => new("Rooftop", Dusk, origin =>
    {
        var lot = origin.At(0, Roof, 0);
        Strongpoint(lot);
        Terraces(lot);
        Dress(lot);
        // The finished plan can be dropped here, because StopPlan's constructor has already added
        // the stop to the lot's plan.
        Posts(lot);
        // Measured from the street's origin, not from the raised lot. A radius of 130 over a pitch
        // of 22 gives a grid that reaches 5 steps.
        NightBlocks.Around(origin, radius: 130);
        origin.Plain(Asphalt).Skyline(radius: 190, height: 110, Color.Hex(0x6A6399));
    });

    /// <summary>
    /// The roof runs back to z = -12 to hold the camera at z = -4.4 and the agent's entry at z =
    /// -6. The agent's own cover is not among these props, since StopPlan puts it in.
    /// </summary>
    private static void Strongpoint(Site lot)
    {
        var roof = lot.Plot(-8, 8, -12, 4.2f).Paving(Concrete.Darker(0.2f), slab: 1.4f);
        foreach (var edge in roof.Edges)
            edge.Wall(0.45f, Brick, Stone);

        lot.On(1.5f, 1.5f).Yaw(25).Put(Covers.Sandbags);
        lot.On(-2.2f, 1.1f).Yaw(-50).Put(Covers.Sandbags);
        lot.On(1.9f, 3).Yaw(12).Put(Furniture.Cartons);
        lot.On(4.5f, 1).Put(RoofGear.Cooler);
        lot.On(-5.5f, 0).Put(RoofGear.Skylight);
        lot.On(-1.7f, 3.2f).Yaw(15).Put(NightProps.Floodlight);
        lot.On(0, 2.4f).LightPool(2.6f);
    }

    /// <summary>
    /// Each level begins at the depth where the one before it ends, so a change to one plot's z
    /// range must be carried on to its neighbours.
    /// </summary>
    private static void Terraces(Site lot)
    {
        var pool = lot.Plot(-14, 14, 10.5f, 17.5f).Raised(Pool).Terrace(Plaster, Color.Hex(0xCDBFB4));
        var bar = lot.Plot(-14, 14, 17.5f, 22.5f).Raised(Bar).Terrace(Plaster, Wood);
        var west = lot.Plot(-14, -0.5f, 22.5f, 28).Raised(WestDeck).Terrace(Coral, Stone);
        var east = lot.Plot(-0.5f, 14, 23.5f, 28).Raised(EastDeck).Terrace(Color.Hex(0x8FB0C4), Stone);
        // The east deck starts 1 further back than the west one. This strip fills the gap at the
        // bar's height, and two bar gunmen spawn on it at z = 22.6.
        lot.Plot(-0.5f, 14, 22.5f, 23.5f).Raised(Bar).Paving(Wood);
        var top = lot.Plot(-11, 11, 28, 38).Raised(Top).Terrace(Plaster, Stone);

        for (int floor = 1; floor <= 4; floor++)
            pool.South.LitWindows(drop: floor * Building.Storey);
        // A drop is the difference between two floors, which sets the foot of the doors on the
        // lower one: 2.3 - (-0.5) = 2.8 here.
        bar.South.LitWindows(drop: Bar - Pool);
        west.South.LitWindows(drop: WestDeck - Bar);
        east.South.LitWindows(drop: EastDeck - Bar);
        top.South.LitWindows(drop: Top - EastDeck);

        var penthouse = lot.Plot(-4.5f, 4.5f, 33, 38).Raised(Top + 3).Terrace(Plum, Stone);
        penthouse.South.LitWindows(drop: 3);
        // The sign's legs are as tall as the sign and centred one height below its middle. They
        // end at 1.9 - 1.5 * 1.5 = -0.35, sunk in the roof; with a middle above 2.25 they would
        // hang in the air.
        penthouse.South.Site.At(0, 1.9f, -0.6f).Neon("HOTEL CORVUS", width: 8.6f, height: 1.5f, NeonPink);
        // Hung on the wall above the deck's doors, whose frames reach up to 1.49 below the edge,
        // while the sign's own frame ends at 0.93.
        east.South.Site.At(-2.2f, -0.55f, 0.25f).Neon("SKY BAR", width: 3.2f, height: 0.6f, NeonBlue);
    }

    private static void Dress(Site lot)
    {
        lot.Plot(-1.4f, 2, 11.1f, 12.7f).Raised(Pool).LitPool();
        // The second offset counts from the first table, so the coral one stands at x = -5.6 +
        // 11.4 = 5.8 and z = 13.6.
        lot.On(-5.6f, 13, Pool).Put(Furniture.CafeTable(Teal)).At(11.4f, 0, 0.6f).Put(Furniture.CafeTable(Coral));
        lot.On(-7.4f, 20, Bar).Put(Furniture.CafeTable(Mustard)).At(14.6f, 0, 0).Put(Furniture.CafeTable(Plum));
        lot.On(-8.4f, 24.5f, WestDeck).Put(Plants.Tree(Pink).Scaled(0.6f));
        lot.On(8.6f, 25.5f, EastDeck).Put(Plants.Tree().Scaled(0.6f));
        lot.On(-7.6f, 34, Top).Put(RoofGear.WaterTower);
        // The aerial's offset is taken in the frame turned by 200 degrees, so -1.4 puts it about
        // 1.3 to the right of the dish as the player sees it.
        lot.On(7.4f, 33, Top).Yaw(200).Put(RoofGear.Dish).At(-1.4f, 0, 0).Put(RoofGear.Aerial);
        foreach (float x in (float[])[-4.9f, 4.9f])
        {
            lot.On(x, 11.1f, Pool).Put(Plants.Topiary);
            lot.On(x * 1.25f, 18, Bar).Put(Plants.Topiary);
        }

        // Two spans that meet at x = 0, half a unit in front of the top terrace's edge and just
        // below its floor.
        Edge.Between(lot.At(-9, Top - 0.3f, 27.5f), lot.At(0, Top - 0.3f, 27.5f)).Festoon();
        Edge.Between(lot.At(0, Top - 0.3f, 27.5f), lot.At(9, Top - 0.3f, 27.5f)).Festoon();
        Edge.Between(lot.At(-7, Bar - 0.15f, 17.1f), lot.At(0, Bar - 0.15f, 17.1f)).Festoon();
        Edge.Between(lot.At(0, Bar - 0.15f, 17.1f), lot.At(7, Bar - 0.15f, 17.1f)).Festoon();
    }

    // The nearest posts come first, since the early waves use only those. Each gunman comes from the doors at the back of his terrace.
    private static void Posts(Site lot) =>
        new StopPlan(lot, "Strongpoint", (-0.4f, 0), Covers.Sandbags, Peek.Right, lookUp: 4)
            .Post((-0.9f, 14.4f, Pool), Covers.Planter, Peek.Right, patrol: (-1.6f, 16.8f, Pool))
            .Post((1.5f, 14.8f, Pool), Covers.Crate, Peek.Left, patrol: (0.6f, 16.8f, Pool))
            .Post((0.2f, 18.9f, Bar), Covers.Planter, Peek.Left, patrol: (-0.8f, 21.8f, Bar))
            .Post((-3.2f, 13.6f, Pool), Plants.Hedge, Peek.Right, patrol: (-3.8f, 16.8f, Pool))
            .Post((3.6f, 13.8f, Pool), Plants.Hedge, Peek.Left, patrol: (4.2f, 16.8f, Pool))
            .Post((-2.3f, 19.2f, Bar), Covers.Crate, Peek.Right, patrol: (-3, 21.8f, Bar))
            .Post((2.6f, 19.1f, Bar), RoofGear.Cooler, Peek.Left, patrol: (1.6f, 22.6f, Bar))
            .Post((-4.4f, 19, Bar), CityProps.Vending(Teal), Peek.Right, patrol: (-5.4f, 21.8f, Bar))
            .Post((4.8f, 19.3f, Bar), Covers.Crate, Peek.Left, patrol: (5.6f, 22.6f, Bar))
            .Post((-2, 23.9f, WestDeck), Covers.Planter, Peek.Right, patrol: (-3, 27.2f, WestDeck))
            .Post((1.4f, 24.9f, EastDeck), Covers.Sandbags, Peek.Left, patrol: (2.4f, 27.2f, EastDeck))
            .Post((-5, 23.9f, WestDeck), Covers.Sandbags, Peek.Right, patrol: (-6, 27.2f, WestDeck))
            .Post((4.8f, 24.9f, EastDeck), Covers.Planter, Peek.Left, patrol: (5.8f, 27.2f, EastDeck))
            .Post((-3.4f, 29.3f, Top), Covers.Sandbags, Peek.Right, patrol: (-5.4f, 32, Top))
            .Post((3.2f, 29.3f, Top), Covers.Sandbags, Peek.Left, patrol: (5.4f, 32, Top))
            .Barrels((-2, 15.6f, Pool), (1.4f, 18.2f, Bar), (3.1f, 24.1f, EastDeck));
}
