/*
 * Drives the league from start-up to result. Start-up binds the buttons, seats the bots and, at a
 * high enough level, loads the stored points and end date. Entering the menu through
 * ShowPointCountLeagueStartPanalBase either joins the player and waits for the start button, or
 * resumes: a refresh, then a result if the time has run out or the points are reached, else the
 * tokens that are due. AddPoint stores points at once, but the table shows them at the next
 * refresh.
 */
namespace UserEngagementContent.PointCountLeague;

/// <summary>A race of two days against bots, in which every kill by a head shot is a point.</summary>
public sealed partial class PointCountLeagueManager : Component
{
    public const int FirstLevel = 9;

    /// <summary>A player with so many points ends the league early.</summary>
    public const int WinningPoints = 95;

    private const int LeaguePointsIconToAddValue = 10;

    public UserEngagementHandshake_PointCountLeagueManager userEngagementHandshake = null!;
    public SceneObject PointCountLeagueStartPanalBase = null!;
    public UiButton PointCountLeagueStartBtn = null!;
    public Transform IconToSpawnArea = null!;
    public Template<PointCountLeagueIconAnim> pointCountLeagueIconAnim = null!;

    /// <summary>
    /// The caller's continuation, held while the start panel is open and dropped once it has run.
    /// </summary>
    private Action? afterStartPanel;

    public static PointCountLeagueManager? instance
    {
        get => SingleInstance<PointCountLeagueManager>.Value;
        private set => SingleInstance<PointCountLeagueManager>.Value = value;
    }

    /// <summary>Whether the league was started up in this run, and no result has been taken since.</summary>
    public bool IsShowingPointCount { get; private set; }

    public int CurrentLeaguePoints { get; private set; } = -1;

    /// <summary>Whether point tokens are due when the menu is next entered.</summary>
    public bool CanAddIconShowPoints { get; private set; }

    public PointCountLeagueBtn? MainMenuPointCountLeagueBtn { get => field.IfAlive; private set; }

    /// <summary>The menu was entered. On joining, the continuation waits for the start button; else it runs at once.</summary>
    public void ShowPointCountLeagueStartPanalBase(Action? continuation)
    {
        // The menu may be entered before the start-up routine gets this far, or at a lower level,
        // so the points and date are loaded here if they are not yet.
        StartUpLeague();
        Note("ShowPointCountLeagueStartPanalBase ");
        Note($"GetPlayerPrefMain() == {GetPlayerPrefMain()} ");
        if (IsJoined)
        {
            Resume();
            continuation?.Invoke();
        }
        else
        {
            // Stored before the start button is tapped, so a game closed on the start panel counts
            // as joined when it is next opened.
            SetPlayerPrefMain(Running);
            afterStartPanel = continuation;
            PointCountLeagueStartPanalBase.SetActive(true);
        }
    }

    public void AddPoint(int value, bool AddIconValueX)
    {
        // The last call decides: a catch-up, which passes false, also cancels tokens that an
        // earlier point had made due.
        CanAddIconShowPoints = AddIconValueX;
        SetPlayerPrefCurrentPoints(Amounts.Add(CurrentLeaguePoints, value));
    }

    public int GetTotalCurrentPoints() => CurrentLeaguePoints;

    public void ResetPlayerPoints() => SetPlayerPrefCurrentPoints(0);

    public void SetMainMenuBtn(PointCountLeagueBtn button) => MainMenuPointCountLeagueBtn = button;

    /// <summary>
    /// Set on creation, ahead of the first frame, in which the league's buttons look for it.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        PointCountLeagueStartBtn.Clicked += OnPointCountLeagueStartBtn;
        PointCountLeagueCatchupBtn.Clicked += OnPointCountLeagueCatchupBtn;
        BindResultButtons();
        SetChestInfoBoxesData();
        StartUpMainScreenData();
        Start(StartUpOnceLevelIsKnown());
    }

    private static void Note(string text) => Log.Info($"UE_PointCountLeague , {text}");

    private IEnumerator<Wait> StartUpOnceLevelIsKnown()
    {
        GameDataHandler? progress;
        do
        {
            progress = GameDataHandler.instance;
            // The wait comes before the test, so the level is read after one wait even when the
            // handler was there at once.
            yield return YieldWaitSecondsScript.waitForSeconds0_5;
        }
        while (progress is null);

        if (progress.GetCurrentLevel() >= FirstLevel)
            StartUpLeague();
    }

    private void StartUpLeague()
    {
        if (IsShowingPointCount)
            return;

        Note("StartUpLeague");
        IsShowingPointCount = true;
        CurrentLeaguePoints = GetPlayerPrefCurrentPoints();
        LoadDateTime_PlayerPref();
    }

    private void Resume()
    {
        // The row's points are set here, and HasWinningPoints reads them below. An end by time is
        // tested first, so it names the reason if both hold.
        RefreshPointLeagueData(isForResult: false);
        if (CheckIfEndDay())
            StartShowResult("Day Ended");
        else if (HasWinningPoints)
            StartShowResult($"Player Points Filled Above {WinningPoints} (Normal)");
        else
            CheckAndShowPointTokkens();
    }

    private void OnPointCountLeagueStartBtn()
    {
        afterStartPanel?.Invoke();
        afterStartPanel = null;
        PointCountLeagueStartPanalBase.SetActive(false);
        ShowPointLeaguePanal(true);
        LeagueActions.Send("StartScreen", "StartBtn");
    }

    private void CheckAndShowPointTokkens()
    {
        if (!CanAddIconShowPoints)
            return;

        Note("CheckAndShowPointTokkens");
        // Spent here, so the next visit to the menu sends none unless AddPoint asks again.
        CanAddIconShowPoints = false;
        var door = userEngagementHandshake;
        SendTokens(door.PointToAddIcon, door.PointToAddIconStartPos, door.PointToAddIconFinalPos);
    }

    private void SendTokens(Sprite icon, Transform from, Transform to)
    {
        foreach (float delay in RewardToken.Delays(LeaguePointsIconToAddValue))
        {
            var token = pointCountLeagueIconAnim.Create(from.Position, Quaternion.Identity, IconToSpawnArea);
            token.BurstReady(delay, to, icon, playsClip: false);
        }
    }
}
