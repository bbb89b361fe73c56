/*
 * Drives the gunman from patrol to battle. SetupAiData starts three routines through the base
 * class: MoveOnPoints walks the round, SuspiciousSystem investigates, and AlertSystem sleeps until
 * the alarm. AlertSystem then takes over, ends the patrol, brings him to cover and hands on to
 * Fight and CoverRotationCorrector. In survival the alarm is raised during setup, so he goes to
 * his cover without waiting for trouble.
 */
using static YieldWaitSecondsScript;

/// <summary>The ordinary gunman: he patrols, looks into what is suspicious, and once alerted runs for cover and fires from there.</summary>
public sealed partial class EnemyAi : AiScriptBase
{
    public EnemyBehaviourSO? myBehaviourSO;
    public MissionStyleType missionType;

    public bool IsSurvivalMode => missionType == MissionStyleType.Survival;

    public void SetupAiData(
        int MovePointCheckId, SceneObject LookAtPlayerPosForHealth, int VarientIndex, int BodyVarientIndex,
        Transform[] MovePoints, Transform? CoverPoint, Transform[] MissFirePoints, int TotalHealth, float DamagePlayer,
        bool Is2HandedEnemy, Transform? CoverPoint2HandedEnemy, MissionStyleType missionType, EnemyBehaviourSO? enemyBehaviourSO)
    {
        // Set before AiMoveSetup starts the routines, which read IsSurvivalMode.
        this.missionType = missionType;
        myBehaviourSO = enemyBehaviourSO;
        SetVarientToUse(
            VarientIndex, BodyVarientIndex, TotalHealth, LookAtPlayerPosForHealth,
            AiType.Enemy, HudUiTypes.Enemy, DamagePlayer, Is2HandedEnemy);
        AiMoveSetup(MovePointCheckId, MovePoints, CoverPoint, MissFirePoints, CoverPoint2HandedEnemy);
        if (IsSurvivalMode)
            SetAlert(true);
    }

    public override IEnumerator<Wait> MoveOnPoints()
    {
        while (MovePoints.Length > 0 && CanMove && !IsStartled)
        {
            HeadFor(MovePoints[MoveIndex].Position, Normal_MoveSpeed);
            while (CanMove && IsUnderWay())
            {
                SetGait(Gait.Walk);
                yield return Wait.NextFrame;
            }

            // Once CanMove is false the patrol ends for good; setting it again later does not
            // restart this routine.
            if (!CanMove)
                yield break;

            SetGait(Gait.Stand);
            yield return PauseOnRound();
            // If he was startled during the pause the index stays where it is. Otherwise it wraps:
            // with three points 2 is followed by 0.
            if (!IsStartled)
                MoveIndex = (MoveIndex + 1) % MovePoints.Length;
        }
    }

    public override IEnumerator<Wait> SuspiciousSystem() => Investigate();

    public override IEnumerator<Wait> AlertSystem()
    {
        // Looks twice a second, so he may react up to half a second after the alarm.
        while (!IsAlerted)
            yield return waitForSeconds0_5;

        DeployedBody.SupsiciousIcon.SetActive(false);
        LeavePatrol(IsSurvivalMode ? SurvivalRunHeight() : 1);
        if (CoverPoint is { } cover)
        {
            RunTo(cover.Position);
            while (!IsNearCover(ArrivalDistance))
                yield return Wait.NextFrame;
            TakeCover();
            // Started only on arrival; during the run it would keep turning him to the cover's
            // rotation.
            Behave(CoverRotationCorrector());
        }
        else
        {
            SetGait(Gait.Stand);
            // Making his own position the destination drops what is left of the patrol leg.
            myNavAgent.SetDestination(Transform.Position);
        }

        Behave(Fight());
    }

    /// <summary>
    /// A height set in the asset is used as it is, so 0 makes him run crouched. With -1 or no
    /// asset, 1 and 0 are about equally likely.
    /// </summary>
    private int SurvivalRunHeight() =>
        myBehaviourSO is { spawn_move_height: not -1 and var height } ? height : Rng.Fraction <= 0.5f ? 1 : 0;
}
