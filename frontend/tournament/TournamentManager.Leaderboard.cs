// The leaderboard popup, and every timer that counts the tournament down.
public sealed partial class TournamentManager
{
    private const float SecondsAtTheTop = 2.5f;
    private const float ScrollSeconds = 0.5f;
    private const float PulseSeconds = 0.25f;
    private const float PulseScale = 1.05f;

    public UiButton leaderBoardBtn = null!;
    public SceneObject leaderboardBtn_AlertIcon = null!;
    public SceneObject leaderboardPopup = null!;
    public UiButton closeLeaderBoardBtn = null!;
    public ScrollView leaderboardPopupScroller = null!;
    public CanvasGroup leaderboardPopupCanvasGroup = null!;

    /// <summary>Top row first. There are as many participants as rows.</summary>
    public LeaderboardRow[] leaderboardRows = [];

    public Sprite[] avatarSprites = [];

    /// <summary>One for each place of the promotion zone; the last serves all other places.</summary>
    public Sprite[] rewardSprites = [];

    public Sprite[] positionBadges = [];

    /// <summary>The player's row, then a bot's.</summary>
    public Sprite[] rowBaseSprites = [];

    public UiText tournamentMenuBtn_TimerText = null!;
    public UiText tournamentTutorialScreen_TimerText = null!;
    public UiText leaderboardBtn_dayTimerText = null!;
    public UiText currentDayText = null!;
    public UiText dayTimerText = null!;
    public UiImage dayProgressFillBar = null!;

    /// <summary>For each day, its dot once it has begun.</summary>
    public SceneObject[] dayDotsYellow = [];

    /// <summary>For each day, its dot while it is still to come.</summary>
    public SceneObject[] dayDotsBrown = [];

    public static string ToHHMMSS(TimeSpan span) =>
        span < TimeSpan.Zero ? ToHHMMSS(default) : $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public static string ToHHMM(TimeSpan span) => span < TimeSpan.Zero ? ToHHMM(default) : $"{(int)span.TotalHours:00}H {span.Minutes:00}M";

    public Sprite GetRewardSprite(int position) => position <= promotionZonePlayers ? rewardSprites[position - 1] : rewardSprites[^1];

    /// <summary>An index outside the list, as a record written with other faces may hold, counts round it, so that its face stays.</summary>
    public Sprite GetAvatarSprite(int index) => avatarSprites[Math.Abs(index % avatarSprites.Length)];

    public Sprite? GetPositionBadge(int position) => positionBadges.ElementAtOrDefault(position - 1);

    public Sprite GetRowBaseSprite(bool isPlayer) => rowBaseSprites[isPlayer ? 0 : 1];

    public void OnClickShowLeaderboardBtn()
    {
        LoadTournamentData(forceRestartTournament: false);
        UpdateHeaderUI();
        leaderboardPopup.SetActive(true);

        // The line under the promotion zone takes the room of a row.
        int standing = GetPlayerStandingInTournament();
        int rowsAbove = standing >= promotionZonePlayers ? standing + 1 : standing;
        AnimateTabScroller(1 - rowsAbove / (leaderboardRows.Length + 1f), standing);
    }

    public void OnClickHideLeaderboardBtn()
    {
        SaveTournamentData();
        leaderboardPopup.SetActive(false);
    }

    /// <summary>Shows the leaders for a moment, and then scrolls to the player's row and pulses it.</summary>
    public void AnimateTabScroller(float normalizedPosition, int playerStanding)
    {
        var row = leaderboardRows[playerStanding].Transform;
        leaderboardPopupCanvasGroup.Interactable = false;
        leaderboardPopupScroller.NormalizedPosition = 1;

        leaderboardPopupScroller.StopTweens();
        Tween.Timeline(leaderboardPopupScroller)
            .Pause(SecondsAtTheTop)
            .Then(leaderboardPopupScroller.ScrollTo(normalizedPosition, ScrollSeconds))
            .Then(row.ScaleTo(new(PulseScale), PulseSeconds))
            .Then(row.ScaleTo(Vector3.One, PulseSeconds))
            .Then(() => leaderboardPopupCanvasGroup.Interactable = true);
    }

    public void UpdateLeaderboardUI()
    {
        for (int i = 0; i < leaderboardRows.Length; i++)
            leaderboardRows[i].UpdateUI(this, Participants[i], position: i + 1);
    }

    public void UpdateHeaderUI()
    {
        // Missed days are caught up one a second, and meanwhile the clock's own day is shown, so that no more is shown than is left.
        int day = tournamentState.DayOfTheClock;

        // After the clock went back, today may end more than a day from now, and its hours are counted whole. The button counts the whole
        // time to the end down, in days and the hours and minutes below a day.
        var leftToday = day >= tournamentDuration ? TimeSpan.Zero : tournamentState.TimeLeftToday;
        var leftInAll = tournamentState.TimeLeft(tournamentDuration);
        day = Math.Min(day, tournamentDuration - 1);

        currentDayText.Text = $"{Math.Clamp(day + 1, 1, tournamentDuration)}";
        dayTimerText.Text = leaderboardBtn_dayTimerText.Text = ToHHMMSS(leftToday);
        tournamentMenuBtn_TimerText.Text = tournamentTutorialScreen_TimerText.Text =
            $"{leftInAll.Days:00}D {ToHHMM(new(leftInAll.Hours, leftInAll.Minutes, 0))}";
        dayProgressFillBar.FillAmount = (float)day / tournamentDuration;
        for (int dot = 0; dot < tournamentDuration; dot++)
        {
            dayDotsYellow[dot].SetActive(day >= dot);
            dayDotsBrown[dot].SetActive(day < dot);
        }
    }
}
