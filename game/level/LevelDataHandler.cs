/// <summary>Picks the selected mission's data set and theme in a map, and loads the controller scene on top of it.</summary>
public sealed class LevelDataHandler : Component
{
    /// <summary>
    /// SetNextWave stops at this number and not at the length of MissionDatas, so a survival map
    /// needs 30 entries for the two to agree.
    /// </summary>
    public const int TotalWaves = 30;

    private const int LevelsInContract = 12;
    private const int LastLevelBeforeGrass = 72;
    private const int LastLevelOfGrass = 96;

    public SceneObject myLevelArea = null!;

    /// <summary>The map's missions; in the survival map, the waves in order.</summary>
    public LevelDataSet[] MissionDatas = [];

    public LevelThemeManager? levelThemeManager;
    /// <summary>
    /// An index into MissionDatas, counted from 0.
    /// </summary>
    public int CurrentMissionNumber;
    public ThemeType currentThemeType = ThemeType.None;

    public bool IsTestingMode;
    public int TestContract = 1;
    public int TestContractLevel = 1;
    public int TestingIndex;

    public Transform[] enemyAiLaserTargets = [];
    public Transform? enemyAiLaserShootTarget;
    public int currentLaserIndex;

    public static LevelDataHandler? instance
    {
        get => SingleInstance<LevelDataHandler>.Value;
        private set => SingleInstance<LevelDataHandler>.Value = value;
    }

    public LevelDataSet CurrentMissionData => MissionDatas[CurrentMissionNumber];
    public bool IsLastWave => CurrentMissionNumber == MissionDatas.Length - 1;
    public int EnemiesInCurrentWave => CurrentMissionData.survivalModeEnemyCount;

    public LevelDataSet GetCurrentMissionData() => CurrentMissionData;

    public Transform? GetShootLaserTarget() => enemyAiLaserShootTarget;

    /// <summary>
    /// An index outside the array gives null instead of throwing, so callers have to allow for no
    /// target.
    /// </summary>
    public Transform? GetIdleLaserTarget(int index) => index >= 0 && index < enemyAiLaserTargets.Length ? enemyAiLaserTargets[index] : null;

    public void SetNextWave()
    {
        currentLaserIndex = 0;
        // Waves are counted from 0, so 29 is the last: there 29 + 1 reaches 30 and this throws
        // before any wave is switched.
        if (CurrentMissionNumber + 1 >= TotalWaves)
            throw new InvalidOperationException("No move waves!");

        // CurrentMissionData follows the number, so the old wave must be switched off before the
        // number moves on.
        CurrentMissionData.Object.SetActive(false);
        CurrentMissionNumber++;
        CurrentMissionData.Object.SetActive(true);
        // SelectedDataSet reads this back, so a survival map that is loaded again starts at this
        // wave.
        TournamentManager.WavesPlayedCurrent = CurrentMissionNumber;
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame()
    {
        myLevelArea.SetActive(true);
        CurrentMissionNumber = IsTestingMode ? EnterTestingMode() : SelectedDataSet();
        if (levelThemeManager is not null)
        {
            // Without a GameDataHandler the level counts as 1, which gives the original theme.
            currentThemeType = ThemeOf(GameDataHandler.instance?.CurrentLevelNumber ?? 1);
            levelThemeManager.SetTheme(currentThemeType);
        }

        // The data set is active and the theme set before the controller scene is requested, so
        // that scene's code can rely on both.
        CurrentMissionData.Object.SetActive(true);
        App.AddScene((int)SceneNames.Controller);
    }

    /// <summary>
    /// No manager or no level data falls back to the first data set. Survival resumes at the saved
    /// wave; other missions carry their own index.
    /// </summary>
    private static int SelectedDataSet() => MissionDataManager.instance?.CurrentMissionSet.LevelData switch
    {
        null => 0,
        { MissionIs: MissionStyleType.Survival } => TournamentManager.WavesPlayedCurrent,
        { LevelMissionNumberIs: var index } => index,
    };

    /// <summary>
    /// Levels 73 to 96 are grassy and those up to 72 original. From 97 on a random draw decides, so
    /// the same level can look different when it is loaded again.
    /// </summary>
    private static ThemeType ThemeOf(int level) =>
        level > LastLevelBeforeGrass && (level <= LastLevelOfGrass || Rng.Range(0, 2) == 1)
            ? ThemeType.FactoryGrassy
            : ThemeType.FactoryOriginal;

    private int EnterTestingMode()
    {
        // Contract and level count from 1, the index from 0: contract 2, level 3 gives 12 * 1 + 3
        // - 1 = 14.
        TestingIndex = LevelsInContract * (TestContract - 1) + TestContractLevel - 1;
        Object.Add<AudioListener>();
        return 0;
    }
}
