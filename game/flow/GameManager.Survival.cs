/*
 * Runs the waves of survival mode: a cleared wave is scored and leads to the skill screen or, if
 * it was the last, to the result. Health and a revive are offered for a video, whose grant arrives
 * later and so first checks that its offer still stands. InitializeSurvivalModeUI has to come
 * first, as it connects the buttons to their handlers.
 */
using static System.FormattableString;

public sealed partial class GameManager
{
    private const int TournamentPointsPerWave = 2;
    private const float WaveInterstitialSeconds = 1.5f;
    private const float SkillScreenSeconds = 2;
    private const float HealthOfferSeconds = 18;

    public int wavesPlayedThisLevel;

    /// <summary>
    /// Outlives the button on purpose: the timeout hides the button but leaves this set, so a video
    /// begun in time still pays. The grant and the revive offer clear it.
    /// </summary>
    private bool isHealthOnOffer;

    /// <summary>
    /// Mission numbers count from 0 and waves from 1, so mission 0 is shown as wave 1.
    /// </summary>
    private static int Wave => LevelDataHandler.instance!.CurrentMissionNumber + 1;

    public void InitializeSurvivalModeUI()
    {
        AnnounceWave();
        Ui.enemyShowCaseBase.SetActive(false);
        Ui.survivalBase.SetActive(true);

        WireSkillScreen();
        Ui.survivalResultContinueBtn.Clicked += OnClickSurvivalResultContinueBtn;
        Ui.Survival_HealthBtn.Clicked += OnClickRewardedHealthBtn;
        Ui.survivalReviveYesBtn.Clicked += OnClickSurvivalReviveBtn;
        Ui.survivalReviveNoBtn.Clicked += OnClickReviveNoThanksBtn;
    }

    public void UpdateWavesCount() => Ui.wavesCountDisplay.Text = Invariant($"Wave {Wave}-{LevelDataHandler.TotalWaves}");

    public void ShowEnemyIncomingText()
    {
        // Hiding it first makes this a fresh activation even if the text is still up from the wave
        // before.
        Ui.enemiesIncommingText.SetActive(false);
        Ui.enemiesIncommingText.SetActive(true);
    }

    public void OnWaveComplete(bool isLastWave)
    {
        TournamentManager.PlayerPendingScoreBuffer += TournamentPointsPerWave;
        Services?.SendLevel_EndWin(StringsScript.SurvivalMode);
        TournamentManager.WavesPlayedLifeTime++;
        wavesPlayedThisLevel++;

        Ui.skillsScreenTitle.Text = Invariant($"Wave {Wave}/{LevelDataHandler.TotalWaves} Cleared");
        Ui.waveEliminatedText.Text = Invariant($"Wave {Wave}\nEliminated!");
        Ui.waveEliminatedText.Object.SetActive(true);

        if (isLastWave)
        {
            TournamentManager.CurrentStageNumber++;
            Survival_ShowResult(isWin: true);
        }
        else
        {
            CallAfter(SkillScreenSeconds, ShowWaveClearedScreen_Delayed);
        }

        // The ad is due at 1.5 seconds, half a second before the skill screen at 2.
        CallAfter(WaveInterstitialSeconds, ShowIntersitialDelayed_WaveComplete);
    }

    public void ShowIntersitialDelayed_WaveComplete() => ShowInterstitial("WaveComplete");

    public void ShowRewardedHealthBtn()
    {
        // While the button is up, its 18 seconds run on; another call does not extend them.
        if (Ui.Survival_HealthBtn.Object.IsActiveSelf)
            return;

        isHealthOnOffer = true;
        Ui.Survival_HealthBtn.Object.SetActive(true);
        CancelCalls(HideHealthBtn);
        CallAfter(HealthOfferSeconds, HideHealthBtn);
    }

    public void HideHealthBtn()
    {
        CancelCalls(HideHealthBtn);
        Ui.Survival_HealthBtn.Object.SetActive(false);
    }

    public void OnClickRewardedHealthBtn() => OfferVideo("RewardedHealth", GrantRewardedHealth);

    public void OnClickSurvivalReviveBtn() => OfferVideo("SurvivalRevive", GrantSurvivalRevive);

    public void OnClickReviveNoThanksBtn()
    {
        Survival_ShowResult(isWin: false);
        Ui.survivalReviveScreen.SetActive(false);
    }

    private void AnnounceWave()
    {
        UpdateWavesCount();
        // The lifetime count goes up when a wave is completed, so the wave now starting is one
        // more.
        Services?.SendLevel_Start(TournamentManager.WavesPlayedLifeTime + 1, StringsScript.SurvivalMode);
        ShowEnemyIncomingText();
    }

    private void GrantRewardedHealth()
    {
        if (!isHealthOnOffer)
            return;

        isHealthOnOffer = false;
        Player.ReveiveHealthOnRewarded_Survival();
        HideHealthBtn();
    }

    private void OfferSurvivalRevive()
    {
        // Withdraws the health offer, so that a health video still running cannot heal a player
        // who has already lost.
        isHealthOnOffer = false;
        HideHealthBtn();
        ShowHudCanvas(false);
        Services?.SendLevel_EndLose(StringsScript.SurvivalMode);
        Ui.survivalReviveScreen.SetActive(true);
        isOutcomeShown = true;
    }

    private void GrantSurvivalRevive()
    {
        // Once the player has declined, the screen is closed and a late video revives nobody.
        if (Ui.survivalReviveScreen.IsActiveSelf)
            Revive(Ui.survivalReviveScreen);
    }
}
