/// <summary>One mission or survival wave of a map: the agent's path, the camera's routes and who stands where.</summary>
public sealed class LevelDataSet : Component
{
    public SceneObject[] ObjectsToTurnOffOnStart = [];

    /// <summary>Carries the <see cref="MovePointsHolder"/> of the agent's path.</summary>
    public Transform PlayerStartPosition = null!;

    /// <summary>Carries the <see cref="MovePointsHolder"/> of the camera's routes.</summary>
    public Transform CameraStartPosition = null!;

    public bool OverRideZoomValue;

    /// <summary>The zoomed field of view of the pistol and of the sniper rifle.</summary>
    public float[] ZoomInCameraFovValue = [35, 25];

    public Transform[] EnemySpwanPoints = [];
    public int EnemyVariantionSetToUse;
    public int EnemyBodyVariantionSetToUse;
    public int EnemyHealthMax;
    public int EnemyHealthMin;

    public Transform? BossSpwanPoints;
    public int BossPresetToUse;
    public int BossBodyPresetToUse;
    public int BossHealthMax;
    public int BossHealthMin;

    public Transform[] VipSpwanPoints = [];
    public int VipPresetToUse;
    public int VipBodyPresetToUse;
    public int VipHealthMax;
    public int VipHealthMin;

    public Transform[] CivilainSpwanPoints = [];
    public Transform? ChestSpwanPoint;

    public SurvivalModeHelper? survivalModeHelper;
    public int survivalModeEnemyCount = 5;

    /// <summary>In survival, every call makes a fresh random choice.</summary>
    public Transform[] GetEnemySpawnPoints()
    {
        if (survivalModeHelper is not null)
        {
            survivalModeHelper.SelectEnemyPoints(survivalModeEnemyCount);
            EnemySpwanPoints = [.. survivalModeHelper.selectedEnemyPoints];
        }

        return EnemySpwanPoints;
    }

    /// <summary>One behaviour for each point of the last choice; null outside survival.</summary>
    public EnemyBehaviourSO[]? GetEnemyBehaviourSOs() => survivalModeHelper?.selectedEnemyBehaviours.ToArray();

    protected override void OnFirstFrame()
    {
        foreach (var unwanted in ObjectsToTurnOffOnStart)
            unwanted.SetActive(false);

        if (LevelDataHandler.instance is { currentThemeType: ThemeType.FactoryGrassy })
            EnemyVariantionSetToUse = VariantCode.Grassy;
    }
}
