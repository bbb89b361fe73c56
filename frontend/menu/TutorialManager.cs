/// <summary>First-time hints: three in missions, and in the menu a hand that leads through the first two upgrades.</summary>
public sealed partial class TutorialManager : Component
{
    private const int AimHintLevel = 1;
    private const int WeaponSwitchHintLevel = 2;
    private const int RavenHintLevel = 4;

    /// <summary>Whether this one belongs to a mission and not to the menu.</summary>
    public bool IsInGame = true;

    public SceneObject? AimBtnTutorial_1;
    public SceneObject? WeaponBtnTutorial_1;
    public SceneObject? ravenTutorial;

    public static TutorialManager? instance
    {
        get => SingleInstance<TutorialManager>.Value;
        private set => SingleInstance<TutorialManager>.Value = value;
    }

    public int CurrentLevelNumber { get; private set; } = -1;

    // Taken before any first frame: the menu's mission tab selects the next mission on its own.
    private bool isSurvivalVisit;

    /// <summary>Called when the pistol has cleared a stop.</summary>
    public void WeaponBtnTutorial_1_TurnOn()
    {
        if (CurrentLevelNumber == WeaponSwitchHintLevel && ControllerManager.instance?.IsSurvivalMode != true)
            WeaponBtnTutorial_1?.SetActive(true);
    }

    protected override void OnCreate()
    {
        instance = this;
        isSurvivalVisit = MissionDataManager.instance?.CurrentMissionSet.LevelData.MissionIs == MissionStyleType.Survival;
    }

    protected override void OnFirstFrame()
    {
        if (isSurvivalVisit)
            return;

        CurrentLevelNumber = GameDataHandler.instance?.GetCurrentLevel() ?? CurrentLevelNumber;
        if (!IsInGame)
            StartMenuTutorialThatIsDue();
        else if (CurrentLevelNumber == RavenHintLevel)
            ravenTutorial?.SetActive(true);
        else if (CurrentLevelNumber == AimHintLevel)
            AimBtnTutorial_1?.SetActive(true);
    }
}
