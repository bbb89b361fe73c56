/*
 * Ends a survival run, won or lost: accuracy, head shots and kills become an earning that is
 * recorded as owed before any screen shows, and is paid when the player continues.
 * Survival_ShowResult computes and writes the texts, then starts a routine that reveals them in
 * steps. The accuracy calculation and the base earning are shared with the normal win.
 */
using VornhalMediation;
using static System.FormattableString;

public sealed partial class GameManager
{
    private const int SurvivalEarningPerHeadShot = 10;
    private const int SurvivalEarningPerKill = 5;
    private const int MostPlayersBeaten = 99;
    private const double PlayersLostPerWave = 0.1;
    private const string SurvivalResultName = "survival_result_screen";

    /// <summary>
    /// The share rises steeply and then flattens: wave 1 gives 10, wave 10 gives 63. From wave 53
    /// the curve would round to 100, so it is capped at 99, which the last wave gives outright.
    /// </summary>
    public static int GetPercentBeaten(int waveReached) => waveReached >= LevelDataHandler.TotalWaves
        ? MostPlayersBeaten
        : Math.Min(MostPlayersBeaten, (int)Math.Round(100 * (1 - Math.Exp(-PlayersLostPerWave * Math.Max(1, waveReached)))));

    public void Survival_ShowResult(bool isWin)
    {
        if (gameplayState != GameplayState.OnGoing)
            return;

        // Both outcomes end play as Won; isWin decides just the title and the colour of the
        // progress bar.
        EndPlay(GameplayState.Won);

        // Its result comes in real time.
        isOutcomeShown = true;
        TournamentManager.WavesPlayedCurrent = 0;
        CustomAdsScript.islevelcomplete = true;
        ShowHud(false);

        ComputeAccuracy();
        TotalEarning_HeadShot = TotalHeadShot * SurvivalEarningPerHeadShot;
        TotalEarning_Kills = TotalKills * SurvivalEarningPerKill;
        // ComputeAccuracy must have run by now. With 80% accuracy, 5 head shots and 20 kills this
        // is 200 + 40 + 50 + 100 = 390.
        TotalEarning = BaseEarning + TotalEarning_Accuracy + TotalEarning_HeadShot + TotalEarning_Kills;
        OwedPay.OweEarning(TotalEarning, SurvivalResultName);

        WriteSurvivalResult(isWin);
        Start(RevealSurvivalResult());
    }

    public void OnClickSurvivalResultContinueBtn()
    {
        // If nothing could be paid, as on a second press, the menu is not loaded again.
        if (!OwedPay.PayEarning(TotalEarning, StringsScript.Free))
            return;

        Ui.survivalResultScreen.SetActive(false);
        GototMainMenu();
        CustomAdsScript.islevelcomplete = false;
    }

    private void WriteSurvivalResult(bool isWin)
    {
        Ui.SurvivalResult_WaveProgressFiller.Sprite =
            isWin ? Ui.SurvivalResult_ProgressSpriteGreen : Ui.SurvivalResult_ProgressSpriteYellow;
        Ui.SurvivalResult_TitleText.Text = isWin ? "Wave Completed" : "Game Over";
        Ui.SurvivalResult_WaveText.Text = Invariant($"{Wave}");
        Ui.SurvivalResult_WaveStageText.Text = Invariant($"Wave_Stage {TournamentManager.CurrentStageNumber}");
        Ui.surpassedLabel.Text = Invariant($"You beat {GetPercentBeaten(Wave)}% of players!");
        Ui.SurvivalResult_TotalAccuracyText.Text = Invariant($"{(int)TotalAccuracy}%");
        Ui.SurvivalResult_TotalAccuracyGoldText.Text = Invariant($"{TotalEarning_Accuracy}");
        Ui.SurvivalResult_TotalHeadShotText.Text = Invariant($"{TotalHeadShot}");
        Ui.SurvivalResult_TotalHeadShotGoldText.Text = Invariant($"{TotalEarning_HeadShot}");
        Ui.SurvivalResult_TotalKillsText.Text = Invariant($"{TotalKills}");
        Ui.SurvivalResult_TotalKillsGoldText.Text = Invariant($"{TotalEarning_Kills}");
        Ui.SurvivalResult_TotalEarningText.Text = Invariant($"{TotalEarning}");
    }

    private IEnumerator<Wait> RevealSurvivalResult()
    {
        Ui.surpassedLabel.Object.SetActive(false);
        ShowWaveProgress(0);
        yield return Wait.RealSeconds(1);
        Ui.waveEliminatedText.Object.SetActive(false);
        Ui.survivalResultScreen.SetActive(true);
        yield return Wait.RealSeconds(1.5f);
        Tween.Number(this, () => 0, Wave, 1, ShowWaveProgress).InRealTime().OnComplete(() => Ui.surpassedLabel.Object.SetActive(true));
    }

    /// <summary>
    /// The tween passes fractions: at 3.7 of 10 waves the bar is 37% full while the text says 3/10.
    /// </summary>
    private void ShowWaveProgress(float waves)
    {
        Ui.SurvivalResult_WaveProgressFiller.FillAmount = waves / LevelDataHandler.TotalWaves;
        Ui.SurvivalResult_WaveProgressText.Text = Invariant($"{(int)waves}/{LevelDataHandler.TotalWaves}");
    }
}
