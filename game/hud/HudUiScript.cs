/// <summary>The marker over a target. It ends with the point that it follows.</summary>
public sealed class HudUiScript : ScreenTracker
{
    public SceneObject Icon = null!;

    /// <summary>Turns the marker to point at a target beyond the screen's edge.</summary>
    public bool RotateOutScreen;

    public Vector3 RotationInUse;
    public Vector3 Z_P90 = new(0, 0, 90);
    public Vector3 Z_N90 = new(0, 0, -90);
    public Vector3 Z_P180 = new(0, 0, 180);

    public void DestroyHud()
    {
        StartUse = false;
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        StartUse = true;
        Icon.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        if (!StartUse)
            return;

        if (TrackObject.IfAlive is null)
            DestroyHud();
        else if (Follow(Icon) is { } seenAt && ClampInScreen && RotateOutScreen)
            Transform.LocalAngles = RotationInUse = RotationToward(seenAt);
    }

    private Vector3 RotationToward(Vector2 point) =>
        point.Y > HighBounds.Y ? Z_P180 : point.X > HighBounds.X ? Z_P90 : point.X < LowBounds.X ? Z_N90 : Vector3.Zero;
}
