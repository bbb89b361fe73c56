/*
 * Builds the scene of a campaign map. The public methods pick a map, and Build makes its scenery,
 * its level handler and one data set per mission, in the order that Campaign gives. Each data set
 * is laid out only when it is first switched on.
 */
namespace Rookfall.Content;

/// <summary>The scene of a map: its scenery, its level handler and a data set for each of its missions.</summary>
public static class MapScene
{
    public static Map MapOf(MissionLevelTypes type) => type switch
    {
        MissionLevelTypes.City => Maps.City,
        MissionLevelTypes.Factory => Maps.Factory,
        MissionLevelTypes.Town => Maps.Town,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such map."),
    };

    public static void City() => Build(MissionLevelTypes.City);

    public static void Factory()
    {
        var (handler, scenery) = Build(MissionLevelTypes.Factory);
        handler.levelThemeManager = FactoryThemes.AddTo(scenery);
    }

    public static void Town() => Build(MissionLevelTypes.Town);

    private static (LevelDataHandler Handler, MapObjects Scenery) Build(MissionLevelTypes type)
    {
        var area = new SceneObject("Level area");
        // Switched off before the scenery and the data sets go in, so that nothing under it starts
        // half built. The handler stands outside it and gets it as myLevelArea.
        area.SetActive(false);
        var scenery = MapOf(type).Build(area.Transform);
        var handler = new SceneObject("Level handler").Add(new LevelDataHandler
        {
            myLevelArea = area,
            MissionDatas = [.. Campaign.On(type).Select(mission => MissionLayout.DataSet(mission, area.Transform))],
        });
        return (handler, scenery);
    }
}
