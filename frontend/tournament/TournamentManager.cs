/*
 * Runs the tournament's side of the menu: its button, the first-visit tutorial, the tournament
 * screen and the once-a-second clock. OnCreate first decides from the player's level whether the
 * tournament is open, and only then loads the data, binds the buttons, starts the clock and offers
 * an unclaimed prize. The open and close handlers go through ShowScreen for the screen and the
 * character, and switch the mission tab and the chest display themselves.
 */
using VornhalMediation;

/// <summary>A contest of seven days against bots, in which every survival wave that the player clears counts.</summary>
public sealed partial class TournamentManager
{
    private const float FirstVisitSeconds = 1;

    /// <summary>The mission tab, which gives way to the tournament screen.</summary>
    public SceneObject missionScreen = null!;

    public UiButton tournamentMenuBtn = null!;
    public SceneObject tournamentMenuBtn_AlertIcon = null!;
    public SceneObject tournamentMenuBtn_HandTutorial = null!;
    public SceneObject tournamentTutorialScreen = null!;
    public SceneObject tournamentScreen = null!;
    public UiButton tournamentScreenCloseBtn = null!;
    public SceneObject characterShowBase = null!;
    public SceneObject characterCameraBase = null!;
    public UiButton survivalModeBtn = null!;
    public UiText survivalModeBtn_wavesLabel = null!;

    public bool canShowTournament { get; private set; }

    public void OnClickBaseDefenceMenuBtn()
    {
        if (IsTournamentTurorialShown)
        {
            ShowTournmamentScreen();
        }
        else
        {
            IsTournamentTurorialShown = true;
            tournamentTutorialScreen.SetActive(true);
            tournamentMenuBtn_HandTutorial.SetActive(false);
            // The mission tab goes at once, but on the first visit the tutorial has a second to
            // itself before the screen follows. The method is passed by name so that
            // HideTournamentScreen can cancel this very call.
            CallAfter(FirstVisitSeconds, ShowTournmamentScreen);
        }

        missionScreen.SetActive(false);
        ChestAndKeyManager.instance?.InMainMenuShow(false);
    }

    public void ShowTournmamentScreen() => ShowScreen(true);

    public void OnClickBaseDefenceCloseBtn()
    {
        ShowScreen(false);
        missionScreen.SetActive(true);
        ChestAndKeyManager.instance?.InMainMenuShow(true);
    }

    /// <summary>The footer has opened one of its screens.</summary>
    public void HideTournamentScreen(MenuItemType opened)
    {
        // On a first visit the player can reach the footer before the delayed call has fired; left
        // pending, it would open the tournament over the screen just chosen.
        CancelCalls(ShowTournmamentScreen);
        tournamentScreen.SetActive(false);
        characterCameraBase.SetActive(false);
        if (opened == MenuItemType.MissionScreen)
            missionScreen.SetActive(true);
        else
            characterShowBase.SetActive(false);
    }

    public void OnClickPlaySurvivalModeBtn() => MissionDataManager.instance?.ActivateLevel_SurvivalMode();

    protected override void OnCreate()
    {
        // A missing ads script, a first level of 0 or less, or a missing data handler each give
        // false, because a comparison with null is false. With a first level of 5, level 4 keeps
        // the tournament closed and level 5 opens it.
        canShowTournament = CustomAdsScript.Instance?.ShowTournamentLevel is > 0 and var firstLevel
            && GameDataHandler.instance?.GetCurrentLevel() >= firstLevel;
        tournamentMenuBtn.Object.SetActive(canShowTournament);
        if (!canShowTournament)
            return;

        LoadTournamentData(forceRestartTournament: false);
        foreach (var hint in (SceneObject[])[tournamentMenuBtn_HandTutorial, leaderboardBtn_AlertIcon, tournamentMenuBtn_AlertIcon])
            hint.SetActive(!IsTournamentTurorialShown);

        BindButtons();
        Start(RunDayClock());
        // The claim sets the place to 0, so one above zero has not been paid out.
        if (LastTournamentStanding > 0)
            ShowRewardPanel();
    }

    private void BindButtons()
    {
        tournamentMenuBtn.Clicked += OnClickBaseDefenceMenuBtn;
        tournamentScreenCloseBtn.Clicked += OnClickBaseDefenceCloseBtn;
        leaderBoardBtn.Clicked += OnClickShowLeaderboardBtn;
        closeLeaderBoardBtn.Clicked += OnClickHideLeaderboardBtn;
        survivalModeBtn.Clicked += OnClickPlaySurvivalModeBtn;
        tournamentRewardClaimBtn.Clicked += OnClaimBtn;
        tournamentRewardClaim_2XBtn.Clicked += OnClaim2XButton;
    }

    private IEnumerator<Wait> RunDayClock()
    {
        while (true)
        {
            // Ticks before it waits, so the first update does not come a second late.
            TickPerSecond();
            yield return YieldWaitSecondsScript.waitForSeconds1;
        }
    }

    private void ShowScreen(bool isShown)
    {
        // Names the wave to play next: after 4 waves played it shows 5.
        survivalModeBtn_wavesLabel.Text = $"Wave {WavesPlayedCurrent + 1}/{LevelDataHandler.TotalWaves}";
        tournamentScreen.SetActive(isShown);
        characterShowBase.SetActive(isShown);
        characterCameraBase.SetActive(isShown);
    }
}
