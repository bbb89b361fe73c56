/*
 * Carries an alerted enemy through the fight, after AlertSystem has brought him to his cover or
 * stopped him where he is. Fight loops over pause, aim, volley and, if there is a second cover, a
 * run and roll to the other one. Is2HandedEnemyCover2 says which cover counts, and the distance
 * checks, the pose and the rotation follow from it. CoverRotationCorrector runs beside Fight and
 * is held off by ChangingCover while he is on the move. A survival sniper with a laser also shows
 * his mark before he shoots.
 */
using static YieldWaitSecondsScript;

public sealed partial class EnemyAi
{
    private const float RollDistance = 4.5f;

    public bool ChangingCover;

    /// <summary>At the second cover, or on the way there.</summary>
    public bool Is2HandedEnemyCover2;

    private bool IsSurvivalSniper => IsSurvivalMode && Gun.type == AIWeaponTypes.Sniper;
    private bool IsLaserSniper => IsSurvivalSniper && Gun.HasLaser;
    /// <summary>
    /// Without a GameManager the first test passes, so only a definite true from BossLevelChecking
    /// holds his fire.
    /// </summary>
    private bool CanEngage => GameManager.instance?.BossLevelChecking() != true && IsAgentAt(MovePointCheckId);

    /// <summary>Where the laser goes before a shot; null while there is nobody to paint.</summary>
    private static Transform? LaserMark =>
        GameManager.instance is { gameplayState: GameplayState.OnGoing } && ControllerManager.instance is { WeaponDrawn: true }
            ? LevelDataHandler.instance?.GetShootLaserTarget()
            : null;

    /// <summary>The cover that the enemy is at, or on the way to.</summary>
    private Transform? CoverInUse => Is2HandedEnemyCover2 ? CoverPoint2HandedEnemy : CoverPoint;

    private bool WantsOtherCover => NumberTimesFiredFromCover2HandedEnemy > 0 && !IsSurvivalMode && CoverPoint2HandedEnemy is not null;

    /// <summary>Keeps the enemy turned as his cover is, except while he changes it.</summary>
    public IEnumerator<Wait> CoverRotationCorrector()
    {
        // Ends for good as soon as the cover in use is null.
        while (CoverInUse is { } cover)
        {
            if (!ChangingCover)
                Transform.Rotation = cover.LocalRotation;
            yield return waitForSeconds0_1;
        }
    }

    private IEnumerator<Wait> Fight()
    {
        while (true)
        {
            if (IsLaserSniper)
                IdleLaser(snap: true);
            // Each turn of the loop passes this pause, so the continue statements below cannot
            // spin without yielding.
            yield return PauseBetweenVolleys();

            if (CanEngage)
            {
                SetAiming(true);
                if (IsLaserSniper)
                {
                    // With nobody to paint he skips the shot; the next turn puts the laser back on
                    // its idle target.
                    if (LaserMark is not { } mark)
                        continue;

                    Gun.SetLaserTarget(mark, snap: true);
                    Gun.TurnOnLaser();
                    // The beam rests on its mark for 2 to 4 seconds before he goes on to shoot.
                    yield return GetRandomWaitForSeconds(2, 4);
                }

                yield return PauseToAim();
                yield return FireVolley();
            }

            yield return PauseBetweenVolleys();
            // Without a cover to duck behind he keeps his gun up, and so does a survival sniper.
            if (HasCover && !IsSurvivalSniper)
                SetAiming(false);
            if (!WantsOtherCover)
                continue;

            HeadForOtherCover();
            while (!IsNearCover(RollDistance))
                yield return Wait.NextFrame;
            Roll();
            while (!IsNearCover(ArrivalDistance))
                yield return Wait.NextFrame;
            TakeCover();
        }
    }

    /// <summary>
    /// A missing cover counts as reached, so the loops that wait for arrival cannot hang.
    /// </summary>
    private bool IsNearCover(float distance) => CoverInUse is not { } cover || DistanceTo(cover.Position) <= distance;

    private void HeadForOtherCover()
    {
        // Back to 0, so WantsOtherCover stays false until the count has risen again.
        NumberTimesFiredFromCover2HandedEnemy = 0;
        ChangingCover = true;
        // Must be flipped before the destination is set, because CoverInUse then names the new
        // cover.
        Is2HandedEnemyCover2 = !Is2HandedEnemyCover2;
        SetGait(Gait.Run);
        myNavAgent.SetDestination((CoverInUse ?? Transform).Position);
    }

    private void Roll()
    {
        myVarientAnimator.SetTrigger("roll");
        myNavAgent.Speed = Roll_MoveSpeed;
    }

    private void TakeCover()
    {
        // Lets CoverRotationCorrector turn him again now that he has arrived.
        ChangingCover = false;
        SetGait(Gait.Stand);
        if (IsLaserSniper)
        {
            Gun.laserTargetIndex = LevelDataHandler.instance?.currentLaserIndex ?? -1;
            // Without the snap the beam swings from where it was to the new idle target.
            IdleLaser(snap: false);
        }
        else if (Is2HandedEnemyCover2)
        {
            SetCoverPose(CoverDirectionOnPoint_2HandedEnemy, CoverHeightOnPoint_2HandedEnemy);
        }
        else if (!IsSurvivalSniper)
        {
            SetCoverPose(CoverDirectionOnPoint, CoverHeightOnPoint);
        }
    }

    private void IdleLaser(bool snap)
    {
        if (LevelDataHandler.instance?.GetIdleLaserTarget(Gun.laserTargetIndex) is { } target)
            Gun.SetLaserTarget(target, snap);
        Gun.TurnOnLaser();
    }
}
