namespace Rookfall.Content;

/// <summary>The maps, each laid out when it is first asked for.</summary>
public static class Maps
{
    private static readonly Lazy<Map> LazyCity = new(CityMap.Create);
    private static readonly Lazy<Map> LazyFactory = new(FactoryMap.Create);
    private static readonly Lazy<Map> LazyTown = new(TownMap.Create);
    private static readonly Lazy<Map> LazyRooftop = new(RooftopMap.Create);

    public static Map City => LazyCity.Value;
    public static Map Factory => LazyFactory.Value;

    public static Map Town => LazyTown.Value;

    /// <summary>Survival's. It has one stop, and no mission plays there.</summary>
    public static Map Rooftop => LazyRooftop.Value;

    /// <summary>The maps of the campaign.</summary>
    public static IEnumerable<Map> All => [City, Factory, Town];
}
