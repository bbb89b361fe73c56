/*
 * Measures the distance to a capsule and finds where a ray enters it. The ray is tried against the
 * side and against a sphere at each end, and the earliest entry wins. Each of these reports a miss
 * as infinity, so that it loses to a hit.
 */
namespace Rookfall.Platform;

/// <summary>Everything within a radius of a line; with both ends alike, a sphere.</summary>
internal readonly record struct Capsule(Vector3 From, Vector3 To, float Radius)
{
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, NearestOnAxis(point)) - Radius;

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        distance = MathF.Min(EnterSide(ray), MathF.Min(Enter(ray.Origin - From, ray.Direction), Enter(ray.Origin - To, ray.Direction)));
        normal = default;
        // A ray from inside the capsule can still enter an end's sphere, so the start needs its
        // own test.
        if (float.IsInfinity(distance) || DistanceTo(ray.Origin) < 0)
            return false;

        var point = ray.PointAt(distance);
        normal = (point - NearestOnAxis(point)).Normalized;
        return true;
    }

    /// <summary>
    /// With equal ends the division would be zero by zero.
    /// </summary>
    private Vector3 NearestOnAxis(Vector3 point) =>
        From == To ? From : Vector3.Blend(From, To, Vector3.Dot(point - From, To - From) / (To - From).LengthSquared());

    // Seen along the axis the side is a circle, so the sphere's equation serves once the axis is taken out.
    private float EnterSide(Ray ray)
    {
        var axis = (To - From).Normalized;
        var offset = ray.Origin - From;
        float distance = Enter(offset - axis * Vector3.Dot(offset, axis), ray.Direction - axis * Vector3.Dot(ray.Direction, axis));
        float along = Vector3.Dot(offset + ray.Direction * distance, axis);
        return along >= 0 && along <= Vector3.Distance(From, To) ? distance : float.PositiveInfinity;
    }

    private float Enter(Vector3 offset, Vector3 direction)
    {
        // Below 1 once the axis is taken out of a slanted ray; dividing by it keeps distances in
        // lengths of the whole ray.
        float speedSquared = direction.LengthSquared();
        float nearest = -Vector3.Dot(offset, direction) / speedSquared;
        float spare = Radius * Radius - (offset + direction * nearest).LengthSquared();
        // A miss leaves spare negative and the root NaN, which fails the comparison below. With
        // radius 1, offset (0, 0, -3) and direction (0, 0, 1), nearest is 3, spare 1 and entry 2.
        float entry = nearest - MathF.Sqrt(spare / speedSquared);
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}
