/*
 * Holds an agent's pistol, rifle and grenade models on hand, leg and back holders, and times the
 * change between them. SetupWeaponsToShow makes the models and then activates the object, in that
 * order, because OnEnable passes them on to ControllerManager. Later changes go through
 * BeginEquip, which raises equippingWeapon and schedules the call that swaps the visible holders.
 * PistolShow picks the gun, its pose and its ammo, while OnFrame moves the pistol between the
 * hands.
 */
using VornhalMediation;

/// <summary>One agent's model in a mission: which weapon is in which hand or put away. It is inactive until chosen.</summary>
public sealed class CharacterInGameData : Component
{
    private const float EquipSeconds = 0.8f;
    /// <summary>
    /// Added to EquipSeconds for the pistol only: equippingWeapon falls after about 1.05 seconds
    /// for the pistol and 0.8 for the rifle.
    /// </summary>
    private const float PistolHandOverSeconds = 0.25f;
    private const float RiflePose = 0;
    private const float PistolPose = 1;
    private const float GrenadePose = 2;

    public required Animator myAnimator;
    public required Transform mySpineBone;
    public required Transform myRightHandBone;
    public required Transform myLeftHandBone;
    public required Transform PistolInRightHandPos;
    public required Transform PistolInLeftHandPos;
    public required Transform RifleInHandPos;
    public required Transform PistolOnLegPos;
    public required Transform RifleOnBackPos;
    public required Transform GernadeInHandPosRight;
    public required Transform GernadeInHandPosLeft;

    /// <summary>Whether the gun in use is the pistol. With a grenade in hand, it tells which gun comes out next.</summary>
    public bool PistolShow { get; private set; } = true;

    public bool IsPistolInRightHand { get; private set; } = true;
    public bool equippingWeapon { get; private set; }
    public WeaponData? PistolInUseData { get; private set; }
    public WeaponData? SniperInUseData { get; private set; }
    public GrenadeData? grenadeData { get; private set; }

    private static ControllerManager Player => ControllerManager.instance!;
    private static CharacterInGameDataManager Buttons => CharacterInGameDataManager.instance!;

    public void SetupWeaponsToShow(Template<WeaponData> pistol, Template<WeaponData> rifle, Template<GrenadeData> grenade)
    {
        PistolInUseData = pistol.Create(PistolInRightHandPos);
        SniperInUseData = rifle.Create(RifleInHandPos);
        grenadeData = grenade.Create(GernadeInHandPosRight);
        // Second copies for the leg and the back. They stay on their holders, and ShowInHand
        // decides whether the copy in hand or the one put away is visible.
        pistol.Create(PistolOnLegPos);
        rifle.Create(RifleOnBackPos);

        PistolInUseData.ActivateGun();
        SniperInUseData.ActivateGun();
        PistolShow = true;
        ChangeWeapon(isFirst: true);
    }

    /// <summary>
    /// With a grenade in hand this returns to the gun held before it, because EquipThrowable has
    /// already flipped PistolShow: pistol is true, grenade makes it false, and this makes it true
    /// again.
    /// </summary>
    public void SwitchChangeWeapon()
    {
        PistolShow = !PistolShow;
        ChangeWeapon(isFirst: false);
    }

    /// <summary>
    /// The first call shows the gun at once; later ones start the equip animation and leave the
    /// holders alone until EquipWeaponDelayed.
    /// </summary>
    public void ChangeWeapon(bool isFirst)
    {
        if (isFirst)
        {
            ShowInHand(PistolShow ? WeaponType.Pistol : WeaponType.Sniper);
        }
        else
        {
            BeginEquip(EquipWeaponDelayed);
            Player.HideTrajectory();
            Player.HitPointParticles.SetActive(false);
            myAnimator.SetTrigger("equip");
        }

        // On the first call this wakes the model and so runs OnEnable, which needs the weapons
        // already created.
        Object.SetActive(true);
        myAnimator.SetFloat("weapon_type", PistolShow ? PistolPose : RiflePose);
        GameManager.instance!.SetAmmoData(PistolShow, isFirst);
        Buttons.GrenadeSelectedIcon.SetActive(false);
    }

    /// <summary>
    /// The pistol appears first, and equippingWeapon falls only after the hand-over time, so
    /// OnFrame keeps the pistol in the right hand until then.
    /// </summary>
    public void EquipWeaponDelayed()
    {
        CallAfter(PistolShow ? PistolHandOverSeconds : 0, DelayedChangeHandPistol);
        ShowInHand(PistolShow ? WeaponType.Pistol : WeaponType.Sniper);
    }

    public void DelayedChangeHandPistol() => equippingWeapon = false;

    /// <summary>
    /// Without a grenade to use, the button offers a video. Its reward only adds stock; taking the
    /// grenade in hand needs another press.
    /// </summary>
    public void SwitchEquipThrowable()
    {
        if (Player.gernadeDataScriptable.canUseGrenade())
            EquipThrowable();
        else
            CustomAdsScript.Instance?.ShowRewardedVideo("gernade", GiveGrenade);
    }

    public void GiveGrenade() => ControllerManager.instance?.GrantGrenades();

    public void EquipThrowable()
    {
        BeginEquip(EquipGrenadeDelayed);
        Buttons.GrenadeSelectedIcon.SetActive(true);
        // Flips PistolShow only when coming from a gun, so a second press with the grenade out
        // does not flip it back. The test has to stay ahead of SetWeaponTypeGrenade.
        if (Player.ActiveWeapon != WeaponType.Grenade)
        {
            myAnimator.SetTrigger("equip");
            PistolShow = !PistolShow;
            Buttons.ShowGunInUse();
        }

        Player.SetWeaponTypeGrenade();
        myAnimator.SetFloat("weapon_type", GrenadePose);
        myAnimator.SetFloat("GrenadeType", 1);
    }

    public void EquipGrenadeDelayed()
    {
        equippingWeapon = false;
        ShowInHand(WeaponType.Grenade);
        SwitchGrenadeHand(isLeft: false);
        // The model stays hidden if the pin is already out.
        grenadeData!.Object.SetActive(!Player.grenadeInHand.isPinOut);
    }

    public void SwitchGrenadeHand(bool isLeft) => grenadeData!.Transform.SnapTo(isLeft ? GernadeInHandPosLeft : GernadeInHandPosRight);

    protected override void OnEnable()
    {
        AimControllerManager.instance!.Setup(mySpineBone, myRightHandBone, myLeftHandBone);
        Player.SetupRefrenceingData(myAnimator, PistolInUseData!, SniperInUseData!, grenadeData!, this);
    }

    protected override void OnFrame()
    {
        // The pistol goes to the left hand only at cover direction 0 and outside a weapon change.
        IsPistolInRightHand = equippingWeapon || myAnimator.GetFloat("cover_direction") != 0;
        var holder = IsPistolInRightHand ? PistolInRightHandPos : PistolInLeftHandPos;
        // Stops here unless the hand has changed, so the snap and the aim manager's update happen
        // only on a change.
        if (PistolInUseData!.Transform.Parent == holder)
            return;

        PistolInUseData.Transform.SnapTo(holder);
        AimControllerManager.instance!.IsRightHand = IsPistolInRightHand;
    }

    // A second change within the first's delay replaces it.
    private void BeginEquip(Action takeInHand)
    {
        equippingWeapon = true;
        // Also drops a pending DelayedChangeHandPistol, which would otherwise lower
        // equippingWeapon in the middle of the new change.
        CancelCalls();
        CallAfter(EquipSeconds, takeInHand);
    }

    /// <summary>
    /// Both pistol holders go on together because OnFrame may move the one model to either. With a
    /// grenade out, the leg and back copies both show.
    /// </summary>
    private void ShowInHand(WeaponType weapon)
    {
        PistolInRightHandPos.Object.SetActive(weapon == WeaponType.Pistol);
        PistolInLeftHandPos.Object.SetActive(weapon == WeaponType.Pistol);
        PistolOnLegPos.Object.SetActive(weapon != WeaponType.Pistol);
        RifleInHandPos.Object.SetActive(weapon == WeaponType.Sniper);
        RifleOnBackPos.Object.SetActive(weapon != WeaponType.Sniper);
        GernadeInHandPosRight.Object.SetActive(weapon == WeaponType.Grenade);
        GernadeInHandPosLeft.Object.SetActive(weapon == WeaponType.Grenade);
    }
}
