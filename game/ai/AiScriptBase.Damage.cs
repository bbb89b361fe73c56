public abstract partial class AiScriptBase
{
    private const float AlertDelayAfterHit = 0.25f;
    private const float PerkLingerAfterDeath = 3;

    public float MaxHealth = 100;
    public float CurrentHealth;
    public bool IsDead;

    public Template<AudioSource> AudioSourcePrefab = null!;
    public float HurtSoundsVolume = 1;
    public AudioClip[] HurtSounds = [];
    public float DeathSoundsVolume = 1;
    public AudioClip[] DeathSounds = [];

    public readonly SoundPool HurtSoundsList = new();
    public readonly SoundPool DeathSoundsList = new();

    /// <summary>
    /// Made at the first hit and reused, so later hits allocate no new delegate.
    /// </summary>
    private Action? raiseAlert;

    public int IndexOfPoolHurt => HurtSoundsList.Index;

    public void GetDamage(
        int DamageTaken, int HeadShotDamageTaken, bool IsHead, bool IsExplosiveShot,
        PerkBulletType BulletPerkInUse, bool CanHideBody, bool IsFromBullet)
    {
        // Stops hits on a dead AI, so that one death is not counted twice.
        if (IsDead)
            return;

        ReactToHit(IsHead, IsFromBullet);
        // A boss takes the plain damage even from a head shot or an explosion. For the others an
        // explosive shot comes first and takes what is left, so 40 health means 40 damage; then a
        // head shot takes its own figure. The perk effect is later worked out from this number.
        int damage = AiIs == AiType.Boss ? DamageTaken : IsExplosiveShot ? (int)CurrentHealth : IsHead ? HeadShotDamageTaken : DamageTaken;
        CurrentHealth -= damage;
        DeployedBody.SetHealth(CurrentHealth, MaxHealth);
        if (CurrentHealth > 0)
        {
            UseHurtSound();
        }
        else
        {
            UseDeathSound();
            KillAi(IsHead, IsExplosiveShot, CanHideBody);
        }

        // Also after a killing hit, so that the perk shows on the body.
        if (AiIs == AiType.Enemy && !IsPerkEffectOn)
            StartPerkEffect(BulletPerkInUse, damage, CanHideBody);
    }

    public void KillAi(bool IsHead, bool IsExplosiveShot, bool CanHideBody)
    {
        // The perk routines look at this flag between their waits and end their loops on it.
        IsDead = true;
        CanMove = false;
        SetAiming(false);
        myVarientAnimator.SetBool("alarm", false);
        DeployedBody.DisableBody(IsHead, IsExplosiveShot, AiIs, CanHideBody);
        FiringManager.instance?.SuspiciosMaker(Transform.Position);
        // The effects go after three seconds, before OnAiDestroy's five-second call hides the
        // body.
        if (AiIs == AiType.Enemy)
            CallAfter(PerkLingerAfterDeath, KillPerkPariclesWithDelay);
        myNavAgent.Enabled = false;
    }

    public void MakeSoundPools()
    {
        // Emptied first, so that a repeated call does not add the sounds twice. Every hurt clip
        // goes in to be played in turn, but just one death clip, picked at random.
        HurtSoundsList.Clear();
        DeathSoundsList.Clear();
        for (int i = 0; i < HurtSounds.Length; i++)
            HurtSoundsList.Add(AudioSourcePrefab, Transform, $"Enemy Hurt Sound ({i})", HurtSounds[i], HurtSoundsVolume);
        DeathSoundsList.Add(AudioSourcePrefab, Transform, "Enemy Death Sound", Rng.Visual.Pick(DeathSounds), DeathSoundsVolume);
    }

    public void UseHurtSound() => HurtSoundsList.PlayNext();

    public void UseDeathSound() => DeathSoundsList.PlayNext();

    private void ReactToHit(bool isHead, bool isFromBullet)
    {
        CallAfter(AlertDelayAfterHit, raiseAlert ??= SetAlertTrue);
        // Perk ticks arrive through GetDamage too; without this check each tick would start the
        // flinch again on a burning, frozen or shocked AI.
        if (!IsPerkEffectOn && HasWeapon)
            myVarientAnimator.SetTrigger("get_hit");
        if (isFromBullet && AiIs != AiType.Civilian)
            GameManager.instance?.AiIsHit();
        if (isHead)
            DeployedBody.TakeOffProp();
    }
}
