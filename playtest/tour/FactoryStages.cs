/*
 * Holds two tours of one factory map, which differ in their name and in the theme that their Build
 * override sets on it.
 */
namespace Rookfall.Playtest;

internal sealed class FactoryStage() : MapStage(() => Maps.Factory)
{
    public override string Name => "factory";

    protected override void Build(Map map) => FactoryThemes.AddTo(map.Build()).SetTheme(ThemeType.FactoryOriginal);
}

internal sealed class GrassyFactoryStage() : MapStage(() => Maps.Factory)
{
    public override string Name => "grassy-factory";

    protected override void Build(Map map) => FactoryThemes.AddTo(map.Build()).SetTheme(ThemeType.FactoryGrassy);
}
