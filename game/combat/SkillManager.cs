/// <summary>
/// Keeps the held cards and their levels in two parallel lists, and derives from them one
/// percentage for each skill type. EquipSkill changes the lists and rebuilds the percentages; the
/// damage methods read only the percentages, so code that edits the lists itself must call
/// RebuildSkillBonuses before the change counts.
/// </summary>
public record struct DamageContext(WeaponType weaponType, bool isHeadshot, int playerHealthPercentage);

/// <summary>The skill cards taken in this survival run, and what they do to the damage given and taken.</summary>
public sealed class SkillManager : Component
{
    public const float LOW_HEALTH_THRESHOLD = 25;
    public const float MAX_HEALTH_THRESHOLD = 95;

    /// <summary>At least three different cards.</summary>
    public SurvivalModeSkillSO[] allSkills = [];

    public float criticalShotDamageMultiplier = 2;

    public readonly List<SurvivalModeSkillSO> equippedSkills = [];
    public readonly List<int> equippedSkillsLevels = [];

    /// <summary>
    /// Indexed by the number of the SkillType, which works because the enum runs from zero without
    /// gaps.
    /// </summary>
    private readonly float[] percentages = new float[Enum.GetValues<SkillType>().Length];

    public float headshotCritChance => PercentOf(SkillType.CritChanceHeadshot);
    public float pistolCritChance => PercentOf(SkillType.CritChancePistol);
    public float sniperCritChance => PercentOf(SkillType.CritChanceSniper);
    public float pistolDamageBoost => FractionOf(SkillType.DamageBoostPistol);
    public float headshotDamageBoost => FractionOf(SkillType.DamageBoostHeadshot);
    public float maxHealthDamageBoost => FractionOf(SkillType.DamageBoostMaxHealth);
    public float lowHealthDamageBoost => FractionOf(SkillType.DamageBoostLowHealth);
    public float damageResistance => FractionOf(SkillType.DamageResistance);

    /// <summary>Takes a card, or raises its level if one of its type is held already.</summary>
    public void EquipSkill(SurvivalModeSkillSO? skill)
    {
        if (skill is null)
            return;

        if (equippedSkills.FindIndex(held => held.skillType == skill.skillType) is var index and >= 0)
        {
            // The level may climb past the card's maxLevel; GetValueAtLevel caps what it yields.
            equippedSkillsLevels[index]++;
        }
        else
        {
            equippedSkills.Add(skill);
            equippedSkillsLevels.Add(1);
        }

        RebuildSkillBonuses();
    }

    public void RebuildSkillBonuses()
    {
        ResetSkillBonusValues();
        foreach (var (skill, level) in equippedSkills.Zip(equippedSkillsLevels))
        {
            // A type outside the enum would index past the array, so such a card adds nothing.
            if (Enum.IsDefined(skill.skillType))
                percentages[(int)skill.skillType] = skill.GetValueAtLevel(level);
        }
    }

    public void ResetSkillBonusValues() => Array.Clear(percentages);

    /// <summary>Deals three different cards.</summary>
    public void SelectRandomSkills(out SurvivalModeSkillSO first, out SurvivalModeSkillSO second, out SurvivalModeSkillSO third)
    {
        // The shuffle works on a copy, so allSkills keeps its order, and Distinct stops a card
        // listed twice from being dealt twice.
        SurvivalModeSkillSO[] deck = [.. allSkills.Distinct()];
        Rng.Shuffle(deck);
        (first, second, third) = (deck[0], deck[1], deck[2]);
    }

    public (float Damage, bool IsCritical) CalculateDamageToEnemy(float baseDamage, DamageContext context)
    {
        // The comparison is strict, so a chance of 0 loses even to a roll of 0.
        bool isCritical = Math.Clamp(CritChance(context), 0, 100) > Rng.Fraction * 100;
        // Boosts add up before they multiply: 5 and 7 percent turn 100 into 112, and a critical
        // hit at the default multiplier makes that 224.
        float damage = (1 + Boost(context)) * baseDamage;
        return (isCritical ? damage * criticalShotDamageMultiplier : damage, isCritical);
    }

    public float CalculateDamageToPlayer(float baseDamage) => (1 - damageResistance) * baseDamage;

    private float PercentOf(SkillType type) => percentages[(int)type];

    private float FractionOf(SkillType type) => PercentOf(type) / 100;

    /// <summary>
    /// The switch binds tighter than the plus, so a pistol headshot gets both chances.
    /// </summary>
    private float CritChance(DamageContext shot) => (shot.isHeadshot ? headshotCritChance : 0) + shot.weaponType switch
    {
        WeaponType.Pistol => pistolCritChance,
        WeaponType.Sniper => sniperCritChance,
        _ => 0,
    };

    /// <summary>
    /// Both health limits are inclusive: 25 and 95 earn a boost, 26 to 94 earn none.
    /// </summary>
    private float Boost(DamageContext shot) =>
        (shot.weaponType == WeaponType.Pistol ? pistolDamageBoost : 0)
        + (shot.isHeadshot ? headshotDamageBoost : 0)
        + (shot.playerHealthPercentage >= MAX_HEALTH_THRESHOLD ? maxHealthDamageBoost : 0)
        + (shot.playerHealthPercentage <= LOW_HEALTH_THRESHOLD ? lowHealthDamageBoost : 0);
}
