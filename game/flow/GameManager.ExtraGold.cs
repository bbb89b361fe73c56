/*
 * Works out, shows and pays the gold and med kits for a boss. ComputeExtraGold must run before
 * ShowExtraGold or a payment, as both read ExtraGoldValueInUse. The plain button and the video
 * both end in CollectExtraGold, where ExtraGoldScreenActive lets only the first of them pay.
 */
using static System.FormattableString;

public sealed partial class GameManager
{
    private const float LevelsPerBoss = 12;
    private const float ExtraGoldPerBoss = 50;

    public int ExtraGoldValue = 100;
    public int ExtraMedKitValue = 5;
    public float LevelMulti = -1;
    public float ExtraGoldValueInUse = 100;

    public void OnExtraGoldCollect()
    {
        if (CollectExtraGold(times: 1, StringsScript.Free))
            ShowInterstitial("level_complete_extragold_collect", "InterstitialOnExtraGoldCollect", WonLevel);
    }

    public void OnExtraGoldCollect_Reward() => OfferVideo("level_complete_2x_gold", OnExtraGoldCollect_Reward_Process);

    private void OnExtraGoldCollect_Reward_Process()
    {
        if (CollectExtraGold(times: 2, StringsScript.Rewarded))
            CountRewardedVideo();
    }

    private void ShowExtraGold()
    {
        foreach (var text in ExtraGoldTextValues)
            text.Text = Invariant($"<size=11>x</size>{ExtraGoldValueInUse:G7}");

        ExtraGoldScreen.SetActive(true);
        ExtraGoldScreenActive = true;
    }

    /// <summary>Credits the boss's reward, unless that has been done, and says whether it did.</summary>
    private bool CollectExtraGold(int times, string type)
    {
        if (!ExtraGoldScreenActive)
            return false;

        // Cleared before anything is paid, so a second tap or a late video reward returns false
        // and pays nothing.
        ExtraGoldScreenActive = false;
        BtnExtraGoldCollect.Interactable = BtnExtraGoldCollectReward.Interactable = false;
        ExtraGoldScreenCoinsAnim_Gold.SetActive(true);
        ExtraGoldScreenCoinsAnim_MedKit.SetActive(true);
        if (Progress is { } progress)
        {
            // The header gets the balance from before the payment and the amount to add, so this
            // must stay ahead of PayExtraGold.
            HeaderManager.instance?.SetGoldProTextValues_UpdatedForWinScreen(progress.GetGoldProValue(), ExtraGold(times));
            HeaderManager.instance?.SetHealthKitValues_UpdatedForWinScreen(progress.GetHealthKitValue(), ExtraMedKitValue);
        }

        OwedPay.PayExtraGold(ExtraGold(times), ExtraMedKitValue, type);
        ExtraGoldScreen.SetActive(false);
        return true;
    }

    /// <summary>
    /// The fraction is dropped before multiplying: 104.17 pays 104, and doubled it pays 208, not
    /// 209. The med kits are not doubled.
    /// </summary>
    private int ExtraGold(int times) => (int)ExtraGoldValueInUse * times;

    private void ComputeExtraGold()
    {
        // LevelsPerBoss is a float, so the division keeps its fraction. Level 12 gives 0 and 100
        // gold, level 18 gives 0.5 and 125, level 24 gives 1 and 150.
        LevelMulti = WonLevel / LevelsPerBoss - 1;
        ExtraGoldValueInUse = ExtraGoldValue + ExtraGoldPerBoss * LevelMulti;
    }
}
