/// <summary>Carries its object along one route for each move of the agent, turning it toward a look target on the way.</summary>
public sealed class BezierCurveFollow : Component
{
    private const float DefaultSpeed = 0.5f;

    /// <summary>Each has four children: the control points of its curve.</summary>
    public Transform[] routes = [];

    public int routeToGo;
    public float tParam;
    public Vector3 objectPosition;

    /// <summary>A route is to start after this frame.</summary>
    public bool routineAllowed;

    /// <summary>The share of a route that is travelled in a second.</summary>
    public float speedModifier = DefaultSpeed;

    public float LookAtLerpSpeed = 5;
    public bool LookAtPlayer;
    public bool LookAtStartPoint;
    public bool LookAtLastPoint;
    public SceneObject PlayerTargetObj = null!;
    public SceneObject? StartTargetObj;
    public SceneObject? LastTargetObj;
    public float CheckDistanceForPlayer;
    public float CheckDistanceToLast;

    private SceneObject? lookTarget;

    public bool CanLookTowardsPlayer => IsLookingAt(PlayerTargetObj);
    public bool CanLookTowardsLast => IsLookingAt(LastTargetObj);
    public bool CanLookTowardsStart => IsLookingAt(StartTargetObj);

    public void NextRouteMove(
        float RouteMoveSpeed, float RouteRotaionSpeed, bool LookAtPlayerX, bool LookAtStartPointX, bool LookAtLastPointX)
    {
        (speedModifier, LookAtLerpSpeed) = (RouteMoveSpeed, RouteRotaionSpeed);
        (LookAtPlayer, LookAtStartPoint, LookAtLastPoint) = (LookAtPlayerX, LookAtStartPointX, LookAtLastPointX);
        if (routeToGo < routes.Length)
            AllowToFollow();
    }

    public void AllowToFollow() => routineAllowed = true;

    public IEnumerator<Wait> GoByTheRoute(int routeNum)
    {
        routineAllowed = false;
        var controlPoints = routes[routeNum].Children;
        var curve = BezierCurve.Through(controlPoints);
        (StartTargetObj, LastTargetObj) = (controlPoints[0].Object, controlPoints[3].Object);
        float length = Vector3.Distance(Transform.Position, curve.P3);
        (CheckDistanceToLast, CheckDistanceForPlayer) = (length / 2, length / 3);

        while (tParam < 1)
        {
            tParam += Time.Delta * speedModifier;
            Transform.Position = objectPosition = curve.At(tParam);
            lookTarget = LookTargetAt(Vector3.Distance(objectPosition, curve.P3)) ?? lookTarget;
            yield return Wait.NextFrame;
        }

        lookTarget = null;
        tParam = 0;
        routeToGo = (routeToGo + 1) % routes.Length;
    }

    protected override void OnFirstFrame() => (routeToGo, tParam, speedModifier) = (0, 0, DefaultSpeed);

    protected override void OnAfterFrame()
    {
        // A route that is asked for while the last still runs waits for its end; two at once would race along the same curve.
        if (routineAllowed && tParam == 0)
            Start(GoByTheRoute(routeToGo));

        if (lookTarget?.Transform.Position - Transform.Position is { } sight && sight != Vector3.Zero)
            Transform.Rotation = Quaternion.BlendOnArc(Transform.Rotation, Quaternion.Facing(sight), LookAtLerpSpeed * Time.Delta);
    }

    private bool IsLookingAt(SceneObject? target) => lookTarget is not null && lookTarget == target;

    private SceneObject? LookTargetAt(float distanceLeft)
    {
        if (LookAtPlayer && distanceLeft > CheckDistanceForPlayer)
            return PlayerTargetObj;
        if (distanceLeft <= CheckDistanceToLast)
            return null;
        return LookAtLastPoint ? LastTargetObj : LookAtStartPoint ? StartTargetObj : null;
    }
}
