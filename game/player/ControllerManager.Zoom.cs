// The view and the buttons follow the weapon's state in every frame.
public sealed partial class ControllerManager
{
    public SceneObject SniperScopeBaseObject = null!;

    /// <summary>The crosshair: for the pistol, and for the rifle while it is lowered.</summary>
    public SceneObject PistolScopeBaseObject = null!;

    public SceneObject PistolInHoldBgObject = null!;
    public CanvasGroup PistolInHoldBgCanvas = null!;
    public float PistolInHoldBgCanvasIncValue = 0.15f;

    /// <summary>Carries a canvas group: it is faded, not switched off, because the finger that drew the weapon is still on it.</summary>
    public SceneObject MainFireBtn = null!;

    public SceneObject TouchFireBtn = null!;
    public SceneObject CancelAim = null!;
    public SceneObject CancelAimActiveObject = null!;
    public SceneObject MainWeaponChangeBtn = null!;
    public SceneObject ReloadingWeaponTextBase = null!;

    public LayerMask NormalCameraCulling = LayerMask.All;
    public LayerMask SniperCameraCulling = LayerMask.All;

    /// <summary>By <see cref="WeaponType"/>.</summary>
    public float[] ZoomInCameraFovValue = [];

    public float ZoomOutCameraFovValue = 60;
    public float CurrentCameraFovValue = 60;
    /// <summary>
    /// Applied per frame at normal time scale, not per second.
    /// </summary>
    public float CameraFovValueIncrimenter = 0.1f;

    /// <summary>
    /// Filled in OnFirstFrame; UpdateButtons relies on it.
    /// </summary>
    private CanvasGroup? mainFireBtnGroup;

    private void UpdateZoom()
    {
        // The weapon's number is the index, so the array needs an entry for the grenade too, or
        // this throws.
        float zoomedIn = ZoomInCameraFovValue[(int)ActiveWeapon];
        // The limit is checked before the step, so the view can pass it by less than one step. It
        // does not swing back, because the other direction needs the opposite WeaponDrawn.
        if (WeaponDrawn && CurrentCameraFovValue > zoomedIn)
            StepZoom(-Time.Scale);
        else if (!WeaponDrawn && CurrentCameraFovValue < ZoomOutCameraFovValue)
            StepZoom(Time.Scale);

        bool isScoped = WeaponDrawn && ActiveWeapon == WeaponType.Sniper;
        SniperScopeBaseObject.SetActive(isScoped);
        PistolScopeBaseObject.SetActive(!isScoped);
        PistolInHoldBgObject.SetActive(ActiveWeapon == WeaponType.Pistol);
        PlayerCamera.CullingMask = isScoped ? SniperCameraCulling : NormalCameraCulling;
        PlayerCamera.FieldOfView = CurrentCameraFovValue;
        Aim.SetInAimMode(ActiveWeapon, WeaponDrawn);
    }

    /// <summary>
    /// A time scale of 0 makes the step 0 and holds the zoom. The pistol's backdrop goes the other
    /// way: narrowing the view by 0.1 raises its alpha by 0.15.
    /// </summary>
    private void StepZoom(float outwards)
    {
        CurrentCameraFovValue += CameraFovValueIncrimenter * outwards;
        PistolInHoldBgCanvas.Alpha -= PistolInHoldBgCanvasIncValue * outwards;
    }

    private void UpdateButtons()
    {
        bool isReady = !WeaponDrawn && !IsReloading;
        mainFireBtnGroup!.Alpha = isReady ? 1 : 0;
        // Off only while the weapon is lowered and reloading. While it is drawn the button is
        // invisible but still takes input.
        mainFireBtnGroup.Interactable = isReady || WeaponDrawn;
        // A reload can begin with the weapon still up, so the text waits until it is lowered.
        ReloadingWeaponTextBase.SetActive(!WeaponDrawn && IsReloading);
        MainWeaponChangeBtn.SetActive(isReady && IsWeaponChangingAvailable);
        SetAbilitiesButtonActive(!WeaponDrawn && IsWeaponChangingAvailable && !IsSurvivalMode);

        TouchFireBtn.SetActive(WeaponDrawn);
        CancelAim.SetActive(WeaponDrawn && ActiveWeapon == WeaponType.Sniper);
        CancelAimActiveObject.SetActive(WeaponDrawn && IsCancelingAim);
    }
}
