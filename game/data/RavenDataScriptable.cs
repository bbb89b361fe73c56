/// <summary>
/// Keeps the stock of raven calls under its own stored key; StockedItem does the loading, clamping
/// and saving, so callers ask CanCallRaven and then spend with SubtractRavenCalls.
/// </summary>
public sealed class RavenDataScriptable() : StockedItem(RavenPref)
{
    public const string RavenPref = "TotalRavenCalls";

    public AudioClip? ravenAttackSound;

    public int totalRavensCallInInventory => Stock;

    public void LoadRavenData() => LoadStock();

    public bool CanCallRaven() => Stock > 0;

    public void SubtractRavenCalls() => UseOne();

    /// <summary>Adds to the stock.</summary>
    public void SetRavenCalls(int value) => AddToStock(value);

    public int GetTotalCalls() => Stock;
}
