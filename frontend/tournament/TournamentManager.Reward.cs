/*
 * Offers and pays out the prize of an ended tournament. ShowRewardPanel opens the claim, and both
 * buttons end in PlayAddTournamentRewardSequence, the doubling one by way of a rewarded video.
 * LastTournamentStanding is the state they share: above zero it means a prize still to be claimed,
 * and OnCreate reads it to open the panel at the start.
 */
using VornhalMediation;

public sealed partial class TournamentManager
{
    /// <summary>In gold, whatever the place.</summary>
    public const int Prize = 100;

    private const float SecondsAfterClaim = 3;

    public SceneObject rewardPanel = null!;
    public UiText positionText = null!;
    public UiButton tournamentRewardClaimBtn = null!;
    public UiButton tournamentRewardClaim_2XBtn = null!;
    public RewardClaimAnimation rewardClaimAnimation = null!;

    public void ShowRewardPanel()
    {
        // A second tournament can end while the menu is still open from the claim of the first.
        CancelCalls(HideRewardPanel);
        AllowClaim(true);
        positionText.Text = $"#{LastTournamentStanding}";
        rewardPanel.SetActive(true);
    }

    public void HideRewardPanel() => rewardPanel.SetActive(false);

    public void OnClaimBtn() => PlayAddTournamentRewardSequence(Prize);

    public void OnClaim2XButton() =>
        CustomAdsScript.Instance?.ShowRewardedVideo("TournamentReward2X", () => PlayAddTournamentRewardSequence(Prize * 2));

    public void PlayAddTournamentRewardSequence(int gold)
    {
        if (LastTournamentStanding <= 0)
            return;

        // Cleared before the gold is added, so that a second call, such as a video ending after a
        // plain claim, stops at the check above and pays nothing.
        LastTournamentStanding = 0;
        GameDataHandler.instance?.AddGoldProValue(gold, "TournamentPrize", StringsScript.Free, Islevelcomplete: false);
        HeaderManager.instance?.SetGoldProTextValues();
        rewardClaimAnimation.Animate(gold);
        AllowClaim(false);
        CallAfter(SecondsAfterClaim, HideRewardPanel);
    }

    private void AllowClaim(bool isAllowed) => tournamentRewardClaimBtn.Interactable = tournamentRewardClaim_2XBtn.Interactable = isAllowed;
}
