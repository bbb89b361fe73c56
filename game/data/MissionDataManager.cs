/// <summary>
/// Maps the level to play to a mission and loads its map. Past the catalogue's end, the repeating missions cycle for ever.
/// </summary>
public sealed class MissionDataManager : Component
{
    private const int SurvivalIndex = -1;

    /// <summary>The catalogue: entry i is level i + 1.</summary>
    public MissionDataScriptable[] AllMissionsSet = [];

    public MissionDataScriptable[] AllRepatingMissionsSet = [];
    public MissionDataScriptable? survivalMode;

    /// <summary>The index of the selected entry in the list that it came from.</summary>
    public int CurrentMissionIs = -1;

    public bool IsRepeatingMission;

    public static MissionDataManager? instance
    {
        get => SingleInstance<MissionDataManager>.Value;
        private set => SingleInstance<MissionDataManager>.Value = value;
    }

    /// <summary>The selected entry. Asked for before any selection, it selects the level to play.</summary>
    public MissionDataScriptable CurrentMissionSet
    {
        get => field ?? GetDataForMainMenuMissionScreen();
        set;
    }

    /// <summary>Selects the entry of the level to play next.</summary>
    public void SetCurrentLevel()
    {
        int index = GameDataHandler.instance!.GetCurrentLevel() - 1;
        IsRepeatingMission = index >= AllMissionsSet.Length;
        CurrentMissionIs = IsRepeatingMission ? index % AllRepatingMissionsSet.Length : index;
        CurrentMissionSet = EntryAt(index);
    }

    public void ActivateLevel()
    {
        SetCurrentLevel();
        if (SceneOf(CurrentMissionSet.LevelData.LevelIs) is { } map)
            App.LoadScene((int)map);
    }

    public void ActivateLevel_SurvivalMode()
    {
        CurrentMissionSet = survivalMode ?? throw new InvalidOperationException("The catalogue has no survival mission.");
        IsRepeatingMission = false;
        App.LoadScene((int)SceneNames.SurvivalMode);
    }

    public MissionDataScriptable GetDataForMainMenuMissionScreen()
    {
        SetCurrentLevel();
        return CurrentMissionSet;
    }

    public int GetCurrentLevelMissionNumber() => CurrentMissionSet.LevelData.LevelMissionNumberIs;

    public Sprite? Get_MissionScreen_EnemyImage() => CurrentMissionSet.LevelData.MissionScreen_EnemyBigImage;

    public Sprite? Get_MissionScreen_BossImage() => CurrentMissionSet.LevelData.MissionScreen_BossSmallImage;

    public Sprite? Get_InGame_EnemyImage() => CurrentMissionSet.LevelData.InGame_EnemySmallImage;

    public Sprite? Get_InGame_BossImage() => CurrentMissionSet.LevelData.InGame_BossSmallImage;

    /// <summary>The style of the mission at an index (the level less one), without selecting it.</summary>
    public MissionStyleType MissionStyleOf(int MissionIndexToGetDataOf) =>
        MissionIndexToGetDataOf == SurvivalIndex ? MissionStyleType.Survival : EntryAt(MissionIndexToGetDataOf).LevelData.MissionIs;

    protected override void OnCreate()
    {
        instance ??= this;
        Object.KeepAcrossScenes();
    }

    private static SceneNames? SceneOf(MissionLevelTypes map) => map switch
    {
        MissionLevelTypes.City => SceneNames.MapCity,
        MissionLevelTypes.Factory => SceneNames.MapFactory,
        MissionLevelTypes.Town => SceneNames.MapTown,
        _ => null,
    };

    private MissionDataScriptable EntryAt(int index) =>
        index < AllMissionsSet.Length ? AllMissionsSet[index] : AllRepatingMissionsSet[index % AllRepatingMissionsSet.Length];
}
