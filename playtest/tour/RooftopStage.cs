/*
 * Runs the map tour over the rooftop map as "rooftop".
 */
namespace Rookfall.Playtest;

internal sealed class RooftopStage() : MapStage(() => Maps.Rooftop)
{
    public override string Name => "rooftop";
}
