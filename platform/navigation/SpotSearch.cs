namespace Rookfall.Platform;

/// <summary>A* over a floor grid. It keeps its tables from one search to the next, so each thread has its own.</summary>
internal sealed class SpotSearch
{
    // Enough to go round a city block; a goal that takes more counts as out of reach.
    private const int MaxVisits = 80_000;

    // Overrating the distance left visits far fewer cells, and straightening the path hides the difference.
    private const float Greed = 1.4f;

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    [ThreadStatic] private static SpotSearch? ofThread;

    // Made as large as the longest search can fill at once, so that the table never doubles past it to a size that stays for good.
    private readonly Dictionary<Spot, (Spot From, float Cost)> seen = new(MaxVisits + Neighbours.Length);
    private readonly PriorityQueue<Spot, float> open = new();
    private readonly List<Spot> trail = [];

    public static SpotSearch OfThread => ofThread ??= new();

    /// <summary>
    /// The spots from the start to the goal or, if it cannot be reached, to the spot nearest to it. Valid until the next search.
    /// </summary>
    public List<Spot> Find(FloorGrid grid, Spot start, Vector3 goal, Spot? goalSpot)
    {
        seen.Clear();
        open.Clear();
        seen[start] = (start, 0);
        open.Enqueue(start, 0);

        var nearest = start;
        while (seen.Count < MaxVisits && open.TryDequeue(out var spot, out _))
        {
            if (spot == goalSpot)
                return TrailTo(spot);

            if (Vector3.DistanceSquared(spot.Position, goal) < Vector3.DistanceSquared(nearest.Position, goal))
                nearest = spot;
            OpenNeighbours(grid, spot, goal);
        }

        return TrailTo(nearest);
    }

    private void OpenNeighbours(FloorGrid grid, Spot spot, Vector3 goal)
    {
        float costSoFar = seen[spot].Cost;
        foreach (var (x, z) in Neighbours)
        {
            if (grid.StepTo(spot.X + x, spot.Z + z, spot.Height) is not { } next)
                continue;

            float cost = costSoFar + Vector3.Distance(spot.Position, next.Position);
            if (seen.TryAdd(next, (spot, cost)))
                open.Enqueue(next, cost + Greed * Vector3.Distance(next.Position, goal));
            else if (cost < seen[next].Cost)
                seen[next] = (spot, cost);
        }
    }

    private List<Spot> TrailTo(Spot end)
    {
        trail.Clear();
        trail.Add(end);
        while (seen[trail[^1]].From is var before && before != trail[^1])
            trail.Add(before);
        trail.Reverse();
        return trail;
    }
}
