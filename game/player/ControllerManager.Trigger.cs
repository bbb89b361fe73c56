// What the fire button does: a press brings the weapon up, a release fires, and a rest takes the agent back into cover.
public sealed partial class ControllerManager
{
    private const float QuickTapSeconds = 0.2f;
    private const float CancelLingerSeconds = 0.1f;

    /// <summary>Frames that the button must be held for the weapon to be up, so that a release fires at once.</summary>
    public float WeaponDrawnForCheckValue = 30;

    /// <summary>Frames without the button after which the weapon is lowered.</summary>
    public int ReleaseWeaponAfterWaitCheckValue = 200;

    public bool CanShoot { get; private set; }
    public bool WeaponDrawn { get; private set; }
    public float WeaponDrawnFor { get; private set; }
    public int ReleaseWeaponAfterWaitValue { get; private set; }
    public bool IsFireNotHeld { get; private set; }
    public bool IsCancelingAim { get; private set; }

    public void OnShootDownCall()
    {
        IsFireNotHeld = false;
        if (!Moving && CanShoot && !IsReloading)
            DrawWeapon();
    }

    public void OnShootHoldCall()
    {
        IsFireNotHeld = false;
        WeaponDrawnFor++;
        if (ActiveWeapon == WeaponType.Grenade && CanThrowGrenade)
            ShowTrajectory();
    }

    public void OnShootUpCall()
    {
        IsFireNotHeld = true;
        if (IsCancelingAim)
        {
            OnCancelAim();
            OnCancleGrenadeThrow();
        }
        else if (WeaponDrawn && ControllerHudBase.IsActive)
        {
            // Controls that vanish under the finger, as at a point's last kill, let go of the button too; that is no shot.
            PullTrigger();
        }
    }

    public void OnCancelAimEnter()
    {
        CancelCalls(SetIsCancelingAimFalse);
        IsCancelingAim = true;
    }

    public void OnCancelAimUp() => IsCancelingAim = true;

    public void OnCancelAimExit() => CallAfter(CancelLingerSeconds, SetIsCancelingAimFalse);

    public void SetIsCancelingAimFalse() => IsCancelingAim = false;

    public void OnCancelAim()
    {
        IsFireNotHeld = true;
        LowerWeapon();
    }

    public void DrawWeapon()
    {
        if (WeaponDrawn)
            return;

        CanShoot = false;
        WeaponDrawn = true;
        Body.SetBool("aim", ActiveWeapon != WeaponType.Grenade);
    }

    /// <summary>Takes the agent back into cover, where a gun takes the grenade's place.</summary>
    public void ReleaseWeapon()
    {
        LowerWeapon();
        isTossing = false;
        if (ActiveWeapon == WeaponType.Grenade)
            SelectedCharcterGfx!.ChangeWeapon(isFirst: false);
    }

    public void LeaveAim()
    {
        ReleaseWeapon();
        Aim.SetInAimMode(ActiveWeapon, false);
    }

    public void ResetShootCheck() => Start(AllowShootingNextFrame());

    private IEnumerator<Wait> AllowShootingNextFrame()
    {
        yield return Wait.NextFrame;
        CanShoot = true;
    }

    private void PullTrigger()
    {
        if (WeaponDrawnFor >= WeaponDrawnForCheckValue)
        {
            FireWeapon();
            return;
        }

        // A tap from cover waits for the weapon to come up. From then on it is up.
        WeaponDrawnFor += WeaponDrawnForCheckValue + 100;
        CallAfter(QuickTapSeconds, FireWeapon);
    }

    private void LowerWeapon()
    {
        CancelCalls(FireWeapon);
        Body.SetBool("aim", false);
        WeaponDrawn = IsCancelingAim = false;
        WeaponDrawnFor = 0;
        CanShoot = true;
    }

    private void CountTowardsLowering()
    {
        // The frames are those of play: a pause holds the count where it is.
        if (Mission.IsPaused)
            return;

        if (!IsFireNotHeld || !WeaponDrawn)
        {
            ReleaseWeaponAfterWaitValue = 0;
        }
        else if (ReleaseWeaponAfterWaitValue++ >= ReleaseWeaponAfterWaitCheckValue)
        {
            ReleaseWeaponAfterWaitValue = 0;
            ReleaseWeapon();
        }
    }
}
