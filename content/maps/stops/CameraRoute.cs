namespace Rookfall.Content;

/// <summary>The four control points of the cubic curve along which the camera travels to a stop.</summary>
public sealed record CameraRoute(Vector3 Start, Vector3 FirstHandle, Vector3 SecondHandle, Vector3 End)
{
    private const float Clearance = 0.45f;
    private const int Samples = 80;

    private static readonly Vector3 OpeningOffset = new(0, 2.2f, -2.6f);

    /// <summary>The swoop down to the stop at which a mission begins.</summary>
    public static CameraRoute Opening(Stop stop, SolidGeometry solids) =>
        Find(stop.Eye + stop.Cover.Rotation * OpeningOffset, stop.Eye, 0, solids);

    public static CameraRoute Between(Stop from, Stop to, SolidGeometry solids) => Find(from.Eye, to.Eye, lift: 0.8f, solids);

    public Vector3 PointAt(float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * Start + 3 * rest * rest * t * FirstHandle + 3 * rest * t * t * SecondHandle + t * t * t * End;
    }

    public bool IsClearOf(SolidGeometry solids) =>
        !Enumerable.Range(0, Samples + 1).Any(i => solids.Overlaps(PointAt((float)i / Samples), Clearance));

    /// <summary>The least bent curve that touches nothing, or the straight one if every curve does.</summary>
    private static CameraRoute Find(Vector3 start, Vector3 end, float lift, SolidGeometry solids)
    {
        // Handles near the ends make the camera gather speed and lose it gently.
        const float HandleShare = 0.18f;
        var along = Quaternion.Facing((end - start).Flat);
        CameraRoute Bent(Vector3 first, Vector3 second) => new(
            start,
            Vector3.Lerp(start, end, HandleShare) + along * first + Vector3.Up * lift,
            Vector3.Lerp(end, start, HandleShare) + along * second + Vector3.Up * lift,
            end);

        Vector3[] bends = [.. from x in new[] { 0, -2, 2, -5, 5 } from y in new[] { 0, -1, 2, 4 } select new Vector3(x, y, 0)];
        var routes = from first in bends from second in bends orderby first.Length() + second.Length() select Bent(first, second);
        return routes.FirstOrDefault(route => route.IsClearOf(solids)) ?? Bent(default, default);
    }
}
