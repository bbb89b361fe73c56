/// <summary>The agent of a mission: the way from cover to cover, the draw-aim-fire cycle, health and the special weapons.</summary>
public sealed partial class ControllerManager : Component
{
    private const float RepeatedMissionHealthFactor = 1.2f;

    public NavAgent myNavMeshAgent = null!;
    public Camera PlayerCamera = null!;
    public InputControlManager myInputControlManager = null!;
    public PerkBulletManager perkBulletManagerScript = null!;
    public SkillManager skillManager = null!;

    /// <summary>The controls that show only in cover.</summary>
    public SceneObject ControllerHudBase = null!;

    public MissionStyleType CurrentMissionType;
    public WeaponType ActiveWeapon;
    public bool IsWeaponChangingAvailable;

    /// <summary>
    /// Set by the first SetupController; later survival waves then only spawn targets.
    /// </summary>
    private bool isSetupOnce;

    public static ControllerManager? instance
    {
        get => SingleInstance<ControllerManager>.Value;
        private set => SingleInstance<ControllerManager>.Value = value;
    }

    /// <summary>
    /// Null until SetupRefrenceingData has run, as are the weapon and character data below.
    /// </summary>
    public Animator? SelectedPlayerGfx { get; private set; }
    public CharacterInGameData? SelectedCharcterGfx { get; private set; }
    public WeaponData? PistolInUseData { get; private set; }
    public WeaponData? SniperInUseData { get; private set; }
    public GrenadeData? grenadeinUseData { get; private set; }

    public bool IsSurvivalMode => CurrentMissionType == MissionStyleType.Survival;

    /// <summary>
    /// These shortcuts assume that the managers exist; a missing one throws when its members are
    /// used.
    /// </summary>
    private static GameManager Mission => GameManager.instance!;
    private static LevelDataHandler Level => LevelDataHandler.instance!;
    private static AimControllerManager Aim => AimControllerManager.instance!;

    // Play does not begin before the character has registered itself.
    private Animator Body => SelectedPlayerGfx!;

    /// <summary>
    /// False means the rifle, so a caller must rule out the grenade first. SetupRefrenceingData
    /// must have run.
    /// </summary>
    public WeaponData Gun(bool isPistol) => (isPistol ? PistolInUseData : SniperInUseData)!;

    public void SetupRefrenceingData(
        Animator animator, WeaponData pistol, WeaponData sniper, GrenadeData grenade, CharacterInGameData character)
    {
        SelectedPlayerGfx = animator;
        PistolInUseData = pistol;
        SniperInUseData = sniper;
        grenadeinUseData = grenade;
        SelectedCharcterGfx = character;
    }

    /// <summary>Builds the mission, or the next survival wave, for which the agent keeps place and health.</summary>
    public void SetupController(MissionStyleType missionStyleType)
    {
        CurrentMissionType = missionStyleType;
        var level = Level.GetCurrentMissionData();
        // Stands before the early return because each wave needs new targets.
        SpawnTargets(level);
        // Outside survival a further call goes through the whole setup again, with the agent back
        // at the start and at full health.
        if (IsSurvivalMode && isSetupOnce)
            return;

        isSetupOnce = true;
        PlaceAtStart(level);
        SetHealth(MaxHealth);
        if (level.CameraStartPosition.Object.Get<MovePointsHolder>() is { } routes)
            CiniCameraController.instance?.SetupCamera(level.CameraStartPosition, routes.MovePoints);

        // A data set has zooms for the two guns only; the grenade keeps its own.
        if (level.OverRideZoomValue)
            ZoomInCameraFovValue = [.. level.ZoomInCameraFovValue, .. ZoomInCameraFovValue.Skip(level.ZoomInCameraFovValue.Length)];
        OptimizationHelper.RefreshMemory(nameof(ControllerManager));
    }

    public void StartUpGamePlay()
    {
        bool isVip = CurrentMissionType == MissionStyleType.VIP;
        // UpdateButtons hides the weapon change and ability buttons while this is false, as in a
        // VIP mission.
        IsWeaponChangingAvailable = !isVip;

        // Every mission starts with the pistol, and a VIP is hunted with the rifle.
        if (isVip)
            CharacterInGameDataManager.instance?.ChangeWeapon();

        myInputControlManager.Object.SetActive(true);
        MoveToNextPoint(0);
    }

    public void CallSpawnNextWave()
    {
        // The wave must advance first, since SetupController reads the current mission data and
        // KillsNeeded the current wave's enemy count.
        Level.SetNextWave();
        SetupController(MissionStyleType.Survival);
        // MoveToNextPoint cleared this when the last wave was done, and no new arrival sets it
        // again. Without it kills would be counted but could not finish the wave.
        isHoldingPoint = true;
    }

    /// <summary>
    /// The first instance keeps the place; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame()
    {
        mainFireBtnGroup = MainFireBtn.Require<CanvasGroup>();
        LoadPlayerAbilitiesData();
        SetPlayerAbilitiesUiTexts();
        if (IsRavenLocked)
            ShowRavenLocked();
    }

    /// <summary>
    /// The view and buttons are set before the countdown, so a weapon that it lowers shows as
    /// lowered one frame later.
    /// </summary>
    protected override void OnFrame()
    {
        UpdateZoom();
        UpdateButtons();
        CountTowardsLowering();
    }

    protected override void OnAfterFrame()
    {
        // CheckArrival clears Moving, so a run arrives just once.
        if (Moving)
            CheckArrival();
    }

    private void SpawnTargets(LevelDataSet level)
    {
        // Without a MissionDataManager the comparison is false and health stays unscaled. Survival
        // is exempt even when the mission is a repeat.
        float factor = !IsSurvivalMode && MissionDataManager.instance?.IsRepeatingMission == true ? RepeatedMissionHealthFactor : 1;
        LevelObjectsSpawner.instance!.SpwanEnemiesAndBoss(
            level.GetEnemySpawnPoints(), level.EnemyVariantionSetToUse, level.EnemyBodyVariantionSetToUse,
            Scaled(level.EnemyHealthMax), Scaled(level.EnemyHealthMin),
            level.BossSpwanPoints, level.BossPresetToUse, level.BossBodyPresetToUse,
            Scaled(level.BossHealthMax), Scaled(level.BossHealthMin),
            level.VipSpwanPoints, level.VipPresetToUse, level.VipBodyPresetToUse, Scaled(level.VipHealthMax), Scaled(level.VipHealthMin),
            level.CivilainSpwanPoints, level.ChestSpwanPoint, CurrentMissionType, level.GetEnemyBehaviourSOs());

        // Fractions are dropped: 99 * 1.2 = 118.8 becomes 118.
        int Scaled(int health) => (int)(health * factor);
    }

    private void PlaceAtStart(LevelDataSet level)
    {
        var path = level.PlayerStartPosition.Object.Require<MovePointsHolder>().MovePoints;
        // Points without PlayerMovePointData drop out and the rest keep their order, so MoveIndex
        // counts only points the agent can run to.
        MovePoints = [.. path.Select(point => point.Object.Get<PlayerMovePointData>()).OfType<PlayerMovePointData>()];
        // Placed before it is switched on, so that the nav agent starts out from this spot.
        myNavMeshAgent.Transform.MatchPose(level.PlayerStartPosition);
        myNavMeshAgent.Object.SetActive(true);
    }
}
