namespace UserEngagementContent.AchievementSystem;

public sealed class AchievementBtn : PanelButton
{
    /// <summary>The badge that counts what waits to be claimed. The button that has one is the main menu's.</summary>
    public SceneObject? NewAchievementIcon;

    public UiText? NewAchievementText;

    public void HideOrDisableCheck(bool allCompleted) => Offer(!allCompleted);

    public void ShowBadge(AchievementsManager manager)
    {
        NewAchievementIcon?.SetActive(manager.GetNewAchievementCheck());
        NewAchievementText?.Text = $"{manager.GetNewAchievementNumber()}";
    }

    protected override void OnFirstFrame()
    {
        if (AchievementsManager.instance is not { } manager)
        {
            Object.SetActive(false);
            return;
        }

        HideOrDisableCheck(manager.AreAllCompleted);
        if (manager.AreAllCompleted)
            return;

        Bind(manager.ShowAchievementPanal, "AchievementBtn", AchievementStrings.Screen, "BtnClose");
        ShowBadge(manager);
        if (NewAchievementIcon is not null)
            manager.SetMainMenuAchievementBtn(this);
    }
}
