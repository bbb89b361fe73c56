/*
 * Fires, reloads and switches the agent's weapons. FireWeapon sends a grenade to ThrowGrenade and
 * a gun to FireGun, which applies survival skills to the damage, lets FiringManager make the shot
 * and hands its end point to the gun's effects before a bullet is taken off. ReloadWeaponProcess
 * blocks firing through IsReloading until its timed steps are over.
 */
using static YieldWaitSecondsScript;

public sealed partial class ControllerManager
{
    public bool IsReloading { get; private set; }

    public void ChangeWeapon(WeaponType weapon, bool isFirst)
    {
        ActiveWeapon = weapon;
        // Gun returns the rifle for anything but the pistol, so the grenade must be kept out here.
        if (!isFirst && weapon != WeaponType.Grenade)
            Gun(weapon == WeaponType.Pistol).ChangeWeaponEffects();
    }

    public void FireWeapon()
    {
        // PullTrigger can schedule this call after a delay, and a reload may have begun by then.
        if (IsReloading)
            return;

        if (ActiveWeapon == WeaponType.Grenade)
            ThrowGrenade();
        else
            FireGun(isPistol: ActiveWeapon == WeaponType.Pistol);
    }

    public void ReloadWeapon(bool isPistol) => Start(ReloadWeaponProcess(isPistol));

    private void FireGun(bool isPistol)
    {
        var gun = Gun(isPistol);
        int damage = WithSkills(gun.WeaponDamage(), isHeadshot: false);
        int headDamage = WithSkills(gun.HeadShotDamage(), isHeadshot: true);

        CrossHairAnimatorManager.instance?.IncreaseCrossHairSize_OnFire();
        var end = FiringManager.instance!.Fire(damage, headDamage, ActiveWeapon);
        CiniCameraController.instance?.CameraShakeOnShoot(gun.CameraPositionShakeValue(), gun.CameraRotationShakeValue());
        gun.FireBulletEffects(isPistol, end, PerkShotSounds());
        Mission.DecreseBullets(1);
        VibrationManager.instance?.VibrateOnFire();
    }

    private int WithSkills(int damage, bool isHeadshot)
    {
        if (!IsSurvivalMode)
            return damage;

        // Health goes in as a whole percentage, cut off rather than rounded: 50 of 80 gives 62.
        var context = new DamageContext(ActiveWeapon, isHeadshot, (int)(CurrentHealth * 100 / MaxHealth));
        return (int)skillManager.CalculateDamageToEnemy(damage, context).Damage;
    }

    private AudioClip[]? PerkShotSounds() => perkBulletManagerScript.RequestingPerk switch
    {
        PerkBulletType.Fire => perkBulletManagerScript.FireShotSounds,
        PerkBulletType.Ice => perkBulletManagerScript.IceShotSounds,
        PerkBulletType.Lighting => perkBulletManagerScript.LightingShotSounds,
        _ => null,
    };

    private IEnumerator<Wait> ReloadWeaponProcess(bool isPistol)
    {
        CanShoot = false;
        IsReloading = true;
        yield return waitForSeconds0_5;

        // From here the agent counts as in cover, so PlayerTakeDamage reports no hit.
        WeaponDrawn = false;
        Body.SetBool("aim", false);
        yield return waitForSeconds0_5;

        Body.SetTrigger("reload");
        Gun(isPistol).ReloadWeaponEffects();
        yield return isPistol ? waitForSeconds1 : waitForSeconds2;

        CanShoot = true;
        Mission.ReloadComplete();
        IsReloading = false;
    }
}
