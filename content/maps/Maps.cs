namespace Rookfall.Content;

/// <summary>The maps, each laid out when it is first asked for.</summary>
public static class Maps
{
    private static readonly Lazy<Map> LazyCity = new(CityMap.Create);

    public static Map City => LazyCity.Value;

    public static IEnumerable<Map> All => [City];
}
