/*
 * Shows how the league ended and hands over the prize. StartShowResult notes the time, ranks the
 * rows once more and fills the screen; then either a continue button or the boosted path through
 * OnBoostRewardContinueBtn_GiveReward leads to EndShowResult. That pays the chest if there is one,
 * starts the next league's clock, clears the stored state and points, and hides the league. Until
 * then the stored state and points stay as they were.
 */
namespace UserEngagementContent.PointCountLeague;

public sealed partial class PointCountLeagueManager
{
    public SceneObject WinRewardBaseMainBase = null!;
    public UiText[] WinRewardBaseRankTexts = [];

    /// <summary>Shown when a chest is won.</summary>
    public SceneObject WinRewardBase_123 = null!;

    public SceneObject WinRewardBase_45 = null!;
    public UiImage WinRewardChestBoxImage = null!;
    public UiText WinRewardCashValue = null!;
    public UiText WinRewardGoldValue = null!;
    public UiImage WinRewardWeaponInfo = null!;
    public UiButton[] WinRewardContinueBtns = [];
    public UiButton BoostRewardContinueBtn = null!;

    /// <summary>
    /// Does two jobs: null means that no result is open, and a value is the start from which the
    /// next league is counted.
    /// </summary>
    private DateTime? resultShownAt;

    public ChestBoxRewardData WinRewardChestBox { get; private set; }
    public string WinRewardRankString { get; private set; } = "";
    public bool ShouldAddWinRewardChestBox { get; private set; }

    /// <summary>Whether a result waits to be taken.</summary>
    public bool IsResultShown => resultShownAt is not null;

    public void OnBoostRewardContinueBtn_GiveReward(ChestBoxRewardData boostedChest) => EndShowResult(boostedChest, isonrewarded: true);

    private void BindResultButtons()
    {
        BoostRewardContinueBtn.Clicked += OnBoostRewardContinueBtn;
        foreach (var button in WinRewardContinueBtns)
            button.Clicked += () => EndShowResult(WinRewardChestBox, isonrewarded: false);
    }

    private void OnBoostRewardContinueBtn() => userEngagementHandshake.OnBoostRewardedClicked_ForReward(WinRewardChestBox);

    private void StartShowResult(string reason)
    {
        Note($"ShowResult : {reason}");
        resultShownAt = Clock.Now;
        // Sets the final scores and ranks before GetRank is read below. As a result refresh it
        // leaves the timer texts alone and passes false to the menu button.
        RefreshPointLeagueData(isForResult: true);

        int rank = PointCountFillPlayer.GetRank();
        if (ResultText(rank) is { } text)
        {
            WinRewardRankString = text;
            // With three chests, ranks 1 to 3 win one, while ranks 4 and 5 get a text only.
            ShouldAddWinRewardChestBox = rank <= Chests.Length;
            if (ShouldAddWinRewardChestBox)
                ShowWonChest(Chests[rank - 1]);
        }

        foreach (var label in WinRewardBaseRankTexts)
            label.Text = WinRewardRankString;
        WinRewardBase_123.SetActive(ShouldAddWinRewardChestBox);
        WinRewardBase_45.SetActive(!ShouldAddWinRewardChestBox);
        WinRewardBaseMainBase.SetActive(true);
        PointCountLeaguePanalBase.SetActive(false);
    }

    private void ShowWonChest(ChestBoxRewardData chest)
    {
        WinRewardChestBox = chest;
        WinRewardCashValue.Text = $"{chest.CashReward}";
        WinRewardGoldValue.Text = $"{chest.GoldReward}";
        WinRewardWeaponInfo.Sprite = chest.WeaponReward_WinPanalInfo;
        WinRewardChestBoxImage.Sprite = chest.WinPanalChestBox;
    }

    private void EndShowResult(ChestBoxRewardData chest, bool isonrewarded)
    {
        // A second tap, or a boosted reward that comes after the plain one, finds null here and
        // pays nothing.
        if (resultShownAt is not { } shownAt)
            return;

        resultShownAt = null;
        WinRewardChestBox = chest;
        LeagueActions.Send(LeagueActions.RewardScreen, "BtnContinue");
        if (ShouldAddWinRewardChestBox)
        {
            userEngagementHandshake.AddWinRewardChestBox(chest, isonrewarded);
            AddGoldIconTokkens(userEngagementHandshake);
            AddGoldProIconTokkens(userEngagementHandshake);
        }

        // The next league's clock has run since the result was shown. Storing it only now keeps the prize of a game closed meanwhile.
        SaveDateTime_PlayerPref(shownAt);
        // Idle makes the next call of ShowPointCountLeagueStartPanalBase join anew and open the
        // start panel.
        SetPlayerPrefMain(Idle);
        ResetPlayerPoints();
        // Lets StartUpLeague run again, which reads the points and the new end date from the
        // store.
        IsShowingPointCount = false;
        WinRewardBaseMainBase.SetActive(false);
        MainMenuPointCountLeagueBtn?.ReCheck(false);
    }

    private void AddGoldIconTokkens(UserEngagementHandshake_PointCountLeagueManager door) =>
        SendTokens(door.Currency1Icon, door.Currency1IconStartPos, door.Currency1IconFinalPos);

    private void AddGoldProIconTokkens(UserEngagementHandshake_PointCountLeagueManager door) =>
        SendTokens(door.Currency2Icon, door.Currency2IconStartPos, door.Currency2IconFinalPos);
}
