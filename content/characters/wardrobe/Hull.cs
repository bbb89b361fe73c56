namespace Rookfall.Content;

/// <summary>A loft that knows its own surface, so that a lapel can lie on a chest and hair on a skull of any build.</summary>
internal sealed class Hull(int sides, Ring[] rings)
{
    /// <summary>Between prints that lie on each other: enough for a depth buffer seen through a scope.</summary>
    private const float LayerGap = 0.0022f;

    public float Top => rings[^1].Y;

    public Ring RingAt(float y)
    {
        int above = Math.Max(1, Array.FindIndex(rings, ring => ring.Y >= MathF.Min(y, Top)));
        Ring low = rings[above - 1], high = rings[above];
        float t = Maths.Progress(low.Y, high.Y, y);
        return low with
        {
            Y = y,
            Width = float.Lerp(low.Width, high.Width, t),
            Depth = float.Lerp(low.Depth, high.Depth, t),
            Z = float.Lerp(low.Z, high.Z, t),
        };
    }

    /// <summary>The middle of the front at a height.</summary>
    public Vector3 FrontAt(float y) => RingAt(y).Corners(sides)[0] with { X = 0 };

    public Vector3 BackAt(float y) => RingAt(y).Corners(sides)[sides / 2] with { X = 0 };

    /// <summary>The part between two heights, thicker all round by <paramref name="grow"/>.</summary>
    public Hull Part(float from, float to, float grow = 0) => new(sides,
    [
        .. rings.Where(ring => ring.Y > from && ring.Y < to).Prepend(RingAt(from)).Append(RingAt(to))
            .Select(ring => ring with { Width = ring.Width + 2 * grow, Depth = ring.Depth + 2 * grow }),
    ]);

    /// <summary>This hull, carried on downwards to a ring.</summary>
    public Hull Over(Ring hem) => new(sides, [hem, .. rings]);

    public Hull Draw(Model pen)
    {
        pen.Loft(sides, rings);
        return this;
    }

    /// <summary>Lays a convex outline onto the front. Higher layers cover lower ones.</summary>
    public Hull Print(Model pen, int layer, params ReadOnlySpan<(float X, float Y)> outline) => Project(pen, layer, 1, outline);

    public Hull PrintBack(Model pen, int layer, params ReadOnlySpan<(float X, float Y)> outline) => Project(pen, layer, -1, outline);

    /// <summary>
    /// A shell between two lines around a hull that is centred on its origin. Each line lists its heights at the corners from the
    /// front to the back, for both sides; where they meet, the shell has ended.
    /// </summary>
    public void Wrap(Model pen, float thickness, float[] low, float[] high)
    {
        Vector3[] Row(float y, float lift) => [.. Enumerable.Range(0, sides).Select(corner =>
        {
            int i = Math.Min(corner, sides - 1 - corner);
            var point = RingAt(Math.Clamp(y, low[i], MathF.Min(high[i], Top))).Corners(sides)[corner];
            return low[i] < high[i] ? point + point.Normalized * lift : point;
        })];

        pen.Without(Sides.Caps).Skin([Row(rings[0].Y, 0), .. rings.Select(ring => Row(ring.Y, thickness)), Row(Top, 0)]);
    }

    private static List<Vector3> Clip(List<Vector3> polygon, Vector2 from, Vector2 to)
    {
        float Inside(Vector3 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        var kept = new List<Vector3>();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector3 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            if (Inside(a) >= 0)
                kept.Add(a);
            if (Inside(a) * Inside(b) < 0)
                kept.Add(Vector3.Lerp(a, b, Inside(a) / (Inside(a) - Inside(b))));
        }

        return kept;
    }

    private Hull Project(Model pen, int layer, int facing, ReadOnlySpan<(float X, float Y)> outline)
    {
        var edge = Outline.Of(outline).At(0);
        foreach (var facet in Facets().Where(facet => Vector3.Cross(facet[2] - facet[0], facet[3] - facet[1]).Z * facing > 0))
        {
            var piece = facet;
            for (int i = 0; i < edge.Length; i++)
                piece = Clip(piece, edge[i].XY, edge[(i + 1) % edge.Length].XY);
            if (piece.Count >= 3)
                pen.CurvedFace(NormalAt, [.. piece.Select(point => point + NormalAt(point) * layer * LayerGap)]);
        }

        return this;
    }

    private Vector3 NormalAt(Vector3 point)
    {
        const float Span = 0.05f;

        Ring ring = RingAt(point.Y), below = RingAt(point.Y - Span), above = RingAt(point.Y + Span);
        var level = new Vector3(point.X * ring.Depth * ring.Depth, 0, (point.Z - ring.Z) * ring.Width * ring.Width);
        return (Vector3.Normalize(level) + Vector3.Up * (below.Depth - above.Depth) / (4 * Span)).Normalized;
    }

    private IEnumerable<List<Vector3>> Facets()
    {
        for (int level = 1; level < rings.Length; level++)
        {
            Vector3[] lower = rings[level - 1].Corners(sides), upper = rings[level].Corners(sides);
            for (int i = 0; i < sides; i++)
                yield return [lower[i], lower[(i + 1) % sides], upper[(i + 1) % sides], upper[i]];
        }
    }
}
