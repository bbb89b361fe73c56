/// <summary>An item of the shop: a row of stats to begin with, a row for each upgrade, and a stored upgrade level.</summary>
public abstract class UpgradableItem<TStats> : DataAsset where TStats : class
{
    private const int Unknown = -1;

    /// <summary>The stats before any upgrade. Its price is that of the item itself.</summary>
    public required TStats BaseInfo;

    /// <summary>The stats after the first upgrade, the second and so on, each with the price of reaching it.</summary>
    public TStats[] UpgradeValues = [];

    /// <summary>The level from which the shop offers the item.</summary>
    public int LevelUnlockAfter = -1;

    public int AvaiableUpgrades = Unknown;

    protected abstract string PrefName { get; }

    /// <summary>Unknown until <see cref="LoadData"/>; the base stats apply meanwhile.</summary>
    protected int UpgradeLevel { get; set; } = Unknown;

    protected int StoredLevel
    {
        get => Preferences.GetInt(PrefName, Unknown);
        set => Preferences.SetInt(PrefName, value);
    }

    protected TStats StatsInForce =>
        UpgradeLevel <= 0 || AvaiableUpgrades <= 0 ? BaseInfo : UpgradeValues[Math.Min(UpgradeLevel, UpgradeValues.Length) - 1];

    protected TStats NextStats => UpgradeValues[UpgradeLevel];

    public void LoadData()
    {
        AvaiableUpgrades = UpgradeValues.Length;
        if (StoredLevel < 0)
            StoredLevel = 0;
        UpgradeLevel = StoredLevel;
    }

    public void SetNextUpgrade() => StoredLevel = UpgradeLevel = Math.Min(Amounts.Add(UpgradeLevel, 1), UpgradeValues.Length);

    public bool IsUpgradeable() => UpgradeLevel < AvaiableUpgrades;
}
