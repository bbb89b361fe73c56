/// <summary>A special weapon of which the player keeps a stored stock.</summary>
public abstract class StockedItem(string key) : DataAsset
{
    private const int FirstStock = 2;

    protected int Stock { get; set; } = FirstStock;

    public void SaveData() => Preferences.SetInt(key, Stock);

    /// <summary>
    /// A missing key and a negative stored value both give 2, but a stored 0 stays 0, so a spent
    /// stock is not refilled.
    /// </summary>
    protected void LoadStock() => Stock = Preferences.GetInt(key, FirstStock) is var stored and >= 0 ? stored : FirstStock;

    protected void AddToStock(int count)
    {
        // A negative count takes away, stopping at zero: 1 with -5 leaves 0.
        Stock = Math.Max(0, Amounts.Add(Stock, count));
        SaveData();
    }

    protected void UseOne()
    {
        if (Stock > 0)
            AddToStock(-1);
    }
}
