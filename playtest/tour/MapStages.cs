/*
 * Gives each map its tour: a picture prefix, the map to build and, for the two factory stages, the
 * theme to set.
 */
namespace Rookfall.Playtest;

internal sealed class CityStage() : MapStage("city", () => Maps.City);

internal sealed class FactoryStage() : MapStage("factory", () => Maps.Factory, ThemeType.FactoryOriginal);

internal sealed class GrassyFactoryStage() : MapStage("grassy-factory", () => Maps.Factory, ThemeType.FactoryGrassy);

internal sealed class TownStage() : MapStage("town", () => Maps.Town);

internal sealed class RooftopStage() : MapStage("rooftop", () => Maps.Rooftop);
