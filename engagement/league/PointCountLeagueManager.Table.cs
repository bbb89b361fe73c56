/*
 * Runs the table in which the player races the bots. StartUpMainScreenData seats the bots once,
 * before the first refresh. RefreshPointLeagueData then works out each score, the player's from
 * CurrentLeaguePoints and the bots' from the share of time that has passed, and SetAllRanks sorts
 * the rows and numbers them. The ranks feed the menu button, the result screen and the catch-up
 * offer, so they are as fresh as the last refresh.
 */
namespace UserEngagementContent.PointCountLeague;

public sealed partial class PointCountLeagueManager
{
    /// <summary>The player and four bots.</summary>
    private const int RankedRows = 5;

    /// <summary>The bots that may be drawn: at least as many as there are rows for them.</summary>
    public PointCounterAiScriptable[] AllPointCounterAis = [];

    public SceneObject PointCountLeaguePanalBase = null!;
    public UiText PointCountLeaguePanalBaseTimerText = null!;
    public SceneObject PointCountLeagueCatchupBase = null!;
    public UiButton PointCountLeagueCatchupBtn = null!;
    public PointCountFillingArea PointCountFillPlayer = null!;
    public PointCountFillingArea[] PointCountFillAis = [];

    public List<PointCounterAiScriptable> PointCounterAisActive { get; } = [];
    public IReadOnlyList<PointCountFillingArea> RankedList { get; private set; } = [];
    public PointCountFillingArea? On1stRankData => RankedList.FirstOrDefault();
    public string PlayerRankString { get; private set; } = "";

    /// <summary>How much of the league had passed at the last refresh.</summary>
    public double fillerValue { get; private set; }

    public bool CanCatchUp => IsJoined && !IsResultShown && PointCountFillPlayer.GetRank() > 1;

    private bool IsRankListMade => RankedList.Count > 0;
    private bool HasWinningPoints => PointCountFillPlayer.GetPointCountData() >= WinningPoints;

    public void ShowPointLeaguePanal(bool show)
    {
        RefreshPointLeagueData(isForResult: false);
        PointCountLeaguePanalBase.SetActive(show);
    }

    public string GetPlayerRankString() => PlayerRankString = RankText(PointCountFillPlayer.GetRank()) ?? PlayerRankString;

    /// <summary>Lifts the player to one point above the leader.</summary>
    public void OnPointCountLeagueCatchupBtn_Reward()
    {
        if (!CanCatchUp)
            return;

        // With the leader at 40 and the player at 25 this adds 40 - 25 + 1 = 16, which makes 41.
        // False means that no tokens will fly for it.
        AddPoint(On1stRankData!.GetPointCountData() - PointCountFillPlayer.GetPointCountData() + 1, AddIconValueX: false);
        ShowPointLeaguePanal(true);
        // Tested after the refresh, because it reads the points shown in the player's row, and
        // those change there.
        if (HasWinningPoints)
            StartShowResult($"Player Points Filled Above {WinningPoints} (Rewarded)");
    }

    private static string? RankText(int rank) => rank is >= 1 and <= RankedRows ? $"{rank}<size=7>{OrdinalEnding(rank)}</size>" : null;

    // 1st, 2nd, 3rd and 4th, but 11th, 12th and 13th.
    private static string OrdinalEnding(int number) => (number % 100 / 10 == 1 ? 0 : number % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    private void OnPointCountLeagueCatchupBtn() => userEngagementHandshake.OnCatchupRewardedClicked_ForRewarded();

    /// <summary>Seats the bots: those of the running league, or new ones.</summary>
    private void StartUpMainScreenData()
    {
        // -1 marks a row still to be drawn. Outside a running league that is every row, so each
        // start-up brings new bots until the player joins.
        int[] seated = [.. PointCountFillAis.Select((_, row) => IsJoined ? GetPointCounterAiByIndex(row) : -1)];
        for (int row = 0; row < seated.Length; row++)
        {
            // Also replaces a stored number that the list of bots no longer reaches. Writing the
            // draw back to seated keeps later rows from getting the same bot.
            if (seated[row] < 0 || seated[row] >= AllPointCounterAis.Length)
                SetPointCounterAiByIndex(row, seated[row] = GetValidAiIndex(seated));

            PointCounterAisActive.Add(AllPointCounterAis[seated[row]]);
            PointCountFillAis[row].SetupForAi(PointCounterAisActive[row]);
        }
    }

    private int GetValidAiIndex(int[] seated)
    {
        int index;
        // Draws until the number is new. That needs a bot still free, or the loop would not end.
        while (seated.Contains(index = Rng.Range(0, AllPointCounterAis.Length)))
            Note($"GetValidAiIndex() , Already Contains : {index}");
        return index;
    }

    private void RefreshPointLeagueData(bool isForResult)
    {
        if (!isForResult)
        {
            MainMenuPointCountLeagueBtn?.SetTimerText();
            PointCountLeaguePanalBaseTimerText.Text = GetTimerStringToShow();
        }

        var door = userEngagementHandshake;
        PointCountFillPlayer.SetupForPlayer(door.GetPlayerInUseSprite(), door.GetPlayerInUseText(), CurrentLeaguePoints);
        fillerValue = GetTimerFillValue();
        foreach (var row in PointCountFillAis)
            row.SetPointCountData((int)(fillerValue * row.ActivePointCounterAi!.PointToAddOverTime));

        SetAllRanks();
        MainMenuPointCountLeagueBtn?.SetRankText();
        MainMenuPointCountLeagueBtn?.ReCheck(!isForResult);
    }

    // Of rows with equal points, the one that was ahead stays ahead.
    private void SetAllRanks()
    {
        // The first ranking puts the player's row in front, so at equal scores the player leads.
        // Later ones start from the previous order.
        var rows = IsRankListMade ? RankedList : [PointCountFillPlayer, .. PointCountFillAis];
        RankedList = [.. rows.OrderByDescending(row => row.GetPointCountData())];
        foreach (var (place, row) in RankedList.Index())
            row.SetRank(place + 1);

        PointCountLeagueCatchupBase.SetActive(On1stRankData != PointCountFillPlayer);
    }
}
