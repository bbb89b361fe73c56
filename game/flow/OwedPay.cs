/// <summary>
/// What a won mission owes until the player leaves its screens. The win is saved at once, so what it has earned is saved with it, and
/// each payment takes its debt off in the same frame, and so in the same save. A game killed on those screens is paid at its next
/// launch, as the free choices pay; a kill at any moment pays nothing twice.
/// </summary>
public static class OwedPay
{
    private const string EarningKey = "Owed_Earning";
    private const string EarningSourceKey = "Owed_EarningSource";
    private const string ExtraGoldKey = "Owed_ExtraGold";
    private const string ExtraMedKitsKey = "Owed_ExtraMedKits";
    private const string ExtraGoldSource = "level_complete";

    public static bool IsEarningOwed => Saved.Has(EarningKey);

    private static PreferenceStore Saved => World.Current.Preferences;
    private static GameDataHandler? Progress => GameDataHandler.instance;

    /// <param name="source">Where the earning is paid, as its earn event names it.</param>
    public static void OweEarning(int money, string source)
    {
        Saved.SetInt(EarningKey, money);
        Saved.SetText(EarningSourceKey, source);
    }

    public static void OweExtraGold(int gold, int medKits)
    {
        Saved.SetInt(ExtraGoldKey, gold);
        Saved.SetInt(ExtraMedKitsKey, medKits);
    }

    /// <summary>Pays the earning, at the amount the player chose, unless it has been paid; says whether it was paid now.</summary>
    public static bool PayEarning(int money, string type)
    {
        if (!IsEarningOwed)
            return false;

        string source = Saved.GetText(EarningSourceKey);
        Forget(EarningKey, EarningSourceKey);
        Progress?.AddGoldValue(money, source, type, Islevelcomplete: true);
        return true;
    }

    /// <summary>Pays a boss's extra gold and med kits, unless they have been paid.</summary>
    public static void PayExtraGold(int gold, int medKits, string type)
    {
        if (!Saved.Has(ExtraGoldKey))
            return;

        Forget(ExtraGoldKey, ExtraMedKitsKey);
        Progress?.AddGoldProValue(gold, ExtraGoldSource, type, Islevelcomplete: true);
        Progress?.AddHealthKitValue(medKits, ExtraGoldSource, type, Islevelcomplete: true);
    }

    /// <summary>Pays all that is owed, as the free choices would have.</summary>
    public static void Settle()
    {
        PayExtraGold(Saved.GetInt(ExtraGoldKey), Saved.GetInt(ExtraMedKitsKey), StringsScript.Free);
        PayEarning(Saved.GetInt(EarningKey), StringsScript.Free);
    }

    private static void Forget(params string[] keys)
    {
        foreach (string key in keys)
            Saved.Delete(key);
    }
}
