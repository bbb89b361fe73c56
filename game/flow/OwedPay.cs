/// <summary>
/// What a won mission owes until the player leaves its screens. The win is saved at once, so what it has earned is saved with it, and
/// each payment takes its debt off in the same frame, and so in the same save. A game killed on those screens is paid at its next
/// launch, as the free choices pay; a kill at any moment pays nothing twice. Each debt takes its credit id when it is owed, so that its
/// event has the same id whichever choice or launch pays it.
/// </summary>
public static class OwedPay
{
    private const string EarningKey = "Owed_Earning";
    private const string EarningSourceKey = "Owed_EarningSource";
    private const string EarningCreditKey = "Owed_EarningCredit";
    private const string ExtraGoldKey = "Owed_ExtraGold";
    private const string ExtraMedKitsKey = "Owed_ExtraMedKits";
    private const string ExtraGoldCreditKey = "Owed_ExtraGoldCredit";
    private const string ExtraMedKitsCreditKey = "Owed_ExtraMedKitsCredit";
    private const string ExtraGoldSource = "level_complete";

    // Each debt: the key of its amount, the key of its credit id, and the keys that go with it once it is paid.
    private static readonly (string Amount, string Credit, string[] Keys)[] Debts =
    [
        (EarningKey, EarningCreditKey, [EarningKey, EarningSourceKey, EarningCreditKey]),
        (ExtraGoldKey, ExtraGoldCreditKey, [ExtraGoldKey, ExtraGoldCreditKey]),
        (ExtraMedKitsKey, ExtraMedKitsCreditKey, [ExtraMedKitsKey, ExtraMedKitsCreditKey]),
    ];

    public static bool IsEarningOwed => Saved.Has(EarningKey);

    /// <summary>The credit ids of what is owed.</summary>
    public static IEnumerable<string> OwedCredits =>
        from debt in Debts where Saved.Has(debt.Amount) && Saved.GetText(debt.Credit) != "" select Saved.GetText(debt.Credit);

    private static PreferenceStore Saved => World.Current.Preferences;
    private static GameDataHandler? Progress => GameDataHandler.instance;

    /// <param name="source">Where the earning is paid, as its earn event names it.</param>
    public static void OweEarning(int money, string source)
    {
        Saved.SetInt(EarningKey, money);
        Saved.SetText(EarningSourceKey, source);
        Saved.SetText(EarningCreditKey, Progress?.NewCredit() ?? "");
    }

    public static void OweExtraGold(int gold, int medKits)
    {
        Saved.SetInt(ExtraGoldKey, gold);
        Saved.SetText(ExtraGoldCreditKey, Progress?.NewCredit() ?? "");
        Saved.SetInt(ExtraMedKitsKey, medKits);
        Saved.SetText(ExtraMedKitsCreditKey, Progress?.NewCredit() ?? "");
    }

    /// <summary>Pays the earning, at the amount the player chose, unless it has been paid; says whether it was paid now.</summary>
    public static bool PayEarning(int money, string type)
    {
        if (!IsEarningOwed)
            return false;

        string source = Saved.GetText(EarningSourceKey);
        Pay(EarningKey, "money", money, source, type);
        return true;
    }

    /// <summary>Pays a boss's extra gold and med kits, unless they have been paid.</summary>
    public static void PayExtraGold(int gold, int medKits, string type)
    {
        Pay(ExtraGoldKey, "gold", gold, ExtraGoldSource, type);
        Pay(ExtraMedKitsKey, "health", medKits, ExtraGoldSource, type);
    }

    /// <summary>Pays all that is owed, as the free choices would have.</summary>
    public static void Settle()
    {
        PayExtraGold(Saved.GetInt(ExtraGoldKey), Saved.GetInt(ExtraMedKitsKey), StringsScript.Free);
        PayEarning(Saved.GetInt(EarningKey), StringsScript.Free);
    }

    /// <summary>Takes off the debt of a credit, which has been paid without this.</summary>
    public static void Forget(string credit)
    {
        foreach (var debt in Debts.Where(debt => Saved.Has(debt.Amount) && Saved.GetText(debt.Credit) == credit))
            Forget(debt.Keys);
    }

    private static void Pay(string amountKey, string asset, int amount, string source, string type)
    {
        var debt = Debts.Single(each => each.Amount == amountKey);
        if (!Saved.Has(amountKey))
            return;

        string credit = Saved.GetText(debt.Credit);
        Forget(debt.Keys);
        Progress?.EarnOwed(credit, asset, amount, source, type);
    }

    private static void Forget(string[] keys)
    {
        foreach (string key in keys)
            Saved.Delete(key);
    }
}
