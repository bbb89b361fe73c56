/*
 * Measures the game at the menu, with progress stored before the splash because the stored level
 * decides where the splash leads.
 */
namespace Rookfall.Playtest;

internal sealed class MenuBench : IBenchScene
{
    // Earlier levels go straight into a mission.
    private const int Level = 5;

    public string Name => "menu";

    public void Run(Bench bench)
    {
        var session = bench.OpenGame();
        session.StoreProgress(Level);
        session.RunThroughSplash();
        session.Run(1);
        bench.Measure(Name);
    }
}
