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

    /// <summary>Opens the game and goes into survival at a wave, counted from 1, past the tournament screen.</summary>
    public void EnterSurvival(int wave = 1, int? medKits = null)
    {
        OpenQuietMenu(SurvivalRun.FirstLevel);
        if (medKits is { } stock)
            Preferences.SetInt(GameDataHandler.MedKitsKey, stock);
        TournamentManager.WavesPlayedCurrent = wave - 1;
        MissionDataManager.instance!.ActivateLevel_SurvivalMode();
        RunUntil(() => ControllerManager.instance is { MovePoints.Count: > 0 });
    }

    /// <inheritdoc cref="EnterMission()"/>
    public void EnterMission(int level, int? medKits = null)
    {
        StoreProgress(level, medKits: medKits);
        EnterMission();
    }
}
