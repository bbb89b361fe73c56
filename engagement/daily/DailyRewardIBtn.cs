namespace UserEngagementContent.DailyRewardSystem;

public sealed class DailyRewardIBtn : PanelButton
{
    public bool IsMainMenuBtn;

    /// <summary>The badge that says that there is something to collect.</summary>
    public SceneObject? DailyRewardsAvaible;

    public void HideOrDisableCheck(bool allCompleted)
    {
        Offer(!allCompleted);
        DailyRewardsAvaible?.SetActive(!allCompleted);
    }

    protected override void OnFirstFrame()
    {
        if (DailyRewardsManager.instance is not { } manager)
        {
            Object.SetActive(false);
            return;
        }

        HideOrDisableCheck(manager.AreAllCompleted);
        if (manager.AreAllCompleted)
            return;

        Bind(manager.ShowAchievementPanal, "DailyRewardsBtn", DailyRewardStrings.Screen, "BtnClose");
        if (IsMainMenuBtn)
            manager.SetMainMenuAchievementBtn(this);
    }
}
