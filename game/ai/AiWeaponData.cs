/// <summary>
/// Shows and sounds an AI's gunfire and lets the gun fall when its holder loses it. ShowFireEffects
/// starts a burst, which calls ShowFireEffects_Once for each round with a random delay in between.
/// Every round shown has a flash and a sound, and a missed one also sends a tracer towards a random
/// miss point. Sounds and tracers come from pools filled on the first frame and used in rotation.
/// Laser calls are passed on to the optional LaserController and do nothing without one.
/// </summary>
public enum AIWeaponTypes { Thompson, TommyGun, Dao12, DoubleRevolvers, DoublePistols, DoubleRifles, Sniper }

/// <summary>An AI's gun. Its holder has already decided whether a volley hits; the gun only shows it.</summary>
public sealed class AiWeaponData : Component
{
    private const int PoolSize = 10;
    private const float SecondsOnGround = 5;

    public AIWeaponTypes type;
    public float WeaponFiringDelay_Min = 0.1f;
    public float WeaponFiringDelay_Max = 0.2f;

    /// <summary>With the maximum, which is excluded: the rounds in a volley.</summary>
    public int WeaponRoundsFiredDelay_Min = 3;

    public int WeaponRoundsFiredDelay_Max = 6;
    public SceneObject MuzzleFlash = null!;
    public Transform LeftHandIK = null!;
    public Template<BulletMoveTowardsPoint> BulletForShowCasing = null!;
    public LaserController? laser;
    public int IndexOfPoolBullet;
    public Template<AudioSource> AudioSourcePrefab = null!;
    public float AudioSourceVolume = 1;
    public AudioClip[] WeaponFireSounds = [];
    public bool IsGunActive = true;
    /// <summary>
    /// The point picked for the latest missed round.
    /// </summary>
    public Transform? MissedPointX;
    public int laserTargetIndex = -1;

    public readonly List<BulletMoveTowardsPoint> BulletForShowCasingList = [];
    public readonly SoundPool WeaponFireSoundsList = new();

    /// <summary>
    /// Lets the single-point overload reuse the array version. A running burst keeps this same
    /// array, so a later call also redirects its remaining tracers.
    /// </summary>
    private readonly Transform[] MissFirePoints = new Transform[1];

    public bool HasLaser => laser is not null;
    public int IndexOfPoolSound => WeaponFireSoundsList.Index;

    /// <summary>
    /// With the defaults 3 and 6 this gives 3, 4 or 5 rounds.
    /// </summary>
    public int GetRandomNumberofRoundsFor_OnceShot() => Rng.Range(WeaponRoundsFiredDelay_Min, WeaponRoundsFiredDelay_Max);

    public void ShowFireEffects(Transform MissFirePoint, bool MissedPlayerFire)
    {
        MissFirePoints[0] = MissFirePoint;
        ShowFireEffects(MissFirePoints, MissedPlayerFire);
    }

    public void ShowFireEffects(Transform[] MissFirePoints, bool MissedPlayerFire)
    {
        if (IsGunActive)
            Start(Burst(MissFirePoints, MissedPlayerFire));
    }

    public void ShowFireEffects_Once(Transform[] MissFirePoints, bool MissedPlayerFire)
    {
        if (!IsGunActive)
            return;

        // The flash stays on between the rounds of a burst, so it is switched off first to make it
        // start afresh.
        MuzzleFlash.SetActive(false);
        MuzzleFlash.SetActive(true);
        UseSoundFromPool();
        // A hit needs no tracer, and without miss points there is nowhere to send one.
        if (!MissedPlayerFire || MissFirePoints.Length == 0)
            return;

        MissedPointX = Rng.Visual.Pick(MissFirePoints);
        LayerAndTagCheckerManager.instance?.CreateAiMissFireParticals(MissedPointX.Position, MissedPointX.Forward);
        UseBulletFromPool(MissedPointX);
    }

    public void TurnOnLaser() => laser?.TurnOn();

    public void TurnOffLaser() => laser?.TurnOff();

    public void SetLaserTarget(Transform target, bool snap) => laser?.SetTarget(target, snap);

    public void LoseGun()
    {
        // Cleared first so that a burst still running shows no further rounds; it only counts down
        // and ends.
        IsGunActive = false;
        TurnOffLaser();
        LooseProp.Drop(Object, new RigidBody());
        CallAfter(SecondsOnGround, HideGun);
    }

    public void HideGun() => Object.SetActive(false);

    public void MakeSoundPool()
    {
        WeaponFireSoundsList.Clear();
        for (int i = 0; i < PoolSize; i++)
            WeaponFireSoundsList.Add(
                AudioSourcePrefab, Transform, $"Enemy Weapon Sound ({i})", Rng.Visual.Pick(WeaponFireSounds), AudioSourceVolume);
    }

    /// <summary>
    /// The tracers are created without a parent, so they do not follow the gun and OnDestroy has to
    /// remove them itself.
    /// </summary>
    public void MakeBulletPool()
    {
        BulletForShowCasingList.Clear();
        IndexOfPoolBullet = 0;
        for (int i = 0; i < PoolSize; i++)
        {
            var tracer = BulletForShowCasing.Create(MuzzleFlash.Transform.Position, MuzzleFlash.Transform.Rotation);
            tracer.Object.Name = $"Bullet ({i})";
            tracer.Object.SetActive(false);
            BulletForShowCasingList.Add(tracer);
        }
    }

    public void UseSoundFromPool() => WeaponFireSoundsList.PlayNext();

    /// <summary>
    /// The pool must be filled beforehand. With ten tracers the index goes from 9 back to 0, so the
    /// eleventh miss takes the first tracer again, even if it is still in flight.
    /// </summary>
    public void UseBulletFromPool(Transform MissedPointX)
    {
        var tracer = BulletForShowCasingList[IndexOfPoolBullet];
        IndexOfPoolBullet = (IndexOfPoolBullet + 1) % BulletForShowCasingList.Count;
        // The tracer is put at the muzzle before it is given its target, so that it starts from
        // where the gun is now.
        tracer.Transform.MatchPose(MuzzleFlash.Transform);
        tracer.SetupBullet(MissedPointX.Position);
    }

    protected override void OnFirstFrame()
    {
        MakeSoundPool();
        MakeBulletPool();
    }

    protected override void OnDestroy()
    {
        foreach (var tracer in BulletForShowCasingList)
            tracer.IfAlive?.Object.Destroy();
    }

    private IEnumerator<Wait> Burst(Transform[] missPoints, bool hasMissed)
    {
        for (int rounds = GetRandomNumberofRoundsFor_OnceShot(); rounds > 0; rounds--)
        {
            ShowFireEffects_Once(missPoints, hasMissed);
            yield return YieldWaitSecondsScript.GetRandomWaitForSeconds(WeaponFiringDelay_Min, WeaponFiringDelay_Max);
        }

        // Comes after the last delay, so the final flash is visible for as long as the others.
        MuzzleFlash.SetActive(false);
    }
}
