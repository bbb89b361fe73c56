/*
 * Gathers what sites lay down while a map is being made: solids, drawings, stops and sign texts,
 * which Map reads once the layout is done. Drop and IsVacant answer from the solids added up to
 * that moment, so floors must be laid before things are stood on them.
 */
namespace Rookfall.Content;

/// <summary>Something to draw once a picture is wanted, and where.</summary>
internal readonly record struct Drawing(Finish Finish, Site Site, Action<Model> Draw);

/// <summary>What has been laid out so far.</summary>
internal sealed class MapPlan
{
    /// <summary>
    /// Runs parallel to solids, index for index, as Drop relies on; Add keeps the two in step.
    /// </summary>
    private readonly List<Bounds> reaches = [];
    private readonly List<SolidBox> solids = [];

    public IReadOnlyList<SolidBox> Solids => solids;
    public List<Drawing> Drawings { get; } = [];
    public List<Stop> Stops { get; } = [];
    public SignAtlas Signs { get; } = new();

    public void Add(SolidBox solid)
    {
        solids.Add(solid);
        reaches.Add(solid.Bounds);
    }

    /// <summary>The first solid top under a point.</summary>
    public Vector3 Drop(Vector3 point)
    {
        float fall = float.PositiveInfinity;
        for (int i = 0; i < solids.Count; i++)
        {
            // The bounds are tested first, which spares a ray for solids that don't lie over or
            // under the point.
            if (Touches(reaches[i], point, 0) && solids[i].Raycast(new(point, Vector3.Down), out float distance, out _))
                fall = MathF.Min(fall, distance);
        }

        return float.IsFinite(fall) ? point + Vector3.Down * fall : throw new InvalidOperationException($"No floor lies under {point}.");
    }

    /// <summary>
    /// Compares tops alone: a floor level with the centre doesn't count, but a box hanging overhead
    /// does.
    /// </summary>
    public bool IsVacant(Vector3 center, float reach) =>
        !reaches.Exists(bounds => bounds.Max.Y > center.Y && Touches(bounds, center, reach));

    private static bool Touches(Bounds bounds, Vector3 point, float reach) =>
        point.X + reach >= bounds.Min.X && point.X - reach <= bounds.Max.X
        && point.Z + reach >= bounds.Min.Z && point.Z - reach <= bounds.Max.Z;
}
