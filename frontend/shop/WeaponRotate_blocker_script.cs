/// <summary>Sits on a pointer area over the showcase, so that only a drag that starts there turns it.</summary>
public sealed class WeaponRotate_blocker_script : Component
{
    public CameraRotate ConnectedCameraScript = null!;

    protected override void OnCreate() => Object.Require<PointerArea>().Down += () => ConnectedCameraScript.ToSetCanRotate(true);

    // The area does not hear of a finger that is lifted outside it.
    protected override void OnFrame()
    {
        if (!World.Input.IsPressed)
            ConnectedCameraScript.ToSetCanRotate(false);
    }
}
