public sealed class GernadeDataScriptable() : StockedItem(GrenadePref)
{
    public const string GrenadePref = "TotalGrenadeCalls";

    /// <summary>Everyone but a boss dies within this distance of the blast.</summary>
    public int Radius;

    public Template<Transform>? GrenadePrefab;
    public AudioClip? grendeDrawSound;
    public AudioClip? grenadeThrowSound;

    public int totalGrenadesInInventory => Stock;

    public Template<Transform>? GetGrenade() => GrenadePrefab;

    public void LoadGrenadeData() => LoadStock();

    public bool canUseGrenade() => Stock > 0;

    public void SubGrenadeAmount() => UseOne();

    /// <summary>Adds to the stock.</summary>
    public void SetGrenadesValue(int value) => AddToStock(value);

    public int GetGrenadeCalls() => Stock;
}
