using static YieldWaitSecondsScript;

public sealed partial class EnemyAi
{
    private const float RollDistance = 4.5f;

    public bool ChangingCover;

    /// <summary>At the second cover, or on the way there.</summary>
    public bool Is2HandedEnemyCover2;

    private bool IsSurvivalSniper => IsSurvivalMode && Gun.type == AIWeaponTypes.Sniper;
    private bool IsLaserSniper => IsSurvivalSniper && Gun.HasLaser;
    private bool CanEngage => GameManager.instance?.BossLevelChecking() != true && IsAgentAt(MovePointCheckId);

    /// <summary>Where the laser goes before a shot; null while there is nobody to paint.</summary>
    private static Transform? LaserMark =>
        GameManager.instance is { gameplayState: GameplayState.OnGoing } && ControllerManager.instance is { WeaponDrawn: true }
            ? LevelDataHandler.instance?.GetShootLaserTarget()
            : null;

    public IEnumerator<Wait> CoverRotationCorrector(Transform cover)
    {
        ChangingCover = false;
        while (IsAlerted && !ChangingCover)
        {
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
            yield return PauseBetweenVolleys();

            if (CanEngage)
            {
                SetAiming(true);
                if (IsLaserSniper)
                {
                    if (LaserMark is not { } mark)
                        continue;

                    Gun.SetLaserTarget(mark, snap: true);
                    Gun.TurnOnLaser();
                    yield return GetRandomWaitForSeconds(2, 4);
                }

                yield return PauseToAim();
                yield return FireVolley();
            }

            yield return PauseBetweenVolleys();
            if (HasCover && !IsSurvivalSniper)
                SetAiming(false);
            if (NumberTimesFiredFromCover2HandedEnemy > 0 && !IsSurvivalMode
                && CoverPoint is { } first && CoverPoint2HandedEnemy is { } second)
                yield return Behave(ChangeCover(Is2HandedEnemyCover2 ? first : second));
        }
    }

    private IEnumerator<Wait> ChangeCover(Transform cover)
    {
        NumberTimesFiredFromCover2HandedEnemy = 0;
        ChangingCover = true;
        Is2HandedEnemyCover2 = !Is2HandedEnemyCover2;
        SetGait(Gait.Run);
        myNavAgent.SetDestination(cover.Position);
        while (DistanceTo(cover.Position) > RollDistance)
            yield return Wait.NextFrame;

        myVarientAnimator.SetTrigger("roll");
        myNavAgent.Speed = Roll_MoveSpeed;
        while (DistanceTo(cover.Position) > ArrivalDistance)
            yield return Wait.NextFrame;
        TakeCover(cover);
    }

    private void TakeCover(Transform cover)
    {
        Behave(CoverRotationCorrector(cover));
        SetGait(Gait.Stand);
        if (IsLaserSniper)
        {
            Gun.laserTargetIndex = LevelDataHandler.instance?.currentLaserIndex ?? -1;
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
