/*
 * Lists the buttons that clear the event screens, in order of preference. WantedButtons puts them
 * before the menu's own, and ChooseButton presses the first that is running and can be tapped. A
 * null means nothing to press and is passed over there.
 */
using UserEngagementContent.AchievementSystem;
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

// The event screens that open over the menu. The bot takes what is free and leaves.
public sealed partial class Bot
{
    private static IEnumerable<UiButton?> EventButtons()
    {
        if (ChestAndKeyManager.instance is { ChestActive: true } chests)
        {
            yield return chests.BtnNext_OnChestEmpty;
            yield return chests.BtnNext;
            // The list is built anew at each glance, so each press opens one box, until the keys
            // run out or no box is left untapped.
            yield return chests.CurrnetNumberOfKeys > 0 ? chests.ChestAndKeyButtonList.Find(box => !box.IsTapped)?.myButton : null;
        }

        if (PointCountLeagueManager.instance is { } league)
        {
            yield return league.ChestBoxInfoCloseBtn;
            yield return league.PointCountLeagueStartBtn;
            foreach (var button in league.WinRewardContinueBtns)
                yield return button;
            yield return CloserOf<PointCountLeagueBtn>(league.PointCountLeaguePanalBase);
        }

        yield return CloserOf<DailyRewardIBtn>(DailyRewardsManager.instance?.DailyRewardsPanalBase);
        yield return CloserOf<AchievementBtn>(AchievementsManager.instance?.AchievementsPanalBase);
    }

    private static UiButton? CloserOf<T>(SceneObject? panel) where T : UserEngagementContent.PanelButton =>
        panel is { IsActive: true } ? panel.GetInTree<T>()?.myButton : null;
}
