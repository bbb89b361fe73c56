/// <summary>The rifle's last bullet of a mission, which carries the camera to its target while the world stands nearly still.</summary>
public sealed class SlowMotionBulletScript : Component
{
    private const float HiddenFlightSeconds = 0.85f;
    private const float WayLeftAtEndPoint = 0.35f;
    private const float ArrivalDistance = 1;

    public SceneObject BulletBase = null!;

    /// <summary>The camera's mounts around the bullet. One is drawn, and swings in behind the bullet during the flight.</summary>
    public Transform[] BulletFollowPoint = [];

    /// <summary>In real seconds.</summary>
    public float TimeToReach = 1;

    /// <summary>For each real second.</summary>
    public float CameraLerpSpeed = 5;

    private Shot shot;

    public int BulletFollowPointIndex { get; private set; } = -1;
    public float totalDistance { get; private set; } = -1;
    public bool BulletStarted { get; private set; }
    public bool Isreached { get; private set; }

    /// <summary>Where the camera stays behind to watch the target fall.</summary>
    public SceneObject? EnemySlowMoPoint { get; private set; }

    private Transform Mount => BulletFollowPoint[BulletFollowPointIndex];
    private Vector3 Target => shot.Hit.Point;

    public void SetupBullet(bool isShown, in Shot lastShot)
    {
        shot = lastShot;
        GameManager.instance!.SlowMotionBulletActive(true, canChangeTime: true);
        BulletBase.SetActive(isShown);
        Transform.LookAt(Target);

        BulletFollowPointIndex = Rng.Visual.Range(0, BulletFollowPoint.Length);
        CiniCameraController.instance?.GiveBulletPoint(Mount, true);
        if (!isShown)
        {
            Mount.LookAt(Target);
            TimeToReach = HiddenFlightSeconds;
        }

        totalDistance = Vector3.Distance(Transform.Position, Target);
        (BulletStarted, Isreached) = (true, false);
    }

    public void DestroyBullet()
    {
        Isreached = true;
        var endPoint = PlaceEndPoint();
        endPoint.LookAt(Transform.Position);
        CiniCameraController.instance?.GiveBulletPoint(endPoint, false);
        FiringManager.instance!.HitEnemy(shot, canHideBody: false);
        GameManager.instance!.SlowMotionBulletActive(false, canChangeTime: true);
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        // Its flight is timed in real seconds, but a pause holds it where it is.
        if (!BulletStarted || Isreached || GameManager.instance?.IsPaused == true)
            return;

        Transform.Position = Vector3.MoveTowards(Transform.Position, Target, totalDistance / TimeToReach * Time.RealDelta);
        float swing = CameraLerpSpeed * Time.RealDelta;
        Mount.SetLocalPose(
            Vector3.Blend(Mount.LocalPosition, Vector3.Zero, swing), Quaternion.Blend(Mount.LocalRotation, Quaternion.Identity, swing));

        float wayLeft = Vector3.Distance(Transform.Position, Target);
        if (wayLeft <= totalDistance * WayLeftAtEndPoint)
            PlaceEndPoint();
        if (wayLeft < ArrivalDistance)
            DestroyBullet();
    }

    private Transform PlaceEndPoint()
    {
        if (EnemySlowMoPoint is null)
        {
            EnemySlowMoPoint = new("EnemySlowMoPoint");
            EnemySlowMoPoint.Transform.MatchPose(Transform);
        }

        return EnemySlowMoPoint.Transform;
    }
}
