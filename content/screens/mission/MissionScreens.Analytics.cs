/*
 * Ties the mission's buttons to the analytics calls that report them, each with the word that
 * names the press. The buttons are read from the fields that the screen builders fill, so those
 * screens have to be built before ReportPresses runs.
 */
namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    private void ReportPresses(PerkBulletManager perks)
    {
        ui.PauseBtn.Reporting(to => to.SendLevel_Action_CurrentLevel, "Pausebutton");
        Report(to => to.SendLevelAction_PauseDialogue,
            (ui.PauseScreenResumeBtn, "Resume"), (ui.PauseScreenRestartBtn, "Restart"), (ui.PauseScreenHomeBtn, "Home"));
        Report(to => to.SendLevelAction_WinScreenDialogue, (ui.BtnWinNext, "Next"), (ui.BtnWinClaimNext, "Claim"));
        // The normal and the VIP retry buttons share one word, so the report does not tell which
        // kind of failure was retried.
        Report(to => to.SendLevelAction_LoseScreenDialogue,
            (ui.BtnLoseRevive, "Revive"), (ui.BtnLoseSkip, "Skip"), (ui.BtnLoseNextNormal, "Retry"), (ui.BtnLoseNextVip, "Retry"));
        Report(to => to.SendLevelAction_RewardFillScreenDialogue,
            (game.winScreenRewards.BtnUnlock, "Unlock"), (game.winScreenRewards.BtnNoThanksUnlock, "NoThanks"));
        Report(to => to.SendLevelAction_ExtraGoldScreenDialogue,
            (game.BtnExtraGoldCollect, "Collect"), (game.BtnExtraGoldCollectReward, "Double"));
        Report(to => to.SendLevelAction_PerksBulletDialogue,
            (perks.PerkBullet_Fire, "Fire"), (perks.PerkBullet_Ice, "Ice"), (perks.PerkBullet_Lighting, "Lighting"),
            (perks.NoThanks, "NoThanks"));
        Report(to => to.SendLevelAction_HardTargetPopUpDialogue,
            (game.HardTargetPopup_ClaimBtn_Free, "ClaimFree"), (game.HardTargetPopup_ClaimBtn, "Claim"),
            (game.HardTargetPopup_NoThanks, "NoThanks"));

        // Takes the reporting method once for a whole screen, so that each button needs only its
        // own word beside it.
        static void Report(Func<CustomAdsHelperScript, Action<string>> screen, params (UiButton Button, string Word)[] buttons)
        {
            foreach (var (button, word) in buttons)
                button.Reporting(screen, word);
        }
    }
}
