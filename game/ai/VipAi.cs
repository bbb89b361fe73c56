/// <summary>
/// The target of a VIP mission. He strolls along his escape route, runs once startled, and at its end the mission is lost.
/// </summary>
public sealed class VipAi : AiScriptBase
{
    private const int WaitingLayer = 1;

    /// <summary>Where he waits until startled: 0 at the spawn, k at route point k - 1.</summary>
    public float IsVipOnWait;

    public void SetupAiData(
        int MovePointCheckId, SceneObject LookAtPlayerPosForHealth, int VarientIndex, int BodyVarientIndex,
        Transform[] MovePoints, Transform? CoverPoint, Transform[] MissFirePoints, int TotalHealth, float IsOnWaitX)
    {
        // Set before AiMoveSetup starts MoveOnPoints, which reads it.
        IsVipOnWait = IsOnWaitX;
        SetVarientToUse(
            VarientIndex, BodyVarientIndex, TotalHealth, LookAtPlayerPosForHealth,
            AiType.Vip, HudUiTypes.Vip, DamagePlayerX: 10, Is2HandedEnemyX: false);
        AiMoveSetup(MovePointCheckId, MovePoints, CoverPoint, MissFirePoints, CoverPoint2HandedEnemyX: null);
    }

    public void VipReachedEnd() => GameManager.instance?.GameEnd_Lose_Vip();

    /// <summary>
    /// Being startled is handled inside MoveOnPoints, so no separate routine is needed.
    /// </summary>
    public override IEnumerator<Wait> AlertSystem() => Nothing();

    public override IEnumerator<Wait> SuspiciousSystem() => Nothing();

    public override IEnumerator<Wait> MoveOnPoints()
    {
        if (IsVipOnWait == 0)
        {
            SetWaitingPose(true);
            while (!IsStartled)
                yield return Wait.NextFrame;
            SetWaitingPose(false);
        }

        // Unlike a patrol the route does not wrap: past the last point the loop ends and the
        // mission is lost.
        for (; MoveIndex < MovePoints.Length; MoveIndex++)
        {
            HeadFor(MovePoints[MoveIndex].Position, Normal_MoveSpeed);
            while (IsUnderWay())
            {
                // Chosen anew each frame, so he breaks into a run in the middle of a leg.
                WalkOrFlee();
                yield return Wait.NextFrame;
            }

            // Once startled he goes straight to the next point without a pause.
            if (IsStartled)
                continue;

            SetGait(Gait.Stand);
            yield return PauseOnRound();
            // With IsVipOnWait 2 he stops at index 1, the second point, until something startles
            // him.
            while (IsVipOnWait == MoveIndex + 1 && !IsStartled)
                yield return Wait.NextFrame;
        }

        SetGait(Gait.Stand);
        // Behave stops resuming this routine once he is dead, so a killed VIP does not get here.
        VipReachedEnd();
    }

    /// <summary>
    /// The waiting animation has its own layer, so both its weight and the flag have to change
    /// together.
    /// </summary>
    private void SetWaitingPose(bool isWaiting)
    {
        myVarientAnimator.SetLayerWeight(WaitingLayer, isWaiting ? 1 : 0);
        myVarientAnimator.SetBool("Wait", isWaiting);
    }
}
