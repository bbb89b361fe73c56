/*
 * Finds the heights at which a person can stand in each cell of a horizontal grid, and caches them
 * in tiles. FloorsAt looks up a cell's tile, and a missing one is built by Survey, which gathers
 * the boxes nearby and lets a Column test every cell with a vertical ray. StepTo then picks a
 * floor within reach of a given height. A tile keeps its heights until LetGo clears the cache.
 */
using System.Collections.Concurrent;

namespace Rookfall.Platform;

/// <summary>A place to stand: a cell of the grid, and one of the floors that lie above each other in it.</summary>
internal readonly record struct Spot(int X, int Z, float Height)
{
    public Vector3 Position => new((X + 0.5f) * FloorGrid.CellSize, Height, (Z + 0.5f) * FloorGrid.CellSize);
}

/// <summary>Where a person can stand on some solid geometry. Tiles of the grid are worked out when someone first walks there.</summary>
internal sealed class FloorGrid(SolidGeometry geometry)
{
    public const float CellSize = 0.25f;
    public const float StepHeight = 0.4f;

    private const float Headroom = 1.7f;
    private const float WallClearance = 0.3f;
    private const float SteepestSlope = 41;
    /// <summary>
    /// The plumb line starts at this height, so a distance along it becomes a height by
    /// subtraction: 198.5 down is height 1.5.
    /// </summary>
    private const float Sky = 200;
    private const int TileShift = 4;
    private const int TileSide = 1 << TileShift;

    /// <summary>
    /// Threads that miss the same tile together may each survey it, but only one result is kept.
    /// </summary>
    private readonly ConcurrentDictionary<(int X, int Z), Tile> tiles = new();

    /// <summary>Forgets the tiles worked out so far. They are worked out again where someone next walks.</summary>
    public void LetGo() => tiles.Clear();

    /// <summary>
    /// Floor rather than a plain cast, which would put -0.1 into cell 0 instead of -1.
    /// </summary>
    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public ReadOnlySpan<float> FloorsAt(int x, int z)
    {
        // Shift and mask both work for negative cells: x = 18, z = -1 is tile (1, -1), cell 15 *
        // 16 + 2 = 242.
        var tile = tiles.GetOrAdd((x >> TileShift, z >> TileShift), static (key, grid) => grid.Survey(key.X, key.Z), this);
        int cell = (z & TileSide - 1) * TileSide + (x & TileSide - 1);
        return tile.Heights.AsSpan(tile.Starts[cell], tile.Starts[cell + 1] - tile.Starts[cell]);
    }

    /// <summary>The spot in a cell that someone standing at this height can step onto.</summary>
    public Spot? StepTo(int x, int z, float fromHeight)
    {
        // The first floor within reach wins, not the nearest; floors come in the order of the
        // surveyed boxes. The small tolerance lets a step of exactly StepHeight pass despite
        // rounding.
        foreach (float height in FloorsAt(x, z))
        {
            if (MathF.Abs(height - fromHeight) <= StepHeight + 0.001f)
                return new(x, z, height);
        }

        return null;
    }

    private static bool IsBlocked(List<(float Bottom, float Top)> spans, float from, float to)
    {
        foreach (var (bottom, top) in spans)
        {
            // Spans that merely touch the range do not block it.
            if (top > from && bottom < to)
                return true;
        }

        return false;
    }

    private Tile Survey(int tileX, int tileZ)
    {
        var corner = new Vector3(tileX, 0, tileZ) * TileSide * CellSize;
        // Boxes outside the tile can still crowd its edge cells, so the search reaches past them.
        var margin = new Vector3(WallClearance * 2, Sky, WallClearance * 2);
        var near = new List<int>();
        geometry.FindNear(new(corner - margin, corner + new Vector3(TileSide * CellSize) + margin), near);

        var column = new Column([.. near.Select(index => geometry.Boxes[index])]);
        var heights = new List<float>();
        var starts = new short[TileSide * TileSide + 1];
        for (int cell = 0; cell < TileSide * TileSide; cell++)
        {
            // X runs fastest, which must match the cell index in FloorsAt.
            column.AddFloors(new Spot(tileX * TileSide + cell % TileSide, tileZ * TileSide + cell / TileSide, Sky).Position, heights);
            starts[cell + 1] = (short)heights.Count;
        }

        return new(starts, [.. heights]);
    }

    /// <summary>
    /// Cell c owns Heights from Starts[c] up to but excluding Starts[c + 1], hence the one extra
    /// start.
    /// </summary>
    private sealed record Tile(short[] Starts, float[] Heights);

    /// <summary>Drops a plumb line through the boxes of a tile.</summary>
    private sealed class Column(SolidBox[] boxes)
    {
        private readonly List<float> tops = [];
        private readonly List<(float Bottom, float Top)> solid = [];
        private readonly List<(float Bottom, float Top)> tooClose = [];

        public void AddFloors(Vector3 fromAbove, List<float> floors)
        {
            tops.Clear();
            solid.Clear();
            tooClose.Clear();
            // All boxes are measured before any top is judged, since a later box may cover an
            // earlier one.
            foreach (var box in boxes)
                Measure(box, new Ray(fromAbove, Vector3.Down));

            foreach (float top in tops)
            {
                bool isBuried = IsBlocked(solid, top + 0.01f, top + Headroom);
                // Nearby obstacles count only above StepHeight: a kerb of 0.3 beside the spot is
                // allowed, a wall of 1 is not.
                if (!isBuried && !IsBlocked(tooClose, top + StepHeight + 0.01f, top + Headroom))
                    floors.Add(top);
            }
        }

        private void Measure(SolidBox box, Ray plumb)
        {
            // Only width and depth grow. A line that misses the widened box misses the real one
            // too, so the early return loses nothing.
            var widened = box with { Size = box.Size + new Vector3(WallClearance * 2, 0, WallClearance * 2) };
            if (!widened.Crosses(plumb, out float entry, out float exit, out _))
                return;

            tooClose.Add((Sky - exit, Sky - entry));
            if (!box.Crosses(plumb, out entry, out exit, out var normal))
                return;

            solid.Add((Sky - exit, Sky - entry));
            // A face steeper than the limit still blocks as solid, but offers no floor.
            if (normal.Y >= Maths.Cos(SteepestSlope))
                tops.Add(Sky - entry);
        }
    }
}
