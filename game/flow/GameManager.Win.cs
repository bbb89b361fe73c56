/*
 * Ends a normal mission as won and pays for it. GameEnd_Won advances the stored level, computes
 * the earning and records it as owed; the ShowWin routine then leads through the item box, the
 * boss's extra gold or an ad, and the counted results. The player leaves with the plain earning or
 * with a video's multiple of it, and whichever is paid first shuts out the other. The earning
 * fields are shared with the survival result, so either ending must compute them before they are
 * read.
 */
using UserEngagementContent;
using VornhalMediation;
using VornhalMediation.RateUSAPI;
using static System.FormattableString;
using static YieldWaitSecondsScript;

public sealed partial class GameManager
{
    private const int BaseEarning = 200;
    private const int EarningForAllHeadShots = 50;
    private const float EarningPerPercent = 0.5f;
    private const float ClaimShowSeconds = 3;
    private const int CountUpSteps = 12;
    private const int HealthCountUpSteps = 10;
    private const string WinScreenName = "level_complete_screen";

    public float TotalAccuracy;
    public float TotalHealthLeft;
    public int TotalEarning;
    public int TotalEarning_Accuracy;
    public int TotalEarning_HeadShot;
    public int TotalEarning_Health;
    public int TotalEarning_Kills;

    /// <summary>
    /// Killed bosses are added to the enemies: 8 enemies and 1 boss give "/9".
    /// </summary>
    private string OutOfAllTargets => Invariant($"/{TotalEnemies + TotalBossKilled}");

    public void GameEnd_Won()
    {
        if (gameplayState != GameplayState.OnGoing)
            return;

        EndPlay(GameplayState.Won);
        // WonLevel is the stored level less one, so this advance must come before anything that
        // reads it.
        Progress?.GotoNextLevel();
        CustomAdsScript.islevelcomplete = true;
        // The claim needs a video, so it is offered when the game is online.
        Ui.BtnWinClaimNext.Interactable = IsOnline;
        ComputeEarnings();
        OweForWin();
        Start(ShowWin());
        Services?.SendLevel_EndWin(StringsScript.NormalMode);
        Achievements.Report(AchievementType.WinLevel);
    }

    public void OnBtnWin()
    {
        if (!OwedPay.PayEarning(TotalEarning, StringsScript.Free))
            return;

        LeaveWinScreen();
        const string Placement = "level_complete_next_button";
        // Without services the comparison is null against false, which is not true, so no
        // interstitial is asked for either.
        if (Services?.ShowForcedFirstAds(Placement, WonLevel) == false)
            ShowInterstitial(Placement, "InterstitialOnBtnWinNext", WonLevel);
        CustomAdsScript.islevelcomplete = false;
    }

    public void OnBtnWinClaim()
    {
        rewardsScrollerScript.OnBtnGiveRewardShow(Ui.BtnWinClaimNext);
        OfferVideo("level_complete_multiplier_reward", OnBtnWinClaim_Proceess);
    }

    private void OnBtnWinClaim_Proceess()
    {
        // The plain earning may have been paid while the video ran; then there is nothing left to
        // multiply.
        if (!OwedPay.IsEarningOwed)
            return;

        Ui.WinScreenBlock.SetActive(true);
        Ui.WinScreenClaimGold.SetActive(true);
        // The multiple replaces the earning and is paid as one sum: 300 at a multiplier of 3 pays
        // 900, not 300 and then 900.
        TotalEarning *= rewardsScrollerScript.MultiValue;
        Ui.TotalEarningText.Text = Invariant($"{TotalEarning}");
        // Must precede the payment, because it does nothing once the earning is no longer owed.
        CountUpMoney();
        OwedPay.PayEarning(TotalEarning, StringsScript.Rewarded);
        CountRewardedVideo();
        CallAfter(ClaimShowSeconds, LeaveAfterClaim);
    }

    private void LeaveAfterClaim()
    {
        LeaveWinScreen();
        CustomAdsScript.islevelcomplete = false;
    }

    private void LeaveWinScreen()
    {
        Ui.WinScreen.SetActive(false);
        LevelFinishWinEvent("win");
        GototMainMenu();
    }

    // Saved in the frame of the win, with the level's advance: its pay is owed until a choice pays it, and the box's share is added now.
    private void OweForWin()
    {
        OwedPay.OweEarning(TotalEarning, WinScreenName);
        winScreenRewards.StoreFillOfThisWin();
        if (HasBoss)
        {
            ComputeExtraGold();
            OwedPay.OweExtraGold(ExtraGold(times: 1), ExtraMedKitValue);
        }
    }

    // Once the earning is paid it is part of the balance, and must not be counted onto it again.
    private void CountUpMoney()
    {
        if (OwedPay.IsEarningOwed && Progress is { } progress)
            HeaderManager.instance?.SetCashTextValues_UpdatedForWinScreen(progress.GetGoldValue(), TotalEarning);
    }

    private void ComputeEarnings()
    {
        ComputeAccuracy();
        // The division is in whole numbers: with 8 enemies a head shot is worth 50 / 8 = 6, so 5
        // of them earn 30. The check for enemies avoids a division by zero.
        TotalEarning_HeadShot = TotalEnemies > 0 ? TotalHeadShot * (EarningForAllHeadShots / TotalEnemies) : 0;
        TotalHealthLeft = Player.CurrentHealth;
        // The fraction is dropped: 75 health earns 37.
        TotalEarning_Health = (int)(TotalHealthLeft * EarningPerPercent);
        TotalEarning = BaseEarning + TotalEarning_Accuracy + TotalEarning_HeadShot + TotalEarning_Health;
    }

    /// <summary>
    /// Also used by the survival result. Without a shot fired, accuracy counts as 100. With 3 hits
    /// from 4 shots it is 75, which earns 37 after the fraction is dropped.
    /// </summary>
    private void ComputeAccuracy()
    {
        // Burning and shocks count as hits, so there can be more hits than shots.
        TotalAccuracy = TotalBulletFired == 0 ? 100 : MathF.Min(100, 100f * TotalBulletHit / TotalBulletFired);
        TotalEarning_Accuracy = (int)(TotalAccuracy * EarningPerPercent);
    }

    private IEnumerator<Wait> ShowWin()
    {
        if (HasBoss)
        {
            yield return waitForSeconds0_7;
            BossKilledShowObject.SetActive(true);
            yield return waitForSeconds0_7;
        }

        ShowHud(false);
        yield return waitForSeconds0_5;
        ClearWinTexts();
        // Cleared before the box appears: the flag is static and may still be set from an earlier
        // win, which would end the wait below at once.
        ShowWinScreenNow = false;
        winScreenRewards.Object.SetActive(true);
        isOutcomeShown = true;
        yield return Wait.Until(() => ShowWinScreenNow);


        if (HasBoss)
        {
            ShowExtraGold();
            // Relies on ExtraGoldScreenActive being set by the time this wait is checked; a
            // collect button then ends it.
            yield return Wait.Until(() => !ExtraGoldScreenActive);
        }
        else
        {
            ShowInterstitial(WinScreenName, "InterstitialOnWinProcess", WonLevel);
        }

        Ui.WinScreen.SetActive(true);
        // Without services the right side is null, which equals no level, so no review is
        // requested.
        if (WonLevel == Services?.RATE_US_LEVEL)
            RateUsAPIScript.Instance?.RequestReview();
        yield return waitForSeconds1;
        ProgressBarManager.instance?.SelectNextPoint();
        yield return waitForSeconds1;
        yield return Start(CountUpResults());
        yield return waitForSeconds0_05;
        // A claim made during the count has already paid the earning, and then this does nothing.
        CountUpMoney();
    }

    private void ClearWinTexts()
    {
        Ui.TotalAccuracyText.Text = Ui.TotalHealthText.Text = "0%";
        Ui.TotalHeadShotText.Text = "0" + OutOfAllTargets;
        Ui.TotalAccuracyGoldText.Text = Ui.TotalHeadShotGoldText.Text = Ui.TotalHealthGoldText.Text = Ui.TotalEarningText.Text = "0";
    }

    private IEnumerator<Wait> CountUpResults()
    {
        // The step is fixed here, at a twelfth of the goal: 87 gives 7. Goals below 12 give 0,
        // which CountUp raises to 1.
        yield return Start(CountUp(Ui.TotalAccuracyText, () => (int)TotalAccuracy, (int)TotalAccuracy / CountUpSteps, "%"));
        Ui.TotalAccuracyGoldText.Text = Invariant($"{TotalEarning_Accuracy}");
        yield return waitForSeconds0_05;

        yield return Start(CountUp(Ui.TotalHeadShotText, () => TotalHeadShot, 1, OutOfAllTargets));
        Ui.TotalHeadShotGoldText.Text = Invariant($"{TotalEarning_HeadShot}");
        yield return waitForSeconds0_05;

        yield return Start(CountUp(Ui.TotalHealthText, () => (int)TotalHealthLeft, (int)TotalHealthLeft / HealthCountUpSteps, "%"));
        Ui.TotalHealthGoldText.Text = Invariant($"{TotalEarning_Health}");
        yield return waitForSeconds0_05;

        Ui.TotalAccuracyCoinsAnim.SetActive(TotalEarning_Accuracy > 0);
        Ui.TotalHeadShotCoinsAnim.SetActive(TotalEarning_HeadShot > 0);
        Ui.TotalHealthCoinsAnim.SetActive(TotalEarning_Health > 0);
        yield return Start(CountUp(Ui.TotalEarningText, () => TotalEarning, TotalEarning / CountUpSteps, ""));
        Ui.TotalEarningCoinsAnim.SetActive(true);
        Ui.TotalEarningCashInSound.Play();
    }

    // The goal is read anew at each step: a claim may multiply the earning while it is being counted.
    private static IEnumerator<Wait> CountUp(UiText text, Func<int> goal, int step, string suffix)
    {
        var tick = text.Object.Get<AudioSource>();
        // For a goal of 87 and a step of 7 this writes 0, 7 and so on up to 84. If a claim triples
        // a goal of 300, the step stays 25 and the count just takes longer.
        for (int value = 0; value < goal(); value += Math.Max(1, step))
        {
            text.Text = Invariant($"{value}{suffix}");
            if (tick is { IsRunning: true })
                tick.Play();
            yield return waitForSeconds0_01;
        }

        // The steps seldom land on the goal, so the exact value is written last. A goal of 0 skips
        // the loop and is written here.
        text.Text = Invariant($"{goal()}{suffix}");
    }
}
