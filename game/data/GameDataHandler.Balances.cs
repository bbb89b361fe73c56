/*
 * Keeps the player's money, gold and med kits in Preferences. The public methods of each currency
 * only pick a Balance; Earn, Spend and TrySpend then store the new amount through Change and queue
 * the credit that reports it through Tell. The Current fields are copies refreshed from the store,
 * so writing to them alters no balance. Starting amounts and cleared debts are written straight to
 * the store and report nothing.
 */
using VornhalMediation;

// "Gold" is the money that the screens show as cash; "GoldPro" is what they show as gold.
public sealed partial class GameDataHandler
{
    public const string MoneyKey = "Gold_";
    public const string GoldKey = "GoldPro_";
    public const string MedKitsKey = "HealthKit_";

    /// <summary>
    /// The second word names the asset in saved credits and events. BalanceOf finds a balance by
    /// it, and UntoldCredit.Read rejects words outside its own list, so the two must agree.
    /// </summary>
    private static readonly Balance Money = new(MoneyKey, "money");
    private static readonly Balance Gold = new(GoldKey, "gold");
    private static readonly Balance MedKits = new(MedKitsKey, "health");

    public int StartingGold = 10000;
    public int CurrentGold;
    public int StartingGoldPro = 10000;
    public int CurrentGoldPro;
    public int StartingHealthKit = 10000;
    public int CurrentHealthKit;

    public int GetGoldValue() => CurrentGold = Money.Amount;

    public void AddGoldValue(int GoldValueX, string source, string type, bool Islevelcomplete) =>
        Earn(Money, GoldValueX, source, type, Islevelcomplete);

    public void SubGoldValue(int GoldValueX, string source, string type) => Spend(Money, GoldValueX, source, type);

    public bool CheckAndSubGoldValue(int GoldValueX, string source, string type) => TrySpend(Money, GoldValueX, source, type);

    public int GetGoldProValue() => CurrentGoldPro = Gold.Amount;

    public void AddGoldProValue(int GoldValueX, string source, string type, bool Islevelcomplete) =>
        Earn(Gold, GoldValueX, source, type, Islevelcomplete);

    public void SubGoldProValue(int GoldValueX, string source, string type) => Spend(Gold, GoldValueX, source, type);

    public bool CheckAndSubGoldProValue(int GoldValueX, string source, string type) => TrySpend(Gold, GoldValueX, source, type);

    public int GetHealthKitValue() => CurrentHealthKit = MedKits.Amount;

    public void AddHealthKitValue(int amount, string source, string type, bool Islevelcomplete) =>
        Earn(MedKits, amount, source, type, Islevelcomplete);

    public void SubHealthKitValue(int amount, string source, string type) => Spend(MedKits, amount, source, type);

    public bool CheckAndSubHealthKitValue(int amount, string source, string type) => TrySpend(MedKits, amount, source, type);

    /// <summary>
    /// With no credit given, Tell takes a new id; a debt passes the id it took when it was owed.
    /// </summary>
    private void Earn(Balance balance, int amount, string source, string type, bool isLevelComplete, string? credit = null)
    {
        Change(balance, amount);

        // The level was already advanced by the win, so the one that has paid is one lower.
        int level = isLevelComplete ? CurrentLevelNumber - 1 : CurrentLevelNumber;
        Tell(Earned, credit, level, balance, amount, source, type);
    }

    /// <summary>
    /// The balance is not checked here; TrySpend does that first.
    /// </summary>
    private void Spend(Balance balance, int amount, string source, string type)
    {
        // Widened before the minus, since the negative of the lowest int does not fit an int. The
        // event keeps the plain amount, as its flow already says it was spent.
        Change(balance, -(long)amount);
        Tell(Spent, null, CurrentLevelNumber, balance, amount, source, type);
    }

    private bool TrySpend(Balance balance, int amount, string source, string type)
    {
        // A price equal to the balance passes and leaves 0. A refusal changes nothing and tells
        // nothing.
        if (balance.Amount < amount)
            return false;

        Spend(balance, amount, source, type);
        return true;
    }

    private void Change(Balance balance, long change)
    {
        Preferences.SetInt(balance.Key, Amounts.Add(balance.Amount, change));
        RefreshBalances();
    }

    /// <summary>
    /// Overwrites whatever is stored, so it belongs to the first run only; OnFirstFrame refreshes
    /// the copies afterwards.
    /// </summary>
    private void StoreStartingBalances()
    {
        Preferences.SetInt(MoneyKey, StartingGold);
        Preferences.SetInt(GoldKey, StartingGoldPro);
        Preferences.SetInt(MedKitsKey, StartingHealthKit);
    }

    // Play never leaves a balance below zero, so one that is stored so is damaged, and would swallow all that is earned.
    private static void ClearDebts()
    {
        // A stored -40 becomes 0, while 250 is written back as it was.
        foreach (var balance in (Balance[])[Money, Gold, MedKits])
            Preferences.SetInt(balance.Key, Math.Max(0, balance.Amount));
    }

    private void RefreshBalances() => (CurrentGold, CurrentGoldPro, CurrentHealthKit) = (Money.Amount, Gold.Amount, MedKits.Amount);

    private sealed record Balance(string Key, string AssetWord)
    {
        /// <summary>
        /// Read from the store at each use, so a Balance holds no amount that could go stale.
        /// </summary>
        public int Amount => Preferences.GetInt(Key);
    }
}
