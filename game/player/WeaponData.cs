using static System.FormattableString;

/// <summary>One of the agent's guns: its data asset and clip, and pools of sounds and tracers so that firing creates nothing.</summary>
public sealed class WeaponData : Component
{
    private const int SpareSounds = 3;

    public required WeaponDataScriptable myInfo;

    /// <summary>Tracers start here, too.</summary>
    public required SceneObject MuzzleFlashObject;

    public required Template<BulletMoveTowardsPoint> BulletForShowCasing;
    public required Template<AudioSource> AudioSourcePrefab;
    public required AudioClip[] WeaponOpenSounds;
    public required AudioClip[] WeaponFireSounds;
    public required AudioClip[] WeaponReloadSounds;
    public float WeaponFireSoundVolume = 1;

    public SoundPool WeaponSoundsList { get; } = new();
    public List<BulletMoveTowardsPoint> BulletForShowCasingList { get; } = [];
    public int IndexOfPoolBullet { get; private set; }

    public int numberOfAmmoInClip
    {
        get => myInfo.numberOfAmmoInClip;
        set => myInfo.numberOfAmmoInClip = value;
    }

    public int WeaponClipSize() => myInfo.WeaponClipSize;

    public int WeaponDamage() => myInfo.GetWeaponDamage();

    public int HeadShotDamage() => myInfo.GetHeadShotDamage();

    public Vector3 CameraPositionShakeValue() => myInfo.CameraPositionShakeValue;

    public Vector3 CameraRotationShakeValue() => myInfo.CameraRotationShakeValue;

    public void ActivateGun()
    {
        // A mission may come straight from start-up, before the shop has read what the player paid for.
        myInfo.LoadData();
        myInfo.ActivateGun();

        // Not under the gun: its draw sound plays while it is still put away, and so switched off.
        WeaponSoundsList.Clear();
        for (int i = 0; i < WeaponClipSize() + SpareSounds; i++)
            WeaponSoundsList.Add(AudioSourcePrefab, Transform.Root, Invariant($"Weapon Sound ({i})"));

        BulletForShowCasingList.Clear();
        IndexOfPoolBullet = 0;
        for (int i = 0; i < WeaponClipSize(); i++)
        {
            var tracer = BulletForShowCasing.Create();
            tracer.Object.Name = Invariant($"Bullet ({i})");
            tracer.Object.SetActive(false);
            BulletForShowCasingList.Add(tracer);
        }
    }

    public void ChangeWeaponEffects() => PlayOneOf(WeaponOpenSounds, 1);

    public void ReloadWeaponEffects() => PlayOneOf(WeaponReloadSounds, 1);

    /// <summary>Shows a shot. The rifle's is only heard, as the player is looking through its scope.</summary>
    public void FireBulletEffects(bool isPistol, Vector3 end, AudioClip[]? otherSounds)
    {
        MuzzleFlashObject.SetActive(false);
        if (isPistol)
        {
            MuzzleFlashObject.SetActive(true);
            SendTracer(end);
        }

        PlayOneOf(otherSounds ?? WeaponFireSounds, WeaponFireSoundVolume);
    }

    protected override void OnDisable() => MuzzleFlashObject.SetActive(false);

    private void PlayOneOf(AudioClip[] clips, float volume) => WeaponSoundsList.PlayNext(Rng.Visual.Pick(clips), volume);

    private void SendTracer(Vector3 end)
    {
        var tracer = BulletForShowCasingList[IndexOfPoolBullet];
        tracer.Transform.MatchPose(MuzzleFlashObject.Transform);
        tracer.SetupBullet(end);
        IndexOfPoolBullet = (IndexOfPoolBullet + 1) % BulletForShowCasingList.Count;
    }
}
