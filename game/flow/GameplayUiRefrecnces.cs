/// <summary>The pieces of the mission's screens that <see cref="GameManager"/> shows, hides and writes to.</summary>
public sealed class GameplayUiRefrecnces : Component
{
    // The HUD.
    public SceneObject PlayerHud = null!;
    /// <summary>
    /// The null! here and below only quiets the compiler: until something assigns the field it
    /// holds null, and using it throws.
    /// </summary>
    public UiText NumberOfBulletsText = null!;
    /// <summary>
    /// Starts empty rather than null, so a loop over it does nothing before it is filled, while an
    /// index into it throws.
    /// </summary>
    public UiText[] NumberOfHealthBoxText = [];
    public Animator NumberOfBulletsAnim = null!;
    public UiImage BossProgresShowImage = null!;
    public UiText LevelAreaNameProgresText = null!;
    /// <summary>
    /// Enemies, boss and VIP each have a base object of their own, so one display can be switched
    /// without touching the other two.
    /// </summary>
    public SceneObject enemyShowCaseBase = null!;
    public UiImage EnemyShowImage = null!;
    public UiText NumberOfEnemies = null!;
    public SceneObject BossShowBase = null!;
    public UiImage BossShowImage = null!;
    public UiText NumberOfBoss = null!;
    /// <summary>
    /// Has a base and an image like the other two displays, but no number text to write to.
    /// </summary>
    public SceneObject VipShowBase = null!;
    public UiImage VipShowImage = null!;

    // The pause screen.
    public UiButton PauseBtn = null!;
    public UiButton PauseScreenResumeBtn = null!;
    public UiButton PauseScreenHomeBtn = null!;
    public UiButton PauseScreenRestartBtn = null!;
    public SceneObject PauseScreen = null!;

    // The win screen. A text with an audio source on its object ticks while it counts up; a coin burst plays when it is switched on.
    public SceneObject WinScreen = null!;
    public SceneObject WinScreenBlock = null!;
    public SceneObject WinScreenClaimGold = null!;
    public UiButton BtnWinNext = null!;
    public UiButton BtnWinClaimNext = null!;
    public UiText TotalHeadShotText = null!;
    public UiText TotalHeadShotGoldText = null!;
    /// <summary>
    /// Since the burst plays on being switched on, it has to be off beforehand: activating an
    /// object that is already active starts nothing. The same goes for the other coin objects.
    /// </summary>
    public SceneObject TotalHeadShotCoinsAnim = null!;
    public UiText TotalAccuracyText = null!;
    public UiText TotalAccuracyGoldText = null!;
    public SceneObject TotalAccuracyCoinsAnim = null!;
    public UiText TotalHealthText = null!;
    public UiText TotalHealthGoldText = null!;
    public SceneObject TotalHealthCoinsAnim = null!;
    /// <summary>
    /// The rows above pair a result with its gold; the total is a single figure, with a burst and a
    /// sound of its own.
    /// </summary>
    public UiText TotalEarningText = null!;
    public SceneObject TotalEarningCoinsAnim = null!;
    public AudioSource TotalEarningCashInSound = null!;

    // The lose screen.
    public SceneObject LoseScreen = null!;
    /// <summary>
    /// The normal icon is only switched, so an object is enough. The VIP one is held as an image,
    /// whose content can be changed, and has a separate parent to switch.
    /// </summary>
    public SceneObject LoseFailedIcon_Normal = null!;
    public UiImage LoseFailedIcon_Vip = null!;
    public SceneObject LoseFailedIcon_VipParent = null!;
    /// <summary>
    /// One of two texts for the reason of the loss; showing one does not hide the other, so both
    /// have to be set.
    /// </summary>
    public SceneObject LoseText_Died = null!;
    public SceneObject LoseText_Vip = null!;
    public UiButton BtnLoseRevive = null!;
    public UiButton BtnLoseNextNormal = null!;
    public UiButton BtnLoseSkip = null!;
    public UiButton BtnLoseNextVip = null!;

    // Survival.
    public SceneObject survivalBase = null!;
    public UiText wavesCountDisplay = null!;

    /// <summary>Switched off and on again for each wave; it takes itself away.</summary>
    public SceneObject enemiesIncommingText = null!;

    public UiText waveEliminatedText = null!;
    public SceneObject skillsScreen = null!;
    public UiText skillsScreenTitle = null!;
    public UiButton skillsScreenNextBtn = null!;
    public UiButton skillsScreen_claimAllBtn = null!;
    /// <summary>
    /// Empty by default, as the health box texts are: fill it before a skill is put on a button by
    /// index.
    /// </summary>
    public SkillButtonUI[] skillBtns = [];
    public SceneObject survivalResultScreen = null!;
    public UiButton survivalResultContinueBtn = null!;
    public UiText SurvivalResult_TitleText = null!;
    public UiText SurvivalResult_TotalEarningText = null!;
    public UiText SurvivalResult_WaveText = null!;
    public UiText SurvivalResult_WaveProgressText = null!;
    public UiImage SurvivalResult_WaveProgressFiller = null!;
    /// <summary>
    /// The two progress sprites are assets, not objects in the scene: neither is seen until it is
    /// put into an image.
    /// </summary>
    public Sprite SurvivalResult_ProgressSpriteGreen = null!;
    public Sprite SurvivalResult_ProgressSpriteYellow = null!;
    public UiText SurvivalResult_WaveStageText = null!;
    public UiText surpassedLabel = null!;
    /// <summary>
    /// The rows repeat the win screen's pairs of result and gold for head shots and accuracy, but
    /// the third pair counts kills where the win screen has health.
    /// </summary>
    public UiText SurvivalResult_TotalHeadShotText = null!;
    public UiText SurvivalResult_TotalHeadShotGoldText = null!;
    public UiText SurvivalResult_TotalAccuracyText = null!;
    public UiText SurvivalResult_TotalAccuracyGoldText = null!;
    public UiText SurvivalResult_TotalKillsText = null!;
    public UiText SurvivalResult_TotalKillsGoldText = null!;
    public UiButton Survival_HealthBtn = null!;
    public SceneObject survivalReviveScreen = null!;
    public UiButton survivalReviveYesBtn = null!;
    public UiButton survivalReviveNoBtn = null!;
}
