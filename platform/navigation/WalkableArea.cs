namespace Rookfall.Platform;

/// <summary>The ground, stairs, roofs and platforms of a map, as they follow from its solid boxes, and the ways across them.</summary>
public sealed class WalkableArea
{
    // A point this near to a spot counts as on it, so that one may stand closer to a cover than a path may pass it.
    private const float Nearby = 0.7f;

    private readonly SolidGeometry geometry;
    private readonly FloorGrid grid;

    internal WalkableArea(SolidGeometry geometry)
    {
        this.geometry = geometry;
        grid = new FloorGrid(geometry);
    }

    /// <summary>Forgets the floors worked out so far, as nobody walks here for a while. They are worked out again as they are walked.</summary>
    public void LetGo() => grid.LetGo();

    /// <summary>
    /// Fills <paramref name="corners"/> with the way to walk, and says whether it ends at <paramref name="to"/>. If that cannot be
    /// reached, it ends as near to it as one can get.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (SpotNear(from) is not { } start)
            return false;

        var goal = SpotNear(to);
        if (goal is null || !IsStraightWalk(start, goal.Value))
        {
            var trail = SpotSearch.OfThread.Find(grid, start, to, goal);
            AddCorners(trail, corners);
            if (trail[^1] != goal)
            {
                corners.Add(trail[^1].Position);
                return false;
            }
        }

        corners.Add(to);
        return true;
    }

    /// <summary>The height of the floor under someone who stands at about this point, if there is one within a step or two.</summary>
    public float? FloorHeightAt(Vector3 point)
    {
        const float Reach = FloorGrid.StepHeight * 1.5f;
        return geometry.Raycast(new(point + Vector3.Up * Reach, Vector3.Down), Reach * 2, out float distance, out _)
            ? point.Y + Reach - distance
            : null;
    }

    private Spot? SpotNear(Vector3 point)
    {
        const int Cells = 3;
        Spot? nearest = null;
        float nearestDistance = Nearby;
        for (int z = FloorGrid.CellOf(point.Z) - Cells; z <= FloorGrid.CellOf(point.Z) + Cells; z++)
        {
            for (int x = FloorGrid.CellOf(point.X) - Cells; x <= FloorGrid.CellOf(point.X) + Cells; x++)
            {
                if (grid.StepTo(x, z, point.Y) is { } spot
                    && Vector3.Distance(spot.Position, point) is var distance && distance < nearestDistance)
                    (nearest, nearestDistance) = (spot, distance);
            }
        }

        return nearest;
    }

    // Keeps only the spots at which the way has to turn.
    private void AddCorners(List<Spot> trail, List<Vector3> corners)
    {
        var corner = trail[0];
        for (int i = 2; i < trail.Count; i++)
        {
            if (!IsStraightWalk(corner, trail[i]))
            {
                corner = trail[i - 1];
                corners.Add(corner.Position);
            }
        }
    }

    private bool IsStraightWalk(Spot from, Spot to)
    {
        int steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        Spot? spot = from;
        for (int step = 1; step <= steps && spot is not null; step++)
        {
            var point = Vector3.Lerp(from.Position, to.Position, (float)step / steps);
            spot = grid.StepTo(FloorGrid.CellOf(point.X), FloorGrid.CellOf(point.Z), spot.Value.Height);
        }

        return spot == to;
    }
}
