/*
 * Holds the three prize chests and the box that explains one of them. SetChestInfoBoxesData binds
 * an info button to each rank; a tap fills the box from that rank's chest, shows it and reports
 * the tap. The result screen reads the same chests when it pays a winner.
 */
namespace UserEngagementContent.PointCountLeague;

public sealed partial class PointCountLeagueManager
{
    public ChestBoxRewardData _1stRewardChestBox;
    public ChestBoxRewardData _2ndRewardChestBox;
    public ChestBoxRewardData _3rdRewardChestBox;

    public SceneObject ChestBoxInfoBase = null!;
    public UiText ChestBoxtInfoPanalRankText = null!;
    public UiText ChestBoxInfoCashValue = null!;
    public UiText ChestBoxInfoGoldValue = null!;
    public UiImage ChestBoxInfoWeaponInfo = null!;
    public UiButton ChestBox1stInfoBtn = null!;
    public UiButton ChestBox2ndInfoBtn = null!;
    public UiButton ChestBox3rdInfoBtn = null!;
    public UiButton ChestBoxInfoCloseBtn = null!;

    /// <summary>
    /// The order is the rule here: entry rank - 1 belongs to the rank, and the length decides which
    /// ranks win a chest.
    /// </summary>
    private ChestBoxRewardData[] Chests => [_1stRewardChestBox, _2ndRewardChestBox, _3rdRewardChestBox];

    /// <summary>
    /// Null for a rank outside the table, which the result screen takes as a sign to keep its
    /// earlier text.
    /// </summary>
    private static string? ResultText(int rank) => RankText(rank) is { } text ? text + " Rank" : null;

    private void SetChestInfoBoxesData()
    {
        ChestBox1stInfoBtn.Clicked += () => OnChestBoxInfoBtn(rank: 1);
        ChestBox2ndInfoBtn.Clicked += () => OnChestBoxInfoBtn(rank: 2);
        ChestBox3rdInfoBtn.Clicked += () => OnChestBoxInfoBtn(rank: 3);
        ChestBoxInfoCloseBtn.Clicked += TurnOffChestInfoPanal;
    }

    private void OnChestBoxInfoBtn(int rank)
    {
        var chest = Chests[rank - 1];
        ChestBoxtInfoPanalRankText.Text = ResultText(rank)!;
        ChestBoxInfoCashValue.Text = $"{chest.CashReward}";
        ChestBoxInfoGoldValue.Text = $"{chest.GoldReward}";
        ChestBoxInfoWeaponInfo.Sprite = chest.WeaponReward_ChestBoxInfo;
        ChestBoxInfoBase.SetActive(true);
        LeagueActions.Send(LeagueActions.MainScreen, $"BtnViewChestInfo_{rank}");
    }

    private void TurnOffChestInfoPanal()
    {
        ChestBoxInfoBase.SetActive(false);
        LeagueActions.Send("ChestInfoScreen", "BtnClose");
    }
}
