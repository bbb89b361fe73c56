using static YieldWaitSecondsScript;

public abstract partial class AiScriptBase
{
    /// <summary>How near a point counts as being on it.</summary>
    protected const float ArrivalDistance = 0.2f;

    private const float LookDownDistance = 1;

    public Transform[] MovePoints = [];
    public float Normal_MoveSpeed = 2;
    public float Run_MoveSpeed = 5;
    public float Roll_MoveSpeed = 5;

    /// <summary>Cleared when suspicion or the alert takes the AI off its patrol.</summary>
    public bool CanMove;

    public bool IsMoving;
    public int MoveIndex = -1;
    public float DistanceFromCurrentMovePoint;

    /// <summary>The values of the animator's "speed".</summary>
    protected enum Gait { Stand = 0, Walk = 1, Run = 5 }

    protected bool IsStartled => IsAlerted || IsSuspicious;

    protected static Wait PauseOnRound() => GetRandomWaitForSeconds(3, 5);

    protected void SetGait(Gait gait) => myVarientAnimator.SetFloat("speed", (int)gait);

    protected void SetCoverPose(int direction, int height)
    {
        myVarientAnimator.SetFloat("cover_direction", direction);
        myVarientAnimator.SetFloat("cover_height", height);
    }

    protected void HeadFor(Vector3 destination, float speed)
    {
        myNavAgent.Speed = speed;
        myNavAgent.SetDestination(destination);
    }

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    /// <summary>Measures the way to the present move point, and says whether there is any left.</summary>
    protected bool IsUnderWay()
    {
        DistanceFromCurrentMovePoint = DistanceTo(MovePoints[MoveIndex].Position);
        return IsMoving = DistanceFromCurrentMovePoint > ArrivalDistance;
    }

    /// <summary>The pace of the unarmed: a walk, until something startles them.</summary>
    protected void WalkOrFlee()
    {
        SetGait(IsStartled ? Gait.Run : Gait.Walk);
        myNavAgent.Speed = IsStartled ? Run_MoveSpeed : Normal_MoveSpeed;
    }

    protected void LeavePatrol(int coverHeight = 1)
    {
        CanMove = IsMoving = false;
        myVarientAnimator.SetBool("alarm", true);
        SetCoverPose(direction: 1, coverHeight);
    }

    protected virtual void RunTo(Vector3 destination)
    {
        SetGait(Gait.Run);
        HeadFor(destination, Run_MoveSpeed);
    }

    /// <summary>Waits for a suspicion, runs to the spot, looks down at it and raises the alert.</summary>
    protected IEnumerator<Wait> Investigate()
    {
        while (!IsStartled)
            yield return waitForSeconds0_1;
        if (IsAlerted)
            yield break;

        LeavePatrol();
        DeployedBody.SupsiciousIcon.SetActive(true);
        RunTo(SuspiciousPos);

        // The spot may be a roof that no path reaches; then the end of the path has to do.
        while (!IsAlerted && DistanceTo(SuspiciousPos) > LookDownDistance && myNavAgent.HasPath)
            yield return Wait.NextFrame;
        if (IsAlerted)
            yield break;

        SetLookingDown(true);
        yield return waitForSeconds2;
        SetLookingDown(false);
        SetAlert(true);
    }

    private void SetLookingDown(bool isLooking)
    {
        DeployedBody.IkScript.IsActive = !isLooking;
        DeployedBody.SupsiciousIcon.SetActive(isLooking);
        myVarientAnimator.SetBool("alarm", !isLooking);
        if (!isLooking)
            return;

        SetGait(Gait.Stand);
        myVarientAnimator.Speed = 1;
        myVarientAnimator.SetTrigger("look_down");
    }
}
