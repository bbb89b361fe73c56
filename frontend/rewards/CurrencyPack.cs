/// <summary>A pack of money or gold that is paid out after some videos. How many have been watched is stored.</summary>
public sealed record CurrencyPack(bool IsGold, int Number, int Amount, int VideosNeeded, UiText Counter, CoinAnimCostum Burst)
{
    public string Key => "$%_Counter_" + Name;
    public string Placement => "shop_On" + Name;
    public string ActionWord => $"On{Name}_Reward";

    public int Watched => Preferences.GetInt(Key) is var stored && stored > 0 && stored < VideosNeeded ? stored : 0;

    private string Name => $"{(IsGold ? "GoldPro" : "Cash")}Pack{Number:00}";
}
