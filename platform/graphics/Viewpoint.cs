namespace Rookfall.Platform;

/// <summary>A camera at one moment: where it stands and what lies in its view.</summary>
public readonly struct Viewpoint
{
    private const float Aspect = (float)Screen.Width / Screen.Height;

    private readonly Vector2 slope;
    private readonly float near;
    private readonly float far;

    public Viewpoint(Camera camera)
    {
        var transform = camera.Transform;
        (Position, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        slope = new Vector2(Aspect, 1) * Maths.Tan(camera.FieldOfView / 2);
        (near, far) = (camera.NearClip, camera.FarClip);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * new Matrix4x4(
        1 / slope.X, 0, 0, 0,
        0, 1 / slope.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The metres that one unit of the screen covers at a point.</summary>
    public float MetresPerUnitAt(Vector3 point) => MathF.Abs(DepthOf(point)) * slope.Y * 2 / Screen.Height;

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Position, Vector3.Clamp(Position, bounds.Min, bounds.Max));

    /// <summary>False only if nothing of the box can show.</summary>
    public bool MaySee(Bounds bounds)
    {
        Vector3 center = bounds.Center - Position, extent = bounds.Size / 2;
        Vector3 wide = Forward * slope.X, high = Forward * slope.Y;
        return Reach(Forward) >= near && Reach(-Forward) >= -far
            && Reach(wide + Right) >= 0 && Reach(wide - Right) >= 0 && Reach(high + Up) >= 0 && Reach(high - Up) >= 0;

        float Reach(Vector3 direction) => Vector3.Dot(center, direction) + Vector3.Dot(extent, Vector3.Abs(direction));
    }
}
