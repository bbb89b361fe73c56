/// <summary>An AI's body: it dresses and arms itself, shows the health bar, and at death falls as a ragdoll and counts the kill.</summary>
public sealed class AIBodyHelperScript : Component
{
    private const float SecondsUntilHidden = 5;

    public Animator myAnimator = null!;
    public Transform RightHandPos = null!;
    public Transform LeftHandPos_For2HandedEnemyOnly = null!;
    public LookAtObject? myHealthBaseLookAt;
    public Transform? HudFollowPoint;
    public ClipPlayer? HealthFillBaseAnim;
    public SceneObject? HealthFillBase;
    public UiImage? HealthFill;
    public SceneObject SupsiciousIcon = null!;
    public RigidBody[] myBodyParts = [];
    public AiHitBox[] myBodyPartsHitBoxs = [];
    public Transform SpineForPerkEffect = null!;
    public BodyShowPresets[] AllBodyShowPresets = [];
    public AiIK IkScript = null!;

    public BodyShowPresets BodyPresetInUse;
    /// <summary>
    /// Stays -1 until SetBodyPreset has picked a preset.
    /// </summary>
    public int BodyPresetInUseIndex = -1;
    public SceneObject? WeaponInHand;
    public SceneObject? WeaponInHand_Left_For2HandedEnemyOnly;
    public bool Is2HandedEnemy;

    /// <summary>
    /// Kept apart from the preset so that OnDestroy can still reach the hat after it has been
    /// knocked off.
    /// </summary>
    private SceneObject? hat;

    /// <summary>
    /// Dresses the AI for its life and has to run before anything that uses the preset or the hit
    /// boxes. Is2HandedEnemy and BodyPresetInUse are set ahead of SetWeapon, which reads the first
    /// and draws its guns from the second.
    /// </summary>
    public void SetBodyPreset(
        int PresetIndex, AiScriptBase AiScript, SceneObject LookAtPlayerPosForHealth, bool CanSetWeapon, bool Is2HandedEnemyX)
    {
        Is2HandedEnemy = Is2HandedEnemyX;
        foreach (var preset in AllBodyShowPresets)
            preset.SetActive(false);

        BodyPresetInUseIndex = VariantCode.IndexAmong(AllBodyShowPresets.Length, PresetIndex);
        BodyPresetInUse = AllBodyShowPresets[BodyPresetInUseIndex];
        if (CanSetWeapon)
            SetWeapon();
        // A hit box asks myAi whether it is dead without a null check, so each needs its AI before
        // the first shot lands.
        foreach (var hitBox in myBodyPartsHitBoxs)
            hitBox.myAi = AiScript;
        myHealthBaseLookAt?.ToLookAtObject = LookAtPlayerPosForHealth;
        BodyPresetInUse.SetActive(true);
        hat = BodyPresetInUse.BodyVariantData.HatToTakeOff;

        // The fall is made with the body, so that a death in the fight makes nothing new.
        foreach (var bone in myBodyParts)
            bone.Prepare();
    }

    public void SetWeapon()
    {
        var gun = DrawGun(RightHandPos);
        WeaponInHand = gun?.Object;
        // A two-handed enemy has a gun of its own in the left hand; any other AI grips the one gun
        // at its LeftHandIK. With no gun that target is null, and AiIK passes a weight of 0 for
        // the hand.
        if (Is2HandedEnemy)
            WeaponInHand_Left_For2HandedEnemyOnly = DrawGun(LeftHandPos_For2HandedEnemyOnly)?.Object;
        else
            IkScript.LeftHandObj = gun?.LeftHandIK;
    }

    public void SetHealth(float CurrentHealth, float MaxHealth)
    {
        // The fill is a share of the whole: 25 of 100 gives 0.25. At full health the bar's
        // animation is not played.
        HealthFill?.FillAmount = CurrentHealth / MaxHealth;
        if (CurrentHealth < MaxHealth)
            HealthFillBaseAnim?.Play();
    }

    public void TakeOffProp() => BodyPresetInUse.BodyVariantData.TakeOffHat();

    /// <summary>The run cycle's footstep event. Only the agent's steps are heard.</summary>
    public void CreateRunnerSound() { }

    public void DisableBody(bool IsHead, bool IsExplosiveShot, AiType AiTypeIs, bool CanHideBody)
    {
        // Taken out of its parent's tree, so the fallen body no longer moves with the parent.
        Transform.SetParent(null);
        HudFollowPoint?.Object.Destroy();
        SupsiciousIcon.SetActive(false);
        // The animator has to stop before the bones are given to physics below, or it would go on
        // posing them against the fall.
        myAnimator.Enabled = false;
        HealthFillBase?.SetActive(false);
        foreach (var bone in myBodyParts)
            bone.IsKinematic = false;

        WeaponInHand?.Get<AiWeaponData>()?.LoseGun();
        WeaponInHand_Left_For2HandedEnemyOnly?.Get<AiWeaponData>()?.LoseGun();
        OnAiDestroy(IsHead, IsExplosiveShot, AiTypeIs, CanHideBody);
    }

    public void OnAiDestroy(bool IsHead, bool IsExplosiveShot, AiType AiTypeIs, bool CanHideBody)
    {
        if (AiTypeIs != AiType.Civilian)
        {
            GameManager.instance?.AddKillToCounter(IsHead, IsExplosiveShot, AiTypeIs == AiType.Boss);
            ControllerManager.instance?.EnemyKilled();
        }

        // The pattern joins both types before CanHideBody is applied, so enemies and civilians are
        // hidden alike when it is true, while a boss's body stays.
        if (CanHideBody && AiTypeIs is AiType.Enemy or AiType.Civilian)
            CallAfter(SecondsUntilHidden, HideBody);
    }

    public void HideBody() => Object.SetActive(false);

    // What was dropped has left this object's tree.
    protected override void OnDestroy()
    {
        hat.IfAlive?.Destroy();
        WeaponInHand.IfAlive?.Destroy();
        WeaponInHand_Left_For2HandedEnemyOnly.IfAlive?.Destroy();
    }

    /// <summary>
    /// Without a spawner the whole chain is skipped, Create included, and the result is null, which
    /// SetWeapon takes as no gun. SelectWeapon is asked again for each hand.
    /// </summary>
    private AiWeaponData? DrawGun(Transform hand) => LevelObjectsSpawner.instance?.GetAiWeapon(BodyPresetInUse.SelectWeapon()).Create(hand);
}
