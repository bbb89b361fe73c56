/*
 * Takes a shot from trigger to outcome: FireWeapon casts the ray and passes the hit to the branch
 * for an AI, a barrel, a chest or plain scenery. For an AI, ShootAi decides between a plain hit, a
 * kill in the far view and a slow-motion bullet. HitEnemy deals the damage and reports a kill,
 * reading ActiveWeapon and CurrentBulletPerkInUse, so both must be set before it runs. AlertMaker
 * and SuspiciosMaker spread the alarm to the AIs around a point.
 */
using UserEngagementContent;

/// <summary>Resolves the player's shots, each a single ray from the camera, and spreads the alarm that they raise.</summary>
public sealed partial class FiringManager : Component
{
    private const float BulletCameraNearClip = 0.01f;

    public Camera PlayerCamera = null!;
    public float inaccuracy;
    public float range;
    public LayerMask mask;
    public float BulletPushForce;
    public float SuspiciosRange = 20;
    public PerkBulletType CurrentBulletPerkInUse;
    public Transform SlowMoBulletIniPoint = null!;
    public SlowMotionBulletScript SlowMotionBulletObject = null!;

    /// <summary>
    /// Refilled by each CollidersAround call and handed out as it is, so a caller must finish with
    /// the result before the next call.
    /// </summary>
    private readonly List<Collider> around = [];

    public static FiringManager? instance
    {
        get => SingleInstance<FiringManager>.Value;
        private set => SingleInstance<FiringManager>.Value = value;
    }

    /// <summary>The weapon of the last shot.</summary>
    public WeaponType ActiveWeapon { get; private set; }

    public List<Vector3> HitPoints { get; } = [];
    public List<Vector3> SuspectPoints { get; } = [];

    /// <summary>A ray along the eye's forward axis, off by up to <paramref name="spread"/> along each of its other two.</summary>
    public static Ray RayFrom(Transform eye, float spread) =>
        new(eye.Position, (eye.Forward + eye.Up * Rng.Range(-spread, spread) + eye.Right * Rng.Range(-spread, spread)).Normalized);

    public void SetBulletPerk(PerkBulletType perk) => CurrentBulletPerkInUse = perk;

    /// <summary>Fires, and returns where the shot ends.</summary>
    public Vector3 Fire(int damage, int headDamage, WeaponType weapon) => FireWeapon(PlayerCamera.Transform, damage, headDamage, weapon);

    public Vector3 FireWeapon(Transform eye, int damage, int headDamage, WeaponType weapon)
    {
        // Stored before anything is resolved, because ShootAi chooses the kind of kill by it and
        // ReportKill the achievement.
        ActiveWeapon = weapon;
        var ray = RayFrom(eye, inaccuracy);
        // A miss returns the far end of the ray, so a tracer still has a target. It raises no
        // alarm and leaves no hit point.
        if (!Physics.Raycast(ray, range, mask, out var hit))
            return ray.PointAt(range);

        // The first component found decides, so an object that is both a hit box and a barrel
        // counts as an AI.
        if (hit.Object.Get<AiHitBox>() is { } box)
            ShootAi(box, new(hit, damage, headDamage, ray.Direction));
        else if (hit.Object.Get<ExplosiveScript>() is { } barrel)
            ShootBarrel(barrel, hit.Point);
        else if (hit.Object.Get<ChestScript>() is { } chest)
            chest.ShootChest();
        else
            LayerAndTagCheckerManager.instance?.CheckEvnImpact(hit.Object, hit.Point, hit.Normal);

        // A sniper shot raises the alarm wherever it lands, whatever it hit. Other weapons do so
        // here only through ShootBarrel.
        if (weapon == WeaponType.Sniper)
            AlertMaker(hit.Point);
        HitPoints.Add(hit.Point);
        return hit.Point;
    }

    /// <summary>Lets a bullet strike an AI's hit box, and says whether the AI is dead afterwards.</summary>
    public bool HitEnemy(in Shot shot, bool canHideBody)
    {
        var hit = shot.Hit;
        if (hit.Object.Get<AiHitBox>() is not { myAi: { } ai } box)
            return false;

        if (!ai.IsDead && ai.AiIs != AiType.Civilian)
            ItemHudDisplayManager.instance?.MakeNewHitDamageText(hit.Point, shot.Damage);

        // Keeps whether the AI lived before this hit. With ai.IsDead read afterwards it tells a
        // kill from a shot at a corpse, so that a kill is reported once.
        bool wasAlive = box.GetDamage(shot.Damage, shot.HeadDamage, false, CurrentBulletPerkInUse, canHideBody, true);
        if (wasAlive)
            LayerAndTagCheckerManager.instance?.BloodImapctSpwan(hit.Object, hit.Point, hit.Normal, ai.IsDead, ai.DeployedBody!.Transform);
        if (!ai.IsDead)
            return false;

        if (wasAlive)
            ReportKill(box, hit.Point);
        // Reached only when the AI is dead, so a corpse that is shot again is still pushed and the
        // method still returns true.
        hit.Object.Get<RigidBody>()?.AddImpulse(shot.Direction * BulletPushForce, hit.Point);
        return true;
    }

    public void AlertMaker(Vector3 position)
    {
        // An AI with several hit boxes in range gets the call once for each of them.
        foreach (var collider in CollidersAround(position))
            collider.Object.Get<AiHitBox>()?.myAi?.SetAlert(true);
    }

    public void SuspiciosMaker(Vector3 position)
    {
        foreach (var collider in CollidersAround(position))
            collider.Object.Get<AiHitBox>()?.myAi?.SetSuspicious(true, position);
    }

    protected override void OnCreate() => instance ??= this;

    private void ReportKill(AiHitBox box, Vector3 point)
    {
        if (box.IsHead)
            ItemHudDisplayManager.instance?.MakeNewHeadShot(point);
        // Any weapon other than the sniper counts as a pistol here.
        Achievements.Report(ActiveWeapon == WeaponType.Sniper ? AchievementType.KillEnemyWithSniper : AchievementType.KillEnemyWithPistol);
    }

    private List<Collider> CollidersAround(Vector3 position)
    {
        SuspectPoints.Add(position);
        Physics.OverlapSphere(position, SuspiciosRange, mask, around);
        return around;
    }

    private void ShootAi(AiHitBox box, in Shot shot)
    {
        // The special endings need all three: a mission that is not survival, a shot that would
        // kill, and a target that is the last AI of its type. If one fails, or there is no
        // GameManager, the shot is an ordinary hit.
        if (GameManager.instance is not { IsSurvivalMode: false } mission
            || !box.CheckKillableDamge(shot.Damage, shot.HeadDamage)
            || !mission.IsLastAi(box.myAi.AiIs))
        {
            HitEnemy(shot, canHideBody: true);
        }
        else if (ActiveWeapon == WeaponType.Pistol)
        {
            KillInFarView(mission, shot);
        }
        else
        {
            SendSlowMotionBullet(shot);
        }
    }

    private void KillInFarView(GameManager mission, in Shot shot)
    {
        mission.SlowMotionBulletActive(true, canChangeTime: false);
        // The far pose stands halfway: an eye at (0, 0, 0) and a hit at (0, 0, 10) put it at (0,
        // 0, 5), looking at the hit.
        CiniCameraController.instance?.CameraToFarPos((PlayerCamera.Transform.Position + shot.Hit.Point) / 2, shot.Hit.Point);
        HitEnemy(shot, canHideBody: false);
        mission.SlowMotionKillCompleted();
    }

    private void SendSlowMotionBullet(in Shot shot)
    {
        // Lets the camera draw things very close to it, as the bullet will be when it carries the
        // camera.
        PlayerCamera.NearClip = BulletCameraNearClip;
        var bullet = SlowMotionBulletObject;
        // Detached first, so that the bullet does not move along with its former parent.
        bullet.Transform.SetParent(null);
        bullet.Transform.MatchPose(SlowMoBulletIniPoint);
        bullet.Object.SetActive(true);
        // No damage is dealt here; the shot goes with the bullet.
        bullet.SetupBullet(isShown: true, shot);
    }

    private void ShootBarrel(ExplosiveScript barrel, Vector3 point)
    {
        // With the default values the alarm reaches 20 units and the barrel's blast 5, so AIs
        // between the two survive to react.
        AlertMaker(point);
        ItemHudDisplayManager.instance?.MakeNewExplosiveShot(point);
        GameManager.instance?.ExplosiveBarrelTimeChange();
        barrel.ExplodeObject();
    }
}
