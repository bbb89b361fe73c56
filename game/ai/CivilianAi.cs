/// <summary>A passer-by who walks a loop, and runs it once startled. Killing one counts for nothing and alerts the level.</summary>
public sealed class CivilianAi : AiScriptBase
{
    /// <summary>With 0 the civilian stands at the spawn until startled.</summary>
    public float IsCiviOnWait;

    public void SetupAiData(
        int MovePointCheckId, SceneObject LookAtPlayerPosForHealth,
        Transform[] MovePoints, Transform? CoverPoint, Transform[] MissFirePoints, float IsOnWaitX)
    {
        IsCiviOnWait = IsOnWaitX;
        SetVarientToUse(
            VariantCode.Any, VariantCode.Any, TotalHealth: 1, LookAtPlayerPosForHealth,
            AiType.Civilian, HudUiTypes.Enemy, DamagePlayerX: 10, Is2HandedEnemyX: false);
        AiMoveSetup(MovePointCheckId, MovePoints, CoverPoint, MissFirePoints, CoverPoint2HandedEnemyX: null);
    }

    public override IEnumerator<Wait> AlertSystem() => Nothing();

    public override IEnumerator<Wait> SuspiciousSystem() => Nothing();

    public override IEnumerator<Wait> MoveOnPoints()
    {
        while (IsCiviOnWait == 0 && !IsStartled)
            yield return Wait.NextFrame;

        for (; ; MoveIndex = (MoveIndex + 1) % MovePoints.Length)
        {
            HeadFor(MovePoints[MoveIndex].Position, Normal_MoveSpeed);
            do
            {
                WalkOrFlee();
                yield return Wait.NextFrame;
            }
            while (IsUnderWay());

            if (!IsStartled)
            {
                SetGait(Gait.Stand);
                yield return PauseOnRound();
            }
        }
    }
}
