/// <summary>Sits on a pointer area over the showcase, so that only a drag that starts there turns it.</summary>
public sealed class WeaponRotate_blocker_script : Component
{
    public CameraRotate ConnectedCameraScript = null!;

    protected override void OnCreate()
    {
        var area = Object.Require<PointerArea>();
        area.Down += () => ConnectedCameraScript.ToSetCanRotate(true);
        area.Up += () => ConnectedCameraScript.ToSetCanRotate(false);
    }
}
