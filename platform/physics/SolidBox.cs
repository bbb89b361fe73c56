/*
 * An oriented box with the queries that scenery needs: its upright bounds, its distance to a point
 * and its crossing with a ray. The last two turn the question into the box's own frame, where its
 * faces lie square to the axes.
 */
namespace Rookfall.Platform;

/// <summary>A box anywhere in space, turned any way.</summary>
public readonly record struct SolidBox(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    public SolidBox(Vector3 center, Vector3 size) : this(center, size, Quaternion.Identity) { }

    public Bounds Bounds
    {
        get
        {
            var half = Size / 2;
            // Each turned half-edge adds its absolute share to every world axis. A cube of side 2
            // turned 45° about Y reaches 0.707 + 0.707 = 1.414 along X.
            var reach = Vector3.Abs(Rotation * Vector3.Right) * half.X + Vector3.Abs(Rotation * Vector3.Up) * half.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * half.Z;
            return new(Center - reach, Center + reach);
        }
    }

    /// <summary>
    /// Negative excess is cut to zero, so a point inside is at distance 0.
    /// </summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Rotation.Inverted * (point - Center)) - Size / 2, Vector3.Zero).Length();

    /// <summary>Where the endless line of a ray enters and leaves the box, and the face by which it enters.</summary>
    public bool Crosses(Ray ray, out float entry, out float exit, out Vector3 normal)
    {
        var origin = Rotation.Inverted * (ray.Origin - Center);
        var direction = Rotation.Inverted * ray.Direction;
        (entry, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, default);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            // A line parallel to two faces misses if it runs outside them; otherwise this axis
            // sets no limit.
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return false;
                continue;
            }

            float side = MathF.Sign(direction[axis]);
            // With half 1, origin -5 and direction 1, the line enters at 4 and leaves at 6. The
            // latest entry and the earliest exit over the axes bound the crossing.
            float near = (-side * half - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * half - origin[axis]) / direction[axis]);
            if (near > entry)
            {
                (entry, normal) = (near, default);
                normal[axis] = -side;
            }
        }

        normal = Rotation * normal;
        return entry <= exit;
    }

    /// <summary>A ray that starts inside the box does not hit it.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal) => Crosses(ray, out distance, out _, out normal) && distance >= 0;
}
