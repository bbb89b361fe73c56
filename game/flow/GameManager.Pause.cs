using System.Globalization;
using VornhalMediation;
using static YieldWaitSecondsScript;

public sealed partial class GameManager
{
    // The loading screen is up: nothing that is still on its way may change the outcome.
    private bool isLeaving;

    public void OnPauseBtn()
    {
        ChangeTime(0);
        ControllerCanves.SetActive(false);
        PlayerHudCanves.SetActive(false);
        Ui.PauseScreen.SetActive(true);
    }

    public void OnResume()
    {
        Ui.PauseScreen.SetActive(false);
        ControllerCanves.SetActive(!Player.Moving);
        PlayerHudCanves.SetActive(true);
        ChangeTime(1);
    }

    public void OnHomeBtn()
    {
        ShowPauseButton(false);
        Ui.PauseScreen.SetActive(false);
        if (!IsSurvivalMode)
            LevelFinishExitEvent("homebuttonpressed");
        GototMainMenu();
        CustomAdsScript.islevelcomplete = false;
        ShowInterstitial("pause_home_button", "InterstitialOnPauseHomeBtn", StoredLevel);
    }

    public void OnRestart()
    {
        Ui.PauseScreen.SetActive(false);
        Leave(waitForSecondsRealtime3, ReloadMission);
    }

    public void GototMainMenu() => Leave(waitForSecondsRealtime3, LoadMainMenu);

    /// <summary>For developers: stores a level and opens the menu on it.</summary>
    public void LoadTestLevel(string level)
    {
        if (!int.TryParse(level, CultureInfo.InvariantCulture, out int number) || number < 1)
            return;

        Progress?.SetCurrentLevel(number);
        LoadMainMenu();
    }

    private static void LoadMainMenu() => App.LoadScene((int)SceneNames.MainMenu);

    private void ReloadMission()
    {
        ChangeTime(1);
        if (IsSurvivalMode)
            Catalogue?.ActivateLevel_SurvivalMode();
        else
            Catalogue?.ActivateLevel();
    }

    private void Leave(Wait behindLoadingScreen, Action load)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        LoadingScreen.SetActive(true, 0);
        LayerAndTagCheckerManager.instance?.ForceRecallAllPools();
        Start(LoadLater());

        IEnumerator<Wait> LoadLater()
        {
            yield return behindLoadingScreen;
            load();
        }
    }
}
