using System.Globalization;
using VornhalMediation;
using static YieldWaitSecondsScript;

public sealed partial class GameManager
{
    // The loading screen is up: nothing that is still on its way may change the outcome.
    private bool isLeaving;

    // What the pause stopped and hid, so that a resume gives back the intro, a last kill in slow motion or a walk as they were.
    private Paused? paused;

    // A lose or win screen, or survival's offer of a revive, is on show: it waits for the player by itself.
    private bool isOutcomeShown;

    /// <summary>Whether the pause screen holds the mission, from a press, Escape, or a window that has lost the player.</summary>
    public bool IsPaused => paused is not null;

    public void OnPauseBtn()
    {
        if (IsPaused)
            return;

        paused = new(Time.Scale, ControllerCanves.IsActiveSelf, PlayerHudCanves.IsActiveSelf);

        // Between the outcome and its screen only the resume is offered: leaving or starting again would undo what was decided.
        bool isInPlay = gameplayState == GameplayState.OnGoing;
        Ui.PauseScreenHomeBtn.Object.SetActive(isInPlay);
        Ui.PauseScreenRestartBtn.Object.SetActive(isInPlay);
        Time.Scale = 0;
        ControllerCanves.SetActive(false);
        PlayerHudCanves.SetActive(false);
        Ui.PauseScreen.SetActive(true);
    }

    public void OnResume()
    {
        if (paused is not { } was)
            return;

        paused = null;
        Ui.PauseScreen.SetActive(false);
        ControllerCanves.SetActive(was.ControlsShown && !Player.Moving);
        PlayerHudCanves.SetActive(was.HudShown);
        Time.Scale = was.TimeScale;
    }

    /// <summary>Shows or hides the touch controls, or, while the mission is paused, what its resume gives back.</summary>
    public void ShowControls(bool isShown)
    {
        // What paused the mission may have come in a frame that runs on, as a press does: what that frame shows or hides is for after.
        if (paused is { } was)
            paused = was with { ControlsShown = isShown };
        else
            ControllerCanves.SetActive(isShown);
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

    // A window behind another, or minimised, is what an app sent to the background is. From the mission's first frame until its win or
    // lose screen, and again from a revive, the mission waits for the player on the pause screen, whatever else is on show: the intro, a
    // popup, a last kill.
    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            PauseInPlay();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            PauseInPlay();
    }

    private void PauseInPlay()
    {
        if (!isOutcomeShown && !isLeaving)
            OnPauseBtn();
    }

    // Play comes back to the player in the mission's first frame and in a revive. A window that has lost the player by then, as one
    // may while the lose screen waits for a video, keeps the mission waiting on the pause screen. A popup or a video over play needs no
    // such check: the mission pauses under it as soon as the window loses the player.
    private void PauseIfAway()
    {
        if (!World.Input.HasFocus || World.IsAppPaused)
            PauseInPlay();
    }

    private static void LoadMainMenu() => App.LoadScene((int)SceneNames.MainMenu);

    private void ReloadMission()
    {
        Time.Scale = 1;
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

    private readonly record struct Paused(float TimeScale, bool ControlsShown, bool HudShown);
}
