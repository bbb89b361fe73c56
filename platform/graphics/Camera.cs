namespace Rookfall.Platform;

/// <summary>Looks along its transform's forward axis and shows what it sees on the whole screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.1f;
    public float FarClip = 600;
    public LayerMask CullingMask = LayerMask.All;

    /// <summary>Cameras and canvases are drawn from the lowest order to the highest, so 3D can stand between two layers of UI.</summary>
    public int Order;

    /// <summary>Whether the sky is drawn behind the meshes. Without it, what was drawn earlier shows through.</summary>
    public bool DrawsSky = true;

    /// <summary>
    /// The light for this camera alone, such as a shop's studio lamp. Without one the running <see cref="SunLight"/> serves.
    /// </summary>
    public Lighting? Lighting;

    private float PixelsPerUnitAtDepthOne => Screen.Height / 2f / Maths.Tan(FieldOfView / 2);

    /// <summary>Where a point shows on the screen; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.Rotation.Inverted * (point - Transform.Position);
        float depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new(Screen.Center + seen.XY * (PixelsPerUnitAtDepthOne / depth), seen.Z);
    }

    public Ray ScreenToRay(Vector2 point) =>
        new(Transform.Position, Transform.Rotation * new Vector3(point - Screen.Center, PixelsPerUnitAtDepthOne).Normalized);

    protected override void OnEnable() => Roster<Camera>.Current.Enter(this);

    protected override void OnDisable() => Roster<Camera>.Current.Leave(this);
}
