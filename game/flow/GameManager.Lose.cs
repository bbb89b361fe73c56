/*
 * Handles running out of health, losing the mission and what the player may do next.
 * GameEnd_Lose_Check first tries a med kit, then offers a revive in survival mode or calls Lose.
 * Lose notes the reason and GameEnd_Lose stops play and brings up the screen, from which the
 * player revives, skips the level or retries. gameplayState guards these steps, so a loss counts
 * only while play is OnGoing.
 */
using UserEngagementContent;
using VornhalMediation;
using static YieldWaitSecondsScript;

public sealed partial class GameManager
{
    /// <summary>Spends a med kit, and says whether there was one.</summary>
    public bool Check_DecreseHealthBox()
    {
        // The store decides when there is one; otherwise the count on the HUD does, so 3 kits last
        // for three uses.
        bool isUsed = Progress?.CheckAndSubHealthKitValue(1, "agent", "low_health") ?? NumberOfHealthBox > 0;
        if (isUsed)
        {
            // Without a store this is the only record of the kit spent. With one,
            // ShowStoredMedKits overwrites it with the stored number.
            NumberOfHealthBox--;
            Achievements.Report(AchievementType.UseMedKits);
        }

        ShowStoredMedKits();
        return isUsed;
    }

    /// <summary>The agent's health has run out. Says whether the agent is down, which a med kit prevents.</summary>
    public bool GameEnd_Lose_Check()
    {
        if (Check_DecreseHealthBox())
            return false;

        Player.LeaveAim();
        if (IsSurvivalMode)
        {
            // Survival reports the agent as down but does not go through Lose, so no lose reason
            // or death is recorded here.
            OfferSurvivalRevive();
            return true;
        }

        Lose("health");
        Services?.AddPlayerDeathCountInCurrentLevel(StoredLevel, 1);
        return true;
    }

    public void GameEnd_Lose_Vip() => Lose("vipgotaway");

    public void GameEnd_Lose()
    {
        // Ignores a second cause of loss, which would otherwise start the lose screen again.
        if (gameplayState != GameplayState.OnGoing)
            return;

        EndPlay(GameplayState.Lose);
        Ui.BtnLoseRevive.Interactable = Ui.BtnLoseSkip.Interactable = IsOnline;
        Start(ShowLose());
        Services?.SendLevel_EndLose(StringsScript.NormalMode);
    }

    public void OnBtnLoseRevive()
    {
        // Set before the video, as the reward is honoured only in this state. Revive puts it back
        // to OnGoing, so a repeated reward does nothing.
        gameplayState = GameplayState.Revive;
        OfferVideo("level_fail_revive", OnBtnLoseRevive_Process);
    }

    public void OnBtnLoseSkip() => OfferVideo("level_fail_skip", OnBtnLoseSkip_Process);

    /// <summary>Tries the mission again.</summary>
    public void OnBtnLoseNext()
    {
        // A second tap while the reload is pending must not send another fail record.
        if (isLeaving)
            return;

        Ui.LoseScreen.SetActive(false);
        LevelFinishFailEvent();
        CustomAdsScript.islevelcomplete = false;
        Leave(waitForSeconds3, ReloadMission);
        ShowInterstitial("level_fail_retry_button", "InterstitialOnBtnLoseNext", StoredLevel);
    }

    private void OnBtnLoseRevive_Process()
    {
        if (gameplayState != GameplayState.Revive)
            return;

        Revive(Ui.LoseScreen);
        CountRewardedVideo();
    }

    private void OnBtnLoseSkip_Process()
    {
        Ui.LoseScreen.SetActive(false);
        CountRewardedVideo();
        // The level moves on before the event, which reports WonLevel. The video is counted before
        // it too, because sending the record resets that count.
        Progress?.GotoNextLevel();
        LevelFinishWinEvent("skip");
        GototMainMenu();
        CustomAdsScript.islevelcomplete = false;
    }

    private void Lose(string reason)
    {
        // Checked before GameEnd_Lose changes the state, so the first reason stands: a VIP
        // escaping after the agent has died does not replace "health".
        if (gameplayState == GameplayState.OnGoing)
            Services?.losereason = reason;
        GameEnd_Lose();
    }

    private void EndPlay(GameplayState outcome)
    {
        HeaderManager.instance?.SetAllTextValues();
        gameplayState = outcome;
        ShowPauseButton(false);
        ShowControls(false);
    }

    private void Revive(SceneObject screen)
    {
        screen.SetActive(false);
        Player.ReviveHealth();
        ShowPauseButton(true);
        ShowHud(true);
        ShowControls(true);
        gameplayState = GameplayState.OnGoing;
        isOutcomeShown = false;
        // Comes last, once the state is OnGoing and the controls are back.
        PauseIfAway();
    }

    private IEnumerator<Wait> ShowLose()
    {
        yield return waitForSeconds1_5;
        ShowHud(false);
        yield return waitForSeconds0_5;
        Ui.LoseScreen.SetActive(true);
        // Set only when the screen is up, not when play ends, so the delay before it does not
        // count as shown.
        isOutcomeShown = true;
    }

    /// <summary>
    /// The two sets share no piece, so one is shown and the other hidden: a VIP loss offers the
    /// skip, any other loss the revive.
    /// </summary>
    private void ChooseLoseScreen(bool isVip)
    {
        foreach (var piece in new[] { Ui.BtnLoseSkip.Object, Ui.BtnLoseNextVip.Object, Ui.LoseText_Vip, Ui.LoseFailedIcon_VipParent })
            piece.SetActive(isVip);
        foreach (var piece in new[] { Ui.BtnLoseRevive.Object, Ui.BtnLoseNextNormal.Object, Ui.LoseText_Died, Ui.LoseFailedIcon_Normal })
            piece.SetActive(!isVip);
    }
}
