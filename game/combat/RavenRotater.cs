/// <summary>
/// Spins its object about the object's own axis while switched on. The step scales with frame time,
/// and normalizing keeps rounding errors from building up.
/// </summary>
public sealed class RavenRotater : Component
{
    /// <summary>Degrees in a second.</summary>
    public float rotationSpeed = 90;

    public Vector3 rotationAxis = Vector3.Up;
    public bool canRotate;

    public void StartRotation(bool rotate) => canRotate = rotate;

    protected override void OnFrame()
    {
        if (canRotate)
            Transform.LocalRotation =
                Quaternion.Normalize(Transform.LocalRotation * Quaternion.Around(rotationAxis, rotationSpeed * Time.Delta));
    }
}
