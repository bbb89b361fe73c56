/// <summary>
/// The gameplay camera's rig. The base holder travels the routes; under it a position holder glides between a close and a far pose;
/// under that the shaker carries the camera, unless a slow-motion bullet has borrowed it.
/// </summary>
public sealed class CiniCameraController : Component
{
    /// <summary>This near the next route's start, the rig turns to that route object's rotation: the view from the cover.</summary>
    private const float SettlingDistance = 3;

    public Camera myPlayerCamera = null!;
    public Vector3 CameraOffsetToSlowPoint;
    public Animator CameraShakerAnimator = null!;
    public float LerpDelayForCamera = 4.5f;
    public Transform MainCameraPosHolderObject = null!;
    public Transform CameraClosePos = null!;
    public Transform CameraFarPos = null!;
    public float LerpDelayForMainCameraPosHolder = 4.5f;
    public Transform? BulletFollowPoint;

    /// <summary>Carries the <see cref="BezierCurveFollow"/>.</summary>
    public SceneObject CameraBaseHolder = null!;

    public Transform[] CameraMovePoints = [];
    /// <summary>
    /// Index of the route whose start the rig settles at next. It stops at the length of
    /// CameraMovePoints, where OnPhysicsStep has nothing left to turn to.
    /// </summary>
    public int CameraMoveIndex;
    public float LerpDelayBaseMoveRot = 4.5f;
    public bool IsCameraPosHolderClose = true;
    public bool CanBeUsed;

    public static CiniCameraController? instance
    {
        get => SingleInstance<CiniCameraController>.Value;
        private set => SingleInstance<CiniCameraController>.Value = value;
    }

    private BezierCurveFollow Follower => CameraBaseHolder.Require<BezierCurveFollow>();
    private Transform Eye => myPlayerCamera.Transform;
    /// <summary>
    /// Picks the camera's parent: the bullet's point while that is alive, otherwise the shaker. A
    /// bullet that vanishes therefore gives the camera back without a call.
    /// </summary>
    private Transform Mount => BulletFollowPoint.IfAlive ?? CameraShakerAnimator.Transform;

    public static float GetRandomFloatValue(float Min, float Max) => Rng.Range(Min, Max);

    public void SetupCamera(Transform SpwanPos, Transform[] MovePoints)
    {
        CameraBaseHolder.Transform.MatchPose(SpwanPos);
        // The follower and this rig share one array, so an index means the same route to both.
        Follower.routes = CameraMovePoints = MovePoints;
        CanBeUsed = true;
        CameraBaseHolder.SetActive(true);
    }

    public void MoveToNextPoint(
        float RouteMoveSpeed, float RouteRotaionSpeed, bool LookAtPlayer, bool LookAtStartPoint, bool LookAtLastPoint)
    {
        // This only raises a flag on the follower, which starts the route in its own OnAfterFrame,
        // once a route still under way has ended.
        Follower.NextRouteMove(RouteMoveSpeed, RouteRotaionSpeed, LookAtPlayer, LookAtStartPoint, LookAtLastPoint);
        // Counted up at once, while the rig has yet to travel. After the first call the follower
        // runs route 0 and this index is 1, so the rig turns to route 1's rotation only when it
        // comes near that route's start.
        if (CameraMoveIndex < CameraMovePoints.Length)
            CameraMoveIndex++;
    }

    public void GiveBulletPoint(Transform? BulletFollowPointX, bool GotoSlowMoStartPoint)
    {
        BulletFollowPoint = BulletFollowPointX;
        Eye.SetParent(Mount);
        // Starts the camera at an offset from the bullet; OnAfterFrame then eases it in to the
        // bullet's point. Without the flag it eases in from wherever it was.
        if (BulletFollowPoint is not null && GotoSlowMoStartPoint)
            Eye.SetLocalPose(CameraOffsetToSlowPoint, Quaternion.Identity);
        Eye.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Moves only the far pose, to MixPos and facing EndPos. The holder glides there over the next
    /// frames, because OnAfterFrame now follows the far pose.
    /// </summary>
    public void CameraToFarPos(Vector3 MixPos, Vector3 EndPos)
    {
        CameraFarPos.Position = MixPos;
        CameraFarPos.LookAt(EndPos);
        IsCameraPosHolderClose = false;
    }

    public void CameraToClosePos() => IsCameraPosHolderClose = true;

    /// <summary>
    /// OnAfterFrame picks the parent anew, so this lasts only while no bullet point is alive.
    /// </summary>
    public void ChangeMainCameraPos() => Eye.SetParent(CameraShakerAnimator.Transform);

    /// <summary>Every shot shakes alike: the shaker's animation decides how, not the two vectors.</summary>
    public void CameraShakeOnShoot(Vector3 PosShake, Vector3 RotShake)
    {
        CameraShakerAnimator.ResetTrigger("Shake");
        CameraShakerAnimator.SetTrigger("Shake");
    }

    public void ShakeCameraOnBlast() => Eye.Shake(seconds: 1, strength: 1, vibrato: 10, randomness: 90);

    protected override void OnCreate()
    {
        instance ??= this;
        // Both frame methods do nothing until SetupCamera has supplied the routes and set this.
        CanBeUsed = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!CanBeUsed || CameraMoveIndex >= CameraMovePoints.Length)
            return;

        var (rig, nextRoute) = (CameraBaseHolder.Transform, CameraMovePoints[CameraMoveIndex]);
        if (Vector3.Distance(rig.LocalPosition, nextRoute.Position) <= SettlingDistance)
            rig.LocalRotation = Quaternion.Blend(rig.LocalRotation, nextRoute.Rotation, Time.PhysicsDelta * LerpDelayBaseMoveRot);
    }

    protected override void OnAfterFrame()
    {
        if (!CanBeUsed)
            return;

        var (holder, pose) = (MainCameraPosHolderObject, IsCameraPosHolderClose ? CameraClosePos : CameraFarPos);
        // A share of the way still left, not a fixed step: at 60 frames a second 4.5 / 60 closes
        // 7.5 percent of the gap each frame, so the glide slows as it nears the pose.
        float glide = Time.Delta * LerpDelayForMainCameraPosHolder;
        holder.SetPose(
            Vector3.BlendOnArc(holder.Position, pose.Position, glide), Quaternion.BlendOnArc(holder.Rotation, pose.Rotation, glide));

        Eye.SetParent(Mount);
        float ease = Time.Delta * LerpDelayForCamera;
        // The target is the parent's own pose, so the holders and the shaker above decide where
        // the camera ends up.
        Eye.SetLocalPose(
            Vector3.BlendOnArc(Eye.LocalPosition, Vector3.Zero, ease), Quaternion.BlendOnArc(Eye.LocalRotation, Quaternion.Identity, ease));
    }
}
