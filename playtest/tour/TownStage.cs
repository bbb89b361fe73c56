/*
 * Runs the map tour over the town map as "town".
 */
namespace Rookfall.Playtest;

internal sealed class TownStage() : MapStage(() => Maps.Town)
{
    public override string Name => "town";
}
