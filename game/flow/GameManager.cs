/*
 * Holds the state of one mission and the switches that its other parts share. The first frame
 * resets the boss state, wires the buttons, starts the level and then pauses if the player is
 * away. Play runs while gameplayState is OnGoing, and the win and survival endings refuse to run
 * in any other state. Changes to the clock or the HUD canvas go through ChangeTime and
 * ShowHudCanvas, which store them for the resume while the mission is paused; setting them
 * directly would break the pause.
 */
using UserEngagementContent;
using VornhalMediation;

/// <summary>The flow of one mission: its state, its counters and its screens. It lives and ends with the controller scene.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>
    /// The references marked null! have no fallback: they must be assigned before the first frame,
    /// which already uses the buttons.
    /// </summary>
    public GameplayUiRefrecnces AllGameplayUiRefrences = null!;
    public SceneObject CharacterInGameObject = null!;
    public SceneObject ControllerCanves = null!;
    public SceneObject PlayerHudCanves = null!;
    public SceneObject EnemiesAlertShowObject = null!;
    public SceneObject EnemiesAlertIconShowObject = null!;
    public SceneObject KillBossShowObject = null!;
    public SceneObject BossKilledShowObject = null!;
    public SceneObject VipIsRunningObject = null!;
    public Camera myPlayerCamera = null!;

    public SceneObject ExtraGoldScreen = null!;
    public UiText[] ExtraGoldTextValues = [];
    public UiButton BtnExtraGoldCollect = null!;
    public UiButton BtnExtraGoldCollectReward = null!;
    public SceneObject ExtraGoldScreenCoinsAnim_Gold = null!;
    public SceneObject ExtraGoldScreenCoinsAnim_MedKit = null!;

    public SceneObject HardTargetPopupObject = null!;
    public SceneObject HardTargetPopupObjectLock = null!;
    public SceneObject HardTargetPopupCoinsAnim_MedKit = null!;
    public UiButton HardTargetPopup_ClaimBtn = null!;
    public UiButton HardTargetPopup_ClaimBtn_Free = null!;
    public UiButton HardTargetPopup_NoThanks = null!;

    public WinScreenRewardsScript winScreenRewards = null!;
    public RewardsScrollerScript rewardsScrollerScript = null!;
    public SkillManager skillManager = null!;
    public PointCounterInGameplayHelper? pointCounterInGameplayHelper;

    public GameplayState gameplayState;
    public MissionStyleType CurrentMissionType;
    public bool EnemiesAlerted;
    public bool HasBoss;

    public static GameManager? instance
    {
        get => SingleInstance<GameManager>.Value;
        private set => SingleInstance<GameManager>.Value = value;
    }

    /// <summary>The win routine waits while this is set; a collect button clears it.</summary>
    public static bool ExtraGoldScreenActive
    {
        get => PerLaunch<HandOvers>.Value.ExtraGoldScreenActive;
        set => PerLaunch<HandOvers>.Value.ExtraGoldScreenActive = value;
    }

    /// <summary>The win routine waits until the item filler box sets this.</summary>
    public static bool ShowWinScreenNow
    {
        get => PerLaunch<HandOvers>.Value.ShowWinScreenNow;
        set => PerLaunch<HandOvers>.Value.ShowWinScreenNow = value;
    }

    /// <summary>The intro waits until the hard-target popup sets this.</summary>
    public static bool HardTargetCheck
    {
        get => PerLaunch<HandOvers>.Value.HardTargetCheck;
        set => PerLaunch<HandOvers>.Value.HardTargetCheck = value;
    }

    public bool IsSurvivalMode => CurrentMissionType == MissionStyleType.Survival;

    /// <summary>
    /// A mission cannot run without the player's controller, so its absence is not handled.
    /// Progress and Services may be missing, and their callers allow for null.
    /// </summary>
    private static ControllerManager Player => ControllerManager.instance!;
    private static GameDataHandler? Progress => GameDataHandler.instance;
    private static CustomAdsScript? Services => CustomAdsScript.Instance;
    /// <summary>
    /// Without stored progress the level counts as 1.
    /// </summary>
    private static int StoredLevel => Progress?.GetCurrentLevel() ?? 1;

    // A win has already advanced the stored level.
    private static int WonLevel => StoredLevel - 1;

    private GameplayUiRefrecnces Ui => AllGameplayUiRefrences;

    public bool BossLevelChecking() => HasBoss && gameplayState == GameplayState.Won;

    /// <summary>Sets the game's clock; while the mission is paused, the clock that its resume gives back.</summary>
    public void ChangeTime(float scale)
    {
        // If the barrel's slow motion ends during a pause, 1 replaces the stored 0.45 and the
        // clock itself stays at 0 until the resume.
        if (paused is { } was)
            paused = was with { TimeScale = scale };
        else
            Time.Scale = scale;
    }

    /// <summary>Raises the mission-wide alert, once.</summary>
    public void AlertAll()
    {
        if (EnemiesAlerted)
            return;

        // Set before the VIP branch, because ShowWhetherVipRuns reads it and would otherwise keep
        // the sign hidden.
        EnemiesAlerted = true;
        if (CurrentMissionType == MissionStyleType.VIP)
        {
            ShowWhetherVipRuns();
            return;
        }

        EnemiesAlertShowObject.SetActive(true);
        EnemiesAlertIconShowObject.SetActive(true);
        if (HasBoss)
            EnemyVoiceLineManager.instance?.PlayBossHurtLine();
        else
            EnemyVoiceLineManager.instance?.PlayEnemyLine();
    }

    // Refreshed at each kill too: the sign is for a VIP who can still get away, and the shot that raises the alert may have killed him.
    private void ShowWhetherVipRuns() =>
        VipIsRunningObject.SetActive(
            EnemiesAlerted && CurrentMissionType == MissionStyleType.VIP
            && LevelObjectsSpawner.instance?.vipAis.Exists(vip => !vip.IsDead) == true);

    /// <summary>
    /// The first manager keeps the slot; one created while it is filled does not replace it.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    /// <summary>
    /// The resets come before StartLevel so that they cannot wipe what it sets. The pause check
    /// comes last, so that a pause records the controls and the HUD as the level's start left them.
    /// </summary>
    protected override void OnFirstFrame()
    {
        TotalBossKilled = 0;
        HasBoss = false;
        WireButtons();
        StartLevel();
        PauseIfAway();
    }

    /// <summary>
    /// Runs once per scene, since handlers add up. The survival buttons are wired separately, in
    /// InitializeSurvivalModeUI.
    /// </summary>
    private void WireButtons()
    {
        Ui.PauseBtn.Clicked += OnPauseBtn;
        Ui.PauseScreenResumeBtn.Clicked += OnResume;
        Ui.PauseScreenHomeBtn.Clicked += OnHomeBtn;
        Ui.PauseScreenRestartBtn.Clicked += OnRestart;
        Ui.BtnWinNext.Clicked += OnBtnWin;
        Ui.BtnWinClaimNext.Clicked += OnBtnWinClaim;
        Ui.BtnLoseNextNormal.Clicked += OnBtnLoseNext;
        Ui.BtnLoseNextVip.Clicked += OnBtnLoseNext;
        Ui.BtnLoseRevive.Clicked += OnBtnLoseRevive;
        Ui.BtnLoseSkip.Clicked += OnBtnLoseSkip;
        BtnExtraGoldCollect.Clicked += OnExtraGoldCollect;
        BtnExtraGoldCollectReward.Clicked += OnExtraGoldCollect_Reward;
    }

    /// <summary>
    /// The pause hides just the canvas, so the canvas goes through its record while the HUD object
    /// inside the UI can change at once.
    /// </summary>
    private void ShowHud(bool isShown)
    {
        ShowHudCanvas(isShown);
        Ui.PlayerHud.SetActive(isShown);
    }

    private void ShowHudCanvas(bool isShown)
    {
        // A HUD shown during a pause must not appear over the pause screen; OnResume applies the
        // stored value.
        if (paused is { } was)
            paused = was with { HudShown = isShown };
        else
            PlayerHudCanves.SetActive(isShown);
    }

    private void ShowPauseButton(bool isShown) => Ui.PauseBtn.Object.SetActive(isShown);

    /// <summary>
    /// These flags belong to no single manager, so a value can carry over from one mission to the
    /// next. A routine that waits on one has to reset it before it starts what will set it.
    /// </summary>
    private sealed class HandOvers
    {
        public bool ExtraGoldScreenActive;
        public bool ShowWinScreenNow;
        public bool HardTargetCheck;
    }
}
