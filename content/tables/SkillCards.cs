/*
 * Holds the survival skills as a fixed table and turns it into skill objects on request. Deck
 * copies each row into a new object, in table order, so a change to one deck's numbers reaches
 * neither the table nor another deck. The icons are made once with the table and shared by the
 * decks.
 */
namespace Rookfall.Content;

/// <summary>The skills that survival offers between waves.</summary>
public static class SkillCards
{
    /// <summary>
    /// The critical chance and resistance rows carry 10 and 5, and the damage rows 15 and 10,
    /// except low health with 25 and 15.
    /// </summary>
    private static readonly (SkillType Type, string Title, Sprite Icon, float First, float PerLevel)[] Table =
    [
        (SkillType.CritChancePistol, "Pistol Critical Chance", Icons.Marked(Icons.Pistol, Icons.CriticalMark), 10, 5),
        (SkillType.DamageBoostPistol, "Pistol Damage", Icons.Marked(Icons.Pistol, Icons.BoostMark), 15, 10),
        (SkillType.CritChanceHeadshot, "Headshot Critical Chance", Icons.Marked(Icons.Headshot, Icons.CriticalMark), 10, 5),
        (SkillType.DamageBoostHeadshot, "Headshot Damage", Icons.Marked(Icons.Headshot, Icons.BoostMark), 15, 10),
        (SkillType.CritChanceSniper, "Sniper Critical Chance", Icons.Marked(Icons.Rifle, Icons.CriticalMark), 10, 5),
        (SkillType.DamageBoostMaxHealth, "More Damage at Full Health", Icons.Marked(Icons.Heart, Icons.BoostMark), 15, 10),
        (SkillType.DamageBoostLowHealth, "More Damage at Low Health", Icons.Marked(Icons.BrokenHeart, Icons.BoostMark), 25, 15),
        (SkillType.DamageResistance, "Damage Resistance", Icons.Shield, 10, 5),
    ];

    public static SurvivalModeSkillSO[] Deck() =>
    [
        .. Table.Select(row => new SurvivalModeSkillSO
        {
            skillType = row.Type,
            title = row.Title,
            icon = row.Icon,
            baseValue = row.First,
            upgradeIncrement = row.PerLevel,
        }),
    ];
}
