/// <summary>Keeps the aim pivots on a target, while it has one.</summary>
public sealed class AutoTargeterManager : Component
{
    public Transform? ToLookAtObject;
    public Transform AutoTargeterObject = null!;
    public Transform UpDownRotateObject = null!;
    public Transform LeftRotateObject = null!;

    public void SetToLookAtObject(Transform target) => ToLookAtObject = target;

    public void ClearToLookAtObject() => ToLookAtObject = null;

    protected override void OnAfterFrame()
    {
        // With no living target the pivots keep their last angles.
        if (ToLookAtObject.IfAlive is not { } target)
            return;

        // The full look rotation is split between two pivots: angles of 10 and 30 become (10, 0,
        // 0) for up and down and (0, 30, 0) for left.
        AutoTargeterObject.LookAt(target.Position);
        var angles = AutoTargeterObject.LocalAngles;
        UpDownRotateObject.LocalAngles = new(angles.X, 0, 0);
        LeftRotateObject.LocalAngles = new(0, angles.Y, 0);
    }
}
