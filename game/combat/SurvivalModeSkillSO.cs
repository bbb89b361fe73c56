/// <summary>
/// Defines a skill card and how its percentage grows by level. SkillManager indexes an array by the
/// enum's numbers.
/// </summary>
public enum SkillType
{
    None,
    CritChancePistol,
    DamageBoostPistol,
    CritChanceHeadshot,
    DamageBoostHeadshot,
    CritChanceSniper,
    DamageBoostMaxHealth,
    DamageBoostLowHealth,
    DamageResistance,
}

/// <summary>A skill card of survival. Its values are percentages.</summary>
public sealed class SurvivalModeSkillSO : DataAsset
{
    public string title = "";
    public Sprite? icon;
    public SkillType skillType;
    public float baseValue = 5;
    public float upgradeIncrement = 2;
    public int maxLevel = 5;

    /// <summary>
    /// With the defaults, level 3 gives 5 + 2 * 2 = 9, and level 5 or more gives 13.
    /// </summary>
    public float GetValueAtLevel(int level) => level <= 0 ? baseValue : baseValue + upgradeIncrement * (Math.Min(level, maxLevel) - 1);
}
