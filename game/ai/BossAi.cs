/*
 * Runs the boss's whole fight from a single routine, MoveOnPoints. It waits for the alarm, takes
 * flight to the current point, then repeats the same round: arrive, stand, fire if the agent is at
 * the same point, and run on. MoveIndex is both his place on the route and the agent's move point
 * he compares it with. Because that routine waits for the alarm itself, AlertSystem has nothing to
 * do.
 */
using static YieldWaitSecondsScript;

/// <summary>
/// Flees from point to point, firing one volley from each and drawing the agent after him. At the last he stands and fights.
/// </summary>
public sealed class BossAi : AiScriptBase
{
    private const float Haste = 1.5f;

    public void SetupAiData(
        int MovePointCheckId, SceneObject LookAtPlayerPosForHealth, int VarientIndex, int BodyVarientIndex,
        Transform[] MovePoints, Transform? CoverPoint, Transform[] MissFirePoints, int TotalHealth, float DamagePlayer, bool Is2HandedEnemy)
    {
        SetVarientToUse(
            VarientIndex, BodyVarientIndex, TotalHealth, LookAtPlayerPosForHealth,
            AiType.Boss, HudUiTypes.Boss, DamagePlayer, Is2HandedEnemy);
        AiMoveSetup(MovePointCheckId, MovePoints, CoverPoint, MissFirePoints, CoverPoint2HandedEnemyX: null);
    }

    public override IEnumerator<Wait> AlertSystem() => Nothing();

    public override IEnumerator<Wait> SuspiciousSystem() => Investigate();

    public override IEnumerator<Wait> MoveOnPoints()
    {
        // Without a route there is nowhere to flee to or fight from, and the indexing below would
        // fail.
        if (MovePoints.Length == 0)
            yield break;
        while (!IsAlerted)
            yield return Wait.NextFrame;

        TakeFlight();
        while (true)
        {
            while (IsUnderWay())
                yield return Wait.NextFrame;

            StandAt(MovePoints[MoveIndex]);
            yield return PauseBetweenVolleys();
            // Asked once and kept, so that he moves on only after a round in which he fired, even
            // if the agent has moved in the meantime.
            bool isAgentHere = IsAgentAt(MoveIndex);
            if (isAgentHere)
            {
                SetAiming(true);
                yield return PauseToAim();
                yield return FireVolley();
            }

            yield return PauseBetweenVolleys();
            SetAiming(false);
            // With four points he leaves 0, 1 and 2 in turn; at 3 the test fails, and he keeps
            // firing from there until he dies.
            if (isAgentHere && MoveIndex < MovePoints.Length - 1)
            {
                RunTo(MovePoints[++MoveIndex].Position);
                yield return waitForSeconds0_5;

                // His leaving counts as a kill, which is what sends the agent after him.
                ControllerManager.instance?.EnemyKilled();
            }
        }
    }

    /// <summary>
    /// The animation is sped up by the same factor as the movement, except with two guns. StandAt
    /// sets it back to normal.
    /// </summary>
    protected override void RunTo(Vector3 destination)
    {
        SetGait(Gait.Run);
        HeadFor(destination, Run_MoveSpeed * Haste);
        if (!Is2HandedEnemy)
            myVarientAnimator.Speed = Haste;
    }

    private void TakeFlight()
    {
        // Ends any suspicion before the flight, since he now knows where the trouble is.
        SetSuspicious(false, Vector3.Zero);
        CanMove = true;
        myVarientAnimator.SetFloat("cover_height", 1);
        myVarientAnimator.SetBool("alarm", true);
        DeployedBody.SupsiciousIcon.SetActive(false);
        RunTo(MovePoints[MoveIndex].Position);
    }

    private void StandAt(Transform point)
    {
        myVarientAnimator.Speed = 1;
        Transform.Rotation = point.LocalRotation;
        SetGait(Gait.Stand);
        // A point without pose data leaves the cover direction as it was at the previous point.
        if (point.Object.Get<AiCoverPointData>() is { } pose)
            myVarientAnimator.SetFloat("cover_direction", pose.CoverDirectionOnPoint);
    }
}
