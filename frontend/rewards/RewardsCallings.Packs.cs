// The ten packs by name, as the scene fills and binds them. RewardsCallings.cs does the work.
public sealed partial class RewardsCallings
{
    /// <summary>
    /// Each burst becomes the Burst of the pack with its number. CountVideo hands it to Pay in a
    /// one-element array, and Pay sets Enabled on it once the amount has been added. Building a
    /// pack only copies the reference, so a missing burst goes unnoticed until that pack pays out.
    /// </summary>
    public CoinAnimCostum CashPack01CoinAnim_Reward = null!;
    public CoinAnimCostum CashPack02CoinAnim_Reward = null!;
    public CoinAnimCostum CashPack03CoinAnim_Reward = null!;
    public CoinAnimCostum CashPack04CoinAnim_Reward = null!;
    public CoinAnimCostum CashPack05CoinAnim_Reward = null!;
    public CoinAnimCostum GoldProPack01CoinAnim_Reward = null!;
    public CoinAnimCostum GoldProPack02CoinAnim_Reward = null!;
    public CoinAnimCostum GoldProPack03CoinAnim_Reward = null!;
    public CoinAnimCostum GoldProPack04CoinAnim_Reward = null!;
    public CoinAnimCostum GoldProPack05CoinAnim_Reward = null!;

    /// <summary>
    /// SetCounterPrefAndValue writes progress such as "1/3" here. StartUpAllCounterTexts does so
    /// for both currencies on the first frame, so these must be bound by then: an unbound one
    /// throws there and leaves the counters after it undrawn.
    /// </summary>
    public UiText CounterText_CashPack01 = null!;
    public UiText CounterText_CashPack02 = null!;
    public UiText CounterText_CashPack03 = null!;
    public UiText CounterText_CashPack04 = null!;
    public UiText CounterText_CashPack05 = null!;
    public UiText CounterText_GoldProPack01 = null!;
    public UiText CounterText_GoldProPack02 = null!;
    public UiText CounterText_GoldProPack03 = null!;
    public UiText CounterText_GoldProPack04 = null!;
    public UiText CounterText_GoldProPack05 = null!;

    /// <summary>
    /// The scene sets how many videos each pack costs. With 3, the first two videos are counted and
    /// the third pays. With 1, or with 0 if it is left unset, CountVideo pays on every video.
    /// </summary>
    public int CounterValue_CashPack01_Max;
    public int CounterValue_CashPack02_Max;
    public int CounterValue_CashPack03_Max;
    public int CounterValue_CashPack04_Max;
    public int CounterValue_CashPack05_Max;
    public int CounterValue_GoldProPack01_Max;
    public int CounterValue_GoldProPack02_Max;
    public int CounterValue_GoldProPack03_Max;
    public int CounterValue_GoldProPack04_Max;
    public int CounterValue_GoldProPack05_Max;

    /// <summary>
    /// Worked out from the stored preference at each read, so there is no second copy to keep in
    /// step. The result runs from 0 to the pack's maximum less one, because Watched turns a stored
    /// number outside that range into 0.
    /// </summary>
    public int CounterValue_CashPack01 => CashPack(1).Watched;
    public int CounterValue_CashPack02 => CashPack(2).Watched;
    public int CounterValue_CashPack03 => CashPack(3).Watched;
    public int CounterValue_CashPack04 => CashPack(4).Watched;
    public int CounterValue_CashPack05 => CashPack(5).Watched;
    public int CounterValue_GoldProPack01 => GoldProPack(1).Watched;
    public int CounterValue_GoldProPack02 => GoldProPack(2).Watched;
    public int CounterValue_GoldProPack03 => GoldProPack(3).Watched;
    public int CounterValue_GoldProPack04 => GoldProPack(4).Watched;
    public int CounterValue_GoldProPack05 => GoldProPack(5).Watched;

    /// <summary>
    /// Nothing is counted here: the matching _Give method travels along as the reward callback and
    /// moves the counter when it is invoked. The placement is built from the pack's name, here
    /// "shop_OnCashPack01".
    /// </summary>
    public void OnCashPack01_Reward() => ShowVideo(CashPack(1).Placement, OnCashPack01_Reward_Give);
    public void OnCashPack02_Reward() => ShowVideo(CashPack(2).Placement, OnCashPack02_Reward_Give);
    public void OnCashPack03_Reward() => ShowVideo(CashPack(3).Placement, OnCashPack03_Reward_Give);
    public void OnCashPack04_Reward() => ShowVideo(CashPack(4).Placement, OnCashPack04_Reward_Give);
    public void OnCashPack05_Reward() => ShowVideo(CashPack(5).Placement, OnCashPack05_Reward_Give);
    public void OnGoldProPack01_Reward() => ShowVideo(GoldProPack(1).Placement, OnGoldProPack01_Reward_Give);
    public void OnGoldProPack02_Reward() => ShowVideo(GoldProPack(2).Placement, OnGoldProPack02_Reward_Give);
    public void OnGoldProPack03_Reward() => ShowVideo(GoldProPack(3).Placement, OnGoldProPack03_Reward_Give);
    public void OnGoldProPack04_Reward() => ShowVideo(GoldProPack(4).Placement, OnGoldProPack04_Reward_Give);
    public void OnGoldProPack05_Reward() => ShowVideo(GoldProPack(5).Placement, OnGoldProPack05_Reward_Give);

    /// <summary>
    /// Calling one of these directly counts a video without showing one. For a pack that needs 3,
    /// two calls store 1 and 2, and the third stores 0 and pays the amount.
    /// </summary>
    public void OnCashPack01_Reward_Give() => CountVideo(CashPack(1));
    public void OnCashPack02_Reward_Give() => CountVideo(CashPack(2));
    public void OnCashPack03_Reward_Give() => CountVideo(CashPack(3));
    public void OnCashPack04_Reward_Give() => CountVideo(CashPack(4));
    public void OnCashPack05_Reward_Give() => CountVideo(CashPack(5));
    public void OnGoldProPack01_Reward_Give() => CountVideo(GoldProPack(1));
    public void OnGoldProPack02_Reward_Give() => CountVideo(GoldProPack(2));
    public void OnGoldProPack03_Reward_Give() => CountVideo(GoldProPack(3));
    public void OnGoldProPack04_Reward_Give() => CountVideo(GoldProPack(4));
    public void OnGoldProPack05_Reward_Give() => CountVideo(GoldProPack(5));

    /// <summary>
    /// Builds a new pack at each call, so it carries the scene's present values. The number also
    /// forms the preference key, "$%_Counter_CashPack01" for 1, so renumbering a pack cuts it off
    /// from the progress players have stored.
    /// </summary>
    public CurrencyPack CashPack(int number) => number switch
    {
        1 => new(false, 1, 10_000, CounterValue_CashPack01_Max, CounterText_CashPack01, CashPack01CoinAnim_Reward),
        2 => new(false, 2, 25_000, CounterValue_CashPack02_Max, CounterText_CashPack02, CashPack02CoinAnim_Reward),
        3 => new(false, 3, 30_000, CounterValue_CashPack03_Max, CounterText_CashPack03, CashPack03CoinAnim_Reward),
        4 => new(false, 4, 500_000, CounterValue_CashPack04_Max, CounterText_CashPack04, CashPack04CoinAnim_Reward),
        5 => new(false, 5, 2_000_000, CounterValue_CashPack05_Max, CounterText_CashPack05, CashPack05CoinAnim_Reward),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };

    /// <summary>
    /// The true flag sends the payout to AddGoldProValue and puts "GoldPro" into the name. Pack 1
    /// here is therefore stored under "$%_Counter_GoldProPack01" and never shares a counter with
    /// cash pack 1.
    /// </summary>
    public CurrencyPack GoldProPack(int number) => number switch
    {
        1 => new(true, 1, 100, CounterValue_GoldProPack01_Max, CounterText_GoldProPack01, GoldProPack01CoinAnim_Reward),
        2 => new(true, 2, 1_000, CounterValue_GoldProPack02_Max, CounterText_GoldProPack02, GoldProPack02CoinAnim_Reward),
        3 => new(true, 3, 5_000, CounterValue_GoldProPack03_Max, CounterText_GoldProPack03, GoldProPack03CoinAnim_Reward),
        4 => new(true, 4, 8_000, CounterValue_GoldProPack04_Max, CounterText_GoldProPack04, GoldProPack04CoinAnim_Reward),
        5 => new(true, 5, 10_000, CounterValue_GoldProPack05_Max, CounterText_GoldProPack05, GoldProPack05CoinAnim_Reward),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };
}
