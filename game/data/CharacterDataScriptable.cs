/// <summary>One row of an agent's stats. They are percentages for the shop's bars; a mission does not read them.</summary>
public sealed record CharacterInfoData(int Health, int Hiding, int Reload, int PriceForThis);

public sealed class CharacterDataScriptable : UpgradableItem<CharacterInfoData>
{
    public required string CharacterName;
    public Sprite? CharacterImage;
    public Sprite? CharacterImageGrey;

    public int CharacterLevelNumber => UpgradeLevel;

    protected override string PrefName => "#CharacterData_" + CharacterName;

    public string GetCharacterPrefName() => PrefName;

    public CharacterInfoData GetCharacterBaseValue() => StatsInForce;

    public CharacterInfoData GetCharacterUpgrade() => NextStats;

    public void SetCharacterLevelData(int level) => StoredLevel = level;

    public int GetCharacterLevelData() => StoredLevel;
}
