/// <summary>Carries a showcase camera around its model: slowly by itself, and as fast as a finger drags it.</summary>
public sealed class CameraRotate : Component
{
    private const float EaseRate = 3;
    /// <summary>
    /// Caps the pointer's movement per frame, so a fast swipe aims at no more than 5 * 2 = 10
    /// degrees a frame at the default speed.
    /// </summary>
    private const float LongestDrag = 2;
    /// <summary>
    /// At the default simplerotate of 5 this makes the idle turn 0.1 degrees a frame.
    /// </summary>
    private const float IdleShare = 0.02f;

    public float cameraRotateSpeed = 5;
    public float simplerotate = 5;

    /// <summary>The pivot.</summary>
    public Transform vehicleRoot = null!;

    /// <summary>Whether it turns by itself.</summary>
    public bool IsRotate = true;

    private float lastPointerX;
    private bool wasDragging;

    /// <summary>The present turn, in degrees a frame.</summary>
    public float x { get; private set; }

    /// <summary>Whether a drag turns it.</summary>
    public bool canrotate { get; private set; }

    public Vector3 IniCameraTransform { get; private set; }
    public Quaternion IniCameraRotation { get; private set; }
    public bool IsReady { get; private set; }

    public void ToSetCanRotate(bool value) => canrotate = value;

    public void ResetGunShowCamera()
    {
        // Until OnCreate has stored the starting pose there is nothing to go back to, and the
        // camera stays where it is.
        if (IsReady)
            Transform.SetPose(IniCameraTransform, IniCameraRotation);
    }

    protected override void OnCreate() => (IniCameraTransform, IniCameraRotation, IsReady) = (Transform.Position, Transform.Rotation, true);

    protected override void OnFrame()
    {
        bool isDragging = canrotate && World.Input.IsPressed;
        // Counts only if the last frame was a drag too. Otherwise a new touch would be measured
        // from wherever the pointer was before, and the camera would jerk.
        float drag = wasDragging ? World.Input.Position.X - lastPointerX : 0;
        (lastPointerX, wasDragging) = (World.Input.Position.X, isDragging);

        // A finger held still takes neither branch: x keeps its value, and the camera goes on
        // turning at it.
        if (isDragging && drag != 0)
            EaseTurnTo(cameraRotateSpeed * Math.Clamp(drag, -LongestDrag, LongestDrag));
        else if (!isDragging && IsRotate)
            EaseTurnTo(simplerotate * IdleShare);

        // The same turn is applied to the offset from the pivot and to the rotation, so the camera
        // circles the model at a constant distance and keeps its view of it.
        var turn = Quaternion.Euler(0, x, 0);
        Transform.SetPose(vehicleRoot.Position + turn * (Transform.Position - vehicleRoot.Position), turn * Transform.Rotation);
    }

    private void EaseTurnTo(float degreesPerFrame) => x = Maths.Blend(x, degreesPerFrame, Time.Delta * EaseRate);
}
