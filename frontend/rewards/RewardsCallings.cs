/*
 * Sells currency for rewarded videos, either as a free random amount after one video or as a pack
 * that needs several. A button's method passes a placement and a callback to ShowVideo, and the
 * callback leads to Pay directly or, for a pack, through CountVideo. Progress lives in Preferences
 * alone, and a pack is rebuilt from its number whenever it is needed. The first frame prepares and
 * draws the counters.
 */
using VornhalMediation;

/// <summary>The currency shop, where the price of everything is videos.</summary>
public sealed partial class RewardsCallings : Component
{
    /// <summary>
    /// Must match the numbers that CashPack and GoldProPack accept: a larger value makes
    /// StartUpAllCounterTexts throw on the first number without a case.
    /// </summary>
    public const int PacksOfACurrency = 5;

    // What SetCounterPrefAndValue does to a counter.
    private const int Read = 0;
    private const int AddOne = 1;
    private const int Reset = -1;

    public SceneObject CashShopRewardedObject = null!;
    public int[] FreeCoinRewardsAmmounts = [];
    public int[] FreeGoldProRewardsAmmounts = [];
    public CoinAnimCostum[] FreeCoinsCoinAnim = [];
    public CoinAnimCostum[] FreeGoldProCoinAnim = [];

    public static RewardsCallings? instance
    {
        get => SingleInstance<RewardsCallings>.Value;
        private set => SingleInstance<RewardsCallings>.Value = value;
    }

    public void OnFreeCoinsRewads() => ShowVideo("shop_free_money", FreeCoinsRewads_Give);

    public void OnFreeGoldProRewads() => ShowVideo("shop_free_gold", FreeGoldProRewads_Give);

    /// <summary>
    /// The amount is drawn when the reward is given, not when the button is pressed.
    /// </summary>
    public void FreeCoinsRewads_Give() => Pay(isGold: false, Rng.Pick(FreeCoinRewardsAmmounts), FreeCoinsCoinAnim, "CoinsFree");

    public void FreeGoldProRewads_Give() => Pay(isGold: true, Rng.Pick(FreeGoldProRewardsAmmounts), FreeGoldProCoinAnim, "GoldProFree");

    public void StartUpAllCounterTexts()
    {
        // The first cash pack's key stands for all ten. If it is missing, every counter is stored
        // as 0, which also creates the key, so that later starts only read.
        int change = Preferences.Has(CashPack(1).Key) ? Read : Reset;
        for (int number = 1; number <= PacksOfACurrency; number++)
        {
            SetCounterPrefAndValue(isGold: false, number, change);
            SetCounterPrefAndValue(isGold: true, number, change);
        }
    }

    /// <summary>Reads a pack's counter (0), adds one to it (1) or resets it (-1), and redraws it.</summary>
    public void SetCounterPrefAndValue(bool isGold, int number, int change)
    {
        var pack = isGold ? GoldProPack(number) : CashPack(number);
        if (change != Read)
            Preferences.SetInt(pack.Key, change == Reset ? 0 : pack.Watched + 1);
        // Watched reads the preference again, so this shows the number just written: adding one to
        // 1 of 3 gives "2/3".
        pack.Counter.Text = $"{pack.Watched}/{pack.VideosNeeded}";
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame() => StartUpAllCounterTexts();

    /// <summary>
    /// Without an ads instance nothing happens, and the reward is not given.
    /// </summary>
    private static void ShowVideo(string placement, Action reward) => CustomAdsScript.Instance?.ShowRewardedVideo(placement, reward);

    private static void Pay(bool isGold, int amount, CoinAnimCostum[] bursts, string actionWord)
    {
        const string Source = "shop";
        if (isGold)
            GameDataHandler.instance?.AddGoldProValue(amount, Source, StringsScript.Rewarded, Islevelcomplete: false);
        else
            GameDataHandler.instance?.AddGoldValue(amount, Source, StringsScript.Rewarded, Islevelcomplete: false);

        HeaderManager.instance?.SetAllTextValues();
        // Enabling a burst is what plays it. In the menu it disables itself afterwards, which
        // readies it for the next payout.
        foreach (var burst in bursts)
            burst.Enabled = true;
        CustomAdsScript.Instance?.SendActions("Shop", actionWord);
    }

    private void CountVideo(CurrencyPack pack)
    {
        // The video just watched is not in the stored count yet, hence the minus one: with 3
        // needed, a stored 2 means that this is the third.
        bool isLast = pack.Watched >= pack.VideosNeeded - 1;
        SetCounterPrefAndValue(pack.IsGold, pack.Number, isLast ? Reset : AddOne);
        if (isLast)
            Pay(pack.IsGold, pack.Amount, [pack.Burst], pack.ActionWord);
    }
}
