/// <summary>A HUD element that stays over a point in the world, and inside the screen's margins.</summary>
public abstract class ScreenTracker : Component
{
    public Transform? TrackObject;
    public Camera? PlayerCamera;
    public Vector3 OnScreenPostions;
    public Vector2 ScreenClamps;
    public Vector2 XOffset;
    public Vector2 YOffset;
    public bool ClampInScreen = true;
    public bool StartUse;

    protected Vector2 LowBounds => new(XOffset.X, YOffset.X);
    protected Vector2 HighBounds => ScreenClamps + new Vector2(XOffset.Y, YOffset.Y);

    public void StartUp(Transform FollowObject, Camera? PlayerCameraX, Vector2 ScreenClampsX, Vector2 XOffsets, Vector2 YOffsets) =>
        (TrackObject, PlayerCamera, ScreenClamps, XOffset, YOffset) = (FollowObject, PlayerCameraX, ScreenClampsX, XOffsets, YOffsets);

    /// <summary>Moves to the tracked point, and shows the visible part while that point is active.</summary>
    /// <returns>Where the point is before clamping; null until there is a camera.</returns>
    protected Vector2? Follow(SceneObject visiblePart)
    {
        PlayerCamera ??= ItemHudDisplayManager.instance?.myPlayerCamera;
        if (PlayerCamera is null || TrackObject is null)
            return null;

        visiblePart.SetActive(TrackObject.Object.IsActive);
        var seenAt = PlayerCamera.WorldToScreen(TrackObject.Position).XY;
        Transform.Position = OnScreenPostions = new(ClampInScreen ? Vector2.Clamp(seenAt, LowBounds, HighBounds) : seenAt, 0);
        return seenAt;
    }
}
