namespace Rookfall.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
    public Transform Transform => Collider.Transform;
}

/// <summary>Questions to the colliders of the running launch.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Makes the first fall of a launch as quick as those after it. Any thread may call it.</summary>
    public static void Rehearse() => Simulation.Rehearse();

    /// <summary>
    /// Makes the running launch's simulation now, while a scene loads, so that the first barrel or body to fall does not wait for it
    /// nor grow it. Something falling meanwhile would be stepped on, so only a launch that has no simulation yet rehearses in its own.
    /// </summary>
    public static void Prepare()
    {
        bool isNew = World.Current.Find<Simulation>() is null;
        var simulation = World.Current.Use<Simulation>();
        if (isNew)
            simulation.WarmUp();
    }

    /// <summary>Finds the nearest collider along a ray. A ray without a direction hits nothing.</summary>
    public static bool Raycast(Ray ray, float range, LayerMask mask, out RayHit hit)
    {
        hit = default;
        ray = ray with { Direction = ray.Direction.Normalized };
        if (ray.Direction == Vector3.Zero)
            return false;

        foreach (var collider in Roster<Collider>.Current)
        {
            if (mask.Contains(collider.Object.Layer) && collider.Raycast(ray, range, out float distance, out var normal))
            {
                hit = new(collider, ray.PointAt(distance), normal, distance);
                range = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Every collider that a sphere touches, in a new list, so that the caller may set off further blasts while going through it.
    /// </summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask)
    {
        var found = new List<Collider>();
        OverlapSphere(center, radius, mask, found);
        return found;
    }

    /// <summary>Fills a list with the colliders that reach into a sphere, so that a frame that asks often makes no garbage.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Roster<Collider>.Current)
        {
            if (mask.Contains(collider.Object.Layer) && collider.Overlaps(center, radius))
                found.Add(collider);
        }
    }
}
