namespace Rookfall.Playtest;

public partial class Session
{
    /// <summary>Opens the game and goes into the mission of the stored level, past the menu. The mission has had its first frame.</summary>
    public void EnterMission()
    {
        RunThroughSplash();
        if (Scene == SceneNames.MainMenu)
        {
            ChestAndKeyManager.instance?.InMainMenuActive(false);
            MissionDataManager.instance!.ActivateLevel();
        }

        RunUntil(() => ControllerManager.instance is { MovePoints.Count: > 0 });
    }

    /// <inheritdoc cref="EnterMission()"/>
    public void EnterMission(int level, int? medKits = null)
    {
        StoreProgress(level, medKits: medKits);
        EnterMission();
    }
}
