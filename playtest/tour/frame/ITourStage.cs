namespace Rookfall.Playtest;

/// <summary>A stretch of the tour. Every class that is one is run, and its files are named <c>Name-picture.png</c>.</summary>
public interface ITourStage
{
    string Name { get; }

    void Run(Tour tour);
}
