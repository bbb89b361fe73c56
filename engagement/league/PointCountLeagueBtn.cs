/*
 * Opens the league panel from a menu and shows the time left and the player's rank, which it asks
 * of the league manager. The button that is flagged for the main menu also registers itself there,
 * and the manager's refreshes then call it to renew its texts and its offer.
 */
namespace UserEngagementContent.PointCountLeague;

public sealed class PointCountLeagueBtn : PanelButton
{
    public bool IsMainMenuBtn;
    public UiText? TimerToShowText;
    public UiText? CurrentRank;

    public void SetTimerText()
    {
        if (PointCountLeagueManager.instance is { } league)
            TimerToShowText?.Text = league.GetTimerStringToShow();
    }

    public void SetRankText()
    {
        if (PointCountLeagueManager.instance is { } league)
            CurrentRank?.Text = league.GetPlayerRankString();
    }

    public void HideOrDisableCheck(bool isLeagueShowing) => Offer(isLeagueShowing);

    public void ReCheck(bool isLeagueShowing) => HideOrDisableCheck(isLeagueShowing);

    protected override void OnFirstFrame()
    {
        if (PointCountLeagueManager.instance is not { } league)
        {
            // Without a manager there is no panel to open, so the button hides and nothing is
            // bound.
            Object.SetActive(false);
            return;
        }

        Bind(league.ShowPointLeaguePanal, "HeadshotHavocBtn", LeagueActions.League, LeagueActions.MainScreen, "BtnClose");
        if (IsMainMenuBtn)
            league.SetMainMenuBtn(this);

        SetTimerText();
        SetRankText();
        HideOrDisableCheck(league.IsShowingPointCount);
    }
}
