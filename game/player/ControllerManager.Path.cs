public sealed partial class ControllerManager
{
    private const float ArrivalDistance = 0.2f;
    private const float FacingRate = 5;
    private const float FacingTolerance = 1;
    private const float LeaveSeconds = 1;
    private const int StandingCover = 1;

    /// <summary>Scales the run, its animation and the camera's sweep alike.</summary>
    public float SelectedPlayerMoveSpeedMultiplier = 2;

    public float myNavMeshAgent_StandRunSpeed = 10;
    public float myNavMeshAgent_CrouchRunSpeed = 10;

    private PlayerMovePointData? destination;

    // From taking cover at a point until its kills are done. Only then can kills send the agent on; others are kept for that time.
    private bool isHoldingPoint;
    private bool arePointsSkipped;

    public List<PlayerMovePointData> MovePoints { get; private set; } = [];

    /// <summary>The point that the agent is heading for; in cover, one past the point it stands on.</summary>
    public int MoveIndex { get; private set; }

    public bool Moving { get; private set; }
    public int EnemiesKilledOnThisPoint { get; private set; }

    private int KillsNeeded => IsSurvivalMode ? Level.EnemiesInCurrentWave : destination?.NumberOfEnemies ?? 0;

    /// <summary>Whether an AI that belongs to this point may fire at the agent.</summary>
    public bool PlayerAvaiable(int enemyCheckPoint) => !Moving && enemyCheckPoint < MoveIndex && CurrentHealth > 0;

    public void EnemyKilled()
    {
        VibrationManager.instance?.VibrateOnEnemyKilled();
        EnemiesKilledOnThisPoint++;
        LeaveIfCleared();
    }

    /// <summary>The boss's death ends the mission, wherever the agent stands and whatever killed him.</summary>
    public void BossKilledOverEnemiesKilledCount()
    {
        EnemiesKilledOnThisPoint = KillsNeeded;
        SlowMoOverrideAllMovePoints();
    }

    /// <summary>Skips the points that are left, so that the next walk wins the mission.</summary>
    public void SlowMoOverrideAllMovePoints()
    {
        arePointsSkipped = true;
        MoveIndex = MovePoints.Count;
        LeaveIfCleared();
    }

    public void MoveToNextPoint(float delay)
    {
        isHoldingPoint = false;
        if (!IsSurvivalMode)
            Mission.ShowControls(false);
        CallAfter(delay, MoveToNextPoint_Delayed);
    }

    public void MoveToNextPoint_Delayed()
    {
        // An agent who fell in the last second goes on, or wins, only once revived.
        if (CurrentHealth <= 0)
        {
            CallAfter(LeaveSeconds, MoveToNextPoint_Delayed);
            return;
        }

        if (!IsSurvivalMode)
            LeaveAim();

        if (MoveIndex < MovePoints.Count)
            RunTo(MovePoints[MoveIndex]);
        else
            FinishPath();
    }

    public void EnemyVoiceCall()
    {
        if (GameManager.instance?.EnemiesAlerted == true)
            EnemyVoiceLineManager.instance?.PlayEnemyLine();
    }

    private void LeaveIfCleared()
    {
        if (!isHoldingPoint || !(arePointsSkipped || IsPointCleared()))
            return;

        // What is over was killed ahead of time, and counts at the next point.
        EnemiesKilledOnThisPoint = Math.Max(0, EnemiesKilledOnThisPoint - KillsNeeded);
        MoveToNextPoint(LeaveSeconds);
        if (ActiveWeapon == WeaponType.Pistol)
            TutorialManager.instance?.WeaponBtnTutorial_1_TurnOn();
    }

    // A kill further along the path must not leave an enemy of this point behind, where no later point can see it.
    private bool IsPointCleared() =>
        EnemiesKilledOnThisPoint >= Math.Max(1, KillsNeeded)
        && !LevelObjectsSpawner.instance!.enemyAis.Exists(enemy => !enemy.IsDead && enemy.MovePointCheckId < MoveIndex);

    private void RunTo(PlayerMovePointData point)
    {
        destination = point;
        Moving = true;
        Mission.ShowControls(false);
        Aim.WeaponsCameraRotationScript.ResetPivots();
        CiniCameraController.instance?.MoveToNextPoint(
            point.CameraMoveSpeed * SelectedPlayerMoveSpeedMultiplier, point.CameraRotaionSpeed,
            point.CameraLookAtPlayer, point.CameraLookAtStartPoint, point.CameraLookAtLastPoint);

        float speed = point.CoverHeightGoingTowards == StandingCover ? myNavMeshAgent_StandRunSpeed : myNavMeshAgent_CrouchRunSpeed;
        myNavMeshAgent.Speed = speed * SelectedPlayerMoveSpeedMultiplier;
        myNavMeshAgent.UpdatesRotation = true;
        myNavMeshAgent.SetDestination(point.Transform.Position);
        Pose(speed: 1, point.CoverDirectionGoingTowards, point.CoverHeightGoingTowards, playback: SelectedPlayerMoveSpeedMultiplier);
    }

    private void CheckArrival()
    {
        if (destination is not { } point || Vector3.Distance(myNavMeshAgent.Transform.Position, point.Transform.Position) > ArrivalDistance)
            return;

        Moving = false;
        Pose(speed: 0, point.CoverDirectionOnPoint, point.CoverHeightOnPoint, playback: 1);
        Aim.ChangeSideIndex(point.CoverDirectionOnPoint);
        Start(TakeCover(point.Transform.LocalRotation));
        EnemyVoiceCall();
    }

    private void Pose(float speed, int coverDirection, int coverHeight, float playback)
    {
        Body.SetFloat("speed", speed);
        Body.SetFloat("cover_direction", coverDirection);
        Body.SetFloat("cover_height", coverHeight);
        Body.Speed = playback;
    }

    private IEnumerator<Wait> TakeCover(Quaternion facing)
    {
        var agent = myNavMeshAgent.Transform;
        myNavMeshAgent.UpdatesRotation = false;
        yield return Wait.NextFrame;
        while (Quaternion.Angle(agent.LocalRotation, facing) > FacingTolerance)
        {
            agent.LocalRotation = Quaternion.Blend(agent.LocalRotation, facing, Time.Delta * FacingRate);
            yield return Wait.NextFrame;
        }

        yield return YieldWaitSecondsScript.waitForSeconds0_01;
        if (MoveIndex == 0)
            OfferPerks();

        MoveIndex = Math.Min(MoveIndex + 1, MovePoints.Count);
        Mission.ShowControls(Mission.gameplayState == GameplayState.OnGoing);
        ResetShootCheck();
        isHoldingPoint = true;
        LeaveIfCleared();
    }

    private void OfferPerks()
    {
        if (MissionDataManager.instance is not null
            && CurrentMissionType is MissionStyleType.Normal or MissionStyleType.Hard
            && GameDataHandler.instance is { } progress)
        {
            perkBulletManagerScript.CheckForPerksShow(progress.GetCurrentLevel());
        }
    }

    private void FinishPath()
    {
        if (!IsSurvivalMode || Level.IsLastWave)
            myInputControlManager.Object.SetActive(false);

        if (IsSurvivalMode)
            Mission.OnWaveComplete(Level.IsLastWave);
        else
            Mission.GameEnd_Won();
    }
}
