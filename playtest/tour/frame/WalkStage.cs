namespace Rookfall.Playtest;

/// <summary>A way through some screens. It calls back with a name whenever one stands ready to be looked at.</summary>
public delegate void ScreenWalk(Session game, Action<string> look);

/// <summary>A stage made of walks, each in a new game. The tests take the same walks to check every screen's layout.</summary>
public abstract class WalkStage(string name, params ScreenWalk[] walks) : ITourStage
{
    public string Name => name;

    public IReadOnlyDictionary<string, ScreenWalk> Walks { get; } = walks.ToDictionary(walk => walk.Method.Name);

    public void Run(Tour tour)
    {
        foreach (var walk in walks)
            walk(tour.OpenGame(), screen => tour.Picture(screen));
    }
}
